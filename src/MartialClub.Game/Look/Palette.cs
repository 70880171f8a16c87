/*
 * Names the colours that the lettering and the kit's nodes share, so that a shade is changed in
 * one place. Each is given as 0xRRGGBB and set once, when the class is first used. Styles and
 * LetteredSprites take them into static text styles of their own, so a change here reaches the
 * styles built on that colour.
 */
namespace MartialClub.Game;

public static class Palette
{
    /// <summary>
    /// Letters Heading, Body and Amount, and edges the Outlined and Button styles and the grade
    /// plaques, so it has to stay dark against white and gold.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4a2c1d);
    public static readonly Color SoftInk = Color.Hex(0x8a6a4a);
    public static readonly Color Lacquer = Color.Hex(0xa8452f);
    public static readonly Color DarkLacquer = Color.Hex(0x5e2a1e);
    public static readonly Color Red = Color.Hex(0xd9483b);
    public static readonly Color Gold = Color.Hex(0xe9b949);
    public static readonly Color BrightGold = Color.Hex(0xffd970);
    public static readonly Color CoinYellow = Color.Hex(0xf6c344);
    public static readonly Color Parchment = Color.Hex(0xfbefd5);
    public static readonly Color DeepParchment = Color.Hex(0xf1dfb8);
    public static readonly Color Paper = Color.Hex(0xfffaf0);
    public static readonly Color PaperEdge = Color.Hex(0xd9bf8c);
    public static readonly Color PaperShadow = Color.Hex(0xe3cb98);
    public static readonly Color Board = Color.Hex(0x3b2a2a);
    public static readonly Color Wood = Color.Hex(0x6b4a36);
    public static readonly Color Roof = Color.Hex(0x3f7f86);
    public static readonly Color Celadon = Color.Hex(0xcfe6dc);
    public static readonly Color Go = Color.Hex(0x6cc04a);
    public static readonly Color Gain = Color.Hex(0x3f8f4a);
    public static readonly Color Off = Color.Hex(0xb5aea4);
    public static readonly Color Jade = Color.Hex(0x3fbf8f);

    /// <summary>What dims the club behind a pop-up.</summary>
    public static readonly Color Shade = Color.Hex(0x1d1210, 0.6f);
}
