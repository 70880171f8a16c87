/*
 * Runs each type of arena through filling, paying, decorating and timing, on the rig of the base
 * class. Each test calls Open with its type, then queues trainees or fires events and steps the
 * game until the arena has reacted. Rebuilding with another record happens on pooled entities, so
 * the tests also show that nothing is left over from the round before.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Tests;

public sealed class ArenaTests : ArenaRig
{
    /// <summary>
    /// The values come sorted, so the slice drops the lowest one.
    /// </summary>
    public static TheoryData<ArenaType> Types => [.. Enum.GetValues<ArenaType>()[1..]];

    [Theory]
    [MemberData(nameof(Types))]
    public void EveryCapacityIsFilledAndNeverExceededAndEachTraineePaysOnce(ArenaType type)
    {
        Open(type, slot: (int)type % 2);
        // One trainee more than there are places is queued each time, so that somebody has to wait
        // and a breach of the limit would show. The decoration and library levels change along
        // with it: a capacity of 3 goes with 75 and 0.
        for (int capacity = 1; capacity <= Arena.Build.Facility; capacity++)
        {
            Reopen(ArenaSetup.Record(Slot.Index, type, capacity, decoratedTo: capacity * 25, library: capacity % 3));
            double coins = SettingExtension.GetCoinCount(Club.Id);
            int most = 0;
            Queue(capacity + 1);
            Game.RunUntil(() => Training.Length > 0);
            // The condition also records the highest number seen training at once, and it ends
            // when nobody trains or queues any more.
            Game.RunUntil(
                () => (most = Math.Max(most, Training.Length)) > 0 && Training.Length + Slot.Trainees.Count == 0,
                120
            );

            // On a full course the first may be through before the last has found the entry clear.
            Assert.InRange(most, Arena is FixedArena ? Math.Min(capacity, 4) : capacity, capacity);
            Assert.Equal(
                (capacity + 1) * (double)Arena.ArenaTeachIncome.GetRealIncome(),
                SettingExtension.GetCoinCount(Club.Id) - coins,
                0.5
            );
        }
        Assert.DoesNotContain(Game.Warnings, warning => warning.StartsWith("Missing sprite", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void EachDecorationShowsAndNoneFollowsIntoTheNextClub(ArenaType type)
    {
        Open(type, capacity: 2);
        // The bare look is kept for the end, while the other variable moves on with each
        // decoration.
        var plain = Look(Slot);
        var before = plain;
        foreach (var milestone in DRImprove.Table)
        {
            var decoration = DRDecorate.Table.Single(row => row.ArenaType == type && row.Lv == milestone.Lv);
            Slot.Info!.AddDecoration(decoration);
            GameEntry.Event.Fire(this, ApplyDecorationEventArgs.Fill(Slot.Index, decoration));
            Game.RunUntil(() => GameEntry.Entity.GetEntities<DecorationEffect>().Length > 0, 1);
            Game.Run(1.5f);
            // Each milestone has to bring at least one sprite name that was not on show before it.
            Assert.NotEmpty(Look(Slot).Except(before));
            before = Look(Slot);
        }

        // The same record must give the same look again, and a bare one the look from the start,
        // although the entities have been used with decorations.
        Reopen(Slot.Info!);
        Assert.Equal(before, Look(Slot));
        Reopen(ArenaSetup.Record(0, type, capacity: 2));
        Assert.Equal(plain, Look(Slot));
    }

    [Theory]
    [InlineData(ArenaType.PlumPile)]
    [InlineData(ArenaType.Balance)]
    public void ACourseTakesTheTrainingTimeAndEndsAtItsLastPoint(ArenaType type)
    {
        Open(type, slot: 1);
        Queue(1);
        // The clock starts when the trainee is on the course itself, so his walk to it does not
        // count.
        Game.RunUntil(() => Training is [{ InTrainingArea: true }]);
        var (trainee, start) = (Training[0], Time.Now);
        Game.RunUntil(() => Training.Length == 0);

        Assert.Equal(Arena.CalTrainDuration(), Time.Now - start, 0.6);
        Assert.True(Vector2.Distance(trainee.Node.WorldPosition, Arena.Configs.WayPoints[^1].WorldPosition) < 0.3f);
        Assert.Equal(1, trainee.Node.Scale.Y);
    }

    [Fact]
    public void TrainingTimeFollowsUpgradesLibraryAndDoubleStudy()
    {
        Open(ArenaType.Wooden);
        float Listed(int level) => DRArena.Find(ArenaType.Wooden, ArenaAttribute.TeachingSpeed, level)!.Para;
        Assert.Equal(Listed(1), Arena.CalTrainDuration());

        // The new level is saved, but the two events name another slot and another kind of
        // upgrade. The duration must stay at that of level 1 until the arena's own event arrives.
        Club.SaveArenaAttribute(0, ArenaAttribute.TeachingSpeed, 5);
        GameEntry.Event.Fire(
            this,
            UpgradeEventArgs.Fill(DRUpgradeUI.UpgradeType.Arena, 1, ArenaAttribute.TeachingSpeed)
        );
        GameEntry.Event.Fire(
            this,
            UpgradeEventArgs.Fill(DRUpgradeUI.UpgradeType.Reception, 0, ArenaAttribute.TeachingSpeed)
        );
        Game.Frame();
        Assert.Equal(Listed(1), Arena.CalTrainDuration());

        Upgrade(ArenaAttribute.TeachingSpeed, 5);
        Game.Frame();
        Slot.Info!.Level = 1;
        SetDoubleStudy(true);
        // The library takes its share off the listed time and double study halves the rest: 10
        // seconds with a share of 0.1 would give 4.5.
        Assert.Equal(Listed(5) * (1 - DRLibrary.Find(ArenaType.Wooden, 1)!.Time) / 2, Arena.CalTrainDuration(), 0.001f);
    }

    [Fact]
    public void ARewardComesAfterWholeMinutesAndJadeOnlyLaterInTheTutorial()
    {
        Open(ArenaType.Wooden);
        double start = Time.Now;
        // The limit is 5 seconds past the longest wait. The time must lie within 0.1 of a whole
        // minute, which is 6 seconds.
        Game.RunUntil(() => Arena.RewardOccurred, Param.Reward_OccurTime.Max * 60 + 5);
        double minutes = (Time.Now - start) / 60;
        Assert.InRange(Math.Round(minutes), Param.Reward_OccurTime.Min, Param.Reward_OccurTime.Max);
        Assert.Equal(Math.Round(minutes), minutes, 0.1);

        // Not stored as a list on purpose: the query draws anew each time it is read, so the last
        // check sees draws made after the step was set. With ToList it would test the old ones.
        var draws = Enumerable.Range(0, 100).Select(_ => Arena.GetRewardType());
        Assert.Contains(Currency.JadeCoin, draws);
        SettingExtension.SetStepId(GuideStep.StartAdventure);
        Assert.DoesNotContain(Currency.JadeCoin, draws);
    }
}
