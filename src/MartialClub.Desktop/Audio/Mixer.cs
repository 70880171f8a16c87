namespace MartialClub.Desktop;

/// <summary>Sums the playing sounds. The game calls it on the main thread, the device on its own.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A busy club earns dozens of coins a second; they must not pile up into a roar.</summary>
    private const int MaxVoicesPerFile = 3;

    /// <summary>Copies that start closer together than this, in seconds, are heard as one louder sound.</summary>
    private const double MinGap = 0.07;

    /// <summary>Above this level the mix is rounded off rather than clipped.</summary>
    private const float Knee = 0.7f;

    private readonly Lock m_Lock = new();
    private readonly List<Voice> m_Voices = [];
    private readonly Dictionary<string, float[]> m_Decoded = [];
    private readonly float[] m_Scratch = new float[2048];

    public void Play(int serialId, string filePath, float volume, bool loop, bool stream)
    {
        if (Open(filePath, stream) is not { } source)
            return;

        lock (m_Lock)
        {
            var copies = m_Voices.FindAll(voice => voice.FilePath == filePath && !voice.IsStopped);
            if (copies is [.., { Age: < MinGap }] && !loop)
                return;
            if (copies.Count >= MaxVoicesPerFile)
                copies[0].IsStopped = true;
            m_Voices.Add(new Voice(serialId, filePath, source, volume, loop));
        }
    }

    public void SetVolume(int serialId, float volume)
    {
        lock (m_Lock)
            Find(serialId)?.Volume = volume;
    }

    public void Stop(int serialId)
    {
        lock (m_Lock)
            Find(serialId)?.IsStopped = true;
    }

    public bool IsPlaying(int serialId)
    {
        lock (m_Lock)
            return Find(serialId) != null;
    }

    /// <summary>Writes the next stretch of interleaved stereo.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (m_Lock)
        {
            for (int i = m_Voices.Count - 1; i >= 0; i--)
            {
                if (!TryMix(m_Voices[i], output))
                    m_Voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private bool TryMix(Voice voice, Span<float> output)
    {
        try
        {
            return voice.MixInto(output, m_Scratch);
        }
        catch (Exception exception)
        {
            // Thrown on into the device's native thread, it would end the process.
            Log.Error($"Can not go on playing '{voice.FilePath}': {exception.Message}");
            return false;
        }
    }

    private ISampleSource? Open(string filePath, bool stream)
    {
        try
        {
            if (stream)
                return new StreamedSource(File.ReadAllBytes(filePath));
            if (!m_Decoded.TryGetValue(filePath, out var samples))
                m_Decoded[filePath] = samples = Mp3Reader.ReadAll(File.ReadAllBytes(filePath));
            return new DecodedSource(samples);
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Can not play '{filePath}': {exception.Message}");
            return null;
        }
    }

    private Voice? Find(int serialId)
    {
        foreach (var voice in m_Voices)
        {
            if (voice.SerialId == serialId && !voice.IsStopped)
                return voice;
        }
        return null;
    }
}
