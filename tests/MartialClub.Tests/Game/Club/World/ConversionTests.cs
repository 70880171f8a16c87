/*
 * Checks how trainees are converted to the Force kind over time and how the yard shows them. The
 * state lies in two saved counts, done and pending, and the tasks added by Order move one trainee
 * from pending to done per Conversion.Period. Tests let that time pass in the running or the
 * closed game, or skip it with Finish and UseUp, which write the done count and fire the event
 * themselves. Each test gets its own game, which Dispose closes.
 */
using static MartialClub.Game.AdventureType;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class ConversionTests : IDisposable
{
    /// <summary>
    /// The capacity is set before the club opens and exceeds the 22 conversions of the fullest
    /// test.
    /// </summary>
    private readonly HeadlessGame m_Game = HeadlessGame.InClub(prepare: () => SetInnerCapacity(1, Force, 30));

    private static (int Done, int Pending) Counts => (GetInnerTraineeCount(1, Force), GetToBeConvertedCount(1, Force));

    private InnerTraineeArea Yard => m_Game.Scene.Configs.InnerAreas[0];

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// 0.4 of a period runs before the closing. With 2.1 away that makes 2.5: two are done, and
    /// half a period is left of the third. After 1000 periods all five are done.
    /// </summary>
    [Theory]
    [InlineData(2.1f, 2, 0.5f)]
    [InlineData(1000, 5, 0)]
    public void TimeAwayIsCreditedByTheWallClockWithThePartOfTheOneInProgress(float periods, int done, float leftOfNext)
    {
        Order(5);
        float period = Conversion.Period;
        m_Game.Run(period * 0.4f);
        var closed = m_Game.Clock.GetUtcNow();
        m_Game.Relaunch();
        m_Game.RunToLoginView();
        // Relaunching may use up clock time itself, so the clock is moved to a moment reckoned
        // from the closing, not by a fixed span.
        m_Game.Clock.Advance(closed + TimeSpan.FromSeconds(period * periods) - m_Game.Clock.GetUtcNow());
        m_Game.LogIn();
        m_Game.RunToClub();

        Assert.Equal((done, 5 - done), Counts);
        Assert.Equal(done, Yard.Trainees.Count);
        m_Game.Run(period * leftOfNext);
        Assert.Equal(Math.Min(5, done + 1), Counts.Done);
    }

    [Fact]
    public void AClockSetBackCreditsNothingAndLosesNothing()
    {
        Order(3);
        m_Game.Run(1);
        m_Game.ReturnToClub(TimeSpan.FromHours(-5));
        m_Game.Run(Conversion.Period * 2);
        Assert.Equal((0, 3), Counts);

        // Five hours back and six forward put the clock about an hour past the start, and all
        // three are credited.
        m_Game.Sleep(TimeSpan.FromHours(6));
        m_Game.Run(0.2f);
        Assert.Equal((3, 0), Counts);
        Assert.Equal(("3", 3), (Yard.TxtCount.Value, Yard.Trainees.Count));
    }

    [Fact]
    public void QueuesAreNeitherDoubledByAReturnNorLostOrMisplacedByAClubChange()
    {
        Order(4);
        GameController.Instance.LoadingBusinessMode(false);
        m_Game.RunToClub();
        Assert.Equal(4, GameEntry.Task.GetAllAvailableTasks<SwitchTraineeTask>().Length);

        m_Game.ChangeClub(2);
        // These stay behind in club 2 and must still be pending there after four periods spent in
        // club 1.
        Order(3, mapId: 2);
        m_Game.ChangeClub(1);
        m_Game.Run(Conversion.Period * 4);
        Assert.Equal((4, 0), Counts);
        Assert.Equal((0, 3), (GetInnerTraineeCount(2, Force), GetToBeConvertedCount(2, Force)));
    }

    [Fact]
    public void ConversionsThatEndTogetherAllChangeClothesAndTheYardShowsAtMostFifteen()
    {
        int routines = Routine.RunningCount;
        // Two separate events without a frame between them, and each needs its own effect.
        Finish(1);
        Finish(1);
        m_Game.Run(0.5f);
        Assert.Equal(2, GameEntry.Entity.GetEntities<ChangeClothEffect>().Length);

        Finish(20);
        m_Game.Run(5);
        Assert.Equal(("22", 15), (Yard.TxtCount.Value, Yard.Trainees.Count));
        Assert.InRange(Routine.RunningCount, 0, routines + 2);

        var firstThree = Yard.Trainees.Take(3).ToArray();
        // With 20 left there are still more than the 15 on show, so nobody goes. With 3 left, the
        // first three must be the ones who stay.
        UseUp(leaving: 20);
        Assert.Equal(15, Yard.Trainees.Count);
        UseUp(leaving: 3);
        Assert.Equal(
            firstThree,
            GameEntry.Entity.GetEntities<Trainee>().Where(trainee => trainee.AdventureType == Force)
        );
    }

    [Fact]
    public void ThePanelOfTheFirstClubIsShutUntilItsSecondArena()
    {
        m_Game.LookAt(m_Game.Scene.Configs.TransformPanel);
        m_Game.Tap(m_Game.Scene.Configs.TransformPanel);
        Assert.True(m_Game.SeesMessage("Tips_Lock"));
        Assert.False(GameController.Instance.IsCapacityInsufficient());
    }

    /// <summary>
    /// AddTask is told only the kind, not the map, so callers pass the club that is running.
    /// </summary>
    private static void Order(int count, int mapId = 1)
    {
        SetToBeConvertedCount(mapId, Force, GetToBeConvertedCount(mapId, Force) + count);
        for (int i = 0; i < count; i++)
            Conversion.AddTask(Force);
    }

    private static void Finish(int count)
    {
        SetInnerTraineeCount(1, Force, Counts.Done + count);
        GameEntry.Event.Fire(null, ConvertTraineeEventArgs.Fill(Force, count));
    }

    private void UseUp(int leaving)
    {
        // The number used up comes from the old count, so the event is fired before that count is
        // overwritten: 22 done with 20 leaving uses up 2.
        GameEntry.Event.Fire(null, ConsumeInnerTraineeEventArgs.Fill(Force, Counts.Done - leaving));
        SetInnerTraineeCount(1, Force, leaving);
        m_Game.Frame();
    }
}
