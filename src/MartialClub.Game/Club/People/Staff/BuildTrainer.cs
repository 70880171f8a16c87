/*
 * Plays the builder's sweep in two halves: a clip on his own figure, and a wipe effect that hangs
 * on him as a child entity. OnShow asks for the effect, which arrives later, so Ready tells a
 * caller when PlayEffectWipe will have something to play.
 */
namespace MartialClub.Game;

/// <summary>The builder, who sweeps a slot clear for its new arena.</summary>
public sealed class BuildTrainer : Trainer
{
    private const string WipeClip = "Trainer1_Wipe";
    private const float WipeSpeed = 1.5f;

    private readonly EntitySlot<WipeEffect> m_WipeEffect = new();

    protected override string Title => "Build Trainer";

    public bool Ready => m_WipeEffect.Entity != null;

    public void PlayBuildAction()
    {
        // Set again before each play, because Trainer.OnHide resets the clip speeds.
        CachedAnimation.SetSpeed(WipeClip, WipeSpeed);
        CachedAnimation.Play(WipeClip);
    }

    /// <summary>Seconds until his broom strikes; the clip goes on after that.</summary>
    public float GetBuildActionLength() => 0.8f;

    public void PlayEffectWipe()
    {
        GameEntry.Sound.PlaySound(Constant.Sound.BuildingArena);
        m_WipeEffect.Entity?.PlayEffect();
    }

    /// <summary>
    /// Null while the effect has not arrived, so a caller must allow for having nothing to wait
    /// for.
    /// </summary>
    public Wait? WaitForEffectWipeCompletion() => m_WipeEffect.Entity?.WaitForCompletion();

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        GameEntry.Entity.ShowEffectWipe(
            new ChildEntityData(m_WipeEffect.Renew(), Constant.Entity.EffectWipe, Id)
            {
                Position = new Vector2(-1, 0),
                UseNativeRotation = true,
            }
        );
    }
}
