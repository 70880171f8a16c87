/*
 * Checks when a trainee is sent to rest and the ways a rest ends: by time, by taps and by double
 * study. RunToRest trains two in a dart arena and leaves the later one resting, and the tests of
 * an ending start from there. Idle brings the rest on by calling the arena's own non-public update
 * with the whole span in one step, so the trainees make no progress meanwhile.
 */
namespace MartialClub.Tests;

public sealed class TraineeRestTests : ArenaRig
{
    /// <summary>
    /// The setting is in minutes and its upper bound is taken, so after this many seconds a rest is
    /// due whatever interval applies.
    /// </summary>
    private static float LongestInterval => Param.Trainee_RelaxTime.Max * 60;

    [Fact]
    public void ARestEndsByItselfAndTheTrainingIsFinished()
    {
        var trainee = RunToRest();
        float progress = trainee.TrainingProgress;
        // Stops one second short of the closing time, when the rest must still hold.
        Game.Run(Param.Trainee_RelaxCloseTime - 1);
        Assert.True(trainee.SuspendTraining);
        Assert.Equal(progress, trainee.TrainingProgress);

        Game.RunUntil(() => !trainee.SuspendTraining, 4);
        Game.RunUntil(() => Training.Length == 0);
    }

    [Fact]
    public void TapsEndARestAndCountOnce()
    {
        RunToRest();
        Game.Run(0.5f);
        // Clerks at the counter show the same kind of bubble, so the parent's type picks out the
        // trainee's.
        var bubble = GameEntry
            .Entity.GetEntities<ReceptionBubbleEffect>()
            .Single(effect => effect.ParentEntity is Trainee)
            .Node.FindFirst<Collider>()!;
        Game.LookAt(bubble);
        for (int i = 0; i < Param.Relax_Click; i++)
        {
            // Checked before each tap, so no tap but the last may end the rest.
            Assert.NotNull(Yard.RestingTrainee);
            Game.Tap(bubble);
            Game.Frame();
        }
        Assert.Null(Yard.RestingTrainee);
        Assert.Equal(1, SettingExtension.GetDisableFacilityGuideTimes());
    }

    [Fact]
    public void DoubleStudyEndsARest()
    {
        RunToRest();
        SetDoubleStudy(true);
        Game.Frame();
        Assert.Null(Yard.RestingTrainee);
    }

    [Fact]
    public void OneWhoIsStillAppearingIsNotSentToRest()
    {
        Open(ArenaType.Dart, capacity: 2);
        Queue(1);
        Game.RunUntil(() => Training.Length == 1);
        // The trainee already counts as training but is not in action yet. The rest stays due and
        // begins within the 3 seconds below, once he is.
        Idle(LongestInterval);
        Assert.Null(Yard.RestingTrainee);

        Game.RunUntil(() => Yard.RestingTrainee != null, 3);
        Assert.True(Yard.GetFaility(Yard.RestingTrainee!)!.InAction);
    }

    [Fact]
    public void ASingleFacilityNeverRests()
    {
        Open(ArenaType.Dart);
        Queue(1);
        Game.RunUntil(() => Yard.Facilities[0].InAction);
        Idle(LongestInterval);
        Assert.Null(Yard.RestingTrainee);
    }

    /// <summary>Two train, and the one who came later is sent to rest.</summary>
    private Trainee RunToRest()
    {
        Open(ArenaType.Dart, capacity: 2);
        Queue(2);
        Game.RunUntil(() => Yard.Facilities.All(facility => facility.InAction));
        Game.Run(1);
        // Both are in action, so the lower progress belongs to the one who started later.
        var later = Training.MinBy(trainee => trainee.TrainingProgress)!;
        Idle(LongestInterval);
        Assert.Same(later, Yard.RestingTrainee);
        return later;
    }

    /// <summary>Lets time pass for the arena alone: every finished training would start its count again.</summary>
    private void Idle(float seconds) =>
        typeof(NotFixedArena)
            .GetMethod("OnUpdate", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .Invoke(Yard, [seconds, seconds]);
}
