using System.Globalization;

namespace MartialClub.Game;

/// <summary>The levels of one club's arenas, receptions and recruiting. It is saved inside its map record.</summary>
public sealed class ClubInfo : ISavedLevels
{
    // The lists and the recruit are there from the constructor on, also in a record read from a text that lacks them
    // or holds them damaged: every look at a club reads them, and a damaged member takes the constructor's value.
    [SavedRange(1, SavedLimit.Map)]
    public int Id { get; set; }
    public List<ArenaInfo> Arenas { get; set; } = [];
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
