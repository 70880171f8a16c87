/*
 * Plays the tutors' exercises in a headless game by tapping the forms, then checks the save, the
 * figures in the scene and the texts on show. A test opens its own game with HeadlessGame.InClub,
 * whose callback can change the save first, and disposes of it at the end. It seats a tutor, moves
 * time on by running frames, by an absence or by setting a start time back, and then claims. The
 * save values reached through SettingExtension are the ones the game works with, so moving a start
 * time ends an exercise under an open form.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class ExerciseTests
{
    [Fact]
    public void AHiredTutorExercisesThroughARestartLevelsUpAndWrites()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle, () => LivedIn.HireTutors(count: 4, level: 0));
        // Read before the hire, so that its price shows as a difference.
        double jade = GetJadeCoin();
        Assert.True(game.Scene.FindExcerciseItem(0)!.LockObject.Active);
        game.Tap(GameController.Instance.GameForm!.BtnBar);
        var roster = game.WaitForForm<BarForm>();
        // The two taps must count as one hire: tutor 1 goes from level 0 to 1 and 20 jade leave
        // once.
        game.DoubleTap(roster.BtnUnlock);
        var welcome = game.WaitForForm<TutorUnlockForm>();
        game.Run(1);
        game.Tap(welcome.ConfirmButton);
        Assert.Equal((1, jade - 20), (GetTutorLevel(1), GetJadeCoin()));
        Assert.False(game.Scene.FindExcerciseItem(0)!.LockObject.Active);

        game.Tap(roster.LinkButton);
        var pond = game.WaitForForm<ExcerciseForm>();
        // One hire opens one seat, so the second is still locked.
        Assert.True(pond.Items[1].LockPanel.Active);
        game.StartExercise(pond.FirstRoleItem, DRBook.Table[1]);
        // Starting spends the chosen book at once, which leaves three.
        Assert.Equal(3, GetBookCount(1));
        Assert.Same(game.Scene.FindExcerciseItem(0), Figure().Node.Parent);

        // The absence lasts as long as a whole exercise, so it ends while the game is shut.
        game.ReturnToClub(TimeSpan.FromMinutes(Param.Exp_CD));
        game.Run(1);
        // What greets a returning player comes one pop-up after another.
        while (GameEntry.UI.OpenForms.OfType<BaseAnimateForm>().FirstOrDefault() is { } greeting)
        {
            greeting.Close();
            game.Run(1);
        }

        Assert.Same(game.Scene.FindExcerciseItem(0), Figure().Node.Parent);
        // A finished exercise keeps its tutor at the seat until the claim; he turns idle there,
        // not when the time is up.
        Assert.Equal(TutorJob.ExerciseFinished, Figure().InExercising);
        pond = game.OpenExercise();
        // The double tap must pay once: 30 experience and one counted claim.
        game.DoubleTap(pond.FirstRoleItem.BtnClaim);
        game.Dismiss(pond);
        Assert.Equal((30, 1, TutorJob.Idle), (GetTutorExp(1), GetWithBookExcerciseTimes(), Figure().InExercising));

        game.Tap(GameController.Instance.GameForm!.BtnBar);
        roster = game.WaitForForm<BarForm>();
        game.Tap(roster.BtnUpgrade);
        game.Tap(roster.BtnClose);
        // The first level costs just the 30 experience earned above, so nothing is left over.
        Assert.Equal((2, 0), (GetTutorLevel(1), GetTutorExp(1)));

        var desks = game.OpenDesks();
        game.StartCopy(desks.FirstWriteItem);
        Assert.Same(game.Scene.FindWriteAreaItem(0), Figure().Node.Parent);
        // The one hired tutor is writing at the first desk by now, so the second has nobody to
        // offer and says so.
        game.Tap(desks.Items[1].AddButton);
        Assert.True(game.SeesMessage("Tips_NoWrite"));

        // Looks the figure up again on each call, so the checks after the return to the club see
        // the scene of that moment.
        Tutor Figure() => game.Scene.GetTutorByTutorId(1)!;
    }

    [Fact]
    public void NeitherAnAdvertDuringAClaimNorAStrayStartTimeBlocksASeat()
    {
        // Leaves a start time on the second seat although nobody sits there; the seat must still
        // take a tutor.
        using var game = HeadlessGame.InClub(SaveStage.Middle, () => SetExcerciseStartTime(1, Clock.Now));
        var pond = game.OpenExercise();
        // An exercise with the third book can be claimed right away, which the claim below relies
        // on.
        game.StartExercise(pond.Items[0], DRBook.Table[3]);
        game.StartExercise(pond.Items[1]);
        // The advert button looks for running seats once a second.
        game.Run(1);

        game.Tap(pond.Items[0].BtnClaim);
        // The advert comes while the first seat is still playing its claim. It must pass that seat
        // by, leaving its start time cleared, and move just the second one on.
        game.Tap(pond.BtnReduce);
        Assert.Equal(DateTime.MinValue, GetExcerciseStartTime(0));
        // The advert is worth Exp_AD minutes, counted here in seconds; the two spare seconds cover
        // the time played since the start.
        Assert.InRange(Exercising.Elapsed(1), Param.Exp_AD * 60, Param.Exp_AD * 60 + 2);
        Assert.Equal(Param.Exp_Add, GetTutorExp(1));

        // The seat offers its add button again once the claim has played out, and tutor 1 can then
        // return to it.
        game.RunUntil(() => pond.Items[0].BtnAdd.Active);
        game.StartExercise(pond.Items[0]);
        Assert.Equal(0, GetTutorExcercisePosition(1));
    }

    [Fact]
    public void TheReduceButtonAsksForNoAdvertOnceTheLastExerciseHasEnded()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var pond = game.OpenExercise();
        game.StartExercise(pond.FirstRoleItem);
        game.Run(1);
        // Taken while the exercise still runs, so that the tap below can be shown to add no
        // advert.
        int adverts = GetTodayAdCount();

        // The exercise ends between two of the button's looks, so the button is still up.
        SetExcerciseStartTime(0, Clock.Now.AddSeconds(-Exercising.Duration));
        // A single frame lets the seat show its claim but is too short for the button's next look,
        // a second apart.
        game.Frame();
        Assert.True(pond.FirstRoleItem.PanelClaim.Active);
        game.Tap(pond.BtnReduce);
        Assert.Equal(adverts, GetTodayAdCount());
    }

    [Fact]
    public void ASeatWithOneFreeTutorTakesNoMoreRoomThanHisCard()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Middle,
            () =>
            {
                // Level 0 means not hired, so tutor 1 is the one left to choose.
                foreach (var tutor in DRTutor.Table.Where(row => row.TutorID != 1))
                    SetTutorLevel(tutor.TutorID, 0);
            }
        );
        game.Tap(game.OpenExercise().FirstRoleItem.BtnAdd);
        var choice = game.WaitForForm<RoleChooseForm>();
        Assert.Single(choice.Entries);
        Assert.True(HeadlessGame.CanReach(choice.GetFirstRoleItem()!.BtnUpgrade));
        // The list shrinks to one card, with at most 20 units to spare.
        Assert.InRange(choice.ScrollView.Size.Y, RoleItem.Height, RoleItem.Height + 20);
    }

    [Fact]
    public void ABookCountsInThePreviewAndIsKeptWhenNobodyIsPicked()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Middle,
            () =>
            {
                // Sets up three cases at once: a locked book, a book with none in stock and a
                // tutor of the lowest hired level.
                SetIsBookUnlocked(1, false);
                SetBookCount(3, 0);
                SetTutorLevel(3, 1);
            }
        );
        game.Tap(game.OpenExercise().FirstRoleItem.BtnAdd);
        var choice = game.WaitForForm<RoleChooseForm>();
        // Tutor 3, put at level 1, comes first, and the others follow by ID.
        Assert.Equal([3, 1, 2, 4], choice.Entries.Select(tutor => tutor.TutorID));

        game.Tap(choice.BtnAdd);
        var books = game.WaitForForm<BookForm>();
        // The locked first book drops behind the fourth, while the third keeps its place with none
        // in stock but cannot be chosen.
        Assert.Equal([2, 3, 4, 1, 5, 6, 7, 8], books.Entries.Select(book => book.Id));
        Assert.False(HeadlessGame.CanReach(books.GetBookItem(DRBook.Table[3])!.BtnChoose));
        game.Tap(books.GetBookItem(DRBook.Table[4])!.BtnChoose);
        // The preview rolls to its new number over half a second, so a full second lets it settle.
        game.Run(1);
        Assert.Contains("100", choice.AddAttrText.Value);

        game.Tap(choice.BtnAdd);
        game.Tap(game.WaitForForm<BookForm>().GetBookItem(DRBook.Table[2])!.BtnChoose);
        game.Run(1);
        // The second choice replaces the first: the preview falls from 100 to 20, as this book
        // changes the time instead.
        Assert.Contains("20", choice.AddAttrText.Value);
        Assert.StartsWith("4", choice.CdText.Value);

        game.Dismiss(choice);
        // Choosing spends nothing; both stocks are still four, because a book is taken when the
        // exercise starts.
        Assert.Equal((4, 4, null), (GetBookCount(2), GetBookCount(4), Exercising.TutorAt(0)));
    }

    // The paler forecast grows evenly from where it stood to its new share, and reaches it in half a second.
    [Fact]
    public void TheForecastOfAChosenBookGrowsToItsShareInHalfASecond()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle, () => SetTutorLevel(3, 1));
        game.Tap(game.OpenExercise().FirstRoleItem.BtnAdd);
        var choice = game.WaitForForm<RoleChooseForm>();
        game.RunUntil(() => choice.ShowCompleted);
        // The bar has to stand still before the book is picked, or its start value would be one
        // from the middle of a movement.
        game.Run(1);
        var bar = choice.GetFirstRoleItem()!.Slider;
        float from = bar.ForecastAmount;
        Assert.Equal(bar.ForecastTarget, from);

        game.Tap(choice.BtnAdd);
        game.Tap(game.WaitForForm<BookForm>().GetBookItem(DRBook.Table[4])!.BtnChoose);
        game.RunUntil(() => bar.ForecastTarget > from);
        float to = bar.ForecastTarget;
        // In the first frames the bar may have covered 15 per cent of the way at most, so a jump
        // to the new share fails here.
        Assert.InRange(bar.ForecastAmount, from, from + (to - from) * 0.15f);
        game.Run(0.25f);
        // A quarter of a second is half the way at an even pace; the range allows for the frames
        // already gone.
        Assert.InRange(bar.ForecastAmount, from + (to - from) * 0.35f, from + (to - from) * 0.7f);
        game.Run(0.3f);
        // The bar has now had over 0.55 seconds and must stand exactly on its target, not merely
        // near it.
        Assert.Equal(to, bar.ForecastAmount);
    }

    [Fact]
    public void InTheirTutorialStepsTheAdvertButtonsFinishTheWorkAtOnce()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        // During this guide step one advert ends the whole exercise, so the claim follows without
        // any time being run.
        SetStepId(Constant.Configs.GuideStep.Exercise);
        var pond = game.OpenExercise();
        game.StartExercise(pond.FirstRoleItem);
        game.Tap(pond.BtnReduce);
        game.Tap(pond.FirstRoleItem.BtnClaim);
        Assert.Null(pond.FirstRoleItem.Tutor);
        game.Dismiss(pond);

        SetStepId(Constant.Configs.GuideStep.Write);
        var desks = game.OpenDesks();
        game.StartCopy(desks.FirstWriteItem);
        game.Tap(desks.BtnSpeedUp);
        Assert.True(desks.FirstWriteItem.AbleToClaim());
        // The copy is finished outright, so the speed-up is not started and the pace stays at 1.
        Assert.Equal(1, Utilities.WriteSpeedFac);
    }

    [Fact]
    public void ClaimsCountTowardsAnExerciseTaskOnlyWhileItIsCurrent()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var task = DRTask.Table.First(row => row is { Type: DRTask.TaskType.TutorExercise, SceneId: 2 });
        var pond = game.OpenExercise();
        // One claim short of the target, so a single counted claim decides the outcome.
        SetExcerciseTimes(task.Target - 1);
        Exercise(pond.Items[0]);
        // The task is not current yet, so the claim leaves the count alone.
        Assert.Equal(task.Target - 1, GetExcerciseTimes());

        SetCurrentTaskId(2, task.Id);
        Exercise(pond.Items[1]);
        Assert.True(IsTaskTargetReached(task.Id));

        // Seats a tutor with the third book, whose exercise can be claimed without waiting.
        void Exercise(ExcerciseRoleItem seat)
        {
            game.StartExercise(seat, DRBook.Table[3]);
            game.Tap(seat.BtnClaim);
        }
    }

    [Fact]
    public void TheExperienceRollAndTheClaimCountMoveAtASteadyPace()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var pond = game.OpenExercise();
        var seat = pond.FirstRoleItem;
        game.Tap(seat.BtnAdd);
        var choice = game.WaitForForm<RoleChooseForm>();
        game.Tap(choice.BtnAdd);
        game.Tap(game.WaitForForm<BookForm>().GetBookItem(DRBook.Table[4])!.BtnChoose);
        int gain = Param.Exp_Add + DRBook.Table[4].EffectValue;

        // The roll covers the book's worth in half a second, the same amount each frame.
        var roll = Watch(game, () => choice.AddAttrText.Value, gain);
        // Half a second is 15 frames at 30 a second; a book worth 80 therefore moves by 5 or 6 a
        // frame. The last step is left out below because it holds the remainder.
        Assert.InRange(roll.Count, 12, 16);
        Assert.All(roll[..^1], step => Assert.InRange(step, 5, 6));

        game.Tap(choice.GetFirstRoleItem()!.BtnUpgrade);
        game.WaitForClose<RoleChooseForm>();
        // Puts the start a minute further back than an exercise lasts, so it is over at the next
        // look.
        SetExcerciseStartTime(0, Clock.Now.AddMinutes(-Param.Exp_CD - 1));
        game.Run(1);
        int before = GetTutorExp(seat.Tutor!.TutorID);
        game.Tap(seat.BtnClaim);

        // The count runs at the pace of half a second for the whole gain, and jumps to it after 0.4 s.
        var count = Watch(game, () => seat.ExpSlider.Caption.Value, before + gain);
        Assert.All(count[..^1], step => Assert.InRange(step, 6, 7));
        // For a gain of 100 the pace is about 6.7 a frame. Twelve frames, or 0.4 seconds, bring
        // about 80, and the last step jumps the remaining 20 or so.
        Assert.InRange(count[^1], gain / 10, gain / 4);
    }

    /// <summary>The steps by which a shown number went from one value to another, a frame at a time.</summary>
    private static List<int> Watch(HeadlessGame game, Func<string> shown, int to)
    {
        // Takes the first run of digits, so words and a maximum after it do not matter; a text
        // without digits throws.
        static int Read(string text) => int.Parse(System.Text.RegularExpressions.Regex.Match(text, @"\d+").Value);
        var steps = new List<int>();
        for (int last = Read(shown()), frames = 0; last != to; frames++)
        {
            // The loop ends on exactly the target, so a number that stops short or runs past it is
            // caught here after 90 frames.
            Assert.True(frames < 90, $"The number stopped at {last}.");
            game.Frame();
            int value = Read(shown());
            // Frames without a change are not steps. The list is empty if the number starts at its
            // target, and callers that cut off the last step need at least one.
            if (value != last)
                steps.Add(value - last);
            last = value;
        }
        return steps;
    }
}
