/*
 * Switches between the views of the sign-in panel and turns clicks and the Enter key into events.
 * The panel decides nothing about the flow: its owner subscribes to the events, calls Register,
 * Login or CheckAuth in answer, and then asks for the next view. ShowLoading has to come first,
 * since it alone activates the panel. Every view change passes through Show.
 */
namespace MartialClub.Game;

/// <summary>The part of the splash scene in which the player signs in. It shows at most one of its views.</summary>
public sealed partial class LoginPanel : GameNode
{
    /// <summary>
    /// Set by ShowLogin when no account name is stored, and not changed by typing. It decides the
    /// highlighted button, the first focus and what Enter in the password field does.
    /// </summary>
    private bool m_IsNewcomer;

    public event Action? RegisterRequested;
    public event Action? LoginRequested;
    public event Action? AuthRequested;
    public event Action? Confirmed;

    private static PlayerInfo Player => UserInfo.Inst.Player;

    public void ShowLoading()
    {
        Active = true;
        Show(m_ProgressImg);
        UpdateLoading(0);
    }

    public void UpdateLoading(float progress) => m_ProgressImg.FillAmount = progress;

    /// <summary>Leaves nothing to press while the player's records and the club come up.</summary>
    public void ShowWaiting() => Show(m_WaitingRoot);

    /// <summary>
    /// With false it hides every view and leaves the fields alone. With true it refills the name
    /// and empties the password: for a stored name "anna", Log in is highlighted and the password
    /// field takes the focus.
    /// </summary>
    public void ShowLogin(bool state)
    {
        Show(state ? LoginRoot : null);
        if (!state)
            return;
        (LoginNameInput.Value, LoginPasswordInput.Value) = (Player.Account ?? "", "");
        m_IsNewcomer = LoginNameInput.Value == "";
        (LoginRegisterBtn.Tone, LoginLoginBtn.Tone) = m_IsNewcomer ? (Tone.Go, Tone.Plain) : (Tone.Plain, Tone.Go);
        LoginHintTxt.Term = m_IsNewcomer ? "Login_Hint" : "Login_HintBack";
        Keyboard.Focus(m_IsNewcomer ? LoginNameInput : LoginPasswordInput);
    }

    public void ShowAuthentication(bool state)
    {
        Show(state ? AuthenticationRoot : null);
        (AuthNameInput.Value, AuthIdInput.Value) = ("", "");
        if (state)
            Keyboard.Focus(AuthNameInput);
    }

    /// <summary>
    /// The text and the Cancel button follow the player's state at this moment, so the age must be
    /// stored before the call.
    /// </summary>
    public void ShowConfirm(bool state)
    {
        Show(state ? ConfirmRoot : null);
        if (!state)
            return;
        ConfirmRoot.Open();
        ConfirmInfoTxt.Term = Player.AdultAuthState switch
        {
            EAdultAuthState.Adult => Constant.Language.Authentication_Success,
            EAdultAuthState.Limit => Constant.Language.Authentication_Limited,
            _ => Constant.Language.Authentication_Failed,
        };
        // After a success there is nothing to go back for.
        ConfirmCancelBtn.Active = Player.AdultAuthState != EAdultAuthState.Adult;
    }

    protected override void OnAwake()
    {
        AgeNoticeBtn.Clicked += () =>
        {
            AgeNoticeRoot.Active = true;
            AgeNoticeRoot.Open();
        };
        ((KitButton)NoticeCloseBtn).Quiet().Clicked += () => AgeNoticeRoot.Active = false;

        LoginRegisterBtn.Clicked += () => RegisterRequested?.Invoke();
        LoginLoginBtn.Clicked += () => LoginRequested?.Invoke();
        LoginNameInput.Submitted += () => Keyboard.Focus(LoginPasswordInput);
        // The event is chosen at each press, so it follows the latest ShowLogin.
        LoginPasswordInput.Submitted += () => (m_IsNewcomer ? RegisterRequested : LoginRequested)?.Invoke();

        AuthConfirmBtn.Clicked += () => AuthRequested?.Invoke();
        AuthCancelBtn.Clicked += () => ShowLogin(true);
        AuthNameInput.Submitted += () => Keyboard.Focus(AuthIdInput);
        AuthIdInput.Submitted += () => AuthRequested?.Invoke();

        ConfirmOkBtn.Clicked += () => Confirmed?.Invoke();
        ConfirmCancelBtn.Clicked += () => ShowLogin(true);
    }

    /// <summary>
    /// Null matches none of the views and so hides them all. A new view must join this array, or it
    /// would stay visible beside the others.
    /// </summary>
    private void Show(Node? view)
    {
        foreach (var each in (Node[])[m_ProgressImg, m_WaitingRoot, LoginRoot, AuthenticationRoot, ConfirmRoot])
            each.Active = each == view;
    }
}
