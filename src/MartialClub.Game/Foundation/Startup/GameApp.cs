/*
 * Runs the game from construction to disposal. The constructor sets the process-wide culture,
 * clock and random seed, has GameEntry build the services, and enters the launch procedure. The
 * host then calls Update once a frame, which runs a fixed list of phases and then the store.
 * Dispose shuts the services down in an order that lets the last saves and requests get out.
 */
using System.Globalization;

namespace MartialClub.Game;

/// <summary>One run of the game: its start, its frames and its end. A host draws it with a <see cref="Renderer"/>.</summary>
public sealed class GameApp : IDisposable
{
    private const int FrameRate = 30;
    private const double DeveloperCoins = 1e50;
    private static readonly TimeSpan s_LastRequestsTimeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Run in this order each frame. The lambdas look the service up at each call, because
    /// GameEntry.Start makes new ones for each run; a method group such as
    /// GameEntry.Resource.Update would stay bound to the instance present when this array was
    /// built.
    /// </summary>
    private static readonly Action[] s_Phases =
    [
        Input.Update,
        MainThread.Deliver,
        PathService.Update,
        () => GameEntry.Resource.Update(),
        () => GameEntry.Event.Update(),
        () => GameEntry.Procedure.Update(),
        () => GameEntry.Task.Update(),
        () => GameEntry.Entity.Update(),
        () => GameEntry.UI.Update(),
        () => GameEntry.Sdk.Update(),
        Stage.UpdateNodes,
        Stage.Animate,
    ];

    private readonly PreferenceStore m_Store;
    private readonly SavingWatch m_SavingWatch = new();

    public GameApp(GameHost host)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Clock.Provider = host.Clock;
        Chance.Seed(host.Seed);
        m_Store = host.Store;
        GameEntry.Start(host);
        Templates.RegisterAll();

        // Written only when empty, so later runs keep the first date.
        if (string.IsNullOrEmpty(SettingExtension.GetRegDate()))
            SettingExtension.SetRegDate();
        if (Utilities.GMPackage)
            ApplyDeveloperState();
        GameEntry.Base.FrameRate = FrameRate;
        // Comes last because the launch procedure uses the settings, localisation and sound
        // services that GameEntry.Start makes.
        GameEntry.Procedure.ChangeState<ProcedureLaunch>();
    }

    /// <summary>One frame, without its drawing.</summary>
    public void Update(float elapsedSeconds)
    {
        Time.BeginFrame(elapsedSeconds);
        foreach (var phase in s_Phases)
            Log.Guard(phase);
        // The store follows the phases, so it sees the changes they made in this frame.
        Log.Guard(m_Store, static store => store.Update());
        Log.Guard(() => m_SavingWatch.Update(m_Store));
    }

    /// <summary>The loop really stood still for this long, as when the system slept.</summary>
    public void Wake(TimeSpan stoppedFor) => GameEntry.Event.Fire(this, ApplicationFocusEventArgs.Fill(stoppedFor));

    public void Dispose()
    {
        // The procedure goes first: the club saves its trainees, and they must still be there.
        GameEntry.Procedure.Shutdown();
        GameEntry.UI.Shutdown();
        GameEntry.Entity.Shutdown();
        GameEntry.Sdk.Shutdown();
        GameEntry.Sound.StopAllSounds();
        Stage.Clear();
        // Flushed after the shutdowns, so that what the procedure saved on its way out is written
        // too.
        Log.Guard(() => m_Store.Flush());
        // The wait is bounded: requests still running after three seconds do not hold up the exit.
        MainThread.WaitForWork(s_LastRequestsTimeout);
        // Resets registered with Statics empty the data tables, among other things, so this
        // follows everything that may still read them.
        Statics.Reset();
    }

    private static void ApplyDeveloperState()
    {
        SettingExtension.SetStepId(Constant.Configs.GuideStep.End);
        SettingExtension.SetHasGuidedStory(true);
        SettingExtension.SetStoryFinished(Constant.Configs.DefaultMapId, Constant.Configs.Story.Opening, true);
        // The upper bound is exclusive: MaxMapId itself gets no coins.
        for (int mapId = Constant.Configs.DefaultMapId; mapId < Constant.Configs.MaxMapId; mapId++)
            SettingExtension.SetCoinCount(mapId, DeveloperCoins);
    }
}
