namespace MartialClub.Game;

/// <summary>The writing boost has started.</summary>
public sealed class DoubleWriteEventArgs : GameEvent<DoubleWriteEventArgs>
{
    public static DoubleWriteEventArgs Fill() => Acquire();
}
