namespace MartialClub.Game;

/// <summary>Whose mentor the form shows. The form changes it when the player browses.</summary>
public sealed class MentorFormData(int buildId, int index)
{
    public int BuildId { get; set; } = buildId;

    /// <summary>The arena's slot.</summary>
    public int Index { get; set; } = index;
}
