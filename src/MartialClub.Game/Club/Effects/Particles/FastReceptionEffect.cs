namespace MartialClub.Game;

/// <summary>Forms flying from a clerk during fast reception.</summary>
public sealed class FastReceptionEffect : LoopingEffect;
