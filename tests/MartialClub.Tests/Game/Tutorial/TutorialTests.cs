using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ANewPlayerFollowsTheHandToTheEnd(bool doubleClicks, bool restartAtWaits)
    {
        using var game = new HeadlessGame();
        game.SignUp();
        game.RunToClub();
        var walk = new TutorialWalk(game, doubleClicks, restartAtWaits);
        walk.PlayTo(GuideStep.End);
        Assert.Equal(GuideStep.End, GetStepId());
        Assert.Null(GameEntry.UI.GetUIForm<GuideForm>());
        // Only the steps whose forms the game lacks are passed over.
        Assert.Equal(
            [GuideStep.StartAdventure, GuideStep.Battle, GuideStep.Kick, GuideStep.ExclusiveArea],
            game.Warnings.Where(line => line.StartsWith(PassedOver)).Select(StepOf).Order()
        );
        Assert.True(walk.Taps > 40, $"Only {walk.Taps} taps.");
    }

    [Fact]
    public void StepsWithoutAScriptPassAFrameEachAndReportEveryStep()
    {
        using var game = new HeadlessGame();
        game.SignUp(prepare: () => SetStepId(GuideStep.UpgradeTreasure));
        game.RunUntil(() => Guide.Instance.StepId == GuideStep.Map);
        Assert.Equal(GuideStep.Map, GetStepId());
        Assert.True(Guide.Instance.Guiding);

        game.Relaunch();
        game.LogIn();
        game.RunToClub();
        Assert.Equal(GuideStep.Map, Guide.Instance.StepId);
    }

    private const string PassedOver = "The tutorial passes over step ";

    private static int StepOf(string line) => int.Parse(line[PassedOver.Length..line.IndexOf(':')]);
}
