namespace MartialClub.Game;

/// <summary>
/// How a figure holds itself at one moment. Distances are pixels from where it stands, y up. Angles are degrees,
/// positive towards where it faces: an arm hangs at 0, points ahead at 90 and straight up at 180.
/// </summary>
/// <param name="Lean">The bend at the hips.</param>
/// <param name="ReachL">The length of the leading arm, as a factor.</param>
/// <param name="Squash">The height, as a factor; the width makes up for it.</param>
/// <param name="Spin">The roll of the whole figure about its middle. It takes the short way from key to key.</param>
/// <param name="Turn">1 faces ahead, -1 back; in between the figure is turning on the spot.</param>
public sealed record Pose(
    float X = 0,
    float Y = 0,
    float Lean = 0,
    float Nod = 0,
    float ArmL = 14,
    float ArmR = -14,
    float ReachL = 1,
    float ReachR = 1,
    float LegL = 0,
    float LegR = 0,
    float Squash = 1,
    float Spin = 0,
    float Turn = 1,
    float Size = 1
)
{
    public static readonly Pose Rest = new();

    /// <summary>The pose whose every value comes from <paramref name="mix"/>, which is told how to read that value.</summary>
    internal static Pose Mix(Func<Func<Pose, float>, float> mix) =>
        new(
            mix(p => p.X),
            mix(p => p.Y),
            mix(p => p.Lean),
            mix(p => p.Nod),
            mix(p => p.ArmL),
            mix(p => p.ArmR),
            mix(p => p.ReachL),
            mix(p => p.ReachR),
            mix(p => p.LegL),
            mix(p => p.LegR),
            mix(p => p.Squash),
            mix(p => p.Spin),
            mix(p => p.Turn),
            mix(p => p.Size)
        );
}
