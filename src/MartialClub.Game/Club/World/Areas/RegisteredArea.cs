/*
 * Runs a reception desk, opening a queue and requesting a clerk for each counter the club has
 * here. OpenCounters adds the queue at once, while the clerk enters m_Trainers later, when
 * OnAttached hears of him; the desk is Ready once both counts agree. Counters are numbered across
 * the whole club: clerks are keyed by that number, but QueueOf subtracts FirstCounter to find the
 * list. The frame update serves the queue heads, and the routines kept in m_Walks bring trainees
 * to their places.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>One reception desk: up to four counters, each with its clerk and its queue.</summary>
public sealed partial class RegisteredArea : QueueArea
{
    private const int CountersPerArea = 4;

    private static readonly Vector2 s_WaitBoundsSize = new(4, 1.2f);

    private readonly Dictionary<int, RegisteredTrainer> m_Trainers = [];

    /// <summary>In the order of the counters.</summary>
    private readonly List<List<Trainee>> m_Queues = [];

    /// <param name="counter">The desk, under which the clerks hang.</param>
    public RegisteredArea(AreaPosition side, Node counter)
        : base(4.6f, 3.4f, side, new Vector2(0, -4.3f)) => Counter = counter;

    public Node Counter { get; }

    /// <summary>The clerks by the numbers of their counters.</summary>
    public IReadOnlyDictionary<int, RegisteredTrainer> Trainers => m_Trainers;

    public bool HasTrainer => m_Trainers.Count > 0;

    public override bool Ready => m_Trainers.Count == m_Queues.Count;

    /// <summary>
    /// Desk 0 starts at counter 0 and desk 1 at counter 4. It depends on Index, so it holds only
    /// after the base OnShow.
    /// </summary>
    private int FirstCounter => Index * CountersPerArea;

    public override void OnShow(GameScene scene, int index)
    {
        // The base goes first because OpenCounters reads the Scene and Index that it sets.
        base.OnShow(scene, index);
        Listen<UpgradeEventArgs>(OnUpgrade);
        OpenCounters();
    }

    public override void OnAttached(EntityLogic child)
    {
        // The scene reports clerks of either side, so the side decides whether this one belongs to
        // the desk.
        if (child is RegisteredTrainer clerk && clerk.Position == Side)
            m_Trainers[clerk.Index] = clerk;
    }

    public override void OnDetached(EntityLogic child)
    {
        if (child is RegisteredTrainer clerk && clerk.Position == Side)
            m_Trainers.Remove(clerk.Index);
    }

    public override void OnHide()
    {
        // The base stops the walking and resuming routines before the lists they use are emptied.
        base.OnHide();
        m_Queues.Clear();
        m_Walks.Clear();
    }

    /// <summary>
    /// Counts one queue even before a clerk has attached: with a queue length of 6, no clerks or
    /// one give 6, and three give 18.
    /// </summary>
    public override int GetMaxTraineeCount() => MaxQueueLength * Math.Max(1, m_Trainers.Count);

    /// <summary>Where arrivals stand until a queue has room.</summary>
    public Rect GetWaitBounds() => Rect.Around(GetEntrancePosition(), s_WaitBoundsSize);

    public bool HasReception(int index) => m_Trainers.ContainsKey(index);

    /// <summary>Whether the counter of this number is open at this desk, with a queue of its own.</summary>
    public bool HasQueue(int counter) => counter >= FirstCounter && counter - FirstCounter < m_Queues.Count;

    public void StopReception(int index)
    {
        m_Trainers[index].StopReception();
        var queue = QueueOf(index);
        // Everyone in the queue is stopped, but only the last shows a bubble, so a queue shows one
        // at most.
        foreach (var trainee in queue)
            trainee.StopReception(showBubble: trainee == queue[^1]);
    }

    public void ResumeReception(int index)
    {
        m_Trainers[index].ResumeReception();
        StartRoutine(ResumeQueue(m_Trainers[index]));
    }

    public void UpdateReceptionRestProgress(int index, float value) => m_Trainers[index].UpdateProgress(value);

    protected override void OnClick() =>
        GameEntry.UI.OpenUIForm(UIFormId.ReceptionUpgradeForm, new UpgradeFormData(DRUpgradeUI.UpgradeType.Reception));

    private List<Trainee> QueueOf(int counter) => m_Queues[counter - FirstCounter];

    private IEnumerator ResumeQueue(RegisteredTrainer clerk)
    {
        // The queue is read after the wait, so it is those standing in it once the clerk works
        // again who resume.
        yield return Wait.Until(() => clerk.Working);
        foreach (var trainee in QueueOf(clerk.Index))
            trainee.ResumeReception();
    }

    private void OnUpgrade(object? sender, UpgradeEventArgs e)
    {
        if (e is { UpgradeType: DRUpgradeUI.UpgradeType.Reception, Add: true })
            OpenCounters();
    }

    /// <summary>Gives each counter that the club has at this desk its queue and its clerk, unless it has them.</summary>
    private void OpenCounters()
    {
        var role = DRRole.First(DRRole.RoleType.Reception);
        float width = Counter.Size.X;
        // Starting at the existing queue count makes a repeated call add only what is new. With
        // six receptions desk 0 opens four counters and desk 1 two; with three, desk 1's limit is
        // -1 and the loop does not run.
        for (int slot = m_Queues.Count; slot < Math.Min(CountersPerArea, Club.Receptions.Count - FirstCounter); slot++)
        {
            m_Queues.Add([]);
            // The factor 1 - slot runs 1, 0, -1, -2, so each clerk stands a quarter of the desk's
            // width lower in x than the one before.
            GameEntry.Entity.ShowRegisteredTrainer(
                new RegisteredTrainerData(
                    GameEntry.Entity.GenerateSerialId(),
                    Scene.Id,
                    $"{Counter.Parent!.Name}/{Counter.Name}",
                    FirstCounter + slot,
                    Side,
                    role.Id,
                    role.Prefab
                )
                {
                    Position = new Vector2(
                        width / CountersPerArea * (1 - slot) + Scene.Configs.RegisteredTrainerSize.X / 2,
                        Scene.Configs.RegisteredTrainerY
                    ),
                    Scale = new Vector2(-1, 1),
                }
            );
        }
    }
}
