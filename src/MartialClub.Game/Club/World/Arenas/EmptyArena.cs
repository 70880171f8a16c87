namespace MartialClub.Game;

/// <summary>The rubble and the sign that stand in a slot until an arena is bought for it.</summary>
public sealed class EmptyArena : Entity
{
    public int Index => ((EmptyAreaData)EntityData).Index;

    private Node BuildPoint => Node.Get("BuildPoint");

    public void HideBuildSign() => BuildPoint.Active = false;

    public void PlayAnimationFade() => Node.Get("ScarpStone1").GetTween("Fade").Restart();

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Node.Name = $"Empty Arena [{Id}]";
        AttachToParent();
    }

    protected override void OnHide(bool isShutdown)
    {
        BuildPoint.Active = true;
        Node.RewindTweens();
    }
}
