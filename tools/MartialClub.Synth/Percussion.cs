/*
 * Computes struck, swung and shaken sounds sample by sample. Ring adds up fading sines, Burst and
 * Whoosh shape filtered noise, and Slide, Drum and Gong advance a running phase; the shorter
 * methods mix these. Phases and filters belong to a single call, but the noise comes from the
 * shared generator, so the order of calls affects the sound.
 */
using static System.Math;

namespace MartialClub.Synth;

/// <summary>Things that are struck, swung or shaken. Each peaks at about 1.</summary>
public static class Percussion
{
    /// <summary>A struck body: its modes as ratios of the lowest, the high ones dying first.</summary>
    public static Wave Ring(double hertz, double decay, params (double Ratio, double Level)[] modes) =>
        Wave.From(
                decay * 6.5,
                t => modes.Sum(m => m.Level * Sin(Tau * hertz * m.Ratio * t) * Exp(-t * Sqrt(m.Ratio) / decay))
            )
            .Normalised();

    /// <summary>A puff of noise around a pitch.</summary>
    public static Wave Burst(double hertz, double decay)
    {
        var band = Filter.BandPass(hertz, 1.2);
        var soft = Filter.LowPass(hertz * 2);
        // The extra 0.02 seconds matters for the shortest puffs: a decay of 0.004 gives 0.044
        // seconds in all. Normalising makes up for what the filters take away.
        return Wave.From(decay * 6 + 0.02, t => soft.Next(band.Next(Noise.Next)) * Exp(-t / decay)).Normalised();
    }

    /// <summary>A pure tone that slides from one pitch to another.</summary>
    public static Wave Slide(double from, double to, double seconds, double wobble = 0)
    {
        double phase = 0;
        double At(double t)
        {
            // The phase is summed step by step because the pitch keeps changing, so At must run
            // once per sample, in order. Pitch moves by equal ratios: from 200 to 800 it passes
            // 400 halfway. Both pitches must be above zero.
            phase += Tau * from * Pow(to / from, t / seconds) * (1 + wobble * Sin(Tau * 11 * t)) / Wave.Rate;
            // The square root brings the loudest point forward to a quarter of the way through.
            return (Sin(phase) + 0.12 * Sin(2 * phase)) * Sin(PI * Sqrt(t / seconds));
        }
        return Wave.From(seconds, At);
    }

    public static Wave Block(double hertz) =>
        Ring(hertz, 0.028, (1, 1), (1.58, 0.3), (2.6, 0.14)) + Burst(hertz * 2, 0.004) * 0.2;

    public static Wave Drum(double hertz, double decay = 0.15)
    {
        double phase = 0;
        double Skin(double t)
        {
            // The pitch starts 55 percent high and drops within a few hundredths of a second: a
            // drum at 98 begins near 152. The overtones use the same phase and so fall with it.
            phase += Tau * hertz * (1 + 0.55 * Exp(-t / 0.025)) / Wave.Rate;
            return Sin(phase) * Exp(-t / decay)
                + (0.45 * Sin(phase * 1.59) + 0.3 * Sin(phase * 2.3)) * Exp(-t * 2 / decay);
        }
        return (Wave.From(decay * 6, Skin) + Burst(hertz * 6, 0.014) * 0.45).Normalised();
    }

    /// <summary>A gong, whose upper modes bloom after the stroke. Small ones bend in pitch as they ring.</summary>
    public static Wave Gong(double hertz, double decay, double bend = 0)
    {
        // The first two modes lie so close that they beat slowly against each other, 0.6 times a
        // second at 100 hertz.
        double[] ratios = [1, 1.006, 1.5, 2.01, 2.47, 2.98, 3.55, 4.13, 4.92, 5.61, 6.8, 7.9];
        double phase = 0;
        double At(double t)
        {
            phase += Tau * hertz * (1 + bend * (1 - Exp(-t / 0.14))) / Wave.Rate;
            // The rise slows with the square of the ratio: its time constant is 4 milliseconds for
            // the lowest mode but about a quarter of a second for 7.9.
            return ratios.Sum(r =>
                Sin(phase * r) / Pow(r, 1.1) * (1 - Exp(-t * 250 / (r * r))) * Exp(-t * Sqrt(r) / decay)
            );
        }
        return Wave.From(decay * 5.5, At).Normalised() + Burst(hertz * 2, 0.02) * 0.2;
    }

    /// <summary>
    /// The ring outlasts the noise: a decay of 0.06 gives 0.38 seconds of noise and 0.585 of ring.
    /// </summary>
    public static Wave Cymbal(double decay) =>
        (
            Burst(3000, decay) * 0.7
            + Ring(587, decay * 1.5, (1, 1), (1.71, 0.8), (2.43, 0.7), (3.37, 0.6), (4.6, 0.4)) * 0.4
        ).Normalised();

    public static Wave Shaker() => Whoosh(3200, 4200, 0.07);

    /// <summary>Something swung through the air.</summary>
    public static Wave Whoosh(double from, double to, double seconds)
    {
        var band = Filter.BandPass(from, 2.5);
        var soft = Filter.LowPass(Max(from, to) * 1.5);
        // Retuning at every sample keeps the filter's state, so the sweep is smooth. The squared
        // sine is zero at both ends, which avoids clicks.
        double At(double t) =>
            soft.Next(band.Tune(from * Pow(to / from, t / seconds)).Next(Noise.Next)) * Pow(Sin(PI * t / seconds), 2);
        return Wave.From(seconds, At).Normalised();
    }

    /// <summary>
    /// The drum's pitch is drawn anew on each call, so repeated punches differ.
    /// </summary>
    public static Wave Punch() => (Drum(Noise.Between(115, 150), 0.045) + Burst(850, 0.025) * 0.7).Normalised();

    public static Wave Stone() => (Drum(85, 0.07) + Burst(420, 0.06) * 0.8 + Block(310) * 0.4).Normalised();

    public static Wave Steel(double hertz) =>
        Ring(hertz, 0.12, (1, 1), (1.48, 0.6), (2.09, 0.4), (2.94, 0.2)) + Burst(2200, 0.006) * 0.3;

    public static Wave Coin(double hertz) => Ring(hertz, 0.055, (1, 1), (2.32, 0.2), (3.1, 0.06));

    public static Wave Paper() => Score.Scatter(() => Whoosh(Noise.Between(1300, 1900), 2400, 0.09), 3, 0.16);

    public static Wave Clap() => Burst(Noise.Between(900, 1600), 0.011);
}
