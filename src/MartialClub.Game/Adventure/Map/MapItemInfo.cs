namespace MartialClub.Game;

/// <summary>One place in an adventure map's layout.</summary>
public sealed class MapItemInfo
{
    public int Chapter { get; init; }
    public ChapterType Type { get; init; }
    public Direction Dir { get; init; }

    /// <summary>The branch of sub-chapters that leaves from here; always empty for a place on a branch.</summary>
    public List<MapItemInfo> SubMapItemInfos { get; } = [];
}
