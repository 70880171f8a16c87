namespace MartialClub.Game;

/// <summary>The game proper. It finishes the loading bar and then only runs the game controller.</summary>
public sealed class ProcedureMain : ProcedureBase
{
    // Both are 0 once no loading bar is pending.
    private int m_Total;
    private int m_Current;

    /// <summary>Reports one of the steps by which the club comes up.</summary>
    public void FireProgressEvent()
    {
        if (m_Total != 0)
            GameEntry.Event.Fire(this, ProgressEventArgs.Fill(++m_Current, m_Total));
    }

    public void BackToLogin()
    {
        Owner.ChangeState<ProcedureLogin>();
        GameEntry.UI.CloseAllLoadedUIForms();
        // A form still on its way would otherwise open over the login panel.
        GameEntry.UI.CloseAllLoadingUIForms();
    }

    protected override void OnEnter(ProcedureComponent owner)
    {
        base.OnEnter(owner);
        CurrentSceneName = AssetUtility.GetSceneAsset(Constant.ProcedureData.MainSceneName);
        m_Current = owner.GetData(Constant.ProcedureData.LoadedResourceCount, 0);
        m_Total = owner.GetData(Constant.ProcedureData.PreloadResourceCount, 0);
        FireProgressEvent();
        GameController.Instance.OnEnter(this);
        GameEntry.MobileSDK.SendEvent_LoadingEnd();
        GameEntry.MobileSDK.UpdateTaskId();
        if (m_Total == 0)
            UnloadPreviousScene();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // At or past the total: one step too many must not keep the splash scene up for good.
        if (m_Total > 0 && m_Current >= m_Total)
        {
            EndLoadingBar();
            UnloadPreviousScene();
        }

        GameController.Instance.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    protected override void OnLeave(bool isShutdown)
    {
        GameController.Instance.OnLeave(isShutdown);
        // The counts go with the bar, so that a login after a logout mid-way starts no bar.
        EndLoadingBar();
    }

    private void EndLoadingBar()
    {
        (m_Total, m_Current) = (0, 0);
        Owner.RemoveData(Constant.ProcedureData.LoadedResourceCount);
        Owner.RemoveData(Constant.ProcedureData.PreloadResourceCount);
    }
}
