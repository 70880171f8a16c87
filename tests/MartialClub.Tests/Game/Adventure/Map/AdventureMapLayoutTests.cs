/*
 * Checks the arithmetic under the adventure map: the chance of winning for a number sent, the
 * position of each place and its arrow, and how a malformed layout is reported. The layout tests
 * parse their text through a table of one row, built in memory by the fixture.
 */
namespace MartialClub.Tests;

public sealed class AdventureMapLayoutTests
{
    [Theory]
    [InlineData(0.2f, 0.5f, 0.8f, 0.9f, 10, 3, 0.8333333f)]
    [InlineData(0.2f, 0.5f, 0.8f, 0.9f, 2, 3, 0)]
    [InlineData(0.2f, 0.5f, 0.8f, 0.9f, 40, 3, 0.9f)]
    [InlineData(0.2f, 0.5f, 0.8f, 0.9f, 4, 2, 0.5f)]
    [InlineData(0.2f, 0.5f, 0.8f, 0.9f, 3, 0, 0.8f)]
    public void TheChanceStepsAlongTheTableByHowManyTimesOverAreSent(
        float first,
        float second,
        float third,
        float fourth,
        int sent,
        int required,
        float rate
    )
    {
        const float Curator = 0.05f;
        // Too few sent gives 0 without the bonus, and a requirement of 0 counts as 1. Sending 10
        // for 3 is 3.33 times over, a third of the way from 0.8 to 0.9, so 0.8333 plus 0.05.
        float expected = sent < Math.Max(required, 1) ? 0 : rate + Curator;
        Assert.Equal(
            expected,
            AdventureMapPanelChapter.CalculateWinRate([first, second, third, fourth], sent, required, Curator),
            precision: 5
        );
    }

    [Fact]
    public void PlacesStepFromThePlaceBeforeAndBendsKeepTheirPosition()
    {
        var (up, upArrow, turned) = AdventureMapLayout.Step(new Vector2(20, 120), Direction.Up);
        Assert.Equal((new Vector2(20, 260), true), (up, turned));
        Assert.Equal(new Vector2(80, 235), upArrow);
        Assert.Equal(
            (new Vector2(164, 120), new Vector2(152, 165), false),
            AdventureMapLayout.Step(new(20, 120), Direction.Right)
        );
        Assert.Equal(
            (new Vector2(20, 120), new Vector2(20, 120), false),
            AdventureMapLayout.Step(new(20, 120), Direction.None)
        );

        var cells = new DRAdventureMapFixture("1,1,U|2,1,R").Cells;
        // A first place that leads up starts at 960 - 260 = 700, while one that leads right starts
        // at 120.
        Assert.Equal(new Vector2(20, 960 - 90 - 170), AdventureMapLayout.FirstPosition(cells[0], 960));
        Assert.Equal(new Vector2(20, 120), AdventureMapLayout.FirstPosition(cells[1], 960));
    }

    [Theory]
    [InlineData("1,1,R|", "''")]
    [InlineData("1,1,R|2,1", "'2,1'")]
    [InlineData("1,1,R|2,x,R", "'x'")]
    [InlineData("1,1,R[1,1,R", "'1,1,R[1,1,R'")]
    public void AMalformedLayoutFailsTheLoadNamingItsRow(string layout, string quoted)
    {
        // The constructor alone must throw: the fault appears as the table loads, before Cells is
        // read.
        var fault = Assert.Throws<DataTableException>(() => new DRAdventureMapFixture(layout));
        Assert.Contains("AdventureMap.txt, line 1 (id 1), column Layout", fault.Message);
        Assert.Contains(quoted, fault.Message);
    }

    private sealed class DRAdventureMapFixture(string layout)
    {
        private readonly DataTable<DRAdventureMap> m_Table = DataTable<DRAdventureMap>.FromText(
            $"\t1\t1\t{layout}\tBg\tSerial\tName\tNormal\tLocked\n",
            "AdventureMap.txt"
        );

        public List<MapItemInfo> Cells => m_Table[1].ParseLayout();
    }
}
