/*
 * Chains three tweens: Prepare plays the show tween, whose completion starts the bob, and
 * PlayAnimationHide stops the bob and plays the hide tween, whose completion hides the entity.
 */
namespace MartialClub.Game;

/// <summary>The arrow that bobs over the librarian while he has something that the player can afford.</summary>
public sealed class ArrowEffect : ChildEffect
{
    private const float BobHeight = 0.16f;
    private const float BobSeconds = 0.75f;

    private Tween m_AnimationShow = null!;
    private Tween m_AnimationHide = null!;
    private Tween? m_AnimationUp;

    public void PlayAnimationShow() => m_AnimationShow.Restart();

    /// <summary>Shrinks away, then hides itself.</summary>
    public void PlayAnimationHide()
    {
        if (m_AnimationUp is { IsPlaying: true } bob)
            bob.Pause();
        m_AnimationHide.Restart();
    }

    protected override void OnInit()
    {
        m_AnimationShow = Node.GetTween("Arrow_Show");
        m_AnimationHide = Node.GetTween("Arrow_hide");
        // Reads the field on completion, so it starts the bob of the current show.
        m_AnimationShow.OnComplete = () => m_AnimationUp?.Restart();
        m_AnimationHide.OnComplete = Hide;
    }

    protected override void Prepare()
    {
        Node.Add(m_AnimationUp = Tween.MoveY(BobHeight, BobSeconds).Relative().Eased(Ease.Linear).Looping(yoyo: true));
        PlayAnimationShow();
    }

    protected override void OnHide(bool isShutdown)
    {
        // Prepare adds a new bob for each show, so the old one must not stay on the pooled node.
        m_AnimationUp?.Kill();
        base.OnHide(isShutdown);
    }
}
