/*
 * Checks how a text fills in its parameters and how it breaks, shrinks or splits to fit a box. The
 * layout tests give a Text a value, size it with Sized, which returns the same text, and then read
 * Lines, FontSize, Overflows or SplitsAWord. Those results belong to the latest size, so they must
 * be read after Sized. Widths are chosen against the measure of Styles.Body, so a change to that
 * style or its font can move the expected breaks.
 */
namespace MartialClub.Tests;

public sealed class TextTests : EngineTest
{
    [Fact]
    public void Follows_its_parameters_and_the_language_and_translates_a_parameter_that_is_a_term()
    {
        Glossary.Use(new Dictionary<string, string> { ["Need"] = "{Int} x {String}", ["Coin"] = "coin" });
        var text = new Text(Styles.Body, "Need");
        text.SetParameterValueInt(3);
        // "Coin" is itself a key in the glossary, so its translation is filled in, not the key.
        text.SetParameterValueString("Coin");
        Assert.Equal("3 x coin", text.Value);

        Glossary.Use(new Dictionary<string, string> { ["Need"] = "{String}{Int}枚", ["Coin"] = "铜钱" });
        // Only the number is set again: the string parameter is kept and translated anew, and the
        // new pattern puts it first.
        text.SetParameterValueInt(4);
        Assert.Equal("铜钱4枚", text.Value);
    }

    [Theory]
    [InlineData("A quick <color=#ff0000>crane</color> kicks the lazy tiger twice")]
    [InlineData("拳不离手，曲不离口。一日练一日功，一日不练十日空。")]
    [InlineData("ผู้ที่ฝึกวิชาทุกวันย่อมเป็นที่หนึ่งในใต้หล้าเสมอ")]
    public void Wraps_then_shrinks_then_reports_an_overflow(string value)
    {
        var text = new Text(Styles.Body) { Value = value };
        // Tuple items are evaluated from left to right, so FontSize is read after Sized has laid
        // the text out.
        Assert.Equal((false, Styles.Body.Size), (text.Sized(420, 400).Overflows, text.FontSize));
        Assert.False(text.Sized(420, 70).Overflows);
        Assert.True(text.FontSize < Styles.Body.Size);
        // This box is too small even for the smallest font size, so shrinking cannot help.
        Assert.True(text.Sized(100, 30).Overflows);
    }

    // "|" stands for a word mark. Marked Thai breaks only at the marks; a word too wide for the box shrinks.
    [Theory]
    [InlineData("สำนัก|ยอด|ยุทธ์", 200, "สำนัก / ยอดยุทธ์", false)]
    [InlineData("สำนัก|ยอดยุทธ์", 120, "สำนัก / ยอดยุทธ์", true)]
    [InlineData(
        "ผู้|ที่|ฝึก|วิชา|ทุก|วัน|ย่อม|เป็น|ที่|หนึ่ง|ใน|ใต้หล้า|เสมอ",
        300,
        "ผู้ที่ฝึกวิชาทุกวัน / ย่อมเป็นที่หนึ่งใน / ใต้หล้าเสมอ",
        false
    )]
    [InlineData("ได้|รับ 500 เหรียญ|ทอง|จาก|สำนักยอดยุทธ์", 300, "ได้รับ 500 เหรียญ / ทอง / จากสำนักยอดยุทธ์", false)]
    [InlineData("สำนักยอดยุทธ์", 200, "สำ / นักยอดยุทธ์", false)]
    public void Thai_breaks_at_its_word_marks_else_where_a_syllable_begins(
        string value,
        float width,
        string lines,
        bool shrinks
    )
    {
        // U+200B is the zero-width space. The expected lines hold none, so Lines must give the
        // text without its marks.
        var text = new Text(Styles.Body) { Value = value.Replace('|', '\u200b') }.Sized(width, 400);
        Assert.Equal((lines, shrinks), (string.Join(" / ", text.Lines), text.FontSize < Styles.Body.Size));
    }

    // Shrinking comes first; a word still wider than the box at the smallest size is split, and the text says so.
    [Theory]
    [InlineData("สำนัก|ยอดยุทธ์", 120, false)]
    [InlineData("สำนัก|ยอดยุทธ์", 50, true)]
    [InlineData("Tiger crane", 120, false)]
    [InlineData("Tigercranestyle", 60, true)]
    public void A_word_wider_than_the_box_is_split_only_at_the_smallest_size(string value, float width, bool splits)
    {
        var text = new Text(Styles.Body) { Value = value.Replace('|', '\u200b') }.Sized(width, 400);
        Assert.Equal(splits, text.SplitsAWord);
        // The smaller of the two sizes is the floor, which also holds for a style whose MinSize is
        // above its Size.
        if (splits)
            Assert.Equal(Math.Min(Styles.Body.MinSize, Styles.Body.Size), text.FontSize);
    }

    [Fact]
    public void The_Thai_repeat_mark_stays_with_its_word()
    {
        for (float width = 80; width <= 300; width += 5)
        {
            // The space before the repeat mark would normally allow a break there. Stepping the
            // width by 5 moves the line end across the text, so that place is tried as well.
            var text = new Text(Styles.Body) { Value = "ฝึก\u200bบ่อย ๆ\u200bทุก\u200bวัน" }.Sized(width, 400);
            Assert.False(text.Lines.Any(line => line.StartsWith("ๆ")), $"{width}: {string.Join(" / ", text.Lines)}");
        }
    }

    // Where the box alone would leave the last word by itself, the words are shared out over as many lines.
    [Theory]
    [InlineData("Finish the previous journey at Snowpeak Summit")]
    [InlineData("Hoàn thành hành trình trước ở Đỉnh Tuyết Sơn")]
    [InlineData("Cần hai cuốn bậc trước. Hãy chép thêm ở bàn chép sách.")]
    [InlineData("Mai Tiểu Tước")]
    public void No_word_is_left_alone_on_the_last_line(string value)
    {
        // A short text would fit on one line at 400 and prove nothing, so it starts at 200.
        for (float width = value.Length < 20 ? 200 : 400; width <= 1000; width += 10)
        {
            var text = new Text(Styles.Body) { Value = value }.Sized(width, 400);
            string[] lines = [.. text.Lines];
            Assert.True(lines.Length == 1 || lines[^1].Contains(' '), $"{width}: {string.Join(" / ", lines)}");
        }
        // A line break written in the value is obeyed, even if it leaves one word on the last
        // line.
        var kept = new Text(Styles.Body) { Value = "Kick\nhard" }.Sized(600, 400);
        Assert.Equal("Kick / hard", string.Join(" / ", kept.Lines));
    }

    [Fact]
    public void A_word_mark_takes_no_room()
    {
        var (marked, plain) = (
            OnScreen(new Text(Styles.Body) { Value = "ยอด\u200bยุทธ์", FitWidth = true }),
            OnScreen(new Text(Styles.Body) { Value = "ยอดยุทธ์", FitWidth = true })
        );
        Frames();
        // Without this check, two texts that were never measured would pass as equal at zero.
        Assert.True(plain.Size.X > 0);
        Assert.Equal(plain.Size.X, marked.Size.X);
    }
}
