namespace MartialClub.Tools;

/// <summary>
/// Counts where the monkey got to: each form opened, each raid and challenge begun, each robber hit, each move to
/// another club, and the acts played in each club.
/// </summary>
public sealed class Visits
{
    public SortedDictionary<string, int> Counts { get; } = [];

    /// <summary>Call before each act: a restart brings a new event service.</summary>
    public void Watch()
    {
        var events = GameEntry.Event;
        events.Subscribe<OpenUIFormSuccessEventArgs>(OnFormOpened);
        events.Subscribe<ShowKickEventArgs>(OnChallenge);
        events.Subscribe<ShowRobbersEventArgs>(OnRaid);
        events.Subscribe<AttackRobberEventArgs>(OnRobberHit);
        events.Subscribe<ChangeGameSceneEventArgs>(OnClubChanged);
    }

    public void CountAct()
    {
        if (GameController.Instance is { IsReady: true, ClubInfo: { } club })
            Add($"acts in club {club.Id}");
    }

    public void AddAll(Visits other)
    {
        foreach (var (what, count) in other.Counts)
            Add(what, count);
    }

    private void Add(string what, int count = 1) => Counts[what] = Counts.GetValueOrDefault(what) + count;

    private void OnFormOpened(object? sender, OpenUIFormSuccessEventArgs e) => Add(e.UIForm.GetType().Name);

    private void OnChallenge(object? sender, ShowKickEventArgs e) => Add("challenge begun");

    private void OnRaid(object? sender, ShowRobbersEventArgs e) => Add("raid begun");

    private void OnRobberHit(object? sender, AttackRobberEventArgs e) => Add("robber hit");

    private void OnClubChanged(object? sender, ChangeGameSceneEventArgs e) => Add("club changed");
}
