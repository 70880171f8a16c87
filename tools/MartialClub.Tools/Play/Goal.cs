/*
 * Turns the text of --until into a goal that the play loop checks between turns. Club and end
 * goals read what the last Milestones.Look stored, so Look has to run first; a step goal asks the
 * settings directly.
 */
namespace MartialClub.Tools;

/// <summary>Where a play run stops: a tutorial step, a club, or the end of the game.</summary>
public sealed record Goal(string Kind, int Value)
{
    public const string Step = "step";
    public const string Club = "club";
    public const string End = "end";

    public static Goal Parse(string text)
    {
        if (text == End)
            return new Goal(End, 0);
        // "club:2" splits into "club" and "2"; "club:-1", "club:1:2" or another kind falls through
        // to the throw.
        string[] parts = text.Split(':');
        if (
            parts is [var kind, var number]
            && kind is Step or Club
            && int.TryParse(number, out int value)
            && value >= 0
        )
            return new Goal(kind, value);
        throw new ArgumentException($"'{text}' is no goal: give step:S, club:C or end.");
    }

    public bool IsReached(Milestones milestones) =>
        Kind switch
        {
            Step => SettingExtension.GetStepId() >= Value,
            Club => milestones.HighestClub >= Value,
            _ => milestones.IsGameOver,
        };

    public override string ToString() => Kind == End ? End : $"{Kind}:{Value}";
}
