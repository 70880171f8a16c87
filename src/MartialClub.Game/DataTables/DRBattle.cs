namespace MartialClub.Game;

/// <summary>A battle. They are fought in the order of their ids.</summary>
public sealed partial class DRBattle : DataRow<DRBattle>
{
    public int Chap { get; private set; }

    /// <summary>The battle's number within its chapter.</summary>
    public int Level { get; private set; }

    /// <summary>How many rounds it has.</summary>
    public int Round { get; private set; }

    /// <summary>Enemies, and so tutor places, in each round.</summary>
    public IReadOnlyList<int> Num { get; private set; } = [];

    public IReadOnlyList<(AttributeType Type, int Value)> Enemy { get; private set; } = [];
    public int Reward { get; private set; }
    public int BookId { get; private set; }

    /// <summary>For each enemy in round order, 1 when masked.</summary>
    public IReadOnlyList<int> Unknown { get; private set; } = [];

    public int AllTutorNumber() => Num.Sum();

    /// <summary>Tutor places in a round, counted from 1.</summary>
    public int TutorNumber(int round) => round > Round ? 0 : Num[round - 1];

    public List<Pair<AttributeType, int>> BattleDetail() =>
        [.. Enemy.Select(enemy => new Pair<AttributeType, int>(enemy.Type, enemy.Value))];

    /// <summary>The enemies in random order.</summary>
    public List<Pair<AttributeType, int>> GenerateBattleList()
    {
        List<Pair<AttributeType, int>> remaining = BattleDetail();
        List<Pair<AttributeType, int>> drawn = [];
        while (remaining.Count > 0)
        {
            int index = Chance.Range(0, remaining.Count);
            drawn.Add(remaining[index]);
            remaining.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>Whether the enemy at a place is masked. Round and place are both counted from 0.</summary>
    public bool MaskFlag(int round, int pos) => Unknown[Num.Take(round).Sum() + pos] == 1;

    public bool HasNextBattle() => Table.MaxIdDataRow.Id > Id;

    protected override void ReadColumns(CellReader cells)
    {
        Chap = cells.Int(nameof(Chap));
        Level = cells.Int(nameof(Level));
        Round = cells.Int(nameof(Round));
        Num = cells.Ints(nameof(Num));
        Enemy = cells.Parse(nameof(Enemy), text => Cell.List(text, ParseEnemy, ';'));
        Reward = cells.Int(nameof(Reward));
        BookId = cells.Int(nameof(BookId));
        Unknown = cells.Ints(nameof(Unknown));
    }

    private static (AttributeType, int) ParseEnemy(string text)
    {
        (int type, int value) = Cell.Two(text, Cell.Int);
        return ((AttributeType)type, value);
    }
}
