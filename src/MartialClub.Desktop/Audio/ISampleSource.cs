namespace MartialClub.Desktop;

/// <summary>Where a voice gets its interleaved stereo samples.</summary>
internal interface ISampleSource
{
    /// <summary>Returns the number of samples written: 0 at the end.</summary>
    int Read(Span<float> stereo);

    void Rewind();
}
