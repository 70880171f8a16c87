/*
 * Surrounds a rectangular hole with four sheets that together cover the rest of the screen.
 * SetHole only places the sheets and Dark only colours them, so the two can be called in either
 * order.
 */
namespace MartialClub.Game;

/// <summary>Darkens the whole screen but for one rectangle, drawn as four sheets around it.</summary>
public sealed class GuideMask : Node
{
    private static readonly Color s_Dark = Utilities.CreateColor(0, 0, 0, 200);

    /// <summary>
    /// By index: below, above, left and right of the hole.
    /// </summary>
    private readonly Box[] m_Sheets = [.. Enumerable.Range(0, 4).Select(_ => new Box(Color.Clear))];

    public GuideMask()
        : base(nameof(GuideMask))
    {
        this.Stretched();
        Add([.. m_Sheets]);
        SetHole(null);
    }

    /// <summary>The hole, in screen pixels; none darkens everything.</summary>
    public Rect? Hole { get; private set; }

    public bool Dark
    {
        get => m_Sheets[0].Color.A > 0;
        set => Array.ForEach(m_Sheets, sheet => sheet.Color = value ? s_Dark : Color.Clear);
    }

    public void SetHole(Rect? hole)
    {
        Hole = hole;
        var screen = Screen.Rect;
        if (hole is not { } h)
        {
            Place(m_Sheets[0], screen);
            for (int i = 1; i < m_Sheets.Length; i++)
                Place(m_Sheets[i], default);
            return;
        }

        // Clipped to the screen, so that a hole reaching past an edge gives no sheet a negative
        // size. On a 1000 by 2000 screen from the origin, a hole from (100, 200) to (300, 500)
        // leaves sheets of 1000x200, 1000x1500, 100x300 and 700x300.
        h = h.Intersect(screen);
        Place(m_Sheets[0], new Rect(screen.Min, new Vector2(screen.Max.X, h.Min.Y)));
        Place(m_Sheets[1], new Rect(new Vector2(screen.Min.X, h.Max.Y), screen.Max));
        Place(m_Sheets[2], new Rect(new Vector2(screen.Min.X, h.Min.Y), new Vector2(h.Min.X, h.Max.Y)));
        Place(m_Sheets[3], new Rect(new Vector2(h.Max.X, h.Min.Y), new Vector2(screen.Max.X, h.Max.Y)));
    }

    private static void Place(Box sheet, Rect rect)
    {
        // A sheet with no area is switched off, as when the hole touches that edge.
        sheet.Active = rect.Width > 0 && rect.Height > 0;
        sheet.At(Anchor.BottomLeft, rect.Min.X, rect.Min.Y).Sized(rect.Width, rect.Height);
    }
}
