namespace MartialClub.Game;

/// <summary>A book has been picked to be copied.</summary>
public sealed class ChooseBookArgs : BookEvent<ChooseBookArgs>;
