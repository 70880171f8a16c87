namespace MartialClub.Game;

/// <param name="CdInMinutes">How long the exercise takes without a book.</param>
/// <param name="PosString">The seat's number as the player reads it.</param>
public sealed record RoleChooseFormData(int Position, int CdInMinutes, string PosString);
