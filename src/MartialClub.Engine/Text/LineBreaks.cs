namespace MartialClub.Engine;

/// <summary>Where a line may end, in the five languages.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…～·,.;:?!)%万亿兆";
    private const string NeverLast = "（《「『【“‘(";

    public static bool IsAllowedBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ')
            return false;
        if (before is ' ' or '\u200b')
            return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsWide(before) || IsWide(after))
            return true;
        // Thai has no spaces between words. Without a dictionary, take the places where a syllable must begin.
        return IsThai(before)
            && (after is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' or '์' && after is >= 'ก' and <= 'ฮ'));
    }

    public static bool IsThai(char letter) => letter is >= '\u0e00' and <= '\u0e7f';

    private static bool IsWide(char letter) => letter >= '\u2e80' && !char.IsSurrogate(letter);
}
