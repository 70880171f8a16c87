namespace MartialClub.Game;

/// <summary>The raid on one club.</summary>
public sealed partial class DRRobberLayout : DataRow<DRRobberLayout>
{
    public int Scene { get; private set; }
    public IReadOnlyList<Parameter> Robber { get; private set; } = [];

    /// <summary>The share by which recruiting and reception slow down during the raid.</summary>
    public float Debuff { get; private set; }

    /// <summary>Hearts that complete the heart reward.</summary>
    public int Heart { get; private set; }

    public int Reward { get; private set; }

    /// <summary>Kill counts at which the player's damage rises.</summary>
    public IReadOnlyList<int> Kill { get; private set; } = [];

    public int SortOrder { get; private set; }
    public IReadOnlyList<Parameter> Books { get; private set; } = [];

    /// <summary>A robber or a book, with the least and the most of it.</summary>
    public sealed record Parameter(int Id, int Min, int Max);

    /// <summary>Reads "id,min,max;id,min,max". An empty cell is an empty list.</summary>
    public static IReadOnlyList<Parameter> ParseParameters(string text) =>
        text.Length == 0 ? [] : Cell.List(text, ParseParameter, ';');

    /// <summary>One of the raid's books that the player has unlocked, drawn at random, if there is any.</summary>
    public Parameter? GetBookReward()
    {
        Parameter[] unlocked = [.. Books.Where(book => SettingExtension.IsBookUnlocked(book.Id))];
        return unlocked.Length > 0 ? Chance.Pick(unlocked) : null;
    }

    protected override void ReadColumns(CellReader cells)
    {
        Scene = cells.Int(nameof(Scene));
        Robber = cells.Parse(nameof(Robber), ParseParameters);
        Debuff = cells.Float(nameof(Debuff));
        Heart = cells.Int(nameof(Heart));
        Reward = cells.Int(nameof(Reward));
        Kill = cells.Ints(nameof(Kill));
        SortOrder = cells.Int(nameof(SortOrder));
        Books = cells.Parse(nameof(Books), ParseParameters);
    }

    private static Parameter ParseParameter(string text)
    {
        int[] items = Cell.AtLeast(3, text, Cell.Int);
        return new Parameter(items[0], items[1], items[2]);
    }
}
