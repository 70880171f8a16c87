/*
 * Plays a headless game through its sign-up and prints each control's position once its form or
 * panel has been reached. The steps depend on their order: the account and the identity are
 * submitted for real, and only then is the confirm button's place read. SaveCommand prints through
 * the same Print, so a change to the line format reaches both commands.
 */
using System.CommandLine;

namespace MartialClub.Tools;

/// <summary>Tells .ci/window where to click, so that a change of layout cannot break it.</summary>
public static class PointsCommand
{
    public static Command Create()
    {
        var command = new Command(
            "points",
            "Prints where the sign-up controls are, in logical pixels from the bottom left."
        );
        command.SetAction(_ =>
        {
            using var game = new HeadlessGame();
            game.RunToLogin();
            Print(Console.Out, "agree", game.WaitForForm<AgreementGuideForm>().AgreeButton);
            var panel = game.RunToLoginView();
            Print(Console.Out, "account", panel.LoginNameInput);
            Print(Console.Out, "register", panel.LoginRegisterBtn);
            game.SubmitAccount(HeadlessGame.DefaultAccount, HeadlessGame.DefaultPassword, register: true);
            game.SubmitIdentity(panel, "Player", GameEntry.Sdk.Settings.GuestIdentity!);
            Print(Console.Out, "confirm", panel.ConfirmOkBtn);
        });
        return command;
    }

    /// <summary>A line of the form "NAME X Y".</summary>
    internal static void Print(TextWriter to, string name, Node control)
    {
        var point = HeadlessGame.PointOf(control);
        // Coordinates are rounded to whole pixels: "agree" at 12.6, 40.2 prints "agree 13 40".
        to.WriteLine($"{name} {point.X:0} {point.Y:0}");
    }
}
