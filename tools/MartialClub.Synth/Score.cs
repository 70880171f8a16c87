namespace MartialClub.Synth;

/// <summary>Plays a note: its pitch, and how long it is held.</summary>
public delegate Wave Instrument(double hertz, double seconds);

/// <summary>
/// Numbered notation, always in D so that every sound agrees with whatever music it is heard over.
/// A step is a degree (<c>5</c>; <c>5'</c> is an octave up, <c>5,</c> an octave down), a rest (<c>0</c>),
/// a hold (<c>-</c>) or a divided step (<c>5/6</c>). Bar lines are for the eye.
/// </summary>
public static class Score
{
    private const double Tonic = 293.665;
    private static readonly int[] s_Semitones = [0, 2, 4, 5, 7, 9, 11];

    public static double Pitch(string note) =>
        Tonic * Math.Pow(2, s_Semitones[note[0] - '1'] / 12.0 + note.Count('\'') - note.Count(','));

    public static string[] Steps(string line) => line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The notes of a line, with their start and length in steps.</summary>
    public static List<(double Hertz, double Start, double Length)> Read(string line)
    {
        var notes = new List<(double Hertz, double Start, double Length)>();
        double position = 0;
        foreach (var parts in Steps(line).Select(step => step.Split('/')))
        {
            double length = 1.0 / parts.Length;
            foreach (string part in parts)
            {
                if (part == "-")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                else if (part != "0")
                    notes.Add((Pitch(part), position, length));
                position += length;
            }
        }
        return notes;
    }

    /// <summary>A short phrase at <paramref name="step"/> seconds a step.</summary>
    public static Wave Phrase(Instrument instrument, string line, double step) =>
        Wave.Sum(Read(line).Select(note => instrument(note.Hertz, note.Length * step).At(note.Start * step)));

    /// <summary>A fresh stroke at each of the times.</summary>
    public static Wave Strokes(Func<Wave> stroke, params double[] times) =>
        Wave.Sum(times.Select(time => (stroke() * Noise.Between(0.75, 1)).At(time)));

    /// <summary>Strokes at uneven moments within a span: coins, rubble, applause.</summary>
    public static Wave Scatter(Func<Wave> stroke, int count, double seconds) =>
        Strokes(stroke, [.. Enumerable.Range(0, count).Select(i => (i + Noise.Between(0, 0.8)) * seconds / count)]);
}
