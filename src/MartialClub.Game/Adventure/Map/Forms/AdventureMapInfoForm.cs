/*
 * Builds a scrolling page of illustrated paragraphs once, in the constructor, and puts it back at
 * its top whenever the form opens.
 */
namespace MartialClub.Game;

/// <summary>How the adventure map works, on a page that always opens at its top.</summary>
public sealed class AdventureMapInfoForm : BaseAnimateForm
{
    /// <summary>
    /// The order here is the order on the page; each entry pairs an icon with the term of its text.
    /// </summary>
    private static readonly (string Icon, string Term)[] s_Paragraphs =
    [
        ("Inner_Force", "AdvMap_Info1"),
        ("U_Coin0", "AdvMap_Info2"),
        ("Reward_Chest", "AdvMap_Info3"),
        ("Obstacle_Tree", "AdvMap_Info4"),
        ("Item_Charm", "AdvMap_Info5"),
        ("AdvMap_Journeys", "AdvMap_Info6"),
    ];

    public AdventureMapInfoForm() =>
        Add(
            Kit.Popup(
                "AdvMap_InfoTitle",
                ScrollView = Kit.Scroll(Kit.Column(20, [.. s_Paragraphs.Select(Paragraph)]), Kit.ContentWidth, 1000)
            )
        );

    public ScrollView ScrollView { get; }

    protected override void OnOpen(object? userData) => AnimateOpen(ToTop);

    /// <summary>
    /// Repeats the reset while the opening animation runs, so the page cannot drift from its top
    /// before the form has settled.
    /// </summary>
    protected override void OnAnimationFrameInUpdate() => ToTop();

    private static Node Paragraph((string Icon, string Term) paragraph) =>
        Kit.Card(Kit.ContentWidth, 250)
            .With(
                Kit.Tile(150, Palette.Paper).At(Anchor.Left, 24, 0).With(Kit.Icon(paragraph.Icon, 130)),
                Kit.Label(paragraph.Term, Styles.Body.Sized(34).Left, 630, 220).At(Anchor.Left, 200, 0)
            );

    private void ToTop()
    {
        // Movement left from an earlier drag is stopped first, or it could carry the page away
        // from the top again.
        ScrollView.StopMovement();
        ScrollView.ScrollToTop();
    }
}
