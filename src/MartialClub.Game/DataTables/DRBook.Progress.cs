namespace MartialClub.Game;

// What the saved state says about a book.
public sealed partial class DRBook
{
    public bool AddsExp => Type == Book_Type.ExtraExp;

    public bool IsCopyable => CopyType == 1;

    /// <summary>The player has held it at some time.</summary>
    public bool IsObtained => SettingExtension.IsBookUnlocked(Id);

    public int Count => SettingExtension.GetBookCount(Id);

    public bool IsUnlockBattleWon =>
        SettingExtension.GetCurBattle() is var current
        && (
            current < 0
            || DRBattle.Table.GetDataRow(Unlock, static (row, key) => (row.Chap, row.Level) == key)!.Id < current
        );

    /// <summary>A negative number takes copies away.</summary>
    public void AddCopies(int copies) => SettingExtension.SetBookCount(Id, Count + copies);
}
