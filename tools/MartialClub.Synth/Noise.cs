namespace MartialClub.Synth;

/// <summary>Seeded chance, so that the same score always gives the same file.</summary>
public static class Noise
{
    private static Random s_Random = new(0);

    /// <summary>A number between -1 and 1.</summary>
    public static double Next => s_Random.NextDouble() * 2 - 1;

    public static void Seed(int seed) => s_Random = new Random(seed);

    public static double Between(double low, double high) => low + (high - low) * s_Random.NextDouble();
}
