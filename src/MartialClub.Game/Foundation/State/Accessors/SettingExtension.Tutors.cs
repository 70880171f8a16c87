/*
 * Keeps tutors by tutor id, and the books and start times of their places by position. The two
 * sides are not linked here: moving a tutor does not move the book or the start time, so a caller
 * has to update both. Book counts also carry whether a book is unlocked.
 */
namespace MartialClub.Game;

// Tutors, their seats and desks, and books.
public static partial class SettingExtension
{
    public static int GetTutorLevel(int tutorId) => Game.GetTutor(tutorId).Level;

    public static void SetTutorLevel(int tutorId, int level) => ChangeGame().GetTutor(tutorId).Level = level;

    public static int GetTutorExp(int tutorId) => Game.GetTutor(tutorId).Exp;

    public static void SetTutorExp(int tutorId, int exp) => ChangeGame().GetTutor(tutorId).Exp = exp;

    public static int GetTutorExcercisePosition(int tutorId) => Game.GetTutor(tutorId).Pos;

    public static void SetTutorExcercisePosition(int tutorId, int position) =>
        ChangeGame().GetTutor(tutorId).Pos = position;

    public static int GetTutorWritePosition(int tutorId) => Game.GetTutor(tutorId).WritePosition;

    public static void SetTutorWritePosition(int tutorId, int position) =>
        ChangeGame().GetTutor(tutorId).WritePosition = position;

    /// <summary>
    /// Gives 0 for a position that has no entry.
    /// </summary>
    public static int GetExpBookIdByPosition(int position) => Game.ExpBookIdDic.GetValueOrDefault(position);

    public static void SetExpBookIdByPosition(int position, int bookId) => ChangeGame().ExpBookIdDic[position] = bookId;

    /// <summary>
    /// A position without an entry gives the default DateTime, which equals DateTime.MinValue, so
    /// never started and reset look the same to callers.
    /// </summary>
    public static DateTime GetExcerciseStartTime(int position) =>
        Game.ExcerciseStartTimeDic.GetValueOrDefault(position);

    public static void SetExcerciseStartTime(int position, DateTime dt) =>
        ChangeGame().ExcerciseStartTimeDic[position] = dt;

    /// <summary>
    /// Keeps the entry and stores DateTime.MinValue in it.
    /// </summary>
    public static void ResetExcerciseStartTime(int position) => SetExcerciseStartTime(position, DateTime.MinValue);

    /// <summary>
    /// Gives -1 for a position without an entry, where the experience books give 0, so the two need
    /// different checks.
    /// </summary>
    public static int GetPositionWriteBookId(int position) => Game.WriteBookIdDic.GetValueOrDefault(position, -1);

    public static void SetPositionWriteBookId(int position, int bookId) =>
        ChangeGame().WriteBookIdDic[position] = bookId;

    public static DateTime GetWriteStartTime(int position) => Game.WriteStartTimeDic.GetValueOrDefault(position);

    public static void SetWriteStartTime(int position, DateTime dt) => ChangeGame().WriteStartTimeDic[position] = dt;

    public static void ResetWriteStartTime(int position) => SetWriteStartTime(position, DateTime.MinValue);

    /// <summary>
    /// One number of seconds for all positions, unlike the start times above.
    /// </summary>
    public static float GetWriteSpeedUpStartTime() => Game.WriteSpeedUpStartTime;

    public static void SetWriteSpeedUpStartTime(float seconds) => ChangeGame().WriteSpeedUpStartTime = seconds;

    public static int GetChoosePreCopyBookId() => Game.PreCopyBookId;

    public static void SetChoosePreCopyBookId(int bookId) => ChangeGame().PreCopyBookId = bookId;

    /// <summary>
    /// A negative stored count marks a locked book. The floor of 0 hides that from callers, who see
    /// 0 both for a locked book and for an unlocked one without copies.
    /// </summary>
    public static int GetBookCount(int bookId) => Math.Max(0, Game.GetBookCount(bookId));

    /// <summary>
    /// Storing 0 or more also unlocks the book, since IsBookUnlocked reads the same number.
    /// </summary>
    public static void SetBookCount(int bookId, int count) => ChangeGame().SetBookCount(bookId, count);

    /// <summary>
    /// Reads the raw count: through GetBookCount, which never goes below 0, every book would seem
    /// unlocked.
    /// </summary>
    public static bool IsBookUnlocked(int bookId) => Game.GetBookCount(bookId) >= 0;

    /// <summary>Either way the book is left without copies.</summary>
    public static void SetIsBookUnlocked(int bookId, bool value) =>
        SetBookCount(bookId, value ? 0 : UserGameInfo.LockedBook);
}
