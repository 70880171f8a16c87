namespace MartialClub.Tests;

public sealed class TextTests : EngineTest
{
    [Fact]
    public void Follows_its_parameters_and_the_language_and_translates_a_parameter_that_is_a_term()
    {
        Glossary.Use(new Dictionary<string, string> { ["Need"] = "{Int} x {String}", ["Coin"] = "coin" });
        var text = new Text(Styles.Body, "Need");
        text.SetParameterValueInt(3);
        text.SetParameterValueString("Coin");
        Assert.Equal("3 x coin", text.Value);

        Glossary.Use(new Dictionary<string, string> { ["Need"] = "{String}{Int}枚", ["Coin"] = "铜钱" });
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
        Assert.Equal((false, Styles.Body.Size), (text.Sized(420, 400).Overflows, text.FontSize));
        Assert.False(text.Sized(420, 70).Overflows);
        Assert.True(text.FontSize < Styles.Body.Size);
        Assert.True(text.Sized(100, 30).Overflows);
    }
}
