namespace MartialClub.Game;

/// <summary>The number of trainees who wait to be converted has changed.</summary>
public sealed class ChangeAbleToConvertEventArgs : GameEvent<ChangeAbleToConvertEventArgs>
{
    public static ChangeAbleToConvertEventArgs Fill() => Acquire();
}
