namespace MartialClub.Game;

/// <summary>The agreement, the account, the age check and the minors' hours; then on to the club.</summary>
public sealed class ProcedureLogin : ProcedureBase
{
    /// <summary>Above every form, so that the splash scene hides the club while it is built.</summary>
    private const int CoverDepth = 5000;

    private const string WaitTerm = "Tips_Login_Wait";
    private const string SignUpWaitTerm = "Tips_Register_Wait";
    private const string OutOfReachTerm = "Tips_Server_OutOfReach";
    private const string FullTerm = "Tips_Server_Full";

    /// <summary>What a server answers when its disk or its budget takes nothing more.</summary>
    private const int StorageFull = 507;

    private readonly Queue<CommonConfirmForm.ConfirmData> m_Notices = [];
    private SplashForm m_Splash = null!;
    private int? m_AgreementUiSid;
    private bool m_WaitUserInfo;
    private bool m_DamageTold;

    private static PlayerInfo Player => UserInfo.Inst.Player;

    private LoginPanel Panel => m_Splash.LoginPanel;

    public void AgreementConfirmCallback()
    {
        SettingExtension.SetAgreement();
        if (m_AgreementUiSid is { } serialId)
            GameEntry.UI.CloseUIForm(serialId);
        OpenLogin();
    }

    protected override void OnEnter(ProcedureComponent owner)
    {
        base.OnEnter(owner);
        Log.Info("enter login");
        m_WaitUserInfo = false;
        if (CurrentSceneName == s_SplashScene)
            InitUI((SplashForm)GameEntry.Scene.GetScene(s_SplashScene)!);
        else
            GameEntry.Scene.LoadScene(s_SplashScene, OnLoadSceneSuccess);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        ShowNextNotice();
        if (m_WaitUserInfo && UserInfo.Inst.IsInited)
            ChangeToMain();
    }

    private static void Tell(string term) => GameEntry.UI.ShowMessageForm(term);

    private void OnLoadSceneSuccess(Node scene)
    {
        CurrentSceneName = s_SplashScene;
        UnloadPreviousScene();
        InitUI((SplashForm)scene);
    }

    private void InitUI(SplashForm splash)
    {
        // A logout that comes while the club is still being built finds the same scene again.
        if (splash != m_Splash)
        {
            m_Splash = splash;
            Panel.RegisterRequested += RegisterClick;
            Panel.LoginRequested += LoginClick;
            Panel.AuthRequested += AuthConfirmClick;
            Panel.Confirmed += ConfirmExitClick;
        }

        splash.ShowLoginPanel();
        CheckAgreement();
        TellDamage();
    }

    // Once a run, over whatever the login shows: a file that the start found damaged, what is kept, and the way back.
    private void TellDamage()
    {
        if (m_DamageTold)
            return;
        m_DamageTold = true;
        foreach (var accounts in GameEntry.DamagedAccounts)
            Enqueue(accounts, Constant.Language.Save_AccountsDamaged);
        foreach (var saves in GameEntry.Setting.SetAside)
            Enqueue(saves, Constant.Language.Save_Damaged);

        void Enqueue(DamagedFile aside, string term) =>
            m_Notices.Enqueue(
                new(aside.IsBeside ? Constant.Language.Save_FolderMoved : term, Param: Path.GetFileName(aside.Copy))
            );
    }

    // One at a time: the notice form opens only when it is not open already.
    private void ShowNextNotice()
    {
        if (
            m_Notices.TryPeek(out var notice)
            && GameEntry.UI.OpenForm(Constant.UIAsset.CommonConfirm, Constant.UIGroup.Dialog, notice) != null
        )
            m_Notices.Dequeue();
    }

    private void CheckAgreement()
    {
        Panel.UpdateLoading(1);
        if (SettingExtension.HasAgreement())
            OpenLogin();
        else
            m_AgreementUiSid = GameEntry.UI.OpenForm(Constant.UIAsset.AgreementGuide, Constant.UIGroup.Default, this);
    }

    private void OpenLogin() => Panel.ShowLogin(true);

    private void RegisterClick() =>
        Panel.Register(succeeded => OnSignIn(succeeded, Constant.Language.Register_Exsit, signingUp: true));

    private void LoginClick() =>
        Panel.Login(succeeded => OnSignIn(succeeded, Constant.Language.Login_Error, signingUp: false));

    private void AuthConfirmClick() => Panel.CheckAuth(_ => OnAuthChecked());

    /// <summary>A minor out of hours is told, then sent back; one too young is sent back, then told.</summary>
    private void Refuse(string term, bool tellFirst)
    {
        if (tellFirst)
            Tell(term);
        OpenLogin();
        if (!tellFirst)
            Tell(term);
    }

    private void OnSignIn(bool succeeded, string failureTerm, bool signingUp)
    {
        if (!succeeded)
        {
            TellRefusal(failureTerm, signingUp);
            return;
        }

        Player.Save();
        Panel.ShowAuthentication(false);
        CheckAuthentication();
    }

    /// <summary>
    /// Says what applies: the wait that the backend asks for after many wrong passwords or, at a sign-up, after
    /// many new accounts from one address (in minutes), a full server, a server that did not answer, or else the
    /// refusal itself. The game's own backend is never out of reach.
    /// </summary>
    private static void TellRefusal(string refusalTerm, bool signingUp)
    {
        switch (GameEntry.Cloud.LastFailure)
        {
            case { RetryAfterSeconds: int seconds } when signingUp:
                GameEntry.UI.ShowMessageForm(SignUpWaitTerm, (int)Math.Ceiling(seconds / 60.0));
                break;
            case { RetryAfterSeconds: int seconds }:
                GameEntry.UI.ShowMessageForm(WaitTerm, seconds);
                break;
            case { StatusCode: StorageFull }:
                Tell(FullTerm);
                break;
            case { IsOutOfReach: true }:
                Tell(OutOfReachTerm);
                break;
            default:
                Tell(refusalTerm);
                break;
        }
    }

    private void CheckAuthentication()
    {
        switch (Player.AdultAuthState)
        {
            case EAdultAuthState.Adult:
                Tell(Constant.Language.Login_Success);
                GotoMain();
                break;
            case EAdultAuthState.Limit when Player.IsOverTime():
                Refuse(Constant.Language.Login_Login_Limited, tellFirst: true);
                break;
            case EAdultAuthState.Limit:
                Panel.ShowConfirm(true);
                break;
            case EAdultAuthState.Forbid:
                Refuse(Constant.Language.Authentication_Failed, tellFirst: false);
                break;
            default:
                Panel.ShowAuthentication(true);
                break;
        }
    }

    private void OnAuthChecked()
    {
        if (Player.IsAuthFinish())
            Panel.ShowConfirm(true);
        else
            Tell(Constant.Language.Authentication_Error);
    }

    private void ConfirmExitClick()
    {
        switch (Player.AdultAuthState)
        {
            case EAdultAuthState.Limit when Player.IsOverTime():
                Refuse(Constant.Language.Login_Login_Limited, tellFirst: true);
                break;
            case EAdultAuthState.Limit or EAdultAuthState.Adult:
                GotoMain();
                break;
            default:
                OpenLogin();
                break;
        }
    }

    /// <summary>On at once when the records are in; otherwise in the first frame after they are.</summary>
    private void GotoMain()
    {
        // The records may take a while to come from the server: a bare title picture would look stuck.
        Panel.ShowWaiting();
        if (UserInfo.Inst.IsInited)
            ChangeToMain();
        else
            m_WaitUserInfo = true;
    }

    private void ChangeToMain()
    {
        NextSceneId = GameEntry.Config.GetInt("Scene.Main");
        Owner.ChangeState<ProcedureChangeScene>();
        m_Splash.SortingOrder = CoverDepth;
    }
}
