namespace MartialClub.Game;

/// <summary>Covers the screen while the game changes mode or club.</summary>
public sealed class LoadingForm : VellumForm
{
    private const double LeastSeconds = 1.5;

    private double m_StartTime;

    public LoadingForm() =>
        Add(
            new Image(Sprites.UI("Title_Picture")).Stretched().Blocking(),
            Kit.Sheet(620, 330)
                .At(0, -520)
                .With(
                    Kit.Icon("Loading_Wheel", 140)
                        .At(0, 44)
                        .With(Tween.Rotate(-360, 1.6f).From(0).Eased(Ease.Linear).Looping().AutoPlay()),
                    Kit.Label("Loading_Wait", Styles.Heading, 520, 70).At(0, -80)
                )
        );

    protected override int? FixedDepth => FormDepth.Loading;

    /// <summary>Closes once the form has been up long enough not to flash, then calls back.</summary>
    public void DelayClose(Action? callback = null) => StartRoutine(CloseWhenDue(callback));

    protected override void OnOpen(object? userData) => m_StartTime = Time.RealNow;

    private IEnumerator CloseWhenDue(Action? callback)
    {
        yield return Wait.Until(() => Time.RealNow > m_StartTime + LeastSeconds);
        Close();
        callback?.Invoke();
    }
}
