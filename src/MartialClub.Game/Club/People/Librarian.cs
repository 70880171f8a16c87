/*
 * Declares the librarian as a sealed kind of trainer, addressed with a start index and an array of
 * points.
 */
namespace MartialClub.Game;

public sealed class Librarian : Trainer
{
    public void MoveTo(int index, Vector2[] points) { }
}
