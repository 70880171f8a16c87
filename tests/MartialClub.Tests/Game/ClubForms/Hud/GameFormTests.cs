/*
 * Checks the club's HUD: which buttons the tutorial has opened, when tips light up, how offers and
 * boosts slide through the ad column, how the trainee counters fold, and how the robber and
 * challenger buttons give way to each other. The tests change settings, call the controller or
 * fire events, then run the game for some frames or seconds before they read the form. Animations
 * take game time, so a position is judged only after enough of it has passed, except where a test
 * cuts a slide short on purpose.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class GameFormTests
{
    /// <summary>
    /// Seconds to run so that the slides in the ad column, including queued ones, have ended before
    /// positions are read.
    /// </summary>
    private const float Slides = 2.5f;

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Looked up on each use, so after a restart it gives the form of that moment. It needs a club
    /// to be loaded.
    /// </summary>
    private static GameForm Hud => Game.GameForm!;

    /// <summary>
    /// Each step names the whole offer, not just what is new: 4 gives Settings alone, 5 adds Task,
    /// and 14 adds Bar and Battle together. The order of words is that in which the test builds its
    /// list.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(4, "Settings")]
    [InlineData(5, "Settings Task")]
    [InlineData(8, "Settings Task Adventure")]
    [InlineData(12, "Settings Task Adventure Map")]
    [InlineData(14, "Settings Task Adventure Map Bar Battle")]
    [InlineData(19, "Settings Task Adventure Map Bar Battle Combine")]
    public void OpeningOffersWhatTheTutorialHasReached(int step, string expected)
    {
        using var game = HeadlessGame.InClub();
        SetStepId(step);
        // The form is closed and opened again after the step is stored, so that what is judged is
        // the form's opening and not a later update.
        Hud.Close();
        GameEntry.UI.OpenUIForm(UIFormId.GameForm, Game.GameMode);
        GameEntry.Resource.Update();

        FeatureButton[] features = [Hud.BtnAdventure, Hud.BtnMap, Hud.BtnBar, Hud.BtnBattle, Hud.BtnCombine];
        string?[] offered =
        [
            Hud.BtnSetting.Active ? "Settings" : null,
            Hud.BtnTask.Active ? "Task" : null,
            .. features.Where(button => button.Unlocked).Select(button => button.Name),
        ];
        // OfType drops the nulls left by inactive buttons, so step 0 joins to an empty string.
        Assert.Equal(expected, string.Join(' ', offered.OfType<string>()));
        // Being in sight is separate from being unlocked: this holds the map button to the step
        // alone, whether or not "Map" is among the offers.
        Assert.Equal(step > GuideStep.Task, Hud.BtnMap.ActiveInHierarchy);
    }

    [Fact]
    public void ALockedButtonSaysWhyAndAnOpenOneOpensItsForm()
    {
        using var game = HeadlessGame.InClub();
        Hud.ActiveBarButton(false);
        game.Tap(Hud.BtnBar);
        Assert.True(game.SeesMessage("String_ButtonUnlock_Bar"));
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.BarForm));

        Hud.ActiveBarButton(true);
        game.Tap(Hud.BtnBar);
        Assert.True(GameEntry.UI.HasUIForm(UIFormId.BarForm));
    }

    [Fact]
    public void TheMapAndTutorTipsFollowWhatCanBeAfforded()
    {
        using var game = HeadlessGame.InClub();
        double price = DRMap.Table[2].UnlockCost;
        // Sets club 1's coins and runs a frame before reading the tip, so each call also brings in
        // the flags changed just before it.
        bool MapTip(double coins)
        {
            SetCoinCount(1, coins);
            game.Frame();
            return Hud.BtnMap.Tip.Active;
        }
        // The exact price is enough coins, yet the tip stays dark until the adventure is passed
        // and the story task delivered. Further down, 100 coins fewer put it out again.
        Assert.False(MapTip(price));
        LivedIn.PassAdventure(1, int.MaxValue);
        // The chapter is won and the coins are there, but the story task has still to lead on: the card says so.
        SetTaskStoryDelivered(false);
        Assert.False(MapTip(price));
        var map = game.Open<MapForm>(UIFormId.MapForm);
        Assert.False(map.FindAll<MapItem>().Single(item => item.Map?.Id == 2).TipOpen.Active);
        map.Close();
        game.Frame();
        SetTaskStoryDelivered(true);
        Assert.True(MapTip(price));
        map = game.Open<MapForm>(UIFormId.MapForm);
        Assert.True(map.FindAll<MapItem>().Single(item => item.Map?.Id == 2).TipOpen.Active);
        map.Close();
        game.Frame();
        Assert.False(MapTip(price - 100));

        // Jade alone does not light the bar's tip. It comes on once club 2 is unlocked, which in
        // turn puts out the map's tip; the MapTip call supplies the frame for both.
        SetJadeCoin(1e6);
        game.Frame();
        Assert.False(Hud.BtnBar.Tip.Active);
        SetIsMapUnlocked(2, true);
        Assert.False(MapTip(price));
        Assert.True(Hud.BtnBar.Tip.Active);
    }

    [Fact]
    public void AnOfferSlidesInAndLeavesWhenItsTimeIsUpOrItsFormCloses()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        // The first offer must come within the longest gap, with one second to spare.
        game.RunUntil(() => Hud.ShownAdButtons.Count == 1, Param.AD_Gap.Max + 1);
        var first = Hud.ShownAdButtons[0];
        // One second short of the shortest showing time, the offer must still be there to tap;
        // that second and the slide out must then be enough to clear it.
        game.Run(Param.AD_Last.Min() - 1);
        Assert.True(HeadlessGame.CanReach(first));
        game.Run(1 + Slides);
        Assert.DoesNotContain(first, Hud.ShownAdButtons);

        // With both boosts in the column, the windfall comes round sooner.
        Game.StartDoubleStudy();
        Game.StartFastRegister();
        game.RunUntil(() => Hud.ShownAdButtons.Contains(Hud.BtnWindfall), 900);
        game.Run(Slides);
        game.Tap(Hud.BtnWindfall);
        var form = game.WaitForForm<WindfallForm>();
        // The offer keeps its place while its form is open, and only closing the form sends it
        // away.
        Assert.Contains(Hud.BtnWindfall, Hud.ShownAdButtons);
        game.Tap(form.CloseButton!);
        game.Run(Slides);
        Assert.DoesNotContain(Hud.BtnWindfall, Hud.ShownAdButtons);
    }

    [Fact]
    public void TheHandAtTheRightEdgePointsFromTheLeftAndStaysOnTheScreen()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early, () => SetIsDoubleIncomeFree(true));
        Hud.ShowFirstDoubleIncomeGuide();
        game.Run(1);
        // Mirroring the hand keeps its picture inside the right edge. The picture's bounds and the
        // hit at the fingertip are checked separately, as a hand wholly on the screen could still
        // point beside the item.
        var hand = Hud.IncomeItem.FindFirst<PointingHand>()!;
        Assert.True(hand.ActiveInHierarchy);
        Assert.True(hand.Scale.X < 0, "mirrored");
        var picture = hand.FindFirst<SpriteRenderer>()!.Bounds;
        Assert.True(picture.Min.X >= 0 && picture.Max.X <= Screen.Width, $"{picture}, {hand.Fingertip}");
        Assert.True(
            Input.HitTest(hand.Fingertip)!.IsWithin(Hud.IncomeItem),
            $"{hand.Fingertip} {Hud.IncomeItem.WorldRect} {Input.HitTest(hand.Fingertip)}"
        );
    }

    [Fact]
    public void BoostsStackSurviveARestartAndCloseUpWhenOneEnds()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        Game.StartDoubleIncome();
        // The parameter is in minutes and the countdown in seconds, hence the factor 60. The text
        // is read before any frame runs, while the full time still stands.
        Assert.Equal(Utilities.FormatSeconds(Param.DoubleIncome_Time * 60), Hud.IncomeItem.TxtCountDown.Value);
        Game.StartDoubleStudy();
        Game.StartFastRegister();
        game.Run(Slides);
        // Three boosts run but only two are in the column, since double income has its own item.
        // The slots lie 210 apart, going down from 0.
        Assert.Equal([new(-220, 0), new(-220, -210)], Hud.ShownAdButtons.Select(button => button.Position));
        game.Tap(Hud.StudyItem);
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.DoubleStudyForm));

        // Study is cut to 8 seconds so that two minutes away would end it if they counted. Income
        // may lose 5 seconds at most over the same absence, which shows that boosts stand still
        // meanwhile.
        Hud.StudyItem.StartCountDown(8);
        float left = Hud.IncomeItem.Current;
        game.ReturnToClub(TimeSpan.FromMinutes(2));
        Assert.InRange(Hud.IncomeItem.Current, left - 5, left);
        Assert.True(Game is { InDoubleIncome: true, InDoubleStudy: true, InFastRegister: true });
        Assert.Equal([Hud.StudyItem, Hud.RegisteredItem], Hud.ShownAdButtons);

        game.Run(8 + Slides);
        // The saved duration must be cleared along with the flag. The remaining boost then moves
        // up from -210 to 0.
        Assert.Equal((false, 0), (Game.InDoubleStudy, GetDoubleStudyDuration()));
        Assert.Equal(new Vector2(-220, 0), Assert.Single(Hud.ShownAdButtons).Position);
    }

    [Fact]
    public void AQueuedSlideLooksAgainWhenItsTurnComes()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        // Start, start, stop and start again with no time between them leaves several slides
        // waiting; only the last state counts, so the item must be listed once.
        Game.StartDoubleStudy();
        Game.StartDoubleStudy();
        Hud.StudyItem.StopCountDown();
        Game.StartDoubleStudy();
        game.Run(Slides);
        Assert.Equal([Hud.StudyItem], Hud.ShownAdButtons);

        // Registration is asked to slide in while study still holds the top slot. By the time the
        // slides are done study has gone, so registration must end at 0 and not at the slot below.
        Game.StartFastRegister();
        Hud.StudyItem.StopCountDown();
        Game.HideDoubleStudyItem();
        game.Run(Slides);
        Assert.Equal([Hud.RegisteredItem], Hud.ShownAdButtons);
        Assert.Equal(0, Hud.RegisteredItem.Y);
    }

    [Fact]
    public void ClosingInTheMiddleOfSlidesLeavesEveryButtonUsable()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        // Kept in a local so that it can be compared after the reopening: the same form object
        // comes back, and with it whatever a broken-off slide left behind.
        var hud = Hud;
        var counter = hud.FindFirst<GameTraineeItem>()!;
        float folded = counter.X;
        Game.StartDoubleStudy();
        game.Run(Slides);

        // Sets several movements going at once: the boost ends, an exercise begun a day ago calls
        // for its button, and the counter unfolds. Only 0.2 seconds pass before the form closes on
        // them.
        hud.StudyItem.StopCountDown();
        SetTutorExcercisePosition(1, 0);
        SetExcerciseStartTime(0, Clock.Now.AddDays(-1));
        game.Tap(counter);
        game.Run(0.2f);
        hud.Close();
        Assert.Same(hud, game.Open<GameForm>(UIFormId.GameForm, Game.GameMode));
        game.Run(Slides);
        // Both are back at their resting places, the counter folded and the study item at 0, where
        // a shown one stands at -220.
        Assert.Equal((folded, 0), (counter.X, hud.StudyItem.X));
        Assert.True(HeadlessGame.CanReach(hud.ExerciseButton));

        // The same buttons are now driven the other way, to show that neither is stuck: study must
        // take taps again and the exercise button must go.
        Game.StartDoubleStudy();
        ResetExcerciseStartTime(0);
        game.Run(Slides);
        Assert.True(hud.StudyItem.AcceptsInput && HeadlessGame.CanReach(hud.StudyItem));
        Assert.False(hud.ExerciseButton.Visible);
    }

    [Fact]
    public void ACounterSlidesOutWhileFullAndNeverDrifts()
    {
        using var game = HeadlessGame.InClub();
        var counters = Hud.FindAll<GameTraineeItem>().FindAll(item => item.Active);
        Assert.Equal(
            [(AdventureType.Force, 90f), (AdventureType.None, 0f)],
            counters.Select(item => (item.Type, item.Y))
        );

        var counter = counters[0];
        float folded = counter.X;
        // The first argument is the capacity, so 5 of 5 is full and 4 of 5 is not. Changing every
        // 0.1 seconds turns the slide round midway; starting from the current place instead of the
        // folded one would make the counter drift.
        foreach (int count in (int[])[5, 4, 5, 4, 5])
        {
            counter.UpdateCount(5, count);
            game.Run(0.1f);
        }
        game.Run(1);
        Assert.Equal(folded - GameTraineeItem.MoveOffset, counter.X);
        counter.UpdateCount(5, 4);
        game.Run(1);
        Assert.Equal(folded, counter.X);

        // Taps open the counter by hand while it is not full. A later count that is also not full
        // must not fold it away.
        game.DoubleTap(counter);
        counter.UpdateCount(5, 3);
        game.Run(1);
        Assert.True(counter.Expanded);
    }

    [Fact]
    public void OutEveryCounterShowsWhollyOnTheScreenWithItsNameInEveryLanguage()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        var counters = Hud.FindAll<GameTraineeItem>();
        foreach (var counter in counters)
            counter.Expand(true, animated: false);
        foreach (var language in Languages.All)
        {
            GameEntry.Localization.Language = language;
            game.Frame();
            foreach (var counter in counters)
            {
                // The plate, with its round end, and what is written on it.
                Assert.InRange(counter.WorldRect.Max.X, Screen.Width - 20, Screen.Width - 1);
                // Labels change width with the language, so each text is tested after the frame
                // that follows the switch.
                Assert.All(
                    counter.FindAll<Text>(),
                    text => Assert.False(text.Overflows || text.SplitsAWord, $"{language} {counter.Type}: {text.Value}")
                );
            }
        }
    }

    [Fact]
    public void AFullCounterToldAgainKeepsFullInSight()
    {
        using var game = HeadlessGame.InClub();
        var counter = Hud.FindAll<GameTraineeItem>().First(item => item.Active);
        // The count and the word "Full" fade in and out in turn. Both are picked before the
        // counter fills: the count by having no term and a slash in it, the other by its term.
        var (count, full) = (
            counter.FindAll<Text>().First(text => text.Term == null && text.Value.Contains('/')),
            counter.FindAll<Text>().First(text => text.Term == "Hud_Full")
        );
        counter.UpdateCount(5, 5);
        game.Run(2);
        Assert.Equal((0f, 1f), (count.Alpha, full.Alpha));

        // Repeating the same numbers must not start the fade over, so the alphas are unchanged a
        // frame later.
        counter.UpdateCount(5, 5);
        game.Frame();
        Assert.Equal((0f, 1f), (count.Alpha, full.Alpha));

        // A new count, still full, is shown before it gives way to "Full" again.
        counter.UpdateCount(6, 6);
        game.Frame();
        Assert.Equal("6/6", count.Value);
        Assert.Equal(1f, count.Alpha);
    }

    [Fact]
    public void RobbersAndAChallengerShareOnePlace()
    {
        using var game = HeadlessGame.InClub();
        var raid = new RobberInfo { Robbers = [new(), new()] };
        GameEntry.Event.Fire(this, ShowRobbersEventArgs.Fill(raid));
        game.Run(1);
        // The raid shrinks but one robber is left, so the button stays. The sound count of 1 shows
        // that the update did not make it appear anew.
        raid.Robbers.RemoveAt(0);
        Hud.UpdateBtnRobberStatus(raid);
        Assert.True(HeadlessGame.CanReach(Hud.BtnRobber));
        Assert.Equal(1, game.Audio.Played["RobberButtonAppear"]);

        // The challenger's button takes the place over from the robbers' and is hidden when the
        // challenger leaves.
        GameEntry.Event.Fire(this, ShowKickEventArgs.Fill());
        game.Run(1);
        Assert.Equal((false, true), (Hud.BtnRobber.Active, HeadlessGame.CanReach(Hud.BtnKick)));
        GameEntry.Event.Fire(this, ChallengerGoneArgs.Fill());
        game.Frame();
        Assert.False(Hud.BtnKick.Active);
    }
}
