namespace MartialClub.Engine;

/// <summary>
/// Keyed movement of the parts of a rig. Key times are shares of the clip's length. What a clip does not key
/// stays in its rest pose, so a prop that rests invisible shows only in the clips that ask for it.
/// </summary>
public sealed class Clip(string name, float length, bool loop = true)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;

    internal List<(string Path, Channel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Keys a channel of the part at a path. A later track of the same channel wins.</summary>
    public Clip Key(string path, Channel channel, params (float Time, float Value)[] keys) =>
        Key(path, channel, new Curve(keys));

    public Clip Key(string path, Channel channel, Curve curve)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Tracks.Add((path, channel, curve));
        return this;
    }

    /// <summary>Holds a channel at one value.</summary>
    public Clip Set(string path, Channel channel, float value) => Key(path, channel, (0, value));

    /// <summary>Raises <see cref="ClipPlayer.EventFired"/> at this share of every run.</summary>
    public Clip Event(float time, string eventName)
    {
        Events.Add((time, eventName));
        return this;
    }
}
