/*
 * Shows the recruiting level and the visitor rate that follows from it. Opening the form and
 * buying a level both go through UpdateUI, which reads the saved level afresh, so a purchase must
 * be saved before its event is fired.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>Raises how many visitors come to the club each minute.</summary>
public sealed partial class RecruitUpgradeForm : BaseUpgradeForm
{
    private const float StandingBonus = 1.2f;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        UpdateUI();
        // After UpdateUI, because the row is hidden until its OnShow.
        ShowGuideHand(Item.BtnUpgrade);
        AnimateOpen();
    }

    protected override void OnItemUpgraded(UpgradeEventArgs e) => UpdateUI();

    private static int RoundUp(float value) => (int)MathF.Ceiling(value);

    private void UpdateUI()
    {
        var level = DRRecuit.Find(RecruitAttribute.Speed, Club.Recruit.GetLevel(RecruitAttribute.Speed))!;
        Item.OnShow(Index, UpgradeType, level, DRUpgradeUI.Table.First(texts => texts.Type == UpgradeType));

        int perMinute = Maths.RoundToInt(level.Para);
        perMinute += RoundUp(Math.Max(SettingExtension.GetRecruitSpeedAddition(), 0) * perMinute);

        float? debuff = GameController.Instance.DebuffReduceRecruitSpeed;
        m_PanelDebuff.Active = debuff != null;
        if (debuff is { } share)
        {
            m_TxtDebuff.Value = $"{Maths.RoundToInt(share * 100)}%";
            // The loss is rounded up and at least one visitor stays: 10 with a share of 0.25 loses
            // 3, and the 7 left are shown as 9.
            perMinute = Math.Max(perMinute - RoundUp(share * perMinute), 1);
        }
        SpeedText.SetParameterValueInt(RoundUp(perMinute * StandingBonus));
    }
}
