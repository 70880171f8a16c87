namespace MartialClub.Engine;

/// <summary>A node that takes over a press on or under it once the pointer has moved away.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 screenDelta);

    void OnDragEnd() { }
}
