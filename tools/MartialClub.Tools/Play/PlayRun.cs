namespace MartialClub.Tools;

/// <summary>One run of the player towards a goal, with its milestones, its stall watch and its picture on a fault.</summary>
public sealed class PlayRun(HeadlessGame game, Goal goal, TextWriter report)
{
    /// <summary>Game time without a new milestone after which the run has stalled.</summary>
    public const double StallSeconds = 3 * 3600;

    public Milestones Milestones { get; } = new(report);

    public JadeLedger Jade { get; } = new(report);

    public Player Player { get; } =
        new(
            game,
            [
                new HandPolicy(),
                new GuidePolicy(),
                new TaskPolicy(),
                new LibraryPolicy(),
                new BuyPolicy(),
                new ConversionPolicy(),
                new AdventurePolicy(),
                new BattlePolicy(),
                new ClubPolicy(),
                new JadePolicy(),
                new CombinePolicy(),
                new TutorPolicy(),
                new SmallGamesPolicy(),
                new OfferPolicy(),
                new ClearPolicy(),
                new SpendPolicy(),
            ]
        );

    /// <summary>Looks at the game after each turn.</summary>
    public Action? Watch { get; init; }

    /// <summary>Plays until the goal; a stall or a fault of the game throws.</summary>
    public void Play()
    {
        Milestones.Look(Player.Played);
        while (!goal.IsReached(Milestones))
        {
            Player.Turn();
            Watch?.Invoke();
            Milestones.Look(Player.Played);
            Jade.Look(Player.Played);
            if (Player.Played - Milestones.LastAt > StallSeconds)
                throw new PlayException(
                    $"No milestone for {StallSeconds / 3600:0} game hours; coins {Sight.Coins:0}, jade {SettingExtension.GetJadeCoin():0}, task {GameController.Instance.CurrentTask?.Id}."
                );
        }
    }

    /// <summary>How many times faster than real time the run went.</summary>
    public double Speed => Player.Played / Math.Max(Milestones.RealSeconds, 1e-3);
}
