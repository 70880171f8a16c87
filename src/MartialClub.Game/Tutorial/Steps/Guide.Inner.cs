/*
 * Leads through the task button, the walk of one trainee to the inner court, the conversion of
 * waiting trainees to Force, and the choice of the second club on the map. The waiting trainees
 * link two of the steps: TransformTraineeCor adds one to the saved count under AdventureType.None,
 * and TransformInnerTraineeCor has the player convert from that count. Where a step blocks a
 * control or changes the game's state, it hands the undoing to Lock and calls Unlock before going
 * on.
 */
using static MartialClub.Game.Constant.Configs;
using GuidePosition = MartialClub.Game.GuideForm.GuidePosition;

namespace MartialClub.Game;

// Steps 4 to 6 and 11: the tasks, the inner court, and the second club.
public sealed partial class Guide
{
    private const int ArenasBeforeConversion = 2;
    private const int ArenasBeforeSecondClub = 3;
    private const int WaitingForConversion = 5;
    /// <summary>
    /// Compared with "greater than", so five Force trainees are needed; the five put in waiting are
    /// just enough when there are none yet.
    /// </summary>
    private const int ForceGoal = 4;
    private const float TaskTipPause = 0.2f;

    private static int ClubId => Game.ClubInfo.Id;

    /// <summary>
    /// AdventureType.None counts the trainees still waiting to be converted; Force counts those
    /// already converted to it.
    /// </summary>
    private static int Inner(AdventureType kind) => SettingExtension.GetInnerTraineeCount(ClubId, kind);

    private static void ShowTaskButtons()
    {
        Hud.ActiveTaskButton(true);
        Hud.ActiveTaskStoryButton(true);
    }

    private IEnumerator TaskCor()
    {
        // Of these three buttons the trim leaves just the task button, the one the hand will point
        // at.
        yield return Begin(trim: () =>
        {
            Hud.ActiveTaskButton(true);
            Hud.ActiveTaskStoryButton(false);
            Hud.ActiveAdAccumulateButton(false);
        });
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Bottom, "Guide20");
        yield return Wait.Seconds(TaskTipPause);
        m_IgnoreSceneClick = false;
        yield return PointAt(Hud.BtnTask, () => IsOpen(UIFormId.TaskForm), null, dark: true);
        CloseOverlay();
        GoToNextStep();
        Hud.ActiveBottomButtons(true);
        Hud.ShowFirstDoubleIncomeGuide();
    }

    private IEnumerator TransformTraineeCor()
    {
        yield return Begin(
            () => Game.ClubInfo.Arenas.Count >= ArenasBeforeConversion && !IsBuilding(),
            false,
            ShowTaskButtons
        );
        m_IgnoreSceneClick = true;
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Bottom, "Guide7");

        var entrance = Scene.Configs.TrainingAreas[0].GetEntrancePosition();
        // This gives an id before the figure exists, so the entity may be fetched and cast only
        // after HasEntity is true.
        ShowGuideTrainee(entrance, guideRole: false, out int entityId);
        yield return Wait.Until(() => GameEntry.Entity.HasEntity(entityId));
        var trainee = (Trainee)GameEntry.Entity.GetEntity(entityId)!;
        Game.RemoveTrainee(trainee);
        Camera.FollowTarget(trainee.Node);
        // The 1 added here is balanced by the -1 in Lock; change one and the other must follow.
        Game.MoveToConvert(1);
        Lock(() => Game.MoveToConvert(-1));
        // There is no target area, just two points to walk through: the inner door, then the
        // waiting place.
        trainee.MoveToArea(
            null,
            GuideTraineeSpeed,
            [Scene.GetInnerDoorEntrancePosition(), Scene.GetWaitForConvertedPosition()]
        );
        yield return trainee.WaitForArrival();

        Camera.FollowTarget(null);
        Unlock();
        // The trainee is counted on arrival, and before the event is fired, so that listeners
        // reading the count find the new one. From here on he is a number, and his figure is
        // hidden.
        SettingExtension.SetInnerTraineeCount(ClubId, AdventureType.None, Inner(AdventureType.None) + 1);
        GameEntry.Event.Fire(trainee, ChangeAbleToConvertEventArgs.Fill());
        trainee.Hide();
        CloseOverlay();
        GoToNextStep();
    }

    private IEnumerator TransformInnerTraineeCor()
    {
        yield return Begin(trim: ShowTaskButtons);
        yield return OpenOverlay();
        Hud.ActiveAdButtons(false);
        // The undoing looks the game form up anew and does nothing if there is none by then.
        Lock(() => Game.GameForm?.ActiveAdButtons(true));
        yield return ShowTip(GuidePosition.Bottom, "Guide8");

        var panel = Scene.Configs.TransformPanel;
        yield return MoveCamera(panel.WorldPosition);
        // The count is raised but never lowered: 2 waiting become 5, while 8 stay 8.
        if (Inner(AdventureType.None) < WaitingForConversion)
        {
            SettingExtension.SetInnerTraineeCount(ClubId, AdventureType.None, WaitingForConversion);
            GameEntry.Event.Fire(this, ChangeAbleToConvertEventArgs.Fill());
        }
        yield return PointAtArea(panel, UIFormId.PersonSwitchForm);

        var form = FormOf<PersonSwichForm>(UIFormId.PersonSwitchForm)!;
        int serialId = form.SerialId;
        Overlay.ForcePassEvent();
        // While trainees are being picked, the player can neither convert too early, nor buy
        // capacity, nor leave. The switch button and the close button come back one after the
        // other below; the capacity buttons wait for Unlock.
        form.EnalbeSwitchButton(false);
        form.EnableAllAddCapacityButtons(false);
        form.EnableCloseButton(false);
        Lock(() =>
        {
            form.EnalbeSwitchButton(true);
            form.EnableAllAddCapacityButtons(true);
            form.EnableCloseButton(true);
        });
        yield return NextTip("Guide9");

        int Force() => Inner(AdventureType.Force);
        var item = form.GetSwitchItem(AdventureType.Force)!;
        Lend(form, item.GetTouchPosition());
        // Picked and converted trainees count together: with 2 of Force already, picking 3 more
        // gives 5 and ends the wait.
        yield return Wait.Until(() =>
            SettingExtension.GetToBeConvertedCount(ClubId, AdventureType.Force) + Force() > ForceGoal
        );
        CloseOverlay();
        form.EnalbeSwitchButton(true);
        MoveHand(form.GetBtnSwitchImmediatelyPosition());
        // Now picked trainees no longer count: the conversion itself must have happened before the
        // player may close the form.
        yield return Wait.Until(() => Force() > ForceGoal);
        form.EnableCloseButton(true);
        MoveHand(form.GetCloseButtonPosition());
        yield return Wait.Until(() => GameEntry.UI.GetUIForm(serialId) == null);
        ReturnHand();
        Unlock();
        GoToNextStep();
    }

    private IEnumerator UnlockMapCor()
    {
        yield return Begin(() => Game.ClubInfo.Arenas.Count >= ArenasBeforeSecondClub && !IsBuilding(), false);
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Top, "Guide16");
        Hud.ActiveMapButton(true);
        yield return PointAt(Hud.BtnMap, () => IsOpen(UIFormId.MapForm), null, dark: true);

        var map = FormOf<MapForm>(UIFormId.MapForm)!;
        map.EnableBackButton(false);
        Lock(() => map.EnableBackButton(true));
        yield return NextTip("Guide17", GuidePosition.Bottom);
        Overlay.ForcePassEvent();
        Lend(map, map.GetSecondMapItemPosition());
        // Index 1 is the second club. Closing the map ends the wait too, and the step then goes on
        // in the same way.
        yield return Wait.Until(() => map.SelectedIndex == 1 || !map.IsOpen);
        ReturnHand();
        Unlock();
        CloseOverlay();
        GoToNextStep();
    }
}
