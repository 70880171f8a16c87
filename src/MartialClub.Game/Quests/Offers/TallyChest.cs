/*
 * Draws a chest whose button, sprite and shake follow the two flags that a caller passes to Show;
 * the class itself keeps no record of what was taken. Show sets the whole state at once, while
 * Take plays the opening on the spot and ends in the same look as Show(taken: true, ready: false),
 * with sparkles added.
 */
namespace MartialClub.Game;

/// <summary>One chest of the advert tally, with its jade above and the count that opens it below.</summary>
public sealed class TallyChest : KitButton
{
    private const string OpenSprite = "Reward_ChestOpen";

    private readonly Image m_Mark;
    private readonly Tween m_Shake = Kit.Wiggle();
    private readonly ParticleSystem m_Sparkles;

    public TallyChest(int target, int jade, float size)
    {
        var amount = Kit.Inline(null, Styles.Heading);
        var count = Kit.Label("Tally_Count", Styles.Light.Sized(30), 190, 46);
        amount.Value = $"{jade}";
        count.SetParameterValueInt(target);
        this.Sized(250, 330)
            .With(
                Kit.Amount("U_Jade", amount).At(Anchor.Top, 0, 0),
                m_Mark = Kit.Icon(null, size).Named("Image_Mark").At(Anchor.Bottom, 0, 60).With(m_Shake),
                Kit.Tag(count).At(Anchor.Bottom, 0, 6),
                m_Sparkles = Kit.Sparkles()
            );
    }

    /// <summary>
    /// Read back from the sprite's name, so it means something only after Show or Take has set one;
    /// a missing sprite gives false.
    /// </summary>
    public bool LooksOpen => m_Mark.Sprite?.Name == OpenSprite;

    public void Show(bool taken, bool ready)
    {
        Interactable = ready;
        m_Mark.Sprite = Sprites.UI(taken ? OpenSprite : "Reward_Chest");
        if (ready)
            m_Shake.Restart();
        else
            m_Shake.Rewind();
    }

    /// <summary>Opens this chest, and leaves the others as they are.</summary>
    public void Take()
    {
        m_Shake.Rewind();
        m_Sparkles.Play();
        Interactable = false;
        m_Mark.Sprite = Sprites.UI(OpenSprite);
    }
}
