using System.Buffers;

namespace MartialClub.Game;

/// <summary>A word list with tables by character, so that a clean text is passed without a single set lookup.</summary>
public sealed class WordFilter
{
    private const int TableSize = char.MaxValue + 1;

    private static readonly SearchValues<char> s_ToSkip = SearchValues.Create(
        " \t\r\n`~!@#$%^&*()_+-=[]\\;',./{}|:\"<>?"
            + "·~！@#￥%……&*（）——+-=【】、；’，。、{}|：”《》？"
            + "αβγδεζηθικλμνξοπρστυφχψωΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩ"
            + "。，、；：？！…—·ˉ¨‘’“”々～‖∶＂＇｀｜〃〔〕〈〉《》「」『』．〖〗【】（）［］｛｝"
            + "ⅠⅡⅢⅣⅤⅥⅦⅧⅨⅩⅪⅫ"
            + "≈≡≠＝≤≥＜＞≮≯∷±＋－×÷／∫∮∝∞∧∨∑∏∪∩∈∵∴⊥∥∠⌒⊙≌∽√§№☆★○●◎◇◆□℃‰€■△▲※→←↑↓〓¤°＃＆＠＼︿＿￣―♂♀"
            + "┌┍┎┐┑┒┓─┄┈├┝┞┟┠┡┢┣│┆┊┬┭┮┯┰┱┲┳┼┽┾┿╀╁╂╃└┕┖┗┘┙┚┛━┅┉┤┥┦┧┨┩┪┫┃┇┋┴┵┶┷┸┹┺┻╋╊╉╈╇╆╅╄"
    );

    private readonly HashSet<string> m_Words = [];

    /// <summary>By character, a bit for each position it has in some word; the last bit stands for all later ones.</summary>
    private readonly byte[] m_Positions = new byte[TableSize];

    /// <summary>By first character, the longest word's length; 255 stands for that or more.</summary>
    private readonly byte[] m_MaxLength = new byte[TableSize];
    private readonly BitArray m_EndsWord = new(TableSize);

    public WordFilter(IEnumerable<string> words)
    {
        foreach (string word in words.Select(line => Prepare(line.Trim())).Where(word => word != ""))
        {
            for (int i = 0; i < word.Length; i++)
                m_Positions[word[i]] |= PositionBit(i);
            m_MaxLength[word[0]] = Math.Max(m_MaxLength[word[0]], byte.CreateSaturating(word.Length));
            m_EndsWord[word[^1]] = true;
            m_Words.Add(word);
        }
    }

    public bool IsMatch(string text)
    {
        var letters = Prepare(text).AsSpan();
        for (int start = 0; start < letters.Length; start++)
        {
            if (StartsWithWord(letters[start..]))
                return true;
        }
        return false;
    }

    private bool StartsWithWord(ReadOnlySpan<char> text)
    {
        int longest = m_MaxLength[text[0]];
        int limit = longest == byte.MaxValue ? text.Length : Math.Min(longest, text.Length);
        for (int i = 0; i < limit && (m_Positions[text[i]] & PositionBit(i)) != 0; i++)
        {
            if (m_EndsWord[text[i]] && m_Words.GetAlternateLookup<ReadOnlySpan<char>>().Contains(text[..(i + 1)]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Every position from the seventh on shares one bit. Shifting by the position itself would come round to the
    /// first bits again past 31 letters, and then miss a long word that is listed.
    /// </summary>
    private static byte PositionBit(int position) => (byte)(1 << Math.Min(position, 7));

    private static string Prepare(string text) =>
        string.Concat(text.Where(letter => !s_ToSkip.Contains(letter))).ToLowerInvariant();
}
