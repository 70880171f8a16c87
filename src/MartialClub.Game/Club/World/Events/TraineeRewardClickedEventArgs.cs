namespace MartialClub.Game;

/// <summary>A reward bubble has been tapped. The sender is its trainee.</summary>
public sealed class TraineeRewardClickedEventArgs : GameEvent<TraineeRewardClickedEventArgs>
{
    public int Times { get; private set; }

    public static TraineeRewardClickedEventArgs Fill(int times)
    {
        var e = Acquire();
        e.Times = times;
        return e;
    }
}
