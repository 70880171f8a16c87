using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>The reward for beating the last robber of a raid.</summary>
public sealed class RobberKillForm()
    : RobberRewardForm(
        "RobberKill_Title",
        "U_RobberBeaten",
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
