namespace MartialClub.Engine;

/// <summary>A node that answers the pointer when it, or a descendant with no nearer handler, is hit.</summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }

    /// <summary>The pointer has left, or something has covered the node.</summary>
    void OnPointerExit() { }

    void OnPointerDown() { }

    /// <summary>The press has ended, wherever the pointer is, or has become a drag.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released on this node.</summary>
    void OnPointerClick() { }
}
