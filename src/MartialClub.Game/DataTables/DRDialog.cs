/*
 * Describes one spoken line and the moment it suits. Type, Position and Emotion are the keys that
 * Pick filters on, and Text is what is said. Rows with equal keys are alternatives, from which
 * Pick draws one.
 */
namespace MartialClub.Game;

/// <summary>A line for a speech bubble.</summary>
public sealed partial class DRDialog : DataRow<DRDialog>
{
    public enum ConditionType
    {
        ReceptionFailed = 1,
        ReceptionTimeOut = 2,
        ArenaFull = 3,
        GoToInner = 4,
        InnerFull = 5,
        ReceptionFailedByRobber = 6,
        ComplaintAfterReceptionRest = 7,
        ComplaintAfterTraineeRest = 8,
        ExtraTraineeReward = 9,
        ReceptionResumeWork = 10,
        TraineeResumeTraining = 11,
    }

    public enum TriggerPosition
    {
        Reception = 0,
        AllArena = 1,
        SpecificArena = 2,
        Inner = 3,
        SpecificArenas = 4,
    }

    public ConditionType Type { get; private set; }
    public TriggerPosition Position { get; private set; }

    /// <summary>The arena that the line is for; 0 for any.</summary>
    public int BuildingId { get; private set; }

    /// <summary>
    /// Asking Pick for a certain mood leaves out rows marked None; asking with None accepts rows of
    /// every mood.
    /// </summary>
    public Emotion Emotion { get; private set; }
    public string Text { get; private set; } = "";

    protected override void ReadColumns(CellReader cells)
    {
        Type = cells.Enum<ConditionType>(nameof(Type));
        Position = cells.Enum<TriggerPosition>(nameof(Position));
        // Pick by position and condition does not look at this value; a caller that wants one
        // arena's lines passes its own predicate.
        BuildingId = cells.Int(nameof(BuildingId));
        Emotion = cells.Enum<Emotion>(nameof(Emotion));
        Text = cells.String(nameof(Text));
    }
}
