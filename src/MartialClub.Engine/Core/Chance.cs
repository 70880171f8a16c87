namespace MartialClub.Engine;

/// <summary>The one seeded generator.</summary>
public static class Chance
{
    private static Random s_Random = new(0);

    static Chance() => Statics.OnReset(() => Seed(0));

    /// <summary>A number in [0, 1).</summary>
    public static float Value => s_Random.NextSingle();

    public static void Seed(int seed) => s_Random = new Random(seed);

    /// <summary>A whole number in [min, max), or min when that range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
