using System.Globalization;

namespace MartialClub.Game;

/// <summary>The levels of one club's arenas, receptions and recruiting. It is saved inside its map record.</summary>
public sealed class ClubInfo : ISavedLevels
{
    // The lists and the recruit are there from the constructor on, also in a record read from a text that lacks them
    // or holds them damaged: every look at a club reads them, and a damaged member takes the constructor's value.
    [SavedRange(1, SavedLimit.Map)]
    public int Id { get; set; }

    [SavedCount(SavedLimit.Slots)]
    public List<ArenaInfo> Arenas { get; set; } = [];

    [SavedCount(SavedLimit.Reception)]
    public List<ReceptionInfo> Receptions { get; set; } = [];
    public RecruitInfo Recruit { get; set; } = RecruitInfo.Create();

    public static ClubInfo Create(int id) => new() { Id = id, Receptions = [ReceptionInfo.Create(0)] };

    public bool HasArena(ArenaType type) => GetArena(type) != null;

    public ArenaInfo? GetArena(ArenaType type) => Arenas.Find(arena => arena.Type == type);

    public ArenaInfo? GetArena(int index) => Arenas.Find(arena => arena.Index == index);

    public ReceptionInfo? GetReception(int index) => Receptions.Find(reception => reception.Index == index);

    public void Save() => SettingExtension.SetClubInfo(Id, this);

    // Counters are bought in turn, so the n-th is counter n, and every club has the first: a number out of turn names
    // no counter. One numbered anew has its levels checked against its own counter's rows then.
    void ISavedLevels.RepairLevels(string path, List<(string Path, string Text)> repaired)
    {
        if (Receptions.Count == 0)
        {
            repaired.Add(($"{path}.{nameof(Receptions)}", "[]"));
            Receptions.Add(ReceptionInfo.Create(0));
        }
        foreach (var (index, reception) in Receptions.Index().Where(pair => pair.Item.Index != pair.Index))
        {
            string at = $"{path}.{nameof(Receptions)}[{index}]";
            repaired.Add(
                ($"{at}.{nameof(ReceptionInfo.Index)}", reception.Index.ToString(CultureInfo.InvariantCulture))
            );
            reception.Index = index;
            ((ISavedLevels)reception).RepairLevels(at, repaired);
        }
    }

    /// <summary>
    /// Sets right each arena that cannot be: one of a kind that the club does not offer takes the kind it lacks, as
    /// a damaged kind most likely stood for it; one on a slot that the club has not got, on a slot that an arena
    /// before it holds, or of a kind that one before it has, is dropped. What changes is named.
    /// </summary>
    internal void SettleArenas(string path, List<(string Path, string Text)> repaired)
    {
        if (!SavedRanges.Loaded<DRMap>() || !SavedRanges.Loaded<DRBuild>() || DRMap.Table.GetDataRow(Id) is not { } map)
            return;
        var offered = map.ArenaIds.Select(id => DRBuild.Table.GetDataRow(id)?.Type ?? ArenaType.None).ToList();
        var missing = new Queue<ArenaType>(offered.Where(kind => kind != ArenaType.None && !HasArena(kind)));
        var (indexes, kinds) = (new HashSet<int>(), new HashSet<ArenaType>());
        for (int at = 0, index = 0; at < Arenas.Count; index++)
        {
            var arena = Arenas[at];
            string named = $"{path}.{nameof(Arenas)}[{index}]";
            if (!offered.Contains(arena.Type) || arena.Type == ArenaType.None)
            {
                repaired.Add(($"{named}.{nameof(ArenaInfo.Type)}", arena.Type.ToString()));
                arena.Type = missing.TryDequeue(out var kind) ? kind : ArenaType.None;
            }
            if (
                arena.Type != ArenaType.None
                && arena.Index < offered.Count
                && !indexes.Contains(arena.Index)
                && kinds.Add(arena.Type)
            )
            {
                indexes.Add(arena.Index);
                at++;
                continue;
            }
            repaired.Add((named, $"{arena.Type} on slot {arena.Index}"));
            Arenas.RemoveAt(at);
        }
    }

    public void SaveArenaAttribute(int index, int attribute, int level, bool saveImmediately = true)
    {
        Arenas.First(arena => arena.Index == index).Update(attribute, level);
        SaveIf(saveImmediately);
    }

    public void SaveRecruitAttribute(int attribute, int level, bool saveImmediately = true)
    {
        Recruit.Update(attribute, level);
        SaveIf(saveImmediately);
    }

    public void AddReception(ReceptionInfo reception, bool saveImmediately = true)
    {
        Receptions.Add(reception);
        SaveIf(saveImmediately);
    }

    public void SaveReceptionAttribute(int index, int attribute, int level, bool saveImmediately = true)
    {
        Receptions.First(reception => reception.Index == index).Update(attribute, level);
        SaveIf(saveImmediately);
    }

    /// <summary>Back to no arena, one reception and level 1 throughout.</summary>
    public void Reset(int mapId, bool saveImmediately = true)
    {
        Id = mapId;
        Arenas.Clear();
        if (Receptions.Count > 0)
        {
            Receptions.RemoveRange(1, Receptions.Count - 1);
            Receptions[0].Reset();
        }

        Recruit.Reset();
        SaveIf(saveImmediately);
    }

    private void SaveIf(bool wanted)
    {
        if (wanted)
            Save();
    }
}
