namespace MartialClub.Game;

/// <summary>A chapter of an adventure map, or a sub-chapter on one of its branches.</summary>
public sealed partial class DRChapter : DataRow<DRChapter>
{
    public enum ConditionType
    {
        InnerTrainee = 1,
        Resources = 2,
    }

    public int AdventureMapId { get; private set; }
    public int Chapter { get; private set; }

    /// <summary>0 for a main chapter.</summary>
    public int SubChapter { get; private set; }

    public ChapterType Type { get; private set; }

    /// <summary>Whether the win rate shows without the item that reveals it.</summary>
    public bool ShowRate { get; private set; }

    public ConditionType Condition { get; private set; }

    /// <summary>The trainees who must arrive, or the <see cref="DRAdventureMapInfo"/> of a chest or obstacle.</summary>
    public int ConditionValue { get; private set; }

    public IReadOnlyList<int> MapInfoIds { get; private set; } = [];
    public double Coin { get; private set; }
    public double JadeCoin { get; private set; }
    public int BookId { get; private set; }
    public int BookCount { get; private set; }
    public int AdventureEntityId { get; private set; }

    /// <summary>Item k is the win rate with k + 1 times the required trainees.</summary>
    public IReadOnlyList<float> WinRates { get; private set; } = [];

    public int StartEntityId { get; private set; }
    public int DestinationEntityId { get; private set; }

    public string GetChapterDesc() => SubChapter > 0 ? $"{Chapter}-{SubChapter}" : $"{Chapter}";

    /// <summary>The chapter before this one on its path; a branch leads back to its main chapter.</summary>
    public DRChapter? GetPreviosChapter() =>
        Table.GetLastDataRow(this, static (row, self) => self.SharesPathWith(row) && row.Id < self.Id);

    public DRChapter? GetNextChapter() =>
        Table.GetDataRow(
            this,
            static (row, self) =>
                self.SharesPathWith(row)
                && (self.SubChapter == 0 ? row.Chapter > self.Chapter : row.SubChapter > self.SubChapter)
        );

    protected override void ReadColumns(CellReader cells)
    {
        AdventureMapId = cells.Int(nameof(AdventureMapId));
        Chapter = cells.Int(nameof(Chapter));
        SubChapter = cells.Int(nameof(SubChapter));
        Type = cells.Enum<ChapterType>(nameof(Type));
        ShowRate = cells.Bool(nameof(ShowRate));
        Condition = cells.Enum<ConditionType>(nameof(Condition));
        ConditionValue = cells.Int(nameof(ConditionValue));
        MapInfoIds = cells.Ints(nameof(MapInfoIds));
        Coin = cells.Double(nameof(Coin));
        JadeCoin = cells.Double(nameof(JadeCoin));
        BookId = cells.Int(nameof(BookId));
        BookCount = cells.Int(nameof(BookCount));
        AdventureEntityId = cells.Int(nameof(AdventureEntityId));
        WinRates = cells.Floats(nameof(WinRates));
        StartEntityId = cells.Int(nameof(StartEntityId));
        DestinationEntityId = cells.Int(nameof(DestinationEntityId));
    }

    private bool SharesPathWith(DRChapter other) =>
        other.AdventureMapId == AdventureMapId && (SubChapter == 0 ? other.SubChapter == 0 : other.Chapter == Chapter);
}
