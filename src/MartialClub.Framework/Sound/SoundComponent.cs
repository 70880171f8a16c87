namespace MartialClub.Framework;

/// <summary>Plays files in named groups, each with its own volume and mute.</summary>
public sealed class SoundComponent(IAudioOutput output)
{
    private readonly Dictionary<string, (bool Muted, float Volume)> m_Groups = [];
    private readonly List<(int SerialId, string Group, float Volume)> m_Voices = [];
    private int m_Serial;

    /// <returns>The serial id by which the sound is stopped.</returns>
    public int Play(string assetName, string group, float volume, bool loop, bool stream = false)
    {
        m_Voices.RemoveAll(voice => !output.IsPlaying(voice.SerialId));
        m_Serial++;
        // A muted loop still runs, so that it is heard when its group is switched on again.
        if (loop || !IsMuted(group))
        {
            m_Voices.Add((m_Serial, group, volume));
            output.Play(m_Serial, AssetFiles.Locate(assetName), volume * Gain(group), loop, stream);
        }

        return m_Serial;
    }

    public void StopSound(int serialId) => output.Stop(serialId);

    public void StopGroup(string group) =>
        m_Voices.FindAll(voice => voice.Group == group).ForEach(voice => StopSound(voice.SerialId));

    public void StopAllSounds() => m_Voices.ForEach(voice => StopSound(voice.SerialId));

    public bool IsMuted(string group) => Group(group).Muted;

    public void SetGroup(string group, bool? muted = null, float? volume = null)
    {
        m_Groups[group] = (muted ?? IsMuted(group), volume ?? Group(group).Volume);
        foreach (var voice in m_Voices.Where(voice => voice.Group == group))
            output.SetVolume(voice.SerialId, voice.Volume * Gain(group));
    }

    private (bool Muted, float Volume) Group(string name) => m_Groups.GetValueOrDefault(name, (false, 1));

    private float Gain(string group) => IsMuted(group) ? 0 : Group(group).Volume;
}
