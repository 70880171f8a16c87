namespace MartialClub.Game;

/// <summary>The game's lettering. Vary one with Left, Right, Top, Sized and Colored.</summary>
public static class Styles
{
    /// <summary>Gold, for name boards.</summary>
    public static readonly TextStyle Title = new(52, Palette.BrightGold);

    public static readonly TextStyle Heading = new(46, Palette.Ink);
    public static readonly TextStyle Body = new(38, Palette.Ink);
    public static readonly TextStyle Soft = new(36, Palette.SoftInk);
    public static readonly TextStyle Gain = new(38, Palette.Gain);
    public static readonly TextStyle Warning = new(36, Palette.Red);

    /// <summary>The big number of a reward.</summary>
    public static readonly TextStyle Amount = new(64, Palette.Ink);

    /// <summary>Plain white, on a dark plate.</summary>
    public static readonly TextStyle Light = new(36, Color.White);

    /// <summary>White with an ink edge, which reads on anything.</summary>
    public static readonly TextStyle Outlined = Light with { OutlineColor = Palette.Ink, OutlineWidth = 4.5f };

    public static readonly TextStyle Button = Outlined with { Size = 46 };
}
