/*
 * Defines the bench command, which runs its measurements one after another and prints them. Each
 * scene gets a fresh game, and Run times its updates first and then its drawing, with the bare
 * loop timed between the pictures as a yardstick. The opening of forms follows, and the long soak
 * comes last if hours were asked for. Measure does the timing for both updates and drawing. The
 * exit code is 1 only when the size cannot be read.
 */
using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;

namespace MartialClub.Tools;

public static class BenchCommand
{
    private const int Updates = 3000;
    private const int Draws = 100;

    public static Command Create()
    {
        var hours = new Option<int>("--hours")
        {
            Description = "Then plays that many hours in the busiest club and prints the memory each hour.",
        };
        var size = new Option<string>("--size")
        {
            Description = "The picture's width and height, such as 1323x2352; by default half the screen's.",
            DefaultValueFactory = _ => $"{Screen.Width / 2}x{Screen.Height / 2}",
        };
        var command = new Command(
            "bench",
            "Measures update time, draw time and allocation a frame, and the slowest frame when a form opens."
        )
        {
            hours,
            size,
        };
        command.SetAction(given =>
        {
            // Exactly two whole numbers of at least 1 pass: 1323 alone, 0x100 and 10x10x10 are all
            // refused before anything is measured.
            if (
                given.GetValue(size)!.Split('x') is not [var w, var h]
                || !int.TryParse(w, out int width)
                || !int.TryParse(h, out int height)
                || width < 1
                || height < 1
            )
            {
                Console.Error.WriteLine(
                    $"--size wants a width and a height, such as 1323x2352, not '{given.GetValue(size)}'."
                );
                return 1;
            }
            foreach (var scene in Discovery.AllOf<IBenchScene>())
                Run(scene, width, height);
            // As the window does beside its start.
            CodeWarmer.Warm(CodeWarmer.Game);
            Console.WriteLine($"Opening forms at {width} x {height}:");
            FormOpenings.Run(width, height);
            // Without the option the value is 0, and the soak is skipped.
            if (given.GetValue(hours) is > 0 and int soak)
            {
                Console.WriteLine(
                    $"{soak} hours in the busiest club, with a visit to another and a change of language:"
                );
                Soak.Run(soak, width, height);
            }
            return 0;
        });
        return command;
    }

    private static void Run(IBenchScene scene, int width, int height)
    {
        using var game = new HeadlessGame();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var bareLoop = new BareLoop(surface.Canvas, width, height);
        using var renderer = new Renderer(GameApp.Backdrop);
        var frame = scene.Prepare(game);
        // Updates are measured without any drawing, so their times and bytes hold nothing of the
        // renderer's.
        var update = Measure(frame, Updates);
        // The game goes on between the pictures, as in the window, so that only what stood still is kept. The bare
        // loop is timed there too, so that both see the machine as it is in the same moments.
        int redrawn = renderer.StillRedrawn;
        var bareTimes = new List<double>();
        var draw = Measure(
            () => renderer.Draw(surface.Canvas, width, height),
            Draws,
            () =>
            {
                frame();
                long start = Stopwatch.GetTimestamp();
                // Draws as many sprites as the renderer's last picture had graphics, so that the
                // ratio compares like with like.
                bareLoop.Draw(renderer.DrawnCount);
                bareTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        );
        // The counter was read before Measure began, so the difference also includes the pictures
        // of the warm-up.
        redrawn = renderer.StillRedrawn - redrawn;
        // The warm-up adds times to this list too. Only the last 100 belong to measured pictures;
        // sorted, the one at index 50 is the median.
        var bare = bareTimes[^Draws..].Order().ElementAt(Draws / 2);
        int figures = Stage.World.FindAll<RoleConfigs>().Count(rig => rig.ActiveInHierarchy);
        Console.WriteLine(
            $"""
            {scene.GetType().Name}: {figures} figures, {renderer.DrawnCount} graphics in view at {width} x {height}, {renderer.FreshCount} drawn afresh, the still ones drawn again {redrawn} times
              update  median {update.Median:0.000} ms, 99th percentile {update.Worst:0.000} ms, {update.Bytes} bytes a frame
              draw    median {draw.Median:0.0} ms, {draw.Bytes} bytes a frame; bare loop {bare:0.0} ms; ratio {draw.Median
                / bare:0.00}
            """
        );
    }

    /// <param name="between">What comes before each frame, untimed.</param>
    private static (double Median, double Worst, long Bytes) Measure(Action frame, int count, Action? between = null)
    {
        // The first pass fills the caches and gives the compiler time to optimise.
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < 1; )
        {
            between?.Invoke();
            frame();
        }

        var times = new double[count];
        long bytes = 0;
        for (int i = 0; i < count; i++)
        {
            // Runs before the clock and the byte count are read, so that its cost enters neither.
            between?.Invoke();
            // Counts this thread's allocations only; what a frame allocates on other threads does
            // not show.
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A whole-number division: 2999 bytes over 3000 frames show as 0.
        bytes /= count;
        Array.Sort(times);
        // Relies on the sorting above. Of 3000 times it takes those at index 1500 and 2970, which
        // leaves 29 at or above the latter; of 100 times, index 99 is simply the slowest. The
        // count must be at least 1.
        return (times[count / 2], times[count * 99 / 100], bytes);
    }
}
