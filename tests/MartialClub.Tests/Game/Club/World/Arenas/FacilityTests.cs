/*
 * Drives an arena in the running game and checks its facilities by the sprites, sounds and effects
 * they leave behind. Each test first opens an arena through the inherited rig, then queues
 * trainees or changes the arena's state, and runs the clock until the result shows. The facilities
 * are looked up afresh from Yard after such a change, because reopening the club can replace them.
 */
namespace MartialClub.Tests;

public sealed class FacilityTests : ArenaRig
{
    [Fact]
    public void NewFacilitiesAreBuiltWithOneSoundAndOnlyThenUsed()
    {
        Open(ArenaType.Stone, capacity: 2, decoratedTo: 25);
        Queue(4);
        Game.RunUntil(() => Training.Length == 2);
        RaiseCapacity(3);
        // The second raise comes 0.2 seconds after the first, while the third facility is still
        // being built, so the two builds overlap and have to share one sound.
        Game.Run(0.2f);
        RaiseCapacity(4);
        Game.Run(1.5f);
        Assert.Equal([false, false, true, true], Yard.Facilities.Select(facility => facility.Building));
        Assert.Equal(2, Training.Length);

        // Only four were queued, so this needs all four facilities in use at once.
        Game.RunUntil(() => Training.Length == 4, 5);
        Assert.Equal(1, Game.Audio.Played["Building"]);
        Assert.Contains("Mat_Stone", Look(Yard.Facilities[3].Node));
        Assert.Empty(GameEntry.Entity.GetEntities<BuildEffect>());
    }

    [Fact]
    public void LeavingTheClubStopsTheBuildingSound()
    {
        Open(ArenaType.Wooden);
        RaiseCapacity(2);
        Game.RunUntil(() => Game.Audio.Played.ContainsKey("Building"));
        int sound = Game.Audio.LastSerialIds["Building"];
        // Without this check the last one would also pass for a sound that had ended before the
        // club was left.
        Assert.DoesNotContain(sound, Game.Audio.Stopped);

        Game.ChangeClub(1);
        Assert.Contains(sound, Game.Audio.Stopped);
    }

    [Theory]
    [InlineData(ArenaType.TieTouGong, 0, 0, "WoodTable_Crack", "WoodTable")]
    [InlineData(ArenaType.TieTouGong, 1, 10, "StoneTable_Broken", "StoneTable")]
    [InlineData(ArenaType.TieTouGong, 2, 150, "JadeTable_Scrap", "JadeTable")]
    [InlineData(ArenaType.Archery, 0, 0, "Target1_B", "Target1")]
    [InlineData(ArenaType.Archery, 2, 10, "Target2_B", "Target2")]
    public void AHitShowsItsDamageForAMoment(ArenaType type, int library, int decoratedTo, string damaged, string whole)
    {
        Open(type, 1, decoratedTo, library);
        Queue(1);
        Game.RunUntil(() => Look(Yard.Facilities[0].Node).Contains(damaged), 8);
        // The whole sprite has to be back within a second of the damaged one.
        Game.RunUntil(() => Look(Yard.Facilities[0].Node).Contains(whole), 1);
    }

    [Fact]
    public void TheTopLibraryLevelBringsTheBoulderAndKeepsIt()
    {
        Open(ArenaType.Stone, library: 1);
        Assert.Contains("LiftStone", Look(Slot));
        // The level is written before the event is fired, so a handler that reads the info already
        // finds 2.
        Slot.Info!.Level = 2;
        GameEntry.Event.Fire(this, UpgradeLibraryEventArgs.Fill(ArenaType.Stone, 1, 2));
        Game.Frame();
        Assert.Contains("LiftStone2", Look(Slot));
        // No event is fired this time, so the larger boulder has to come from the info alone.
        Reopen(Slot.Info);
        Assert.Contains("LiftStone2", Look(Slot));
    }

    [Fact]
    public void ADartBoardLeavesItsSpeedBehindWithTheClub()
    {
        Open(ArenaType.Dart);
        float Speed() => Yard.Facilities[0].Node.Clips!.GetSpeed(Constant.AnimationName.AnimationDartBox);
        SetDoubleStudy(true);
        Game.Frame();
        Assert.Equal(2, Speed());

        // No frame runs between clearing the flag and reopening, so the speed cannot be put back
        // by an ordinary update in between.
        GameController.Instance.InDoubleStudy = false;
        Reopen(Slot.Info!);
        Assert.Equal(1, Speed());
    }
}
