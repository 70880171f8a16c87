/*
 * Fills the scene with the things the game does not steer: ground, street, walls, gates, trees,
 * animals, boats and weather. Build calls AddGround, AddWalls and AddScenery in that order, before
 * it makes the working areas. Flat pictures go down through Lay, where a later one covers an
 * earlier one; upright ones go through Stand and sort by their y. The Block calls add the
 * obstacles from which the path grid is made, so moving a wall means moving its obstacle too.
 */
namespace MartialClub.Game;

/// <summary>The ground, the walls and all that is only there to be looked at.</summary>
public sealed partial class ClubLayout
{
    private const int GroundDetails = 4;
    /// <summary>
    /// From the wall at 6 the court reaches 14.6. The aisle starts 0.2 below that, so that no gap
    /// shows between them.
    /// </summary>
    private const float CourtDepth = 8.6f;
    private const float SkylineHeight = 6.2f;
    private const float CanalX = 9.45f;

    private void AddGround()
    {
        float horizon = Height - SkylineHeight;
        Put(new Box(setting.Ground).Sized(2 * HalfWidth, Height), 0, Height / 2);
        ScatterGround(horizon);
        foreach (float x in (float[])[-HalfWidth, 0])
        {
            Lay(Local("Skyline"), x, horizon);
            Lay(Local("Street"), x, StreetY);
            Lay(Local("Front"), x, 0.9f);
        }

        // Laid before the court and the terrace, so that they cover its two ends.
        LayStrip(Local("Aisle"), 0, WallY + CourtDepth - 0.2f, TerraceY + 0.2f);
        foreach (int side in s_Sides)
        {
            // Both copies lie at x = 0 and differ only in the flip, so one picture serves for
            // either half.
            Lay(Local("Court"), 0, WallY).FlipX = side > 0;
            Lay(Local("Terrace"), 0, InnerWallY + 1.1f).FlipX = side > 0;
            Lay(Local("Terrace"), 0, TerraceY).FlipX = side > 0;
            if (setting.HasWater)
                LayStrip("Wharf_Canal", side * CanalX, WallY + 0.3f, InnerWallY + 0.3f);
        }
        Lay("Club_Medallion", 0, 11.4f);
    }

    /// <summary>Patches, tufts and flowers, spread evenly but in no pattern that the eye can find.</summary>
    private void ScatterGround(float top)
    {
        // Multiples of these fractions, taken modulo 1, spread evenly without random numbers, so a
        // club's ground is the same at each build. With top at 43.8, point 1 falls at x = 5.1, y =
        // 27.5.
        var step = new Vector2(0.7548777f, 0.5698403f);
        int count = (int)(top * HalfWidth * 0.9f);
        for (int i = 0; i < count; i++)
        {
            float x = (i * step.X % 1 * 2 - 1) * HalfWidth;
            float y = float.Lerp(WallY, top, i * step.Y % 1);
            // A skipped point still uses up its number. The details take equal runs of i: with a
            // count of 394, 0 to 98 give Ground1 and 99 to 196 give Ground2.
            if (!IsBuiltOver(MathF.Abs(x), y))
                Lay(Local($"Ground{1 + i * GroundDetails / count}"), x, y);
        }
    }

    /// <summary>
    /// True on the aisle, in the court and on the arena rows. IEEERemainder gives the signed
    /// distance to the nearest row, so the ground below a row counts as well as that above it: y =
    /// 22 is 4.6 above the first row but -1 from the second, and so is built over. A plain % would
    /// give 4.6 and miss it.
    /// </summary>
    private bool IsBuiltOver(float fromMiddle, float y) =>
        fromMiddle < 1.7f
        || (fromMiddle < 7.4f && y < WallY + CourtDepth)
        || (fromMiddle < 7 && y < InnerWallY && MathF.Abs(MathF.IEEERemainder(y - FirstRowY, RowPitch)) < 1.9f);

    /// <summary>Covers a stretch with tiles one row long; the last one overlaps the one before it.</summary>
    private void LayStrip(string sprite, float x, float bottom, float top)
    {
        // From 14.4 to 39.4 the tiles lie at 14.4, 20, 25.6, 31.2 and 33.8; the last is pulled
        // down from 36.8 so as not to pass the top. A stretch shorter than one tile would start
        // below its bottom.
        for (float y = bottom; y < top; y += RowPitch)
            Lay(sprite, x, Math.Min(y, top - RowPitch));
    }

    private void AddWalls()
    {
        // The obstacles run 2 past the edge of the club, so that no path leads round the end of a
        // wall.
        const float beyond = HalfWidth + 2;
        foreach (int side in s_Sides)
        {
            Stand(Local("Wall"), side * 4.1f, WallY);
            Stand(Local("Wall"), side * 9.9f, WallY);
            // The two obstacles on each side leave openings for the gates: 2.8 wide in the middle
            // and 0.8 wide around each side door.
            Block(side * 1.4f, side * (SideDoorX - 0.4f), WallY - 0.2f, WallY + 0.6f);
            Block(side * (SideDoorX + 0.4f), side * beyond, WallY - 0.2f, WallY + 0.6f);

            Stand(Local("Wall"), side * 4, InnerWallY);
            Stand(Local("Wall"), side * 8.2f, InnerWallY);
            Block(side * 0.4f, side * beyond, InnerWallY - 0.1f, InnerWallY + 0.6f);
        }
        // The gates have the same sorting order as the outer wall, so they are added after both of
        // its halves to be drawn over them.
        foreach (int side in s_Sides)
            Stand(Local("SideGate"), side * SideDoorX, WallY);
        Stand(Local("Gate"), 0, WallY).With(Signs.Lettering("Club_" + setting.Place).At(0, 2.12f));
        Stand(Local("MoonGate"), 0, InnerWallY);
        Stand(Local("Hall"), 0, HallY).With(Signs.Lettering("Sign_Hall").At(0, 2.44f));
    }

    private void AddScenery()
    {
        Stand("Club_NoticeBoard", StandX, StandY);
        Block(StandX - 1.2f, StandX + 1.2f, StandY - 0.3f, WallY);
        foreach (int side in s_Sides)
        {
            // The sides start at different places in the list, so that they do not mirror each
            // other. The count is passed by reference, and the upper stretch goes on where the
            // lower one stopped.
            int turn = side < 0 ? 0 : 3;
            AddVerge(side, WallY + 2.4f, InnerWallY - 2.4f, ref turn, setting.HasWater);
            // Not narrow even in a club with water, because the canal ends just above the inner
            // wall.
            AddVerge(side, InnerWallY + 1.8f, HallY + 1.6f, ref turn, narrow: false);

            Stand("Club_StoneLantern", side * 2.5f, InnerWallY + 1.7f);
            Stand("Club_StoneLantern", side * 2.4f, WallY - 0.3f);
            Stand(Local("Bush"), side * 6.9f, DeskY + 1.2f);
            Stand(Local("Tree1"), side * 5.9f, InnerWallY + 5.1f).FlipX = side > 0;
            Stand(Local("Tree2"), side * 6.3f, HallY + 0.8f).FlipX = side > 0;
            AddCritter(side * 8.6f, StandY - 0.1f, side);
            AddCritter(side * 3.6f, InnerWallY + 2.4f + side * 0.4f, side);
        }

        if (setting.HasWater)
        {
            Lay("Club_Sun", 5.6f, Height - 1.6f);
            AddBoat(-4.5f, 2.2f, 1);
            AddBoat(5.2f, 2, -1);
        }
        Put(Drift(), 0, Height / 2).Sorted(DrawOrder.Sky);
        Put(new CloudContainer(new Vector2(2 * HalfWidth + 6, 3)), 0, Height - 2)
            .Sorted(DrawOrder.Floor)
            .With(Cloud(-6, 0.6f, 0.25f, 1), Cloud(2, -0.5f, 0.15f, -1), Cloud(8, 0.9f, 0.2f, -1));
    }

    /// <summary>Petals, leaves or snow, drifting over the whole club.</summary>
    private ParticleSystem Drift() =>
        new(Sprites.Scene(Local("Drift")))
        {
            // The rate follows the height, which keeps the drift equally dense in every club. In
            // the tallest, 73 high, 14.6 a second living at most 8 seconds makes about 117, within
            // MaxParticles.
            ShapeScale = new Vector2(2 * HalfWidth, Height),
            Rate = Height / 5,
            Duration = 1,
            Loop = true,
            PlayOnEnable = true,
            MaxParticles = 128,
            Lifetime = (5, 8),
            Speed = (0.5f, 0.9f),
            Angle = (225, 255),
            StartScale = (0.7f, 1.1f),
            Spin = (-120, 120),
        };

    /// <summary>Lines one side with trees and props. Beside a canal there is no room for a house.</summary>
    private void AddVerge(int side, float bottom, float top, ref int turn, bool narrow)
    {
        for (float y = bottom; y <= top; y += 2.5f)
        {
            string thing = setting.Verge[turn++ % setting.Verge.Count];
            // The count has already moved on here, so x steps through 8.77, 8.99 and 8.55, which
            // keeps the line from looking ruled.
            float x = narrow ? 8 : 8.55f + turn % 3 * 0.22f;
            Stand(Local(narrow && thing == "House" ? "Tree2" : thing), side * x, y).FlipX = side > 0;
        }
    }

    /// <summary>A small animal that pecks or nibbles now and then.</summary>
    private void AddCritter(float x, float y, int facing) =>
        Stand(Local("Critter"), x, y)
            .Scaled(facing, 1)
            .With(
                Tween
                    .Sequence(
                        Tween.Interval(2.3f + facing * 0.6f),
                        Tween.Rotate(facing * 24, 0.3f).Eased(Ease.ThereAndBack).Looping(2)
                    )
                    .Looping()
                    .AutoPlay()
            );

    /// <summary>
    /// The heading both mirrors the boat and sets its course: one from -4.5 with heading 1 glides
    /// to -2.5 and back, rocking on a shorter beat of its own.
    /// </summary>
    private void AddBoat(float x, float y, int heading) =>
        Lay("Wharf_Boat", x, y)
            .Scaled(heading, 1)
            .With(
                Tween.MoveX(x + heading * 2, 14).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay(),
                Tween.Rotate(1.5f, 1.9f).From(-1.5f).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay()
            );

    private static CloudEffect Cloud(float x, float y, float speed, int direction) =>
        new CloudEffect(Sprites.Scene("Club_Cloud")) { Speed = speed, Direction = direction }
            .At(x, y)
            .Faded(0.9f);
}
