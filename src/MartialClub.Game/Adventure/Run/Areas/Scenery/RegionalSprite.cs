namespace MartialClub.Game;

/// <summary>A tree, a roof or a tuft, in the manner of the club that the run sets out from.</summary>
public sealed class RegionalSprite(string part) : SpriteRenderer
{
    protected override void OnEnable() => Sprite = Scenery.RegionalPicture(part);
}
