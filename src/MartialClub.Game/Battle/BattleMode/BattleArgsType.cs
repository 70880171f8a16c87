namespace MartialClub.Game;

/// <summary>What the battle board and the battle form tell each other.</summary>
public enum BattleArgsType
{
    PrepareReady = 1,
    PrepareRevert = 2,
    AutoConfig = 3,
    ShowMaskButton = 4,
    HideMaskButton = 5,
    ShowMaskedEnemies = 6,
    PreStartBattle = 7,
    StartBattle = 8,
    Win = 9,
    Draw = 10,
    Lose = 11,
    BackToBattleForm = 12,
    BattleTip1Show = 13,
    BattleTipClose = 14,
    BattleTip2Show = 15,
    BattleTip3Show = 16,
    BattleTip4Show = 17,
}
