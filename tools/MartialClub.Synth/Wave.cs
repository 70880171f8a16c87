namespace MartialClub.Synth;

/// <summary>One channel of sound. Waves are layered with <c>+</c>, scaled with <c>*</c> and delayed with <see cref="At"/>.</summary>
public sealed class Wave(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples => samples;

    public double Peak => samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, in order, and eases both ends so that the wave cannot click.</summary>
    public static Wave From(double seconds, Func<double, double> at)
    {
        var result = new float[Count(seconds)];
        for (int i = 0; i < result.Length; i++)
        {
            double time = (double)i / Rate;
            result[i] = (float)(at(time) * Math.Min(1, time / 0.0015) * Math.Min(1, (seconds - time) / 0.02));
        }
        return new Wave(result);
    }

    public static Wave Sum(IEnumerable<Wave> waves) => waves.Aggregate((sum, wave) => sum + wave);

    public static Wave operator +(Wave first, Wave second)
    {
        var sum = new float[Math.Max(first.Samples.Length, second.Samples.Length)];
        first.MixInto(sum, 0, 1);
        second.MixInto(sum, 0, 1);
        return new Wave(sum);
    }

    public static Wave operator *(Wave wave, double gain) => wave.Map(sample => sample * gain);

    public Wave At(double seconds) => new([.. new float[Count(seconds)], .. samples]);

    public Wave Map(Func<double, double> change) => new(Array.ConvertAll(samples, sample => (float)change(sample)));

    public Wave Normalised() => this * (1 / Peak);

    /// <summary>Adds this wave to a buffer. What runs past the buffer's end comes in again at its start.</summary>
    public void MixInto(float[] buffer, int start, double gain)
    {
        for (int i = 0; i < samples.Length; i++)
            buffer[(start + i) % buffer.Length] += (float)(samples[i] * gain);
    }

    /// <summary>A seamless loop: the tail rings on over the beginning.</summary>
    public Wave Looped(double seconds)
    {
        var loop = new float[Count(seconds)];
        MixInto(loop, 0, 1);
        return new Wave(loop);
    }

    /// <summary>Drops the end, once it is too quiet to hear.</summary>
    public Wave Trimmed()
    {
        double floor = Peak * 0.003;
        double seconds = (double)Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) / Rate;
        return From(seconds, time => samples[Count(time)]);
    }

    /// <summary>How loud the loudest stretch seems: its RMS, less the bass that the ear all but ignores.</summary>
    public double Loudness(double seconds)
    {
        var heard = Array.ConvertAll(Map(Filter.HighPass(140).Next).Samples, sample => (double)sample * sample);
        int window = Count(seconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] - (i >= window ? heard[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
