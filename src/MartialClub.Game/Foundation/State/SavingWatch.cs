namespace MartialClub.Game;

/// <summary>Tells the player when progress stops being saved, and again when it is saved once more.</summary>
internal sealed class SavingWatch
{
    private bool m_ToldFailing;
    private int? m_Notice;

    public void Update(PreferenceStore store)
    {
        if (store.IsFailing == m_ToldFailing)
            return;
        m_ToldFailing = store.IsFailing;
        if (m_ToldFailing)
        {
            var notice = new CommonConfirmForm.ConfirmData(Constant.Language.Save_Failing);
            m_Notice = GameEntry.UI.OpenForm(Constant.UIAsset.CommonConfirm, Constant.UIGroup.Dialog, notice);
            return;
        }

        // The notice would now say what is no longer so.
        if (m_Notice is { } shown)
            GameEntry.UI.CloseUIForm(shown);
        m_Notice = null;
        GameEntry.UI.ShowMessageForm(Constant.Language.Save_Working);
    }
}
