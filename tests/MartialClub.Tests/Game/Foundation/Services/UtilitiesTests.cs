/*
 * Checks stateless helpers: amount and time formatting, the text parsers, and the algorithm that
 * scatters points over a region. The formatting cases are tables of input and expected text, while
 * the sampling test checks properties that any valid scatter must have.
 */
namespace MartialClub.Tests;

public sealed class UtilitiesTests
{
    /// <summary>
    /// Large amounts are cut, not rounded: 19999 / 10000 = 1.9999 shows as 1.9. The largest unit is
    /// 10^12, so 15e16 becomes 150000 of it.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.5, "0.5")]
    [InlineData(-12.345, "-12.35")]
    [InlineData(9999.99, "9999.9")]
    [InlineData(10000, "1万")]
    [InlineData(19999, "1.9万")]
    [InlineData(123456789, "1.2亿")]
    [InlineData(1e12, "1兆")]
    [InlineData(2e12, "2兆")]
    [InlineData(15e16, "150000兆")]
    public void AmountsAreCutToOneDecimalOfTheirUnit(double amount, string text) =>
        Assert.Equal(text, Utilities.FormatFloatValue(amount));

    /// <summary>
    /// Days are not shown, so a whole day reads as zero.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86400, "00:00")]
    public void TimesShowHoursOnlyWhenThereAreAny(int seconds, string text) =>
        Assert.Equal(text, Utilities.FormatSeconds(seconds));

    /// <summary>
    /// Spare parts are ignored and too few give a default. A bad number becomes 0 in an int array
    /// but throws in a vector.
    /// </summary>
    [Fact]
    public void ParsersFallBackForTooFewPartsAndRefuseABadOne()
    {
        Assert.Equal(new Vector2(1.5f, 2), Utilities.UConvert.ParseV2("1.5,2,x"));
        Assert.Equal(Quaternion.Identity, Utilities.UConvert.ParseQuaternion("1,2,3"));
        Assert.Equal([1, 0, 3], Utilities.UConvert.ParseIntArray("1,x,3"));
        Assert.Throws<FormatException>(() => Utilities.UConvert.ParseV2("1,x"));
    }

    [Theory]
    [InlineData(SamplingAlgorithm.Pivot.TopCenter, 3, 4)]
    [InlineData(SamplingAlgorithm.Pivot.MiddleLeft, 0, 2)]
    [InlineData(SamplingAlgorithm.Pivot.BottomRight, 6, 0)]
    public void SampledPointsFillTheRegionKeepApartAndStartAtThePivot(SamplingAlgorithm.Pivot pivot, float x, float y)
    {
        Chance.Seed(1);
        var points = SamplingAlgorithm.GeneratePoints(0.5f, new Vector2(6, 4), pivot);

        Assert.InRange(points.Count, 50, 120);
        Assert.All(points, point => Assert.True(point is { X: >= 0 and < 6, Y: >= 0 and < 4 }));
        // The single match is the point itself; 0.4999 instead of 0.5 leaves room for float
        // rounding.
        Assert.All(points, point => Assert.Single(points, other => Vector2.Distance(point, other) < 0.4999f));
        Assert.Equal(points.OrderBy(point => Vector2.Distance(point, new Vector2(x, y))), points);
        // The region is smaller than the radius, which yields no points at all.
        Assert.Empty(SamplingAlgorithm.GeneratePoints(0.5f, new Vector2(0.3f, 0.3f), pivot));
        foreach (float radius in (float[])[0, -1])
            Assert.Throws<ArgumentOutOfRangeException>(() =>
                SamplingAlgorithm.GeneratePoints(radius, Vector2.One, pivot)
            );
    }
}
