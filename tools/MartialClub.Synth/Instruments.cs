using static System.Math;

namespace MartialClub.Synth;

/// <summary>The pitched instruments. Each peaks at about 1.</summary>
public static class Instruments
{
    /// <summary>Overtones stop here, which keeps high notes from turning shrill.</summary>
    private const double Ceiling = 6500;

    /// <summary>A long zither. Its strings ring on, and the left hand sways the notes that are held.</summary>
    public static Wave Zither(double hertz, double seconds) =>
        Pluck(hertz, ring: 0.55 * Pow(440 / hertz, 0.4), dullness: 1.35, sway: seconds > 0.6 ? 0.007 : 0);

    /// <summary>A lute: brighter and drier, and played in tremolo where a note is held.</summary>
    public static Wave Lute(double hertz, double seconds)
    {
        const double stroke = 0.085;
        Wave Stroke() => Pluck(hertz, ring: 0.2, dullness: 1.1, sway: 0);
        if (seconds < 0.55)
            return Stroke();
        var roll = Enumerable.Range(1, (int)(seconds / stroke) - 1).Select(i => i * stroke + Noise.Next * 0.006);
        return Stroke() + Score.Strokes(Stroke, [.. roll]) * 0.45;
    }

    public static Wave Bass(double hertz, double seconds) =>
        Pluck(hertz, ring: Clamp(seconds * 0.55, 0.14, 0.7), dullness: 1.7, sway: 0);

    /// <summary>A bamboo flute: it slides up into the note, and breath is heard around it.</summary>
    public static Wave Flute(double hertz, double seconds)
    {
        var air = Filter.BandPass(hertz * 2, 3);
        var breath = Wave.From(
            seconds + 0.1,
            t => air.Next(Noise.Next) * (0.1 + 0.5 * Exp(-t / 0.04)) * Swell(t, seconds, 0.02)
        );
        return Sustain(hertz, seconds, [1, 0.24, 0.16, 0.04, 0.025], attack: 0.05, slide: 0.02, vibrato: 0.006)
            + breath;
    }

    /// <summary>A two-stringed fiddle, nasal from the resonance of its skin.</summary>
    public static Wave Fiddle(double hertz, double seconds)
    {
        double Strength(int k) => (0.55 + Exp(-Pow((k * hertz - 1100) / 450, 2))) / Pow(k, 1.45);
        double[] overtones = [.. Enumerable.Range(1, (int)(4500 / hertz)).Select(Strength)];
        return Sustain(hertz, seconds, overtones, attack: 0.07, slide: 0.035, vibrato: 0.011);
    }

    /// <summary>A reed mouth organ, for chords that lie under everything else.</summary>
    public static Wave Reeds(double hertz, double seconds)
    {
        Wave Pipe(double tuning) => Sustain(hertz * tuning, seconds, [1, 0.35, 0.2, 0.08, 0.04], 0.5, 0, 0);
        return Pipe(1) * 0.7 + Pipe(1.003) * 0.3;
    }

    public static Wave Chime(double hertz, double seconds) =>
        Percussion.Ring(hertz, 0.28, (1, 1), (2, 0.16), (2.76, 0.1), (5.4, 0.02));

    /// <summary>A tuned wooden bar.</summary>
    public static Wave Bar(double hertz, double seconds) => Percussion.Ring(hertz, 0.075, (1, 1), (3, 0.12), (4, 0.15));

    private static Wave Pluck(double hertz, double ring, double dullness, double sway)
    {
        int count = Clamp((int)(Ceiling / hertz), 1, 20);
        double pluckedAt = Noise.Between(0.12, 0.16);
        var overtones = Enumerable.Range(1, count);
        double[] levels = [.. overtones.Select(k => Sin(PI * k * pluckedAt) / Pow(k, dullness))];
        double[] decays = [.. overtones.Select(k => Exp(-(1 + 0.42 * (k - 1)) / (ring * Wave.Rate)))];
        double phase = 0;
        var tone = Wave.From(
            ring * 6,
            t =>
            {
                // A string is sharp for a moment, while the finger's stretch is still in it.
                double bend = 0.004 * Exp(-t / 0.04) + sway * Clamp((t - 0.2) / 0.3, 0, 1) * Sin(Tau * 5 * t);
                phase += Tau * hertz * (1 + bend) / Wave.Rate;
                for (int k = 0; k < count; k++)
                    levels[k] *= decays[k];
                return Overtones(phase, levels);
            }
        );
        return tone.Normalised() + Percussion.Burst(Min(hertz * 4, 2400), 0.005) * 0.1;
    }

    private static Wave Sustain(
        double hertz,
        double seconds,
        double[] overtones,
        double attack,
        double slide,
        double vibrato
    )
    {
        double phase = 0;
        double speed = Noise.Between(4.8, 5.6);
        double At(double t)
        {
            double waver = Clamp((t - 0.18) / 0.4, 0, 1) * Sin(Tau * speed * t);
            phase += Tau * hertz * (1 - slide * Exp(-t / 0.03) + vibrato * waver) / Wave.Rate;
            return Overtones(phase, overtones) * Swell(t, seconds, attack) * (1 + 12 * vibrato * waver);
        }
        return Wave.From(seconds + attack * 1.5, At).Normalised();
    }

    /// <summary>Rises, leans into the middle of the note and lets go just after its end.</summary>
    private static double Swell(double t, double seconds, double attack) =>
        Sin(PI / 2 * Min(1, t / attack))
        * (0.75 + 0.25 * Sin(PI * Min(1, t / seconds * 1.1)))
        * Pow(Clamp((seconds + attack * 1.5 - t) / (attack * 2), 0, 1), 2);

    private static double Overtones(double phase, double[] levels)
    {
        // sin((k + 1)x) = 2 cos(x) sin(kx) - sin((k - 1)x): one sine serves the whole series.
        var (current, cosine) = SinCos(phase);
        double previous = 0;
        double sum = 0;
        foreach (double level in levels)
        {
            sum += level * current;
            (previous, current) = (current, 2 * cosine * current - previous);
        }
        return sum;
    }
}
