namespace MartialClub.Desktop;

/// <summary>One playing sound. Its volume glides, since a sudden change is heard as a click.</summary>
internal sealed class Voice(int serialId, string filePath, ISampleSource source, float volume, bool loop)
{
    private const float GlidePerSample = 1 / (0.04f * Mixer.SampleRate * Mixer.Channels);

    private float m_Gain = volume;
    private long m_Played;

    public int SerialId => serialId;

    public string FilePath => filePath;

    public float Volume { get; set; } = volume;

    /// <summary>A stopped voice is still mixed for the moment it takes to fade.</summary>
    public bool IsStopped { get; set; }

    public double Age => (double)m_Played / (Mixer.SampleRate * Mixer.Channels);

    /// <summary>Adds the next samples to the mix. False once nothing more will be heard.</summary>
    public bool MixInto(Span<float> mix, Span<float> scratch)
    {
        float target = IsStopped ? 0 : Volume;
        while (!mix.IsEmpty)
        {
            var block = scratch[..Math.Min(scratch.Length, mix.Length)];
            int count = source.Read(block);
            if (count == 0 && loop)
            {
                source.Rewind();
                count = source.Read(block);
            }
            if (count == 0)
                return false;

            for (int i = 0; i < count; i++)
            {
                m_Gain += Math.Clamp(target - m_Gain, -GlidePerSample, GlidePerSample);
                mix[i] += block[i] * m_Gain;
            }
            m_Played += count;
            mix = mix[count..];
        }
        return !IsStopped || m_Gain > 0;
    }
}
