namespace MartialClub.Headless;

public sealed partial class HeadlessGame
{
    public const string DefaultAccount = "player";
    public const string DefaultPassword = "secret";

    /// <summary>From launch, or from a logout, to the main procedure with a new adult's account.</summary>
    /// <param name="prepare">Changes the new account's records before the game takes them up.</param>
    public void SignUp(string account = DefaultAccount, Action? prepare = null)
    {
        var panel = SubmitAccount(account, DefaultPassword, register: true);
        SubmitIdentity(panel, "Player", GameEntry.Sdk.Settings.GuestIdentity!);
        RunUntil(() => UserInfo.Inst.IsInited);
        prepare?.Invoke();
        Tap(panel.ConfirmOkBtn);
        RunToMain();
    }

    /// <summary>From launch, or from a logout, to the main procedure with an adult's account that exists.</summary>
    public void LogIn(string account = DefaultAccount)
    {
        SubmitAccount(account, DefaultPassword, register: false);
        RunToMain();
    }

    /// <summary>Waits for the login view, accepting the agreement if it is asked for.</summary>
    public LoginPanel RunToLoginView()
    {
        RunToLogin();
        if (!SettingExtension.HasAgreement())
            Tap(WaitForForm<AgreementGuideForm>().AgreeButton);
        RunUntil(() => Splash?.LoginPanel.LoginRoot.ActiveInHierarchy == true);
        Frame();
        return Splash!.LoginPanel;
    }

    /// <summary>Fills in the login view, presses one of its buttons and waits for the answer.</summary>
    public LoginPanel SubmitAccount(string account, string password, bool register)
    {
        var panel = RunToLoginView();
        Type(panel.LoginNameInput, account);
        Type(panel.LoginPasswordInput, password);
        Tap(register ? panel.LoginRegisterBtn : panel.LoginLoginBtn);
        WaitForAnswer(panel);
        return panel;
    }

    /// <summary>Fills in the authentication view, confirms it and waits for the answer.</summary>
    public void SubmitIdentity(LoginPanel panel, string name, string number)
    {
        Type(panel.AuthNameInput, name);
        Type(panel.AuthIdInput, number);
        Tap(panel.AuthConfirmBtn);
        WaitForAnswer(panel);
    }

    /// <summary>Waits for the main procedure, and for the splash scene to leave the club uncovered.</summary>
    public void RunToMain()
    {
        RunUntil(() => GameEntry.Procedure.CurrentProcedure is ProcedureMain);
        RunUntil(() => Splash == null);
    }

    private static SplashForm? Splash =>
        (SplashForm?)GameEntry.Scene.GetScene(AssetUtility.GetSceneAsset(Constant.ProcedureData.SplashSceneName));

    private void WaitForAnswer(LoginPanel panel) =>
        RunUntil(() => !panel.IsOperating && (!panel.ConfirmRoot.Active || panel.ConfirmRoot.FrameIn.IsComplete));
}
