namespace MartialClub.Game;

/// <summary>Finds prohibited words, whatever their case and whatever symbols are put between their letters.</summary>
public static class IllegalWordsDetection
{
    private static WordFilter? s_Filter;

    static IllegalWordsDetection() => Statics.OnReset(() => s_Filter = null);

    public static bool IsExistIllegalWords(string text)
    {
        s_Filter ??= new WordFilter(
            File.ReadLines(AssetFiles.Locate(AssetUtility.GetConfigAsset("IllegalWords", fromBytes: false)))
        );
        return s_Filter.IsMatch(text);
    }
}
