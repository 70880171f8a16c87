/*
 * Holds one task of a club: Type, SubType and Target state the goal, RewardType and Reward the
 * payment, and SceneId the club. ReadColumns only stores the values; judging progress is left to
 * the users of the row.
 */
namespace MartialClub.Game;

/// <summary>A task of one club. They follow each other in the order of their ids.</summary>
public sealed partial class DRTask : DataRow<DRTask>
{
    public enum TaskType
    {
        /// <summary>
        /// Numbering starts at 1, so a row whose Type has not been read holds 0, which matches no
        /// member.
        /// </summary>
        BuildArena = 1,
        UpgradeArena = 2,
        UpgradeArenaCapacity = 3,
        UpgradeArenaTeachingTime = 4,
        UpgradeReceptionSpeed = 5,
        UnlockReceptionist = 6,
        UpgradeRecruit = 7,
        UpgradeTreasure = 8,
        UpgradeInnerCapacity = 9,
        TransformInnnerTrainee = 10,
        Adventure = 11,
        UnlockMap = 12,
        UpgradeLibrary = 13,
        TutorExercise = 14,
        TutorCount = 15,
        BattleTimes = 16,
        PassBattleChapter = 17,
        PassAdventureTimes = 18,
    }

    public TaskType Type { get; private set; }

    /// <summary>The subject: by type an arena type, counter, inner kind, chapter or club.</summary>
    public int SubType { get; private set; }

    public string Des { get; private set; } = "";
    public int Target { get; private set; }
    public Currency RewardType { get; private set; }
    public int Reward { get; private set; }
    public int SceneId { get; private set; }
    public string Image { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<TaskType>(nameof(Type));
        // Kept as a plain int because no single enum fits: Type decides which set of numbers it
        // comes from, so check Type before converting it.
        SubType = cells.Int(nameof(SubType));
        Des = cells.String(nameof(Des));
        Target = cells.Int(nameof(Target));
        RewardType = cells.Enum<Currency>(nameof(RewardType));
        Reward = cells.Int(nameof(Reward));
        SceneId = cells.Int(nameof(SceneId));
        Image = cells.String(nameof(Image));
    }
}
