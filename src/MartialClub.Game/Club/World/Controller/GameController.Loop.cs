namespace MartialClub.Game;

/// <summary>Entering, the main loop, and the changes of mode.</summary>
public sealed partial class GameController
{
    private const float SyncInterval = 180;
    private const float PlayTimeCheckInterval = 5;
    private const float OnlineMinute = 60;

    private readonly Subscriptions m_Subscriptions = new();
    private bool m_SwitchingMode;
    private bool m_LoadingBusinessMode;
    private bool m_ShowSkipMessage;
    private int? m_LoadingFormId;
    private float m_SyncTimer;
    private float m_CheckTimer;
    private float m_OnlineCounter;

    public ProcedureMain? Procedure { get; private set; }

    public BaseGameMode? GameMode { get; private set; }

    public bool IsReady => GameMode is { IsReady: true };

    private LoadingForm? OpenLoadingForm => m_LoadingFormId is { } id ? (LoadingForm?)GameEntry.UI.GetUIForm(id) : null;

    public void OnEnter(ProcedureMain procedure)
    {
        (m_SyncTimer, m_CheckTimer, m_OnlineCounter) = (SyncInterval, PlayTimeCheckInterval, 0);
        LoadState();
        Procedure = procedure;
        m_Subscriptions.Add<OpenUIFormSuccessEventArgs>(GameEntry.Event, OnOpenUIFormSuccess);
        GameEntry.UI.OpenUIForm(UIFormId.SourceBarForm, this);
        StartBusinessMode();
        Stage.World.Add(TimeAway = new TimeAway());
        PlayOpeningStory();
        EnterTutorial();
    }

    public void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (GameMode is { IsReady: true } mode)
        {
            // Not while a return is on its way: the form is to stay until the club has been entered anew.
            if (IsAllTraineesLoaded && !m_LoadingBusinessMode)
                CloseLoadingForm();
            mode.OnUpdate(elapseSeconds, realElapseSeconds);
            if (IsDue(ref m_SyncTimer, SyncInterval))
                UserInfo.Inst.SyncData();
        }

        if (m_LoadingBusinessMode && HasLoadingForm())
        {
            m_LoadingBusinessMode = false;
            StartBusinessMode();
        }

        m_OnlineCounter += elapseSeconds;
        if (m_OnlineCounter > OnlineMinute)
        {
            m_OnlineCounter = 0;
            SettingExtension.SetOnlineMinutes(SettingExtension.GetOnlineMinutes() + 1);
        }

        // Last, because it may log the player out.
        if (IsReady && IsDue(ref m_CheckTimer, PlayTimeCheckInterval))
            UserInfo.Inst.CheckOvertimeAndLogout();
    }

    public void OnLeave(bool isShutDown)
    {
        // First: the tutorial hands back what it holds of the club through this controller, which forwards to
        // nothing once the mode has been left.
        if (Guide.HasInstance)
            Guide.Instance.OnLeave();
        m_Subscriptions.Clear();
        TimeAway?.Destroy();
        TimeAway = null;
        m_SwitchingMode = m_LoadingBusinessMode = m_ShowSkipMessage = false;
        GameMode?.OnLeave(isShutDown);
        m_SourceBarForm?.Close();
        (Procedure, GameMode, m_SourceBarForm, m_LoadingFormId, CurBattleChap) = (null, null, null, null, null);
        (ClubInfo, AdventureInfo) = (null!, null!);
        GameEntry.MoveCamera.FollowTarget(null);
    }

    private static void EnterTutorial()
    {
        bool unfinished =
            SettingExtension.GetStepId() < Constant.Configs.GuideStep.End || !SettingExtension.HasGuidedStory();
        if (unfinished && !Guide.Instance.Guiding)
            Guide.Instance.OnEnter();
    }

    public void StartBusinessMode() => SwitchMode(new BusinessMode(), Constant.Music.MainMusic, ClubInfo);

    /// <summary>Returns to the club as soon as the loading form covers the screen.</summary>
    /// <param name="showSkipMessage">Tells the player, back in the club, that his adventure counts as passed.</param>
    public void LoadingBusinessMode(bool showSkipMessage)
    {
        (m_LoadingBusinessMode, m_ShowSkipMessage) = (true, showSkipMessage);
        ShowLoadingForm();
    }

    /// <summary>The form stays until the club is ready. One that is still up is kept, and no longer about to close.</summary>
    public void ShowLoadingForm()
    {
        var form = GameEntry.UI.GetUIForm<LoadingForm>();
        form?.StopAllRoutines();
        m_LoadingFormId = form?.SerialId ?? GameEntry.UI.OpenUIForm(UIFormId.LoadingForm) ?? m_LoadingFormId;
    }

    public bool HasLoadingForm() => OpenLoadingForm != null;

    /// <summary>Moves the start-up's loading bar on by a step.</summary>
    public void FireProgressEvent() => Procedure?.FireProgressEvent();

    private static bool IsDue(ref float timer, float interval)
    {
        timer -= Time.Delta;
        if (timer > 0)
            return false;
        timer = interval;
        return true;
    }

    private void SwitchMode(BaseGameMode mode, int musicId, object userData)
    {
        if (m_SwitchingMode)
            return;
        m_SwitchingMode = true;
        try
        {
            GameEntry.Sound.PlayMusic(musicId);
            GameMode?.OnLeave(isShutDown: false);
            GameMode = mode;
            mode.OnEnter(userData);
        }
        finally
        {
            m_SwitchingMode = false;
        }
    }

    private void CloseLoadingForm()
    {
        if (OpenLoadingForm is not { } form)
            return;
        m_LoadingFormId = null;
        form.DelayClose(() =>
        {
            if (m_ShowSkipMessage)
                GameEntry.UI.ShowMessageForm("Tips_Pass");
            m_ShowSkipMessage = false;
        });
    }

    private void OnOpenUIFormSuccess(object? sender, OpenUIFormSuccessEventArgs e)
    {
        if (e.UserData != this || e.UIForm is not SourceBarForm form)
            return;
        m_SourceBarForm = form;
        FireProgressEvent();
    }
}
