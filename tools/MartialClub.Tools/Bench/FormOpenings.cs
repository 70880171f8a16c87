using System.Diagnostics;
using SkiaSharp;

namespace MartialClub.Tools;

/// <summary>
/// The slowest frame, update and drawing, while each form of the main screen opens for the first time. The pictures
/// have been read, as the window has them read by the time its login view is up.
/// </summary>
public static class FormOpenings
{
    private const int FramesToWatch = 30;

    public static void Run(int width, int height)
    {
        using var game = new HeadlessGame();
        Sprites.Prepare();
        BusiestClubScene.Enter(game);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var renderer = new Renderer();
        var hud = game.WaitForForm<GameForm>();
        renderer.Draw(surface.Canvas, width, height);
        foreach (var (name, opener, closer) in MainScreenForms.Of(hud))
        {
            // The frames that take the click and build the form are the dearest: they are timed too.
            HeadlessGame.QueueTap(opener);
            var (update, draw) = (0.0, 0.0);
            for (int i = 0; i < FramesToWatch; i++)
            {
                long start = Stopwatch.GetTimestamp();
                game.Frame();
                double updated = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                start = Stopwatch.GetTimestamp();
                renderer.Draw(surface.Canvas, width, height);
                double drawn = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (updated + drawn > update + draw)
                    (update, draw) = (updated, drawn);
            }
            Console.WriteLine(
                $"  {name, -10} slowest frame {update + draw, 5:0.0} ms: update {update:0.0}, draw {draw:0.0}"
            );
            game.Tap(MainScreenForms.CloserOf(name, closer));
            game.Run(1);
            renderer.Draw(surface.Canvas, width, height);
        }
    }
}
