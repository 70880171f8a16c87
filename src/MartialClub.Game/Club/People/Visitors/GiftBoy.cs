/*
 * Walks to a set point, hands over coins or jade, and walks back to where gift boys appear. OnShow
 * dresses him and asks for the coin effect as a child entity, then Deliver runs the errand as one
 * coroutine. The currency in his data decides the bag, the effect and the account that is
 * credited.
 */
using static MartialClub.Game.Constant.AnimationName;

namespace MartialClub.Game;

/// <summary>Carries a windfall up the street. It is the player's once he has set it down, and not before.</summary>
public sealed class GiftBoy : AIEntity
{
    private const string JadeBag = "GC_Jade";

    private readonly EntitySlot<GiftBoyCoinEffect> m_Effect = new();

    public GiftBoyData Data => (GiftBoyData)EntityData;

    private bool BringsJade => Data.Currency == Currency.JadeCoin;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        UpdateSortingOrder();
        // Without a row for his role he keeps the clothes he has on.
        if (DRRole.Table.GetDataRow(Data.RoleId) is { } role)
            RoleConfigs.Dress(role);
        RoleConfigs.GetProp(Prop.Bag).Sprite = Sprites.Role(BringsJade ? JadeBag : Prop.Bag.Sprite);
        int effect = BringsJade ? Constant.Entity.EffectGiftBoyJadeCoin : Constant.Entity.EffectGiftBoyCoin;
        GameEntry.Entity.ShowEffectGiftBoyCoin(ChildData(m_Effect, effect));
        StartRoutine(Deliver());
    }

    private IEnumerator Deliver()
    {
        // The effect must have loaded before he sets out, since he plays it on arrival without
        // checking again.
        yield return Wait.Until(() => m_Effect.Entity != null && Game.GameScene != null);
        if (SettingExtension.IsFirstGiftBoy())
        {
            GameEntry.MoveCamera.SetPosition(Node.WorldPosition);
            SettingExtension.SetIsFirstGiftBoy(false);
        }

        var configs = Game.GameScene!.Configs;
        yield return WalkTo(configs.GiftBoyEndPosition, AnimationGiftBoyWalk);

        var effect = m_Effect.Entity!;
        CachedAnimation.Play(AnimationTrainerWait);
        effect.Play();
        // Credited as the effect starts, not when it has finished.
        if (BringsJade)
            Game.AddJadeCoin(Data.Coin, JadeSource.GiftBoy, showTip: true);
        else
            Game.AddCoin(Data.Coin, showTip: true);
        yield return effect.WaitForEffectCompletion();

        m_Effect.Hide();
        yield return WalkTo(configs.GiftBoySpawnPosition, AnimationTrainerWalk);
        Hide();
    }

    /// <summary>
    /// Only starts the walk; the caller must yield the returned wait, or its next step would run
    /// while he is still on his way.
    /// </summary>
    private Wait WalkTo(Node point, string clip)
    {
        CachedAnimation.Play(clip);
        MoveWithoutPathFinding(DefaultSpeed, [point.WorldPosition]);
        return WaitForArrival();
    }
}
