namespace MartialClub.Tools;

/// <summary>
/// Thai writes no spaces between its words, so the writer marks them (U+200B) and the lines break only at the marks,
/// or, in a text without them, wherever a syllable may begin. Every place where a Thai text can break must lie between
/// two words.
/// </summary>
public static class ThaiWords
{
    // Longer than any one word: Thai this long has words, so it needs the marks to wrap between them.
    private const int LongestUnmarked = 16;

    /// <summary>Words that make one word with the next: the one who does it, the quality, the doing.</summary>
    private static readonly string[] s_Openers = ["ผู้", "ความ", "การ"];

    /// <param name="text">The Thai text of a term.</param>
    /// <param name="words">Words that are one word each, whatever they are made of: the game's names for its ideas.</param>
    /// <returns>What is wrong, as the end of a sentence that begins with the term.</returns>
    public static IEnumerable<string> Faults(string text, IEnumerable<string> words)
    {
        bool marked = text.Contains(LineBreaks.WordMark);
        if (!marked && text.Count(LineBreaks.IsThai) > LongestUnmarked)
        {
            yield return "has no word marks (U+200B) between its Thai words";
            yield break;
        }

        for (int i = 1; i < text.Length; i++)
        {
            int last = text[i - 1] == LineBreaks.WordMark ? i - 2 : i - 1;
            if (
                last < 0
                || !LineBreaks.IsThai(text[last])
                || !LineBreaks.IsThai(text[i])
                || !LineBreaks.IsAllowedBefore(text, i, marked)
            )
                continue;
            string spot =
                $"\"{Plain(text[Math.Max(0, last - 4)..(last + 1)])} / {Plain(text[i..Math.Min(text.Length, i + 5)])}\"";
            if (!marked)
            {
                yield return $"can break inside a Thai word, as at {spot}: mark its words (U+200B), and end a text of one word with a mark";
                yield break;
            }
            if (IsWithinASyllable(text[last], text[i]))
                yield return $"has a word mark inside a Thai syllable, at {spot}";
            else if (s_Openers.Contains(WordBefore(text, last + 1)))
                yield return $"has a word mark after \"{WordBefore(text, last + 1)}\", which makes one word with the next, at {spot}";
        }

        foreach (string word in words.Where(word => IsParted(text, word)))
            yield return $"has a word mark inside the word \"{word}\"";
    }

    /// <summary>Whether the word stands whole, between two breaks, with a mark inside it.</summary>
    private static bool IsParted(string text, string word)
    {
        for (int start = 0; start < text.Length; start++)
        {
            if (start > 0 && LineBreaks.IsThai(text[start - 1]))
                continue;
            int end = start;
            for (int letter = 0; letter < word.Length && end < text.Length; end++)
            {
                if (text[end] == word[letter])
                    letter++;
                else if (text[end] != LineBreaks.WordMark || letter == 0)
                    break;
                if (letter == word.Length)
                {
                    end++;
                    break;
                }
            }
            string found = text[start..end];
            if (Plain(found) == word && found != word && (end == text.Length || !LineBreaks.IsThai(text[end])))
                return true;
        }
        return false;
    }

    private static string Plain(string text) =>
        text.Replace(LineBreaks.WordMark.ToString(), "", StringComparison.Ordinal);

    /// <summary>A vowel or tone written after its consonant, or a vowel written before it, cannot be parted from it.</summary>
    private static bool IsWithinASyllable(char before, char after) =>
        before is >= 'เ' and <= 'ไ'
        || after is 'ะ' or 'ั' or 'า' or 'ำ' or 'ๅ' or 'ๆ' or (>= 'ิ' and <= 'ฺ') or (>= '็' and <= '๎');

    /// <summary>The Thai letters that end at <paramref name="end"/>, back to a mark, a space or any other letter.</summary>
    private static string WordBefore(string text, int end)
    {
        int start = end;
        while (start > 0 && LineBreaks.IsThai(text[start - 1]))
            start--;
        return text[start..end];
    }
}
