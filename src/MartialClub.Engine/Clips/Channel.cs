namespace MartialClub.Engine;

/// <summary>What a clip can key on a part. Positions and rotation add to the part's rest pose; scales multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,

    /// <summary>Above 0 the part is drawn. It does not blend.</summary>
    Visible,
}
