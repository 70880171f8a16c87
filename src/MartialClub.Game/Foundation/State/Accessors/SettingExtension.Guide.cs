/*
 * Keeps the tutorial step, the story and first-time flags, and the counts of guides. They lie in
 * the game record and not in a map's, so they hold across all clubs. These methods only store and
 * return values; when to move a step on or turn a flag is left to the callers.
 */
namespace MartialClub.Game;

// The tutorial, first times and hints.
public static partial class SettingExtension
{
    public static bool IsNewPlayer() => Game.IsNewPlayer;

    public static void SetIsNewPlayer(bool value) => ChangeGame().IsNewPlayer = value;

    public static int GetStepId() => Game.GuideStepId;

    /// <summary>
    /// Takes the id as given, without comparing it to the stored step, so the order of steps is the
    /// caller's concern.
    /// </summary>
    public static void SetStepId(int stepId) => ChangeGame().GuideStepId = stepId;

    public static bool HasGuidedStory() => Game.HasGuidedStory;

    public static void SetHasGuidedStory(bool value) => ChangeGame().HasGuidedStory = value;

    public static bool IsFirstCar() => Game.IsFirstCar;

    public static void SetIsFirstCar(bool value) => ChangeGame().IsFirstCar = value;

    public static bool IsFirstGiftBoy() => Game.IsFirstGiftBoy;

    public static void SetIsFirstGiftBoy(bool value) => ChangeGame().IsFirstGiftBoy = value;

    public static int GetStoppedReceptionGuideTimes() => Game.StoppedReceptionGuideTimes;

    /// <summary>
    /// Takes the new total: to count one more, pass the old count plus one.
    /// </summary>
    public static void SetStoppedReceptionGuideTimes(int value) => ChangeGame().StoppedReceptionGuideTimes = value;

    public static int GetDisableFacilityGuideTimes() => Game.DisableFacilityGuideTimes;

    public static void SetDisableFacilityGuideTimes(int value) => ChangeGame().DisableFacilityGuideTimes = value;

    public static int GetTraineeRewardGuideTimes() => Game.TraineeRewardGuideTimes;

    public static void SetTraineeRewardGuideTimes(int value) => ChangeGame().TraineeRewardGuideTimes = value;
}
