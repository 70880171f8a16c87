/*
 * Builds the battle-board clips of one tutor or of one chapter's enemy, as a lazy sequence of new
 * moves on each call. Tutor and Enemy join the shared Appear, Vanish and Fall clips from Stances
 * with one skill clip chosen by number. Enemies and two of the tutors get theirs from the private
 * builders Swing, Drunken, Twirl and Ambush; the other tutors borrow a finished trainee clip under
 * a new name. Each builder writes a loop with its keys in ascending time, and sets the props and
 * hit flashes to the same seconds as the blows.
 */
using static MartialClub.Game.Stances;

namespace MartialClub.Game;

/// <summary>What tutors and their enemies do on the battle board. The role table names each one's skill.</summary>
internal static class BattleMoves
{
    // A tutor fights with the best of the art he teaches.
    private static readonly string[][] s_Arts =
    [
        Constant.AnimationName.AnimationMu,
        Constant.AnimationName.AnimationMei,
        Constant.AnimationName.AnimationShi,
        Constant.AnimationName.AnimationTie,
        Constant.AnimationName.AnimationPing,
        Constant.AnimationName.AnimationSword,
        Constant.AnimationName.AnimationDart,
        Constant.AnimationName.AnimationArchery,
    ];

    public const int TutorCount = 9;
    public const int EnemyCount = 6;

    public static IEnumerable<Move> Tutor(int tutor)
    {
        var skill = $"Trainer1_Skill{tutor}";
        yield return Appear("Trainer1_In");
        yield return Vanish("Trainer1_Out");
        yield return Fall("Trainer1_Fail");
        // s_Arts has eight rows read at tutor - 1, so a number above 8 must be one of the two
        // arenas named first. The last name in the row picks the clip: First throws if no trainee
        // move bears it, and Renamed leaves the hit events behind.
        yield return (ArenaType)tutor switch
        {
            ArenaType.Balance => Drunken(skill),
            ArenaType.Pole => Twirl(skill),
            _ => TraineeMoves.All().First(move => move.Name == s_Arts[tutor - 1][^1]).Renamed(skill),
        };
    }

    public static IEnumerable<Move> Enemy(int chapter)
    {
        var skill = $"Enemy1_Skill{chapter}";
        yield return Move.Loop("Enemy1_Wait", 0.8f, Guard with { Squash = 0.96f })
            .At(0.4f, Guard with { Y = 3, ArmL = 116, ArmR = 56, Nod = -4 });
        yield return Appear("Enemy1_In");
        yield return Vanish("Enemy1_Out");
        yield return Fall("Enemy1_Fail");
        // A number outside 1 to 5 takes the last arm. The slash starts at 0.43 s, so it already
        // shows when Swing lands its blow at 0.5 s.
        yield return chapter switch
        {
            1 => Swing(skill, Prop.Cudgel),
            2 => Swing(skill, Prop.Sabre).Flash(Prop.Slash, 0.43f, -40, 66, 0.9f),
            3 => Drunken(skill),
            4 => Ambush(skill),
            5 => Twirl(skill).Glow(Prop.Bell, size: 0.9f),
            _ => Swing(skill, Prop.Fan).Glow(Prop.Aura).Flash(Prop.Petals, 0.5f, -70, 56, lasts: 0.45f),
        };
    }

    private static Move Swing(string name, Prop weapon) =>
        Move.Loop(name, 1, Guard)
            .At(0.2f, Crouch with { ArmL = 90 })
            .At(0.4f, Coil with { Y = 26, ArmL = 155, ArmR = -90 })
            .At(0.5f, Jab with { X = -20, ArmL = 76, ReachL = 1, Lean = 20, Squash = 0.9f })
            .At(0.75f, Jab with { X = -16, ArmL = 70, ReachL = 1, Lean = 16 })
            .Hold(weapon, angle: 145)
            .Flash(Prop.Hit, 0.5f, -96, 34, 1.3f);

    private static Move Drunken(string name) =>
        Move.Loop(name, 1.8f, new(Lean: -24, Nod: -18, ArmL: 130, ArmR: -70, LegL: 50))
            .At(0.35f, new(X: 10, Lean: -36, Nod: -20, ArmL: 135, ArmR: -100, LegL: 85))
            .At(0.6f, new(X: -8, Lean: 30, Nod: 10, ArmL: 60, ArmR: -30, LegR: -60))
            .Pirouette(0.75f, 1.05f, Crane with { X = -10, Y = 14, Lean = -14 })
            .At(1.15f, Kick with { X = -28, Lean = -40 })
            .At(1.4f, Kick with { X = -18, Y = 0, LegR = 0 })
            .Hold(Prop.Gourd, angle: 20)
            .Flash(Prop.Hit, 1.15f, -64, 40, 1.6f);

    /// <summary>
    /// Prop angles are blended as plain numbers and, unlike the Spin of a pose, are not unwound.
    /// The staff ends at 850, which is 130 + 720, so it looks the same at both ends of the loop.
    /// </summary>
    private static Move Twirl(string name) =>
        Move.Loop(name, 1.6f, Guard)
            .At(0.6f, Horse with { ArmL = 120 })
            .At(0.9f, Coil with { Y = 44, ArmL = 155, ArmR = -110, LegL = 70 })
            .At(1.03f, Jab with { X = -16, ArmL = 80, ReachL = 1, Lean = 20, Squash = 0.86f })
            .At(1.3f, Jab with { X = -14, ArmL = 76, ReachL = 1, Lean = 16 })
            .Show(
                Prop.Staff,
                new(0, Angle: 130),
                new(0.6f, Angle: 800),
                new(0.9f, Y: -30, Angle: 870, Size: 1.2f),
                new(1.03f, Y: -44, Angle: 890, Size: 1.3f),
                new(1.3f, Y: -40, Angle: 890, Size: 1.2f),
                new(1.6f, Angle: 850)
            )
            .Flash(Prop.Ring, 1.03f, -110, lasts: 0.35f)
            .Flash(Prop.Hit, 1.03f, -130, 10, 1.6f);

    /// <summary>
    /// The somersault writes no landing key, so Cross at 0.57 s has to follow it. The darts overlap
    /// from 0.62 to 0.75 s, and PropAt finds one cue per prop at a time, so each dart is a prop of
    /// its own.
    /// </summary>
    private static Move Ambush(string name) =>
        Move.Loop(name, 1.2f, Crouch)
            .Somersault(0.1f, 0.55f, height: 52)
            .At(0.57f, Cross with { Y = 30 })
            .At(0.9f, Horse)
            .Show(Prop.Dart, new(0.55f, -50, 74, 14), new(0.75f, -150, 50, 14))
            .Show(Prop.SecondDart, new(0.62f, -50, 64, 20), new(0.82f, -150, 28, 20))
            .Flash(Prop.Puff, 0.03f, y: 30, size: 0.8f);
}
