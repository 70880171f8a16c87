namespace MartialClub.Game;

/// <summary>Tells the player when progress stops being saved, and again when it is saved once more.</summary>
internal sealed class SavingWatch
{
    private bool m_ToldFailing;
    private bool m_Waiting;
    private int? m_Notice;

    public void Update(PreferenceStore store)
    {
        if (store.IsFailing != m_ToldFailing)
        {
            m_ToldFailing = m_Waiting = store.IsFailing;
            if (!m_ToldFailing)
                TellWorking();
        }

        // There is one such notice at a time: this one follows when another has been answered.
        if (m_Waiting)
        {
            var notice = new CommonConfirmForm.ConfirmData(Constant.Language.Save_Failing);
            m_Notice = GameEntry.UI.OpenForm(Constant.UIAsset.CommonConfirm, Constant.UIGroup.Dialog, notice);
            m_Waiting = m_Notice == null;
        }
    }

    private void TellWorking()
    {
        // The notice would now say what is no longer so.
        if (m_Notice is { } shown)
            GameEntry.UI.CloseUIForm(shown);
        m_Notice = null;
        GameEntry.UI.ShowMessageForm(Constant.Language.Save_Working);
    }
}
