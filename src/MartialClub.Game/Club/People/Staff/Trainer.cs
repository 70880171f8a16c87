using static MartialClub.Game.Constant.AnimationName;

namespace MartialClub.Game;

/// <summary>A member of staff, who has his place on a parent.</summary>
public class Trainer : Actor
{
    protected const float SpeechHeight = 1;

    private const float StrollSpeed = 1;

    public TrainerData Data => (TrainerData)EntityData;

    public int Index => Data.Index;

    public int RoleId => Data.RoleId;

    /// <summary>None for a figure that is shown as its template has it.</summary>
    public DRRole? Role { get; private set; }

    public virtual void PlayAnimationWait() => CachedAnimation.Play(AnimationTrainerWait);

    public void PlayAnimationWalk() => CachedAnimation.CrossFade(AnimationTrainerWalk, FadeSeconds);

    public void PlayAnimationWalk2() => CachedAnimation.Play(AnimationTrainerWalk2);

    /// <summary>False for those whose template is already dressed.</summary>
    protected virtual bool ShouldChangeImage() => true;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Role = DRRole.Table.GetDataRow(RoleId);
        if (Role != null && ShouldChangeImage())
            RoleConfigs.Dress(Role);
        PlayAnimationWait();
        AttachToParent();
        // A coachman is drawn with his carriage.
        if (ParentEntity is not Car)
            UpdateSortingOrder();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => SetVisible(Utilities.ShowTrainer);

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        CachedAnimation.ResetSpeeds();
        PlayAnimationWait();
        RoleConfigs.Tint(Color.White);
    }

    /// <summary>Walks to a point of his parent's, facing the way he goes.</summary>
    protected IEnumerator StrollTo(Vector2 point)
    {
        while (Node.Position != point)
        {
            LookAt(point.X > Node.X ? -1 : 1);
            Node.Position = Maths.MoveTowards(Node.Position, point, StrollSpeed * Time.Delta);
            UpdateSortingOrder();
            yield return null;
        }
    }
}
