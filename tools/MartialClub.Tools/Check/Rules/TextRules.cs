using System.Text.RegularExpressions;

namespace MartialClub.Tools;

public static partial class TextRules
{
    // Longer than any one word: Thai this long has words, so it needs the marks to wrap between them.
    private const int LongestUnmarkedThai = 16;
    private const char WordMark = '\u200b';

    private static readonly string[] s_Header = ["#Term", .. Languages.All];

    /// <summary>Each line of the text files that defines a term: where it stands, and its cells.</summary>
    public static IEnumerable<(string Place, string[] Cells)> Lines() =>
        from file in ContentFiles.Find(AssetUtility.TextsDir, "*.txt")
        from line in File.ReadLines(file).Index()
        where line.Item.Length > 0 && line.Item[0] != '#'
        select ($"Texts/{Path.GetFileName(file)}, line {line.Index + 1}", line.Item.Split('\t'));

    public static void TextsAreComplete(Report report)
    {
        foreach (string file in ContentFiles.Find(AssetUtility.TextsDir, "*.txt"))
        {
            if (File.ReadLines(file).FirstOrDefault() != string.Join('\t', s_Header))
                report.Add(
                    $"Texts/{Path.GetFileName(file)}, line 1: The header must be {string.Join(", ", s_Header)}."
                );
        }
        CheckLines(report, Lines());
    }

    public static void CheckLines(Report report, IEnumerable<(string Place, string[] Cells)> lines)
    {
        Dictionary<string, string> places = [];
        foreach ((string place, string[] cells) in lines)
        {
            string term = cells[0];
            if (!places.TryAdd(term, place))
                report.Add($"{place}: {term} is already defined in {places[term]}.");
            if (cells.Length != s_Header.Length || cells.Any(string.IsNullOrWhiteSpace))
            {
                report.Add($"{place}: {term} needs exactly one text in each of the five languages.");
                continue;
            }

            for (int language = 1; language < cells.Length; language++)
            {
                string text = cells[language];
                if (!Parameters(text).SetEquals(Parameters(cells[1])))
                    report.Add($"{place}: {term} has other parameters in {s_Header[language]} than in English.");
                if (text.AsSpan().Count("<color") != text.AsSpan().Count("</color>"))
                    report.Add($"{place}: {term} has an unpaired colour tag in {s_Header[language]}.");
            }

            string thai = cells[Array.IndexOf(s_Header, Languages.Thai)];
            if (!thai.Contains(WordMark) && thai.Count(IsThai) > LongestUnmarkedThai)
                report.Add($"{place}: {term} has no word marks (U+200B) between its Thai words.");
        }
    }

    /// <summary>Each idea of the lexicon goes by its one name, in every term that speaks of it.</summary>
    public static void IdeasKeepTheirNames(Report report) => CheckNames(report, Lines(), Lexicon.Ideas);

    public static void CheckNames(
        Report report,
        IEnumerable<(string Place, string[] Cells)> lines,
        IReadOnlyList<Lexicon.Idea> ideas
    )
    {
        Dictionary<string, (string Place, string[] Cells)> byTerm = [];
        foreach (var line in lines)
            byTerm.TryAdd(line.Cells[0], line);
        foreach (var idea in ideas)
        {
            foreach (string term in idea.Terms)
            {
                if (!byTerm.TryGetValue(term, out var line))
                {
                    report.Add($"Lexicon: {term}, listed under the {idea.Name}, is no term.");
                    continue;
                }
                for (int language = 1; language < line.Cells.Length && language <= idea.Names.Length; language++)
                {
                    // Thai marks its words apart, but the marks are no part of the name.
                    string text = line.Cells[language].Replace(WordMark.ToString(), "", StringComparison.Ordinal);
                    string name = idea.Names[language - 1];
                    if (!text.Contains(name, StringComparison.OrdinalIgnoreCase))
                        report.Add(
                            $"{line.Place}: {term} speaks of the {idea.Name} without its {s_Header[language]} name \"{name}\"."
                        );
                }
            }
        }
    }

    public static void FontsHaveEveryGlyph(Report report)
    {
        foreach ((string place, string[] cells) in Lines())
        {
            foreach (var letter in string.Concat(cells).EnumerateRunes().Distinct())
            {
                if (letter.Value != WordMark && !Fonts.HasGlyph(letter.Value))
                    report.Add($"{place}: no font has the character {letter} (U+{letter.Value:X4}).");
            }
        }
    }

    public static void TablesNameRealTerms(Report report)
    {
        HashSet<string> terms = [.. Lines().Select(line => line.Cells[0])];
        Require<DRAdventureMap>("SerialName", "Name");
        Require<DRAdventureMapInfo>("Name", "Des");
        // The grade is lettered on its plaque from its term, in the language in use.
        Require<DRBattleChap>("UnlockText", "ChapText", "LevelText", "GradeIcon");
        Require<DRBook>("Name", "Des");
        Require<DRBuild>("Name", "Desc");
        Require<DRCurator>("Name", "Des");
        Require<DRCuratorUpgrade>("Name", "Des");
        Require<DRDecorate>("Des");
        Require<DRDialog>("Text");
        Require<DRLibrary>("Des");
        Require<DRMainStory>("DialogKey", "RoleName");
        Require<DRMap>("Name", "NewArenaNames");
        Require<DRMentorUpgrade>("Name", "Des");
        Require<DRRobber>("Name", "Des");
        Require<DRRole>("TutorName", "TutorDesc", "TutorDesc2");
        Require<DRSculpture>("Name", "Desc", "UnlockDes");
        Require<DRSculptureUpgrade>("Des");
        Require<DRStarUpgrade>("Des", "EquipName", "EquipDes");
        Require<DRStory>("Unlock", "BookName", "Story", "Chap");
        Require<DRTask>("Des");
        Require<DRTaskStory>("Name", "Desc", "Target", "Button1", "Button2", "Tips");
        Require<DRTutor>("Requirement");
        Require<DRUpgradeUI>("TitleName", "ContentName", "Attribute", "MaxDesc");

        void Require<T>(params string[] columns)
            where T : DataRow<T>, new()
        {
            foreach ((T row, string column, string term) in Columns.Names<T>(columns))
                report.Require(terms.Contains(term), row, $"{column} names the term {term}, which has no text.");
        }
    }

    private static bool IsThai(char letter) => letter is >= '\u0e00' and <= '\u0e7f';

    private static HashSet<string> Parameters(string text) =>
        [.. Parameter().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
