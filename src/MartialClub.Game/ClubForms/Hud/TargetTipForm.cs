namespace MartialClub.Game;

/// <summary>A banner with the term that it is opened with. It closes itself and takes no taps.</summary>
public sealed class TargetTipForm : VellumForm
{
    private const float BannerY = 740;
    private const float BannerWidth = 860;
    private const float BannerHeight = 170;

    // Springing in, the banner stands taller for a moment than it will.
    private const float BannerRoom = 180;

    private readonly Node m_Banner;
    private readonly Tween m_TipIn;
    private readonly ParticleSystem m_Sparkles;

    public TargetTipForm() =>
        Add(
            m_Sparkles = Kit.Sparkles(22, 1100).At(0, BannerY),
            m_Banner = Kit.Picture("Hud_Banner", BannerWidth, BannerHeight)
                .At(0, BannerY)
                .With(
                    TxtTip = Kit.Label(null, Styles.Outlined.Sized(58).Colored(Palette.BrightGold), 580, 100).At(0, 16),
                    m_TipIn = Tween
                        .Sequence(
                            Tween.Scale(1, 0.35f).From(new Vector2(0, 0.6f)).Eased(Ease.OutBack),
                            Tween.Fade(0, 0.3f).From(1).Delayed(1.4f)
                        )
                        .Named("In")
                        .Then(Close)
                )
        );

    public Text TxtTip { get; }

    protected override void OnOpen(object? userData)
    {
        TxtTip.Value = "";
        TxtTip.Term = userData as string;
        // Where the banner would cover what is being read, it comes as near as there is room.
        float middle = WorldRect.Center.Y;
        var wanted = Rect.Around(
            new Vector2(WorldRect.Center.X, middle + BannerY),
            new Vector2(BannerWidth, BannerRoom)
        );
        m_Banner.Y = m_Sparkles.Y = NoticeSpot.Spot(this, wanted) - middle;
        m_TipIn.Restart();
        m_Sparkles.Play();
        GameEntry.Sound.PlaySound(Constant.Sound.MissionCompleted);
    }
}
