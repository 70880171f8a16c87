/*
 * Shows one apparatus, attached to its arena, and keeps the flags by which others tell whether it
 * is being built, held or trained on. A facility under construction stays hidden by its rewound
 * Show tween and asks for a built effect, which OnAttached stores. The arena then calls
 * PlayEffectBuilt, waits for WaitForEffectCompletion and ends with HideEffectBuilt. Subclasses add
 * their own pictures and movements through the action methods, ChangeApparatus and ChangeFloor.
 */
using DecorationType = MartialClub.Game.DRDecorate.DecorationType;

namespace MartialClub.Game;

/// <summary>The apparatus on which one trainee trains. It has no rules: it only shows what happens to it.</summary>
public class Facility : Entity
{
    private Tween m_AnimationShow = null!;
    private UndecoratedLook m_UndecoratedLook = null!;
    private BuiltEffect? m_BuiltEffect;

    public int Index => Data.Index;
    public Vector2 TrainingPosition => Node.Get("Position").WorldPosition;
    public bool Building { get; private set; }

    /// <summary>A trainee holds it, from leaving the queue until he has stepped out again.</summary>
    public bool InUsing { get; set; }

    /// <summary>Its trainee has appeared and begun.</summary>
    public bool InAction { get; private set; }

    /// <summary>The root's own picture: a mat or a pole.</summary>
    protected SpriteRenderer Image => (SpriteRenderer)Node;

    protected virtual string Title => "Facility";

    private FacilityData Data => (FacilityData)EntityData;

    /// <summary>
    /// Only a facility decoration can play an effect here. Types other than floor and facility
    /// change nothing.
    /// </summary>
    public void ApplyDecoration(DRDecorate decoration, bool playEffect)
    {
        if (decoration.Type == DecorationType.Floor)
            ChangeFloor(decoration);
        if (decoration.Type != DecorationType.Facility)
            return;
        if (playEffect)
            decoration.ShowEffect(Id);
        ChangeApparatus(decoration);
    }

    public virtual void StartAction() => InAction = true;

    public virtual void StopAction() => InAction = false;

    public virtual void PauseAction() { }

    public virtual void ResumeAction() { }

    public void PlayEffectBuilt() => StartRoutine(Appear());

    /// <summary>
    /// Waits for the Show tween that Appear restarts, not for the built effect itself.
    /// </summary>
    public Wait WaitForEffectCompletion() => m_AnimationShow.WaitForCompletion();

    public void HideEffectBuilt()
    {
        // From here on the arena may give this facility to a trainee.
        Building = false;
        m_BuiltEffect?.Hide();
    }

    protected override void OnInit()
    {
        m_AnimationShow = Node.GetTween("Show");
        // Taken before any decoration can have been applied, so that OnHide can return the
        // facility to its plain look.
        m_UndecoratedLook = new UndecoratedLook(Node);
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Node.Name = $"{Title} [{Id}]";
        Building = Data.IsBuilding;
        // Attaching lets the arena apply its decorations at once. It also has to come before the
        // draw order, which depends on the world position that the parent gives.
        AttachToParent();

        // Just behind its trainee.
        Node.SortingOrder = DrawOrder.At(TrainingPosition.Y) - 1;
        if (Building)
        {
            // Held back: the apparatus appears only once its construction is over.
            m_AnimationShow.Rewind();
            GameEntry.Entity.ShowEffectBuilt(
                new ChildEntityData(GameEntry.Entity.GenerateSerialId(), Constant.Entity.EffectFacilityBuilt, Id)
                {
                    UseNativeRotation = true,
                }
            );
        }
        else
        {
            // Needed for a reused facility too: OnHide has rewound this tween, which leaves the
            // scale at 0.
            m_AnimationShow.Complete();
        }
    }

    protected override void OnHide(bool isShutdown)
    {
        InUsing = false;
        // The override runs too, so a stone or sword hidden for training is visible again on the
        // next show.
        StopAction();
        Node.RewindTweens();
        // Last, because StopAction may still set a decorated sprite, as the archery target does.
        m_UndecoratedLook.Restore();
    }

    /// <summary>
    /// Other children, such as a decoration's effect, leave the stored one as it is.
    /// </summary>
    protected override void OnAttached(EntityLogic child, Node parentNode, object? userData) =>
        m_BuiltEffect = child as BuiltEffect ?? m_BuiltEffect;

    protected override void OnDetached(EntityLogic child)
    {
        if (child == m_BuiltEffect)
            m_BuiltEffect = null;
    }

    protected virtual void ChangeApparatus(DRDecorate decoration) { }

    protected virtual void ChangeFloor(DRDecorate decoration) { }

    private IEnumerator Appear()
    {
        // The effect is only requested in OnShow and may attach later. A facility that was not
        // shown as building never asks for one, so this wait would not end for it.
        yield return Wait.Until(() => m_BuiltEffect != null);
        m_BuiltEffect!.PlayEffect();
        m_AnimationShow.Restart();
    }
}
