namespace MartialClub.Game;

/// <summary>The burst from which a new arena appears.</summary>
public sealed class UnlockArenaEffect() : TimedEffect(0.6f);
