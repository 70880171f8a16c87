/*
 * Reads the current raid and its layout on opening and shows them until it closes. Each finished
 * advert adds one saved heart; when the layout's number is reached, HeartRobberEventArgs is fired
 * and the form closes. The club's tip timer is read on every update and swaps the countdown for
 * the find button once the interval has passed. OnClose drops the raid, so an advert that ends
 * later is ignored.
 */
namespace MartialClub.Game;

/// <summary>
/// The raid as it stands: the robbers by kind, what they cost the club, the hearts that would drive them off, and
/// after a while a button that finds one of them.
/// </summary>
public sealed partial class RobberForm : BaseAnimateForm, IAdSource
{
    /// <summary>
    /// In seconds, and in force until OnInit replaces it with Robber_Tips, which is in minutes: 5
    /// would give the same 300.
    /// </summary>
    private const int DefaultTipInterval = 300;

    private RobberInfo? m_RobberInfo;
    private DRRobberLayout? m_RobberLayout;
    private int m_RobberTipInterval = DefaultTipInterval;

    private static int ClubId => SettingExtension.GetCurrentClubId();

    public void AdEvent(bool played, AdType adType)
    {
        if (!played || adType != AdType.HeartRobber || m_RobberInfo == null || m_RobberLayout == null || IsClosing)
            return;
        m_RobberInfo.AddHeartValue(1, saveImmediately: true);
        ShowHearts();
        // The heart is already saved, so hearts short of the goal are kept for the next opening.
        if (m_RobberInfo.HeartValue < m_RobberLayout.Heart)
            return;
        Fire(HeartRobberEventArgs.Fill());
        AnimateClose();
    }

    /// <summary>
    /// The timer counts up in seconds. With an interval of 300, a timer of 120.5 leaves 179.5 and
    /// shows 179 seconds; from 300 on the find button takes over.
    /// </summary>
    public void UpdateCountDown(float timer)
    {
        bool ready = timer >= m_RobberTipInterval;
        PanelCountDown.Active = !ready;
        BtnFind.Active = ready;
        if (!ready)
            TxtCountDown.SetParameterValueString(
                Utilities.FormatSeconds((int)MathF.Floor(m_RobberTipInterval - timer))
            );
    }

    public void OnBtnAdClicked() => GameEntry.MobileSDK.ShowRewardVideo(this, AdType.HeartRobber);

    public void OnBtnFindClicked()
    {
        SettingExtension.SetRobberTipFlag(ClubId, SettingExtension.GetRobberTipFlag(ClubId) + 1);
        AnimateClose();
        Fire(FindRobberEventArgs.Fill());
    }

    protected override void OnInit()
    {
        base.OnInit();
        m_RobberTipInterval = Param.Robber_Tips * 60;
        BtnAd.Clicked += OnBtnAdClicked;
        BtnFind.Clicked += OnBtnFindClicked;
    }

    protected override void OnOpen(object? userData)
    {
        var game = GameController.Instance;
        (m_RobberInfo, m_RobberLayout) = (game.RobberInfo, game.RobberLayout);
        // Must follow the assignment above, since ShowHearts reads the layout without a null
        // check.
        ShowHearts();
        // The rate is a fraction shown as a whole percentage: 0.15 becomes 15, and no rate becomes
        // 0.
        TxtDebuff.SetParameterValue(
            GlossaExtensions.kFloat,
            Maths.RoundToInt((game.DebuffReduceReceptionRate ?? 0) * 100)
        );
        ShowRobbers();
        UpdateCountDown(MathF.Floor(SettingExtension.GetRobberTipTimer(ClubId)));
        AnimateOpen();
        GameEntry.MobileSDK.ReportRewardButtonShow(AdType.HeartRobber, BtnAd);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
        UpdateCountDown(SettingExtension.GetRobberTipTimer(ClubId));

    protected override void OnClose(bool isShutdown) => (m_RobberInfo, m_RobberLayout) = (null, null);

    private void ShowHearts()
    {
        int hearts = m_RobberInfo?.HeartValue ?? 0;
        int needed = m_RobberLayout!.Heart;
        // The cast keeps the fraction: 2 hearts of 5 fill 0.4, where whole numbers would give 0.
        ImgProgress.FillAmount = (float)hearts / needed;
        TxtProgress.Value = $"{hearts}/{needed}";
        TxtHeartTip.SetParameterValueInt(needed);
    }

    /// <summary>Leaders, then lieutenants, then bandits, each kind in the first slot that is free.</summary>
    private void ShowRobbers()
    {
        RobberItem[] slots = [RobberItemBig, RobberItemMid, RobberItemSmall];
        var groups = (m_RobberInfo?.Robbers ?? [])
            .Select(detail => DRRobber.Table[detail.RobberId])
            .GroupBy(row => row.Type)
            .OrderByDescending(group => group.Key)
            .ToArray();
        for (int i = 0; i < slots.Length; i++)
        {
            // The first robber of a kind lends his picture and texts to the group. With two kinds
            // the third slot is hidden; with none, the first slot still stays active.
            if (i < groups.Length)
                slots[i].OnShow(groups[i].First(), groups[i].Count());
            else
                slots[i].Active = i == 0;
        }
    }
}
