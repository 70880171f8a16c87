namespace MartialClub.Game;

/// <summary>The player has chosen another language.</summary>
public sealed class LanguageChangedArgs : GameEvent<LanguageChangedArgs>
{
    public static LanguageChangedArgs Fill() => Acquire();
}
