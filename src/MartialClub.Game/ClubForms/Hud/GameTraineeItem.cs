namespace MartialClub.Game;

/// <summary>How many inner trainees of a kind there are. It slides out from the edge when full, or when tapped.</summary>
public sealed class GameTraineeItem : Button
{
    // How far it slides suits this item's own width and face; the distance is a matter of layout.
    // Out, it shows the kind's whole name, which in some languages is two words, on two lines if need be. The name
    // starts just past the count and may shrink below the usual smallest size, so that the longest one-word name
    // stands whole on one line rather than broken inside.
    public const float MoveOffset = 143;
    private const float Width = 308;
    private const float NameX = 170;
    private const float NameWidth = 118;
    private const float NameMinSize = 22;

    // Out, the whole item shows, its round right end a little in from the edge of the screen, so that nothing of it
    // seems cut off; folded, only its icon and count show.
    private const float EdgeRoom = 10;
    private const float FoldedX = MoveOffset - EdgeRoom - Width / 2;

    private readonly Text m_TxtCount;
    private readonly Tween m_CountFade;
    private Tween? m_Slide;
    private bool m_Manual;
    private bool m_Full;

    public GameTraineeItem(AdventureType type)
    {
        var style = Styles.Light.Sized(32) with { Wrap = false };
        var nameStyle = style.Sized(28) with { Wrap = true, MinSize = NameMinSize };
        Type = type;
        this.Named($"{type}")
            .Sized(Width, 84)
            .At(FoldedX, 0)
            .With(
                Kit.Plate(Width - 20, 66).At(Anchor.Right, 0, 0),
                Kit.Icon($"Inner_{type}", 80).At(Anchor.Left, -6, 4),
                m_TxtCount = Kit.Label(null, style, 100)
                    .At(Anchor.Left, 73, 0)
                    .With(m_CountFade = Tween.Fade(0, 0.3f).From(1).Delayed(1).Named("Fade").Then("Show")),
                Kit.Label("Hud_Full", style.Colored(Palette.BrightGold), 100)
                    .At(Anchor.Left, 73, 0)
                    .With(Tween.Fade(1, 0.3f).From(0).Named("Show")),
                Kit.Label($"Hud_Inner_{type}", nameStyle, NameWidth, 66).At(Anchor.Left, NameX, 0)
            );
        RewindTweens();
    }

    public AdventureType Type { get; }

    public bool Expanded { get; private set; }

    public void UpdateCount(int capacity, int count)
    {
        if (capacity == 0)
            return;

        string text = $"{count}/{capacity}";
        bool full = count == capacity;
        // A full counter that is told the same again keeps "Full" up; it fades in anew only for a new count.
        bool shown = full && m_Full && m_TxtCount.Value == text;
        (m_TxtCount.Value, m_Full) = (text, full);
        if (full)
        {
            if (!shown)
                m_CountFade.Restart();
            Expand(true, animated: true);
            return;
        }
        if (!m_Manual)
            Expand(false, animated: true);
        RewindTexts();
    }

    /// <remarks>
    /// The item goes to its folded or its slid-out place rather than by the distance from where it stands: a fold
    /// that comes while the slide out still runs would otherwise leave it short of its place for good. With
    /// <paramref name="animated"/> false it is put there even when already in that state, which is how closing the
    /// main screen sets it back.
    /// </remarks>
    public void Expand(bool value, bool animated)
    {
        if (Expanded == value && animated)
            return;

        Expanded = value;
        float x = value ? FoldedX - MoveOffset : FoldedX;
        m_Slide?.Kill();
        if (animated)
            m_Slide = Play(Tween.MoveX(x, 0.5f).Eased(Ease.OutBack));
        else
            X = x;
    }

    public void OnHide()
    {
        (m_Manual, m_Full) = (false, false);
        Expand(false, animated: false);
        RewindTexts();
    }

    protected override void OnClick()
    {
        if (m_Slide is { IsPlaying: true })
            return;

        m_Manual = !Expanded;
        Expand(!Expanded, animated: true);
    }

    // Not the item's own tweens: a slide goes on to its end.
    private void RewindTexts()
    {
        foreach (var child in Children)
            child.RewindTweens();
    }
}
