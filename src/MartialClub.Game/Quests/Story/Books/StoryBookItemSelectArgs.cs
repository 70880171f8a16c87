/*
 * Carries the clicked book's index and row; instances come from Acquire, and Fill overwrites both
 * values before handing one out.
 */
namespace MartialClub.Game;

public sealed class StoryBookItemSelectArgs : GameEvent<StoryBookItemSelectArgs>
{
    public int Index { get; private set; }
    public DRStory StoryData { get; private set; } = null!;

    public static StoryBookItemSelectArgs Fill(int index, DRStory story)
    {
        var e = Acquire();
        (e.Index, e.StoryData) = (index, story);
        return e;
    }
}
