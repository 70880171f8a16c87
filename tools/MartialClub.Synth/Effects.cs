/*
 * Holds the recipe of each sound as rows of Effect, grouped by the part of the game and put in
 * order of id by All. A recipe is a function that Effect.Render calls right after seeding the
 * noise with the row's id, so a row draws the same random pitches at each rendering. It layers
 * instruments, strokes and voices with +, delays a layer with At and balances it with a factor.
 * Render rescales the finished wave, so these factors set the layers against each other, not the
 * file's loudness. Rows with LoopSeconds are looped, the others trimmed.
 */
using static MartialClub.Synth.Instruments;
using static MartialClub.Synth.Percussion;
using static MartialClub.Synth.Score;
using static MartialClub.Synth.Voices;

namespace MartialClub.Synth;

/// <summary>Every sound of the game. The more often one is heard, the shorter and quieter it is.</summary>
public static class Effects
{
    /// <summary>
    /// The four steps of volume for a row. Render does not read them, so changing a row from one
    /// step to another leaves its wave as it was. Faint is for the coin and the talking voice.
    /// </summary>
    private const double Faint = 0.2;
    private const double Quiet = 0.4;
    private const double Plain = 0.6;
    private const double Grand = 0.8;

    /// <summary>
    /// The groups do not hold unbroken runs of ids (Battle has 27, 28 and then 33 onwards), hence
    /// the sort at the end. A new group has to be added to this chain to be heard of at all. Keep
    /// ids unique: each one also seeds its row's noise, so a new id changes how a recipe with
    /// random parts sounds.
    /// </summary>
    public static IEnumerable<Effect> All =>
        Club.Concat(Rewards)
            .Concat(Adventure)
            .Concat(Battle)
            .Concat(Robbers)
            .Concat(Challenge)
            .OrderBy(effect => effect.Id);

    /// <summary>
    /// Delays often follow from the phrase beside them, so change both together: in
    /// ArenaUpgradeMutiple nine steps of 0.05 end at 0.45, where the sparkle enters. StoryTalk is
    /// the one loop here. Its 29 steps of 0.105 take 3.045 seconds, and the loop of 3.36 is 32 such
    /// steps, which leaves a pause of three before the voice starts again in time.
    /// </summary>
    private static Effect[] Club =>
        [
            new(1, "GetCoin", Faint, () => Coin(Pitch("5'")) * 0.6 + Coin(Pitch("1''")).At(0.055)),
            new(2, "OpenForm", Quiet, () => Whoosh(500, 1500, 0.16) * 0.4 + Phrase(Bar, "1 5", 0.06).At(0.05)),
            new(3, "ButtonTap", Quiet, () => Block(Pitch("3'"))),
            new(4, "LevelUp", Quiet, () => Phrase(Lute, "5 1' 3'", 0.045) + Phrase(Bar, "0 0 3'", 0.045) * 0.6),
            new(5, "UnlockRole", Plain, () => Block(440) + Phrase(Zither, "1 3 5 1'", 0.07) + Sparkle("5'", 0.28)),
            new(6, "Building", Quiet, () => Strokes(Hammering, 0, 1.3, 2.6)),
            new(7, "Built", Plain, () => Drum(110) + Phrase(Zither, "0 1/3 5 1'", 0.08) + Sparkle("1''", 0.26)),
            new(
                8,
                "BuildingArena",
                Quiet,
                () => Strokes(() => Whoosh(700, 1900, 0.24) + Whoosh(1500, 600, 0.22).At(0.22) * 0.6, 0, 0.55, 1.1)
            ),
            new(
                14,
                "ArenaUpgradeMutiple",
                Plain,
                () => Phrase(Lute, "1 3 5 3 5 1' 5 1' 3'", 0.05) + Sparkle("5'", 0.45)
            ),
            new(
                15,
                "ArenaUpgradeTreasure",
                Plain,
                () => Block(330) + Phrase(Chime, "5 1' 2' 5'", 0.08) + Coins(5).At(0.3)
            ),
            new(
                16,
                "ArenaUpgradeDecorate",
                Plain,
                () => Whoosh(600, 2000, 0.3) * 0.4 + Phrase(Chime, "3' 2' 5' 3' 6'", 0.08).At(0.1)
            ),
            new(19, "PersonSwitchAdd", Quiet, () => Slide(330, 660, 0.12) + Phrase(Bar, "5 6 1'", 0.07).At(0.1)),
            new(
                20,
                "LibraryUpgrade",
                Plain,
                () => Paper() * 0.5 + Phrase(Zither, "6, 1 2 3 5 6 - 1' - - -", 0.08).At(0.15)
            ),
            new(
                21,
                "MoreRecruitCar",
                Quiet,
                () =>
                    Scatter(Hoofbeats, 9, 3)
                    + Whoosh(180, 260, 3.4) * 0.3
                    + Phrase(Chime, "6' 6' 0 0 0 0 0 0 6' 6'", 0.15) * 0.25
            ),
            new(25, "ExerciseFinished", Quiet, () => Phrase(Chime, "5 1' 3'", 0.14)),
            new(43, "WriteTip", Quiet, () => Paper() * 0.3 + Phrase(Chime, "6 2'", 0.16).At(0.1)),
            new(
                58,
                "BookCombine",
                Plain,
                () =>
                    Paper() * 0.5
                    + Whoosh(300, 1800, 0.7) * 0.6
                    + Phrase(Zither, "1 1' 2 6 3 5", 0.1) * 0.5
                    + (Drum(130) + Chord("5 1' 5'")).At(0.7)
            ),
            new(
                64,
                "StoryTalk",
                Faint,
                () => Phrase(Syllable, "3 5 3 2 3 0 6 5 3 5 0 0 2 3 5 3 2 1 0 3 5 6 5 3 0 2 3 2 1", 0.105),
                LoopSeconds: 3.36
            ),
        ];

    /// <summary>
    /// Several rows put an accent on a beat of the phrase. In MissionCompleted the last note is the
    /// fourth step, because 5/6 shares one step, so it starts at 3 * 0.12 = 0.36, together with the
    /// chord and the sparkle. In ExpCollect the sparkle follows the eight steps of 0.045, again at
    /// 0.36. MapUnlock gives Roll and At the same 0.4, so the roll's last drum falls together with
    /// the gong.
    /// </summary>
    private static Effect[] Rewards =>
        [
            new(17, "TreasureUpgrade", Plain, () => Steel(Pitch("1'")) * 0.6 + Phrase(Chime, "0 5 1' 3' 5'", 0.06)),
            new(18, "TreasureUnlock", Grand, () => Gong(Pitch("1,"), 0.6) + Sweep() + Sparkle("5' 6' 1''", 0.45)),
            new(
                22,
                "MapUnlock",
                Grand,
                () =>
                    Roll(0.4)
                    + (
                        Gong(Pitch("1,"), 0.7)
                        + Phrase(Flute, "5 6 1' - 2' 3' 5' - - - -", 0.13) * 0.6
                        + Chord("1 5 1'")
                    ).At(0.4)
            ),
            new(
                23,
                "TutorUnlock",
                Grand,
                () =>
                    Sweep()
                    + (Drum(98) + Gong(Pitch("5,"), 0.45) * 0.6 + Phrase(Flute, "3' 5' 6' 5' - - -", 0.12) * 0.6).At(
                        0.4
                    )
            ),
            new(
                24,
                "TutorUpgrade",
                Plain,
                () =>
                    Drum(130, 0.08)
                    + Whoosh(400, 1600, 0.3) * 0.4
                    + Phrase(Zither, "2 5 6 2'", 0.06)
                    + Sparkle("6'", 0.24)
            ),
            new(26, "ExpCollect", Quiet, () => Phrase(Bar, "1 2 3 5 6 1' 2' 3'", 0.045) + Sparkle("5'", 0.36)),
            new(
                31,
                "MissionCompleted",
                Plain,
                () => Phrase(Lute, "5 5/6 1' 3'", 0.12) + (Chord("1 5") + Sparkle("3' 5'", 0)).At(0.36)
            ),
            new(
                32,
                "GetGrade",
                Grand,
                () => Whoosh(1400, 400, 0.16) * 0.5 + (Drum(90) + Gong(Pitch("5,"), 0.4) + Chord("1 5 1' 3'")).At(0.14)
            ),
            new(44, "ClaimBook", Plain, () => Paper() * 0.6 + Phrase(Zither, "3 5 1'", 0.08).At(0.14)),
            new(51, "GetNewBook", Grand, () => Paper() * 0.5 + Sweep() + Sparkle("3' 5' 3' 6' 1''", 0.4)),
        ];

    /// <summary>
    /// The closing hit is timed to a note of the tune, and a held step (-) counts as a step. In
    /// AdventureSuccess the top note 5' is the ninth step and starts at 8 * 0.12 = 0.96, where the
    /// drum and chord fall. In AdventureFail the low 6 is the fifth, at 4 * 0.2 = 0.8.
    /// AdventureStart brings in gong and flute on its fourth drum, at 0.6.
    /// </summary>
    private static Effect[] Adventure =>
        [
            new(
                10,
                "AdventureStart",
                Grand,
                () =>
                    Strokes(() => Drum(98), 0, 0.3, 0.45, 0.6)
                    + (Gong(Pitch("5,"), 0.4) * 0.6 + Phrase(Flute, "2' 5' - - -", 0.13) * 0.5).At(0.6)
            ),
            new(
                11,
                "AdventureSuccess",
                Grand,
                () =>
                    Phrase(Flute, "5 6 1' 2' 3' - 2' 3' 5' - - - -", 0.12) * 0.7
                    + Chord("1 5")
                    + (Drum(98) + Chord("1 5 1' 3'")).At(0.96)
            ),
            new(
                12,
                "AdventureFail",
                Plain,
                () => Phrase(Flute, "3' 2' 1' - 6 - - - -", 0.2) * 0.6 + Chord("6,, 3 6").At(0.8)
            ),
            new(13, "AdventureDead", Quiet, () => Punch() * 0.7 + Slide(660, 300, 0.5, wobble: 0.03).At(0.04) * 0.5),
            new(
                29,
                "AdventureTreasureOpen",
                Grand,
                () =>
                    Block(260)
                    + Call(Oh, 55, 95, 0.3) * 0.4
                    + (Coins(9) + Phrase(Chime, "1' 3' 5' 1''", 0.09) * 0.7).At(0.28)
            ),
            new(
                30,
                "AdventureItemUse",
                Plain,
                () => Slide(260, 700, 0.1) + Whoosh(500, 2000, 0.5) * 0.4 + Phrase(Chime, "0 0 6 2' 3' 6'", 0.07) * 0.6
            ),
        ];

    /// <summary>The nine arts loop while a tutor performs, several at once, so each keeps a rhythm of its own.</summary>
    private static Effect[] Battle =>
        [
            new(
                27,
                "BattleFailed",
                Plain,
                () => Phrase(Fiddle, "3 2 1 - 6, - - - -", 0.2) * 0.6 + Gong(Pitch("6,,"), 0.6, bend: -0.08).At(0.8)
            ),
            new(
                28,
                "BattleWin",
                Grand,
                () =>
                    Roll(0.36)
                    + Phrase(Lute, "5 6 1' 3' - 2' 3' 5' - - - - - -", 0.12)
                    + (Gong(Pitch("1,"), 0.6) + Cymbal(0.2) * 0.3 + Chord("1 5 1'")).At(0.84)
            ),
            new(
                33,
                "ArtWooden",
                Quiet,
                () => Strokes(() => Block(Noise.Between(280, 400)) + Punch() * 0.5, 0.05, 0.25, 0.65),
                1.1
            ),
            new(
                34,
                "ArtPlumPile",
                Quiet,
                () => Strokes(() => Whoosh(400, 1100, 0.22) * 0.4 + Block(Noise.Between(420, 520)).At(0.26), 0, 0.6),
                1.2
            ),
            new(35, "ArtStone", Quiet, () => Whoosh(200, 500, 0.4) * 0.5 + Stone().At(0.55), 1.3),
            new(
                36,
                "ArtIronHead",
                Quiet,
                () => Whoosh(700, 300, 0.2) * 0.4 + (Punch() + Gong(Pitch("6,"), 0.15, bend: 0.06)).At(0.2),
                1
            ),
            new(
                37,
                "ArtBalance",
                Quiet,
                () =>
                    Slide(330, 440, 0.45, 0.02) * 0.4
                    + Slide(440, 330, 0.45, 0.02).At(0.7) * 0.4
                    + Strokes(() => Block(660), 0.45, 1.15),
                1.4
            ),
            new(
                38,
                "ArtSword",
                Quiet,
                () => Strokes(() => Whoosh(2200, 800, 0.16), 0, 0.25) * 0.7 + Steel(Pitch("6'")).At(0.42),
                1.15
            ),
            new(
                39,
                "ArtDart",
                Quiet,
                () => Strokes(() => Whoosh(2400, 1500, 0.1) * 0.5 + Block(620).At(0.13), 0, 0.2, 0.4),
                1.05
            ),
            new(40, "Down", Quiet, () => Slide(520, 170, 0.25) * 0.5 + (Punch() + Drum(75, 0.1)).At(0.22)),
            new(
                41,
                "ArtArchery",
                Quiet,
                () => Bass(Pitch("1,"), 0.1) + Whoosh(2000, 1000, 0.25).At(0.05) * 0.4 + Block(370).At(0.32),
                1.25
            ),
            new(
                42,
                "ArtPole",
                Quiet,
                () => Strokes(() => Whoosh(300, 800, 0.2), 0, 0.22, 0.44) * 0.7 + Block(494).At(0.7),
                1.2
            ),
            new(60, "EffectAdd", Quiet, () => Drum(196, 0.05) * 0.6 + Phrase(Bar, "6 3'", 0.05)),
            new(61, "Audience1", Quiet, () => Crowd(Ah, 1.15, 1.1) + Scatter(Clap, 22, 1.3) * 0.3),
            new(62, "Audience2", Quiet, () => Crowd(Oh, 0.8, 1.2)),
            new(63, "Audience3", Quiet, () => Crowd(Eh, 1.25, 0.7) * 0.7 + Scatter(Clap, 40, 1.4) * 0.5),
        ];

    /// <summary>
    /// RobberButtonAppear plays two layers in step: the rests (0) in the bass put its notes on
    /// steps 0, 2 and 4 of 0.09, which are the gong's 0, 0.18 and 0.36. In RobberFillBlood the
    /// sparkle at 0.42 carries on the slides' spacing of 0.14.
    /// </summary>
    private static Effect[] Robbers =>
        [
            new(45, "AttackRobber", Plain, () => Punch() + Block(350) * 0.4),
            new(
                46,
                "RobberFlash",
                Plain,
                () => Burst(600, 0.09) + Slide(350, 1300, 0.25) * 0.4 + Whoosh(600, 2200, 0.35) * 0.5
            ),
            new(
                47,
                "RobberFillBlood",
                Quiet,
                () => Strokes(() => Slide(220, 420, 0.09), 0, 0.14, 0.28) + Sparkle("6 1' 3'", 0.42)
            ),
            new(48, "RobberRecurit", Quiet, () => Slide(880, 1320, 0.16) + Slide(800, 1480, 0.34).At(0.22)),
            new(
                49,
                "RobberButtonAppear",
                Plain,
                () =>
                    Strokes(() => Gong(Pitch("3"), 0.13, bend: 0.1), 0, 0.18, 0.36)
                    + Phrase(Bass, "6,, 0 1, 0 6,,", 0.09)
            ),
            new(50, "RobberGone", Plain, () => Punch() + Slide(900, 280, 0.45, 0.02) * 0.4 + Coins(4).At(0.4)),
        ];

    /// <summary>
    /// KickPin speeds up: its blocks are 3, 3, 2, 2 and then 1 step apart, so the gaps shrink from
    /// 0.225 to 0.075 seconds. Its lambda drops the note length, which Block does not take, to fit
    /// what Phrase expects of an instrument. The two taunts share a shape, but the enemy laughs an
    /// octave lower, at 165 against 330. KickFog lays three random scatters over the same 1.2
    /// seconds.
    /// </summary>
    private static Effect[] Challenge =>
        [
            new(
                52,
                "KickFog",
                Plain,
                () =>
                    Scatter(Punch, 10, 1.2)
                    + Scatter(() => Whoosh(500, 1500, 0.14), 6, 1.2) * 0.5
                    + Scatter(() => Block(Noise.Between(300, 700)), 4, 1.2) * 0.6
            ),
            new(
                53,
                "KickPin",
                Quiet,
                () => Phrase((hertz, _) => Block(hertz), "6 - - 3' - - 6 - 3' - 6 3' 6 3'", 0.075)
            ),
            new(54, "OurTaunt", Plain, () => Punch() + Laugh(Ah, 330, 4).At(0.25) * 0.7),
            new(
                55,
                "KickButtonAppear",
                Plain,
                () => Strokes(() => Drum(92), 0, 0.2) + Gong(Pitch("6,"), 0.4, bend: -0.1).At(0.4)
            ),
            new(
                56,
                "Runaway",
                Plain,
                () => Phrase(Bar, "3' 1' 2' 6 1' 5 6 3 5 2", 0.05) + Whoosh(1600, 500, 0.35).At(0.35) * 0.6
            ),
            new(57, "PowerReduce", Quiet, () => Drum(110, 0.08) + Slide(494, 220, 0.4) * 0.5),
            new(59, "EnemyTaunt", Plain, () => Punch() + Laugh(Oh, 165, 5).At(0.3) * 0.7),
        ];

    /// <summary>
    /// The notes are a phrase with steps so short that they sound as one strum: in a chord of four
    /// the last starts only 0.054 seconds after the first.
    /// </summary>
    private static Wave Chord(string notes) => Phrase(Zither, notes, 0.018) * 0.5;

    /// <summary>
    /// Ten rising notes, the last of which starts at 9 * 0.042 = 0.378. Callers therefore place
    /// what it leads up to at 0.4 or a little later.
    /// </summary>
    private static Wave Sweep() => Phrase(Zither, "5, 6, 1 2 3 5 6 1' 2' 3'", 0.042) * 0.45;

    /// <summary>
    /// The notes are 0.09 apart, counted from the given time: three notes at 0.45 start at 0.45,
    /// 0.54 and 0.63.
    /// </summary>
    private static Wave Sparkle(string notes, double at) => Phrase(Chime, notes, 0.09).At(at) * 0.45;

    /// <summary>
    /// The time grows with the count, so the coins fall equally thick: 5 are spread over 0.3
    /// seconds and 9 over 0.54. Each coin draws its own pitch.
    /// </summary>
    private static Wave Coins(int count) => Scatter(() => Coin(Noise.Between(1100, 1800)), count, count * 0.06) * 0.4;

    /// <summary>
    /// Six light drums at random times, then a deeper, louder one exactly at the given second.
    /// Callers line up their own accent with that last drum: BattleWin passes 0.36, the start of
    /// the fourth step of 0.12 in its lute phrase.
    /// </summary>
    private static Wave Roll(double seconds) => Scatter(() => Drum(120, 0.06), 6, seconds) * 0.5 + Drum(92).At(seconds);

    /// <summary>
    /// One round of work: three knocks, then two softer strokes of a saw or plane, the last
    /// starting at 0.95. Building repeats it every 1.3 seconds, so a longer round would run into
    /// the next. The pitch of each knock varies a little, so that they do not sound copied.
    /// </summary>
    private static Wave Hammering() =>
        Strokes(() => Block(Noise.Between(330, 370)) + Drum(150, 0.03) * 0.5, 0, 0.22, 0.44)
        + Strokes(() => Whoosh(900, 1500, 0.2), 0.68, 0.95) * 0.3;

    /// <summary>
    /// One pair of hooves: a lighter, higher knock and a fuller, lower one 0.11 seconds later. The
    /// ranges do not overlap, so the order of high and low holds for any draw.
    /// </summary>
    private static Wave Hoofbeats() => Block(Noise.Between(520, 580)) * 0.7 + Block(Noise.Between(390, 430)).At(0.11);

    /// <summary>
    /// Takes pitch and length like an instrument, so that Phrase can play a tune with it. The noise
    /// picks the vowel anew for each note. The voice glides down from 0.75 to 0.7 of the written
    /// pitch, so 440 becomes 330 falling to 308, and it fills 0.9 of the length, which leaves a
    /// small gap between syllables.
    /// </summary>
    private static Wave Syllable(double hertz, double seconds) =>
        Call(Noise.Next > 0 ? Ah : Oh, hertz * 0.75, hertz * 0.7, seconds * 0.9, breath: 0.05);
}
