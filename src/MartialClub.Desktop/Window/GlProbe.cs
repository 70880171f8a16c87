using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>
/// Learns the name of the machine's OpenGL driver in a process of its own. A driver that works on the processor keeps
/// some 50 MB resident once it has been loaded, for as long as the process lives, even where the game then draws
/// without it.
/// </summary>
internal static unsafe class GlProbe
{
    /// <summary>The one argument that makes the game print the driver's name and end.</summary>
    public const string Argument = "--name-the-gl-driver";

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
            var name = probe.StandardOutput.ReadToEndAsync();
            _ = probe.StandardError.ReadToEndAsync();
            if (!probe.WaitForExit(s_Patience))
            {
                probe.Kill();
                return null;
            }
            return probe.ExitCode == 0 ? name.Result.Trim() : null;
        }
        catch (Exception fault) when (fault is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The OpenGL driver could not be asked for its name: {fault.Message}");
            return null;
        }
    }

    /// <summary>Prints the driver's name, as <see cref="Ask"/> reads it.</summary>
    /// <returns>The exit code: 0 for a name, 1 where there is no OpenGL.</returns>
    public static int Answer()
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
