using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class ClockSetBackTests
{
    [Theory]
    [InlineData(false)] // The cloud copy is the one just pushed.
    [InlineData(true)] // The cloud copy is the one the login found.
    public void ProgressMadeAfterTheClockWasSetBackOutlivesARestart(bool foundAtLogin)
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        UserInfo.Inst.SyncData();
        game.Run(1);
        if (foundAtLogin)
            game.ReturnToClub();
        double pushed = GetCoinCount(1);

        game.Clock.Advance(TimeSpan.FromHours(-1));
        game.Run(30);
        double earned = GetCoinCount(1);
        Assert.True(earned > pushed, "The club earned nothing.");
        game.ReturnToClub();

        Assert.True(GetCoinCount(1) >= earned, $"{earned} coins before the restart, {GetCoinCount(1)} after.");
    }
}
