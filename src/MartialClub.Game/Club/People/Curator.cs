/*
 * Attaches itself to its parent once the base class has shown it.
 */
namespace MartialClub.Game;

public sealed class Curator : Entity
{
    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        AttachToParent();
    }
}
