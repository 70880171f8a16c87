/*
 * Holds the state of a raid and is the place where it changes. Each change is made in memory first
 * and then, unless the caller declines, the whole raid is saved for the current club. A caller
 * with several changes can pass false and finish with one Save.
 */
namespace MartialClub.Game;

/// <summary>A running raid, saved inside the record of its map.</summary>
public sealed class RobberInfo
{
    /// <summary>The robbers placed at the start; those summoned later do not count.</summary>
    [SavedRange(0, SavedRanges.MaxPeople)]
    public int Total { get; set; }

    /// <summary>Those still standing.</summary>
    [SavedCount(SavedRanges.MaxInClub)]
    public List<RobberDetail> Robbers { get; set; } = [];

    [SavedRange(0, 1e9)]
    public int HeartValue { get; set; }

    public static RobberInfo Create() => new();

    public void Save(int clubId) => SettingExtension.SetRobberInfo(clubId, this);

    public void AddRobber(RobberDetail detail, bool saveImmediately = true)
    {
        Robbers.Add(detail);
        SaveIf(saveImmediately);
    }

    public void RemoveRobber(RobberDetail detail, bool saveImmediately = true)
    {
        // RobberDetail compares by reference, so this needs the very object from the list; an
        // equal copy would remove nobody.
        Robbers.Remove(detail);
        SaveIf(saveImmediately);
    }

    public void DamageRobber(RobberDetail detail, int damage, bool saveImmediately = true)
    {
        // Stops at zero, so 5 health less 8 gives 0, the exact value that IsDead tests. The robber
        // stays in the list until RemoveRobber is called.
        detail.Health = Math.Max(detail.Health - damage, 0);
        SaveIf(saveImmediately);
    }

    /// <summary>Heals, even beyond full health.</summary>
    public void RecoverRobber(RobberDetail detail, int health, bool saveImmediately = true)
    {
        detail.Health += health;
        SaveIf(saveImmediately);
    }

    public void AddTouchTimes(RobberDetail detail, int addValue, bool saveImmediately = true)
    {
        detail.TouchTimes += addValue;
        SaveIf(saveImmediately);
    }

    public void SetSkillTriggerTimes(RobberDetail detail, int times, bool saveImmediately = true)
    {
        detail.SkillTriggerTimes = times;
        SaveIf(saveImmediately);
    }

    public void AddHeartValue(int value, bool saveImmediately = true)
    {
        HeartValue += value;
        SaveIf(saveImmediately);
    }

    private void SaveIf(bool wanted)
    {
        // Saves under the club that is current at this moment; a raid of another club has to go
        // through Save with its own id.
        if (wanted)
            Save(SettingExtension.GetCurrentClubId());
    }
}
