using static MartialClub.Game.Constant.AnimationName;

namespace MartialClub.Game;

/// <summary>An inner trainee on a run. The area that he is in moves him and decides his fate.</summary>
public sealed class Adventurer : AIEntity
{
    public AdventureType Type { get; private set; }

    /// <summary>Walks straight through the points, and stands at the last.</summary>
    public IEnumerator Walk(float speed, params Vector2[] targets)
    {
        MoveWithoutPathFinding(speed, targets);
        yield return WaitForArrival();
    }

    public override void StopMove()
    {
        base.StopMove();
        PlayAnimationWait();
    }

    public void Play(string clip) => CachedAnimation.Play(clip);

    public void SetAnimationSpeed(float speed) => CachedAnimation.SetSpeed(AnimationWalk, speed);

    public void PlayAnimationWait() => Play(AnimationWait);

    public void PlayAnimationOnStone() => Play(AnimationMei[Type == AdventureType.Agility ? 2 : 0]);

    public void PlayAnimationHitStoneDoor() => Play(Type == AdventureType.Force ? AnimationMu[0] : AnimationTie4);

    public void PlayAnimationHitStoneDoorForDead() => Play(AnimationMu[1]);

    public void Flail() => Play(AnimationCrawlDead);

    /// <summary>Waits for one run of the clip that has just been started.</summary>
    public Wait WaitForAnimationCompleted() => WaitForAnimationCompleted(CachedAnimation.Current!);

    /// <summary>Only plays the death and hides him; the caller books it.</summary>
    /// <param name="direction">1 falls on his back, -1 on his face.</param>
    public void Dead(int direction) => StartRoutine(DeadCor(direction < 0 ? AnimationDie2 : AnimationDie1));

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var role = DRRole.Table[((AdventurerData)EntityData).RoleId];
        Type = role.AdventureType;
        (RoleConfigs.Position, RoleConfigs.Rotation) = (Vector2.Zero, 0);
        RoleConfigs.Dress(role);
        UpdateSortingOrder();
        PlayAnimationWait();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);

        // Also when he is not walking: the areas make him jump and climb.
        UpdateSortingOrder();
    }

    protected override void OnMoveStarted() => Play(AnimationWalk);

    protected override void OnTargetReached() => PlayAnimationWait();

    private IEnumerator DeadCor(string clip)
    {
        Play(clip);
        yield return GhostEffect.Rise(this);
        Hide();
    }
}
