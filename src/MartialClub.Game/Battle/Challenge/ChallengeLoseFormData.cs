namespace MartialClub.Game;

/// <param name="Option">The option chosen, counted from 1.</param>
/// <param name="CurRound">The try that was lost, counted from 1.</param>
/// <param name="Killed">The challenger's crowd that the fight drove off.</param>
/// <param name="Rest">Those that stay for the next try.</param>
public sealed record ChallengeLoseFormData(int Option, int CurRound, int Killed, int Rest);
