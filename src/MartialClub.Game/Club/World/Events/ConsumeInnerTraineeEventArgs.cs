namespace MartialClub.Game;

/// <summary>Inner trainees of a kind have been used up.</summary>
public sealed class ConsumeInnerTraineeEventArgs : GameEvent<ConsumeInnerTraineeEventArgs>
{
    public AdventureType Type { get; private set; }

    public int Count { get; private set; }

    public static ConsumeInnerTraineeEventArgs Fill(AdventureType type, int count)
    {
        var e = Acquire();
        (e.Type, e.Count) = (type, count);
        return e;
    }
}
