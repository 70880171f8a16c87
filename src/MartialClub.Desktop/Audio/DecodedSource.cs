/*
 * Hands out samples decoded beforehand from a moving position; at the end it copies nothing and
 * returns 0 until rewound.
 */
namespace MartialClub.Desktop;

internal sealed class DecodedSource(float[] samples) : ISampleSource
{
    private int m_Position;

    public int Read(Span<float> stereo)
    {
        int count = Math.Min(stereo.Length, samples.Length - m_Position);
        samples.AsSpan(m_Position, count).CopyTo(stereo);
        m_Position += count;
        return count;
    }

    public void Rewind() => m_Position = 0;
}
