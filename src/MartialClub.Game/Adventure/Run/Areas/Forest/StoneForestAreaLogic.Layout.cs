/*
 * Builds the floor, the pillars and the staggered lines of doors, and hands the lines to the base
 * class, which mans them in the order stored here.
 */
namespace MartialClub.Game;

public sealed partial class StoneForestAreaLogic
{
    /// <summary>
    /// Serves only to place the rows. How many lines there are follows from the row numbers listed
    /// in the constructor, so change both together.
    /// </summary>
    private const int LineCount = 6;
    private const int DoorsPerLine = 3;
    private const float LinePitch = 1.25f;
    private const float DoorPitch = 2.3f;

    public StoneForestAreaLogic()
        : base(width: 9)
    {
        Add(
            Scenery.Picture("Forest_Floor").At(0, -0.2f),
            Scenery.Prop("Pillar2", -3.9f, 3.9f, 0.9f),
            Scenery.Prop("Pillar1", -2.6f, 4.2f),
            Scenery.Prop("Pillar3", -1.4f, 3.85f),
            Scenery.Prop("Pillar2", -0.3f, 4.3f, -1.1f),
            Scenery.Prop("Pillar1", 1.2f, 4, -0.85f),
            Scenery.Prop("Pillar3", 2.4f, 3.85f, -0.9f),
            Scenery.Prop("Pillar2", 3.6f, 4.1f),
            Scenery.Prop("Pillar3", -3.7f, -5.6f),
            Scenery.Prop("Pillar3", -0.6f, -6.2f, -1.2f),
            Scenery.Prop("Pillar3", 3.2f, -5.7f)
        );

        // The middle lines are manned first, so that a small party is not strung out along one edge.
        Lines = [.. ((int[])[2, 3, 1, 4, 0, 5]).Select(AddLine)];
    }

    private StoneDoor[] AddLine(int row)
    {
        // Row 0 lies at (3 - 0.8 - 0) * 1.25 = 2.75 and row 5 at -3.5. The doors must run from
        // left to right, since Cross visits them in array order.
        float y = (LineCount / 2f - 0.8f - row) * LinePitch;
        float firstX = row % 2 == 0 ? -2.65f : -1.9f;
        StoneDoor[] doors =
        [
            .. Enumerable
                .Range(0, DoorsPerLine)
                .Select(i => new StoneDoor($"Door{i + 1}").Standing(firstX + i * DoorPitch, y)),
        ];
        Add(Scenery.Picture("Forest_Lane").At(0, y));
        Add(doors);
        return doors;
    }
}
