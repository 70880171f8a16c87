/*
 * Checks that every task can be reached by following its hand, and that rewards, banners and task
 * lists move on correctly. Most tests make a task current, open the task form from the main screen
 * and tap its go button, then look at the control the guide hand marks in the form that opens. Go,
 * OpenTaskForm and HandOn carry those steps for the tests. Several choices compare TaskType values
 * by order, so the order of that enum matters here.
 */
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
            // A purse this full keeps the cost of upgrades from stopping the run.
            SetCoinCount(mapId, 1e17);
            if (mapId > 1)
                return;

            // As the tutorial leaves the first club.
            Game.AddArena(ArenaInfo.Create(0, ArenaType.Wooden));
            Game.ClubInfo.SaveArenaAttribute(0, Constant.Configs.ArenaAttribute.TeachingIncome, 5);
        });
        // Counts the tasks played by hand, each of which must sound the banner exactly once.
        int banners = 0;
        // Claiming a task brings up the next one; the loop ends when the club has none left.
        while (Game.CurrentTask is { } task)
        {
            // Kinds after UpgradeRecruit are not part of this test, and a task already reached
            // leaves nothing to tap. Both are claimed directly and add no banner to the count.
            if (task.Type > TaskType.UpgradeRecruit || task.IsReached())
            {
                Game.ClaimTaskRewardOld(task);
                continue;
            }

            var form = Go(game);
            // Building moves the camera to the empty slot, and the arena upgrades move it to the
            // arena of the task's kind. For later kinds the camera is not checked.
            if (task.Type == TaskType.BuildArena)
                AssertCameraShows(game.Scene.GetEmptyTrainingArea()!);
            else if (task.Type <= TaskType.UpgradeArenaTeachingTime)
                AssertCameraShows(game.Scene.GetTrainingArea((ArenaType)task.SubType)!);

            for (int taps = 0; !task.IsReached(); taps++)
            {
                // Keeps a hand that changes nothing from looping for ever. With a target of 5 and
                // a SubType of 2, the test fails once 8 taps have not reached the task.
                Assert.True(taps <= task.Target + task.SubType, $"The hand does not advance task {task.Id}.");
                if (taps > 0 && task.Type == TaskType.UnlockReceptionist)
                {
                    // The hand shows one hire a visit.
                    form.Close();
                    form = Go(game);
                }
                // While the marked item still shows an unmet condition, the teaching income is
                // raised until the condition goes. These taps are not counted in taps, and a
                // target outside any UpgradeItem skips the loop.
                while (form.GuideHandTarget!.FindAbove<UpgradeItem>()?.ShouldShowCondition() ?? false)
                {
                    game.Tap(((ExerciseUpgradeForm)form).GetTeachingIncomeItem()!.BtnUpgrade);
                    TakeAnyTreasure(game, form);
                }
                // Read again for each tap, because the upgrades above and the tap before may have
                // moved the hand.
                var target = form.GuideHandTarget;
                PointingHandTests.AssertClearOfLettering(target.FindFirst<PointingHand>()!, target, $"Task {task.Id}");
                game.Tap(target);
                TakeAnyTreasure(game, form);
            }
            // Once the task is reached, the hand must go and the main screen must show it as
            // reached, while the upgrade form is still open.
            game.Run(0.1f);
            Assert.Null(form.GuideHandTarget);
            Assert.True(Game.GameForm!.ShowsTaskReached);
            form.Close();
            game.WaitForClose<TargetTipForm>(3);
            // Asks for the status once more after the tip has closed. The banner count below would
            // be one too high if this played it again.
            Game.GameForm.UpdateBtnTaskStatus(true);
            game.Run(4);
            Assert.Equal(++banners, game.Audio.Played["MissionCompleted"]);

            var tasks = OpenTaskForm(game);
            game.Tap(tasks.BtnClaim);
            tasks.Close();
        }
        // Keeps the test from passing when nearly all tasks took the direct claim above and the
        // hand was hardly followed.
        Assert.True(banners > 10);

        game.ReturnToClub();
        // An id of -1 stands for a club with no task left, and the task button is gone with it.
        Assert.Equal((-1, false), (GetCurrentTaskId(mapId), Game.GameForm!.BtnTask.Active));
    }

    [Fact]
    public void ADoubleClickOnClaimPaysOnceAndShowsTheNextTask()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        var form = OpenTaskForm(game);
        var task = form.Task!;
        // Reads the balance that the reward goes to; a reward that is not in coins is looked for
        // in jade.
        double Purse() => task.RewardType == Currency.Coin ? Game.Coins : GetJadeCoin();
        double before = Purse();
        game.DoubleTap(form.BtnClaim);
        Assert.Equal(before + task.Reward, Purse());
        // The second click has not claimed the task that took the first one's place: the form
        // stays open on the next id and the count is 1.
        Assert.Equal((task.Id + 1, 1, false), (form.Task!.Id, GetTaskFinishedDynamicCount(), form.IsClosing));

        // After this pause the same button claims again, so the double click is held off only for
        // a moment.
        game.Run(0.6f);
        game.Tap(form.BtnClaim);
        Assert.True(IsTaskFinished(task.Id + 1));
    }

    [Fact]
    public void AnIosPhoneHearsOfEachTaskFinishedAndEachTutorialStepReached()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        var form = OpenTaskForm(game);
        int taskId = form.Task!.Id;
        // Installed once the form is open, so calls made while the game started are not among
        // those recorded.
        var phone = FakePhone.Install(NativePlatform.IOS);
        game.Tap(form.BtnClaim);
        // Starting from step 4, going to the next step must report 5, the step reached and not the
        // one left.
        SetStepId(4);
        Guide.Instance.OnEnter();
        Guide.Instance.GoToNextStep();

        // The two reports must come in this order and be the only PushEvent calls; other calls to
        // the phone are left out.
        Assert.Equal(
            [$$"""PushEvent(js_task, {"taskid":"{{taskId}}"}, 0)""", """PushEvent(js_guide, {"guideid":"5"}, 0)"""],
            phone.FullCalls.Where(call => call.StartsWith("PushEvent"))
        );
    }

    [Fact]
    public void GoPointsAtTheControlOfEveryOtherKindOfTask()
    {
        (TaskType Type, UIFormId Form, Func<VellumForm, DRTask, Node?> Control)[] cases =
        [
            (
                TaskType.UpgradeInnerCapacity,
                UIFormId.PersonSwitchForm,
                (form, task) =>
                    ((PersonSwichForm)form).GetSwitchItem((AdventureType)task.SubType)?.AddLimitButton
                    ?? ((PersonSwichForm)form).Waiting.BtnAddLimit
            ),
            (
                TaskType.TransformInnnerTrainee,
                UIFormId.PersonSwitchForm,
                (form, task) => ((PersonSwichForm)form).GetSwitchItem((AdventureType)task.SubType)!.ConvertButton
            ),
            (TaskType.Adventure, UIFormId.AdventureMapForm, (form, _) => ((AdventureMapForm)form).BtnStart),
            (TaskType.PassAdventureTimes, UIFormId.AdventureMapForm, (form, _) => ((AdventureMapForm)form).BtnStart),
            (TaskType.UnlockMap, UIFormId.MapForm, (form, _) => ((MapForm)form).BtnUnlock),
            (
                TaskType.TutorExercise,
                UIFormId.ExcerciseForm,
                (form, _) => ((ExcerciseForm)form).Items.First(seat => seat.BtnAdd.Active).BtnAdd
            ),
            (TaskType.TutorCount, UIFormId.BarForm, (form, _) => ((BarForm)form).BtnUnlock),
            (TaskType.BattleTimes, UIFormId.BattleForm, (form, _) => ((BattleForm)form).StartButton),
            (TaskType.PassBattleChapter, UIFormId.BattleForm, (form, _) => ((BattleForm)form).StartButton),
        ];
        // The story has led on to the next club, so that it is offered.
        using var game = HeadlessGame.InClub(SaveStage.Middle, prepare: () => SetTaskStoryDelivered(true));
        // The library opens where the player left it, with no hand (LibraryTests).
        Assert.Equal(
            DRTask
                .Table.Select(row => row.Type)
                .Where(type => type > TaskType.UpgradeRecruit && type != TaskType.UpgradeLibrary)
                .Distinct()
                .Order(),
            cases.Select(c => c.Type).Order()
        );
        // The check above holds the cases against the kinds found in DRTask, so a new kind without
        // a case fails before this loop starts.
        foreach (var (type, id, control) in cases)
        {
            // An already reached task would have no hand, so the first open one of the kind is
            // made current, whatever the club was working on.
            var task = DRTask.Table.First(row => row.Type == type && !row.IsReached());
            SetCurrentTaskId(Game.ClubInfo.Id, task.Id);
            game.Tap(OpenTaskForm(game).BtnGoTo);
            game.WaitForClose<TaskOldForm>();
            // An animated form counts only when it has come to rest; any other form counts as soon
            // as it is open.
            game.RunUntil(() => GameEntry.UI.GetUIForm(id) is not (null or BaseAnimateForm { IsAtRest: false }));
            var form = GameEntry.UI.GetUIForm(id)!;

            var target = HandOn(form);
            // The hand must be on the very control the case names, not merely on one like it.
            Assert.True(target == control(form, task), $"Task {task.Id} points at {target} in {form}.");
            // Single fails when the control carries two hands as well as when it has none.
            var hand = target!.Children.OfType<PointingHand>().Single();
            Assert.True(hand.ActiveInHierarchy, $"Task {task.Id}");
            PointingHandTests.AssertClearOfLettering(hand, target, $"Task {task.Id}");
            // A hand is of no use on a control that something else covers, so the target must also
            // take a tap.
            Assert.True(HeadlessGame.CanReach(target), $"Task {task.Id}: {target} is covered.");
            form.Close();
            game.Run(1);
        }
    }

    [Theory]
    [InlineData(TaskType.UpgradeLibrary, UIFormId.LibraryForm, UIFormId.NewAnimationForm)]
    [InlineData(TaskType.TutorCount, UIFormId.BarForm, UIFormId.TutorUnlockForm)]
    public void AJadeTaskReachedByTheHandGivesOneBanner(TaskType type, UIFormId id, UIFormId celebration)
    {
        // Both kinds are paid for in jade, so there has to be enough for every step.
        using var game = HeadlessGame.InClub(SaveStage.Middle, prepare: () => SetJadeCoin(1e6));
        var task = DRTask.Table.First(row => row.Type == type && !row.IsReached());
        SetCurrentTaskId(Game.ClubInfo.Id, task.Id);
        game.Tap(OpenTaskForm(game).BtnGoTo);
        game.RunUntil(() => GameEntry.UI.GetUIForm(id) is not (null or BaseAnimateForm { IsAtRest: false }));
        var form = GameEntry.UI.GetUIForm(id)!;
        // The library has no hand: the player picks the task's kind of arena.
        (form as LibraryForm)?.SelectItem((ArenaType)task.SubType);
        for (int taps = 0; !task.IsReached(); taps++)
        {
            // Each tap must count for at least one step, so a task with a target of 3 has to be
            // reached within 3 taps.
            Assert.True(taps < task.Target, "The tap does not advance the task.");
            game.Tap(form is LibraryForm library ? library.BtnUpgrade : HandOn(form)!);
            // Each step opens a celebration, which is closed before the next tap.
            game.RunUntil(() => GameEntry.UI.HasUIForm(celebration));
            GameEntry.UI.GetUIForm(celebration)!.Close();
            game.Run(1);
        }
        Assert.Null(HandOn(form));
        Assert.True(Game.GameForm!.ShowsTaskReached);
        form.Close();
        game.WaitForClose<TargetTipForm>(3);
        game.Run(4);
        // The banner sounds once for the whole task, however many steps and celebrations led to
        // it.
        Assert.Equal(1, game.Audio.Played["MissionCompleted"]);
    }

    [Theory]
    [InlineData(TaskType.UpgradeArena, "Tips_NoArena")]
    [InlineData(TaskType.TransformInnnerTrainee, "Tips_Lock")]
    public void GoSaysWhatIsMissingAndLeavesTheFormOpen(TaskType type, string message)
    {
        using var game = HeadlessGame.InClub();
        // The new club has neither an arena nor the unlock these tasks need, so the go button has
        // no place to lead to.
        SetCurrentTaskId(1, DRTask.Table.First(row => row.Type == type).Id);
        var form = OpenTaskForm(game);
        game.Tap(form.BtnGoTo);
        Assert.True(game.SeesMessage(message));
        // A form on its way out would not be at rest, so this shows that the tap did not start
        // closing it.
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
            // Rejects a brace from an unfilled placeholder, an underscore as in an untranslated
            // key such as Tips_Lock, a colon at the start and a double space where a word is
            // missing.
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
            // The bout counts as won only once the current battle is past its target: at a target
            // of 7, 7 is not enough and 8 is. The value -1 counts as reached for both tasks.
            SetCurBattle(battle);
            Assert.Equal((boutWon, fightsDone), (bout.IsReached(), fights.IsReached()));
        }
        SetTaskBattleTimes(fights.Target);
        Game.ClaimTaskRewardOld(fights);
        // Claiming the fights task sets its counter back to 0, so the next such task starts
        // afresh.
        Assert.Equal(0, GetTaskBattleTimes());

        var study = DRTask.Table.First(row => row.Type == TaskType.UpgradeLibrary);
        var arena = Game.ClubInfo.GetArena((ArenaType)study.SubType)!;
        // The task asks for one more than the stored level: with a target of 5, level 3 is not
        // enough and level 4 is.
        arena.Level = study.Target - 2;
        Assert.False(study.IsReached());
        arena.Level++;
        Assert.True(study.IsReached());
    }

    [Fact]
    public void TheThreeSlotListRefillsPastItsHighestTaskAndItsBoxPaysOnce()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        // The bound is inclusive, so one more than Param.Task_Count is added, which leaves a
        // remainder to check after the box is paid.
        for (int i = 0; i <= Param.Task_Count; i++)
            AddTaskFinishedDynamicCount();
        // The highest id, 9, stands in the middle slot. The emptied first slot must therefore take
        // 10, not the 2 that would follow its own task.
        SetCurrentTaskIds(1, [1, 9, 6]);
        GameEntry.UI.OpenForm(nameof(TaskForm));
        var form = game.WaitForForm<TaskForm>();
        game.Frame();
        game.DoubleTap(form.List.GetCell(0)!.BtnClaim);
        Assert.Equal((true, 10), (IsTaskFinished(1), GetCurrentTaskId(1)));

        // Read after the task's claim, so that only the box's reward is in the difference.
        double jade = GetJadeCoin();
        game.DoubleTap(form.BtnClaim);
        game.Run(4);
        // With a Task_Count of 5 the count goes from 6 to 7 by the claimed task, and the box takes
        // 5 off, which leaves 2. A second payment would show in the jade.
        Assert.Equal((jade + Param.Task_Reward, 2), (GetJadeCoin(), GetTaskFinishedDynamicCount()));
    }

    /// <summary>
    /// A frame passes first, between whatever the test has just set and the tap on the task button.
    /// </summary>
    private static TaskOldForm OpenTaskForm(HeadlessGame game)
    {
        game.Frame();
        game.Tap(Game.GameForm!.BtnTask);
        return game.WaitForForm<TaskOldForm>();
    }

    /// <summary>
    /// Follows the go button and returns whichever upgrade pop-up it leads to. The task form has to
    /// be gone first, so that the next tap lands in the new form.
    /// </summary>
    private static HasTaskAnimateForm Go(HeadlessGame game)
    {
        game.Tap(OpenTaskForm(game).BtnGoTo);
        game.WaitForClose<TaskOldForm>();
        return game.WaitForForm<HasTaskAnimateForm>();
    }

    /// <summary>
    /// The two base classes each have their own GuideHandTarget. The result is null for a form of
    /// neither kind and also when no hand is placed.
    /// </summary>
    private static Node? HandOn(VellumForm form) =>
        form switch
        {
            HasTaskForm full => full.GuideHandTarget,
            HasTaskAnimateForm popUp => popUp.GuideHandTarget,
            _ => null,
        };

    /// <summary>
    /// The slot's position is first put through GetAvailablePosition, so the camera is compared
    /// with where it can stand for that slot and not with the slot itself.
    /// </summary>
    private static void AssertCameraShows(TrainingArea slot) =>
        Assert.Equal(GameEntry.MoveCamera.GetAvailablePosition(slot.WorldPosition), Stage.Camera.Position);

    /// <summary>
    /// An upgrade can bring up a milestone's treasure, which has to be taken before the tapping
    /// goes on. Any other form, or an exercise form with nothing pending, returns at once.
    /// </summary>
    private static void TakeAnyTreasure(HeadlessGame game, HasTaskAnimateForm form)
    {
        if (form is not ExerciseUpgradeForm { IsMilestonePending: true } arena)
            return;

        // The pauses let the treasure appear and then open before the next button is tapped.
        game.Run(0.8f);
        game.Tap(arena.BtnTreasure);
        game.Run(1.4f);
        game.Tap(arena.BtnConfirm);
    }
}
