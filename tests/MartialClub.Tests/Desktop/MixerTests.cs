/*
 * Plays the game's own sound files through a Mixer without an audio device. Time passes only when
 * Listen pulls samples through Mix, so every length is exact and repeatable. Sounds are known by
 * the serial number given to Play.
 */
using MartialClub.Desktop;

namespace MartialClub.Tests;

public class MixerTests
{
    /// <summary>
    /// Counts samples over all channels, which lie interleaved.
    /// </summary>
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    private readonly Mixer m_Mixer = new();

    [Theory]
    [InlineData("Club", 48, 82)]
    [InlineData("Adventure", 40, 112)]
    [InlineData("Battle", 48, 138)]
    public void MusicComesRoundOnTheBeatWithoutAClick(string name, int bars, int beatsPerMinute)
    {
        // For "Club", 48 bars of 4 beats at 82 a minute last about 140.5 seconds. Rounding before
        // multiplying by the channels keeps the turn on a whole frame.
        int turn = (int)Math.Round(bars * 4 * 60.0 / beatsPerMinute * Mixer.SampleRate) * Mixer.Channels;
        m_Mixer.Play(1, Asset($"Music/{name}"), 1, loop: true, stream: true);

        var heard = Listen(turn + Second);

        Assert.Equal(heard[..Second], heard[turn..]);
        // The second difference within one channel: zero on a straight line, large where the wave
        // jumps.
        float Bend(int i) => Math.Abs(heard[i] - 2 * heard[i - Mixer.Channels] + heard[i - 2 * Mixer.Channels]);
        float atSeam = Enumerable.Range(turn - 4, 12).Max(Bend);
        // Stops at turn - 5, right before the window around the seam.
        float elsewhere = Enumerable.Range(turn - Second, Second - 4).Max(Bend);
        Assert.True(atSeam <= elsewhere, $"The wave bends by {atSeam} at the seam and by {elsewhere} before it.");
        Assert.True(Peak(heard[turn..(turn + 400)]) > 0.005f, "There is a gap at the seam.");
    }

    [Fact]
    public void AShowerOfCoinsIsHardlyLouderThanOne()
    {
        m_Mixer.Play(0, Asset("Sound/GetCoin"), 0.2f, loop: false, stream: false);
        float one = Peak(Listen(Second));

        float shower = 0;
        // Ten coins for each thirtieth of a second make 300 in one second.
        for (int serial = 1; serial <= 300; serial++)
        {
            m_Mixer.Play(serial, Asset("Sound/GetCoin"), 0.2f, loop: false, stream: false);
            if (serial % 10 == 0)
                shower = Math.Max(shower, Peak(Listen(Second / 30)));
        }

        Assert.InRange(shower, one / 2, one * 2);
        Assert.InRange(Enumerable.Range(1, 300).Count(m_Mixer.IsPlaying), 1, 3);
    }

    [Fact]
    public void ASoundEndsByItselfAndALoopWhenItIsStopped()
    {
        m_Mixer.Play(1, Asset("Sound/ButtonTap"), 1, loop: false, stream: false);
        m_Mixer.Play(2, Asset("Sound/ArtWooden"), 1, loop: true, stream: false);
        Listen(3 * Second);
        Assert.Equal((false, true), (m_Mixer.IsPlaying(1), m_Mixer.IsPlaying(2)));

        m_Mixer.SetVolume(2, 0);
        // Only the last of the two seconds must be silent, which leaves room for the sound to die
        // away.
        Assert.Equal(0, Peak(Listen(2 * Second)[Second..]));
        m_Mixer.SetVolume(2, 1);
        Assert.True(Peak(Listen(2 * Second)) > 0.1f);

        m_Mixer.Stop(2);
        Assert.False(m_Mixer.IsPlaying(2));
        Assert.Equal(0, Peak(Listen(2 * Second)[Second..]));
    }

    [Fact]
    public void EverySoundAtOnceDoesNotClip()
    {
        var files = Directory.GetFiles(Path.GetDirectoryName(Asset("Sound/GetCoin"))!);
        foreach (var (serial, file) in files.Index())
        {
            m_Mixer.Play(serial, file, 1, loop: false, stream: false);
            Assert.True(m_Mixer.IsPlaying(serial), file);
        }

        // The lower bound makes sure that clipping is not avoided by turning everything down too
        // far.
        Assert.InRange(Peak(Listen(Second)), 0.7f, 1);
    }

    private static string Asset(string name) => Path.Combine(AppContext.BaseDirectory, $"Assets/Game/{name}.mp3");

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private float[] Listen(int samples)
    {
        var heard = new float[samples];
        m_Mixer.Mix(heard);
        return heard;
    }
}
