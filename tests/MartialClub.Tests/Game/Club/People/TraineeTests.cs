/*
 * Follows single trainees through the club: walking, admission, registering, training, rewards and
 * the inner court. The tests open a quiet club, so each figure that matters comes from Invite or
 * Pupil, and they run the game frame by frame until a state is reached. Income is checked as a
 * difference between two readings of the saved coins or jade. State shared by the whole game, such
 * as double study, is set through a helper that also announces it.
 */
using static MartialClub.Game.SettingExtension;
using static MartialClub.Tests.QuietClub;

namespace MartialClub.Tests;

public sealed class TraineeTests
{
    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Read anew at each use, so a test has to store the value from before to get a difference.
    /// </summary>
    private static double Coins => GetCoinCount(Game.ClubInfo.Id);

    /// <summary>
    /// The start index of 1 skips the first target at -5, so the walker may never have an X below
    /// 0. Both ways of moving have to keep to this.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LongStepsEndOnEachPointFromTheGivenOneOn(bool findPaths)
    {
        using var game = Open();
        var walker = game.Invite(Standing(new Vector2(0, 3)), guide: true);
        Vector2[] targets = [new(-5, 3), new(2.3f, 3), new(4.1f, 2.4f)];
        if (findPaths)
            walker.MoveTo(3, 1, targets);
        else
            walker.MoveWithoutPathFinding(3, 1, targets);

        // With frames as long as Time.MaxDelta a step can reach past a corner, so the range also
        // catches an overshoot beyond 4.1 on the way.
        for (int frame = 0; frame < 12; frame++)
        {
            game.Frame(Time.MaxDelta);
            Assert.InRange(walker.Node.X, 0, targets[^1].X);
        }
        Assert.True(walker.ReachedEndOfPath);
        Assert.Equal(targets[^1], walker.Node.WorldPosition);

        // With no targets the walker has nowhere to go and must be left waiting.
        walker.MoveTo(3, []);
        Assert.Equal(TraineeStatus.Wait, walker.CurrentStatus);
        walker.MoveWithoutPathFinding(3, targets);
        // Only the last target is exchanged, and the two before it stay as given.
        walker.ChangeFinalTarget(Vector2.One);
        Assert.Equal([targets[0], targets[1], Vector2.One], walker.Targets);
    }

    [Fact]
    public void OneSentElsewhereWalksOnWhileACrowdWaitsForItsWays()
    {
        using var game = Open();
        var walker = game.Invite(Standing(new Vector2(0, 3)), guide: true);
        walker.MoveTo(2, [new Vector2(-5, 3)]);
        game.Run(0.5f);

        // A crowd that sets off at once: its ways are found over the next frames, his last.
        PathRequester[] crowd = [.. Enumerable.Range(0, 20).Select(_ => new PathRequester())];
        // These twenty requests come before the walker's own, so his new way is still being worked
        // out after one frame. He must meanwhile go on along the old one instead of standing
        // still.
        foreach (var requester in crowd)
            requester.StartPath(Vector2.Zero, Vector2.One);
        walker.MoveTo(2, [new Vector2(5, 3)]);
        var before = walker.Node.WorldPosition;
        game.Frame();
        Assert.True(walker.PathCalculating);
        Assert.NotEqual(before, walker.Node.WorldPosition);

        game.RunUntil(() => walker.ReachedEndOfPath);
        // Arrival counts from within NextWayPointDistance, so he need not stand exactly on the
        // target.
        Assert.InRange(Vector2.Distance(new Vector2(5, 3), walker.Node.WorldPosition), 0, walker.NextWayPointDistance);
    }

    [Fact]
    public void AdmissionGrowsWithTheArenasAndFavoursTheRoomy()
    {
        using var game = Open();
        var (club, map) = (Game.ClubInfo, Game.Map!);
        // The fill is 0 with no arena, base plus one addition with two, and 1 with all of them.
        // The last argument is taken off the result: 1 - 0.25 = 0.75.
        Assert.Equal(0, Admission.GetFill(map, 0, 0));
        Assert.Equal(map.BaseFulfill + map.AddFulfill, Admission.GetFill(map, 2, 0));
        Assert.Equal(1, Admission.GetFill(map, map.ArenaIds.Count, 0));
        Assert.Equal(0.75f, Admission.GetFill(map, map.ArenaIds.Count, 0.25f));

        // Free places of 3, 0 and 1 make 4, so the first arena should get 0.75 of those admitted,
        // the third 0.25 and the full one nobody.
        foreach (var (arena, places) in club.Arenas.Zip([3, 0, 1]))
            arena.Update(Constant.Configs.ArenaAttribute.Count, places);
        const int Visitors = 8000;
        var rolled = Enumerable.Range(0, Visitors).Select(_ => Admission.Roll(club, 0.5f)).ToLookup(type => type);
        // The full arena still counts among the three, and the 0.5 given to Roll halves the fill.
        // Over 8000 rolls the spread of a share is below 0.006, so the margin of 0.02 is more than
        // three times that.
        float admitted = Admission.GetFill(map, 3, 0) / 2;
        Assert.Equal(admitted * 0.75, rolled[club.Arenas[0].Type].Count() / (double)Visitors, 0.02);
        Assert.Equal(admitted * 0.25, rolled[club.Arenas[2].Type].Count() / (double)Visitors, 0.02);
        Assert.Empty(rolled[club.Arenas[1].Type]);
    }

    [Fact]
    public void OnlyOneWhoFindsNoQueueLosesPatienceAndNeverTheTutorialsTrainee()
    {
        using var game = Open();
        var desk = game.Scene.Configs.RegisteredAreas[0];
        var queued = game.Invite(AtDesk(desk));
        game.RunUntil(() => queued.CurrentStatus == TraineeStatus.Registering);
        // Closing the counters only now keeps the first visitor in his registration, while the
        // next two come to a desk without a queue.
        foreach (int counter in desk.Trainers.Keys)
            desk.StopReception(counter);
        var waiting = game.Invite(AtDesk(desk));
        var guide = game.Invite(AtDesk(desk), guide: true);
        Assert.Equal(3, desk.TotalTraineeCount);

        // Half a second before the limit he still waits, and half a second after it he is leaving.
        // He stays in the desk's total until he is gone, when it falls from 3 to 2.
        game.Run(Param.WaitTime - 0.5f);
        Assert.False(waiting.Leaving);
        game.Run(1);
        Assert.True(waiting.Leaving);
        Assert.Single(waiting.Children<BubbleEffect>());

        game.RunUntil(() => !waiting.Available);
        Assert.False(queued.Leaving || guide.Leaving);
        Assert.Equal(2, desk.TotalTraineeCount);
    }

    [Fact]
    public void AClerkWhoseRestEndsBeforeItsBubbleHasLoadedWorksAgain()
    {
        using var game = Open();
        var clerk = game.Scene.Configs.RegisteredAreas[0].Trainers[0];
        // Both calls come before any frame, so the rest is over before its bubble can be there.
        // The clerk must still get back to work, with no bubble or pointing hand left behind.
        game.Scene.StopReception(0);
        game.Scene.ResumeReception(0);
        game.Frame();
        Assert.False(clerk.Working);

        game.RunUntil(() => clerk.Working, seconds: 3);
        Assert.Empty(clerk.Children<ReceptionBubbleEffect>());
        Assert.Empty(Shown<GuideHand>());
    }

    [Fact]
    public void FastReceptionEndsARegistrationAtOnceAndMarksTheClerkWhileItLasts()
    {
        using var game = Open();
        var desk = game.Scene.Configs.RegisteredAreas[0];
        var visitor = game.Invite(AtDesk(desk));
        game.RunUntil(() => visitor.CurrentStatus == TraineeStatus.Registering);
        double coins = Coins;

        // The visitor must have left the desk for a training area by the time Announce returns,
        // and the reception income must be paid once.
        game.Announce(FastReceptionEventArgs.Fill(true));
        Assert.IsType<TrainingArea>(visitor.Area);
        Assert.Equal(Game.GetReceptionIncome(), Coins - coins);
        // Announcing it again while it is on must not put a second effect on the clerk.
        game.Announce(FastReceptionEventArgs.Fill(true));
        Assert.Single(desk.Trainers[0].Children<FastReceptionEffect>());
        game.Announce(FastReceptionEventArgs.Fill(false));
        Assert.Empty(Shown<FastReceptionEffect>());
    }

    /// <summary>
    /// At double speed a quarter of the plain duration fills half of the bar, and after switching
    /// back the same time adds only 0.25. Switching must change the pace from there on and leave
    /// the progress made so far.
    /// </summary>
    [Fact]
    public void DoubleStudyCountsFromTheStartOfTrainingAndKeepsTheBarWhereItIs()
    {
        using var game = Open();
        var slot = game.Scene.Configs.TrainingAreas[0];
        float plain = slot.Arena!.CalTrainDuration();
        var pupil = game.Pupil(slot);
        game.RunUntil(() => pupil.CurrentStatus == TraineeStatus.Training);
        SetDoubleStudy(game, true);

        // Timing starts when the dummy is in action, not merely when the status says Training.
        var dummy = ((NotFixedArena)slot.Arena).GetFaility(pupil)!;
        game.RunUntil(() => dummy.InAction);
        game.Run(plain / 4);
        Assert.Equal(0.5, pupil.TrainingProgress, 0.04);
        // A repeated start must neither stack the effect nor speed the pupil up again.
        SetDoubleStudy(game, true);
        Assert.Single(pupil.Children<SpeedUpEffect>());

        float progress = pupil.TrainingProgress;
        SetDoubleStudy(game, false);
        Assert.Empty(pupil.Children<SpeedUpEffect>());
        Assert.Equal(1, pupil.CachedAnimation.GetSpeed(pupil.CachedAnimation.Current!));
        game.Run(plain / 4);
        Assert.Equal(progress + 0.25, pupil.TrainingProgress, 0.04);
    }

    [Fact]
    public void ALibraryBookChangesTheMovesOfASleeperWithoutWakingHim()
    {
        using var game = Open();
        var slot = game.Scene.Configs.TrainingAreas[0];
        var pupil = game.Pupil(slot);
        game.RunUntil(() => pupil.TrainingProgress > 0.1f);
        pupil.SuspendTrain();
        float progress = pupil.TrainingProgress;

        // The Stone event concerns another arena and must leave him alone. The Wooden one changes
        // his animation, but its time stays at 0 and the progress stands still, even after the
        // double study event, until he is resumed.
        game.Announce(UpgradeLibraryEventArgs.Fill(ArenaType.Stone, 1, 2));
        game.Announce(UpgradeLibraryEventArgs.Fill(ArenaType.Wooden, 0, 1));
        SetDoubleStudy(game, false);
        game.Run(1);
        Assert.Equal(("Trainee1_Mu2", 0f), (pupil.CachedAnimation.Current, pupil.CachedAnimation.NormalizedTime));
        Assert.Equal(progress, pupil.TrainingProgress);

        pupil.ResumeTrain();
        game.RunUntil(() => pupil.CachedAnimation.NormalizedTime > 0 && pupil.TrainingProgress > progress, seconds: 3);
    }

    /// <summary>
    /// Goes on until both currencies have been drawn, since which one comes up is left to chance.
    /// The hand that points to the bubble appears for the first two rewards only.
    /// </summary>
    [Fact]
    public void ARewardPaysOnceWhenTappedAndNothingWhenLeft()
    {
        using var game = Open();
        var arena = game.Scene.Configs.TrainingAreas[0].Arena!;
        HashSet<Currency> paid = [];
        for (int taps = 0; paid.Count < 2; taps++)
        {
            var bubble = AwaitReward(game, arena);
            var currency = ((BubbleEffectRewardData)bubble.EntityData).Currency;
            var (coins, jade) = (Coins, GetJadeCoin());
            Assert.Equal(taps <= 1 ? 1 : 0, Shown<GuideHand>().Length);

            // The bubble has to be in view to be tapped. The second tap of the pair must not pay
            // again.
            game.LookAt(bubble.Node);
            game.DoubleTap(bubble.Node.FindFirst<Collider>()!);
            game.Run(0.5f);
            Assert.Equal(currency == Currency.Coin ? arena.GetCoinReward() : 0, Coins - coins, 0.001);
            Assert.Equal(currency == Currency.Coin ? 0 : Param.Reward_JadeNum, GetJadeCoin() - jade);
            Assert.Equal(taps + 1, GetTraineeRewardGuideTimes());
            Assert.Empty(Shown<GuideHand>());
            paid.Add(currency);
        }

        var ignored = AwaitReward(game, arena);
        var purse = (Coins, GetJadeCoin());
        // AwaitReward has already used 0.4 seconds, so the checks fall 0.6 seconds before and 1.4
        // seconds after the closing time, counted from when the bubble appeared.
        game.Run(Param.Reward_CloseTime - 1);
        Assert.True(ignored.Available);
        game.Run(2);
        Assert.False(ignored.Available);
        Assert.Equal(purse, (Coins, GetJadeCoin()));
    }

    [Fact]
    public void ARewardBubbleStaysItsWholeTimeFromWhenItIsThere()
    {
        using var game = Open();
        var arena = game.Scene.Configs.TrainingAreas[0].Arena!;
        arena.RewardOccurred = true;
        var pupil = game.Pupil(arena.TrainingArea!);
        game.RunUntil(() => pupil.Children<BubbleEffectReward>().Length == 1);
        var bubble = pupil.Children<BubbleEffectReward>()[0];
        // Counts from the first frame on which the bubble is attached, so time spent on loading it
        // must not shorten its stay.
        int frames = 0;
        for (; bubble.Available; frames++)
            game.Frame();
        // Rounded first, because the division may end just under a whole number and the cast alone
        // would drop a frame.
        Assert.Equal((int)MathF.Round(arena.RewardDuration / HeadlessGame.FrameSeconds), frames);
    }

    [Fact]
    public void TheLastPlaceInTheInnerCourtGoesToTheFirstWhoFinishes()
    {
        using var game = Open();
        int capacity = GetInnerCapacity(1, AdventureType.None);
        // Leaves a single place. The second pupil is queued only when the first is already in the
        // training area, so it is clear who finishes first.
        SetInnerTraineeCount(1, AdventureType.None, capacity - 1);
        var slot = game.Scene.Configs.TrainingAreas[0];
        var first = game.Pupil(slot);
        game.RunUntil(() => first.InTrainingArea);
        var second = game.Pupil(slot);

        game.RunUntil(() => first.MovingToInner, seconds: 60);
        game.RunUntil(() => second.Leaving, seconds: 60);
        game.RunUntil(() => !first.Available && !second.Available);
        // The count stops at the capacity: one was let in and the other went away.
        Assert.Equal(capacity, GetInnerTraineeCount(1, AdventureType.None));
        Assert.Equal(0, slot.TotalTraineeCount);
    }

    [Fact]
    public void HiddenFiguresStillEarnAndComeBackAsTheyWere()
    {
        using var game = Open();
        var clerk = game.Scene.Configs.RegisteredAreas[0].Trainers[0];
        // Hiding affects only what is drawn: training goes on and pays, but no coin effect is
        // shown.
        Utilities.ShowTrainee = Utilities.ShowTrainer = false;
        var pupil = game.Pupil(game.Scene.Configs.TrainingAreas[0]);
        double coins = Coins;
        game.RunUntil(() => Coins > coins);
        game.Frame();
        Assert.False(pupil.IsVisible || clerk.IsVisible);
        Assert.Empty(Shown<CoinEffect>());

        Utilities.ShowTrainee = Utilities.ShowTrainer = true;
        game.Frame();
        // Scale carries the visibility as well as the facing, so the clerk has to come back
        // mirrored, at -1, and not at a plain 1.
        Assert.Equal((1, new Vector2(-1, 1)), (pupil.Node.Scale.Y, clerk.Node.Scale));
    }

    /// <summary>
    /// A waiting figure with -1 for both queue values, so it holds no place in a queue yet.
    /// </summary>
    private static TraineeInfo Standing(Vector2 position) =>
        new()
        {
            Status = TraineeStatus.Wait,
            QueueIndex = -1,
            QueueOrder = -1,
            Position = position,
            ExpectedArena = ArenaType.Wooden,
        };

    private static TraineeInfo AtDesk(RegisteredArea desk)
    {
        var info = Standing(desk.GetEntrancePosition());
        info.Area = AreaType.Registered;
        return info;
    }

    /// <summary>
    /// The flag is set before the event, so that handlers which read it find the new state.
    /// </summary>
    private static void SetDoubleStudy(HeadlessGame game, bool active)
    {
        Game.InDoubleStudy = active;
        game.Announce(DoubleStudyEventArgs.Fill(active));
    }

    /// <summary>
    /// Marks a reward as due, and the next pupil of the arena brings it up as a bubble. The mark
    /// must be used up by then, or a later pupil would bring another. The 0.4 seconds give the
    /// bubble time to settle before it is tapped.
    /// </summary>
    private static BubbleEffectReward AwaitReward(HeadlessGame game, BaseArena arena)
    {
        arena.RewardOccurred = true;
        var pupil = game.Pupil(arena.TrainingArea!);
        game.RunUntil(() => pupil.Children<BubbleEffectReward>().Length == 1);
        Assert.False(arena.RewardOccurred);
        game.Run(0.4f);
        return pupil.Children<BubbleEffectReward>()[0];
    }
}
