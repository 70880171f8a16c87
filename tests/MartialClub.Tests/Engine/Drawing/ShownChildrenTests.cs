using SkiaSharp;

namespace MartialClub.Tests;

public sealed class ShownChildrenTests : EngineTest
{
    private const int Width = 270;
    private const int Height = 480;

    /// <summary>
    /// Drawing visits only the children that are switched on and visible, from a list that each node keeps: every
    /// way of changing what is shown must reach it.
    /// </summary>
    [Fact]
    public void DrawingFollowsEveryChangeToWhatIsShown()
    {
        var group = OnScreen(new Node("Group"));
        var elsewhere = OnScreen(new Node("Elsewhere"));
        var boxes = "abcd".Select((name, i) => Square(name, -360 + 240 * i)).ToArray();
        var (a, b, c, d) = (boxes[0], boxes[1], boxes[2], boxes[3]);
        group.Add(a, b, c, d);
        d.Visible = false;
        // Two squares in one place: the later child is on top.
        var (under, over) = (Square('e', 0, y: -500), Square('f', 0, y: -500));
        group.Add(under, over);

        Shows("abcf");
        b.Visible = false;
        Shows("acf");
        b.Visible = false;
        d.Visible = true;
        Shows("acdf");
        a.Active = false;
        b.Visible = true;
        Shows("bcdf");
        a.Active = true;
        Shows("abcdf");
        c.SetParent(elsewhere);
        Shows("abcdf");
        elsewhere.Visible = false;
        Shows("abdf");
        elsewhere.Visible = true;
        Shows("abcdf");
        d.Destroy();
        Shows("abcf");
        under.SetSiblingIndex(int.MaxValue);
        Shows("abce");

        void Shows(string expected)
        {
            var drawn = Draw();
            var all = boxes.Append(under).Append(over);
            string seen = string.Concat(all.Where(box => drawn(box) == Colour(box.Name[0])).Select(box => box.Name));
            Assert.Equal(expected, seen);
        }
    }

    private static Box Square(char name, float x, float y = 0)
    {
        var colour = Colour(name);
        return new Box(new Color(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f))
            .Named(name.ToString())
            .Sized(120, 120)
            .At(x, y);
    }

    /// <summary>A colour of its own for each square, that drawing keeps exactly.</summary>
    private static SKColor Colour(char name) =>
        new((byte)(40 * (name - 'a' + 1)), 200, (byte)(250 - 30 * (name - 'a')));

    /// <summary>Draws the stage and answers the colour at the middle of a square.</summary>
    private static Func<Box, SKColor> Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var renderer = new Renderer();
        renderer.Draw(surface.Canvas, Width, Height);
        using var bitmap = new SKBitmap(Width, Height);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        var pixels = bitmap.Pixels;
        return box =>
        {
            var middle = new Vector2(box.X + Screen.Width / 2f, Screen.Height / 2f - box.Y) * Width / Screen.Width;
            return pixels[(int)middle.Y * Width + (int)middle.X];
        };
    }
}
