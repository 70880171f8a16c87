namespace MartialClub.Game;

/// <summary>The gifts of the first three days. One tap takes the oldest day that waits.</summary>
public sealed partial class ThreeDayRewardForm : BaseAnimateForm
{
    private static DailyRewardInfo Info => GameController.Instance.DailyRewardInfo;

    /// <summary>The day that the button takes; 0 or less for none. The test switch gives each in turn.</summary>
    /// <remarks>
    /// The test switch takes the first day not taken rather than counting taps: the main screen clears the three
    /// days when the switch is on, so the two agree, and this one never pays a day twice nor asks for a fourth.
    /// </remarks>
    private static int NextDay =>
        SettingExtension.IsOpenDailyRewardTest()
            ? Enumerable
                .Range(1, DailyRewardInfo.LastDay)
                .FirstOrDefault(day => !SettingExtension.IsDailyRewardClaimed(day))
            : Info.GetAvailableDayNumber();

    protected override void OnInit()
    {
        base.OnInit();
        BtnReceive.Clicked += OnBtnReceiveClicked;
    }

    protected override void OnOpen(object? userData)
    {
        RefreshUI();
        AnimateOpen();
    }

    protected override void OnClose(bool isShutdown) =>
        GameController.Instance.GameForm?.UpdateBtnThreeDayRewardStatus();

    private void OnBtnReceiveClicked()
    {
        if (NextDay is not (> 0 and var day))
            return;
        Info.Claim(day);
        m_DailyRewardItems[day - 1].Claim();
        RefreshUI();
    }

    private void RefreshUI()
    {
        foreach (var item in m_DailyRewardItems)
            item.Refresh(isNext: item.DayNumber == NextDay);
        BtnReceive.Active = NextDay > 0;
        m_TxtWait.Active = !BtnReceive.Active;
        m_TxtWait.SetTerm(Info.ThreeDayRewardFinished() ? "ThreeDay_Done" : "ThreeDay_Tomorrow");
    }
}
