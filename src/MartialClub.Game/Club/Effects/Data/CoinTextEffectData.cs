/*
 * Carries the amount that CoinTextEffect writes after a plus sign.
 */
namespace MartialClub.Game;

public sealed class CoinTextEffectData(int entityId, int typeId, double coin) : EffectData(entityId, typeId)
{
    public double Coin { get; } = coin;
}
