namespace MartialClub.Tools;

/// <summary>
/// A greedy player that decides from what is on screen and acts only by pointer. When no part of its judgement finds
/// anything to do, it waits: an idle game is mostly waiting.
/// </summary>
public sealed class Player
{
    /// <summary>How long the player waits when there is nothing to do.</summary>
    public const float IdleSeconds = 15;

    /// <summary>A pause after each tap, as a player looks at what it did.</summary>
    private const float GlanceSeconds = 0.3f;

    private const int KeptActs = 16;
    private const float TutorialPauseSeconds = 0.5f;

    private readonly Queue<string> m_LastActs = [];
    private bool m_WasHome;

    public Player(HeadlessGame game, IReadOnlyList<IPolicy> policies)
    {
        Game = game;
        Policies = policies;
    }

    public HeadlessGame Game { get; }

    public IReadOnlyList<IPolicy> Policies { get; }

    /// <summary>Game time played, in seconds.</summary>
    public double Played => Game.FrameCount * HeadlessGame.FrameSeconds;

    public IEnumerable<string> LastActs => m_LastActs;

    public int ActCount { get; private set; }

    /// <summary>Hears of every act as it is done, when the run is traced.</summary>
    public TextWriter? Trace { get; set; }

    /// <summary>Coins kept back for the current task's price; other purchases leave this much.</summary>
    public double Reserve { get; set; }

    /// <summary>The next battle asks for more tutors than are hired: jade is kept for the next one.</summary>
    public bool SavesJadeForTutor { get; set; }

    /// <summary>Whether the player would pay this price now, keeping the reserve unless it is the task's own.</summary>
    public bool WouldPay(double price, bool forTask) => Sight.Coins - (forTask ? 0 : Reserve) >= price;

    /// <summary>Asks each part in turn; the first that acts ends the turn. Waits when none does.</summary>
    public void Turn()
    {
        // Back on the main screen during the tutorial, the player first sees whether its next step speaks: a form
        // opened just then would stay under the step's overlay.
        bool home = Sight.IsHome;
        bool tutoring = SettingExtension.GetStepId() < Constant.Configs.GuideStep.End;
        (bool cameHome, m_WasHome) = (home && !m_WasHome, home);
        if (cameHome && tutoring)
        {
            Wait(TutorialPauseSeconds, "whether the tutorial speaks");
            return;
        }

        foreach (var policy in Policies)
        {
            if (policy.TryAct(this))
                return;
        }
        Wait(IdleSeconds, "nothing to do");
    }

    public void Tap(Node control, string what)
    {
        Note($"tap {what} ({control})");
        Game.Tap(control);
        Game.Run(GlanceSeconds);
    }

    public void TapAt(Vector2 point, string what)
    {
        Note($"tap {what} at {point}");
        Game.TapAt(point);
        Game.Run(GlanceSeconds);
    }

    public void Wheel(Node over, float notches, string what)
    {
        Note($"wheel {what}");
        Game.Wheel(HeadlessGame.PointOf(over), notches);
        Game.Run(GlanceSeconds);
    }

    public void LookAt(Node node)
    {
        Note($"look at {node}");
        Game.LookAt(node);
    }

    public void Wait(float seconds, string why)
    {
        Note($"wait {seconds:0} s: {why}");
        Game.Run(seconds);
    }

    private void Note(string act)
    {
        ActCount++;
        m_LastActs.Enqueue($"{Milestones.Clock(Played), 9}  {act}");
        Trace?.WriteLine(m_LastActs.Last());
        if (m_LastActs.Count > KeptActs)
            m_LastActs.Dequeue();
    }
}
