namespace MartialClub.Tools;

/// <summary>
/// Walks round the club now and then, opening each arena, the next empty slot, the counters and the recruiter, so that
/// the buying part can spend the coins and jade there. A tour opens one place a turn.
/// </summary>
public sealed class SpendPolicy : IPolicy
{
    private const float SecondsBetweenTours = 45;

    private readonly Queue<Func<BaseArea?>> m_Tour = [];
    private double m_NextTour;

    public bool TryAct(Player player)
    {
        if (!Sight.IsHome || GameController.Instance.GameScene is not { } scene)
            return false;
        if (m_Tour.Count == 0)
        {
            if (player.Played < m_NextTour)
                return false;
            m_NextTour = player.Played + SecondsBetweenTours;
            PlanTour(scene);
        }

        while (m_Tour.TryDequeue(out var next))
        {
            if (next() is not { } area)
                continue;
            player.LookAt(area);
            if (!HeadlessGame.CanReach(area))
                continue;
            player.Tap(area, $"the {area.Name}");
            return true;
        }
        return false;
    }

    private void PlanTour(GameScene scene)
    {
        var configs = scene.Configs;
        foreach (var slot in configs.TrainingAreas.Where(slot => slot.Info != null))
            m_Tour.Enqueue(() => slot.Arena is { Building: false } ? slot : null);
        m_Tour.Enqueue(() => scene.GetEmptyTrainingArea());
        m_Tour.Enqueue(() => configs.RegisteredAreas.FirstOrDefault());
        m_Tour.Enqueue(() => Stage.World.FindAll<RecruitPoint>().FirstOrDefault());
        foreach (var plate in Stage.World.FindAll<MentorPlate>())
            m_Tour.Enqueue(() => plate);
        m_Tour.Enqueue(() => Stage.World.FindAll<CuratorPlate>().FirstOrDefault());
        m_Tour.Enqueue(() =>
            GameController.Instance.BusinessMode is { IsInnerCourtOpen: true } ? configs.TransformPanel : null
        );
    }
}
