/*
 * Runs the conversion form: opening it prices the room, redraws the queues and points the guide
 * hand at the button that the current task asks for. While it is open, queued and finished
 * conversions and a change of focus redraw the queues. The convert-all button leads through a
 * rewarded advert, whose result comes back in AdEvent, except in the tutorial's step, where it
 * converts at once. Queue lengths are read from the settings each time, so the form has no copy to
 * keep in step.
 */
namespace MartialClub.Game;

/// <summary>Turns waiting trainees into inner ones of the three kinds, and sells room for all of them.</summary>
public sealed partial class PersonSwichForm : HasTaskAnimateForm, IAdSource
{
    private static bool InTutorial => SettingExtension.GetStepId() == Constant.Configs.GuideStep.TransformInnerTrainee;

    public static int CalTobeConvertCount() =>
        Conversion.Kinds.Sum(kind => SettingExtension.GetToBeConvertedCount(GameController.Instance.ClubInfo.Id, kind));

    /// <summary>
    /// Null for a kind without a card, which TryShowGuideHand uses to tell the waiting panel from
    /// the cards.
    /// </summary>
    public PersonSwitchItem? GetSwitchItem(AdventureType type) => Items.FirstOrDefault(item => item.Type == type);

    public void EnalbeSwitchButton(bool enable) => BtnSwitchImmediately.Interactable = enable;

    public void EnableAllAddCapacityButtons(bool enable)
    {
        Waiting.Enable(enable);
        foreach (var item in Items)
            item.EnableAddCapacityButton(enable);
    }

    public Vector2 GetBtnSwitchImmediatelyPosition() => TutorKit.HandAtCorner(BtnSwitchImmediately);

    /// <summary>
    /// Converts only after an advert that was really played and was shown for this button; other
    /// results are ignored.
    /// </summary>
    public void AdEvent(bool played, AdType adType)
    {
        if (played && adType == AdType.SwitchAllTrainee)
            SwitchImmediately();
    }

    protected override void OnInit()
    {
        base.OnInit();
        BtnSwitchImmediately.Clicked += OnBtnSwitchImmediatelyClicked;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<ChangeAbleToConvertEventArgs>(OnChangeAbleToConvert);
        Listen<ConvertTraineeEventArgs>((_, _) => UpdateQueues());
        // The club, which listened first, has by then credited what finished while the game slept.
        Listen<ApplicationFocusEventArgs>((_, _) => UpdateQueues());
        // OnShow prices each card's own room; the waiting panel is not a card and is priced
        // separately below.
        foreach (var item in Items)
            item.OnShow();
        Waiting.UpdateCapacity();
        UpdateQueues();
        TryShowGuideHand();
        AnimateOpen();
    }

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        // Undoes whatever the enabling methods have switched off, so that the next opening starts
        // with working buttons.
        EnalbeSwitchButton(true);
        EnableAllAddCapacityButtons(true);
    }

    protected override void OnBtnCloseClicked()
    {
        base.OnBtnCloseClicked();
        GameEntry.MobileSDK.ShowIntAd();
    }

    private void TryShowGuideHand()
    {
        if (Task == null)
            return;
        // For a capacity task whose kind has no card, the hand goes to the waiting panel's button;
        // a conversion task without a card shows no hand.
        var item = GetSwitchItem((AdventureType)Task.SubType);
        if (Task.Type == DRTask.TaskType.UpgradeInnerCapacity)
            ShowGuideHand(item?.AddLimitButton ?? Waiting.BtnAddLimit);
        else if (Task.Type == DRTask.TaskType.TransformInnnerTrainee && item != null)
            ShowGuideHand(item.ConvertButton);
    }

    private void OnChangeAbleToConvert(object? sender, ChangeAbleToConvertEventArgs e)
    {
        UpdateQueues();
        // The first trainee queued sends the hand away, whichever button it pointed at.
        HideGuideHand();
    }

    private void UpdateQueues()
    {
        Waiting.UpdateCount();
        foreach (var item in Items)
            item.UpdateToBeConverted();
        // Queues of 0, 2 and 0 sum to 2 and bring up the button; with all of them empty the hint
        // takes its place.
        ShowSwitchButton(CalTobeConvertCount() > 0);
    }

    private void ShowSwitchButton(bool show)
    {
        (BtnSwitchImmediately.Active, m_TxtHint.Active) = (show, !show);
        // In the tutorial's step the button converts without an advert: it is not reported as an advert's, after
        // a conversion no more than at the opening.
        if (show && !InTutorial)
            GameEntry.MobileSDK.ReportRewardButtonShow(AdType.SwitchAllTrainee, BtnSwitchImmediately);
    }

    private void OnBtnSwitchImmediatelyClicked()
    {
        if (InTutorial)
            SwitchImmediately();
        else
            GameEntry.MobileSDK.ShowRewardVideo(this, AdType.SwitchAllTrainee);
    }

    private void SwitchImmediately()
    {
        foreach (var item in Items)
            item.SwitchAllImmediately();
        ShowSwitchButton(false);
    }
}
