namespace MartialClub.Game;

/// <summary>
/// Takes play up again after damage cost a saved record, whose text is then kept aside. Nothing that still reads is
/// written over: the first club is founded only for a player who has no open club at all.
/// </summary>
internal static class LostRecords
{
    // What this start set right at the cost of play, for the notice once the club is up.
    private static readonly List<string> s_Lost = [];

    static LostRecords() => Statics.OnReset(s_Lost.Clear);

    /// <summary>Something that the club comes up without, or in another state than it was saved in.</summary>
    public static void Lose(string what)
    {
        Log.Warning($"Lost as the club came up: {what}.");
        s_Lost.Add(what);
    }

    /// <summary>
    /// Tells the player, once the club is up, what of his save could not be read or did not agree, and so was set
    /// right: each record by name, with the members it lost. The records in play are what the login made of both
    /// copies, so damage that the other copy made good is not told.
    /// </summary>
    public static void Tell()
    {
        var lost = new List<string>(s_Lost);
        s_Lost.Clear();
        if (UserInfo.Inst.Game.WasRepaired)
            lost.Add($"game ({Paths(UserInfo.Inst.Game.Repairs)})");
        foreach (var (id, map) in UserInfo.Inst.MapDic.OrderBy(pair => pair.Key).Where(pair => pair.Value.WasRepaired))
            lost.Add($"club {id} ({Paths(map.Repairs)})");
        // A damaged record is told once: the store holds it set right from now on.
        UserInfo.Inst.Game.Repairs = [];
        foreach (var map in UserInfo.Inst.MapDic.Values)
            map.Repairs = [];
        if (lost.Count == 0)
            return;
        var notice = new CommonConfirmForm.ConfirmData(Constant.Language.Save_Repaired, Param: string.Join("; ", lost));
        GameEntry.UI.OpenForm(Constant.UIAsset.CommonConfirm, Constant.UIGroup.Dialog, notice);
    }

    // A few members, each as far as a line shows it: a path may be as deep as the text was.
    private static string Paths(IReadOnlyList<string> paths)
    {
        const int Shown = 6;
        const int Length = 32;
        string more = paths.Count > Shown ? $" and {paths.Count - Shown} more" : "";
        var named = paths.Take(Shown).Select(path => path.Length > Length ? path[..Length] + "…" : path);
        return string.Join(", ", named) + more;
    }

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
        Lose($"the game record; play goes on in club {current.Id}");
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

            Lose($"the record of club {row.Id}, which is founded again");
            map.IsLost = false;
            GameController.FoundClub(row);
            SettingExtension.SetIsMapUnlocked(row.Id, true);
            foreach (var kind in Conversion.Kinds.Append(AdventureType.None))
                Conversion.ResetCapacity(row.Id, kind);
            SettingExtension.SetIsInnerAreaUnlock(row.Id, AdventureType.Force, true);
        }
    }
}
