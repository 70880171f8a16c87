/*
 * Checks the tab-separated text files and the table columns that refer to them, and adds what it
 * finds to a Report. Lines turns the files into places and cells. CheckLines looks at each line by
 * itself and for repeated terms, and CheckNames compares lines with the lexicon; both take their
 * lines as an argument, and TextsAreComplete and IdeasKeepTheirNames feed them from the files.
 * Cell 0 is the term and cell n the text in language n of s_Header, and most lookups rest on that
 * order.
 */
using System.Text.RegularExpressions;

namespace MartialClub.Tools;

public static partial class TextRules
{
    private const char WordMark = LineBreaks.WordMark;

    /// <summary>The languages whose texts have letters of their own, so that a Latin word in them is one left over.</summary>
    private static readonly string[] s_NotLatin =
    [
        Languages.ChineseSimplified,
        Languages.ChineseTraditional,
        Languages.Thai,
    ];

    /// <summary>
    /// The term column comes first, so a language stands one place later here than in
    /// Languages.All. Cells are indexed by this array, the names of an idea by Languages.All, hence
    /// the "language - 1" in CheckNames.
    /// </summary>
    private static readonly string[] s_Header = ["#Term", .. Languages.All];

    /// <summary>Each line of the text files that defines a term: where it stands, and its cells.</summary>
    public static IEnumerable<(string Place, string[] Cells)> Lines() =>
        from file in ContentFiles.Find(AssetUtility.TextsDir, "*.txt")
        from line in File.ReadLines(file).Index()
        where line.Item.Length > 0 && line.Item[0] != '#'
        select ($"Texts/{Path.GetFileName(file)}, line {line.Index + 1}", line.Item.Split('\t'));

    /// <summary>
    /// The header is checked here by itself because Lines skips whatever begins with '#'. It must
    /// match to the letter, order of languages included, since the cells are read by position.
    /// </summary>
    public static void TextsAreComplete(Report report)
    {
        foreach (string file in ContentFiles.Find(AssetUtility.TextsDir, "*.txt"))
        {
            // An empty file gives null, which differs from the header, so it is reported too.
            if (File.ReadLines(file).FirstOrDefault() != string.Join('\t', s_Header))
                report.Add(
                    $"Texts/{Path.GetFileName(file)}, line 1: The header must be {string.Join(", ", s_Header)}."
                );
        }
        CheckLines(report, Lines());
    }

    /// <summary>
    /// A line with the wrong number of cells, or a blank one, gets that single report; the checks
    /// after it index the cells by language and would fail or mislead.
    /// </summary>
    public static void CheckLines(Report report, IEnumerable<(string Place, string[] Cells)> lines)
    {
        Dictionary<string, string> places = [];
        foreach ((string place, string[] cells) in lines)
        {
            string term = cells[0];
            // The first definition keeps its place in the dictionary, so a third one is also
            // reported against the first. A repeated term still goes through the checks below.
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
                // Sets are compared, so a translation may reorder or repeat parameters: "{0} of
                // {1}" agrees with "{1}: {0}", but not with "{0}" alone.
                if (!Parameters(text).SetEquals(Parameters(cells[1])))
                    report.Add($"{place}: {term} has other parameters in {s_Header[language]} than in English.");
                // The opening tag is sought without its '>', so that one carrying a value, as in
                // "<color=red>", counts.
                if (text.AsSpan().Count("<color") != text.AsSpan().Count("</color>"))
                    report.Add($"{place}: {term} has an unpaired colour tag in {s_Header[language]}.");
            }

            foreach (string language in s_NotLatin)
            {
                string text = cells[Array.IndexOf(s_Header, language)];
                // Only the first Latin word is reported, so a text left untranslated gives one
                // report and not one for each word.
                if (!IsAName(cells) && LatinWords(text).FirstOrDefault() is { } word)
                    report.Add($"{place}: {term} has the Latin word \"{word}\" in {language}.");
            }

            // The lexicon's names are passed along as whole words, so that a word mark within one
            // of them is reported.
            string thai = cells[Array.IndexOf(s_Header, Languages.Thai)];
            var words = Lexicon.Ideas.Select(idea => idea.Names[Array.IndexOf(Languages.All, Languages.Thai)]);
            foreach (string fault in ThaiWords.Faults(thai, words))
                report.Add($"{place}: {term} {fault}.");
        }
    }

    /// <summary>
    /// The Latin words of a text, but for numbers and markup: the multiplier "x2", a file's name, and the letters that
    /// an account's name may hold.
    /// </summary>
    private static IEnumerable<string> LatinWords(string text)
    {
        // A parameter becomes a digit, not a space, so that "x{0}" turns into "x0" and still
        // passes as a multiplier. Markup becomes a space, which keeps the words on either side of
        // a tag apart and drops the "n" of a written "\n".
        string bare = Markup().Replace(Parameter().Replace(text, "0"), " ");
        return Latin().Matches(bare).Where(match => !match.Groups["allowed"].Success).Select(match => match.Value);
    }

    /// <summary>A name that every language shows as it is, such as a language's own, or a sprite's.</summary>
    private static bool IsAName(string[] cells) =>
        cells[1..].Distinct().Count() == 1 || cells[1..].All(cell => SpriteName().IsMatch(cell));

    /// <summary>Each idea of the lexicon goes by its one name, in every term that speaks of it.</summary>
    public static void IdeasKeepTheirNames(Report report) => CheckNames(report, Lines(), Lexicon.Ideas, Lexicon.Strays);

    /// <summary>
    /// Works in two passes: the terms listed under an idea must contain its name in each language,
    /// then no term may contain a stray word for it. Both ignore case and word marks, and both look
    /// for a part of the text, not a whole word.
    /// </summary>
    public static void CheckNames(
        Report report,
        IEnumerable<(string Place, string[] Cells)> lines,
        IReadOnlyList<Lexicon.Idea> ideas,
        IReadOnlyList<Lexicon.Stray> strays
    )
    {
        Dictionary<string, (string Place, string[] Cells)> byTerm = [];
        // The first definition of a term wins, as in CheckLines, which is the one to report the
        // repeat.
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
                // Lines come here without a check of their length, so the loop ends at the shorter
                // of the cells and the names.
                for (int language = 1; language < line.Cells.Length && language <= idea.Names.Length; language++)
                {
                    string text = Unmarked(line.Cells[language]);
                    string name = idea.Names[language - 1];
                    if (!text.Contains(name, StringComparison.OrdinalIgnoreCase))
                        report.Add(
                            $"{line.Place}: {term} speaks of the {idea.Name} without its {s_Header[language]} name \"{name}\"."
                        );
                }
            }
        }

        foreach ((string place, string[] cells) in byTerm.Values)
        {
            foreach (var stray in strays)
            {
                // A stray must name a language of the header and an idea of the list: a wrong
                // language gives -1 and an index out of range, a wrong idea makes First throw.
                int language = Array.IndexOf(s_Header, stray.Language);
                string name = ideas.First(idea => idea.Name == stray.Idea).Names[language - 1];
                if (
                    language < cells.Length
                    && Unmarked(cells[language]).Contains(stray.Word, StringComparison.OrdinalIgnoreCase)
                )
                    report.Add(
                        $"{place}: {cells[0]} calls the {stray.Idea} \"{stray.Word}\" in {stray.Language}, not \"{name}\"."
                    );
            }
        }
    }

    // Thai marks its words apart, but the marks are no part of a name.
    private static string Unmarked(string text) => text.Replace(WordMark.ToString(), "", StringComparison.Ordinal);

    /// <summary>
    /// Goes by runes, not chars, so a character made of two UTF-16 units is looked up as one. The
    /// term itself is checked along with its texts, and each missing character is reported once a
    /// line. The word mark needs no glyph.
    /// </summary>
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

    /// <summary>
    /// The columns are given as strings, so renaming a term column of a table, or adding one, means
    /// changing this list too.
    /// </summary>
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

        // Shares the set of terms gathered above, so the text files are read once for all tables.
        void Require<T>(params string[] columns)
            where T : DataRow<T>, new()
        {
            foreach ((T row, string column, string term) in Columns.Names<T>(columns))
                report.Require(terms.Contains(term), row, $"{column} names the term {term}, which has no text.");
        }
    }

    /// <summary>
    /// Keeps the braces and drops repeats, so "{0} and {0}" gives the one entry "{0}".
    /// </summary>
    private static HashSet<string> Parameters(string text) =>
        [.. Parameter().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();

    /// <summary>
    /// The second alternative is a backslash followed by the letter n, as the text files write a
    /// line break, not the line break itself.
    /// </summary>
    [GeneratedRegex(@"</?color[^>]*>|\\n")]
    private static partial Regex Markup();

    // "x2" multiplies, "Feedback.txt" is a file's name, "A-Z" a range of letters.
    [GeneratedRegex(@"(?<allowed>x(?=\d)|[A-Za-z]+\.txt|\b[A-Za-z]-[A-Za-z]\b)|[A-Za-z]+")]
    private static partial Regex Latin();

    /// <summary>
    /// At least one underscore is needed: "Curator_Head_1" fits, "Curator" does not, so a plain
    /// English word is not taken for a sprite.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z]+(_[A-Za-z0-9]+)+$")]
    private static partial Regex SpriteName();
}
