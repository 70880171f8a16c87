namespace MartialClub.Game;

public sealed partial class DRDialog
{
    /// <summary>Any line for that moment, in that mood if one is given; null when there is none.</summary>
    public static DRDialog? Pick(TriggerPosition position, ConditionType condition, Emotion emotion = Emotion.None) =>
        Pick(row =>
            row.Position == position && row.Type == condition && (emotion == Emotion.None || row.Emotion == emotion)
        );

    public static DRDialog? Pick(Func<DRDialog, bool> match) =>
        Table.Where(match).ToList() is { Count: > 0 } lines ? Chance.Pick(lines) : null;
}
