namespace MartialClub.Engine;

/// <summary>A node that decides, for itself and its descendants, where the pointer is stopped.</summary>
public interface IRaycastFilter
{
    /// <returns>False lets the pointer through to whatever lies below.</returns>
    bool IsRaycastLocationValid(Vector2 screenPoint);
}
