namespace MartialClub.Tools;

/// <summary>The pictures of one area. Every class of this kind is found and run by the gallery.</summary>
public interface IGalleryPage
{
    /// <param name="game">Freshly launched, in the gallery's language, and not yet logged in.</param>
    void Shoot(HeadlessGame game, Gallery gallery);
}
