namespace MartialClub.Desktop;

/// <summary>Stands in for the mixer on a machine without sound.</summary>
internal sealed class Silence : IAudioOutput
{
    public void Play(int serialId, string filePath, float volume, bool loop, bool stream) { }

    public void SetVolume(int serialId, float volume) { }

    public void Stop(int serialId) { }

    public bool IsPlaying(int serialId) => false;
}
