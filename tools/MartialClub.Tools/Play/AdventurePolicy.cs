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
        if (Sight.Form<AdventureChapterForm>() is { } list && Sight.Foreground.First() == list)
            return PickJourney(player, list);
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

    /// <summary>A stage or a chest off the main road that is open and not yet cleared; a chest first.</summary>
    private static AdventureMapItem? OpenSideStage(AdventureMapForm map) =>
        map
            .MapItems.Where(item =>
                item != map.SelectedMapItem
                && item.AbleToPass
                && item.ChapterInfo is { Passed: false }
                && item.Chapter is { Type: not (ChapterType.Obstacle or ChapterType.Empty) }
                && Sight.CanUse(item)
            )
            .OrderBy(item => item.Chapter!.Type != ChapterType.Reward)
            .FirstOrDefault();

    /// <summary>
    /// The map moves on to the next journey while stages off an earlier one's main road are still open; a player
    /// who has nothing to do on this one goes back for them through the list of journeys.
    /// </summary>
    private bool GoBackForSideStage(Player player, AdventureMapForm map)
    {
        if (m_SideChosen || EarlierJourneyWithSideStage(map.AdventureInfo) == null || !Sight.CanUse(map.BtnChapter))
            return false;
        m_SideChosen = true;
        player.Tap(map.BtnChapter, "the list of journeys");
        return true;
    }

    private bool PickJourney(Player player, AdventureChapterForm list)
    {
        m_SideChosen = false;
        var wanted = EarlierJourneyWithSideStage(GameController.Instance.AdventureInfo);
        var item = list.ScrollView.Cells.FirstOrDefault(cell => cell.AdventureMap?.Id == wanted);
        if (item == null || !Sight.CanUse(item))
            return false;
        player.Tap(item, $"journey {wanted}, for a stage left open");
        return true;
    }

    /// <summary>The first journey before the one on show with a passed stage whose branch is not cleared.</summary>
    private static int? EarlierJourneyWithSideStage(AdventureInfo? shown) =>
        shown == null
            ? null
            : DRAdventureMap
                .Table.Where(journey => journey.Id < shown.AdventureMapId)
                .FirstOrDefault(journey =>
                    SettingExtension.GetAdventureInfo(journey.Id) is { } record
                    && record.ChapterInfos.Any(chapter =>
                        chapter.Passed
                        && chapter.SubChapterInfos.Any(sub => !sub.Passed && sub.Type != ChapterType.Obstacle)
                    )
                )
                ?.Id;

    private bool ActOnMap(Player player, AdventureMapForm map)
    {
        if (map.PanelObstacle.ActiveInHierarchy && Sight.CanAfford(map.PanelObstacle.BtnUse))
        {
            player.Tap(map.PanelObstacle.BtnUse, "the obstacle's item");
            return true;
        }

        var chapter = map.PanelChapter;
        // Once the stage on show is cleared, the player tries one open stage off the main road a visit. A chest
        // costs nothing, so it is opened whenever one is seen: the map moves on to the next journey without it.
        if (
            !m_SideChosen
            && OpenSideStage(map) is { } side
            && (side.Chapter!.Type == ChapterType.Reward || !Sight.CanUse(chapter.BtnStart))
        )
        {
            m_SideChosen = true;
            player.Tap(side, $"{side.Chapter!.Type} {side.Chapter.Chapter}-{side.Chapter.SubChapter}, not yet cleared");
            return true;
        }
        if (!chapter.ActiveInHierarchy || !Sight.CanUse(chapter.BtnStart))
            return GoBackForSideStage(player, map);
        for (int added = 0; added < MostAdventurersAtOnce && Sight.CanUse(chapter.PlusButton); added++)
            player.Tap(chapter.PlusButton, "one more adventurer");
        if (!chapter.AbleToStart() || chapter.BtnStart.Greyed)
            return false;
        player.Tap(chapter.BtnStart, $"set out with {chapter.AdventureCount}");
        return true;
    }
}
