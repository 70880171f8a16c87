namespace MartialClub.Game;

/// <summary>The recruiter in the street.</summary>
public sealed class RecruitTrainer : Trainer;
