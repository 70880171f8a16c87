namespace MartialClub.Game;

/// <summary>The data of a form that a task has opened, so that the form can point at what advances it.</summary>
public record TaskSourceData(DRTask? Task);
