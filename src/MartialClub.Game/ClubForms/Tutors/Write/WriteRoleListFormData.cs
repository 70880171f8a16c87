namespace MartialClub.Game;

/// <param name="BookData">The desk's own book.</param>
/// <param name="Duration">The desk's writing time in minutes.</param>
public sealed record WriteRoleListFormData(int Position, DRBook BookData, int Duration);
