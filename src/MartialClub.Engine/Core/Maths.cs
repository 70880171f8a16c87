namespace MartialClub.Engine;

public static class Maths
{
    /// <summary>Clamps to [0, 1]; NaN, as from 0 / 0, counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? Math.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>The unit vector; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>The unit vector at an angle in degrees, anticlockwise from the right.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
