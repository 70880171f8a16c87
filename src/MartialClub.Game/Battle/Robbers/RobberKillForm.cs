using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>The reward for beating the last robber of a raid.</summary>
public sealed class RobberKillForm()
    : RobberRewardForm(
        "RobberKill_Title",
        Kit.Row(
            gap: 10,
            Kit.Icon("Robber_Sneak", 260).Rotated(80),
            Kit.Icon("U_KickHit", 120),
            Kit.Icon("Robber_Hen", 260).Rotated(-84)
        ),
        "RobberKill_Desc",
        AdType.ClaimKillRobberReward,
        JadeSource.RobberKill
    )
{
    protected override float AdMultiple => Param.Robber_Kill_AD;

    protected override bool ReportsAdButton => SettingExtension.GetStepId() > GuideStep.Robber;

    public override void OnBtnAdClaimClicked()
    {
        // The tutorial's raid pays the larger reward without an advert.
        if (SettingExtension.GetStepId() <= GuideStep.Robber)
            Claim(AdMultiple);
        else
            base.OnBtnAdClaimClicked();
    }

    protected override void OnBtnCloseClicked() => Claim(1);
}
