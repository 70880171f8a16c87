using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>
/// Learns the name of the machine's OpenGL driver in a process of its own. A driver that works on the processor keeps
/// some 50 MB resident once it has been loaded, for as long as the process lives, even where the game then draws
/// without it.
/// </summary>
public static class GlProbe
{
    /// <summary>The one argument that makes the game print the driver's name and end.</summary>
    public const string Argument = "--name-the-gl-driver";

    private const int LongestAnswer = 200;

    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(10);

    /// <summary>The driver's name; null where there is none, or where the answer did not come.</summary>
    public static string? Ask()
    {
        string program = Environment.ProcessPath ?? "";
        // Started as "dotnet MartialClub.Desktop.dll", the game is the host's first argument.
        string[] arguments =
            Path.GetFileNameWithoutExtension(program) == "dotnet"
                ? [typeof(GlProbe).Assembly.Location, Argument]
                : [Argument];
        return Ask(program, arguments, s_Patience);
    }

    /// <summary>
    /// The first line that a program prints, cut short and without control characters, when it then ends well within
    /// the patience. Whatever it leaves behind holding its output is not waited for.
    /// </summary>
    public static string? Ask(string program, string[] arguments, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        try
        {
            using var probe = Process.Start(
                new ProcessStartInfo(program, arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    UseShellExecute = false,
                }
            )!;
            _ = probe.StandardError.BaseStream.CopyToAsync(Stream.Null);
            var line = FirstLine(probe.StandardOutput.BaseStream);
            bool answered = line.Wait(patience) && probe.WaitForExit(Remaining(patience, waited));
            if (!answered)
            {
                probe.Kill();
                return null;
            }
            return probe.ExitCode == 0 ? line.Result : null;
        }
        catch (Exception fault) when (fault is Win32Exception or InvalidOperationException or AggregateException)
        {
            Log.Warning($"The OpenGL driver could not be asked for its name: {fault.Message}");
            return null;
        }
    }

    private static TimeSpan Remaining(TimeSpan patience, Stopwatch waited) =>
        patience > waited.Elapsed ? patience - waited.Elapsed : TimeSpan.Zero;

    // Up to the first line break or the end, and no further than a name can be long.
    private static async Task<string> FirstLine(Stream output)
    {
        var bytes = new byte[LongestAnswer];
        int length = 0;
        while (length < bytes.Length)
        {
            int read = await output.ReadAsync(bytes.AsMemory(length, 1));
            if (read == 0 || bytes[length] == '\n')
                break;
            length++;
        }

        // The rest is read and dropped, or a probe that prints more would wait for ever to be heard.
        _ = output.CopyToAsync(Stream.Null);
        string line = Encoding.UTF8.GetString(bytes, 0, length);
        return new string([.. line.Where(character => !char.IsControl(character))]).Trim();
    }

    /// <summary>Prints the driver's name, as <see cref="Ask"/> reads it.</summary>
    /// <returns>The exit code: 0 for a name, 1 where there is no OpenGL.</returns>
    public static unsafe int Answer()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;
        GlPresenter.RequestFormat();
        var window = SDL_CreateWindow(
            GameWindow.Title,
            1,
            1,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        var context = window == null ? null : SDL_GL_CreateContext(window);
        string name = context == null ? "" : GlPresenter.RendererName();
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        SDL_Quit();
        Console.WriteLine(name);
        return name.Length > 0 ? 0 : 1;
    }
}
