namespace MartialClub.Game;

/// <summary>
/// One clip of a figure, written as key poses and prop cues at their times in seconds. A loop returns to its first
/// pose by itself.
/// </summary>
public sealed class Move
{
    private readonly List<(float Time, Pose Pose)> m_Poses = [];
    private readonly List<(Prop Prop, PropKey[] Keys)> m_Cues = [];
    private readonly List<(float Time, string Name)> m_Events = [];

    private Move(string name, float length, bool loops, Pose first)
    {
        Name = name;
        Length = length;
        Loops = loops;
        m_Poses.Add((0, first));
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }
    public IReadOnlyList<(float Time, string Name)> Events => m_Events;
    public IEnumerable<Prop> Props => m_Cues.Select(cue => cue.Prop).Distinct();

    public static Move Loop(string name, float length, Pose first) => new(name, length, loops: true, first);

    public static Move Once(string name, float length, Pose first) => new(name, length, loops: false, first);

    /// <summary>The same poses and props under another name, without the events.</summary>
    public Move Renamed(string name)
    {
        var copy = new Move(name, Length, Loops, m_Poses[0].Pose);
        copy.m_Poses.AddRange(m_Poses.Skip(1));
        copy.m_Cues.AddRange(m_Cues);
        return copy;
    }

    public Move At(float time, Pose pose)
    {
        m_Poses.Add((time, Unwind(pose)));
        return this;
    }

    public Move Event(float time, string name)
    {
        m_Events.Add((time, name));
        return this;
    }

    /// <summary>Shows a prop from its first key to its last.</summary>
    public Move Show(Prop prop, params PropKey[] keys)
    {
        m_Cues.Add((prop, keys));
        return this;
    }

    /// <summary>Shows a prop throughout.</summary>
    public Move Hold(Prop prop, float angle = 0, float x = 0, float y = 0, float size = 1) =>
        Show(prop, new(0, x, y, angle, size), new(Length, x, y, angle, size));

    /// <summary>A prop that bursts out and fades.</summary>
    public Move Flash(
        Prop prop,
        float time,
        float x = 0,
        float y = 0,
        float size = 1,
        float angle = 0,
        float lasts = 0.2f
    ) =>
        Show(
            prop,
            new(time, x, y, angle, size * 0.75f),
            new(time + lasts / 2, x, y, angle, size * 1.1f),
            new(time + lasts, x, y, angle, size * 1.25f, Alpha: 0)
        );

    /// <summary>A prop that throbs throughout.</summary>
    public Move Glow(Prop prop, float x = 0, float y = 0, float size = 1)
    {
        const int halfBeats = 8;
        var beats = Enumerable.Range(0, halfBeats + 1);
        return Show(
            prop,
            [
                .. beats.Select(i => new PropKey(
                    Length * i / halfBeats,
                    x,
                    y,
                    0,
                    size * (1 + i % 2 * 0.08f),
                    0.75f + i % 2 * 0.25f
                )),
            ]
        );
    }

    public Pose PoseAt(float time)
    {
        List<(float Time, Pose Pose)> keys = Loops ? [.. m_Poses, (Length, Unwind(m_Poses[0].Pose))] : m_Poses;
        return Pose.Mix(read => Smooth(keys.ConvertAll(key => (key.Time, read(key.Pose))), time));
    }

    /// <summary>Where the prop is at that time, or null while it is not shown.</summary>
    public PropKey? PropAt(Prop prop, float time)
    {
        const float slack = 0.001f;
        var keys = m_Cues
            .FindLast(cue => cue.Prop == prop && time >= cue.Keys[0].Time - slack && time <= cue.Keys[^1].Time + slack)
            .Keys;
        if (keys is null)
            return null;

        float Mix(Func<PropKey, float> read) => Smooth([.. keys.Select(key => (key.Time, read(key)))], time);
        return new(time, Mix(k => k.X), Mix(k => k.Y), Mix(k => k.Angle), Mix(k => k.Size), Mix(k => k.Alpha));
    }

    private Pose Unwind(Pose pose) =>
        pose with
        {
            Spin = pose.Spin + 360 * MathF.Round((m_Poses[^1].Pose.Spin - pose.Spin) / 360),
        };

    /// <summary>A curve that flows through the keys, slows into each turning point and never overshoots.</summary>
    private static float Smooth(List<(float Time, float Value)> keys, float time)
    {
        var next = keys.FindIndex(key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Value;

        float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
        float Tangent(int i)
        {
            if (i == 0 || i == keys.Count - 1)
                return keys.Count == 2 ? Slope(0) : 0;
            var (before, after) = (Slope(i - 1), Slope(i));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (Tangent(next - 1) * (1 - t) - Tangent(next) * t);
    }
}
