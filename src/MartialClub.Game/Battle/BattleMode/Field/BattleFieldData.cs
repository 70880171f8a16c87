/*
 * Carries the table rows of a battle and its chapter to BattleField, unchanged.
 */
namespace MartialClub.Game;

public sealed class BattleFieldData(int entityId, int typeId, DRBattle battleData, DRBattleChap battleChap)
    : EntityData(entityId, typeId)
{
    public DRBattle BattleData { get; } = battleData;
    public DRBattleChap BattleChap { get; } = battleChap;
}
