using static System.Math;

namespace MartialClub.Synth;

/// <summary>
/// A piece of music being laid down, eight steps to the bar. It is a ring: whatever still sounds at the end is
/// heard over the beginning, so the loop has no seam.
/// </summary>
public sealed class Arrangement
{
    private const int StepsPerBar = 8;

    /// <summary>Low enough for a button tap to be heard over it.</summary>
    private const double Loudness = 0.05;

    /// <summary>Open, mostly pentatonic voicings by their root, lowest note first.</summary>
    private static readonly Dictionary<string, string[]> s_Chords = new()
    {
        ["1"] = ["1,", "5,", "1", "2", "3"],
        ["2"] = ["2,", "6,", "2", "3", "6"],
        ["3"] = ["3,,", "3,", "5,", "2", "3"],
        ["4"] = ["4,,", "1,", "6,", "1", "3"],
        ["5"] = ["5,,", "2,", "5,", "6,", "2"],
        ["6"] = ["6,,", "3,", "6,", "1", "3"],
    };

    private readonly double m_Step;
    private readonly float[] m_Left;
    private readonly float[] m_Right;

    public Arrangement(int beatsPerMinute, int bars)
    {
        m_Step = 30.0 / beatsPerMinute;
        m_Left = new float[Wave.Count(bars * StepsPerBar * m_Step)];
        m_Right = new float[m_Left.Length];
    }

    public void Melody(int bar, Player player, string line)
    {
        if (line.Split('|').FirstOrDefault(measure => Score.Steps(measure).Length != StepsPerBar) is { } wrong)
            throw new FormatException($"This bar has not {StepsPerBar} steps: {wrong}");

        foreach (var (hertz, start, length) in Score.Read(line))
        {
            var note = player.Instrument(hertz * Pow(2, player.Octave), length * m_Step);
            Add(bar * StepsPerBar + start, note, player.Level * (start % 2 == 0 ? 1 : 0.82), player.Pan);
        }
    }

    /// <summary>Plays one figure over each bar's chord. The figure's letters a to e are the chord's notes.</summary>
    public void Accompany(int bar, Player player, string chords, string figure)
    {
        string Over(string root) =>
            string.Concat(figure.Select(c => c is >= 'a' and <= 'e' ? s_Chords[root][c - 'a'] : $"{c}"));
        Melody(bar, player, string.Join('|', Score.Steps(chords).Select(Over)));
    }

    /// <summary>Repeats a rhythm of sixteenths: X is a full stroke, x a light one.</summary>
    public void Beat(int bar, int bars, Func<Wave> stroke, double level, double pan, string rhythm)
    {
        for (int i = 0; i < bars * StepsPerBar * 2; i++)
        {
            char mark = rhythm[i % rhythm.Length];
            if (mark != '.')
                Add(bar * StepsPerBar + i / 2.0, stroke(), mark == 'X' ? level : level / 2, pan);
        }
    }

    public void Strike(int bar, Wave wave, double level) => Add(bar * StepsPerBar, wave, level, 0);

    /// <summary>The left and right channels, in a hall and at the loudness that all the music shares.</summary>
    public Wave[] Master(double hallSeconds)
    {
        var middle = (new Wave(m_Left) + new Wave(m_Right)) * 0.5;
        double seconds = (double)m_Left.Length / Wave.Rate;
        Wave InHall(float[] side, int seat) =>
            (new Wave(side) + Reverb.Echo(middle, hallSeconds, seat) * 0.42).Looped(seconds);
        Wave[] channels = [InHall(m_Left, 0), InHall(m_Right, 1)];
        double gain = Loudness / channels.Average(channel => channel.Loudness(seconds));
        return Array.ConvertAll(channels, channel => channel * gain);
    }

    /// <summary>No player is exactly on time, or twice equally loud.</summary>
    private void Add(double step, Wave wave, double level, double pan)
    {
        int start = Wave.Count(step * m_Step + Noise.Between(0, 0.009));
        level *= Noise.Between(0.88, 1);
        var (right, left) = SinCos((pan + 1) * PI / 4);
        wave.MixInto(m_Left, start, level * left);
        wave.MixInto(m_Right, start, level * right);
    }
}
