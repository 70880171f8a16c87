/*
 * Choreographs looping sword, dart and archery drills as key poses, with props keyed beside them
 * on the same clock. Each method varies shared stances using `with`, which copies them, and yields
 * moves that are built only as the caller enumerates. Times are seconds from the start of the
 * loop, typed by hand, so a pose, its prop keys and its flashes must be shifted together. Darts
 * and arrows both fly and stick through Hurl; archery reaches it through Shoot, which adds the bow
 * and the hit event.
 */
using static MartialClub.Game.Constant.AnimationName;
using static MartialClub.Game.Stances;

namespace MartialClub.Game;

internal static partial class TraineeMoves
{
    /// <summary>
    /// Pixels above the ground. Hurl adds the spread to it and the hit flashes use it too, so
    /// missiles and flashes move together when it changes.
    /// </summary>
    private const float BullsEyeHeight = 56;

    private static IEnumerable<Move> Sword()
    {
        var ready = Guard with { ArmL = 80, ArmR = -50 };
        var raised = Coil with { ArmL = 150, ArmR = -80, Squash = 1.04f };
        var cut = Jab with { ArmL = 72, ReachL = 1, Lean = 18, Squash = 0.92f };
        var thrust = Jab with { X = -10, ReachL = 1, ArmL = 104, ArmR = -120, Lean = 14, LegL = 40, LegR = -56 };

        // The last sword key repeats the first, 110 degrees at 0 and at 1.3, so the blade does not
        // jump when the loop starts over.
        yield return Move.Loop(AnimationSword[0], 1.3f, ready)
            .At(0.45f, raised)
            .At(0.57f, cut)
            .At(0.9f, cut with { ArmL = 66, Lean = 15 })
            .Show(
                Prop.Sword,
                new(0, Angle: 110),
                new(0.45f, Angle: 150),
                new(0.57f, Angle: 150),
                new(0.9f, Angle: 146),
                new(1.3f, Angle: 110)
            )
            .Flash(Prop.Slash, 0.5f, -34, 66, 0.8f, angle: -8);

        // The thrust and its hit both fall at 0.57. Two equal sword keys, at 0.57 and 1.3, hold
        // the blade at 180 degrees through the pirouette; without the second it would drift
        // towards 160 during the spin.
        yield return Move.Loop(AnimationSword[1], 1.9f, ready)
            .At(0.2f, raised)
            .At(0.3f, cut)
            .At(0.47f, Coil with { ArmL = 40 })
            .At(0.57f, thrust)
            .At(0.75f, thrust with { X = -7 })
            .Pirouette(0.9f, 1.3f, Horse with { Y = 14, ArmL = 90, ArmR = -90 })
            .At(1.45f, Crane with { ArmL = 140 })
            .At(1.65f, Crane with { ArmL = 135 })
            .Show(
                Prop.Sword,
                new(0, Angle: 110),
                new(0.2f, Angle: 150),
                new(0.47f, Angle: 140),
                new(0.57f, Angle: 180),
                new(1.3f, Angle: 180),
                new(1.5f, Angle: 160),
                new(1.9f, Angle: 110)
            )
            .Flash(Prop.Slash, 0.23f, -34, 66, 0.85f, angle: -8)
            .Flash(Prop.Hit, 0.57f, -120, 36, 0.8f);

        // The leap peaks at 1.15, and the cut and the ring both fall at 1.3. The slash has keys of
        // its own because it travels, turns and grows before it fades at 1.7.
        yield return Move.Loop(AnimationSword[2], 2.3f, ready)
            .At(0.2f, Crouch with { ArmL = 60 })
            .Pirouette(0.4f, 0.93f, Crane with { Y = 44, ArmL = 90, ArmR = -90 }, turns: 2)
            .At(1.15f, raised with { Y = 66, LegL = 70 })
            .At(1.3f, cut with { X = -10, Squash = 0.84f })
            .At(1.7f, cut with { X = -10 })
            .At(2, Crane with { ArmL = 135 })
            .Show(
                Prop.Sword,
                new(0, Angle: 110),
                new(0.4f, Angle: 180),
                new(0.93f, Angle: 180),
                new(1.15f, Angle: 140, Size: 1.3f),
                new(1.3f, Angle: 148, Size: 1.3f),
                new(2, Angle: 155),
                new(2.3f, Angle: 110)
            )
            .Glow(Prop.Aura, size: 0.85f)
            .Show(Prop.Petals, new(0.35f, 0, 80, 0, 0.5f), new(1.15f, 0, 96, 260, 1.3f, Alpha: 0))
            .Show(
                Prop.Slash,
                new(1.2f, -20, 90, -25, 0.9f),
                new(1.33f, -44, 68, 0, 1.15f),
                new(1.7f, -78, 68, 0, 1.25f, Alpha: 0)
            )
            .Flash(Prop.Ring, 1.3f, -50, size: 1.3f, lasts: 0.4f);
    }

    /// <summary>A missile that reaches the mark at <paramref name="lands"/> and sticks there for a moment.</summary>
    private static Move Hurl(this Move move, Prop missile, float lands, float fromY, float toX, float spread = 0)
    {
        // Half the drop in pixels serves as the tilt in degrees, negative when the missile climbs:
        // from 52 to a mark at 56 + 15 = 71 it is -9.5.
        var angle = (fromY - BullsEyeHeight - spread) / 2;
        // Ends the flight and starts the sticking, so the missile does not jump between the two
        // spans.
        var mark = new PropKey(lands, toX, BullsEyeHeight + spread, angle);
        // The flight takes 0.14 s, so the throwing pose belongs at `lands` - 0.14. The missile
        // then quivers by 9 degrees and has faded 0.42 s after landing, which the loop must leave
        // room for: a dart landing at 0.7 is gone at 1.12 of 1.2 s.
        return move.Show(missile, new(lands - 0.14f, -42, fromY, angle), mark)
            .Show(
                missile,
                mark,
                mark with
                {
                    Time = lands + 0.07f,
                    Angle = angle + 9,
                },
                mark with
                {
                    Time = lands + 0.3f,
                },
                mark with
                {
                    Time = lands + 0.42f,
                    Alpha = 0,
                }
            );
    }

    // The dart box rocks 0.7 s into every 1.2 s, so each of these lands a dart then.
    private static IEnumerable<Move> Darts()
    {
        // Ahead is towards negative x.
        const float mark = -104;
        var aim = Guard with { ArmL = 100, ArmR = -30 };
        var windUp = Coil with { ArmL = 95, ArmR = -135, ReachR = 1.2f, LegL = 55 };
        var release = Cross with { X = -6, ReachR = 1.4f };

        // The dart is drawn back until 0.45 and flies from 0.56, when `release` is struck.
        yield return Move.Loop(AnimationDart[0], 1.2f, aim)
            .At(0.43f, windUp)
            .At(0.56f, release)
            .At(0.85f, release with { ArmR = 70, ReachR = 1.1f })
            .Show(Prop.Dart, new(0.2f, 42, 44, -40), new(0.45f, 52, 62, -30))
            .Hurl(Prop.Dart, 0.7f, fromY: 52, mark)
            .Flash(Prop.Hit, 0.7f, mark - 10, BullsEyeHeight, 0.7f);

        // The darts leave at 0.23, 0.39 and 0.56, close to the three throwing poses, and stick at
        // heights 71, 42 and 56. Each needs its own prop, because the earlier ones are still
        // sticking when the next flies.
        yield return Move.Loop(AnimationDart[1], 1.2f, aim)
            .At(0.13f, windUp)
            .At(0.23f, release)
            .At(0.4f, Jab)
            .At(0.48f, Coil)
            .At(0.56f, release with { LegR = -90, Lean = 24 })
            .At(0.9f, release with { LegR = -80, ArmR = 80 })
            .Hurl(Prop.SecondDart, 0.37f, fromY: 52, mark, spread: 15)
            .Hurl(Prop.ThirdDart, 0.53f, fromY: 50, mark, spread: -14)
            .Hurl(Prop.Dart, 0.7f, fromY: 50, mark)
            .Flash(Prop.Hit, 0.37f, mark - 10, BullsEyeHeight + 15, 0.6f, lasts: 0.14f)
            .Flash(Prop.Hit, 0.7f, mark - 10, BullsEyeHeight, 1.1f);

        // Thrown from the air, so the starting heights are raised to suit. The darts drop 36, 35
        // and 37 pixels and so tilt almost alike, 18, 17.5 and 18.5 degrees.
        yield return Move.Loop(AnimationDart[2], 1.2f, Crouch)
            .Pirouette(0.17f, 0.45f, Crane with { Y = 46 })
            .At(0.56f, release with { X = 0, Y = 54, ArmL = 110, LegL = 70, LegR = -70 })
            .At(0.75f, Crane with { X = 6, Y = 38 })
            .At(0.95f, Horse)
            .Hurl(Prop.Dart, 0.7f, fromY: 92, mark)
            .Hurl(Prop.SecondDart, 0.7f, fromY: 108, mark, spread: 17)
            .Hurl(Prop.ThirdDart, 0.7f, fromY: 76, mark, spread: -17)
            .Glow(Prop.Aura, size: 0.8f)
            .Show(
                Prop.Streak,
                new(0.6f, -62, 82, 26, 0.6f),
                new(0.7f, mark, BullsEyeHeight, 26),
                new(0.87f, mark, BullsEyeHeight, 26, Alpha: 0)
            )
            .Flash(Prop.Petals, 0.7f, mark - 10, BullsEyeHeight, 0.75f, lasts: 0.4f)
            .Flash(Prop.Hit, 0.7f, mark - 10, BullsEyeHeight, 1.8f);
    }

    /// <summary>
    /// Each body move is built first and then handed to Shoot, whose `nocked` and `looses` must
    /// match the times of its nock pose and its last drawn pose.
    /// </summary>
    private static IEnumerable<Move> Archery()
    {
        const float mark = -108;
        const float upright = 92;
        var lowered = new Pose(ArmL: 60, ArmR: -20, LegL: 18, LegR: -18);
        var nock = new Pose(ArmL: 92, ArmR: 88, ReachR: 1.5f, LegL: 24, LegR: -24);
        var drawn = nock with { Lean = -6, Nod = 6, ArmL = 86, ReachR = 0.6f, LegL = 34, LegR = -28 };
        var loosed = drawn with { X = 4, Lean = -11, ArmR = -95, ReachR = 1.1f };

        // The arrows lie on the string from `nocked`, at `y` above the ground, until they are loosed.
        Move Shoot(Move move, float nocked, float looses, float y, float size, params Prop[] arrows)
        {
            // Hurl starts its flight 0.14 s before landing, so the arrow leaves at `looses` only
            // while both numbers agree.
            var lands = looses + 0.14f;
            for (var i = 0; i < arrows.Length; i++)
            {
                // Centres the arrows on the mark, 15 apart: one gets 0, two get -7.5 and 7.5,
                // three get -15, 0 and 15. Dividing by a whole 2 would give two arrows 0 and 15.
                var spread = (i - (arrows.Length - 1) / 2f) * 15;
                // The result is dropped, so this relies on Show adding to `move` itself.
                move.Show(
                        arrows[i],
                        new(nocked, -46, y + spread / 3, -spread),
                        new(nocked + 0.2f, -29, y + spread / 3, -spread),
                        new(looses, -28, y + spread / 3, -spread)
                    )
                    .Hurl(arrows[i], lands, y, mark, spread);
            }
            // The two bows share a hand, so their spans are kept 0.01 s apart and do not overlap.
            // The last key is upright at the move's end to meet the first one of the next round.
            // The event and the hit come once, however many arrows fly.
            return move.Show(Prop.Bow, new(0, Angle: upright), new(nocked + 0.08f, Angle: upright))
                .Show(Prop.DrawnBow, new(nocked + 0.09f, Angle: upright), new(looses - 0.01f, Angle: upright))
                .Show(
                    Prop.Bow,
                    new(looses, Angle: upright),
                    new(looses + 0.1f, Angle: upright + 14),
                    new(move.Length, Angle: upright)
                )
                .Event(lands, FigureEvent.TargetHit)
                .Flash(Prop.Hit, lands, mark - 22, BullsEyeHeight, size);
        }

        var single = Move.Loop(AnimationArchery[0], 1.8f, lowered)
            .At(0.3f, nock)
            .At(0.6f, drawn)
            .At(1, drawn with { Lean = -8 })
            .At(1.1f, loosed)
            .At(1.45f, loosed with { Lean = -5 });
        yield return Shoot(single, nocked: 0.3f, looses: 1, y: 45, size: 0.9f, Prop.Arrow);

        var kneeling = drawn with { LegL = 62, LegR = -70 };
        var twin = Move.Loop(AnimationArchery[1], 1.8f, lowered)
            .Pirouette(0.13f, 0.43f, lowered with { Y = 12, ArmL = 92, ArmR = -92 })
            .At(0.55f, nock with { LegL = 62, LegR = -70 })
            .At(0.8f, kneeling)
            .At(1.1f, kneeling with { Lean = -9 })
            .At(1.2f, loosed with { LegL = 62, LegR = -70 })
            .At(1.5f, loosed);
        // Kneeling brings the string down, hence 35 instead of 45.
        yield return Shoot(twin, nocked: 0.55f, looses: 1.1f, y: 35, size: 1.4f, Prop.Arrow, Prop.SecondArrow);

        var aloft = drawn with { Y = 40, LegL = 80, LegR = -30 };
        var volley = Move.Loop(AnimationArchery[2], 2.2f, lowered)
            .Somersault(0.2f, 0.7f, height: 56, way: -1)
            .At(0.73f, nock with { Y = 40, LegL = 80 })
            .At(0.95f, aloft)
            .At(1.3f, aloft with { Y = 42 })
            .At(1.43f, loosed with { X = 14, Y = 46, LegL = 70 })
            .At(1.75f, Crouch with { X = 8, ArmL = 80 })
            .Flash(Prop.Aura, 0.7f, size: 0.9f, lasts: 0.8f)
            .Show(
                Prop.Streak,
                new(1.3f, -50, 78, 18, 0.7f),
                new(1.44f, mark - 10, BullsEyeHeight, 18, 1.3f),
                new(1.65f, mark - 10, BullsEyeHeight, 18, 1.3f, Alpha: 0)
            )
            .Flash(Prop.Ring, 1.44f, -135, lasts: 0.35f);
        // The figure hangs at about Y 42 here, so `y` is raised to 82. The arrows land at 1.3 +
        // 0.14 = 1.44, where the streak and the ring of `volley` are keyed; move them along with
        // `looses`.
        yield return Shoot(
            volley,
            nocked: 0.73f,
            looses: 1.3f,
            y: 82,
            size: 2.2f,
            Prop.Arrow,
            Prop.SecondArrow,
            Prop.ThirdArrow
        );
    }
}
