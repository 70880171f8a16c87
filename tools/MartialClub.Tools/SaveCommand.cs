using System.CommandLine;

namespace MartialClub.Tools;

/// <summary>Gives .ci/pace the busiest club to open in the real window, and where to click in it.</summary>
public static class SaveCommand
{
    public static Command Create()
    {
        var dataDir = new Option<string>("--data-dir") { Required = true };
        var command = new Command(
            "save",
            $"Writes the last club, fully built and full of people, into a data folder for the account "
                + $"'{HeadlessGame.DefaultAccount}' with the password '{HeadlessGame.DefaultPassword}'. "
                + "Prints where the buttons of its main screen are, and the close buttons of what they open."
        )
        {
            dataDir,
        };
        command.SetAction(given => Write(given.GetValue(dataDir)!, Console.Out));
        return command;
    }

    public static void Write(string dataFolder, TextWriter points)
    {
        // Dated now, so that the real window finds nothing in its future.
        var options = new HeadlessOptions { DataFolder = dataFolder, Start = DateTimeOffset.Now };
        using var game = new HeadlessGame(options);
        BusiestClubScene.Enter(game);
        foreach (var (name, opener, closer) in MainScreenForms.Of(game.WaitForForm<GameForm>()))
        {
            game.Tap(opener);
            game.Run(1);
            var close = MainScreenForms.CloserOf(name, closer);
            PointsCommand.Print(points, $"open-{name}", opener);
            PointsCommand.Print(points, $"close-{name}", close);
            game.Tap(close);
            game.Run(1);
        }
    }
}
