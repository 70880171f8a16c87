using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

// The marks and status buttons that say where something is waiting. Most are asked for in every frame.
public sealed partial class GameForm
{
    private const int ExercisePlaces = 5;
    private const int WritingDesks = 4;
    private const int ThreeDayRewardTaskId = 5;

    public void UpdateBtnThreeDayRewardStatus()
    {
        var rewards = Game.DailyRewardInfo;
        BtnThreeDayReward.Active =
            !rewards.ThreeDayRewardFinished() && SettingExtension.IsTaskFinished(ThreeDayRewardTaskId);
        m_ThreeDayRewardTip.Active = rewards.GetAvailableDayNumber() > 0;
    }

    /// <summary>Marks the adventure button when the current adventure is done and the next one is open.</summary>
    public void UpdateAdventureMapTip()
    {
        var current = Game.AdventureInfo;
        var next = DRAdventureMap.Table.GetDataRow(row => row.Id > current.AdventureMapId);
        BtnAdventure.Tip.Active = next != null && current.IsPassed() && SettingExtension.IsMapUnlocked(next.MapId);
    }

    private static bool ShouldShowMapTip()
    {
        double coins = Game.Coins;
        foreach (var map in DRMap.Table)
        {
            if (
                map.Id <= MaxMapId
                && !SettingExtension.IsMapUnlocked(map.Id)
                && coins >= map.UnlockCost
                && Game.AdventurePassed(map.ChapterId)
            )
                return true;
        }
        return false;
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
                && CanAdvance((int)role.Building)
            )
                return true;
        }
        return false;
    }

    /// <summary>The tutor can be hired, or raised a level.</summary>
    private static bool CanAdvance(int tutorId)
    {
        if (DRTutor.Find(tutorId, SettingExtension.GetTutorLevel(tutorId)) is not { } row)
            return false;
        if (row.Lv == 0)
            return SettingExtension.GetJadeCoin() >= row.Cost;

        int battle = SettingExtension.GetCurBattle();
        return SettingExtension.GetTutorExp(tutorId) >= row.Exp
            && (battle < 0 || battle >= row.BattleId)
            && row.HasNextLevel();
    }

    /// <param name="addition">The curator's share of the time; negative shortens it.</param>
    private static bool IsOver(DateTime start, int minutes, float addition) =>
        start != DateTime.MinValue
        && (Clock.Now - start).TotalSeconds >= minutes * 60 + Maths.RoundToInt(addition * (minutes * 60));

    private void UpdateTaskStoryButton()
    {
        int clubId = Game.ClubInfo.Id;
        bool delivered = SettingExtension.GetTaskStoryDelivered(clubId);
        ActiveTaskStoryButton(Step > GuideStep.Task && !(delivered && clubId == MaxMapId));
        m_TaskStoryCheckMark.Active = !delivered && Game.CuratorInfo.Level >= clubId;
    }

    private void CheckExerciseTip()
    {
        bool ready = false;
        if (Game.GameScene?.Configs.ExcerciseArea != null)
        {
            float addition = Game.CuratorInfo.CurrentTutorExcerciseTimeDownEffectValue;
            for (int place = 0; place < ExercisePlaces; place++)
                ready |= IsOver(SettingExtension.GetExcerciseStartTime(place), Param.Exp_CD, addition);
        }
        ShowStatus(ExerciseButton, ready, Constant.Sound.ExerciseFinished);
    }

    private void CheckWriteTip()
    {
        bool ready = false;
        if (Game.GameScene?.Configs.WriteArea != null)
        {
            float addition = Game.CuratorInfo.CurrentWriteTimeDownEffectValue;
            for (int desk = 0; desk < WritingDesks; desk++)
                ready |= IsOver(SettingExtension.GetWriteStartTime(desk), Param.Write_CD[desk], addition);
        }
        ShowStatus(BtnBookStatus, ready, Constant.Sound.WriteTip);
    }

    private void ShowStatus(Button button, bool ready, int sound)
    {
        // Nothing is queued behind a slide: the next frame asks again.
        if (m_StatusColumn.IsSliding || m_StatusColumn.IsShown(button) == ready)
            return;

        if (ready)
        {
            m_StatusColumn.Show(button);
            GameEntry.Sound.PlaySound(sound);
        }
        else
            m_StatusColumn.Hide(button);
    }
}
