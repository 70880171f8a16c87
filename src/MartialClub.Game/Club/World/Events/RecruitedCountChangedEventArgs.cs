namespace MartialClub.Game;

/// <summary>A trainee has finished registering.</summary>
public sealed class RecruitedCountChangedEventArgs : GameEvent<RecruitedCountChangedEventArgs>
{
    public static RecruitedCountChangedEventArgs Fill() => Acquire();
}
