namespace MartialClub.Game;

/// <summary>An arena has been bought for a slot.</summary>
public sealed class BuildArenaEventArgs : GameEvent<BuildArenaEventArgs>
{
    public int Index { get; private set; }

    public DRBuild Build { get; private set; } = null!;

    public static BuildArenaEventArgs Fill(int index, DRBuild build)
    {
        var e = Acquire();
        (e.Index, e.Build) = (index, build);
        return e;
    }
}
