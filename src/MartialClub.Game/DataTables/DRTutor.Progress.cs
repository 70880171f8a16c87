namespace MartialClub.Game;

// What the saved state says about a tutor.
public sealed partial class DRTutor
{
    /// <summary>The position of a tutor who has no seat, or no desk.</summary>
    public const int Nowhere = -1;

    /// <summary>She is never for hire: the login reward brings her.</summary>
    public const int GiftedTutorId = 2;

    public bool IsGifted => TutorID == GiftedTutorId;

    /// <summary>Not yet hired, his club is open, and the jade pays for him now.</summary>
    public bool CanBeHired =>
        Lv == 0 && !IsGifted && SettingExtension.IsMapUnlocked(Role.Scene) && SettingExtension.GetJadeCoin() >= Cost;

    public DRRole Role =>
        DRRole.Table.GetDataRow(
            TutorID,
            static (row, id) => row.Type == DRRole.RoleType.Trainer && (int)row.Building == id
        ) ?? throw new DataTableException($"Tutor {TutorID} has no role.");

    public int SavedExp => SettingExtension.GetTutorExp(TutorID);

    public bool IsBattleRequirementMet =>
        SettingExtension.GetCurBattle() is var battle && (battle < 0 || battle >= BattleId);

    public bool CanLevelUp => Lv > 0 && IsBattleRequirementMet && SavedExp >= Exp && HasNextLevel();

    /// <summary>The tutor's row at his saved level.</summary>
    public static DRTutor Current(int tutorId) =>
        Find(tutorId, SettingExtension.GetTutorLevel(tutorId))
        ?? throw new DataTableException($"Tutor {tutorId} has no row for his level.");

    /// <summary>The current row of the first tutor for whom a saved position has this value.</summary>
    public static DRTutor? At(int position, Func<int, int> positionOf) =>
        Table.GetDataRow(
            (position, positionOf),
            static (row, key) => row.Lv == 0 && key.positionOf(row.TutorID) == key.position
        )
            is { } found
            ? Current(found.TutorID)
            : null;

    /// <summary>The current rows of the hired tutors who neither exercise nor write, lowest level first.</summary>
    public static List<DRTutor> GetFreeTutors() =>
        [
            .. Table
                .Where(row =>
                    row.Lv > 0
                    && row.Lv == SettingExtension.GetTutorLevel(row.TutorID)
                    && SettingExtension.GetTutorExcercisePosition(row.TutorID) == Nowhere
                    && SettingExtension.GetTutorWritePosition(row.TutorID) == Nowhere
                )
                .OrderBy(row => (row.Lv, row.TutorID)),
        ];
}
