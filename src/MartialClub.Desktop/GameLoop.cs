using System.Diagnostics;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>Input, update, draw and sleep, until the window is closed.</summary>
internal sealed class GameLoop(GameWindow window, GameApp game, FrameTimes? frameTimes)
{
    /// <summary>No frame takes this long: the system has slept, or the process was stopped.</summary>
    private static readonly TimeSpan s_Standstill = TimeSpan.FromSeconds(10);

    private readonly InputPump m_Input = new(window);
    private readonly Renderer m_Renderer = new(GameApp.Backdrop);

    public void Run(CancellationToken stop)
    {
        var watch = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        var nextFrame = TimeSpan.Zero;
        var lastDate = DateTime.UtcNow;
        while (!stop.IsCancellationRequested && m_Input.Poll())
        {
            var (now, date) = (watch.Elapsed, DateTime.UtcNow);
            // On most systems the stopwatch sleeps with the machine. Only the calendar tells.
            if (date - lastDate > s_Standstill)
            {
                Log.Info($"Woke after {(date - lastDate).TotalSeconds:0} seconds.");
                game.Wake(date - lastDate);
            }

            game.Update((float)(now - lastFrame).TotalSeconds);
            (lastFrame, lastDate) = (now, date);
            m_Input.FollowFocus();
            var updated = watch.Elapsed;
            bool seen = window.IsSeen;
            if (seen)
                Log.Guard(this, static loop => loop.Draw());
            frameTimes?.Add(now, updated, watch.Elapsed, seen);

            // A late frame is not made up for: the next ones would come in a rush.
            nextFrame += TimeSpan.FromSeconds(1.0 / GameEntry.Base.FrameRate);
            var spare = nextFrame - watch.Elapsed;
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else
                nextFrame -= spare;
        }

        // Before the presenter goes, whose graphics context may hold what the renderer kept.
        m_Renderer.Dispose();
    }

    private void Draw()
    {
        var pixels = window.Pixels;
        if (window.Presenter.Begin(pixels) is not { } canvas)
            return;
        m_Renderer.Draw(canvas, pixels.Width, pixels.Height);
        window.Presenter.Present();
    }
}
