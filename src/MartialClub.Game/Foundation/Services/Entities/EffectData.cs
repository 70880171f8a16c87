namespace MartialClub.Game;

/// <summary>For an effect that is placed in the world, not on a parent.</summary>
public class EffectData(int entityId, int typeId) : EntityData(entityId, typeId);
