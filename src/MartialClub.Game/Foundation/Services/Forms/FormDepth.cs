namespace MartialClub.Game;

/// <summary>Sorting orders of the forms that lie over all three form groups.</summary>
public static class FormDepth
{
    public const int Guide = 2800;
    public const int Offline = 2900;
    public const int Story = 2990;

    /// <summary>A notice that waits for an answer (<see cref="CommonConfirmForm"/>) is read before any pop-up.</summary>
    public const int Notice = 2995;
    public const int Loading = 2999;
}
