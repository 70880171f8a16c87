namespace MartialClub.Game;

/// <summary>The game proper. It finishes the loading bar and then only runs the game controller.</summary>
public sealed class ProcedureMain : ProcedureBase
{
    // Both are 0 once no loading bar is pending.
    private int m_Total;
    private int m_Current;
    private bool m_Loading;
    private bool m_Failed;
    private int? m_FailureNotice;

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
        (m_Loading, m_Failed, m_FailureNotice) = (true, false, null);
        Log.Written += OnLog;
        Load(() => GameController.Instance.OnEnter(this));
        if (m_Failed)
            return;
        LostRecords.Tell();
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

        if (m_Failed)
        {
            TellOfFailure();
            return;
        }

        if (m_Loading)
        {
            Load(() => GameController.Instance.OnUpdate(elapseSeconds, realElapseSeconds));
            m_Loading = !GameController.Instance.IsAllTraineesLoaded;
        }
        else
            GameController.Instance.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    protected override void OnLeave(bool isShutdown)
    {
        Log.Written -= OnLog;
        m_Loading = false;
        GameController.Instance.OnLeave(isShutdown);
        // The counts go with the bar, so that a login after a logout mid-way starts no bar.
        EndLoadingBar();
    }

    // A fault while the club comes up, thrown here or logged by whatever the engine ran for it, must not leave the
    // player before the loading screen for good: he is told, and the way leads back to the login. Once the club is up,
    // the frame loop deals with faults as anywhere else.
    private void Load(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Error($"The club could not be loaded: {exception}");
        }
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error && m_Loading)
            m_Failed = true;
    }

    private void TellOfFailure()
    {
        if (m_FailureNotice == null)
        {
            // The splash scene would cover the notice.
            EndLoadingBar();
            UnloadPreviousScene();
            var notice = new CommonConfirmForm.ConfirmData(Constant.Language.Loading_Failed);
            m_FailureNotice = GameEntry.UI.OpenForm(Constant.UIAsset.CommonConfirm, Constant.UIGroup.Dialog, notice);
        }

        // However the notice goes, the way leads back to the login.
        if (m_FailureNotice is not { } shown || !IsUp(shown))
            BackToLogin();
    }

    private static bool IsUp(int notice) =>
        GameEntry.UI.GetUIForm(notice) != null || GameEntry.UI.IsLoadingUIForm(notice);

    private void EndLoadingBar()
    {
        (m_Total, m_Current) = (0, 0);
        Owner.RemoveData(Constant.ProcedureData.LoadedResourceCount);
        Owner.RemoveData(Constant.ProcedureData.PreloadResourceCount);
    }
}
