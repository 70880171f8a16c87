namespace MartialClub.Game;

/// <summary>
/// A sealed kind of trainer that callers can ask for an effect bubble.
/// </summary>
public sealed class Mentor : Trainer
{
    public void ShowEffectBubble() { }
}
