namespace MartialClub.Game;

/// <summary>
/// The button of a timed boost, which also runs the boost: it counts down, saves the seconds left and takes them up
/// again when the main screen next opens. Time away from the main screen does not count.
/// </summary>
public abstract class CountDownItem : KitButton, IUpdatable
{
    private readonly UIFormId m_OfferForm;
    private readonly Node m_ImgLight;
    private readonly Text m_TxtName;
    private readonly Tween m_IconPulse;
    private int m_ShownSeconds = -1;

    protected CountDownItem(string icon, string nameTerm, UIFormId offerForm)
    {
        m_OfferForm = offerForm;
        this.Named(nameTerm)
            .Sized(Kit.KnobSize, Kit.KnobSize)
            .With(
                m_ImgLight = Kit.Rays(240),
                Kit.Icon("U_Knob", Kit.KnobSize),
                Kit.Icon(icon, Kit.KnobPicture).With(m_IconPulse = Kit.Pulse(1.12f)),
                m_TxtName = Kit.KnobCaption(nameTerm, Kit.KnobSize),
                Kit.Tag(TxtCountDown = Kit.Label(null, Styles.Light.Sized(32) with { Wrap = false }, 112), Palette.Gain)
                    .CenteredAt(Anchor.Bottom, 0, -4)
            );
    }

    public Text TxtCountDown { get; }

    public bool Counting { get; private set; }

    /// <summary>Seconds left.</summary>
    public float Current { get; private set; }

    public abstract float TotalSeconds { get; }

    protected abstract float SavedSeconds { get; set; }

    public void OnShow()
    {
        ShowState();
        if (SavedSeconds > 0)
            StartCountDown(SavedSeconds);
    }

    /// <summary>Pauses the count. The boost itself stays in force.</summary>
    public void OnHide() => Counting = false;

    public void StartCountDown() => StartCountDown(TotalSeconds);

    public void StartCountDown(float current)
    {
        (Current, Counting) = (current, true);
        ShowState();
        UpdateCountDown();
        Apply(active: true);
    }

    public void StopCountDown()
    {
        (Current, SavedSeconds, Counting) = (0, 0, false);
        ShowState();
        GameController.Instance.StopCountDownItem(this);
        Apply(active: false);
    }

    void IUpdatable.Update()
    {
        if (!Counting)
            return;

        Current -= Time.Delta;
        if (Current > 0)
            UpdateCountDown();
        else
            StopCountDown();
    }

    /// <summary>Raises or clears the boost's flag, and tells the club.</summary>
    protected abstract void Apply(bool active);

    protected override void OnEnable() => ShowState();

    protected override void OnClick()
    {
        if (Counting)
            return;

        base.OnClick();
        GameEntry.UI.OpenUIForm(m_OfferForm);
    }

    private void UpdateCountDown()
    {
        SavedSeconds = Current;
        if (m_ShownSeconds != (int)Current)
            TxtCountDown.Value = Utilities.FormatSeconds(m_ShownSeconds = (int)Current);
    }

    private void ShowState()
    {
        (m_TxtName.Active, TxtCountDown.Parent!.Active, m_ImgLight.Active) = (!Counting, Counting, Counting);
        if (Counting)
            m_IconPulse.Rewind();
        else
            m_IconPulse.Restart();
    }
}
