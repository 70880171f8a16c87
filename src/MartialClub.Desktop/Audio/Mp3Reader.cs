using NLayer;

namespace MartialClub.Desktop;

/// <summary>Decodes an MP3 file to interleaved stereo, without the margins that would open a gap in a loop.</summary>
internal sealed class Mp3Reader
{
    /// <summary>The samples that MartialClub.Synth adds at either end of a file.</summary>
    private const int Margin = 2304;

    /// <summary>NLayer cuts the encoder's padding, but not the samples by which any decoder runs late.</summary>
    private const int DecoderLag = 529;

    private readonly MpegFile m_File;
    private long m_SamplesLeft;

    public Mp3Reader(byte[] file)
    {
        m_File = new MpegFile(new MemoryStream(file));
        if (m_File.SampleRate != Mixer.SampleRate)
            throw new InvalidDataException($"Its sample rate is {m_File.SampleRate} Hz, not {Mixer.SampleRate}.");
        m_SamplesLeft = Math.Max(0, m_File.Length / sizeof(float) / m_File.Channels - 2 * Margin) * Mixer.Channels;
        m_File.ReadSamples(stackalloc float[(Margin + DecoderLag) * m_File.Channels]);
    }

    public static float[] ReadAll(byte[] file)
    {
        var reader = new Mp3Reader(file);
        var samples = new float[reader.m_SamplesLeft];
        reader.Read(samples);
        return samples;
    }

    /// <summary>Fills as much of the buffer as is left of the file, and says how much that was.</summary>
    public int Read(Span<float> stereo)
    {
        stereo = stereo[..(int)Math.Min(stereo.Length, m_SamplesLeft)];
        m_SamplesLeft -= stereo.Length;
        if (m_File.Channels == Mixer.Channels)
            return m_File.ReadSamples(stereo);

        int count = m_File.ReadSamples(stereo[..(stereo.Length / 2)]);
        for (int i = count - 1; i >= 0; i--)
            stereo[2 * i] = stereo[2 * i + 1] = stereo[i];
        return count * 2;
    }
}
