namespace MartialClub.Game;

/// <summary>A number that floats off a robber: negative for a blow, positive for a heal.</summary>
public sealed class RobberHealthEffectData(int entityId, int typeId) : EffectData(entityId, typeId)
{
    public const int DefaultFontSize = 48;

    public int Health { get; init; }

    public int FontSize { get; init; } = DefaultFontSize;
}
