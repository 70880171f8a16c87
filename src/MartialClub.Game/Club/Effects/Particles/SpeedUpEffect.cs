namespace MartialClub.Game;

/// <summary>Marks a trainee who trains, or a tutor who writes, at double speed.</summary>
public sealed class SpeedUpEffect : LoopingEffect;
