using System.Collections.Concurrent;
using MartialClub.Backend;

namespace MartialClub.Headless;

/// <summary>The real game with a manual clock, a seed, a pointer and a bitmap. A logged error throws.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 30;
    private static readonly TimeSpan s_ReplyTimeout = TimeSpan.FromSeconds(15);

    private readonly HeadlessOptions m_Options;
    private readonly ConcurrentQueue<string> m_Errors = [];
    private (GameApp App, GameHost Host)? m_Running;

    public HeadlessGame(HeadlessOptions? options = null)
    {
        m_Options = options ?? new HeadlessOptions();
        DataFolder = m_Options.DataFolder ?? Directory.CreateTempSubdirectory("martial-club-").FullName;
        Clock = new ManualClock(m_Options.Start);
        Log.Written += OnLog;
        Launch();
    }

    public string DataFolder { get; }
    public ManualClock Clock { get; }
    public SilentAudio Audio { get; } = new();

    /// <summary>The frames run so far, over all launches.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Every different warning so far; missing sprites and terms are among them.</summary>
    public HashSet<string> Warnings { get; } = [];

    /// <summary>Errors for which this answers true do not throw.</summary>
    public Func<string, bool> ExpectedError { get; set; } = _ => false;

    public GameApp App => m_Running?.App ?? throw new PlayException("The game is not running.");

    /// <summary>Starts the game on the data folder, after <see cref="Quit"/>.</summary>
    public void Launch()
    {
        Statics.Reset();
        var store = PreferenceStore.Open(DataFolder);
        var online = OnlineSettings.Load(OnlineSettings.DefaultPath) with { ServerAddress = m_Options.ServerAddress };
        var backend = BackendSettings.Load(OnlineSettings.DefaultPath) with
        {
            HashIterations = BackendSettings.LeastHashIterations,
        };
        // As the window does, before the backend opens its file.
        var damagedAccounts = online.IsInGame
            ? DamagedFile.SetAsideIfDamaged(Path.Combine(DataFolder, BackendService.FileName), GameHost.AccountsFile)
            : [];
        var host = new GameHost
        {
            DataFolder = DataFolder,
            Store = store,
            Online = online,
            Http = online.IsInGame ? new InProcessHandler(DataFolder, backend, Clock) : new SocketsHttpHandler(),
            Audio = Audio,
            Clock = Clock,
            Seed = m_Options.Seed,
            SystemCulture = m_Options.SystemCulture,
            DamagedAccounts = damagedAccounts,
        };
        m_Running = (new GameApp(host), host);
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        if (m_Running is not var (app, host))
            return;
        m_Running = null;
        app.Dispose();
        host.Http.Dispose();
        host.Store.Dispose();
        ThrowLoggedErrors();
    }

    /// <summary>Quits, lets time pass, and launches again.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Launch();
    }

    /// <summary>The system sleeps, and wakes again.</summary>
    public void Sleep(TimeSpan span)
    {
        Clock.Advance(span);
        App.Wake(span);
        Frame();
    }

    public void Frame(float seconds = FrameSeconds)
    {
        // Replies then always come in the next frame, so that a run replays exactly.
        MainThread.WaitForWork(s_ReplyTimeout);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Update(seconds);
        FrameCount++;
        ThrowLoggedErrors();
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>Runs frames until the condition holds; throws when it still does not after that much game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (int frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
                throw new PlayException(
                    $"Waited {seconds} s in vain for: {what}. Open: {string.Join(", ", GameEntry.UI.OpenForms)}."
                );
            Frame();
        }
    }

    /// <summary>Runs start-up as far as the login procedure: all tables are then loaded.</summary>
    public void RunToLogin() => RunUntil(() => GameEntry.Procedure.CurrentProcedure is ProcedureLogin);

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Log.Written -= OnLog;
            if (m_Options.DataFolder == null)
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error && !ExpectedError(message))
            m_Errors.Enqueue(message);
        if (level != LogLevel.Warning)
            return;
        lock (Warnings)
            Warnings.Add(message);
    }

    private void ThrowLoggedErrors()
    {
        if (m_Errors.IsEmpty)
            return;
        string errors = string.Join("\n", m_Errors.Distinct());
        m_Errors.Clear();
        throw new PlayException($"The game logged an error:\n{errors}");
    }
}
