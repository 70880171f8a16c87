using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Tools;

/// <summary>
/// Moves on to the next club: delivers the club's story when its mark shows, opens the map when its mark shows, picks
/// the next club there, unlocks it and travels to the newest club.
/// </summary>
public sealed class ClubPolicy : IPolicy
{
    private const float SecondsBetweenLooks = 300;

    private double m_NextLook;

    public bool TryAct(Player player)
    {
        if (Sight.Form<MapForm>() is { } map && Sight.Foreground.First() == map)
            return ActOnMap(player, map);

        if (!Sight.IsHome || Sight.Hud is not { } hud)
            return false;
        // The story button's tick: the curator's rank has earned the club's story reward.
        int clubId = GameController.Instance.ClubInfo.Id;
        bool storyReady =
            !SettingExtension.GetTaskStoryDelivered(clubId) && GameController.Instance.CuratorInfo.Level >= clubId;
        if (storyReady && Sight.CanUse(hud.TaskStoryButton))
        {
            player.Tap(hud.TaskStoryButton, "the club's story");
            // The story sends the player on to the next club: he looks at its price at once, and saves for it.
            m_NextLook = 0;
            return true;
        }

        if (!hud.BtnMap.Unlocked || !Sight.CanUse(hud.BtnMap))
            return false;
        // The map's mark speaks of coins and adventures only; the club's story must be delivered too.
        bool elsewhere = Wanted() != clubId;
        if (!elsewhere && (player.Played < m_NextLook || !hud.BtnMap.Tip.ActiveInHierarchy))
            return false;
        m_NextLook = player.Played + SecondsBetweenLooks;
        player.Tap(hud.BtnMap, "the map button");
        return true;
    }

    private static int Newest() => DRMap.Table.Where(row => row.Id <= MaxMapId && row.IsUnlocked).Max(row => row.Id);

    /// <summary>
    /// Where the player should be: a club whose task waits to be claimed, since opening the next club takes him
    /// away before he can claim the task that asked for it; otherwise the newest club.
    /// </summary>
    private static int Wanted() =>
        DRMap
            .Table.Where(row => row.Id <= MaxMapId && row.IsUnlocked)
            .FirstOrDefault(row =>
                DRTask.Table.GetDataRow(SettingExtension.GetCurrentTaskId(row.Id)) is { } task && task.IsReached()
            )
            ?.Id
        ?? Newest();

    private static bool ActOnMap(Player player, MapForm map)
    {
        var next = map.MapItems.FirstOrDefault(item => item.Map.Id <= MaxMapId && !item.Map.IsUnlocked);
        var want =
            Wanted() != GameController.Instance.ClubInfo.Id
                ? map.MapItems.First(item => item.Map.Id == Wanted())
                : next;
        if (want == null)
            return false;
        if (map.MapItems[map.SelectedIndex] != want)
        {
            if (Sight.CanUse(want))
                player.Tap(want, $"club {want.Map.Id} on the map");
            else if (Sight.CanUse(map.BtnRight))
                player.Tap(map.BtnRight, "the map's right arrow");
            else
                return false;
            return true;
        }

        if (Sight.CanAfford(map.BtnEnter))
            player.Tap(map.BtnEnter, $"enter club {want.Map.Id}");
        else if (Sight.CanAfford(map.BtnUnlock))
            player.Tap(map.BtnUnlock, $"unlock club {want.Map.Id}");
        else
        {
            // The price on show only has to be there, so the coins are kept together for it.
            if (map.BtnUnlock.ActiveInHierarchy)
                player.Reserve = Math.Max(player.Reserve, want.Map.UnlockCost);
            return false;
        }
        return true;
    }
}
