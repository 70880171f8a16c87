using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

// The marks and status buttons that say where something is waiting. Most are asked for in every frame.
public sealed partial class GameForm
{
    private const int ThreeDayRewardTaskId = 5;

    // Today's values are read afresh with the date, so the chests are looked at only this often.
    private const float AdAccumulateTipSeconds = 1;

    private float m_AdAccumulateTipIn;

    public void UpdateBtnThreeDayRewardStatus()
    {
        var rewards = Game.DailyRewardInfo;
        BtnThreeDayReward.Active =
            !rewards.ThreeDayRewardFinished() && SettingExtension.IsTaskFinished(ThreeDayRewardTaskId);
        m_ThreeDayRewardTip.Active = rewards.GetAvailableDayNumber() > 0;
    }

    /// <summary>Marks the chests' button while a chest is reached and not yet taken.</summary>
    private void UpdateAdAccumulateTip(float elapseSeconds)
    {
        m_AdAccumulateTipIn -= elapseSeconds;
        if (m_AdAccumulateTipIn > 0)
            return;
        m_AdAccumulateTipIn = AdAccumulateTipSeconds;
        AdAccumulateTip.Active = AdAccumulateForm.AnyToTake;
    }

    /// <summary>Marks the adventure button when the current adventure is done and the next one is open.</summary>
    public void UpdateAdventureMapTip()
    {
        var current = Game.AdventureInfo;
        var next = DRAdventureMap.Table.GetDataRow(row => row.Id > current.AdventureMapId);
        BtnAdventure.Tip.Active = next != null && current.IsPassed() && SettingExtension.IsMapUnlocked(next.MapId);
    }

    // Not before the story task has led on: until then the map card offers no unlock.
    private static bool ShouldShowMapTip()
    {
        double coins = Game.Coins;
        return DRMap.Table.Any(map => map.CanUnlockNow(coins));
    }

    private static bool ShouldShowBarTip()
    {
        foreach (var role in DRRole.Table)
        {
            // Mentors name their arena in the same column.
            if (
                role.Type == DRRole.RoleType.Trainer
                && role.Building > 0
                && SettingExtension.IsMapUnlocked(role.Scene)
                && CanAdvance(DRTutor.Current((int)role.Building))
            )
                return true;
        }
        return false;
    }

    /// <summary>The tutor can be hired, or raised a level.</summary>
    /// <remarks>
    /// The gifted tutor is never for hire: her price of nothing would otherwise keep the mark on until the login
    /// reward brings her.
    /// </remarks>
    private static bool CanAdvance(DRTutor tutor) => tutor.Lv == 0 ? tutor.CanBeHired : tutor.CanLevelUp;

    private static bool Any(int positions, Func<int, bool> isFinished)
    {
        for (int position = 0; position < positions; position++)
        {
            if (isFinished(position))
                return true;
        }
        return false;
    }

    private void UpdateTaskStoryButton()
    {
        int clubId = Game.ClubInfo.Id;
        bool delivered = SettingExtension.GetTaskStoryDelivered(clubId);
        ActiveTaskStoryButton(Step > GuideStep.Task && !(delivered && clubId == MaxMapId));
        m_TaskStoryCheckMark.Active = !delivered && Game.CuratorInfo.Level >= clubId;
    }

    // A seat counts as ready only with a tutor on it, since a start time left without one has nothing to claim,
    // and by the curator's present effect, which may have changed since the screen opened.
    private void CheckExerciseTip()
    {
        int places = Game.GameScene?.Configs.ExcerciseArea == null ? 0 : Param.Role_PlaceUnlock.Count;
        ShowStatus(ExerciseButton, Any(places, Exercising.IsFinished), Constant.Sound.ExerciseFinished);
    }

    private void CheckWriteTip()
    {
        int desks = Game.GameScene?.Configs.WriteArea == null ? 0 : Writing.DeskCount;
        ShowStatus(BtnBookStatus, Any(desks, Writing.IsFinished), Constant.Sound.WriteTip);
    }

    private void ShowStatus(Button button, bool ready, int sound)
    {
        // Nothing is queued behind a slide: the next frame asks again.
        if (m_StatusColumn.IsSliding || m_StatusColumn.IsShown(button) == ready)
            return;

        // The sound goes with a show that happens: one refused for a slide is asked again the next frame, and
        // would sound in every frame of the slide.
        if (ready)
        {
            m_StatusColumn.Show(button);
            GameEntry.Sound.PlaySound(sound);
        }
        else
            m_StatusColumn.Hide(button);
    }
}
