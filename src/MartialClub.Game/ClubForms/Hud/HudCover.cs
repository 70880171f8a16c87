namespace MartialClub.Game;

/// <summary>
/// What the main screen and the coin and jade bar cover of the club, as they stand this frame, in screen units: the
/// bottom bar and the top bar across the screen, and each control of the columns between, with its badges and
/// captions. Measured from the controls themselves, so that whatever slides out or grows a badge is counted.
/// </summary>
public static class HudCover
{
    // Room kept between what is drawn over the club and the controls, so that they do not seem to touch.
    private const float Margin = 8;

    private static readonly List<Rect> s_Controls = [];

    // The main screen builds its controls once; they are looked up again only for another main screen.
    private static List<Button> s_Buttons = [];
    private static GameForm? s_Hud;
    private static long s_Frame = -1;
    private static float s_Bottom;
    private static float s_Top = Screen.Height;

    /// <summary>How high the bottom bar's buttons reach, badges and all; 0 while they are hidden.</summary>
    public static float Bottom
    {
        get
        {
            Measure();
            return s_Bottom;
        }
    }

    /// <summary>How low the top bar reaches; the screen's height while it is not there.</summary>
    public static float Top
    {
        get
        {
            Measure();
            return s_Top;
        }
    }

    /// <summary>The controls at either side, between the bottom and the top bars.</summary>
    public static IReadOnlyList<Rect> Controls
    {
        get
        {
            Measure();
            return s_Controls;
        }
    }

    /// <summary>
    /// How far in the controls at the left and at the right reach over the height from <paramref name="low"/> to
    /// <paramref name="high"/>: the least x that is clear of the left ones, and the greatest clear of the right ones.
    /// </summary>
    public static (float Left, float Right) Reach(float low, float high)
    {
        float left = 0;
        float right = Screen.Width;
        foreach (var control in Controls)
        {
            if (control.Max.Y < low || control.Min.Y > high)
                continue;
            if (control.Center.X < Screen.Width / 2)
                left = Math.Max(left, control.Max.X);
            else
                right = Math.Min(right, control.Min.X);
        }
        return (left, right);
    }

    private static void Measure()
    {
        if (s_Frame == Time.Frame)
            return;
        s_Frame = Time.Frame;
        s_Controls.Clear();
        (s_Bottom, s_Top) = (0, Screen.Height);
        var game = GameController.Instance;
        if (game.GameForm is { IsOpen: true } hud)
        {
            if (s_Hud != hud)
                (s_Hud, s_Buttons) = (hud, hud.FindAll<Button>());
            foreach (var button in s_Buttons)
            {
                if (!button.ActiveInHierarchy || Extent(button) is not { } extent)
                    continue;
                if (button.IsWithin(hud.BottomBar))
                    s_Bottom = Math.Max(s_Bottom, extent.Max.Y);
                else if (button == hud.BtnSetting)
                    s_Top = Math.Min(s_Top, extent.Min.Y);
                else
                    s_Controls.Add(extent);
            }
        }
        if (game.SourceBarForm is { IsOpen: true } bar)
        {
            foreach (var part in bar.Children)
            {
                if (part.ActiveInHierarchy && Extent(part) is { } extent)
                    s_Top = Math.Min(s_Top, extent.Min.Y);
            }
        }
    }

    /// <summary>A node with all it shows, grown by the margin; none when nothing of it is on the screen.</summary>
    private static Rect? Extent(Node node)
    {
        Rect? extent = null;
        Gather(node, ref extent);
        return extent?.Grow(Margin) is { } grown && grown.Overlaps(Screen.Rect) ? grown : null;
    }

    private static void Gather(Node node, ref Rect? extent)
    {
        if (node.Size.X > 0 && node.Size.Y > 0 && node.Alpha > 0)
        {
            var rect = node.WorldRect;
            extent = extent is { } had
                ? new Rect(Vector2.Min(had.Min, rect.Min), Vector2.Max(had.Max, rect.Max))
                : rect;
        }
        foreach (var child in node.Children)
        {
            if (child.Active)
                Gather(child, ref extent);
        }
    }
}
