/*
 * Shows one story row as a tile whose icon colour and badge are worked out from saved progress
 * each time SetData runs. A click changes nothing here: it fires an event with the index and the
 * row, and the listening form decides what to select. The tile is built without a row, so SetData
 * must run before IsUnlock is read.
 */
namespace MartialClub.Game;

/// <summary>One story book on the shelf.</summary>
public sealed class StoryBookItem : KitButton
{
    private static readonly Color s_Locked = Utilities.ParseColor("#545454");

    private readonly Node m_Spark;
    private readonly Image m_BookIcon;
    private readonly Text m_NameText;
    private readonly Node m_Tip;

    public StoryBookItem(int index)
    {
        Index = index;
        this.Sized(270, 240)
            .With(
                Kit.Card(270, 240),
                m_Spark = Kit.Rays(220).At(0, 20),
                m_BookIcon = Kit.Icon(null, 130).At(0, 40),
                m_NameText = Kit.Label(null, Styles.Body.Sized(32), 250, 80).At(Anchor.Bottom, 0, 12),
                m_Tip = Kit.Badge()
            );
        Clicked += () => GameEntry.Event.Fire(this, StoryBookItemSelectArgs.Fill(Index, StoryData));
    }

    public int Index { get; }
    public DRStory StoryData { get; private set; } = null!;
    /// <summary>
    /// With a target of 10, a count of 9 is still locked and 10 or more is open.
    /// </summary>
    public bool IsUnlock => Utilities.GetStoryCompletedCount(StoryData) >= StoryData.Target;

    public void SetData(DRStory story, bool selected)
    {
        StoryData = story;
        m_NameText.SetTerm(story.BookName);
        m_BookIcon.Sprite = Sprites.UI(story.BookIcon);
        m_BookIcon.Color = IsUnlock ? Color.White : s_Locked;
        // Marks a reward that waits to be claimed, so the badge goes once the reward counts as
        // taken.
        m_Tip.Active = IsUnlock && !SettingExtension.IsStoryRewardGet(story.Id);
        m_Spark.Active = selected;
    }
}
