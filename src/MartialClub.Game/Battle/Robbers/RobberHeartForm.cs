/*
 * Supplies the shared reward form with the title, pictures, advert type and jade source for a raid
 * won by hearts. It takes the advert's multiple from Param and hangs the visitors' car on the
 * OnClaimed hook.
 */
namespace MartialClub.Game;

/// <summary>The reward for winning the robbers' hearts; they also send a carriage of visitors.</summary>
public sealed class RobberHeartForm()
    : RobberRewardForm(
        "RobberHeart_Title",
        Kit.Row(
            gap: -20,
            Kit.Icon("Robber_Sneak", 280),
            Kit.Column(gap: 10, Kit.Icon("U_RobberHeart", 110), Kit.Icon("U_RobberHeart", 70)),
            Kit.Icon("Robber_Hen", 280)
        ),
        "RobberHeart_Desc",
        AdType.ClaimHeartRobberReward,
        JadeSource.RobberHeart
    )
{
    protected override float AdMultiple => Param.Robber_Heart_Reward;

    public void ShowCar()
    {
        var (min, max) = (Param.Robber_Heart_AD[0], Param.Robber_Heart_AD[1]);
        // Without a game scene there is no spawn point, so the car is left out without an error.
        if (GameController.Instance.GameScene is not { } scene)
            return;
        GameEntry.Entity.ShowCar(
            new CarData(GameEntry.Entity.GenerateSerialId(), Constant.Entity.Car, Chance.Range(min, max))
            {
                Position = scene.Configs.CarSpawnPosition.WorldPosition,
                UseNativeScale = true,
            }
        );
    }

    protected override void OnClaimed() => ShowCar();

    protected override void OnBtnCloseClicked()
    {
        base.OnBtnCloseClicked();
        // Closing does not give up the reward: it is claimed at 1 instead of the advert's
        // multiple.
        Claim(1);
    }
}
