namespace MartialClub.Engine;

/// <summary>Curves from the share of the time gone to the share of the way done.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Func<float, float> Linear = t => t;
    public static readonly Func<float, float> InQuad = t => t * t;
    public static readonly Func<float, float> OutQuad = Out(InQuad);
    public static readonly Func<float, float> InOutQuad = t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
    public static readonly Func<float, float> InCubic = t => t * t * t;
    public static readonly Func<float, float> OutCubic = Out(InCubic);
    public static readonly Func<float, float> InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static readonly Func<float, float> InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Func<float, float> OutBack = Out(InBack);

    public static readonly Func<float, float> OutElastic = t =>
        t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 10 * MathF.Tau / 3);

    public static readonly Func<float, float> OutBounce = t =>
        1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI));

    /// <summary>Goes to the end value and back to the start.</summary>
    public static readonly Func<float, float> ThereAndBack = t => 4 * t * (1 - t);

    /// <summary>A smooth curve through keys of (time, value).</summary>
    public static Func<float, float> Keyed(params (float Time, float Value)[] keys) => new Curve(keys).Evaluate;

    private static Func<float, float> Out(Func<float, float> easeIn) => t => 1 - easeIn(1 - t);
}
