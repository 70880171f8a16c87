/*
 * Turns a dry wave into its echo, one sample at a time. The input loses its bass, is smeared by
 * three all-pass diffusers in a row and then enters eight delay lines side by side. Each buffer is
 * a ring: the cell at i % Length is read before it is overwritten, so it holds the value from
 * Length samples ago.
 */
namespace MartialClub.Synth;

/// <summary>A wooden hall: eight damped delay lines that feed one another.</summary>
public static class Reverb
{
    private static readonly int[] s_Delays = [1087, 1283, 1511, 1777, 2053, 2399, 2741, 3167];
    private static readonly int[] s_Diffusers = [225, 341, 556];

    /// <summary>The echo alone, dying away in <paramref name="seconds"/>. Each seat hears another one.</summary>
    public static Wave Echo(Wave dry, double seconds, int seat = 0)
    {
        var lines = Array.ConvertAll(s_Delays, delay => new double[delay + seat * 46]);
        // A sound passes a line seconds * Rate / Length times, and these gains multiply to 0.001,
        // or -60 dB. For 1087 samples and 2 seconds the gain is about 0.918.
        var gains = Array.ConvertAll(lines, line => Math.Pow(0.001, line.Length / (seconds * Wave.Rate)));
        var diffusers = Array.ConvertAll(s_Diffusers, delay => new double[delay + seat * 14]);
        var damped = new double[lines.Length];
        var lowCut = Filter.HighPass(200);
        var echo = new float[dry.Samples.Length + Wave.Count(seconds)];
        for (int i = 0; i < echo.Length; i++)
        {
            double input = lowCut.Next(i < dry.Samples.Length ? dry.Samples[i] : 0);
            foreach (var diffuser in diffusers)
            {
                double delayed = diffuser[i % diffuser.Length];
                double fed = diffuser[i % diffuser.Length] = input + 0.6 * delayed;
                input = delayed - 0.6 * fed;
            }

            double sum = 0;
            // Each line moves 60% of the way to its delayed value, so high tones fade sooner.
            for (int n = 0; n < lines.Length; n++)
                sum += damped[n] += 0.6 * (lines[n][i % lines[n].Length] * gains[n] - damped[n]);
            // Needs the finished sum, hence a second loop. Taking a quarter of it from each line
            // mixes them without adding energy: a lone 1 becomes 0.75 and seven times -0.25, whose
            // squares still add up to 1.
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = damped[n] - sum * 2 / lines.Length + (n % 2 == 0 ? input : -input);
            echo[i] = (float)(sum / 4);
        }
        return new Wave(echo);
    }
}
