namespace MartialClub.Game;

/// <param name="TutorData">Any row of the tutor.</param>
public sealed record TutorUnlockFormData(Sprite? TutorSprite, DRRole RoleData, DRTutor TutorData);
