/*
 * Builds voices from one basic call, a sawtooth and noise sent through two band-pass filters tuned
 * to a vowel. Laugh lays short calls one after another at falling pitch, and Crowd scatters calls
 * of random pitch, build and length. Call and Crowd end at a peak of 1, whatever the filters or
 * the overlaps did to the level.
 */
using static System.Math;

namespace MartialClub.Synth;

/// <summary>Wordless cartoon voices: a buzz through the two resonances of a vowel.</summary>
public static class Voices
{
    public static readonly (double Low, double High) Ah = (800, 1250);
    public static readonly (double Low, double High) Eh = (560, 1850);
    public static readonly (double Low, double High) Oh = (470, 850);

    public static Wave Call(
        (double Low, double High) vowel,
        double from,
        double to,
        double seconds,
        double breath = 0.25
    )
    {
        var low = Filter.BandPass(vowel.Low, 5);
        var high = Filter.BandPass(vowel.High, 7);
        var soft = Filter.LowPass(2400);
        double cycle = 0;
        // Keeps state in cycle and the filters, so it must be called once a sample and in order,
        // as Wave.From does.
        double At(double t)
        {
            double along = t / seconds;
            // The pitch glides by equal ratios: halfway from 200 to 400 it is 283 hertz, before
            // the lift of up to 6%. Adding up fractions of a cycle keeps the wave unbroken while
            // the pitch moves.
            cycle += from * Pow(to / from, along) * (1 + 0.06 * Sin(PI * along)) / Wave.Rate;
            // The buzz fades in over 40 ms while a burst of noise dies away to the steady breath.
            double source = (cycle % 1 * 2 - 1) * Min(1, t / 0.04) + Noise.Next * (breath + Exp(-t / 0.03));
            // The power of 0.6 puts the loudest moment at about 31% of the call instead of the
            // middle.
            return soft.Next(low.Next(source) + 0.5 * high.Next(source) + 0.08 * source) * Sin(PI * Pow(along, 0.6));
        }
        return Wave.From(seconds, At).Normalised();
    }

    /// <summary>"Ha ha ha", each a little lower than the last.</summary>
    public static Wave Laugh((double Low, double High) vowel, double hertz, int count) =>
        Wave.Sum(
            Enumerable
                .Range(0, count)
                .Select(i => Call(vowel, hertz * Pow(0.94, i), hertz * Pow(0.94, i + 2), 0.14).At(i * 0.17))
        );

    /// <summary>Many people calling out at once, their pitch rising or falling by <paramref name="turn"/>.</summary>
    public static Wave Crowd((double Low, double High) vowel, double turn, double seconds)
    {
        // Scatter calls this anew for each stroke, so all 24 people differ. They start within the
        // first quarter of a second.
        Wave Person()
        {
            double hertz = Noise.Between(150, 380);
            double build = Noise.Between(0.88, 1.15);
            return Call(
                (vowel.Low * build, vowel.High * build),
                hertz,
                hertz * turn,
                seconds * Noise.Between(0.6, 1),
                1.2
            );
        }
        return Score.Scatter(Person, 24, 0.25).Normalised();
    }
}
