namespace MartialClub.Game;

/// <summary>The curator's level has risen.</summary>
public sealed class CuratorLevelChangedArgs : GameEvent<CuratorLevelChangedArgs>
{
    public static CuratorLevelChangedArgs Fill() => Acquire();
}
