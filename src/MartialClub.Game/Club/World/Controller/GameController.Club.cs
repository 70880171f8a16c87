/*
 * Gives other code access to the running club without its having to know the current mode. Most
 * members pass through BusinessMode, which is null in another mode, so they yield null, 0 or false
 * or do nothing. AddArena works on the club's record instead.
 */
namespace MartialClub.Game;

/// <summary>What others ask of the club mode. While another mode is current, all of it is empty or does nothing.</summary>
public sealed partial class GameController
{
    private const int QuickStudyMapId = 3;

    /// <summary>
    /// The cast gives null for another mode and for none, and the null checks below build on that.
    /// </summary>
    public BusinessMode? BusinessMode => GameMode as BusinessMode;

    public DRMap? Map => BusinessMode?.Map;

    public GameScene? GameScene => BusinessMode?.GameScene;

    public GameForm? GameForm => BusinessMode?.GameForm;

    public RobberInfo? RobberInfo => BusinessMode?.RobberInfo;

    public DRRobberLayout? RobberLayout => BusinessMode?.RobberLayout;

    /// <summary>
    /// Null means that no club is running, which callers can tell from a debuff of 0.
    /// </summary>
    public float? DebuffReduceRecruitSpeed => BusinessMode?.DebuffReduceRecruitSpeed;

    public float? DebuffReduceReceptionRate => BusinessMode?.DebuffReduceReceptionRate;

    public float? DebuffReduceBusinessIncome => BusinessMode?.DebuffReduceBusinessIncome;

    public bool IsAllTraineesLoaded => BusinessMode?.IsAllTraineesLoaded ?? false;

    public int GetReceptionIncome() => BusinessMode?.GetReceptionIncome() ?? 0;

    public bool RemoveTrainee(Trainee trainee) => BusinessMode?.RemoveTrainee(trainee) ?? false;

    /// <inheritdoc cref="BusinessMode.IsCapacityInsufficient"/>
    public bool IsCapacityInsufficient() => BusinessMode?.IsCapacityInsufficient() ?? false;

    public void MoveToConvert(int count) => BusinessMode?.MoveToConvert(count);

    public void AddGraphUpdateObject(Node obstacle) => BusinessMode?.AddGraphUpdateObject(obstacle);

    public int GetAvailableTutorCount() => GameScene?.Tutors.Count ?? 0;

    /// <summary>
    /// The levels are read from the settings by tutor id, not from the tutors in the scene.
    /// </summary>
    public int GetAvailableTutorTotalLevel() =>
        GameScene?.Tutors.Sum(tutor => SettingExtension.GetTutorLevel(tutor.TutorData.TutorID)) ?? 0;

    public void StartDoubleIncome() => GameForm?.StartDoubleIncome();

    public void StartFastRegister() => GameForm?.StartFastRegister();

    public void StartDoubleStudy()
    {
        GameForm?.StartDoubleStudy();
        // Counts the use on this one map. Without a club Map is null, so nothing is counted.
        if (Map?.Id == QuickStudyMapId)
            SettingExtension.SetQuickStudyTimes(SettingExtension.GetQuickStudyTimes() + 1);
    }

    public void StopCountDownItem(CountDownItem item) => GameForm?.StopCountDownItem(item);

    public void HideDoubleStudyItem() => GameForm?.HideDoubleStudyItem();

    public void HideFastRegisteredItem() => GameForm?.HideFastRegisteredItem();

    /// <summary>Puts a newly bought arena into the club's record, in the place of any other in its slot.</summary>
    public void AddArena(ArenaInfo? info)
    {
        if (info == null)
            return;
        // Removing first keeps one record per slot. The list is saved before the task button is
        // refreshed, and TrainingArea.BuildArena looks the record up afterwards.
        ClubInfo.Arenas.RemoveAll(arena => arena.Index == info.Index);
        ClubInfo.Arenas.Add(info);
        ClubInfo.Save();
        GameForm?.UpdateBtnTaskStatus(true);
    }
}
