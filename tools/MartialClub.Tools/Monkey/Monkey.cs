namespace MartialClub.Tools;

/// <summary>Plays at random, and now and then tries to get back to the club. A fault throws.</summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    private const float SecondsBetweenWalksHome = 240;
    private const float LongestWayHome = 600;

    /// <summary>Long enough for a claim's animation to end in its announcement.</summary>
    private const float SecondsToAnnounce = 3;

    private readonly Random m_Random = new(seed);
    private readonly Queue<string> m_LastActs = [];
    private readonly RewardWatch m_Rewards = new();
    private double m_Played;

    public int ActCount { get; private set; }

    /// <summary>The seconds of game time played so far.</summary>
    public double Played => m_Played;
    public SortedSet<string> FormsSeen { get; } = [];
    public Visits Visits { get; } = new();
    public IEnumerable<string> LastActs => m_LastActs;

    private static bool IsHome =>
        GameController.Instance is { IsReady: true, BusinessMode: not null }
        && GameEntry.UI.OpenForms.All(form => form is GameForm or SourceBarForm or MessageForm or TargetTipForm);

    public void Play(double seconds)
    {
        for (double nextWalk = SecondsBetweenWalksHome; m_Played < seconds; )
        {
            Timed(Act);
            if (m_Played < nextWalk)
                continue;
            WalkHome();
            nextWalk = m_Played + SecondsBetweenWalksHome;
        }

        WalkHome();
    }

    private static List<Node> Reachable() =>
        [
            .. Stage.UI.FindAll<Button>().Where(button => button.Interactable && HeadlessGame.CanReach(button)),
            .. Stage.World.FindAll<Collider>().Where(HeadlessGame.CanReach),
        ];

    private void Act()
    {
        switch (m_Random.Next(1000))
        {
            case < 540:
                OnAnyControl("tap", game.Tap);
                break;
            case < 700:
                Watched(() => OnAnyControl("double tap", game.DoubleTap));
                break;
            case < 720:
                // Enough blows to fell a robber, or to press an upgrade many times over. So many taps may rightly
                // claim one task after another, each paying alike, so what they pay is not held against them.
                int taps = m_Random.Next(5, 40);
                OnAnyControl($"{taps} taps on", control => Burst(control, taps));
                break;
            case < 760:
                Watched(() => OnAnyControl("hold", control => game.Hold(control, m_Random.NextSingle() * 3)));
                break;
            case < 780:
                Watched(Fight);
                break;
            case < 830:
                Do("tap anywhere", () => game.TapAt(AnyPoint()));
                break;
            case < 940:
                Do("drag", () => game.Drag(AnyPoint(), AnyPoint(), m_Random.Next(1, 10)));
                break;
            case < 955:
                Do("wheel", () => game.Wheel(AnyPoint(), m_Random.Next(-5, 6)));
                break;
            case < 985:
                Do("wait", () => game.Run(m_Random.Next(3, 30)));
                break;
            case < 991:
                Do("slow frame", () => game.Frame(2));
                break;
            case < 994:
                Do("restart", () => Restart(AnySpan()));
                break;
            case < 997:
                Do("sleep", () => game.Sleep(AnySpan().Duration()));
                break;
            default:
                Do("set the clock", () => game.Clock.Advance(AnySpan()));
                break;
        }
    }

    private void WalkHome()
    {
        for (double start = m_Played; !IsHome; )
        {
            if (m_Played - start > LongestWayHome)
                throw new PlayException(
                    $"There is no way back to the club from: {string.Join(", ", GameEntry.UI.OpenForms)}."
                );
            var exits = GameEntry
                .UI.OpenForms.OfType<BaseAnimateForm>()
                .Select(form => form.CloseButton)
                .OfType<Button>();
            var exit = exits.FirstOrDefault(button => button.Interactable && HeadlessGame.CanReach(button));
            Timed(
                exit == null ? () => OnAnyControl("tap", game.Tap) : () => Do($"close by {exit}", () => game.Tap(exit))
            );
        }
    }

    /// <summary>Closes, lets time pass, starts again and logs in: the save reads, and the jade and coins come back whole.</summary>
    private void Restart(TimeSpan away)
    {
        bool isIn = GameEntry.Procedure.CurrentProcedure is ProcedureMain;
        int[] clubs = [.. UserInfo.Inst.MapDic.Keys];
        var before = isIn ? Earned(clubs) : default;
        game.Relaunch(away);
        game.LogIn();
        if (game.Warnings.FirstOrDefault(IsOfSpoiltSave) is { } spoilt)
            throw new PlayException($"A restart found the save spoilt: {spoilt}");
        if (Earned(clubs) is var after && (after.Jade < before.Jade || after.Coins < before.Coins))
            throw new PlayException($"A restart lost progress: it had {before}, and then {after}.");
    }

    private static bool IsOfSpoiltSave(string warning) =>
        warning.Contains("is unreadable", StringComparison.Ordinal)
        || warning.Contains("file is damaged", StringComparison.Ordinal);

    private static (double Jade, double Coins) Earned(int[] clubs) =>
        (SettingExtension.GetJadeCoin(), clubs.Sum(id => UserInfo.Inst.GetMap(id).Coin));

    /// <summary>One act and a pause after it, then a look at what the game has become.</summary>
    private void Timed(Action act)
    {
        m_Rewards.Watch();
        Visits.Watch();
        long frames = game.FrameCount;
        act();
        if (GameEntry.Procedure.CurrentProcedure is not ProcedureMain)
            game.LogIn();
        game.Run(MathF.Pow(m_Random.NextSingle(), 2) * 1.5f);
        m_Played += (game.FrameCount - frames) * HeadlessGame.FrameSeconds;

        FormsSeen.UnionWith(GameEntry.UI.OpenForms.Select(form => form.GetType().Name));
        Visits.CountAct();
        if (++ActCount % 10 == 0)
            RecordAudit.ThrowIfUnsound();
    }

    /// <summary>
    /// One control pressed more than once, or held, and then time for what it pays to be announced. What the acts
    /// before it paid is announced before the control is chosen.
    /// </summary>
    private void Watched(Action press)
    {
        game.Run(SecondsToAnnounce);
        m_Rewards.Begin();
        press();
        game.Run(SecondsToAnnounce);
        m_Rewards.ThrowIfPaidTwice();
    }

    /// <summary>Taps one control as fast as a player can, for as long as it stays within reach.</summary>
    private void Burst(Node control, int taps)
    {
        for (int tap = 0; tap < taps && HeadlessGame.CanReach(control); tap++)
            game.Tap(control);
    }

    /// <summary>Goes after a robber who stands in the club, as a player who has spotted one would.</summary>
    private void Fight()
    {
        if (
            GameController.Instance is not { GameScene: { } scene }
            || scene.Robbers.FirstOrDefault(robber => robber.Touchable && !robber.Detail.IsDead()) is not { } robber
        )
        {
            OnAnyControl("tap", game.Tap);
            return;
        }
        int taps = m_Random.Next(5, 40);
        Do(
            $"{taps} blows at {robber.Node}",
            () =>
            {
                game.LookAt(robber.Node);
                Burst(robber.Node.Get<Collider>("Collider"), taps);
            }
        );
    }

    private void OnAnyControl(string what, Action<Node> act)
    {
        if (Reachable() is { Count: > 0 } controls && controls[m_Random.Next(controls.Count)] is var control)
            Do($"{what} {control} at {HeadlessGame.PointOf(control)}", () => act(control));
        else
            Do("tap anywhere", () => game.TapAt(AnyPoint()));
    }

    private void Do(string what, Action act)
    {
        m_LastActs.Enqueue($"{m_Played, 8:0.00} s  {what}");
        if (m_LastActs.Count > 12)
            m_LastActs.Dequeue();
        act();
    }

    private Vector2 AnyPoint() => new(m_Random.Next(Screen.Width), m_Random.Next(Screen.Height));

    // From a second to more than a day, and sometimes backwards.
    private TimeSpan AnySpan() =>
        TimeSpan.FromSeconds(Math.Pow(10, m_Random.NextDouble() * 5.2) * (m_Random.Next(5) == 0 ? -1 : 1));
}
