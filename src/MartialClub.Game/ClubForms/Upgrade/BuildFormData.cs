namespace MartialClub.Game;

/// <param name="Index">The empty slot to build in.</param>
public sealed record BuildFormData(int Index, DRTask? Task = null) : TaskSourceData(Task);
