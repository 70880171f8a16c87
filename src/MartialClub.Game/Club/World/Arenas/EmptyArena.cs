namespace MartialClub.Game;

/// <summary>The rubble and the sign that stand in a slot until an arena is bought for it.</summary>
public sealed class EmptyArena : Entity
{
    /// <summary>
    /// The sign stands this far towards the aisle, so that the main screen's side columns leave it clear while the
    /// camera looks down the middle of the club.
    /// </summary>
    private const float SignTowardsAisle = 1.3f;

    private const float SignY = -0.6f;

    public int Index => ((EmptyAreaData)EntityData).Index;

    private SpriteRenderer BuildPoint => Node.Get<SpriteRenderer>("BuildPoint");

    private SpriteRenderer Rubble => Node.Get<SpriteRenderer>("ScarpStone1");

    public void HideBuildSign() => BuildPoint.Active = false;

    public void PlayAnimationFade() => Rubble.GetTween("Fade").Restart();

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var data = (EmptyAreaData)EntityData;
        Node.Name = $"Empty Arena [{Id}]";
        Rubble.Sprite = Sprites.Scene($"{data.Place}_Rubble");
        Rubble.FlipX = data.Aisle < 0;
        BuildPoint.Sprite = Sprites.Scene($"{data.Place}_BuildSign");
        BuildPoint.At(data.Aisle * SignTowardsAisle, SignY);
        AttachToParent();
    }

    protected override void OnHide(bool isShutdown)
    {
        BuildPoint.Active = true;
        Node.RewindTweens();
    }
}
