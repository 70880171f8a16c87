using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>The yard of one kind of inner trainee. It counts them all, and shows the first fifteen.</summary>
public sealed partial class InnerTraineeArea : BaseArea
{
    private const float ActionInterval = 5;
    private const float Spacing = 0.5f;

    private static readonly Vector2 s_StandingRoom = new(3.5f, 3);

    /// <summary>The entity ids of those who are shown or about to be.</summary>
    private readonly List<int> m_Ids = [];
    private readonly List<Trainee> m_Trainees = [];
    private List<Vector2> m_Points = [];
    private float m_ActionTimer;

    public AdventureType AdventureType { get; }

    public IReadOnlyList<Trainee> Trainees => m_Trainees;

    private bool IsUnlocked => SettingExtension.IsInnerAreaUnlock(Club.Id, AdventureType);

    private int Count => SettingExtension.GetInnerTraineeCount(Club.Id, AdventureType);

    public override void OnShow(GameScene scene, int index)
    {
        base.OnShow(scene, index);
        Listen<ConvertTraineeEventArgs>(OnConvertTrainees);
        Listen<ConsumeInnerTraineeEventArgs>(OnConsumeInnerTrainees);
        Listen<AddInnerCapacityEventArgs>((_, _) => UpdateInnerTraineeCount());

        string look = IsUnlocked ? AdventureType.ToString() : "Locked";
        m_Floor.Sprite = Sprites.Scene($"Inner_Floor{look}");
        m_Flag.Sprite = Sprites.Scene($"Inner_Flag{look}");
        m_Prop.Active = m_PanelCount.Active = IsUnlocked;
        m_TxtLock.Active = !IsUnlocked;
        UpdateInnerTraineeCount();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        var start = SettingExtension.GetToBeConvertedTime(Club.Id, AdventureType);
        m_Progress.Active = start != DateTime.MinValue;
        // The period is read afresh, so that a curator's new rank shows at once and not from the next visit.
        if (m_Progress.Active)
            m_Progress.UpdateProgress((float)(Clock.Now - start).TotalSeconds / Conversion.Period);

        if (m_Trainees.Count == 0 || (m_ActionTimer += elapseSeconds) < ActionInterval)
            return;
        m_ActionTimer = 0;
        foreach (var trainee in m_Trainees)
            trainee.PlayInnerAction();
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Ids.Clear();
        m_Trainees.Clear();
    }

    public void UpdateInnerTraineeCount()
    {
        TxtCount.Value = $"{Count}";
        TxtTotal.Value = $"{SettingExtension.GetInnerCapacity(Club.Id, AdventureType)}";
    }

    /// <summary>Shows those who are counted and not yet shown.</summary>
    public void ShowInnerTrainees()
    {
        while (IsUnlocked && m_Ids.Count < Math.Min(Count, MaxInnerTraineeDisplayCount))
            ShowInnerTrainee(DRRole.Pick(DRRole.RoleType.AdvancedTrainee, AdventureType));
    }

    public void AddInnerTrainee(Trainee trainee) => m_Trainees.Add(trainee);

    private void ShowInnerTrainee(DRRole role)
    {
        // A fresh draw for each round of points, so that a second round does not stand on the first.
        if (m_Points.Count == 0 || m_Ids.Count % m_Points.Count == 0)
            m_Points = SamplingAlgorithm.GeneratePoints(Spacing, s_StandingRoom, SamplingAlgorithm.Pivot.MiddleCenter);
        var data = new TraineeData(GameEntry.Entity.GenerateSerialId(), role.Id, role.Prefab, AdventureType)
        {
            Position = m_WaitPosition.WorldPosition - s_StandingRoom / 2 + m_Points[m_Ids.Count % m_Points.Count],
            UseNativeScale = true,
            Status = TraineeStatus.Wait,
        };
        m_Ids.Add(data.Id);
        GameEntry.Entity.ShowTrainee(data);
    }

    /// <summary>The newly converted appear in their street clothes, and change before the player's eyes.</summary>
    private void OnConvertTrainees(object? sender, ConvertTraineeEventArgs e)
    {
        if (e.Type != AdventureType)
            return;
        UpdateInnerTraineeCount();
        int firstNew = m_Ids.Count;
        while (m_Ids.Count < Math.Min(Count, Math.Min(firstNew + e.Count, MaxInnerTraineeDisplayCount)))
            ShowInnerTrainee(DRRole.Pick(DRRole.RoleType.Trainee));
        StartRoutine(ChangeClothes(firstNew, m_Ids.Count, e.Count));
    }

    /// <param name="converted">Where that is more than could be shown, some of the others stand in.</param>
    private IEnumerator ChangeClothes(int firstNew, int expected, int converted)
    {
        yield return Wait.While(() => GameEntry.UI.HasUIForm(UIFormId.PersonSwitchForm));
        yield return Wait.Until(() => m_Trainees.Count >= Math.Min(expected, m_Ids.Count));

        TxtCount.GetTween(LightTween).Restart();
        var newcomers = Enumerable.Range(firstNew, expected - firstNew).Reverse();
        var standIns = Enumerable
            .Range(0, converted - (expected - firstNew))
            .Select(_ => Chance.Range(0, firstNew - 1));
        // A stand-in drawn twice changes once: a second effect on him would cut the first short.
        foreach (int index in newcomers.Concat(standIns).Distinct())
            m_Trainees.ElementAtOrDefault(index)?.PlayChangeClothEffect();
    }

    private void OnConsumeInnerTrainees(object? sender, ConsumeInnerTraineeEventArgs e)
    {
        if (e.Type != AdventureType)
            return;
        UpdateInnerTraineeCount();
        for (int i = m_Ids.Count - 1; i >= Math.Max(0, Count); i--)
        {
            GameEntry.Entity.HideEntity(m_Ids[i]);
            m_Ids.RemoveAt(i);
        }
        m_Trainees.RemoveAll(trainee => !trainee.Available);
    }
}
