namespace MartialClub.Game;

public sealed class TutorInfo : ISavedLevels
{
    [SavedRange(1, SavedLimit.Tutor)]
    public int Id { get; set; }

    /// <summary>0 until the tutor is unlocked.</summary>
    [SavedRange(0, SavedRanges.MaxLevel)]
    public int Level { get; set; }

    [SavedRange(0, 1e9)]
    public int Exp { get; set; }

    /// <summary>The exercise seat taken, or -1.</summary>
    [SavedRange(-1, ClubLayout.ExerciseSeats - 1)]
    public int Pos { get; set; } = -1;

    /// <summary>The writing desk taken, or -1.</summary>
    [SavedRange(-1, ClubLayout.WritingDesks - 1)]
    public int WritePosition { get; set; } = -1;

    void ISavedLevels.RepairLevels(string path, List<(string Path, string Text)> repaired) =>
        Level = SavedRanges.InTable<DRTutor>(
            Level,
            () => DRTutor.Table.Where(row => row.TutorID == Id).Select(row => row.Lv),
            $"{path}.{nameof(Level)}",
            repaired
        );
}
