/*
 * Shows coin, jade and coin text effects as entities at a given position. Each call takes a new
 * serial id, so effects can overlap.
 */
namespace MartialClub.Game;

/// <summary>What shows, at a place in the world, that something was earned there.</summary>
public sealed partial class GameController
{
    public void ShowCoinEffect(Vector2 position) => ShowBurst(Constant.Entity.EffectCoin, position);

    public void ShowJadeCoinEffect(Vector2 position) => ShowBurst(Constant.Entity.EffectJadeCoin, position);

    /// <summary>
    /// Uses the full version at scale one.
    /// </summary>
    public void ShowCoinTextEffect(Vector2 position, double coin) => ShowCoinTextEffect(position, Vector2.One, coin);

    public void ShowCoinTextEffect(Vector2 position, Vector2 scale, double coin) =>
        GameEntry.Entity.ShowEffectCoinText(
            new CoinTextEffectData(GameEntry.Entity.GenerateSerialId(), Constant.Entity.EffectCoinText, coin)
            {
                Position = position,
                Scale = scale,
            }
        );

    /// <summary>
    /// Coins and jade share this entity call, and the type id alone tells them apart.
    /// </summary>
    private static void ShowBurst(int typeId, Vector2 position) =>
        GameEntry.Entity.ShowEffectCoin(
            new EffectData(GameEntry.Entity.GenerateSerialId(), typeId) { Position = position }
        );
}
