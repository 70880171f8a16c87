namespace MartialClub.Game;

/// <summary>
/// A shade that blocks the screen and a frame that springs up over it, with the four tweens of every pop-up. While
/// another pop-up lies in front, the frame is out of sight, so that two roofs and two close buttons never show.
/// </summary>
public sealed class Popup : Node, IUpdatable
{
    private readonly Tween m_ShadeIn;
    private readonly Tween m_ShadeOut;
    private readonly Tween m_FrameOut;
    private Popup[]? m_OfSameForm;

    /// <param name="frame">Its scale and opacity belong to the pop-up.</param>
    public Popup(Node frame, Button? closeButton = null, Text? title = null)
    {
        (Frame, CloseButton, Title) = (frame, closeButton, title);
        FrameIn = Tween
            .Together(Tween.Scale(1, 0.24f).From(0.7f).Eased(Ease.OutBack), Tween.Fade(1, 0.1f).From(0))
            .Named("Frame_In");
        m_ShadeIn = Tween.Fade(1, 0.07f).From(0).Named("BG_In").Then(FrameIn);
        m_ShadeOut = Tween.Fade(0, 0.07f).From(1).Named("BG_Out");
        m_FrameOut = Tween
            .Together(
                Tween.Scale(0.8f, 0.13f).From(1).Eased(Ease.InQuad),
                Tween.Fade(0, 0.13f).From(1).Eased(Ease.InQuad)
            )
            .Named("Frame_Out")
            .Then(m_ShadeOut);
        this.Stretched().With(Kit.Shade().With(m_ShadeIn, m_ShadeOut), frame.With(FrameIn, m_FrameOut));
    }

    public Node Frame { get; }
    public Button? CloseButton { get; }
    public Text? Title { get; }
    public Tween FrameIn { get; }

    void IUpdatable.Update()
    {
        var form = FindAbove<VellumForm>();
        // A form may hold a second pop-up of its own, which opens over the first.
        if (form != null)
            m_OfSameForm ??= [.. form.FindAll<Popup>()];
        bool behindOwn = (m_OfSameForm ?? [])
            .SkipWhile(popup => popup != this)
            .Skip(1)
            .Any(popup => popup.ActiveInHierarchy);
        Frame.Visible = !behindOwn && form is not { IsCovered: true };
    }

    public void Open()
    {
        Reset();
        m_ShadeIn.Restart();
    }

    public void Shut(Action done)
    {
        // Shut half-way open, it must not go on opening.
        m_ShadeIn.Complete();
        FrameIn.Complete();
        m_ShadeOut.OnComplete = done;
        m_FrameOut.Restart();
    }

    /// <summary>Stops all four tweens, with nothing showing.</summary>
    public void Reset()
    {
        foreach (var tween in (Tween[])[m_FrameOut, m_ShadeOut, FrameIn, m_ShadeIn])
            tween.Rewind();
    }
}
