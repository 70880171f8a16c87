namespace MartialClub.Game;

/// <summary>What others ask of the battle mode. While another mode is current, there is nothing.</summary>
public sealed partial class GameController
{
    public BattleField? BattleField => (GameMode as BattleMode)?.Field;

    public BattleContainerForm? BattleContainerForm => (GameMode as BattleMode)?.BattleContainerForm;

    public void StartBattleMode(BattleModeData data) => SwitchMode(new BattleMode(), Constant.Music.Battle, data);
}
