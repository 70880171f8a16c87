/*
 * Builds the run's scenery as a chain of entity loads. ShowNonAdventureArea asks for the
 * background and the start area; when the start area arrives it triggers the obstacle area and the
 * party, and the obstacle area triggers the destination. All arrivals come through
 * OnShowEntitySuccess, which stores them in the fields that IsReady and OnUpdate read.
 * m_AdventureAreaPosition carries the right edge of the latest area over to the next request, so
 * the order of steps in OnAreaShown matters.
 */
namespace MartialClub.Game;

/// <summary>Lays the areas end to end. Each is asked for once the one before it has shown how wide it is.</summary>
public sealed partial class AdventureMode
{
    private static readonly Vector2 s_FacingRight = new(-1, 1);

    /// <summary>
    /// Serial ids of party members asked for but not yet shown. OnUpdate does nothing while any
    /// remain.
    /// </summary>
    private readonly HashSet<int> m_LoadingAdventurers = [];
    private AdventureBg? m_AdventureBg;
    private AdventureArea? m_NonAdventureArea;
    private AdventureArea? m_AdventureArea;
    private AdventureArea? m_DestinationArea;

    // Where the next area begins.
    private Vector2 m_AdventureAreaPosition = new(0, Scenery.TrailY);

    /// <summary>Shows the background and the start area; the rest follows from them.</summary>
    public void ShowNonAdventureArea()
    {
        GameEntry.Entity.ShowAdventureBg(
            new EffectData(GameEntry.Entity.GenerateSerialId(), Constant.Entity.AdventureBG)
        );
        ShowArea(Chapter.StartEntityId);
    }

    protected override void OnShowEntitySuccess(object? sender, ShowEntitySuccessEventArgs e)
    {
        switch (e.Entity)
        {
            case AdventureArea area:
                OnAreaShown(area);
                break;
            // Only ids requested by this run are taken into the party. They join in order of
            // arrival, which need not be the order of their waiting places.
            case Adventurer adventurer when m_LoadingAdventurers.Remove(adventurer.Id):
                m_Adventurers.Add(adventurer);
                break;
            case AdventureBg background:
                m_AdventureBg = background;
                break;
        }
    }

    private void ShowArea(int adventureEntityId)
    {
        var row = DRAdventureEntity.Table[adventureEntityId];
        GameEntry.Entity.ShowAdventureArea(
            new AdventureAreaData(GameEntry.Entity.GenerateSerialId(), row.AssetName, row.Type)
            {
                Position = m_AdventureAreaPosition,
            }
        );
    }

    private void OnAreaShown(AdventureArea area)
    {
        var logic = area.Logic;
        // The area was placed with its origin on the join; this shift brings its left edge there.
        // With the join at 100, a width of 40 and an offset of 3, X becomes 117.
        logic.X += logic.Size.X / 2 - logic.Offset.X;
        // Read after the shift and before the ShowArea calls below, which place the next area at
        // this value.
        m_AdventureAreaPosition.X = logic.Right;
        switch (area.Type)
        {
            case AdventureType.None:
                m_CurrentAdventureArea = m_NonAdventureArea = area;
                ShowArea(Chapter.AdventureEntityId);
                ShowAdventurers((GrassAreaLogic)logic);
                break;
            case AdventureType.Destination:
                m_DestinationArea = area;
                break;
            default:
                m_AdventureArea = area;
                ShowArea(Chapter.DestinationEntityId);
                break;
        }

        var camera = GameEntry.MoveCamera;
        // The left limit stays at the start area, which is always shown first, and the right limit
        // moves out with each new area.
        camera.Boundary = new Rect(
            camera.Boundary.Min with
            {
                X = m_NonAdventureArea!.Logic.Left,
            },
            camera.Boundary.Max with
            {
                X = logic.Right,
            }
        );
    }

    private void ShowAdventurers(GrassAreaLogic start)
    {
        for (int index = 0; index < AdventurerCount; index++)
        {
            var role = DRRole.Pick(DRRole.RoleType.AdvancedTrainee, AdventureEntity.Type);
            var data = new AdventurerData(GameEntry.Entity.GenerateSerialId(), role.Id, role.Prefab)
            {
                Position = start.GetWaitPosition(index),
                Scale = s_FacingRight,
            };
            // Registered before the request, so that the arrival finds its id even if it is
            // reported at once.
            m_LoadingAdventurers.Add(data.Id);
            GameEntry.Entity.ShowAdventurer(data);
        }
    }
}
