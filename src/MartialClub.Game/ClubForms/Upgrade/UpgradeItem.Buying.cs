/*
 * Carries out a purchase from the row: it takes the coins, saves the new level or the new desk in
 * the club, and then fires an event. The row does not change its own level or cost. The form that
 * hears the event shows it again, and the next purchase starts from those values.
 */
using static MartialClub.Game.Constant.Configs;
using UpgradeType = MartialClub.Game.DRUpgradeUI.UpgradeType;

namespace MartialClub.Game;

public sealed partial class UpgradeItem
{
    // Only these levels are reported; every level of the places is.
    private static readonly int[] s_ReportedSpeedLevels = [3, 5, 10, 15, 20, 30, 40];
    private static readonly int[] s_ReportedIncomeLevels = [25, 50, 100, 150, 200, 300, 400, 600, 800, 1000];

    private void OnUpgradeButtonClicked()
    {
        // Payment comes first, so a refused one leaves the club unchanged and fires nothing.
        if (!GameController.Instance.TrySpendCoins(Cost))
            return;

        if (UpgradeInfo is { } info)
        {
            GameEntry.Sound.PlaySound(Constant.Sound.LevelUp);
            m_LevelPop.Restart();
            Upgrade(info.Attribute, info.Level + 1);
        }
        else
        {
            GameEntry.Sound.PlaySound(Constant.Sound.UnlockRole);
            // The vacant desk is the last entry of the list, so its index equals the number of
            // desks already hired.
            Club.AddReception(ReceptionInfo.Create(Index));
        }
        // Fired after saving, since the forms read the club again in their handlers. A hired desk
        // has no attribute and sends -1 with add set.
        Fire(UpgradeEventArgs.Fill(m_Type, Index, UpgradeInfo?.Attribute ?? -1, add: UpgradeInfo == null));
    }

    private void Upgrade(int attribute, int level)
    {
        switch (m_Type)
        {
            case UpgradeType.Recruit:
                Club.SaveRecruitAttribute(attribute, level);
                GameEntry.MobileSDK.SendEvent_RecruitLevelup(Club.Id, level);
                break;
            case UpgradeType.Reception:
                GameEntry.MobileSDK.SendEvent_ReceptionLevelup(Club.Id, Club.Receptions.Count, level);
                Club.SaveReceptionAttribute(Index, attribute, level);
                break;
            case UpgradeType.Arena:
                Club.SaveArenaAttribute(Index, attribute, level);
                ReportArenaLevel(attribute, level);
                break;
        }
    }

    /// <summary>
    /// Speed level 4 is passed over and level 5 is reported, while places report 4 and 5 alike.
    /// </summary>
    private void ReportArenaLevel(int attribute, int level)
    {
        var host = GameEntry.MobileSDK;
        if (attribute == ArenaAttribute.Count)
            host.SendEvent_ArenaAtt1Levelup(Club.Id, Arena.Type, level);
        else if (attribute == ArenaAttribute.TeachingSpeed && s_ReportedSpeedLevels.Contains(level))
            host.SendEvent_ArenaAtt2Levelup(Club.Id, Arena.Type, level);
        else if (attribute == ArenaAttribute.TeachingIncome && s_ReportedIncomeLevels.Contains(level))
            host.SendEvent_ArenaLevelup(Club.Id, Arena.Type, level);
    }
}
