/*
 * Tells BubbleEffectReward which currency's picture to put on the bubble.
 */
namespace MartialClub.Game;

public sealed class BubbleEffectRewardData(int entityId, int typeId, int parentId, string path, Currency currency)
    : ChildEntityData(entityId, typeId, parentId, path)
{
    public Currency Currency { get; } = currency;
}
