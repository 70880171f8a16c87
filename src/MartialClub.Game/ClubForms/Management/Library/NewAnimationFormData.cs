namespace MartialClub.Game;

/// <summary>What the library's level-up pop-up announces: the kind of arena, and its levels before and after.</summary>
public sealed record NewAnimationFormData(ArenaType Type, int CurrentLevel, int NextLevel);
