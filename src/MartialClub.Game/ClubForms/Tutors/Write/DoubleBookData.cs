namespace MartialClub.Game;

/// <summary>A finished copy, the desk on which it lies, and the writer seen at work on it, if any.</summary>
public sealed record DoubleBookData(int Position, DRBook BookData, DRTutor? TutorData = null);
