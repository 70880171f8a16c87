namespace MartialClub.Game;

/// <summary>The splash scene: the title picture, the health notice, the loading bar and the login panel.</summary>
public sealed class SplashForm : GameNode
{
    private readonly Bar m_Progress;

    public SplashForm()
    {
        // Under every form, until login raises it over the club that is being built behind it.
        this.Named("SpashCanvas").Stretched().Blocking().Sorted(0);
        Add(
            new Image(Sprites.UI("Title_Picture")).Stretched(),
            Kit.NameBoard(Kit.Label("Game_Title", Styles.Title.Sized(104), 740, 140)).At(Anchor.Top, 0, -130),
            LoginPanel = new LoginPanel().Named("U_Loading"),
            m_Progress = Kit.Bar(760, 56).At(Anchor.Bottom, 0, 110).Hidden(),
            HealthNotice = Kit.Sheet(920, 560)
                .Named("U_HealthNotice")
                .At(0, -480)
                .Faded(0)
                .With(
                    Kit.Column(
                        gap: 20,
                        Kit.Label("Health_Title", Styles.Heading.Sized(54), 800, 80),
                        Kit.Label("Health_Notice", Styles.Body, 800, 350)
                    ),
                    Tween.Fade(1, 0.4f).From(0).Named("FadeIn"),
                    Tween.Fade(0, 0.3f).From(1).Named("FadeOut")
                )
        );
    }

    public LoginPanel LoginPanel { get; }
    public Node HealthNotice { get; }

    /// <summary>Gives the screen to the login panel. The bar comes back with the next loading step.</summary>
    public void ShowLoginPanel()
    {
        (SortingOrder, HealthNotice.Active, m_Progress.Active) = (0, false, false);
        LoginPanel.ShowLoading();
    }

    protected override void OnEnable() => Listen<ProgressEventArgs>(OnProgress);

    private void OnProgress(object? sender, ProgressEventArgs e)
    {
        m_Progress.Active = true;
        float fill = e.Current / e.Total;
        m_Progress.FillAmount = fill;
        m_Progress.Caption.Value = $"{(int)MathF.Floor(fill * 100)}%";
    }
}
