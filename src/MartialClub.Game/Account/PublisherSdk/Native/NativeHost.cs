namespace MartialClub.Game;

public static class NativeHost
{
    static NativeHost() => Statics.OnReset(() => Current = null);

    /// <summary>Set by a phone's host before the game starts.</summary>
    public static INativeHost? Current { get; set; }
}
