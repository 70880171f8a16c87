namespace MartialClub.Framework;

/// <summary>The host's mixer. Voices are named by the serial id of their sound.</summary>
public interface IAudioOutput
{
    /// <summary>Starts an MP3 file. Music is streamed; anything else is decoded once and kept.</summary>
    void Play(int serialId, string filePath, float volume, bool loop, bool stream);

    void SetVolume(int serialId, float volume);

    void Stop(int serialId);

    bool IsPlaying(int serialId);
}
