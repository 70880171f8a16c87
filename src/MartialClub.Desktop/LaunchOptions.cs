/*
 * Turns the command line into a LaunchOptions record and passes it to the caller's play function,
 * whose result becomes the exit code. Run declares the options, a validator and an action, then
 * parses. The action runs only if parsing left no errors; otherwise the first error is printed and
 * a usage code returned.
 */
using System.CommandLine;

namespace MartialClub.Desktop;

/// <summary>What the command line says.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    Drawing Drawing,
    bool Verbose,
    Uri? Server,
    string OnlineSettingsFile
)
{
    private const int UsageError = 2;

    /// <summary>Calls <paramref name="play"/> with the options, unless they ask for help or make no sense.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder of the saves, the accounts and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DefaultDataFolder),
        };
        var noGl = new Option<bool>("--no-gl") { Description = "Draw without OpenGL." };
        var gl = new Option<bool>("--gl")
        {
            Description = "Draw with OpenGL even where the processor, not a graphics card, does its work.",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Log more." };
        var server = new Option<Uri?>("--server")
        {
            Description = "The server that keeps the accounts. Without one the game keeps them itself.",
            HelpName = "URL",
            CustomParser = given =>
            {
                if (
                    Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url)
                    && url.Scheme is "http" or "https"
                )
                    return url;
                // The null returned below never reaches play as "no server": a recorded error
                // keeps the action from running.
                given.AddError("--server takes an address that starts with http:// or https://.");
                return null;
            },
        };
        var online = new Option<string>("--online-settings")
        {
            Description = "The JSON file of the backend's addresses, ids and keys, instead of the game's own.",
            HelpName = "FILE",
        };

        var command = new RootCommand("Martial Club, an idle game about running a martial-arts club.")
        {
            dataFolder,
            noGl,
            gl,
            verbose,
            server,
            online,
        };
        command.Validators.Add(given =>
        {
            // Without this check --no-gl would silently win, since the action tests it first.
            if (given.GetValue(gl) && given.GetValue(noGl))
                given.AddError("--gl and --no-gl do not go together.");
        });
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetRequiredValue(dataFolder).FullName,
                    given.GetValue(noGl) ? Drawing.Software
                        : given.GetValue(gl) ? Drawing.OpenGl
                        : Drawing.Automatic,
                    given.GetValue(verbose),
                    given.GetValue(server),
                    given.GetValue(online) ?? OnlineSettings.DefaultPath
                )
            )
        );

        var parsed = command.Parse(args);
        // With no errors, Invoke runs the action, or prints the help if that was asked for. The
        // null timeout turns off the library's own handling of Ctrl+C and termination, which
        // leaves those signals to the handlers that play registers.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        // The message's full stop is trimmed so that the hint can join the sentence: "--gl and
        // --no-gl do not go together (--help lists the options)."
        Console.Error.WriteLine($"{first.Message.TrimEnd('.')} (--help lists the options).");
        return UsageError;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. The default would give
    /// an empty string, and the combined path would then be relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "MartialClub"
        );
}
