namespace MartialClub.Game;

/// <summary>Says that a tutor's experience is ready to claim.</summary>
public sealed class BubbleExpEffect : ChildEffect
{
    protected override void Prepare() => Node.GetTween("Show").Restart();
}
