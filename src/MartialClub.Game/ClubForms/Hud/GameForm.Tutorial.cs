/*
 * Switches the main screen's controls for the tutorial, tells it where to point, and runs the hand
 * that points at the double-income button. Some controls are shown or hidden through Active, while
 * the buttons for map, bar, battle, adventure and combining change Unlocked instead. OnOpen
 * applies most of the same switches from the current step, so a change made here lasts only until
 * the next opening.
 */
namespace MartialClub.Game;

// What the tutorial switches and points at.
public sealed partial class GameForm
{
    private readonly PointingHand m_GuideHand = new();

    public void ActiveTaskButton(bool active) => BtnTask.Active = active;

    public void ActiveTaskStoryButton(bool active) => TaskStoryButton.Active = active;

    public void ActiveAdAccumulateButton(bool active) => AdAccumulateButton.Active = active;

    public void ActiveSettingButton(bool active) => BtnSetting.Active = active;

    public void ActiveBottomButtons(bool active) => m_BottomRow.Active = active;

    public void ActiveMapButton(bool active) => BtnMap.Unlocked = active;

    public void ActiveBarButton(bool active) => BtnBar.Unlocked = active;

    public void ActiveBattleButton(bool active) => BtnBattle.Unlocked = active;

    public void ActiveAdventureButton(bool active) => BtnAdventure.Unlocked = active;

    /// <summary>
    /// Silent is kept the opposite of Unlocked, so both must change together.
    /// </summary>
    public void ActiveCombineButton(bool active) => (BtnCombine.Unlocked, BtnCombine.Silent) = (active, !active);

    public Vector2 GetBtnAdventurePosition() => BaseAnimateForm.HandPosition(BtnAdventure);

    public Vector2 GetBtnBarPosition() => BaseAnimateForm.HandPosition(BtnBar);

    public Vector2 GetBtnBattlePosition() => BaseAnimateForm.HandPosition(BtnBattle);

    public Vector2 GetBtnKickPosition() => BaseAnimateForm.HandPosition(BtnKick);

    /// <summary>No step of today's tutorial points here; it stands beside the kick button's for a robber step.</summary>
    public Vector2 GetBtnRobberPosition() => BaseAnimateForm.HandPosition(BtnRobber);

    public void ActiveAdButtons(bool active)
    {
        IncomeItem.Interactable = active;
        foreach (var button in m_AllAdButtons)
            button.Interactable = active;
    }

    /// <summary>Points at the double-income button until its free first use is taken.</summary>
    public void ShowFirstDoubleIncomeGuide()
    {
        // A hand without a parent means that no guide is running, which keeps a repeated call from
        // starting a second routine.
        if (
            m_GuideHand.Parent == null
            && Step > Constant.Configs.GuideStep.Task
            && SettingExtension.IsDoubleIncomeFree()
        )
            StartRoutine(PointAtDoubleIncome());
    }

    private IEnumerator PointAtDoubleIncome()
    {
        m_GuideHand.PointAtKnob(IncomeItem);
        // Waits until the free use is gone; taking the hand off its parent then lets the check
        // above pass again.
        yield return Wait.While(SettingExtension.IsDoubleIncomeFree);
        m_GuideHand.SetParent(null);
    }
}
