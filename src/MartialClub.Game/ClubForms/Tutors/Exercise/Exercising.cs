namespace MartialClub.Game;

/// <summary>The rules of the exercise seats. All their state is saved, so an exercise goes on while the game is shut.</summary>
public static class Exercising
{
    public static int SeatCount => Param.Role_PlaceUnlock.Count;

    /// <summary>Seconds that one exercise takes, with the curator's effect.</summary>
    public static int Duration
    {
        get
        {
            int seconds = Param.Exp_CD * 60;
            return seconds
                + (int)
                    MathF.Round(seconds * GameController.Instance.CuratorInfo.CurrentTutorExcerciseTimeDownEffectValue);
        }
    }

    public static bool IsLocked(int position) => DRTutor.GetTutorCount() < Param.Role_PlaceUnlock[position];

    /// <summary>Who exercises there. A start time without a tutor is a free seat.</summary>
    public static DRTutor? TutorAt(int position) =>
        SettingExtension.GetExcerciseStartTime(position) == DateTime.MinValue
            ? null
            : DRTutor.At(position, SettingExtension.GetTutorExcercisePosition);

    public static double Elapsed(int position) =>
        (Clock.Now - SettingExtension.GetExcerciseStartTime(position)).TotalSeconds;

    public static bool IsFinished(int position) => TutorAt(position) != null && Elapsed(position) >= Duration;

    /// <summary>The experience of one exercise with this book.</summary>
    public static int ExpWith(DRBook? book) => Param.Exp_Add + (book is { AddsExp: true } ? book.EffectValue : 0);

    public static int MinutesSavedBy(DRBook? book) => book is { AddsExp: false } ? book.EffectValue : 0;

    /// <summary>Seats the tutor, and uses up one copy of the book.</summary>
    public static void Start(int position, DRTutor tutor, DRBook? book)
    {
        book?.AddCopies(-1);
        SettingExtension.SetExpBookIdByPosition(position, book is { AddsExp: true } ? book.Id : 0);
        SettingExtension.SetExcerciseStartTime(position, Clock.Now.AddMinutes(-MinutesSavedBy(book)));
        SettingExtension.SetTutorExcercisePosition(tutor.TutorID, position);
    }

    public static void Shorten(int position, int seconds)
    {
        if (TutorAt(position) != null)
            SettingExtension.SetExcerciseStartTime(
                position,
                SettingExtension.GetExcerciseStartTime(position).AddSeconds(-seconds)
            );
    }

    /// <summary>Pays the tutor his experience and frees him and the seat.</summary>
    /// <returns>The book that added to the experience.</returns>
    public static DRBook? End(int position, DRTutor tutor)
    {
        var book = DRBook.Table.GetDataRow(SettingExtension.GetExpBookIdByPosition(position));
        SettingExtension.SetTutorExp(tutor.TutorID, tutor.SavedExp + ExpWith(book));
        SettingExtension.SetExpBookIdByPosition(position, 0);
        SettingExtension.SetTutorExcercisePosition(tutor.TutorID, DRTutor.Nowhere);
        SettingExtension.ResetExcerciseStartTime(position);
        return book;
    }

    /// <summary>Exercises are counted only while the current task asks for them.</summary>
    /// <returns>Whether this one was.</returns>
    public static bool CountForTask()
    {
        if (
            GameController.Instance.CurrentTask is not { Type: DRTask.TaskType.TutorExercise } task
            || SettingExtension.IsTaskTargetReached(task.Id)
        )
            return false;
        SettingExtension.SetExcerciseTimes(SettingExtension.GetExcerciseTimes() + 1);
        return true;
    }
}
