namespace MartialClub.Game;

/// <summary>Tells the player when progress stops being saved, and again when it is saved once more.</summary>
internal sealed class SavingWatch
{
    private bool m_ToldFailing;

    public void Update(PreferenceStore store)
    {
        if (store.IsFailing == m_ToldFailing)
            return;
        m_ToldFailing = store.IsFailing;
        if (m_ToldFailing)
        {
            var notice = new CommonConfirmForm.ConfirmData(Constant.Language.Save_Failing);
            GameEntry.UI.OpenForm(Constant.UIAsset.CommonConfirm, Constant.UIGroup.Dialog, notice);
        }
        else
        {
            GameEntry.UI.ShowMessageForm(Constant.Language.Save_Working);
        }
    }
}
