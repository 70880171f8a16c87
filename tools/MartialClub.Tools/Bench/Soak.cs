using SkiaSharp;

namespace MartialClub.Tools;

/// <summary>
/// Hours of game time in the busiest club, drawn once a second, with every form of the main screen opened and
/// closed each hour. In the first hour the language changes and the second half is spent in another club. Prints the
/// memory at the start of each hour, which should stay flat.
/// </summary>
public static class Soak
{
    private const int FramesADraw = 30;
    private const int Megabyte = 1 << 20;
    private const int BusiestClub = 4;
    private const int OtherClub = 2;

    public static void Run(int hours, int width, int height)
    {
        using var game = new HeadlessGame();
        BusiestClubScene.Enter(game);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var renderer = new Renderer();
        int framesAnHour = (int)(3600 / HeadlessGame.FrameSeconds);
        for (int hour = 0; hour <= hours; hour++)
        {
            Console.WriteLine(
                $"  hour {hour}: {Environment.WorkingSet / Megabyte} MB resident, "
                    + $"{GC.GetTotalMemory(forceFullCollection: true) / Megabyte} MB managed, "
                    + $"{Sprite.HeldBytes / Megabyte} MB of pictures, "
                    + $"{Stage.World.FindAll<Node>().Count()} nodes in the club, {OpenAndClose(game)} forms opened"
            );
            if (hour == hours)
                break;
            if (hour == 0)
                GameEntry.Localization.Language = Languages.Thai;
            for (int frame = 1; frame <= framesAnHour; frame++)
            {
                if (hour == 0 && frame == framesAnHour / 2)
                    game.ChangeClub(OtherClub);
                game.Frame();
                if (frame % FramesADraw == 0)
                    renderer.Draw(surface.Canvas, width, height);
            }
            if (hour == 0)
            {
                game.ChangeClub(BusiestClub);
                BusiestClubScene.Look(game);
            }
        }
    }

    /// <summary>A form that something else covers just now is left for the next hour.</summary>
    private static int OpenAndClose(HeadlessGame game)
    {
        if (GameEntry.UI.GetUIForm<GameForm>() is not { } hud)
            return 0;
        int opened = 0;
        foreach (var (_, opener, closer) in MainScreenForms.Of(hud))
        {
            if (!HeadlessGame.CanReach(opener))
                continue;
            game.Tap(opener);
            game.Run(1);
            if (MainScreenForms.CloserOf(closer) is not { } close || !HeadlessGame.CanReach(close))
                continue;
            game.Tap(close);
            game.Run(1);
            opened++;
        }
        return opened;
    }
}
