namespace MartialClub.Headless;

/// <summary>
/// The game ships no levels of the treasure chest, so tests and pictures bring a few of their own, for as long as
/// the game runs.
/// </summary>
public static class TreasureTable
{
    public const string Text = """
        #	Id	Lv	Cost	Para
        	0	0	0	0
        	1	1	60	0.1
        	2	2	150	0.25
        	3	3	400	0.5
        """;

    static TreasureTable() => Statics.OnReset(() => GameEntry.DataTable.Remove<DRTreasure>());

    public static void Load() => GameEntry.DataTable.Add(DataTable<DRTreasure>.FromText(Text, "Treasure.txt"));
}
