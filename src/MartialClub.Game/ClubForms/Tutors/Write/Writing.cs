namespace MartialClub.Game;

/// <summary>The rules of the writing desks. A desk is taken from the start of a copy until the book is claimed.</summary>
public static class Writing
{
    private const int NoBook = -1;

    public static int DeskCount => Param.Write_CD.Count;

    /// <summary>The book whose battle opens the desk.</summary>
    public static DRBook OwnBook(int desk) => DRBook.Table[desk + 1];

    public static DRBook? BookAt(int desk) => DRBook.Table.GetDataRow(SettingExtension.GetPositionWriteBookId(desk));

    /// <summary>What a claim gives: the first book, where the writing was begun without one.</summary>
    public static DRBook RewardAt(int desk) => BookAt(desk) ?? OwnBook(0);

    public static DRTutor? TutorAt(int desk) => DRTutor.At(desk, SettingExtension.GetTutorWritePosition);

    public static bool IsTaken(int desk) => SettingExtension.GetWriteStartTime(desk) != DateTime.MinValue;

    /// <summary>Seconds that the desk's copy takes: the book's time, else the desk's own, with the curator's effect.</summary>
    /// <remarks>The desk, its cell and the main screen's status button all ask this, so that they agree.</remarks>
    public static int Duration(int desk)
    {
        int seconds = BookAt(desk)?.Time ?? Param.Write_CD[desk] * 60;
        return seconds
            + (int)MathF.Round(seconds * GameController.Instance.CuratorInfo.CurrentWriteTimeDownEffectValue);
    }

    public static double Elapsed(int desk) => (Clock.Now - SettingExtension.GetWriteStartTime(desk)).TotalSeconds;

    /// <summary>From the duration itself on, as the cell and the status button count it, so that the desk agrees.</summary>
    public static bool IsFinished(int desk) => IsTaken(desk) && Elapsed(desk) >= Duration(desk);

    public static DeskState StateOf(int desk) =>
        IsFinished(desk) ? DeskState.Finished
        : IsTaken(desk) ? DeskState.Writing
        : DeskState.Idle;

    public static void Start(int desk, DRTutor tutor, DRBook? book)
    {
        SettingExtension.SetWriteStartTime(desk, Clock.Now);
        SettingExtension.SetTutorWritePosition(tutor.TutorID, desk);
        SettingExtension.SetPositionWriteBookId(desk, book?.Id ?? NoBook);
    }

    /// <summary>Gains time, by moving the start back. A free desk stays free.</summary>
    public static void Advance(int desk, double seconds)
    {
        if (IsTaken(desk))
            SettingExtension.SetWriteStartTime(desk, SettingExtension.GetWriteStartTime(desk).AddSeconds(-seconds));
    }

    /// <summary>Frees whoever still sits at this desk; its former writer may by now be at another.</summary>
    public static void ReleaseTutor(int desk)
    {
        if (TutorAt(desk) is { } tutor)
            SettingExtension.SetTutorWritePosition(tutor.TutorID, DRTutor.Nowhere);
    }

    /// <summary>Frees the desk. Without its writer it keeps its book, the one last copied there.</summary>
    public static void Clear(int desk, bool withWriter = true)
    {
        if (withWriter)
        {
            ReleaseTutor(desk);
            SettingExtension.SetPositionWriteBookId(desk, NoBook);
        }
        SettingExtension.ResetWriteStartTime(desk);
    }
}
