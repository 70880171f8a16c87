/*
 * Works out a player's progress from saved settings and data tables: mentor effects and stars,
 * battle chapters and unlocked maps. Mentor effects pass through one shared cache, which does not
 * notice a changed level. After a level is saved, the matching Destory method must drop its entry,
 * or the old effect is still served.
 */
namespace MartialClub.Game;

public static partial class Utilities
{
    private const int MentorSkillCount = 3;
    private const int MentorFeeSkill = 2;
    private const int MentorTimeSkill = 3;

    // Read at every training, so kept until the skill is levelled or the account changes.
    private static readonly Dictionary<(int BuildId, int Skill), float> s_MentorSkillEffects = [];

    public static float GetMentorFeeSkillEffect(int buildId) => GetMentorSkillEffect(buildId, MentorFeeSkill);

    public static float GetMentorTimeSkillEffect(int buildId) => GetMentorSkillEffect(buildId, MentorTimeSkill);

    public static void DestoryMentorFeeSkillEffect(int buildId) =>
        s_MentorSkillEffects.Remove((buildId, MentorFeeSkill));

    public static void DestoryMentorTimeSkillEffect(int buildId) =>
        s_MentorSkillEffects.Remove((buildId, MentorTimeSkill));

    /// <summary>The stars of an arena type's mentor, earned by the level-ups of all of his skills.</summary>
    public static int GetMentorStar(int buildingId, out int levelUps)
    {
        levelUps = 0;
        // Level 1 counts as no level-up: levels 3, 1 and 2 add 2 + 0 + 1 = 3.
        for (int skill = 1; skill <= MentorSkillCount; skill++)
            levelUps += SettingExtension.GetMentorSkillLevel(buildingId, skill) - 1;

        var thresholds = DRParam.MentorUpStars;
        // Counts down from the top star, so thresholds must ascend: with 5, 10 and 20, 12
        // level-ups fail 20, pass 10 and give 2 stars.
        int stars = thresholds.Count;
        while (stars > 0 && levelUps < thresholds[stars - 1])
            stars--;
        return stars;
    }

    /// <summary>The last battle chapter won in full, or null.</summary>
    public static DRBattleChap? GetLastRetrievedChap()
    {
        var battles = DRBattle.Table;
        int current = SettingExtension.GetCurBattle();
        // At 0 or below, the chapter of the highest battle id counts; otherwise the one before the
        // current battle's, so chapter 1 gives 0 and then null.
        int chapter = current <= 0 ? battles.MaxIdDataRow.Chap : battles[current].Chap - 1;
        return chapter > 0 ? DRBattleChap.Table.GetDataRow(chapter) : null;
    }

    /// <summary>
    /// Takes the last unlocked map in table order, which is the highest id only while rows ascend
    /// by id.
    /// </summary>
    public static int GetCurUnlockedMaxSceneId() =>
        DRMap.Table.LastOrDefault(map => SettingExtension.IsMapUnlocked(map.Id))?.Id
        ?? SettingExtension.GetCurrentClubId();

    private static float GetMentorSkillEffect(int buildId, int skill)
    {
        if (s_MentorSkillEffects.TryGetValue((buildId, skill), out float effect))
            return effect;
        var row =
            DRMentorUpgrade.Find(buildId, skill)
            ?? throw new DataTableException($"The mentor of arena type {buildId} has no skill of type {skill}.");
        return s_MentorSkillEffects[(buildId, skill)] = row.GetEffectValue(
            SettingExtension.GetMentorSkillLevel(buildId, skill)
        );
    }
}
