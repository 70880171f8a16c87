namespace MartialClub.Game;

/// <summary>The battle to fight and its chapter, as the chapter form hands them to the battle mode.</summary>
public sealed record BattleModeData(DRBattle BattleData, DRBattleChap BattleChap);
