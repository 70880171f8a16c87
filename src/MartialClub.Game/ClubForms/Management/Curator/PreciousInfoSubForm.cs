/*
 * Shows one piece of equipment and acts on its confirm button. OnShow stores the type and calls
 * Refresh, which caches the levels, the condition id and whether the piece can be collected.
 * OnConfirm relies on those cached values: it either upgrades the piece and raises an event, or
 * calls Goto, which picks a destination by condition id. Its return value tells the owning form
 * whether to close.
 */
using static MartialClub.Game.Constant.Configs;
using Condition = MartialClub.Game.Constant.Configs.CuratorEquipmentUnclockCondition;
using UpgradeType = MartialClub.Game.DRUpgradeUI.UpgradeType;

namespace MartialClub.Game;

/// <summary>
/// One piece of the curator's equipment over his form: what it is, what earns it, and a button that either collects
/// it or takes the player to where its condition is worked on.
/// </summary>
public sealed partial class PreciousInfoSubForm : GameNode
{
    /// <summary>
    /// Arenas needed in the default club before the person switch form opens.
    /// </summary>
    private const int ArenasBeforeConversion = 2;
    private const int FirstClubWithDesks = 2;

    private int m_EquipmentType;
    private int m_ConditionId;
    private int m_CuratorLevel;
    private int m_EquipmentLevel;
    private bool m_EnableUpgrade;

    private static GameController Game => GameController.Instance;

    public void OnShow(int type)
    {
        Active = true;
        Listen<RecruitedCountChangedEventArgs>(OnRecruitedCountChanged);
        // Has to be set before Refresh, which looks up everything by this type.
        m_EquipmentType = type;
        m_Show.Restart();
        Refresh();
    }

    public void Refresh()
    {
        var curator = Game.CuratorInfo;
        m_CuratorLevel = curator.Level;
        m_EnableUpgrade = curator.EnableUpgradeEquipment(m_EquipmentType);
        m_EquipmentLevel = GetLevel();
        // A piece level with the curator is due for its next star, while one already ahead shows
        // the star it has. With both at 1 the panel shows star 2; once that is collected the piece
        // is at 2, the curator still at 1, and star 2 stays on show.
        int star = m_EquipmentLevel == m_CuratorLevel ? m_EquipmentLevel + 1 : m_EquipmentLevel;
        // With no row for the star, the panel and m_ConditionId keep what they held before.
        if (DRStarUpgrade.ForCurator(star, m_EquipmentType) is not { } row)
            return;
        m_ConditionId = row.Id;
        m_TxtEquipmentName.SetTerm(row.EquipName);
        m_TxtEquipmentDes.SetTerm(row.EquipDes);
        if (row.EquipQuality.Length > 0)
            m_ImgEquipmentFrame.Sprite = Sprites.UI(row.EquipQuality);
        if (row.Equip.Length > 0)
            m_ImgEquipmentIcon.Sprite = Sprites.UI(row.Equip);
        RrfreshUnlockDesAndProgress(row);

        // The row's star matches the piece's level only when the piece is ahead of the curator. In
        // the example above, 1 against star 2 is uncollected and 2 against star 2 is collected.
        bool collected = m_EquipmentLevel == row.Star;
        (BtnConfirm.Active, TxtFinished.Active) = (!collected, collected);
        // Leaves the count and the tick as they were, so the tick that was showing before a piece
        // was collected remains.
        if (collected)
            return;
        TxtEquipmentUnlockProgress.Active = !m_EnableUpgrade;
        ImgEquipmentUnlockReached.Active = m_EnableUpgrade;
        BtnConfirm.Tone = m_EnableUpgrade ? Tone.Go : Tone.Plain;
        BtnConfirm.Label.SetTerm(m_EnableUpgrade ? "Curator_EquipCollection" : "Curator_GotoQuest");
    }

    /// <summary>
    /// The count is looked up through m_ConditionId and the target through the row, so the caller
    /// must pass the row that belongs to that id.
    /// </summary>
    public void RrfreshUnlockDesAndProgress(DRStarUpgrade row)
    {
        m_TxtEquipmentUnlockDes.SetTerm(row.Des);
        if (CuratorInfo.GetConditionCount(m_ConditionId) is { } count)
        {
            // The description is given a number only from 2 upwards; a target of 1 still appears
            // in the progress text.
            if (row.Target >= 2)
                m_TxtEquipmentUnlockDes.SetParameterValueInt(row.Target);
            TxtEquipmentUnlockProgress.SetParamaterValueInt1Int2(count, row.Target);
        }
        else
        {
            // A condition without a count is simply met or not, and shows as 1 of 1 or 0 of 1.
            bool passed = Game.CuratorInfo.CheckUpgradeLevelCondition(m_ConditionId);
            TxtEquipmentUnlockProgress.SetParamaterValueInt1Int2(passed ? 1 : 0, 1);
        }
    }

    /// <returns>True when it sent the player elsewhere, false when it collected the piece.</returns>
    public bool OnConfirm()
    {
        // Uses the value cached by Refresh, so the action agrees with the label that the button
        // was given.
        if (!m_EnableUpgrade)
        {
            Goto();
            return true;
        }

        Game.CuratorInfo.UpgradeEquipment(m_EquipmentType);
        // Fired after the upgrade, so the event carries the new level. The Refresh that follows
        // swaps the button for the collected label.
        Fire(CuratorEquipmentUpgradedEventArgs.Fill(m_EquipmentType, GetLevel()));
        Refresh();
        return false;
    }

    public void OnClose() => Active = false;

    /// <summary>
    /// A negative level counts as 0, the same as a piece not yet earned.
    /// </summary>
    public int GetLevel() => Math.Max(Game.CuratorInfo.GetEquipmentLevel(m_EquipmentType), 0);

    /// <summary>
    /// Ids without a case do nothing, and some cases open nothing when the scene or a suitable area
    /// is missing. OnConfirm returns true all the same, so the curator's form closes either way.
    /// </summary>
    public void Goto()
    {
        Log.Debug($"[Goto][ConditionId:{m_ConditionId}]");
        switch (m_ConditionId)
        {
            case Condition.Sword_1:
                if (Game.GameScene?.GetLowestLevelTrainingArea() is { } lowest)
                {
                    GameEntry.MoveCamera.SetPosition(lowest.WorldPosition);
                    GameEntry.UI.OpenUIForm(
                        UIFormId.ExerciseUpgradeForm,
                        new UpgradeFormData(lowest.Index, UpgradeType.Arena)
                    );
                }
                break;
            case Condition.Crown_1 or Condition.Sword_2 or Condition.Sword_4:
                // Needs both a slot and its arena info, since the form is opened with the arena's
                // type and the slot's index.
                if (Game.GameScene?.GetLowestMentorTrainingArea() is { Info: { } arena } slot)
                {
                    GameEntry.MoveCamera.SetPosition(slot.WorldPosition);
                    GameEntry.UI.OpenUIForm(UIFormId.MentorForm, new MentorFormData((int)arena.Type, slot.Index));
                }
                break;
            case Condition.Coat_1:
                // Only the camera move depends on the scene; the recruit form opens without it
                // too.
                if (Game.GameScene is { } scene)
                    GameEntry.MoveCamera.SetPosition(scene.Configs.RecruitPosition.WorldPosition);
                GameEntry.UI.OpenUIForm(UIFormId.RecruitUpgradeForm, new UpgradeFormData(UpgradeType.Recruit));
                break;
            case Condition.Boot_1:
                if (SettingExtension.GetStepId() >= GuideStep.UpgradeTreasure)
                    GameEntry.UI.OpenUIForm(UIFormId.AdventureMapForm);
                else
                    GameEntry.UI.ShowMessageForm("Building_LockTip");
                break;
            case Condition.Crown_2 or Condition.Crown_3 or Condition.Crown_4:
                GameEntry.UI.OpenUIForm(UIFormId.BarForm);
                break;
            case Condition.Boot_2 or Condition.Boot_3 or Condition.Boot_4:
                GameEntry.UI.OpenUIForm(UIFormId.BattleForm);
                break;
            case Condition.Coat_3:
                GameEntry.UI.OpenUIForm(UIFormId.CombineForm);
                break;
            case Condition.Coat_2:
                if (Game.ClubInfo.Id >= FirstClubWithDesks)
                    GameEntry.UI.OpenUIForm(UIFormId.WriteForm);
                break;
            case Condition.Sword_3 or Condition.Coat_4:
                // Both parts must hold for the lock message: the default club with 1 arena gets
                // it, but with 2 arenas, or in another club, the form opens.
                if (Game.ClubInfo is { Id: DefaultMapId, Arenas.Count: < ArenasBeforeConversion })
                    GameEntry.UI.ShowMessageForm("Tips_Lock");
                else
                    GameEntry.UI.OpenUIForm(UIFormId.PersonSwitchForm);
                break;
        }
    }

    private void OnRecruitedCountChanged(object? sender, RecruitedCountChangedEventArgs e)
    {
        // Refreshes the text only while the recruiting condition is on show; otherwise its count
        // would overwrite another piece's progress.
        if (m_ConditionId == Condition.Coat_1)
            RrfreshUnlockDesAndProgress(DRStarUpgrade.Table[Condition.Coat_1]);
    }
}
