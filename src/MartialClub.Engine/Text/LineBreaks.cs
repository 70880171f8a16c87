namespace MartialClub.Engine;

/// <summary>Where a line may end, in the five languages. The content check holds the texts to it too.</summary>
public static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…～·,.;:?!)%万亿兆";
    private const string NeverLast = "（《「『【“‘(";

    /// <summary>A zero-width space: the writer's mark between two Thai words.</summary>
    public const char WordMark = '\u200b';

    /// <param name="marked">The text carries word marks, so its Thai breaks only at them.</param>
    public static bool IsAllowedBefore(string text, int index, bool marked)
    {
        var (before, after) = (text[index - 1], text[index]);
        // The repeat mark follows its word after a space, and goes with it.
        if (after is ' ' or WordMark or 'ๆ')
            return false;
        if (before is ' ' or WordMark)
            return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsWide(before) || IsWide(after))
            return true;
        // Thai has no spaces between words. Unmarked, as a typed name is, take the places where a syllable must begin.
        return !marked
            && IsThai(before)
            && (after is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' or '์' && after is >= 'ก' and <= 'ฮ'));
    }

    public static bool IsThai(char letter) => letter is >= '\u0e00' and <= '\u0e7f';

    private static bool IsWide(char letter) => letter >= '\u2e80' && !char.IsSurrogate(letter);
}
