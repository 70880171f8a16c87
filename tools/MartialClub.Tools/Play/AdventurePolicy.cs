namespace MartialClub.Tools;

/// <summary>
/// Opens the adventure map now and then. There it uses an obstacle's item, or sends out as many adventurers as the
/// chapter takes and starts when enough are ready, and tries the open stages off the main road in turn. The run itself plays out; its reward is taken by the clearing part.
/// </summary>
public sealed class AdventurePolicy : IPolicy
{
    private const float SecondsBetweenLooks = 180;
    private const int MostAdventurersAtOnce = 30;

    private double m_NextLook;
    private bool m_SideChosen;

    public bool TryAct(Player player)
    {
        if (Sight.Form<AdventureMapForm>() is { ShowCompleted: true } map && Sight.Foreground.First() == map)
            return ActOnMap(player, map);
        m_SideChosen = false;

        if (!Sight.IsHome || Sight.Hud?.BtnAdventure is not { Unlocked: true } button || !Sight.CanUse(button))
            return false;
        if (player.Played < m_NextLook && !button.Tip.ActiveInHierarchy)
            return false;
        m_NextLook = player.Played + SecondsBetweenLooks;
        player.Tap(button, "the adventure button");
        return true;
    }

    /// <summary>A stage or a chest off the main road that is open and not yet cleared.</summary>
    private static AdventureMapItem? OpenSideStage(AdventureMapForm map) =>
        map.MapItems.FirstOrDefault(item =>
            item != map.SelectedMapItem
            && item.AbleToPass
            && item.ChapterInfo is { Passed: false }
            && item.Chapter is { Type: not (ChapterType.Obstacle or ChapterType.Empty) }
            && Sight.CanUse(item)
        );

    private bool ActOnMap(Player player, AdventureMapForm map)
    {
        if (map.PanelObstacle.ActiveInHierarchy && Sight.CanAfford(map.PanelObstacle.BtnUse))
        {
            player.Tap(map.PanelObstacle.BtnUse, "the obstacle's item");
            return true;
        }

        var chapter = map.PanelChapter;
        // Once the stage on show is cleared, the player tries one open stage off the main road a visit.
        if (!m_SideChosen && !Sight.CanUse(chapter.BtnStart) && OpenSideStage(map) is { } side)
        {
            m_SideChosen = true;
            player.Tap(side, $"{side.Chapter!.Type} {side.Chapter.Chapter}-{side.Chapter.SubChapter}, not yet cleared");
            return true;
        }
        if (!chapter.ActiveInHierarchy || !Sight.CanUse(chapter.BtnStart))
            return false;
        for (int added = 0; added < MostAdventurersAtOnce && Sight.CanUse(chapter.PlusButton); added++)
            player.Tap(chapter.PlusButton, "one more adventurer");
        if (!chapter.AbleToStart() || chapter.BtnStart.Greyed)
            return false;
        player.Tap(chapter.BtnStart, $"set out with {chapter.AdventureCount}");
        return true;
    }
}
