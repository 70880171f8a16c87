/*
 * Checks the adventure tables against one another and passes the faults to the Report it is given,
 * so one run can list many. A map's layout text is the plan: it is parsed, walked cell by cell
 * over a grid, and then paired with the chapter rows, so that neither side has a place the other
 * lacks. The chapter rows are also checked alone, for links to other tables and for an order in
 * which a player finds an item before an obstacle needs it. The public methods share only the
 * report, but Obstacles indexes rows by ids that Chapters merely reports when they are missing.
 */
namespace MartialClub.Tools;

public static class AdventureRules
{
    private const int MapColumns = 7;

    /// <summary>The club of each adventure map, from map 1 on.</summary>
    private static readonly int[] s_Clubs = [1, 2, 3, 4, 4];

    public static void Maps(Report report)
    {
        // Index counts from 0 and map ids from 1, so the fourth entry asks for map 4 in club 4 and
        // the fifth for map 5, also in club 4.
        foreach ((int index, int club) in s_Clubs.Index())
            report.RequireRow<DRAdventureMap>(
                map => map.Id == index + 1 && map.MapId == club,
                $"map {index + 1} in club {club}"
            );
        foreach (int number in (int[])[6, 7])
        {
            report.RequireRow<DRChapter>(
                row => row is { AdventureMapId: 4, SubChapter: 0, Type: ChapterType.Normal } && row.Chapter == number,
                $"a Normal chapter {number} on map 4, which a story book counts"
            );
        }
        foreach (AdventureType kind in (AdventureType[])[AdventureType.Agility, AdventureType.Skill])
        {
            // The default map serves only as the row to blame. It is looked up even when the rule
            // holds, because arguments are evaluated before the call.
            report.Require(
                Reach.ChapterThatUnlocks(kind) != null,
                DRAdventureMap.Table[Constant.Configs.DefaultAdventureMapId],
                $"Nothing unlocks {kind}: a Normal main chapter of that kind must directly follow a Normal one."
            );
        }
    }

    public static void Layouts(Report report)
    {
        foreach (DRAdventureMap map in DRAdventureMap.Table)
        {
            // A layout that cannot be parsed becomes a fault of its map, and the loop goes on to
            // the next one. Only FormatException is handled this way.
            try
            {
                List<MapItemInfo> path = map.ParseLayout();
                // The walk needs the Empty places too, since they take up cells and move the path
                // on. Only the pairing with chapter rows leaves them out.
                RequireFit(report, map, path);
                RequireMatchingRows(report, map, path.FindAll(place => place.Type != ChapterType.Empty));
            }
            catch (FormatException fault)
            {
                report.Add(map, $"Layout: {fault.Message}");
            }
        }
    }

    public static void Chapters(Report report)
    {
        foreach (DRChapter row in DRChapter.Table)
        {
            foreach (int id in row.MapInfoIds.Where(id => id != 0))
                report.RequireLink<DRAdventureMapInfo>(row, nameof(row.MapInfoIds), id);
            // BookId is followed only when the chapter gives books, so a row with a BookCount of 0
            // may hold any id there.
            if (row.BookCount > 0)
                report.RequireLink<DRBook>(row, nameof(row.BookId), row.BookId);
            // Without its map a chapter has no club, and RequireRun needs the club to work out the
            // capacity, so the remaining checks are skipped.
            if (report.RequireLink<DRAdventureMap>(row, nameof(row.AdventureMapId), row.AdventureMapId) == null)
                continue;

            // ConditionValue has two meanings: in a Normal chapter it is a number of trainees, in
            // the others the id of a DRAdventureMapInfo row.
            if (row.Type == ChapterType.Normal)
                RequireRun(report, row);
            else if (
                report.RequireLink<DRAdventureMapInfo>(row, nameof(row.ConditionValue), row.ConditionValue) is { } found
            )
            {
                // Comparing the two booleans checks both directions: an Obstacle chapter must hold
                // an obstacle, and a chapter of another type must not.
                bool isObstacle = found.Type == DRAdventureMapInfo.ResourceType.Obstacle;
                report.Require(
                    isObstacle == (row.Type == ChapterType.Obstacle),
                    row,
                    $"A {row.Type} chapter cannot hold {found.SubType}."
                );
            }
        }
    }

    public static void Obstacles(Report report)
    {
        // The sets start empty for each map, so an item found on one map does not open an obstacle
        // on another.
        foreach (IGrouping<int, DRChapter> map in DRChapter.Table.GroupBy(row => row.AdventureMapId))
        {
            HashSet<int> found = [],
                used = [];
            // A main chapter has SubChapter 0 and so comes before its own branch: 3-0, 3-1, 3-2,
            // then 4-0.
            foreach (DRChapter row in map.OrderBy(row => (row.Chapter, row.SubChapter)))
            {
                if (row.Type == ChapterType.Reward)
                    found.Add(row.ConditionValue);
                if (row.Type != ChapterType.Obstacle)
                    continue;
                // A chest stores the id of its map info row, while an obstacle's own info row
                // names the item it needs in IntValue. That is why only this side takes a second
                // lookup.
                int item = DRAdventureMapInfo.Table[row.ConditionValue].IntValue;
                report.Require(found.Contains(item), row, $"No chest before this obstacle holds item {item}.");
                report.Require(used.Add(item), row, $"An earlier obstacle uses up item {item}.");
            }
        }
    }

    private static void RequireRun(Report report, DRChapter row)
    {
        if (report.RequireLink<DRAdventureEntity>(row, nameof(row.StartEntityId), row.StartEntityId) is { } start)
            report.Require(start.Type == AdventureType.None, row, "StartEntityId must be a start area.");
        if (
            report.RequireLink<DRAdventureEntity>(row, nameof(row.DestinationEntityId), row.DestinationEntityId) is
            { } end
        )
            report.Require(end.Type == AdventureType.Destination, row, "DestinationEntityId must be a destination.");
        report.Require(row.WinRates.All(rate => rate is >= 0 and <= 1), row, "WinRates must lie between 0 and 1.");
        if (
            report.RequireLink<DRAdventureEntity>(row, nameof(row.AdventureEntityId), row.AdventureEntityId)
            is not { } area
        )
            return;

        // MaxCapacity would answer PeopleCount for None, but a run cannot take place in a start
        // area. A capacity of 0 makes the range 1 to 0, which no ConditionValue meets, so the row
        // is reported.
        int capacity = area.Type == AdventureType.None ? 0 : Reach.MaxCapacity(Reach.ClubOf(row), area.Type);
        report.Require(
            row.ConditionValue >= 1 && row.ConditionValue <= capacity,
            row,
            $"The club can send 1 to {capacity} {area.Type} trainees."
        );
    }

    private static void RequireMatchingRows(Report report, DRAdventureMap map, List<MapItemInfo> main)
    {
        // The pattern needs two separate elements, so a layout with a single main chapter fails as
        // well.
        report.Require(
            main is [{ Type: ChapterType.Normal }, .., { Type: ChapterType.Normal }],
            map,
            "The first and last main chapters must be Normal."
        );
        report.Require(
            main is not [.., { SubMapItemInfos.Count: > 0 }, _],
            map,
            "The last chapter but one must have no branch."
        );

        // Serves as a checklist: each chapter row strikes off one matching place. A duplicate row
        // finds its place already gone and is reported, and whatever is left at the end has no
        // row.
        List<(int Chapter, int SubChapter, ChapterType Type)> places = [];
        foreach (MapItemInfo place in main)
        {
            places.Add((place.Chapter, 0, place.Type));
            places.AddRange(
                place
                    .SubMapItemInfos.Where(sub => sub.Type != ChapterType.Empty)
                    .Select(sub => (place.Chapter, sub.Chapter, sub.Type))
            );
        }

        List<DRChapter> rows = DRChapter.Table.GetDataRows(row => row.AdventureMapId == map.Id);
        report.RequireSequence(
            rows.Where(row => row.SubChapter == 0),
            row => row.Chapter,
            1,
            $"the chapters of map {map.Id}"
        );
        foreach (DRChapter row in rows)
            report.Require(
                places.Remove((row.Chapter, row.SubChapter, row.Type)),
                row,
                "The map's Layout has no place for this chapter."
            );
        foreach ((int chapter, int subChapter, ChapterType type) in places)
            report.Add(map, $"Chapter.txt has no row for the {type} place {chapter}-{subChapter}.");
    }

    /// <summary>Walks the path as the map form does, from its left edge.</summary>
    private static void RequireFit(Report report, DRAdventureMap map, List<MapItemInfo> path)
    {
        // Starts one step before the first place, so that the first step lands on (0, 0). With
        // Right, the walk starts at (-1, 0). The path must have at least one place.
        HashSet<Vector2> taken = [];
        Vector2 at = -Step(path[0].Dir);
        foreach (MapItemInfo place in path)
        {
            // The main path goes on from its own cell, not from the end of the branch, while each
            // branch place follows the one before it.
            Vector2 branch = at = Take(at + Step(place.Dir));
            foreach (MapItemInfo sub in place.SubMapItemInfos)
                branch = Take(branch + Step(sub.Dir));
        }

        // Returns the cell even after a fault, so the walk can finish. Only columns are limited,
        // here to 0 to 6; rows may run on in both directions.
        Vector2 Take(Vector2 cell)
        {
            report.Require(cell.X is >= 0 and < MapColumns, map, $"Layout leaves the map's {MapColumns} columns.");
            report.Require(taken.Add(cell), map, $"Layout puts two places on {cell}.");
            return cell;
        }
    }

    private static Vector2 Step(Direction direction) =>
        direction switch
        {
            Direction.Up => Vector2.UnitY,
            Direction.Down => -Vector2.UnitY,
            Direction.Left => -Vector2.UnitX,
            Direction.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };
}
