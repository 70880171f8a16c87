/*
 * Covers the training of waiting trainees into Force disciples, from the tap that queues one to
 * the finished count. The tests set beds and trainees in the saved settings, open the form through
 * its panel in the club, and compare the form's buttons with those settings. Queued conversions
 * finish one per Conversion.Period of game time.
 */
using static MartialClub.Game.AdventureType;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class ConversionFormTests
{
    private const int Club = 1;

    /// <summary>
    /// Reads the saved settings anew each time, so it also shows what has survived a relaunch.
    /// </summary>
    private static (int Done, int Pending) Counts =>
        (GetInnerTraineeCount(Club, Force), GetToBeConvertedCount(Club, Force));

    [Fact]
    public void ThreeQueuedConversionsOutliveARestartAndTheRestConvertAtOnce()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () =>
            {
                SetIsInnerAreaUnlock(Club, Force, true);
                SetInnerCapacity(Club, Force, 10);
                SetInnerTraineeCount(Club, None, 5);
                SetInnerTraineeCount(Club, Force, 0);
            }
        );

        var form = Open(game);
        var force = form.GetSwitchItem(Force)!;
        for (int i = 0; i < 3; i++)
            game.Tap(force.ConvertButton);
        // A tap takes the trainee off the waiting list at once: of five, two are left, with three
        // pending and none done.
        Assert.Equal((2, 0, 3), (GetInnerTraineeCount(Club, None), Counts.Done, Counts.Pending));

        // One and a half periods finish the first and leave the second halfway, clear of either
        // boundary.
        game.Run(Conversion.Period * 1.5f);
        Assert.Equal((1, 2), Counts);
        game.Relaunch();
        game.LogIn();
        game.RunToClub();
        Assert.Equal((1, 2), Counts);

        form = Open(game);
        Assert.True(form.BtnSwitchImmediately.Active);
        // The second tap must not convert anybody twice.
        game.DoubleTap(form.BtnSwitchImmediately);
        game.Run(1);
        Assert.Equal((3, 0), Counts);
        Assert.False(form.BtnSwitchImmediately.Active);
        // Three more periods would show a leftover timer, which would push the count beyond 3.
        game.Run(Conversion.Period * 3);
        Assert.Equal((3, 0), Counts);
    }

    // Train looks off while a press would only say why: nobody waiting, or every bed taken.
    [Fact]
    public void TrainLooksOffWhileItCannotTrain()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () =>
            {
                SetIsInnerAreaUnlock(Club, Force, true);
                SetInnerCapacity(Club, Force, 2);
                SetInnerTraineeCount(Club, None, 1);
                SetInnerTraineeCount(Club, Force, 1);
            }
        );
        var force = Open(game).GetSwitchItem(Force)!;
        game.Frame();
        Assert.False(force.ConvertButton.Greyed);
        game.Tap(force.ConvertButton);
        game.Frame();
        // The only waiting trainee has been taken, so the button greys for want of people.
        Assert.True(force.ConvertButton.Greyed);

        SetInnerTraineeCount(Club, None, 3);
        game.Frame();
        // Now three wait, but the one disciple and the one just queued fill both beds. The reason
        // has changed and the button stays grey; a tap names it.
        Assert.True(force.ConvertButton.Greyed);
        game.Tap(force.ConvertButton);
        Assert.True(game.SeesMessage("Tips_Full"));
    }

    private static PersonSwichForm Open(HeadlessGame game)
    {
        var panel = game.Scene.Configs.TransformPanel;
        game.LookAt(panel);
        game.Tap(panel);
        return game.WaitForForm<PersonSwichForm>();
    }
}
