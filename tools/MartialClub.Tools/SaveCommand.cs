/*
 * Builds a club in a headless game that keeps its data in the given folder, then walks its main
 * screen and prints points in PointsCommand's line format. Write opens and closes each form in
 * turn, and PrintLanguageAndMap then does the same with the settings and the map. Both drive the
 * one game by taps, so each form has to be closed again before the next button is tapped.
 */
using System.CommandLine;

namespace MartialClub.Tools;

/// <summary>Gives .ci/pace the busiest club to open in the real window, and where to click in it.</summary>
public static class SaveCommand
{
    /// <summary>
    /// An index into the setting form's LangItems, counted from zero, so it has to follow that
    /// list's order.
    /// </summary>
    private const int ThaiItem = 3;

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
            // Looked up between the opener's tap and its own, while the form is open; both points
            // are printed before the form closes.
            var close = MainScreenForms.CloserOf(name, closer);
            PointsCommand.Print(points, $"open-{name}", opener);
            PointsCommand.Print(points, $"close-{name}", close);
            game.Tap(close);
            game.Run(1);
        }
        PrintLanguageAndMap(game, points);
    }

    /// <summary>Where to change the language to Thai, and to travel to each club, with nothing changed.</summary>
    private static void PrintLanguageAndMap(HeadlessGame game, TextWriter points)
    {
        var hud = game.WaitForForm<GameForm>();
        game.Tap(hud.BtnSetting);
        game.Run(1);
        var setting = game.WaitForForm<SettingForm>();
        PointsCommand.Print(points, "language", setting.LanguageButton);
        game.Tap(setting.LanguageButton);
        game.Run(1);
        // Printed but not tapped, so the language stays. The language panel is closed before the
        // settings form that opened it.
        PointsCommand.Print(points, "language-thai", setting.LangItems[ThaiItem]);
        game.Tap(setting.LanguagePanel.CloseButton!);
        game.Run(1);
        game.Tap(setting.CloseButton!);
        game.Run(1);

        game.Tap(hud.BtnMap);
        game.Run(1);
        var map = game.WaitForForm<MapForm>();
        foreach (var item in map.MapItems)
            PointsCommand.Print(points, $"map-club-{item.Map.Id}", item);
        // The first club is tapped before the enter button's place is read; BtnEnter itself is
        // left untapped, and BtnBack leaves the map.
        game.Tap(map.MapItems[0]);
        game.Run(1);
        PointsCommand.Print(points, "map-enter", map.BtnEnter);
        game.Tap(map.BtnBack);
        game.Run(1);
    }
}
