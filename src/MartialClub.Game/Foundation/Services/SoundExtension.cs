namespace MartialClub.Game;

/// <summary>Plays sounds and music by their rows, and saves the groups' switches.</summary>
public static class SoundExtension
{
    public const string MusicGroup = "Music";
    public const string SoundGroup = "Sound";
    public const string UISoundGroup = "UISound";

    extension(SoundComponent sound)
    {
        /// <returns>The serial id by which the sound is stopped.</returns>
        public int PlaySound(int soundId) => Play(sound, soundId, SoundGroup);

        /// <summary>For the opening of a pop-up and the tap on a button, which the sound switch leaves on.</summary>
        public int PlayUISound(int soundId) => Play(sound, soundId, UISoundGroup);

        public void PlayMusic(int musicId)
        {
            sound.StopGroup(MusicGroup);
            sound.Play(
                AssetUtility.GetMusicAsset(DRMusic.Table[musicId].AssetName),
                MusicGroup,
                1,
                loop: true,
                stream: true
            );
        }

        public void Mute(string group, bool muted)
        {
            sound.SetGroup(group, muted: muted);
            GameEntry.Setting.SetBool(string.Format(Constant.Setting.SoundGroupMuted, group), muted);
        }

        public void SetVolume(string group, float volume)
        {
            sound.SetGroup(group, volume: volume);
            GameEntry.Setting.SetFloat(string.Format(Constant.Setting.SoundGroupVolume, group), volume);
        }
    }

    private static int Play(SoundComponent sound, int soundId, string group)
    {
        var row = DRSound.Table[soundId];
        return sound.Play(AssetUtility.GetSoundAsset(row.AssetName), group, row.Volume, row.Loop);
    }
}
