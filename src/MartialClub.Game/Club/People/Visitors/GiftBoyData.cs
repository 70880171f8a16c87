namespace MartialClub.Game;

/// <param name="roleId">-1 keeps the look of the asset.</param>
public sealed class GiftBoyData(int entityId, int roleId, string assetName, Currency currency, double coin)
    : EntityData(entityId, NoTypeId)
{
    public int RoleId { get; } = roleId;
    public string AssetName { get; } = assetName;
    public Currency Currency { get; } = currency;
    public double Coin { get; } = coin;
}
