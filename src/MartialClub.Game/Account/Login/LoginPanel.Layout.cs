/*
 * Builds the node tree of the sign-in panel and exposes the parts that the rest of the class
 * drives. The constructor creates every view at once: progress bar, waiting label, login,
 * authentication, confirmation and age notice. Nothing is wired here; OnAwake attaches the
 * handlers, and Show later decides which view is active. The panel itself starts hidden until
 * ShowLoading activates it.
 */
namespace MartialClub.Game;

public sealed partial class LoginPanel
{
    /// <summary>
    /// Shared by the entries, the hints and the age notice, so that they line up; a sheet is 940
    /// wide, which leaves 140 to divide between its sides.
    /// </summary>
    private const float RowWidth = 800;

    /// <summary>The backend takes names and passwords of up to 256 characters; none typed here is ever too long.</summary>
    private const int MaxTyped = 128;

    /// <summary>
    /// Without wrapping, long input stays on one line of its field instead of growing out of it.
    /// </summary>
    private static readonly TextStyle s_Typed = Styles.Body.Sized(42).Left with { Wrap = false };

    /// <summary>
    /// This and the waiting label have no public property: callers reach them through ShowLoading,
    /// UpdateLoading and ShowWaiting.
    /// </summary>
    private readonly Bar m_ProgressImg;
    private readonly Node m_WaitingRoot;

    /// <summary>
    /// The get-only properties are assigned inside the arguments, which run in order, so a part can
    /// be used only after the argument that creates it.
    /// </summary>
    public LoginPanel() =>
        this.Stretched()
            .Hidden()
            .Add(
                m_ProgressImg = Kit.Bar(760, 56).At(Anchor.Bottom, 0, 110),
                m_WaitingRoot = Kit.Label("Login_Waiting", Styles.Outlined.Sized(46), 760).At(Anchor.Bottom, 0, 190),
                AgeNoticeBtn = new KitButton()
                    .Quiet()
                    .Sized(120, 140)
                    .At(Anchor.TopLeft, 20, -20)
                    .With(
                        Kit.Picture("Account_AgeRating", 120, 140),
                        Kit.Label("AgeNotice_Rating", Styles.Heading.Sized(42), 88, 70).At(0, 18)
                    ),
                LoginRoot = View(
                    "Login_Title",
                    height: 680,
                    Entry("Account_Name", LoginNameInput = new(s_Typed, "Login_Name") { MaxLength = MaxTyped }),
                    Entry(
                        "Account_Password",
                        LoginPasswordInput = new(s_Typed, "Login_Password") { MaxLength = MaxTyped, Masked = true }
                    ),
                    // Tells a newcomer which button makes an account, and one coming back that the password is all.
                    LoginHintTxt = Kit.Label("Login_Hint", Styles.Soft.Sized(34), RowWidth, 100),
                    Kit.Row(
                        gap: 40,
                        LoginRegisterBtn = Kit.Button("Login_Register").Quiet(),
                        LoginLoginBtn = Kit.Button("Login_LogIn").Quiet()
                    )
                ),
                AuthenticationRoot = View(
                    "Authentication_Title",
                    height: 780,
                    // What is asked, what is kept of it, and where the game offers one, the number a guest may use.
                    Kit.Panel(RowWidth, 200).With(AuthHint().Stretched(24, 10, 24, 10)),
                    Entry("Account_Name", AuthNameInput = new(s_Typed, "Authentication_Name")),
                    Entry("Account_IdentityCard", AuthIdInput = new(s_Typed, "Authentication_Number")),
                    Kit.Row(
                        gap: 40,
                        // Whoever signed in with the wrong account goes back to the login, without closing the game.
                        AuthCancelBtn = Kit.Button("Account_Cancel", Tone.Plain).Quiet(),
                        AuthConfirmBtn = Kit.Button("Account_Ok").Quiet()
                    )
                ),
                ConfirmRoot = Kit.Popup(
                    "Authentication_Title",
                    Kit.Column(
                        gap: 30,
                        AccountKit.Speech("Account_Master", ConfirmInfoTxt = new Text(Styles.Body.Sized(42).Left)),
                        Kit.Row(
                            gap: 40,
                            ConfirmCancelBtn = Kit.Button("Account_Cancel", Tone.Plain).Quiet(),
                            ConfirmOkBtn = Kit.Button("Account_Ok").Quiet()
                        )
                    ),
                    closable: false
                ),
                AgeNoticeRoot = Kit.Popup(
                        "AgeNotice_Title",
                        Kit.Column(
                            gap: 24,
                            Kit.Picture("Account_Moon", 300, 218),
                            Kit.Label("AgeNotice_Content", Styles.Body.Left, RowWidth, 440)
                        )
                    )
                    .Hidden()
            );

    public Button AgeNoticeBtn { get; }
    /// <summary>
    /// Hidden by its own call and left out of the switch in Show, so opening or closing it leaves
    /// the current view as it was.
    /// </summary>
    public Popup AgeNoticeRoot { get; }
    /// <summary>
    /// Relies on the popup being built without closable: false. OnAwake also casts this to
    /// KitButton.
    /// </summary>
    public Button NoticeCloseBtn => AgeNoticeRoot.CloseButton!;

    public Node LoginRoot { get; }
    public TextField LoginNameInput { get; }
    public TextField LoginPasswordInput { get; }
    /// <summary>
    /// A TextButton, not a plain Button, since IsOperating gathers it into a TextButton array.
    /// ShowLogin sets the tone of this one and the next at each opening, so none is given in the
    /// constructor.
    /// </summary>
    public TextButton LoginRegisterBtn { get; }
    public TextButton LoginLoginBtn { get; }
    /// <summary>
    /// The term given in the constructor lasts only until ShowLogin picks the one for a newcomer or
    /// a returning player.
    /// </summary>
    public Text LoginHintTxt { get; }

    public Node AuthenticationRoot { get; }
    public TextField AuthNameInput { get; }
    public TextField AuthIdInput { get; }
    public TextButton AuthCancelBtn { get; }
    public TextButton AuthConfirmBtn { get; }

    /// <summary>
    /// Has no close button, so the player leaves it by OK or, unless an adult was confirmed, by
    /// Cancel.
    /// </summary>
    public Popup ConfirmRoot { get; }
    public Text ConfirmInfoTxt { get; }
    public Button ConfirmCancelBtn { get; }
    public Button ConfirmOkBtn { get; }

    /// <summary>A sheet at the foot of the title picture, which leaves the gate in view.</summary>
    private static Image View(string titleTerm, float height, params ReadOnlySpan<INodePart?> rows) =>
        Kit.Sheet(940, height)
            .At(Anchor.Bottom, 0, 40)
            .With(
                Kit.NameBoard(Kit.Label(titleTerm, Styles.Title, 450, 80)).At(Anchor.Top, 0, 16),
                Kit.Column(gap: 24, rows).At(Anchor.Bottom, 0, 64),
                Tween.Fade(1, 0.15f).From(0).AutoPlay()
            );

    /// <summary>
    /// The 112 is the icon of 96 plus the gap of 16, so the field gets 688 and the whole row is
    /// exactly RowWidth.
    /// </summary>
    private static StackLayout Entry(string icon, TextField field) =>
        Kit.Row(gap: 16, Kit.Icon(icon, 96), Kit.Field(field, RowWidth - 112, 104));

    /// <summary>
    /// The guest number appears only when the backend runs inside the game and the settings name a
    /// non-empty one; otherwise the general hint is used. The choice is made once, while the panel
    /// is built.
    /// </summary>
    private static Text AuthHint()
    {
        if (GameEntry.Sdk.Settings is not { IsInGame: true, GuestIdentity: { Length: > 0 } guest })
            return new Text(Styles.Body.Sized(42), "Authentication_Hint");
        var hint = new Text(Styles.Body.Sized(42), "Authentication_GuestHint");
        hint.SetParameterValueString(guest);
        return hint;
    }
}
