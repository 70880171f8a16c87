namespace MartialClub.Game;

/// <summary>Says that this mentor or curator has an upgrade that the player can afford.</summary>
public sealed class BubbleArrowEffect : ChildEffect
{
    protected override void Prepare() => Node.GetTween("UpDown").Restart();
}
