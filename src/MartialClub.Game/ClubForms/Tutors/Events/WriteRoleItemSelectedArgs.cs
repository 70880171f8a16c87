namespace MartialClub.Game;

/// <summary>A tutor has been picked to write.</summary>
public sealed class WriteRoleItemSelectedArgs : IndexEvent<WriteRoleItemSelectedArgs>;
