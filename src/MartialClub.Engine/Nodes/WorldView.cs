namespace MartialClub.Engine;

/// <summary>Shows something built in world units, such as a figure, on a form. Inside it all draws in tree order.</summary>
public sealed class WorldView : Node
{
    public WorldView(Node content, float zoom = 1)
    {
        Scale = new Vector2(Screen.PixelsPerUnit * zoom);
        Add(content);
    }

    public override float PixelSize => 1 / Screen.PixelsPerUnit;
}
