namespace MartialClub.Game;

/// <summary>A live figure on a form. <see cref="Figures.Picture"/> makes one.</summary>
public sealed class FigurePicture : Node
{
    internal FigurePicture(Node figure, float zoom, string? clip)
    {
        Rig = figure.Get<RoleConfigs>(RoleConfigs.RigPath);
        Player = figure.Clips!;
        Add(new WorldView(figure, zoom));
        // Each kind's first clip is the one in which it stands about.
        Player.Play(clip ?? Player.Set.All.First().Name);
    }

    public RoleConfigs Rig { get; }
    public ClipPlayer Player { get; }
}
