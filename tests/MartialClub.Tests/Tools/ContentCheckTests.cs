/*
 * Tests the content checker from both sides: shipped content must give no faults, and content
 * broken on purpose must give the expected one. The constructor loads the tables for each case and
 * Dispose resets the static state, since the table tests share GameEntry.DataTable. Table cases
 * edit a shipped table's text, parse it again and run the table rules. Text cases hand made-up
 * lines straight to TextRules and look at what their own Report collected.
 */
using MartialClub.Tools;

namespace MartialClub.Tests;

public sealed class ContentCheckTests : IDisposable
{
    public ContentCheckTests() => AssertNoFaults(ContentCheck.LoadTables());

    /// <summary>
    /// Without this, a table edited by one case could stay in the static state for whichever test
    /// runs next.
    /// </summary>
    public void Dispose() => Statics.Reset();

    /// <summary>
    /// This is also the baseline for the cases below: as the shipped tables give no faults, a fault
    /// found after an edit comes from that edit.
    /// </summary>
    [Fact]
    public void ShippedTablesKeepEveryRule() => AssertNoFaults(ContentCheck.Run(ContentCheck.TableRules));

    [Fact]
    public void ShippedTextsSpritesAndSoundsAreComplete() => AssertNoFaults(ContentCheck.Run(ContentCheck.AssetRules));

    [Fact]
    public void EveryTemplateThatATableNamesExistsAndBuilds() =>
        AssertNoFaults(ContentCheck.Run([TemplateRules.TemplatesBuild]));

    /// <summary>
    /// The last value is a part of the expected fault, which may point elsewhere than the edit
    /// because rules compare rows and tables: Cost 1e6 in Build 1 is reported at Param id 30, and
    /// ConditionValue 4 in Chapter 6 at Chapter id 8.
    /// </summary>
    [Theory]
    [InlineData("Param", 2, "Value", "40", "Param.txt, id 2 (AD_Gap), column Value")]
    [InlineData("Param", 5, "Value", "1,1,1", "Param.txt, id 5: AD_Weight needs an item")]
    [InlineData("Param", 1, "Name", "AD_Coins", "Param.txt has no row named AD_Coin.")]
    [InlineData("Param", 22, "Value", "60,100,1", "Param.txt, id 22: Challenge_Power must let")]
    [InlineData("Build", 1, "Cost", "1e6", "Param.txt, id 30: Defalut_Resource must pay")]
    [InlineData("Build", 2, "ShowType", "1", "Build.txt, id 2: ShowType must be 2")]
    [InlineData("Build", 9, "BaseCost", "1e38", "Build.txt, id 9: The price of the top")]
    [InlineData("Arena", 1102, "Para", "1", "Arena.txt, id 1102: Capacities must")]
    [InlineData("Arena", 1201, "Para", "1", "Arena.txt, id 1201: With every boost")]
    [InlineData("Improve", 1, "Lv", "11", "Decorate.txt: There is no row for Wooden at level 11")]
    [InlineData("Reception", 201, "Para", "99", "Reception.txt, id 201: Para must equal")]
    [InlineData("Map", 2, "ReceptionIncome", "2000000000", "Map.txt, id 2: The doubled")]
    [InlineData("Dialog", 1, "Emotion", "9", "Dialog.txt, id 1: Emotion cannot be 9")]
    [InlineData("Tutor", 101, "Exp", "9999", "Tutor.txt, id 101: One battle and one exercise")]
    [InlineData("Book", 3, "Unlock", "1,99", "Book.txt, id 3: Unlock names no battle")]
    [InlineData("CuratorUpgrade", 3, "PlusMinus", "1", "CuratorUpgrade.txt, id 3: PlusMinus must be -1")]
    [InlineData("StarUpgrade", 10, "Target", "999", "StarUpgrade.txt, id 10: Target cannot be met")]
    [InlineData("Task", 5, "Type", "8", "Task.txt, id 5: UpgradeTreasure")]
    [InlineData("Task", 94, "SceneId", "1", "The first task of club 2 must have id 94")]
    [InlineData("Battle", 1, "Enemy", "1,99", "Battle.txt, id 1: Tutor 1 at level 1 must win")]
    [InlineData("Battle", 3, "Unknown", "0,0,0,0,0,0,0", "Battle.txt, id 3: Enemy and Unknown")]
    [InlineData("RobberLayout", 1, "Robber", "99,1,1", "RobberLayout.txt, id 1: Robber names 99")]
    [InlineData("AdventureMap", 1, "Layout", "1,1,R|2,1,L", "AdventureMap.txt, id 1: Layout leaves")]
    [InlineData("Chapter", 2, "Type", "2", "Chapter.txt, id 2: The map's Layout has no place")]
    [InlineData("Chapter", 6, "ConditionValue", "4", "Chapter.txt, id 8: No chest before")]
    [InlineData("MainStory", 1, "RoleIcon", "Story_Lin", "MainStory.txt: the portrait Story_Ling holds")]
    public void BreakingARuleNamesTheTableAndRow(string table, int id, string column, string value, string fault)
    {
        List<string[]> lines = [.. ContentFiles.ReadTable(table).Split('\n').Select(line => line.Split('\t'))];
        // The header is the line that starts with # and Id. A misspelt column gives -1 here, so
        // the assignment below throws instead of testing an unedited table.
        int cell = Array.IndexOf(lines.First(cells => cells is ["#", "Id", ..]), column);
        // Single insists on exactly one data row with this id. The assignment changes the array
        // held in lines, which the join below reads.
        lines.Single(cells => cells is [not "#", string rowId, ..] && rowId == $"{id}")[cell] = value;
        string edited = string.Join('\n', lines.Select(cells => string.Join('\t', cells)));
        // The result must take the place of the table the constructor loaded, or the rules would
        // still see the shipped rows.
        GameEntry.DataTable.Add(GameTables.Find(table)!.FromText(edited, table + ".txt"));

        Assert.Contains(ContentCheck.Run(ContentCheck.TableRules).Faults, found => found.Contains(fault));
    }

    // "|" stands for a word mark.
    [Theory]
    [InlineData("Hello|{Int}|{Int}|{Int}|{Int}|{Int}", "line 2: Hello is already defined in line 1")]
    [InlineData("Bye|a|b|c|d", "line 2: Bye needs exactly one text")]
    [InlineData("Bye|a|b||d|e", "line 2: Bye needs exactly one text")]
    [InlineData("Bye|{Int}|{Int}|{Int}|{Int1}|{Int}", "line 2: Bye has other parameters in Thai")]
    [InlineData("Bye|a|中|中|ไทย|<color=#ff0000>e", "line 2: Bye has an unpaired colour tag in Vietnamese")]
    [InlineData("Bye|a|中|中|ฝึกวิชาทุกวันย่อมเก่งขึ้น|e", "line 2: Bye has no word marks (U+200B) between its Thai")]
    [InlineData("Bye|a|中|中|ยกเลิก|e", "line 2: Bye can break inside a Thai word, as at \"ยก / เลิก\"")]
    [InlineData("Bye|a|中|中|ผู้|ข่ม|ได้|e", "line 2: Bye has a word mark after \"ผู้\", which makes one word")]
    [InlineData("Bye|a|中|中|ไป|เ|ลือก|e", "line 2: Bye has a word mark inside a Thai syllable")]
    [InlineData("Bye|a|中|中|ไป|โรง|น้ำชา|e", "line 2: Bye has a word mark inside the word \"โรงน้ำชา\"")]
    [InlineData("Bye|Lv {Int}|{Int}级|{Int}級|Lv {Int}|Cấp {Int}", "line 2: Bye has the Latin word \"Lv\" in Thai")]
    [InlineData("Bye|Get books|拿book|拿書|ไทย|e", "line 2: Bye has the Latin word \"book\" in Chinese-Simplified")]
    public void BrokenTextIsReportedWithItsLine(string line, string fault)
    {
        var report = new Report();

        TextRules.CheckLines(report, [("line 1", "Hello|a|中|中|ไทย|e".Split('|')), ("line 2", Cells(line))]);

        // Single fails on a second fault too, so each case must break one rule only.
        Assert.StartsWith(fault, Assert.Single(report.Faults));
    }

    // Numbers and markup are no words; a name that every language shows as it is belongs to none.
    [Theory]
    [InlineData("Bye|Income x2|双倍收益 x2|雙倍收益 x3|รายได้| x2|e")]
    [InlineData("Bye|<color=#a8452f>Kept</color>|<color=#a8452f>保存</color>\\n在 Feedback.txt|保存|ไทย|e")]
    [InlineData("Bye|A-Z a-z|A-Z a-z 0-9|A-Z|เฉพาะ A-Z a-z|e")]
    [InlineData("Bye|English|English|English|English|English")]
    [InlineData("Bye|U_WinText_EN|U_WinText|U_WinText_T|U_WinText_TH|U_WinText_VN")]
    [InlineData("Bye|Lv {Int}|{Int}级|{Int}級|ระดับ|{Int}|ก่อน|Cấp {Int}")]
    public void SoundTextIsLeftAlone(string line)
    {
        var report = new Report();

        TextRules.CheckLines(report, [("line 1", Cells(line))]);

        Assert.Empty(report.Faults);
    }

    [Fact]
    public void AnIdeaCalledByAnotherNameIsReportedInItsLanguage()
    {
        var report = new Report();
        Lexicon.Idea desk = new("desk", ["desk", "台", "臺", "โต๊ะคัด", "bàn chép"], ["Sign", "Tip", "Gone"]);

        TextRules.CheckNames(
            report,
            [
                ("line 1", "Sign|Copy Desks|抄书台|抄書臺|โต๊ะ\u200bคัด|Bàn Chép".Split('|')),
                ("line 2", "Tip|Go to the desk|去书房|去臺|ไป\u200bโต๊ะ\u200bคัด|Tới thư phòng".Split('|')),
                ("line 3", "Bench|The bench|长凳|長凳|ม้า\u200bนั่ง|Ghế".Split('|')),
            ],
            [desk],
            [new(Languages.Thai, "ม้านั่ง", "desk"), new(Languages.ChineseSimplified, "书房", "desk")]
        );

        Assert.Equal(
            [
                "line 2: Tip speaks of the desk without its Chinese-Simplified name \"台\".",
                "line 2: Tip speaks of the desk without its Vietnamese name \"bàn chép\".",
                "Lexicon: Gone, listed under the desk, is no term.",
                "line 2: Tip calls the desk \"书房\" in Chinese-Simplified, not \"台\".",
                "line 3: Bench calls the desk \"ม้านั่ง\" in Thai, not \"โต๊ะคัด\".",
            ],
            report.Faults
        );
    }

    private static string[] Cells(string line)
    {
        // "Bye|a|中|中|ไป|โรง|น้ำชา|e" has eight parts, of which the three from index 4 become one
        // Thai cell with two marks. Five parts, as in "Bye|a|b|c|d", leave that range empty: d is
        // the Vietnamese text and the Thai one is empty. Fewer than five throw.
        string[] parts = line.Split('|');
        // Only the Thai cell, the fifth, may hold marks, written as the parts between the fourth and the last.
        return [.. parts[..4], string.Join('\u200b', parts[4..^1]), parts[^1]];
    }

    private static void AssertNoFaults(Report report) =>
        Assert.True(report.Faults.Count == 0, string.Join('\n', report.Faults));
}
