namespace MartialClub.Game;

public sealed partial class GameController
{
    /// <summary>Pays what the treasure chest held, and empties it. Only the club can be paid.</summary>
    public void ClaimTreasureReward(double reward)
    {
        if (BusinessMode == null)
            return;
        AddCoin(reward, showTip: true);
        SettingExtension.SetTreasureDuration(0);
    }
}
