namespace MartialClub.Headless;

/// <summary>Plays nothing, and remembers what it was asked for.</summary>
public sealed class SilentAudio : IAudioOutput
{
    /// <summary>How often each file, by its bare name, was started.</summary>
    public Dictionary<string, int> Played { get; } = [];

    /// <summary>The loops that are running, by serial id.</summary>
    public Dictionary<int, (string Name, float Volume)> Loops { get; } = [];

    /// <summary>The serial id under which each file was last started.</summary>
    public Dictionary<string, int> LastSerialIds { get; } = [];

    /// <summary>The serial ids that were stopped.</summary>
    public HashSet<int> Stopped { get; } = [];

    public void Play(int serialId, string filePath, float volume, bool loop, bool stream)
    {
        string name = Path.GetFileNameWithoutExtension(filePath);
        Played[name] = Played.GetValueOrDefault(name) + 1;
        LastSerialIds[name] = serialId;
        if (loop)
            Loops[serialId] = (name, volume);
    }

    public void SetVolume(int serialId, float volume)
    {
        if (Loops.TryGetValue(serialId, out var loop))
            Loops[serialId] = (loop.Name, volume);
    }

    public void Stop(int serialId)
    {
        Loops.Remove(serialId);
        Stopped.Add(serialId);
    }

    public bool IsPlaying(int serialId) => Loops.ContainsKey(serialId);
}
