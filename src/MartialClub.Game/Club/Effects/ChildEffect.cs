namespace MartialClub.Game;

/// <summary>An effect that hangs from the entity it was shown for, and goes when that goes.</summary>
public abstract class ChildEffect : Entity
{
    protected sealed override void OnShow(object? userData)
    {
        base.OnShow(userData);
        // Ready first, for the parent may play the effect the moment it is attached.
        Prepare();
        AttachToParent();
    }

    /// <summary>Sets up this show from <see cref="Entity.EntityData"/>.</summary>
    protected virtual void Prepare() { }

    // Tweens run on while their node is pooled.
    protected override void OnHide(bool isShutdown) => Node.RewindTweens();

    protected IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }
}
