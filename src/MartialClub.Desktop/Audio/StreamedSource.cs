namespace MartialClub.Desktop;

/// <summary>Decodes as it plays. The file is held in memory, so the audio thread never waits for a disk.</summary>
internal sealed class StreamedSource(byte[] file) : ISampleSource
{
    private Mp3Reader m_Reader = new(file);

    public int Read(Span<float> stereo) => m_Reader.Read(stereo);

    public void Rewind() => m_Reader = new Mp3Reader(file);
}
