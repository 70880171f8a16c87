/*
 * Leads through the first upgrades: building an arena, raising its teaching income, then the speed
 * of the reception and of the recruiting. The steps share one course: the HUD is trimmed, a tip is
 * shown, the camera moves to a place, and the player taps it to open its form. The three upgrade
 * steps then close the overlay and leave the rest to RaiseLevel, with the attribute and the level
 * to reach. A step waits for its form to settle before taking items from it.
 */
using static MartialClub.Game.Constant.Configs;
using GuidePosition = MartialClub.Game.GuideForm.GuidePosition;

namespace MartialClub.Game;

// Steps 0 to 3: the first arena, its teaching income, the reception and the recruiting.
public sealed partial class Guide
{
    private const int RoleRange = 10000;
    private const float GuideTraineeSpeed = 4;
    private const float SettleSeconds = 1;
    private const int TeachingIncomeGoal = 4;
    private const int ReceptionSpeedGoal = 2;
    private const int RecruitSpeedGoal = 1;

    private static void HideHudExtras()
    {
        Hud.ActiveTaskButton(false);
        Hud.ActiveTaskStoryButton(false);
        Hud.ActiveAdAccumulateButton(false);
    }

    /// <summary>A new trainee for the tutorial to show, of one of the trainees' roles.</summary>
    private static void ShowGuideTrainee(Vector2 position, bool guideRole, out int entityId)
    {
        // At least one role of this type must exist, or the remainder below divides by zero. With
        // 7 roles, a draw of 5000 gives index 2.
        var roles = DRRole.Table.GetDataRows(row => row.Type == DRRole.RoleType.Trainee);
        var role = roles[Chance.Range(0, RoleRange) % roles.Count];
        // The caller gets just the id; the figure appears later, so he must wait for HasEntity
        // before fetching it.
        entityId = GameEntry.Entity.GenerateSerialId();
        GameEntry.Entity.ShowTrainee(
            new TraineeData(entityId, AreaPosition.Left, ArenaType.Wooden, role.Id, role.Prefab)
            {
                Position = position,
                UseNativeScale = true,
                IsGuideRole = guideRole,
            }
        );
    }

    private IEnumerator CreateArenaCor()
    {
        yield return Begin(trim: HideHudExtras);
        Camera.DisableGesture = true;
        yield return OpenOverlay();
        // A tap while the tip is still typing counts too.
        var tapped = ListenForTap();
        yield return ShowTip(GuidePosition.Bottom, "Guide1");
        yield return tapped;
        yield return NextTip("Guide2");

        var area = Scene.Configs.TrainingAreas[0];
        yield return MoveCamera(area.WorldPosition);
        // An arena that already stands leaves nothing to build, so the step then ends after the
        // camera's move.
        if (area.Info == null)
        {
            yield return PointAtArea(area, UIFormId.BuildForm);
            var build = FormOf<BuildForm>(UIFormId.BuildForm)!;
            yield return Settle(build);
            // The first item is taken from the list below, so the list must be complete by then.
            yield return Wait.Until(() => build.ShowCompleted);
            // The tip before asks for a tap on the empty ground, which is no longer what the player is to do.
            yield return NextTip("Guide2_Pick");
            build.EnableScroll(false);
            Lock(() => build.EnableScroll(true));
            var item = build.GetFirstItem()!;
            // The wait looks at the ground, not at the button: a tap that builds nothing leaves
            // the hand where it is.
            yield return PointAt(item.BuyButton, () => area.Info != null, item.GetTouchPosition());
        }

        CloseOverlay();
        GoToNextStep();
    }

    private IEnumerator UpgradeArenaCor()
    {
        yield return Begin(trim: HideHudExtras);
        ShowGuideTrainee(Scene.Configs.WayPointMidDoorEntrance.WorldPosition, guideRole: true, out int entityId);
        yield return Wait.Until(() => GameEntry.Entity.HasEntity(entityId));
        var trainee = (Trainee)GameEntry.Entity.GetEntity(entityId)!;
        // The figure stands still while the tip is read and the camera comes to it; the walk
        // starts again below.
        trainee.StopMove();
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Bottom, "Guide3");
        yield return MoveCamera(trainee.Node.WorldPosition);

        Camera.FollowTarget(trainee.Node);
        var reception = Scene.GetRegisteredArea();
        trainee.MoveToArea(reception, GuideTraineeSpeed, [reception.GetWaitBounds().Center]);
        // The trainee's area is read just after this. Before he is in training it need not be a
        // training area, and the cast would fail.
        yield return trainee.WaitForTraining();
        // The camera lets go of the trainee first, or following him would work against the
        // position set next.
        Camera.FollowTarget(null);
        var area = (TrainingArea)trainee.Area!;
        Camera.SetPosition(GetMoveCameraPosition(area.WorldPosition));
        yield return Wait.Seconds(SettleSeconds);

        yield return NextTip("Guide4");
        // Points at the arena where this trainee ended up, not at a fixed one.
        yield return PointAtArea(area, UIFormId.ExerciseUpgradeForm);
        CloseOverlay();
        var form = FormOf<ExerciseUpgradeForm>(UIFormId.ExerciseUpgradeForm)!;
        yield return Settle(form);
        yield return Wait.Until(() => form.ShowCompleted);
        // The guide's trainee is made for the wooden arena, so it is this arena's income that is
        // raised.
        var income = Game.ClubInfo.GetArena(ArenaType.Wooden)!.GetAttributeInfo(ArenaAttribute.TeachingIncome)!;
        yield return RaiseLevel(form, form.GetTeachingIncomeItem()!, income, TeachingIncomeGoal);
        GoToNextStep();
    }

    private IEnumerator UpgradeReception()
    {
        yield return Begin(trim: HideHudExtras);
        yield return OpenOverlay();
        // The camera sets off without waiting for the tip to be shown in full.
        yield return ShowTip(GuidePosition.Bottom, "Guide5", waitForShow: false);
        var area = Scene.Configs.RegisteredAreas[0];
        yield return MoveCamera(area.WorldPosition);
        yield return PointAtArea(area, UIFormId.ReceptionUpgradeForm);
        CloseOverlay();

        var form = FormOf<ReceptionUpgradeForm>(UIFormId.ReceptionUpgradeForm)!;
        yield return Settle(form);
        yield return Wait.Until(() => form.ShowCompleted);
        // Keeps the first item under the hand while its level is raised; Lock takes the undoing.
        form.EnableScroll(false);
        Lock(() => form.EnableScroll(true));
        var speed = Game.ClubInfo.GetReception(0)!.GetAttributeInfo(ReceiptionAttribute.Speed)!;
        yield return RaiseLevel(form, form.FirstItem()!, speed, ReceptionSpeedGoal);
        GoToNextStep();
        // The ad buttons are turned on only after the reception has reached its goal and the step
        // is done.
        Hud.ShouldShowAdButtons(true);
    }

    private IEnumerator UpgradeRecruitCor()
    {
        yield return Begin(trim: HideHudExtras);
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Top, "Guide6", waitForShow: false);
        yield return MoveCamera(Camera.GetMidBottomPosition());
        var point = Scene.Configs.FindFirst<RecruitPoint>()!;
        // The recruit point is what gets tapped, but the place to point at comes from a separate
        // marker in the scene.
        yield return PointAtArea(point, UIFormId.RecruitUpgradeForm, Scene.Configs.RecruitPosition.WorldPosition);
        CloseOverlay();

        var form = FormOf<RecruitUpgradeForm>(UIFormId.RecruitUpgradeForm)!;
        yield return Settle(form);
        yield return Wait.Until(() => form.ShowCompleted);
        var speed = Game.ClubInfo.Recruit.GetAttributeInfo(RecruitAttribute.Speed)!;
        // This form has a single item, so there is no list to hold still as in the reception's.
        yield return RaiseLevel(form, form.Item, speed, RecruitSpeedGoal);
        GoToNextStep();
        Hud.ActiveSettingButton(true);
    }
}
