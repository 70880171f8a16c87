namespace MartialClub.Game;

/// <summary>A tutor has been picked to exercise.</summary>
public sealed class RoleItemSelectedArgs : IndexEvent<RoleItemSelectedArgs>;
