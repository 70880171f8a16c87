namespace MartialClub.Engine;

/// <summary>The clips of one kind of rig. Build it once; all rigs of the kind share it.</summary>
public sealed class ClipSet
{
    private readonly Dictionary<string, Entry> m_Entries = [];

    public ClipSet(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
        {
            var tracks = clip.Tracks.Select(track => (Slot: SlotOf(track.Path, track.Channel), track.Curve));
            m_Entries.Add(clip.Name, new Entry(clip, [.. tracks.Reverse().DistinctBy(track => track.Slot)]));
        }
    }

    public IEnumerable<Clip> All => m_Entries.Values.Select(entry => entry.Clip);

    /// <summary>Every channel that any of the clips keys.</summary>
    internal List<(string Path, Channel Channel)> Slots { get; } = [];

    public bool Contains(string name) => m_Entries.ContainsKey(name);

    internal Entry Get(string name) =>
        m_Entries.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no clip '{name}'.");

    private int SlotOf(string path, Channel channel)
    {
        if (!Slots.Contains((path, channel)))
            Slots.Add((path, channel));
        return Slots.IndexOf((path, channel));
    }

    internal sealed record Entry(Clip Clip, (int Slot, Curve Curve)[] Tracks);
}
