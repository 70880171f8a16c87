/*
 * Pictures the main screen of an early club, its build, upgrade and task forms, and then the
 * screen of a later save with many things going on. The early club is used up by the upgrades and
 * the task changes, so the busy screen starts from a relaunch and a new sign-up. The static
 * helpers work on the one GameController, and the settings they write have to be in place before
 * the form that shows them opens.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;
using UpgradeType = MartialClub.Game.DRUpgradeUI.UpgradeType;

namespace MartialClub.Tools;

/// <summary>The main screen, early on and at its busiest, and the forms that build, upgrade and set tasks.</summary>
public sealed class HudPage : IGalleryPage
{
    /// <summary>
    /// Looked up on each use, so it follows the controller across the relaunch.
    /// </summary>
    private static GameController Game => GameController.Instance;

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.EnterClub(SaveStage.Early);
        game.Run(20);
        Game.GameForm!.ActiveBarButton(false);
        Game.GameForm.ActiveBattleButton(false);
        Game.GameForm.ActiveCombineButton(false);
        gallery.Shoot("hud-early");

        var info = game.Open<GameInfoForm>(UIFormId.GameInfoForm);
        gallery.Shoot("hud-info-1");
        game.Tap(info.PageButton);
        gallery.Shoot("hud-info-2");
        info.Close();

        ShootUpgrades(game, gallery);
        ShootTasks(game, gallery);

        game.Relaunch();
        game.SignUp("veteran", () => LivedIn.Write(SaveStage.Middle));
        game.RunToClub();
        ShootBusiest(game, gallery);
    }

    private static void ShootUpgrades(HeadlessGame game, Gallery gallery)
    {
        // For forms that only need to be seen: opens one, waits half a second, shoots and closes
        // it. The form must still be open by then, as GetUIForm is taken to be non-null.
        void ShootForm(string name, UIFormId id, object data)
        {
            GameEntry.UI.OpenUIForm(id, data);
            game.Run(0.5f);
            gallery.Shoot(name);
            GameEntry.UI.GetUIForm(id)!.Close();
        }

        ShootForm("hud-build", UIFormId.BuildForm, new BuildFormData(3));
        ShootForm("hud-reception", UIFormId.ReceptionUpgradeForm, new UpgradeFormData(UpgradeType.Reception));
        ShootForm("hud-recruit", UIFormId.RecruitUpgradeForm, new UpgradeFormData(UpgradeType.Recruit));

        // Last picks the latest such task in the table, and throws if there is none.
        var task = DRTask.Table.Last(row =>
            row is { Type: DRTask.TaskType.UpgradeArena, SubType: (int)ArenaType.Wooden }
        );
        ShootForm("hud-arena", UIFormId.ExerciseUpgradeForm, new UpgradeFormData(0, UpgradeType.Arena, task));

        // Pays for the upgrade tapped below.
        Game.AddCoin(1e12);
        // One below the highest level, so that a single tap on the upgrade button reaches the top
        // and the treasure can follow.
        Game.ClubInfo.SaveArenaAttribute(0, ArenaAttribute.TeachingIncome, DRIncome.MaxLevel - 1);
        var form = game.Open<ExerciseUpgradeForm>(
            UIFormId.ExerciseUpgradeForm,
            new UpgradeFormData(0, UpgradeType.Arena)
        );
        game.Tap(form.GetTeachingIncomeItem()!.BtnUpgrade);
        game.Run(1);
        gallery.Shoot("hud-arena-treasure");
        game.Tap(form.BtnTreasure);
        game.Run(1.5f);
        gallery.Shoot("hud-arena-decoration");
        game.Tap(form.BtnConfirm);
        game.Run(0.5f);
        gallery.Shoot("hud-arena-mastered");
        form.Close();
    }

    private static void ShootTasks(HeadlessGame game, Gallery gallery)
    {
        var form = game.Open<TaskOldForm>(UIFormId.TaskForm);
        gallery.Shoot("hud-task-reached");
        form.Close();

        // The first task whose goal is not yet met, for a picture that differs from the reached
        // one above.
        int later = DRTask.Table.First(row => !row.IsReached()).Id;
        SetCurrentTaskId(Game.ClubInfo.Id, later);
        form = game.Open<TaskOldForm>(UIFormId.TaskForm);
        gallery.Shoot("hud-task");
        form.Close();

        SetCurrentTaskIds(Game.ClubInfo.Id, [2, later, later + 1]);
        // Opened by name and not by UIFormId.TaskForm, which gives a TaskOldForm above.
        GameEntry.UI.OpenForm(nameof(TaskForm));
        game.Run(1);
        gallery.Shoot("hud-task-list");
    }

    private static void ShootBusiest(HeadlessGame game, Gallery gallery)
    {
        // Taken after the relaunch, as the form of the earlier session is gone.
        var hud = Game.GameForm!;
        SetIsTaskFinished(5, true);
        SetIsDoubleIncomeFree(false);
        SetTutorExcercisePosition(1, 0);
        // A start one day back, as for the writing below, stands for work that has long been going
        // on.
        SetExcerciseStartTime(0, Clock.Now.AddDays(-1));
        SetTutorWritePosition(2, 0);
        SetWriteStartTime(0, Clock.Now.AddDays(-1));
        Game.StartDoubleIncome();
        Game.StartDoubleStudy();
        Game.StartFastRegister();
        // Waits for at least three buttons to show, for up to 100 seconds.
        game.RunUntil(() => hud.ShownAdButtons.Count > 2, 100);
        hud.UpdateBtnThreeDayRewardStatus();
        hud.ShowKickPanel();
        GameEntry.UI.OpenUIForm(UIFormId.TargetTipForm, "Target_Complete");
        game.Run(1.5f);
        gallery.Shoot("hud-busy");
    }
}
