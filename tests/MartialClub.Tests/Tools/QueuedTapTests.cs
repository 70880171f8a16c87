namespace MartialClub.Tests;

public sealed class QueuedTapTests
{
    /// <summary>`bench` times the frames after it queues a click: the form must be built in them, not before.</summary>
    [Fact]
    public void AQueuedTapOpensItsFormInTheFramesThatFollowAndNotBefore()
    {
        using var game = HeadlessGame.InClub();
        var hud = GameController.Instance.GameForm!;
        bool SettingsOpen() => GameEntry.UI.OpenForms.Any(form => form is SettingForm);

        HeadlessGame.QueueTap(hud.BtnSetting);
        Assert.False(SettingsOpen());
        game.Run(0.5f);
        Assert.True(SettingsOpen());
    }
}
