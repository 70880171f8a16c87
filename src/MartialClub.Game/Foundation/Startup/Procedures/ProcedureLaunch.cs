/*
 * Prepares what the first screens need: build information, language, and the mute state and volume
 * of three sound groups. All of it happens in OnEnter; the first update then moves on to
 * ProcedureSplash.
 */
namespace MartialClub.Game;

/// <summary>Applies the saved language and sound settings.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    /// <summary>
    /// Used only while no music volume is saved; the other two groups start at 1.
    /// </summary>
    private const float DefaultMusicVolume = 0.3f;

    protected override void OnEnter(ProcedureComponent owner)
    {
        base.OnEnter(owner);
        GameEntry.BuildData.InitBuildInfo();
        // A null or empty setting does not match, which leaves the language chosen from the host's
        // culture.
        if (GameEntry.Setting.GetString(Constant.Setting.Language) is { Length: > 0 } language)
            GameEntry.Localization.Language = language;

        InitGroup(
            SoundExtension.MusicGroup,
            Constant.Setting.MusicMuted,
            Constant.Setting.MusicVolume,
            DefaultMusicVolume
        );
        InitGroup(SoundExtension.SoundGroup, Constant.Setting.SoundMuted, Constant.Setting.SoundVolume, 1);
        InitGroup(SoundExtension.UISoundGroup, Constant.Setting.UISoundMuted, Constant.Setting.UISoundVolume, 1);
        Log.Info("Init sound settings complete.");
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
        Owner.ChangeState<ProcedureSplash>();

    /// <summary>
    /// Mute and volume are stored separately, so unmuting can bring back the saved volume.
    /// </summary>
    private static void InitGroup(string group, string mutedKey, string volumeKey, float defaultVolume)
    {
        GameEntry.Sound.Mute(group, GameEntry.Setting.GetBool(mutedKey));
        GameEntry.Sound.SetVolume(group, GameEntry.Setting.GetFloat(volumeKey, defaultVolume));
    }
}
