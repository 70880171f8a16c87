namespace MartialClub.Game;

/// <summary>A book of the combining shelf has been tapped.</summary>
public sealed class CombineBookItemSelectedArgs : IndexEvent<CombineBookItemSelectedArgs>;
