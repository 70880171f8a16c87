namespace MartialClub.Game;

/// <summary>The running game: the current club's state, the two currencies and the current mode.</summary>
public sealed partial class GameController
{
    private static GameController? s_Instance;

    static GameController() => Statics.OnReset(() => s_Instance = null);

    private GameController() { }

    public static GameController Instance => s_Instance ??= new GameController();

    public bool InDoubleIncome { get; set; }

    public bool InDoubleStudy { get; set; }

    public bool InFastRegister { get; set; }

    /// <summary>Like the other records, set only between entering and leaving.</summary>
    public ClubInfo ClubInfo { get; set; } = null!;

    public AdventureInfo AdventureInfo { get; set; } = null!;

    public DailyRewardInfo DailyRewardInfo { get; } = new();

    public CuratorInfo CuratorInfo { get; private set; } = null!;

    /// <summary>The last battle chapter won in full that the player has been told of.</summary>
    public DRBattleChap? CurBattleChap { get; set; }

    /// <summary>Takes up the signed-in player's records, and gives a new player his first club.</summary>
    public void LoadState()
    {
        if (SettingExtension.IsNewPlayer() && !LostRecords.ResumeGame())
            SetUpNewPlayer();
        LostRecords.RefoundClubs();
        if (SettingExtension.GetGameVersion() < Constant.Configs.GameVersion)
            SettingExtension.SetGameVersion(Constant.Configs.GameVersion);

        int clubId = OpenCurrentClub();
        if (!SettingExtension.HasClubInfo(clubId))
            ClubInfo.Create(clubId).Save();
        // As when a club is entered by the map: a capacity of 0, also one that was damaged, starts afresh.
        foreach (var kind in Conversion.Kinds.Append(AdventureType.None))
        {
            if (SettingExtension.GetInnerCapacity(clubId, kind) == 0)
                Conversion.ResetCapacity(clubId, kind);
        }

        ClubInfo = SettingExtension.GetClubInfo(clubId);
        AdventureInfo =
            SettingExtension.GetAdventureInfo(SettingExtension.GetCurrentAdventureMapId())
            ?? AdventureInfo.Create(DRAdventureMap.Table.First(row => row.MapId == Constant.Configs.DefaultMapId));
        CurBattleChap = Utilities.GetLastRetrievedChap();
        EnsureCurrentTask(ClubInfo.Id);
        CuratorInfo = SettingExtension.GetCuratorInfo() ?? CuratorInfo.Create();
        SettingExtension.SetTodayLogin();
    }

    // A current club that is not open, as a damaged id set right to the nearest club, gives way to the last open one:
    // clubs open in order. One whose record holds arenas was open, and is again: the flag is what is wrong there.
    private static int OpenCurrentClub()
    {
        int clubId = SettingExtension.GetCurrentClubId();
        if (SettingExtension.IsMapUnlocked(clubId))
            return clubId;
        if (UserInfo.Inst.GetMap(clubId).Club is { Arenas.Count: > 0 })
        {
            Log.Warning($"The current club {clubId} has arenas but was saved as not open: it is open again.");
            SettingExtension.SetIsMapUnlocked(clubId, true);
            return clubId;
        }
        if (DRMap.Table.LastOrDefault(row => SettingExtension.IsMapUnlocked(row.Id)) is not { } open)
            return clubId;
        LostRecords.Lose($"club {clubId}, which is not open: play goes on in club {open.Id}");
        SettingExtension.SetCurrentClubId(open.Id);
        return open.Id;
    }

    /// <summary>Makes another club's records the current ones. The club mode swaps the scene around this.</summary>
    /// <param name="unlock">True when the club has just been bought, and so starts afresh.</param>
    public void ChangeClub(DRMap map, bool unlock)
    {
        foreach (var kind in Conversion.Kinds.Append(AdventureType.None))
        {
            if (kind != AdventureType.None && SettingExtension.IsInnerAreaUnlock(ClubInfo.Id, kind))
                SettingExtension.SetIsInnerAreaUnlock(map.Id, kind, true);
            if (unlock || SettingExtension.GetInnerCapacity(map.Id, kind) == 0)
                Conversion.ResetCapacity(map.Id, kind);
        }

        if (unlock)
            FoundClub(map);
        else
            ResumeAdventure(map);
        ClubInfo = SettingExtension.GetClubInfo(map.Id);
        EnsureCurrentTask(map.Id);
        SettingExtension.SetCurrentClubId(map.Id);
    }

    private void ResumeAdventure(DRMap map)
    {
        foreach (var row in DRAdventureMap.Table.GetDataRows(row => row.MapId == map.Id))
        {
            var record = SettingExtension.GetAdventureInfo(row.Id) ?? AdventureInfo.Create(row);
            if (record.IsPassed())
                continue;
            SettingExtension.SetCurrentAdventureMapId(row.Id);
            AdventureInfo = record;
            return;
        }
    }

    internal static void FoundClub(DRMap map)
    {
        SettingExtension.SetCoinCount(map.Id, Param.Defalut_Resource.Coin + map.DefaultCoin);
        ClubInfo.Create(map.Id).Save();
    }

    /// <summary>Gives a club that has never had a task its first one.</summary>
    private static void EnsureCurrentTask(int mapId)
    {
        if (
            SettingExtension.GetCurrentTaskId(mapId) == 0
            && DRTask.Table.GetDataRow(row => row.SceneId == mapId) is { } first
        )
            SettingExtension.SetCurrentTaskId(mapId, first.Id);
    }

    private static void SetUpNewPlayer()
    {
        const int mapId = Constant.Configs.DefaultMapId;
        FoundClub(DRMap.Table[mapId]);
        SettingExtension.SetJadeCoin(Param.Defalut_Resource.Jade);
        SettingExtension.SetIsNewPlayer(false);
        SettingExtension.SetCurrentClubId(mapId);
        SettingExtension.SetIsMapUnlocked(mapId, true);
        Conversion.ResetCapacity(mapId, AdventureType.None);
        Conversion.ResetCapacity(mapId, AdventureType.Force);
        SettingExtension.SetIsInnerAreaUnlock(mapId, AdventureType.Force, true);
    }
}
