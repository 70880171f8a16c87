/*
 * Checks that each sound and music row has its file on disk, by turning the asset name into a game
 * path and then a content path.
 */
namespace MartialClub.Tools;

public static class SoundRules
{
    public static void FilesExist(Report report)
    {
        foreach (DRSound sound in DRSound.Table)
            Require(sound, AssetUtility.GetSoundAsset(sound.AssetName));
        foreach (DRMusic music in DRMusic.Table)
            Require(music, AssetUtility.GetMusicAsset(music.AssetName));

        void Require(DataRowBase row, string asset) =>
            report.Require(File.Exists(ContentFiles.PathOf(asset)), row, $"There is no file {asset}.");
    }
}
