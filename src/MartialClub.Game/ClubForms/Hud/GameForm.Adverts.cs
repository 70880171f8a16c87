/*
 * Rotates timed offers through the advert column and keeps running boosts on display.
 * ShowAdButtons prepares the state, and TryShowAdButtons then counts time up to a drawn interval,
 * picks a button by weight and shows it with a stay timer. That timer refers to its button, by
 * which CancelStayTimer finds it again. Starting a boost or withdrawing a button cancels the timer
 * first, and CloseAdButtons clears timers, column and rotation together.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

// The offers that take turns in the right-hand column, and the boosts that stay there while they run.
public sealed partial class GameForm
{
    /// <summary>In the order of their weights and stay times.</summary>
    private readonly Button[] m_AllAdButtons;

    private bool m_ShouldShowAdButtons;
    /// <summary>
    /// Seconds counted towards m_Interval. The count stands still while the column slides.
    /// </summary>
    private float m_Current;
    private int m_Interval;
    private Currency m_WindfallCurrency = Currency.Coin;

    /// <summary>The advert buttons on display, from the top.</summary>
    public IReadOnlyList<Button> ShownAdButtons => m_AdColumn.Shown;

    /// <summary>Switches the rotation, and with it the double-income button.</summary>
    public void ShouldShowAdButtons(bool value) => IncomeItem.Active = m_ShouldShowAdButtons = value;

    public void HideAllAdButtons() => m_AdColumn.Reset();

    /// <summary>Slides an advert button out, unless it is a boost that runs when its turn comes.</summary>
    public void HideItem(Button handle) =>
        m_AdColumn.Hide(handle, unless: () => handle is CountDownItem { Counting: true });

    /// <summary>
    /// This button has its own place outside the advert column, so it needs neither a slide nor a
    /// stay timer cancelled.
    /// </summary>
    public void StartDoubleIncome() => IncomeItem.StartCountDown();

    public void StartDoubleStudy() => StartBoost(StudyItem);

    public void StartFastRegister() => StartBoost(RegisteredItem);

    public void HideDoubleStudyItem() => Withdraw(StudyItem);

    public void HideFastRegisteredItem() => Withdraw(RegisteredItem);

    public void StopCountDownItem(CountDownItem item) => HideItem(item);

    private static bool HasEarnedAdButtons() => Step > GuideStep.UpgradeReception && Game.ClubInfo.Arenas.Count > 0;

    private static void CancelStayTimer(Button handle) =>
        Array
            .Find(GameEntry.Task.GetAllAvailableTasks<GameFormItemHideTask>(), task => task.Handle == handle)
            ?.OnCancel();

    private void ShowAdButtons()
    {
        DrawInterval();
        ShouldShowAdButtons(HasEarnedAdButtons());
        IncomeItem.OnShow();
        foreach (var item in m_AllAdButtons.OfType<CountDownItem>())
        {
            item.OnShow();
            if (item.Counting)
                m_AdColumn.Show(item, animated: false);
        }
    }

    private void CloseAdButtons()
    {
        FindAll<CountDownItem>().ForEach(item => item.OnHide());
        Array.ForEach(m_AllAdButtons, CancelStayTimer);
        HideAllAdButtons();
        ShouldShowAdButtons(false);
        m_GuideHand.SetParent(null);
    }

    private void StartBoost(CountDownItem item)
    {
        // From here the countdown decides how long the button stays, no longer the offer's stay
        // time.
        CancelStayTimer(item);
        m_AdColumn.Show(item);
        item.StartCountDown();
    }

    private void Withdraw(Button button)
    {
        // A timer left running could cut short a later appearance of the same button.
        CancelStayTimer(button);
        HideItem(button);
    }

    /// <summary>Opens an offer's form. Its button leaves when the form closes, whatever the player chose.</summary>
    private IEnumerator Offer(Button button, UIFormId form, object? userData = null)
    {
        GameEntry.UI.OpenUIForm(form, userData);
        // Both tests are needed: a form that is still loading may not count as present yet, and
        // the wait would end before the player saw it.
        yield return Wait.While(() => GameEntry.UI.IsLoadingUIForm(form) || GameEntry.UI.HasUIForm(form));
        Withdraw(button);
    }

    private void DrawInterval() => m_Interval = Chance.Range(Param.AD_Gap.Min, Param.AD_Gap.Max);

    private void TryShowAdButtons(float elapseSeconds)
    {
        if (!m_ShouldShowAdButtons)
            return;

        // With every button out the count restarts, so a full interval passes after one leaves.
        if (ShownAdButtons.Count == m_AllAdButtons.Length)
            m_Current = 0;
        else if (m_AdColumn.IsSliding)
            return;
        else if (m_Current < m_Interval)
            m_Current += elapseSeconds;
        else
        {
            m_Current = 0;
            DrawInterval();
            // When nothing can be shown, the new interval simply runs without an offer.
            if (PickAdButton() is { } index)
                ShowAdButton(m_AllAdButtons[index], Param.AD_Last[index]);
        }
    }

    private int? PickAdButton()
    {
        // No carriage of visitors comes while robbers hold the road.
        bool CanShow(Button button) =>
            !m_AdColumn.IsShown(button) && (button != BtnMoreRecruit || Game.RobberInfo == null);

        int[] weights = [.. m_AllAdButtons.Select((button, index) => CanShow(button) ? Param.AD_Weight[index] : 0)];
        // Each weight is taken off the roll until it drops below zero. With weights 10, 0, 30 and
        // 20, a roll of 25 goes to 15, 15 and then -15, which picks index 2. A weight of 0 cannot
        // cause the drop, so barred buttons are passed over.
        int roll = Chance.Range(0, weights.Sum());
        for (int index = 0; index < weights.Length; index++)
        {
            if ((roll -= weights[index]) < 0)
                return index;
        }
        return null;
    }

    private void ShowAdButton(Button button, float staySeconds)
    {
        if (button == BtnWindfall)
        {
            const int scale = 10000;
            // The rate is a fraction of one: 0.2 becomes 2000 on the scale of 10000. Jade also
            // needs the guide to be past UpgradeTreasure.
            bool jade = Param.Jade_RewardRate * scale >= Chance.Range(0, scale) && Step > GuideStep.UpgradeTreasure;
            m_WindfallCurrency = jade ? Currency.JadeCoin : Currency.Coin;
            m_ImgWindfall.Sprite = Sprites.UI(jade ? "Hud_JadeBag" : "Hud_CoinBag");
        }
        m_AdColumn.Show(button);

        var timers = GameEntry.Task.GetAvailableTaskGroup<ParallelTaskGroup>();
        // The handle and duration are filled in before AddTask hands the timer over.
        var timer = timers.CreateTask<GameFormItemHideTask>();
        (timer.GameForm, timer.Handle, timer.Duration) = (this, button, staySeconds);
        timers.AddTask(timer);
    }
}
