/*
 * Holds one story book: its club, the progress that unlocks it, its texts and icons, and its
 * reward. Two pairs of numbers belong together, StoryType with Target and RewardType with
 * RewardValue.
 */
namespace MartialClub.Game;

/// <summary>A story book of a club.</summary>
public sealed partial class DRStory : DataRow<DRStory>
{
    public int Scene { get; private set; }

    /// <summary>The kind of progress that unlocks the book.</summary>
    public int StoryType { get; private set; }

    public int Target { get; private set; }
    public string Unlock { get; private set; } = "";
    public string BookName { get; private set; } = "";
    public string Story { get; private set; } = "";

    /// <summary>1 pays coins, anything else jade.</summary>
    public int RewardType { get; private set; }

    /// <summary>
    /// Counted in coins when RewardType is 1 and in jade for any other number, so 0 and 2 both mean
    /// jade.
    /// </summary>
    public int RewardValue { get; private set; }
    public string BookIcon { get; private set; } = "";
    public string CarpetIcon { get; private set; } = "";
    public string Chap { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Scene = cells.Int(nameof(Scene));
        StoryType = cells.Int(nameof(StoryType));
        Target = cells.Int(nameof(Target));
        Unlock = cells.String(nameof(Unlock));
        BookName = cells.String(nameof(BookName));
        Story = cells.String(nameof(Story));
        // Read as a bare int and not as the Currency enum that DRTask uses for its column of the
        // same name.
        RewardType = cells.Int(nameof(RewardType));
        RewardValue = cells.Int(nameof(RewardValue));
        BookIcon = cells.String(nameof(BookIcon));
        CarpetIcon = cells.String(nameof(CarpetIcon));
        Chap = cells.String(nameof(Chap));
    }
}
