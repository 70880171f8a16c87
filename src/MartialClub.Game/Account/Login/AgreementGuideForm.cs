/*
 * Puts the agreement before the player and reports consent to the login procedure that opened the
 * form. Agreeing calls AgreementConfirmCallback on that procedure, which records the consent,
 * closes this form by its serial id and opens the login. Disagreeing only shows a message and
 * leaves the form open.
 */
namespace MartialClub.Game;

/// <summary>Asks a first-time player to accept the agreement. There is no other way out of it.</summary>
public sealed class AgreementGuideForm : BaseAnimateForm
{
    private ProcedureLogin? m_Caller;

    public AgreementGuideForm() =>
        Add(
            Kit.Popup(
                "Agreement_Guide_Title",
                Kit.Column(
                    gap: 30,
                    AccountKit.Speech("Account_Master", new Text(Styles.Body.Left, "Agreement_Guide_Content"), 340),
                    Kit.Row(
                        gap: 20,
                        UserPrivacyBtn = AccountKit.UserAgreementButton(),
                        PersonalPrivacyBtn = AccountKit.PrivacyPolicyButton()
                    ),
                    Kit.Row(
                        gap: 20,
                        DisagreeButton = Kit.Button("Agreement_Disagree", Tone.Danger, 300).Quiet(),
                        AgreeButton = Kit.Button("Agreement_Agree", Tone.Go, 540).Quiet()
                    )
                ),
                closable: false
            )
        );

    public Button UserPrivacyBtn { get; }
    public Button PersonalPrivacyBtn { get; }
    public Button DisagreeButton { get; }
    public Button AgreeButton { get; }

    protected override void OnInit()
    {
        base.OnInit();
        AgreeButton.Clicked += () => m_Caller?.AgreementConfirmCallback();
        DisagreeButton.Clicked += () => GameEntry.UI.ShowMessageForm(Constant.Language.Agreement_NeedAgree);
    }

    protected override void OnOpen(object? userData)
    {
        // The opener must pass itself as the user data. With anything but a ProcedureLogin this
        // becomes null, and the agree button then does nothing.
        m_Caller = userData as ProcedureLogin;
        AnimateOpen();
    }
}
