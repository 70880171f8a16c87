/*
 * Runs whole clubs in the headless game, for up to an hour of game time, and checks that trainees,
 * queues, clerks and money stay consistent. A test opens a club, often from a saved stage or with
 * settings changed beforehand, and then advances frames until a condition holds or a time limit is
 * reached. Arrive brings in a single trainee who can be followed, while Overcrowd prepares a club
 * whose queues fill up. AssertCountsHold compares the counts of the areas with the trainees
 * present, and the long runs call it again and again, so that a passing error is caught too.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

/// <summary>The club as a whole, left to run.</summary>
public sealed class ClubLifeTests
{
    /// <summary>
    /// At this guide step no trainees come by themselves, which lets a test follow a single one and
    /// count his fees alone.
    /// </summary>
    private const int StepWithoutArrivals = Constant.Configs.GuideStep.UpgradeArena;

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Converted trainees are entities of the same type and are filtered out by their adventure
    /// kind. The property queries the entities anew at each read, so it fits the current frame.
    /// </summary>
    private static IEnumerable<Trainee> Visitors =>
        GameEntry.Entity.GetEntities<Trainee>().Where(trainee => trainee.AdventureType == AdventureType.None);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ATraineeGoesFromTheStreetThroughEachArenaAndPaysExactlyBothFees(int mapId)
    {
        using var game = HeadlessGame.InClub(prepare: () =>
        {
            LivedIn.MoveOnTo(mapId);
            LivedIn.Develop(arenas: int.MaxValue, share: 0.2f);
            Game.ClubInfo.Recruit.Reset();
            // Leaves two places above the present count, so only the first two trainees of the
            // loop find room.
            SetInnerCapacity(mapId, AdventureType.None, GetInnerTraineeCount(mapId, AdventureType.None) + 2);
        });
        SetStepId(StepWithoutArrivals);

        foreach (var slot in game.Scene.Configs.TrainingAreas)
        {
            // Emptied for each slot, so the amounts below are the fees of this trainee alone.
            SetCoinCount(mapId, 0);
            int waiting = GetInnerTraineeCount(mapId, AdventureType.None);
            var trainee = Arrive(game, (AreaPosition)(slot.Index % 2), slot.Info!.Type);

            game.RunUntil(() => trainee.CurrentStatus == TraineeStatus.Registering);
            // Nothing is paid while he is still registering; the reception fee has been booked by
            // the time he is in the training area.
            Assert.Equal(0, GetCoinCount(mapId));
            game.RunUntil(() => trainee.InTrainingArea, 60);
            Assert.Equal(Game.GetReceptionIncome(), GetCoinCount(mapId));
            Assert.True(
                slot.Bounds.Grow(0.2f).Contains(trainee.Node.WorldPosition),
                $"{slot.Info.Type} trains outside its slot"
            );

            // The condition below stores the position on each frame while the trainee is
            // available, so the last spot is still known after he is gone. The run also ends when
            // he drops below Y 0.
            Vector2 last = default;
            game.RunUntil(() => !trainee.Available || (last = trainee.Node.WorldPosition).Y < 0, 120);
            float fee = 2 * IncomeUpgradeInfo.CalIncome(slot.Info.Type, slot.Info.GetLevel(3), Game.Map!);
            // The cast makes the addition run in double. In float the sum could be rounded and
            // miss this exact comparison.
            Assert.Equal((double)Game.GetReceptionIncome() + fee, GetCoinCount(mapId));

            // The waiting area has room for the first two.
            var club = game.Scene.Configs;
            // Those who find no room go back to the street: for slot 2 the end is the left spawn
            // point, for slot 3 the right one.
            var end =
                slot.Index < 2 ? club.TransformPoint
                : slot.Index % 2 == 0 ? club.SpawnPositionLeft
                : club.SpawnPositionRight;
            Assert.InRange(Vector2.Distance(end.WorldPosition, last), 0, 0.3f);
            Assert.Equal(waiting + (slot.Index < 2 ? 1 : 0), GetInnerTraineeCount(mapId, AdventureType.None));
        }
    }

    [Fact]
    public void ClosingTheWindowWithFullQueuesPutsWalkersAndQueuesBackInOrder()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle, Overcrowd);
        // Waits for long queues and for a moment when nobody in a training area is between queue
        // and training, since Snapshot leaves out only those whose status is Training.
        game.RunUntil(
            () =>
                Visitors.Count(trainee => trainee.QueueIndex >= 0) >= 28
                && !Visitors.Any(t => t.InTrainingArea && t.CurrentStatus != TraineeStatus.Training),
            300
        );
        var before = Snapshot();

        // The list is turned round, and the window closes on a club whose trainees are not yet back.
        Game.StartBusinessMode();
        // With the saved list reversed, the old order can come back only from what each entry
        // stores, not from its position in the list.
        SetTraineeInfo(2, [.. GetTraineeInfo(2)!.AsEnumerable().Reverse()]);
        game.Relaunch();
        game.SubmitAccount(HeadlessGame.DefaultAccount, HeadlessGame.DefaultPassword, register: false);
        // The second snapshot is taken as soon as visitors appear. They walk on from there and
        // would soon be more than the allowed 0.2 away.
        game.RunUntil(() => Visitors.Any());

        var after = Snapshot();
        Assert.Equal(before.Select(entry => entry.Place), after.Select(entry => entry.Place));
        // Positions are matched by search rather than by index, because entries with the same
        // place text, such as several who are leaving, have no fixed order among themselves.
        Assert.All(
            before,
            was => Assert.Contains(after, now => now.Place == was.Place && Vector2.Distance(now.At, was.At) < 0.2f)
        );
        // The restored club runs on, so a count that goes wrong only when the queues move is
        // caught as well.
        for (int frame = 0; frame < 1800; frame++)
        {
            AssertCountsHold(game.Scene);
            game.Frame();
        }

        // Describes each visitor who is not training by area, queue, order in it and whether he is
        // leaving, together with his position. Sorting by that text makes two snapshots comparable
        // even when the entities were created in a different order.
        static (string Place, Vector2 At)[] Snapshot() =>
            [
                .. Visitors
                    .Where(trainee => trainee.CurrentStatus != TraineeStatus.Training)
                    .Select(t =>
                        (
                            $"{t.Area?.Name}{t.Area?.Index} {t.QueueIndex} {t.QueueOrder} {t.Leaving}",
                            t.Node.WorldPosition
                        )
                    )
                    .OrderBy(entry => entry.Item1, StringComparer.Ordinal),
            ];
    }

    [Fact]
    public void AClerkRestsUntilHeIsTappedAwakeAndNeitherRestNorGiftFollowsIntoAnotherClub()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var mode = Game.BusinessMode!;
        // The longest interval, turned from minutes into seconds, with one second to spare.
        float longestWait = Param.Counter_RelaxTime.Max * 60 + 1;
        // The index is -1 while no clerk rests; otherwise it is his key in Trainers.
        game.RunUntil(() => mode.StoppedReceptionIndex >= 0, longestWait);
        var clerk = game.Scene.Configs.RegisteredAreas[0].Trainers[mode.StoppedReceptionIndex];
        game.Run(1);
        game.LookAt(clerk.Node);
        for (int tap = 0; tap < Param.Relax_Click; tap++)
        {
            // Checked before each tap, so he must rest through all but the last. Waking up may
            // then take up to 3 seconds.
            Assert.False(clerk.Working);
            game.Tap(clerk.ChildEntities.OfType<ReceptionBubbleEffect>().Single().Node.FindFirst<Collider>()!);
        }
        game.RunUntil(() => clerk.Working, 3);
        Assert.Equal(1, GetStoppedReceptionGuideTimes());

        // A second rest and a gift boy are brought about, so that both are present when the club
        // changes.
        game.RunUntil(() => mode.StoppedReceptionIndex >= 0, longestWait);
        var boy = DRRole.First(DRRole.RoleType.GiftBoy);
        GameEntry.Entity.ShowGiftBoy(
            new GiftBoyData(GameEntry.Entity.GenerateSerialId(), boy.Id, boy.Prefab, Currency.Coin, 5)
            {
                Position = game.Scene.Configs.GiftBoySpawnPosition.WorldPosition,
            }
        );
        game.Run(0.5f);
        game.ChangeClub(1);
        Assert.Equal(-1, mode.StoppedReceptionIndex);
        Assert.Empty(GameEntry.Entity.GetEntities<GiftBoy>());
    }

    [Fact]
    public void AfterAnHourWithClubChangesNobodyIsStuckAndNothingHasDriftedOrGrown()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        // Measured before the hour and again after it in the same way, so entities or event
        // handlers left behind show up as a difference.
        var atRest = EmptyClub();
        Dictionary<int, double> firstSeen = [];
        for (int visit = 0; visit < 12; visit++)
        {
            // Twelve visits go round clubs 1 to 4 three times.
            int mapId = 1 + visit % 4;
            game.ChangeClub(mapId);
            for (int second = 0; second < 300; second++)
            {
                game.Run(1);
                AssertCountsHold(game.Scene);
                // Empties the waiting area at seconds 0, 100 and 200 of each visit, so that
                // visitors go on finding room there.
                if (second % 100 == 0)
                    SetInnerTraineeCount(mapId, AdventureType.None, 0);
                foreach (var trainee in Visitors)
                {
                    // TryAdd keeps the time of the first sighting. A visit lasts 300 seconds, so
                    // the limit of 240 can be reached within one.
                    firstSeen.TryAdd(trainee.Id, Time.Now);
                    Assert.True(
                        Time.Now - firstSeen[trainee.Id] < 240,
                        $"stuck {trainee.CurrentStatus} at {trainee.Node.WorldPosition} in club {mapId}"
                    );
                }
            }
        }
        Assert.Equal(atRest, EmptyClub());

        // The last club with no visitors and no small game, just after it was shown.
        (int Entities, int Handlers) EmptyClub()
        {
            // Goes to club 1 first, so that club 4 is not the running one while its saved state is
            // emptied.
            game.ChangeClub(1);
            SetTraineeInfo(4, []);
            SetRobberInfo(4, null);
            SetInChallenge(4, false);
            SetSmallGameRefreshDuration(4, 0);
            // The scene is changed by the event alone, so the counts can be taken 0.2 seconds
            // later, before RunToClub takes the game on into the club.
            GameEntry.Event.Fire(null, ChangeGameSceneEventArgs.Fill(DRMap.Table[4], false));
            game.Run(0.2f);
            var counts = (GameEntry.Entity.EntityCount, GameEntry.Event.HandlerCount);
            game.RunToClub();
            return counts;
        }
    }

    [Fact]
    public void WithNoArenaEveryoneIsTurnedAwayAtTheCounterAndPaysNothing()
    {
        using var game = HeadlessGame.InClub();
        double coins = GetCoinCount(1);
        game.RunUntil(() => Visitors.Any(trainee => trainee.QueueIndex == 0), 60);
        var first = Visitors.First(trainee => trainee.QueueIndex == 0);
        // He is followed until he has left the game, so a fee booked on the way out would show in
        // the coins too.
        game.RunUntil(() => first.Leaving);
        game.RunUntil(() => !first.Available);
        Assert.Equal(coins, GetCoinCount(1));
    }

    [Fact]
    public void ACounterBoughtForTheSecondDeskGetsItsClerkAndServesOnceTheFirstDeskIsFull()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle, Overcrowd);
        var desk = game.Scene.Configs.RegisteredAreas[1];
        // A minute of crowding brings nobody to the second desk while it has no counter.
        game.Run(60);
        Assert.Equal(0, desk.TotalTraineeCount);

        // Counters are numbered across both desks, and 4 is one of the second desk's. It is added
        // to the club before the event is fired, so handlers find it there.
        Game.ClubInfo.AddReception(ReceptionInfo.Create(4));
        GameEntry.Event.Fire(null, UpgradeEventArgs.Fill(DRUpgradeUI.UpgradeType.Reception, 4, 1, add: true));
        game.RunUntil(
            () => Visitors.Any(trainee => trainee is { QueueIndex: 4, CurrentStatus: TraineeStatus.Registering }),
            90
        );
        Assert.Equal([4], desk.Trainers.Keys);
    }

    [Fact]
    public void TraineesArriveAsFastAsRecruitingPromisesAndARaidHoldsThemBack()
    {
        var arrivals = new List<long>();
        using var game = HeadlessGame.InClub(SaveStage.Early, () => SetRecruitSpeedAddition(0.3f));
        GameEntry.Event.Subscribe<ShowEntitySuccessEventArgs>(
            (_, e) =>
            {
                // Counts only trainees who appear free and with no arena assigned.
                if (e.UserData is TraineeData { Status: TraineeStatus.Free, Arena: ArenaType.None })
                    arrivals.Add(game.FrameCount);
            }
        );
        // Gives the seconds between two arrivals. The first one after the clearing may have been
        // due at an earlier rate, so the gap is taken from the second to the third.
        float Gap()
        {
            arrivals.Clear();
            game.RunUntil(() => arrivals.Count == 3, 120);
            return (arrivals[2] - arrivals[1]) * HeadlessGame.FrameSeconds;
        }

        const int speed = Constant.Configs.RecruitAttribute.Speed;
        float rate = DRRecuit.Find(speed, Game.ClubInfo.Recruit.GetLevel(speed))!.Para;
        // The rate is per minute, and the 30 percent addition is rounded up before both are
        // multiplied by 1.2. A rate of 12 would give 12 + 4 = 16, then 19.2 a minute, or one
        // arrival every 3.125 seconds.
        float interval = 60 / ((rate + MathF.Ceiling(rate * 0.3f)) * 1.2f);
        // Arrivals fall on whole frames, so the gap may run over by up to two frames but not fall
        // short.
        Assert.InRange(Gap(), interval, interval + 2 * HeadlessGame.FrameSeconds);

        Game.FireSmallGame(Constant.Configs.SmallGameRobber);
        // The raid lengthens the interval by its share: with 0.5, 4 seconds would become 6.
        interval *= 1 + Game.DebuffReduceRecruitSpeed!.Value;
        Assert.InRange(Gap(), interval, interval + 2 * HeadlessGame.FrameSeconds);
    }

    /// <summary>Many more arrive than the counters and two small arenas can serve.</summary>
    private static void Overcrowd()
    {
        var club = Game.ClubInfo;
        club.Recruit.Update(Constant.Configs.RecruitAttribute.Speed, DRRecuit.Table.Count);
        // Needs at least two arenas in the club, since with fewer the count is negative and
        // RemoveRange throws.
        club.Arenas.RemoveRange(2, club.Arenas.Count - 2);
        club.Arenas.ForEach(arena => arena.Reset());
    }

    private static Trainee Arrive(HeadlessGame game, AreaPosition side, ArenaType arena)
    {
        var role = DRRole.Pick(DRRole.RoleType.Trainee);
        var spawn =
            side == AreaPosition.Left ? game.Scene.Configs.SpawnPositionLeft : game.Scene.Configs.SpawnPositionRight;
        // The id is drawn here and not inside the call, because the new entity is looked up by it
        // at the end.
        int id = GameEntry.Entity.GenerateSerialId();
        GameEntry.Entity.ShowTrainee(
            new TraineeData(id, side, arena, role.Id, role.Prefab) { Position = spawn.WorldPosition }
        );
        // The guide counts as finished for the one frame in which he appears. Then the quiet step
        // is put back, or others would follow him in.
        SetStepId(Constant.Configs.GuideStep.End);
        game.Frame();
        SetStepId(StepWithoutArrivals);
        return (Trainee)GameEntry.Entity.GetEntity(id)!;
    }

    /// <summary>
    /// Sets the areas' own counts against the trainees present. It changes nothing and runs no
    /// frame, so it can be called between any two frames of a run.
    /// </summary>
    private static void AssertCountsHold(GameScene scene)
    {
        var visitors = Visitors.ToArray();
        foreach (var area in scene.Configs.RegisteredAreas.Concat<QueueArea>(scene.Configs.TrainingAreas))
            Assert.Equal(visitors.Count(trainee => trainee.Area == area), area.TotalTraineeCount);
        // The orders in a queue have to be 0, 1, 2 and so on. With three waiting, 0, 2, 3 fails
        // for the gap and 0, 1, 1 for the shared place.
        foreach (var queue in visitors.Where(t => t.QueueIndex >= 0).GroupBy(t => (t.Area, t.QueueIndex)))
            Assert.Equal(Enumerable.Range(0, queue.Count()), queue.Select(trainee => trainee.QueueOrder).Order());
        foreach (var trainee in visitors.Where(t => t.CurrentStatus == TraineeStatus.Registering))
        {
            var counter = ((RegisteredArea)trainee.Area!).GetRegisteringPosition(trainee.QueueIndex);
            Assert.InRange(Vector2.Distance(counter, trainee.Node.WorldPosition), 0, 0.11f);
        }

        int mapId = Game.ClubInfo.Id;
        int expected =
            GetInnerTraineeCount(mapId, AdventureType.None) + visitors.Count(trainee => trainee.MovingToInner);
        // IsCapacityInsufficient is expected to be true while room is left, and those still
        // walking in take up a place already. With a capacity of 10, 8 inside and 1 walking leave
        // room; a second walker makes it false.
        Assert.Equal(expected < GetInnerCapacity(mapId, AdventureType.None), Game.IsCapacityInsufficient());
    }
}
