namespace MartialClub.Game;

/// <summary>The node that holds the world camera. The screen always has the reference shape, so it needs no fitting.</summary>
public abstract class CameraBase : Node
{
    public Camera CurrentCamera => Stage.Camera;

    /// <summary>The middle of the view, in the world.</summary>
    public Vector2 ViewCenter => CurrentCamera.Position;

    /// <summary>Where the native iOS SDK delivers its events, by this name.</summary>
    public void pellixSDKCallback(string jsonStr) => PellixEvents.Handle(jsonStr);
}
