/*
 * Gathers the string keys for three stores: data passed between procedures, saved preferences and
 * the config file. A key must be the same text where a value is written and where it is read, so
 * both sides should use these constants. Renaming a preference key leaves values saved under the
 * old name unread.
 */
namespace MartialClub.Game;

public static partial class Constant
{
    /// <summary>Keys and names that the procedures share.</summary>
    public static class ProcedureData
    {
        public const string NextSceneId = "NextSceneId";
        public const string CurrentSceneName = "CurrentSceneName";
        public const string PreviousBackgroundMusicId = "PreviousBackgroundMusicId";
        /// <summary>
        /// This and the next four are names used as values, not keys.
        /// </summary>
        public const string MenuSceneName = "Menu";
        public const string MainSceneName = "Main";
        public const string SplashSceneName = "Splash";
        public const string LoadingFormName = "U_Loading";
        public const string TopGroupName = "Top";
        public const string PreloadResourceCount = "PreloadResourceCount";
        public const string LoadedResourceCount = "LoadedResourceCount";
    }

    /// <summary>Keys of the preferences. {0} is the name of a sound group.</summary>
    public static class Setting
    {
        public const string Language = "Setting.Language";
        /// <summary>
        /// A format pattern: the group "Music" gives Setting.MusicMuted, the very text of
        /// MusicMuted below. Pattern and fixed keys must therefore change together, or the two
        /// routes would reach different entries.
        /// </summary>
        public const string SoundGroupMuted = "Setting.{0}Muted";
        public const string SoundGroupVolume = "Setting.{0}Volume";
        public const string MusicMuted = "Setting.MusicMuted";
        public const string MusicVolume = "Setting.MusicVolume";
        public const string SoundMuted = "Setting.SoundMuted";
        public const string SoundVolume = "Setting.SoundVolume";
        public const string UISoundMuted = "Setting.UISoundMuted";
        public const string UISoundVolume = "Setting.UISoundVolume";
        /// <summary>
        /// Has no group in its name, so neither pattern above can produce it.
        /// </summary>
        public const string Vibrate = "Setting.Vibrate";
    }

    /// <summary>Keys of the config file.</summary>
    public static class DefaultConfig
    {
        public const string GuideEnable = "Guide.Enable";
        public const string SkipAntiAddiction = "GM.SkipAntiAddiction";
    }
}
