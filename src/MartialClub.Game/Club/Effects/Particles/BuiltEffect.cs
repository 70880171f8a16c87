namespace MartialClub.Game;

/// <summary>The puff from which a new facility appears.</summary>
public sealed class BuiltEffect() : TimedEffect(0.7f);
