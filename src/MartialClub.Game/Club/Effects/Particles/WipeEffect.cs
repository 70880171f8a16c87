namespace MartialClub.Game;

/// <summary>The dust that the builder's broom raises.</summary>
public sealed class WipeEffect() : TimedEffect(0.6f);
