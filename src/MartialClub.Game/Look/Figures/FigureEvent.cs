namespace MartialClub.Game;

/// <summary>The events that training clips fire at the moment of impact.</summary>
public static class FigureEvent
{
    public const string DummyHit = "AnimationEventMu";
    public const string BoardHit = "AnimationEventTie";
    public const string TargetHit = "AnimationEventSheEnd";
}
