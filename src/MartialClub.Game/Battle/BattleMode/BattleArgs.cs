namespace MartialClub.Game;

/// <summary>A step of a battle, between the board and the battle form.</summary>
public sealed class BattleArgs : GameEvent<BattleArgs>
{
    public BattleArgsType EventType { get; private set; }

    public static BattleArgs Fill(BattleArgsType type)
    {
        var e = Acquire();
        e.EventType = type;
        return e;
    }
}
