namespace MartialClub.Game;

/// <summary>The button of a copyable book has been tapped.</summary>
public sealed class CopyBookItemSelectedArgs : BookEvent<CopyBookItemSelectedArgs>;
