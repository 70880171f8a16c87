using System.Data.Common;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using MartialClub.Backend;
using SDL;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>Opens all that the game borrows from the machine, runs it, and closes it all in the opposite order.</summary>
internal static class DesktopHost
{
    private const string IconSprite = "Window_Icon";

    private const int MessageBoxLine = 60;

    /// <returns>The exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception exception) when (exception is StartupException or PreferenceStoreException)
        {
            Console.Error.WriteLine(exception.Message);
            // A game started from a menu has no terminal to show the sentence in. The box waits for the player.
            ShowError(exception.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // Ctrl+C and a system that shuts down save just as closing the window does.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);

        // Reading the sprites' pictures takes seconds, and compiling the game's code most of one. Done beside the start,
        // they leave no form to stutter when it first opens, and ready the SVG reader for the first picture.
        new Thread(PrepareAhead) { IsBackground = true, Name = "Ahead" }.Start();

        using var store = PreferenceStore.Open(options.DataFolder);
        using var log = new LogFile(options.DataFolder, options.Verbose);
        NativeHeap.Configure();
        // The other process takes a tenth of a second, which the settings and the accounts take meanwhile.
        var glDriver = options.Drawing == Drawing.Automatic ? Task.Run(GlProbe.Ask) : null;
        var online = ReadSettings(options.OnlineSettingsFile, OnlineSettings.Load);
        online = online with { ServerAddress = options.Server ?? online.ServerAddress };
        List<DamagedFile> damagedAccounts = [];
        using var http = online.IsInGame ? OpenBackend(options, out damagedAccounts) : new SocketsHttpHandler();
        using var window = GameWindow.Create(options.Drawing, glDriver, store);
        using var audio = AudioDevice.Open();
        using var game = new GameApp(
            new GameHost
            {
                DataFolder = options.DataFolder,
                Store = store,
                Online = online,
                Http = http,
                Audio = (IAudioOutput?)audio?.Mixer ?? new Silence(),
                Clock = TimeProvider.System,
                Seed = Random.Shared.Next(),
                SystemCulture = SystemCulture(),
                DamagedAccounts = damagedAccounts,
            }
        );

        using (var icon = Sprites.Atlas(AssetUtility.SpriteAtlas_UI).Find(IconSprite)?.Render(scale: 0.5f))
        {
            if (icon != null)
                window.SetIcon(icon);
        }
        window.Show();
        new GameLoop(window, game, options.Verbose ? new FrameTimes() : null).Run(stop.Token);
        Log.Info("Closing.");

        void Stop(PosixSignalContext signal)
        {
            // A second signal ends the process in the usual way, should the first not have.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    private static void PrepareAhead()
    {
        var watch = Stopwatch.StartNew();
        Log.Guard(Sprites.Prepare);
        Log.Debug($"The sprites' pictures were read in {watch.Elapsed.TotalSeconds:0.0} s.");
        Log.Guard(static () => CodeWarmer.Warm(CodeWarmer.Game));
    }

    /// <param name="damaged">What of the accounts file was found damaged or in the way, and moved aside.</param>
    private static HttpMessageHandler OpenBackend(LaunchOptions options, out List<DamagedFile> damaged)
    {
        try
        {
            damaged = DamagedFile.SetAsideIfDamaged(
                Path.Combine(options.DataFolder, BackendService.FileName),
                GameHost.AccountsFile
            );
            return new InProcessHandler(
                options.DataFolder,
                ReadSettings(options.OnlineSettingsFile, BackendSettings.Load)
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DbException)
        {
            throw new StartupException($"The accounts in '{options.DataFolder}' cannot be opened: {exception.Message}");
        }
    }

    private static T ReadSettings<T>(string path, Func<string, T> load)
    {
        try
        {
            return load(path);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            throw new StartupException($"The online settings in '{path}' cannot be read: {exception.Message}");
        }
    }

    private static unsafe void ShowError(string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Wrap(message), null))
            Console.Error.WriteLine($"No message box could be shown: {SDL_GetError()}");
    }

    // Some systems' message boxes break lines only where the text does.
    private static string Wrap(string text)
    {
        var lines = new List<string> { "" };
        foreach (string word in text.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > MessageBoxLine)
                lines.Add("");
            lines[^1] += lines[^1].Length > 0 ? " " + word : word;
        }

        return string.Join('\n', lines);
    }

    /// <summary>Such as "zh-TW". It comes from SDL, since .NET runs here without its culture data.</summary>
    private static unsafe string SystemCulture()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string name =
            count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}" : "";
        SDL_free(locales);
        return name.TrimEnd('-');
    }
}
