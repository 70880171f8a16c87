/*
 * Draws the offered currency on a countdown bubble; a tap goes through CountdownBubble, which
 * fires this class's event with the parent entity as its sender.
 */
namespace MartialClub.Game;

/// <summary>The coins or jade that a grateful trainee offers.</summary>
public sealed class BubbleEffectReward : CountdownBubble
{
    protected override void Prepare()
    {
        base.Prepare();
        var currency = ((BubbleEffectRewardData)EntityData).Currency;
        FindPart<Image>("Reward")!.Sprite = Sprites.UI(currency == Currency.JadeCoin ? "U_Jade" : "U_Coin0");
    }

    protected override GameEventArgs TapEvent() => TraineeRewardClickedEventArgs.Fill(1);
}
