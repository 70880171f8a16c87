/*
 * Carries the raised bonus and the statue's info to listeners; both are null until Fill, which
 * takes the instance from Acquire, has set them.
 */
namespace MartialClub.Game;

/// <summary>A statue's bonus has been raised.</summary>
public sealed class SculptureUpgradeEventArgs : GameEvent<SculptureUpgradeEventArgs>
{
    public DRSculptureUpgrade Upgrade { get; private set; } = null!;

    public StatueInfo SculptureInfo { get; private set; } = null!;

    public static SculptureUpgradeEventArgs Fill(DRSculptureUpgrade upgrade, StatueInfo sculptureInfo)
    {
        var e = Acquire();
        (e.Upgrade, e.SculptureInfo) = (upgrade, sculptureInfo);
        return e;
    }
}
