/*
 * Lays out a reveal and plays it as linked tweens. Open runs m_In, which fades in the whole node,
 * then m_ItemShow, which brings the item, the card and the button, and then the sparkles. m_In and
 * m_Out both drive this node's fade, so Open rewinds the one before it restarts the other.
 */
namespace MartialClub.Game;

/// <summary>A newcomer in the limelight: the screen dims, his picture springs up, and then a card tells of him.</summary>
internal sealed class Showcase : Node
{
    private readonly Tween m_In;
    private readonly Tween m_ItemShow;
    private readonly Tween m_Out;

    private const float CardTop = -85;
    private const float DetailsHeight = 470;

    public Showcase(string titleTerm, Node item, Node details, Button confirm, int sound)
    {
        var sparkles = Kit.Sparkles(26, 1300);
        // The position is that of the card's centre, so half its height is taken from the wanted
        // top edge. The details alone would put it at -85 - 235 = -320, and the button's foot
        // lowers it further.
        var card = Kit.SheetWithButton(920, DetailsHeight, details, confirm)
            .At(0, CardTop - (DetailsHeight + Kit.ButtonFootHeight) / 2);
        // The item reaches full size at 0.45 seconds, just as the button starts; the card begins
        // at 0.2, and the button is done at 0.7.
        m_ItemShow = Tween
            .Together(
                Tween.Scale(1, 0.45f).From(0).Eased(Ease.OutBack).On(item),
                Tween.Fade(1, 0.25f).From(0).On(card).Delayed(0.2f),
                Tween.Scale(1, 0.25f).From(0).Eased(Ease.OutBack).On(confirm).Delayed(0.45f)
            )
            .Named("Item_Show");
        m_In = Tween.Fade(1, 0.15f).From(0).Named("BG_In").Then(m_ItemShow).Then(sparkles.Play);
        m_In.OnComplete = () => GameEntry.Sound.PlayUISound(sound);
        m_Out = Tween.Fade(0, 0.2f).From(1).Named("BG_Out");
        this.Stretched()
            .With(
                Kit.Shade().Tinted(Palette.Shade.WithAlpha(0.9f)),
                Kit.Rays(1000).At(0, 170),
                Kit.NameBoard(Kit.Label(titleTerm, Styles.Title.Sized(62), 640, 100)).At(0, 500),
                item.At(0, 170),
                sparkles.At(0, 170),
                card,
                m_In,
                m_ItemShow,
                m_Out
            );
    }

    public void Open()
    {
        m_Out.Rewind();
        // Takes the item, card and button back to their start, or on a second opening they would
        // already stand there during the first fade.
        m_ItemShow.Rewind();
        m_In.Restart();
    }

    public void FadeOut(Action done)
    {
        // Replaces the callback of any earlier call, and is set before the restart so that this
        // run reports to it.
        m_Out.OnComplete = done;
        m_Out.Restart();
    }
}
