namespace MartialClub.Game;

public static partial class Param
{
    /// <summary>The share lost in a failed crossing, by the ratio of trainees sent to trainees required.</summary>
    public static IReadOnlyList<(float Ratio, float Min, float Max)> DeadPercentage =>
        Read(static text => Cell.List(text, ParseLoss, ';'));

    /// <summary>The normal speed of a run.</summary>
    public static float GameSpeed => Float();

    /// <summary>For each of <see cref="Pass_Section"/>, the chance that skipping is offered.</summary>
    public static IReadOnlyList<float> Pass_Rate => Read(static text => Cell.List(text, Cell.Float, ';'));

    /// <summary>Ranges of the win rate; the upper bounds are exclusive.</summary>
    public static IReadOnlyList<(float Min, float Max)> Pass_Section =>
        Read(static text => Cell.List(text, section => Cell.Two(section, Cell.Float), ';'));

    private static (float, float, float) ParseLoss(string text)
    {
        float[] items = Cell.AtLeast(3, text, Cell.Float);
        return (items[0], items[1], items[2]);
    }
}
