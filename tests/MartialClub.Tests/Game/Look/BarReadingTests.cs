using MartialClub.Tools;

namespace MartialClub.Tests;

public sealed class BarReadingTests
{
    // Every bar that the first hour shows, to the second club: each is filled by the share its caption reads.
    [Fact]
    public void EveryBarInTheFirstHourIsFilledAsItsCaptionReads()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = 2 });
        HashSet<string> faults = [];
        var run = new PlayRun(game, Goal.Parse("club:2"), TextWriter.Null)
        {
            Watch = () => faults.UnionWith(BarReading.Faults(Stage.UI)),
        };
        game.SignUp();
        run.Play();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
