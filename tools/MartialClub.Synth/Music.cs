/*
 * Builds three pieces of music, each by its own method, which All pairs with an id and a name. A
 * piece method writes its tunes, chords and rhythms as strings, then loops over a list of chord
 * strings, one per section, to lay down the accompaniment. After the loop it places the melodies
 * at fixed bars and finishes with Master, which returns the channels. The section list, the bar
 * count and the melody bars have to agree, because nothing here derives one from another. The
 * players are shared by the pieces and varied by copying.
 */
using static MartialClub.Synth.Instruments;
using static MartialClub.Synth.Percussion;

namespace MartialClub.Synth;

/// <summary>The three pieces, each in sections of eight bars.</summary>
public static class Music
{
    /// <summary>
    /// After the instrument come its level and pan. The pieces adjust a player using a with
    /// expression, which makes a copy, so a change for one melody does not reach the next, while a
    /// change here reaches every part that uses the player.
    /// </summary>
    private static readonly Player s_Zither = new(Zither, 0.85, 0.15, Octave: 1);
    private static readonly Player s_Flute = new(Flute, 0.4, -0.15, Octave: 1);
    private static readonly Player s_Lute = new(Lute, 0.9, 0.2, Octave: 1);
    private static readonly Player s_Fiddle = new(Fiddle, 0.46, -0.2);
    private static readonly Player s_Chimes = new(Chime, 0.16, 0.5, Octave: 1);
    private static readonly Player s_Harmony = new(Zither, 0.3, -0.4);
    private static readonly Player s_Strum = new(Lute, 0.3, 0.45);
    /// <summary>
    /// Hold sounds this player twice in every bar, once on each side, so a change of level here
    /// counts double.
    /// </summary>
    private static readonly Player s_Reeds = new(Reeds, 0.075, 0.3);
    private static readonly Player s_Bass = new(Bass, 0.42);

    /// <summary>
    /// Holds the methods and not their results: each call of Render builds the piece again. The
    /// instruments draw on Noise, so a repeatable result needs the same seed set before each
    /// render.
    /// </summary>
    public static (int Id, string Name, Func<Wave[]> Render)[] All =>
        [(1, "Club", Club), (2, "Adventure", Adventure), (3, "Battle", Battle)];

    /// <summary>A slow morning in the yard. It is heard for hours, so it is the longest and has room to breathe.</summary>
    private static Wave[] Club()
    {
        // One chord for each of the eight bars. The tunes below match that with eight bars of
        // eight steps, where a slash puts two notes in one step: "2 - - 3/2 2 - - 0" is still
        // eight steps.
        const string themeChords = "1 6 4 5 1 6 5 1";
        const string theme = """
            3 - - 5 6 - 5 3 | 2 3 1 6, 1 - - - | 6, 1 2 3 6 - 5 3 | 2 - - 3/2 2 - - 0 |
            3 - - 5 6 - 1' - | 6 1'/6 5 6 3 - - - | 2 - 3 5 2 3/2 6, 5, | 1 - - - - - 0 0
            """;
        // A second voice for the theme, played with it in the last section. It has the same eight
        // bars and also rests in the last two steps.
        const string under = """
            5 - - - 3 - - - | 6 - - - - - 5 3 | 1 - - - 3 - - - | 5 - - - 6 - 5 - |
            1' - - - 5 - - - | 3 - - - 6 - - - | 5 - - - - - 2 - | 3 - - - - - 0 0
            """;
        const string answerChords = "6 3 4 1 6 4 2 5";
        const string answer = """
            6 - - 5 6 - 1' 6 | 5 - 3 5 3 - - - | 1 - 3 5 6 - 1' 6 | 5 - - - - - 3 5 |
            6 - 1' 2' 1' - 6 5 | 6 - 5 3 1 - - - | 2 - 3 5 6 - 3 1 | 2 - - - - - 0 0
            """;
        const string restChords = "4 1 2 6 4 1 5 5";
        // Mostly long notes and gaps until the last bar, whose second half packs seven notes into
        // four steps to lead back into the answer.
        const string rest = """
            0 0 6 - 3 - 1 - | 5 - - - - - 0 0 | 0 0 6 - 3 - 2 - | 3 - - - - - 0 0 |
            0 0 1' - 6 - 3 - | 5 - - 3 2 - 1 - | 2 - - - 6, - - - | 5, - - - 5,/6, 1/2 3/5 2
            """;

        var piece = new Arrangement(beatsPerMinute: 82, bars: 48);
        // Six sections of eight bars make the 48 above. The order is repeated by the melodies
        // below, so moving a section means moving its melody too: restChords is fourth, hence bar
        // 24.
        string[] sections = [themeChords, themeChords, answerChords, restChords, answerChords, themeChords];
        foreach (var (index, chords) in sections.Index())
        {
            // The opening and the rest section get fewer harmony notes, one bass note a bar and no
            // percussion.
            bool sparse = index is 0 or 3;
            piece.Accompany(index * 8, s_Harmony, chords, sparse ? "a - b - c - e -" : "a b c d e c b c");
            piece.Accompany(index * 8, s_Bass, chords, sparse ? "a - - - - - - -" : "a - - - a - - -");
            if (index > 0)
                Hold(piece, index * 8, chords);
            // Has to come after Hold, because section 3 is sparse but still has the held reeds.
            if (sparse)
                continue;
            piece.Beat(index * 8, 8, () => Block(587), 0.11, 0.5, "....X.......X..x....X.......X...");
            piece.Beat(index * 8, 8, () => Drum(98), 0.17, 0, "X.....x.x.......");
        }
        piece.Melody(0, s_Zither, theme);
        piece.Melody(8, s_Flute, theme);
        piece.Melody(16, s_Flute, answer);
        piece.Accompany(16, s_Chimes, answerChords, "0 0 0 0 0 0 e 0");
        piece.Melody(24, s_Zither with { Level = 0.65 }, rest);
        piece.Melody(24, s_Chimes, rest);
        piece.Melody(32, s_Fiddle, answer);
        // Doubles the fiddle at well under the zither's usual 0.85, so that it colours the tune
        // without leading it.
        piece.Melody(32, s_Zither with { Level = 0.35 }, answer);
        piece.Melody(40, s_Flute, theme);
        piece.Melody(40, s_Fiddle with { Level = 0.22, Pan = 0.35 }, under);
        // Marks the start of the sparse section. With a decay of 1.2 the gong rings for 1.2 * 5.5
        // = 6.6 seconds, and no drums cover it.
        piece.Strike(24, Gong(Score.Pitch("1,"), 1.2), 0.16);
        // Comes last, once every part has been added. The hall shortens as the tempo rises across
        // the pieces: 2.2 seconds at 82 beats a minute, 1.7 at 112 and 1.4 at 138.
        return piece.Master(hallSeconds: 2.2);
    }

    /// <summary>A march along the road, at a trot.</summary>
    private static Wave[] Adventure()
    {
        const string themeChords = "5 5 1 5 6 4 2 5";
        const string theme = """
            5, - 5, 6,/1 2 - 5 - | 6 5 3 5 2 - - 0 | 3 - 3 5/3 1 - 2 3 | 2 1 6, 1 5, - - 0 |
            6, - 1 2 3 - 6 - | 6 5/6 1' 6 3 - 1 - | 2 - 3 5 6 3 2 6, | 5, - 2 - 5 - 0 0
            """;
        const string vistaChords = "1 6 4 5 1 6 2 5";
        const string vista = """
            1' - - - 5 - 6 1' | 6 - - 5 3 - - - | 6 - - 1' 6 - 3 - | 5 - - - - - 3 5 |
            1' - - 2' 1' - 5 - | 6 - 5 6 3 - 1 - | 2 - - 3 6 - 3 - | 2 - - - 5 - 0 0
            """;

        var piece = new Arrangement(beatsPerMinute: 112, bars: 40);
        foreach (
            var (index, chords) in new[] { themeChords, themeChords, vistaChords, vistaChords, themeChords }.Index()
        )
        {
            int bar = index * 8;
            // Strings compare by their text, so the two chord lines must differ, or the theme
            // would get the open accompaniment as well.
            bool open = chords == vistaChords;
            piece.Accompany(bar, s_Bass, chords, "a - 0 a b - a 0");
            piece.Accompany(bar, open ? s_Harmony : s_Strum, chords, open ? "a b c e d c b c" : "a c/c b e a c/c b e");
            piece.Beat(bar, 8, () => Block(587), 0.13, -0.5, "X...X...X...X...");
            // Fills gaps left by the block above: that one strikes at places 0, 4, 8 and 12, this
            // one at 2, 3, 6, 7, 10, 11 and 14, so the two never coincide.
            piece.Beat(bar, 8, () => Block(440), 0.13, -0.4, "..xx..xx..xx..x.");
            piece.Beat(bar, 8, () => Drum(98), 0.3, 0, open ? "X.......x......." : "X.....x.X.......X.....x.X...x.x.");
            // The first section goes without reeds and shaker, which leaves the second something
            // to add when the theme repeats.
            if (index == 0)
                continue;
            Hold(piece, bar, chords);
            piece.Beat(bar, 8, Shaker, 0.04, 0.6, "x.X.");
        }
        piece.Melody(0, s_Lute, theme);
        piece.Melody(8, s_Flute, theme);
        piece.Melody(16, s_Fiddle, vista);
        piece.Accompany(16, s_Chimes, vistaChords, "0 0 0 0 e 0 c 0");
        piece.Melody(24, s_Flute, vista);
        piece.Melody(24, s_Fiddle with { Level = 0.2 }, vista);
        piece.Melody(32, s_Flute with { Level = 0.32 }, theme);
        // Octave 0 in place of the player's usual 1 puts the lute beneath the flute, which plays
        // the same tune.
        piece.Melody(32, s_Lute with { Level = 0.55, Octave = 0 }, theme);
        piece.Strike(16, Gong(Score.Pitch("1,"), 0.9), 0.22);
        piece.Strike(32, Gong(Score.Pitch("5,,"), 0.9), 0.22);
        return piece.Master(hallSeconds: 1.7);
    }

    /// <summary>Drums and lute in the minor mode, with a break for the drums alone.</summary>
    private static Wave[] Battle()
    {
        const string themeChords = "6 6 5 6 6 1 5 6";
        const string theme = """
            6, 6,/6, 1 6, 3 - 2 3 | 5 3 2 1 6, - - 0 | 5, 5,/5, 6, 1 2 - 3 2 | 1 2/1 6, 5, 6, - - 0 |
            6, 6,/6, 1 2 3 - 5 6 | 5 - 3 5 1' - 6 5 | 2 3/5 3 2 5, - 1 2 | 6, - 3 - 6, - - 0
            """;
        const string standChords = "4 5 6 6 4 5 3 3";
        const string stand = """
            6 - - - - - 5 6 | 5 - - 3 2 - 5 - | 3 - - - - - 2 3 | 6, - 1 - 2 - 3 - |
            6 - - - 1' - 6 - | 2' - - 1' 6 - 5 - | 3 - - - 5 - 2 - | 3 - - - - - 0 0
            """;
        const string breakChords = "6 6 6 6 4 4 5 5";
        // The first four bars alternate short calls with rests, which leave room for the drums.
        // The last bar runs seven notes into four steps to bring the theme back.
        const string calls = """
            6, 6, 0 0 0 0 0 0 | 0 0 0 0 3 2 1 5, | 6, 6, 0 0 0 0 0 0 | 0 0 0 0 5 3 2 3 |
            1 - - - - - - - | 3 - - - - - - - | 2 - - - - - - - | 5 - - - 6/5 3/2 1/6, 5,
            """;

        var piece = new Arrangement(beatsPerMinute: 138, bars: 48);
        string[] sections = [themeChords, themeChords, standChords, breakChords, themeChords, standChords];
        foreach (var (index, chords) in sections.Index())
        {
            int bar = index * 8;
            piece.Accompany(bar, s_Bass, chords, "a 0 a a 0 a b a");
            piece.Beat(bar, 8, () => Drum(82), 0.55, 0, "X.....X.X.......X.....X.X...x.x.");
            piece.Beat(
                bar,
                8,
                () => Drum(165, 0.06),
                0.32,
                0.35,
                chords == breakChords ? "..xxX.x...xxX.xx" : "....X.......X..x"
            );
            // A fill in the last bar of each section. Its first eight places are empty, so it
            // starts halfway through the bar and leads into the next gong.
            piece.Beat(bar + 7, 1, () => Drum(123, 0.08), 0.4, -0.3, "........xxxxXxXX");
            piece.Beat(bar, 8, () => Block(740), 0.1, -0.55, "X.x.x.xx");
            piece.Strike(bar, Gong(Score.Pitch("6,,"), 0.8), 0.35);
            // Everything above still plays in the break: bass, drums, blocks and gong. Only the
            // strum, reeds and cymbal are left out, so a part's place in this loop decides whether
            // the break has it.
            if (chords == breakChords)
                continue;
            piece.Accompany(bar, s_Strum with { Pan = -0.4 }, chords, "a b c a b c e c");
            if (index == 0)
                continue;
            Hold(piece, bar, chords);
            piece.Beat(bar, 8, () => Cymbal(0.06), 0.08, 0.5, "....x.......X...");
        }
        piece.Melody(0, s_Lute, theme);
        piece.Melody(8, s_Lute with { Level = 0.7 }, theme);
        piece.Melody(8, s_Fiddle with { Level = 0.3 }, theme);
        piece.Melody(16, s_Fiddle with { Level = 0.55 }, stand);
        piece.Melody(24, s_Lute, calls);
        piece.Melody(32, s_Flute, theme);
        piece.Melody(32, s_Lute with { Level = 0.6, Octave = 0 }, theme);
        piece.Melody(40, s_Flute, stand);
        // The same tune as the flute, with the lute lowered as it was for the theme.
        piece.Melody(40, s_Lute with { Level = 0.55, Octave = 0 }, stand);
        return piece.Master(hallSeconds: 1.4);
    }

    /// <summary>
    /// Lays two reed notes under each bar for eight bars, c on the right and e on the left. The
    /// chords string must cover the same eight bars as the section.
    /// </summary>
    private static void Hold(Arrangement piece, int bar, string chords)
    {
        piece.Accompany(bar, s_Reeds, chords, "c - - - - - - -");
        piece.Accompany(bar, s_Reeds with { Pan = -0.3 }, chords, "e - - - - - - -");
    }
}
