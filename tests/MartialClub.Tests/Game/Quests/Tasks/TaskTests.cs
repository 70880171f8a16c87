using static MartialClub.Game.SettingExtension;
using TaskType = MartialClub.Game.DRTask.TaskType;

namespace MartialClub.Tests;

public sealed class TaskTests
{
    private static GameController Game => GameController.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AClubsCoinTasksArePlayedByFollowingTheHand(int mapId)
    {
        using var game = HeadlessGame.InClub(prepare: () =>
        {
            LivedIn.MoveOnTo(mapId);
            SetCoinCount(mapId, 1e17);
            if (mapId > 1)
                return;

            // As the tutorial leaves the first club.
            Game.AddArena(ArenaInfo.Create(0, ArenaType.Wooden));
            Game.ClubInfo.SaveArenaAttribute(0, Constant.Configs.ArenaAttribute.TeachingIncome, 5);
        });
        int banners = 0;
        while (Game.CurrentTask is { } task)
        {
            if (task.Type > TaskType.UpgradeRecruit || task.IsReached())
            {
                Game.ClaimTaskRewardOld(task);
                continue;
            }

            var form = Go(game);
            if (task.Type == TaskType.BuildArena)
                AssertCameraShows(game.Scene.GetEmptyTrainingArea()!);
            else if (task.Type <= TaskType.UpgradeArenaTeachingTime)
                AssertCameraShows(game.Scene.GetTrainingArea((ArenaType)task.SubType)!);

            for (int taps = 0; !task.IsReached(); taps++)
            {
                Assert.True(taps <= task.Target + task.SubType, $"The hand does not advance task {task.Id}.");
                if (taps > 0 && task.Type == TaskType.UnlockReceptionist)
                {
                    // The hand shows one hire a visit.
                    form.Close();
                    form = Go(game);
                }
                while (form.GuideHandTarget!.FindAbove<UpgradeItem>()?.ShouldShowCondition() ?? false)
                {
                    game.Tap(((ExerciseUpgradeForm)form).GetTeachingIncomeItem()!.BtnUpgrade);
                    TakeAnyTreasure(game, form);
                }
                game.Tap(form.GuideHandTarget);
                TakeAnyTreasure(game, form);
            }
            game.Run(0.1f);
            Assert.Null(form.GuideHandTarget);
            Assert.True(Game.GameForm!.ShowsTaskReached);
            form.Close();
            game.WaitForClose<TargetTipForm>(3);
            Game.GameForm.UpdateBtnTaskStatus(true);
            game.Run(4);
            Assert.Equal(++banners, game.Audio.Played["MissionCompleted"]);

            var tasks = OpenTaskForm(game);
            game.Tap(tasks.BtnClaim);
            tasks.Close();
        }
        Assert.True(banners > 10);

        game.ReturnToClub();
        Assert.Equal((-1, false), (GetCurrentTaskId(mapId), Game.GameForm!.BtnTask.Active));
    }

    [Fact]
    public void ADoubleClickOnClaimPaysOnceAndShowsTheNextTask()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        var form = OpenTaskForm(game);
        var task = form.Task!;
        double Purse() => task.RewardType == Currency.Coin ? Game.Coins : GetJadeCoin();
        double before = Purse();
        game.DoubleTap(form.BtnClaim);
        Assert.Equal(before + task.Reward, Purse());
        Assert.Equal((task.Id + 1, 1, false), (form.Task!.Id, GetTaskFinishedDynamicCount(), form.IsClosing));

        game.Run(0.6f);
        game.Tap(form.BtnClaim);
        Assert.True(IsTaskFinished(task.Id + 1));
    }

    [Fact]
    public void GoOpensTheFormOfEveryOtherKindOfTask()
    {
        (TaskType Type, UIFormId Form)[] cases =
        [
            (TaskType.UpgradeInnerCapacity, UIFormId.PersonSwitchForm),
            (TaskType.TransformInnnerTrainee, UIFormId.PersonSwitchForm),
            (TaskType.Adventure, UIFormId.AdventureMapForm),
            (TaskType.UnlockMap, UIFormId.MapForm),
            (TaskType.UpgradeLibrary, UIFormId.LibraryForm),
            (TaskType.TutorExercise, UIFormId.ExcerciseForm),
            (TaskType.TutorCount, UIFormId.BarForm),
            (TaskType.BattleTimes, UIFormId.BattleForm),
            (TaskType.PassBattleChapter, UIFormId.BattleForm),
            (TaskType.PassAdventureTimes, UIFormId.AdventureMapForm),
        ];
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        foreach (var (type, form) in cases)
        {
            Assert.True(TaskGuide.GoTo(DRTask.Table.Last(row => row.Type == type)));
            Assert.True(GameEntry.UI.IsLoadingUIForm(form), $"{type}");
            GameEntry.UI.CloseAllLoadingUIForms();
        }
    }

    [Theory]
    [InlineData(TaskType.UpgradeArena, "Tips_NoArena")]
    [InlineData(TaskType.TransformInnnerTrainee, "Tips_Lock")]
    public void GoSaysWhatIsMissingAndLeavesTheFormOpen(TaskType type, string message)
    {
        using var game = HeadlessGame.InClub();
        SetCurrentTaskId(1, DRTask.Table.First(row => row.Type == type).Id);
        var form = OpenTaskForm(game);
        game.Tap(form.BtnGoTo);
        Assert.True(game.SeesMessage(message));
        Assert.True(form.IsAtRest);
    }

    [Fact]
    public void EveryTaskIsDescribedInFullAndNoneIsReachedInANewGame()
    {
        using var game = HeadlessGame.InClub();
        var text = new Text(Styles.Body);
        foreach (var task in DRTask.Table)
        {
            TaskGuide.Describe(task, text);
            Assert.DoesNotMatch("[{_]|^:|  ", text.Value);
            Assert.False(task.IsReached(), $"Task {task.Id}");
        }
    }

    [Fact]
    public void BattleAndLibraryTasksCountAsTheirRulesSay()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        var bout = DRTask.Table.First(row => row.Type == TaskType.PassBattleChapter);
        var fights = DRTask.Table.First(row => row.Type == TaskType.BattleTimes);
        foreach (
            var (battle, boutWon, fightsDone) in new[]
            {
                (bout.Target, false, false),
                (bout.Target + 1, true, false),
                (-1, true, true),
            }
        )
        {
            SetCurBattle(battle);
            Assert.Equal((boutWon, fightsDone), (bout.IsReached(), fights.IsReached()));
        }
        SetTaskBattleTimes(fights.Target);
        Game.ClaimTaskRewardOld(fights);
        Assert.Equal(0, GetTaskBattleTimes());

        var study = DRTask.Table.First(row => row.Type == TaskType.UpgradeLibrary);
        var arena = Game.ClubInfo.GetArena((ArenaType)study.SubType)!;
        arena.Level = study.Target - 2;
        Assert.False(study.IsReached());
        arena.Level++;
        Assert.True(study.IsReached());
    }

    [Fact]
    public void TheThreeSlotListRefillsPastItsHighestTaskAndItsBoxPaysOnce()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        for (int i = 0; i <= Param.Task_Count; i++)
            AddTaskFinishedDynamicCount();
        SetCurrentTaskIds(1, [1, 9, 6]);
        GameEntry.UI.OpenForm(nameof(TaskForm));
        var form = game.WaitForForm<TaskForm>();
        game.Frame();
        game.DoubleTap(form.List.GetCell(0)!.BtnClaim);
        Assert.Equal((true, 10), (IsTaskFinished(1), GetCurrentTaskId(1)));

        double jade = GetJadeCoin();
        game.DoubleTap(form.BtnClaim);
        game.Run(4);
        Assert.Equal((jade + Param.Task_Reward, 2), (GetJadeCoin(), GetTaskFinishedDynamicCount()));
    }

    private static TaskOldForm OpenTaskForm(HeadlessGame game)
    {
        game.Frame();
        game.Tap(Game.GameForm!.BtnTask);
        return game.WaitForForm<TaskOldForm>();
    }

    private static HasTaskAnimateForm Go(HeadlessGame game)
    {
        game.Tap(OpenTaskForm(game).BtnGoTo);
        game.WaitForClose<TaskOldForm>();
        return game.WaitForForm<HasTaskAnimateForm>();
    }

    private static void AssertCameraShows(TrainingArea slot) =>
        Assert.Equal(GameEntry.MoveCamera.GetAvailablePosition(slot.WorldPosition), Stage.Camera.Position);

    private static void TakeAnyTreasure(HeadlessGame game, HasTaskAnimateForm form)
    {
        if (form is not ExerciseUpgradeForm { IsMilestonePending: true } arena)
            return;

        game.Run(0.8f);
        game.Tap(arena.BtnTreasure);
        game.Run(1.4f);
        game.Tap(arena.BtnConfirm);
    }
}
