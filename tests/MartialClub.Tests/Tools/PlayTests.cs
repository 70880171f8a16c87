using System.Globalization;
using MartialClub.Tools;

namespace MartialClub.Tests;

public sealed class PlayTests
{
    [Fact]
    public void GreedyPlayerReachesTheSecondClubFromANewAccountByPointerAlone()
    {
        var report = new StringWriter();
        bool reached = PlayCommand.Run(seed: 1, Goal.Parse("club:2"), dataFolder: null, passedTutorial: false, report);

        string played = report.ToString();
        Assert.True(reached, played);
        string[] order = ["tutorial step 0", "first arena", "first adventure", "curator level 1", "club 2 reached"];
        int[] lines = [.. order.Select(milestone => played.IndexOf(milestone, StringComparison.Ordinal))];
        Assert.All(lines, line => Assert.True(line >= 0, played));
        Assert.Equal(lines.Order(), lines);

        // The run is seeded, so its game time is the same on every machine: a slower second club means the tables
        // or the player changed the pace, and the balance notes want a look.
        string line = played.Split('\n').First(line => line.EndsWith("club 2 reached", StringComparison.Ordinal));
        var reachedAt = TimeSpan.Parse(line.TrimStart().Split(' ')[0], CultureInfo.InvariantCulture);
        Assert.InRange(reachedAt, TimeSpan.FromMinutes(30), TimeSpan.FromMinutes(80));
    }

    [Theory]
    [InlineData("club", "'club' is no goal")]
    [InlineData("step:-1", "'step:-1' is no goal")]
    [InlineData("level:3", "'level:3' is no goal")]
    public void GoalsThatMeanNothingAreRefused(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ArgumentException>(() => Goal.Parse(text)).Message);
}
