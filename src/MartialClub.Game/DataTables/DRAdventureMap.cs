/*
 * Holds one adventure map's row and turns its layout text into places. ParseLayout splits the text
 * into places and hands each head, and each place of a branch, to ParsePlace. The row keeps only
 * the text, so every call parses it again and gives new place objects that the caller may change.
 */
namespace MartialClub.Game;

/// <summary>An adventure map.</summary>
public sealed partial class DRAdventureMap : DataRow<DRAdventureMap>
{
    /// <summary>The club that it belongs to.</summary>
    public int MapId { get; private set; }

    /// <summary>Places separated by '|', each "chapter,type,direction" with an optional branch "[place;place]".</summary>
    public string Layout { get; private set; } = "";

    public string BackgroundAssetName { get; private set; } = "";
    public string SerialName { get; private set; } = "";
    public string Name { get; private set; } = "";
    public string NormalBackgroundImage { get; private set; } = "";
    public string LockBackgroundImage { get; private set; } = "";

    /// <summary>
    /// Case matters, and any other sign gives None without an error.
    /// </summary>
    public static Direction GetDirection(string sign) =>
        sign switch
        {
            "U" => Direction.Up,
            "D" => Direction.Down,
            "L" => Direction.Left,
            "R" => Direction.Right,
            _ => Direction.None,
        };

    public List<MapItemInfo> ParseLayout()
    {
        List<MapItemInfo> places = [];
        ParseLayout(places);
        return places;
    }

    /// <summary>Appends the places of <see cref="Layout"/>.</summary>
    public void ParseLayout(List<MapItemInfo> places)
    {
        foreach (string part in Layout.Split('|'))
        {
            // Splits at the first '[' only: "1,2,U[3,4,L;5,6,R]" gives "1,2,U" and "3,4,L;5,6,R]".
            string[] headAndBranch = part.Split('[', 2);
            // Throws when just one of the two brackets is there, as in "1,2,U]" or "1,2,U[3,4,L".
            if (headAndBranch.Length == 2 != part.EndsWith(']'))
                throw new FormatException($"'{part}' opens a branch with '[' and must end it with ']'.");
            MapItemInfo place = ParsePlace(headAndBranch[0]);
            // The closing bracket is still on the branch and must go before the split at ';'. The
            // example gives two sub-places, and a place without a branch adds none.
            if (headAndBranch is [_, string branch])
                place.SubMapItemInfos.AddRange(Cell.List(branch.Replace("[", "").Replace("]", ""), ParsePlace, ';'));
            places.Add(place);
        }
    }

    protected override void ReadColumns(CellReader cells)
    {
        MapId = cells.Int(nameof(MapId));
        Layout = cells.String(nameof(Layout));
        // The result is dropped; the call makes a malformed layout fail while the table is read,
        // not when the map is first used.
        ParseLayout();
        BackgroundAssetName = cells.String(nameof(BackgroundAssetName));
        SerialName = cells.String(nameof(SerialName));
        Name = cells.String(nameof(Name));
        NormalBackgroundImage = cells.String(nameof(NormalBackgroundImage));
        LockBackgroundImage = cells.String(nameof(LockBackgroundImage));
    }

    private static MapItemInfo ParsePlace(string text)
    {
        // Items after the third are not used.
        string[] items = Cell.AtLeast(3, text, item => item);
        return new MapItemInfo
        {
            Chapter = Cell.Int(items[0]),
            Type = (ChapterType)Cell.Int(items[1]),
            Dir = GetDirection(items[2]),
        };
    }
}
