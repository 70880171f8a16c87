namespace MartialClub.Game;

/// <summary>The tutorial.</summary>
public sealed partial class Guide
{
    private static Guide? s_Instance;

    static Guide() => Statics.OnReset(() => s_Instance = null);

    private Guide() { }

    public static Guide Instance => s_Instance ??= new Guide();

    /// <summary>While true, the club's areas and plates take no taps.</summary>
    public bool IgnoreSceneClick { get; private set; }
}
