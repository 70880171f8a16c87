namespace MartialClub.Game;

/// <summary>A book. The writing desk at index i belongs to book i + 1.</summary>
public sealed partial class DRBook : DataRow<DRBook>
{
    public Book_Type Type { get; private set; }
    public string Name { get; private set; } = "";
    public string Des { get; private set; } = "";
    public string Icon { get; private set; } = "";

    /// <summary>Experience added to an exercise, or minutes taken off it.</summary>
    public int EffectValue { get; private set; }

    /// <summary>The battle to win before the book can be written.</summary>
    public (int Chap, int Level) Unlock { get; private set; }

    /// <summary>Jade to combine two of the book before into this one.</summary>
    public int Cost { get; private set; }

    /// <summary>Seconds to write it.</summary>
    public int Time { get; private set; }

    /// <summary>1 when the book can be copied.</summary>
    public int CopyType { get; private set; }

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<Book_Type>(nameof(Type));
        Name = cells.String(nameof(Name));
        Des = cells.String(nameof(Des));
        Icon = cells.String(nameof(Icon));
        EffectValue = cells.Int(nameof(EffectValue));
        Unlock = cells.Parse(nameof(Unlock), text => Cell.Two(text, Cell.Int));
        Cost = cells.Int(nameof(Cost));
        Time = cells.Int(nameof(Time));
        CopyType = cells.Int(nameof(CopyType));
    }
}
