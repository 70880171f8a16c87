namespace MartialClub.Game;

/// <summary>
/// Takes play up again after damage cost a saved record, whose text is then kept aside. Nothing that still reads is
/// written over: the first club is founded only for a player who has no open club at all.
/// </summary>
internal static class LostRecords
{
    /// <summary>
    /// A game record that is gone while club records still read begins again around the open clubs, in the one played
    /// last, past the tutorial and with a new player's jade. False when no club is open, as for a new player.
    /// </summary>
    public static bool ResumeGame()
    {
        var open = DRMap.Table.Select(row => UserInfo.Inst.GetMap(row.Id)).Where(map => map.IsUnlocked).ToList();
        if (open.Count == 0)
            return false;

        var current = open.MaxBy(map => (map.ChangeDate, map.Id))!;
        Log.Warning(
            $"The game record was lost, but {open.Count} club(s) still read: play goes on in club {current.Id}."
        );
        SettingExtension.SetIsNewPlayer(false);
        SettingExtension.SetCurrentClubId(current.Id);
        SettingExtension.SetJadeCoin(Param.Defalut_Resource.Jade);
        SettingExtension.SetStepId(Constant.Configs.GuideStep.End);
        SettingExtension.SetHasGuidedStory(true);
        var journey = DRAdventureMap.Table.First(row => row.MapId == current.Id);
        SettingExtension.SetAdventureInfo(journey.Id, AdventureInfo.Create(journey));
        SettingExtension.SetCurrentAdventureMapId(journey.Id);
        return true;
    }

    /// <summary>
    /// Founds again each club that was open when its record was lost: the current one, and any before an open one,
    /// since clubs open in order.
    /// </summary>
    public static void RefoundClubs()
    {
        int current = SettingExtension.GetCurrentClubId();
        foreach (var row in DRMap.Table.Reverse())
        {
            var map = UserInfo.Inst.GetMap(row.Id);
            if (!map.IsLost || (row.Id != current && !DRMap.Table.Any(later => later.Id > row.Id && later.IsUnlocked)))
                continue;

            Log.Warning($"The record of club {row.Id} was lost: the club is founded again.");
            map.IsLost = false;
            GameController.FoundClub(row);
            SettingExtension.SetIsMapUnlocked(row.Id, true);
            foreach (var kind in Conversion.Kinds.Append(AdventureType.None))
                Conversion.ResetCapacity(row.Id, kind);
            SettingExtension.SetIsInnerAreaUnlock(row.Id, AdventureType.Force, true);
        }
    }
}
