/*
 * Shows a cell for each writing desk above one shared foot, which holds either the speed-up offer
 * or its countdown. The cells follow the saved desk state: events about a started, ticking or
 * claimed copy are passed on to the cell at the event's position. CheckNeedAd picks what the foot
 * shows, on opening, after a rewarded advert and then on the m_Check interval. The seconds left
 * are counted down by WriteArea, not here; this form only sets them and reads them.
 */
namespace MartialClub.Game;

/// <summary>The writing desks, and the speed-up that they share.</summary>
public sealed class WriteForm : BaseAnimateForm, IAdSource
{
    private const float FootY = -470;

    /// <summary>How often the writing offer is looked at again.</summary>
    private readonly Interval m_Check = new(0.5f);

    private readonly Bar m_Countdown;

    public WriteForm()
    {
        // Cells are made in desk order, so a desk position from an event indexes Items directly.
        Items = [.. Enumerable.Range(0, Writing.DeskCount).Select(index => new WriteRoleItem(index))];
        Add(
            Kit.Popup(
                "Tutors_WriteTitle",
                Kit.Column(
                    gap: 14,
                    Kit.Label("Tutors_WriteHint", TutorKit.Small, Kit.ContentWidth, 84),
                    Kit.Picture("Write_Study", Kit.ContentWidth, 1100)
                        .With(
                            Kit.Grid(columns: 2, 400, 450, gap: 14).At(0, 72).With([.. Items]),
                            BtnSpeedUp = Kit.BonusButton(null, width: 620).At(0, FootY),
                            PanelCountdown = Kit.Plate(620, 110)
                                .At(0, FootY)
                                .With(
                                    Kit.Label("Tutors_SpeedUpRuns", Styles.Light, 250, 96).At(Anchor.Left, 24, 0),
                                    m_Countdown = Kit.Bar(300, 54).At(Anchor.Right, -28, 0)
                                )
                        )
                )
            )
        );
    }

    public IReadOnlyList<WriteRoleItem> Items { get; }
    public TextButton BtnSpeedUp { get; }
    public Node PanelCountdown { get; }

    public WriteRoleItem FirstWriteItem => Items[0];

    /// <summary>While the tutorial shows it, the button ends the first desk's copy at once and needs no advert.</summary>
    private static bool IsGuided => SettingExtension.GetStepId() == Constant.Configs.GuideStep.Write;

    public void AdEvent(bool played, AdType adType)
    {
        // An advert that was not played through, or one of another type, grants nothing.
        if (!played || adType != AdType.WriteSpeedUp)
            return;
        // Despite the setter's name, the value is the seconds left, not a moment in time. A
        // further advert sets it back to the full length rather than adding to what remains.
        SettingExtension.SetWriteSpeedUpStartTime(DRParam.WriteSpeedUpDuration);
        Fire(DoubleWriteEventArgs.Fill());
        // At once, not at the desks' next check: the countdown shows in place of the offer from this frame on.
        Utilities.WriteSpeedFac = DRParam.WriteSpeedUpFac;
        CheckNeedAd();
    }

    public Vector2 GetBtnSpeedUpPosition() => TutorKit.HandAtCorner(BtnSpeedUp);

    protected override void OnInit()
    {
        base.OnInit();
        BtnSpeedUp.Clicked += () =>
        {
            // FinishWrite moves the saved start back by the whole duration, so the desk counts as
            // finished, and the cell notices this in its own Update and shows the claim.
            if (IsGuided)
                FirstWriteItem.FinishWrite();
            else
                GameEntry.MobileSDK.ShowRewardVideo(this, AdType.WriteSpeedUp);
        };
    }

    protected override void OnOpen(object? userData)
    {
        Listen<RoleWriteArgs>((_, e) => Items[e.Position].Refresh());
        Listen<DoubleBookFormClosedArgs>((_, e) => Items[e.Position].Refresh());
        // The desk in the scene sends its elapsed time including speed-up gain not yet saved,
        // which keeps the cell's bar from lagging behind it.
        Listen<WriteItemTickArgs>((_, e) => Items[e.Position].OnItemTick(e.PassTime));
        foreach (var item in Items)
            item.Open();
        // The cells are opened before this point because CheckNeedAd below reads their State to
        // decide whether any copy is running.
        BtnSpeedUp.Label.SetTerm(IsGuided ? "WriteFinish" : "DoubleWtire_Last");
        BtnSpeedUp.Label.SetParameterValueInt(DRParam.WriteSpeedUpDuration / 60);
        m_Check.Restart();
        CheckNeedAd();
        AnimateOpen();
        if (!IsGuided)
            GameEntry.MobileSDK.ReportRewardButtonShow(AdType.WriteSpeedUp, BtnSpeedUp);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_Check.Tick(elapseSeconds))
            CheckNeedAd();
    }

    private void CheckNeedAd()
    {
        // The tutorial waits for a tap on the button, so a speed-up that already runs must not hide it.
        PanelCountdown.Active = Utilities.WriteSpeedFac > 1 && !IsGuided;
        // With no copy running there is nothing to speed up, so the foot may show neither the
        // button nor the countdown.
        BtnSpeedUp.Active = !PanelCountdown.Active && Items.Any(static item => item.State == DeskState.Writing);
        if (!PanelCountdown.Active)
            return;
        // The last countdown step can save a value below zero: 0.3 seconds left less a step of 0.5
        // gives -0.2. The clamp keeps the bar and caption at 0 until the factor drops back.
        float left = Math.Max(SettingExtension.GetWriteSpeedUpStartTime(), 0);
        m_Countdown.FillAmount = left / DRParam.WriteSpeedUpDuration;
        m_Countdown.Caption.Value = Utilities.FormatSeconds((int)left);
    }
}
