/*
 * Plays from the first launch through agreement, sign-up and settings, then logs out and shows the
 * notices. The steps share one game and must keep their order: each starts on the screen where the
 * last one ended. ShootLogin leaves the player signed up with the tutorial passed, and
 * ShootSettings goes on from there.
 */
namespace MartialClub.Tools;

/// <summary>The way from the agreement to the club, and the settings.</summary>
public sealed class AccountPage : IGalleryPage
{
    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.RunToLogin();
        var guide = game.WaitForForm<AgreementGuideForm>();
        gallery.Shoot("account-agreement-prompt");
        ShootPages(game, gallery, guide.UserPrivacyBtn, "account-agreement");
        ShootPages(game, gallery, guide.PersonalPrivacyBtn, "account-privacy");
        ShootLogin(game, gallery);
        ShootSettings(game, gallery);
    }

    /// <summary>
    /// Runs twice with the same type of form, so it waits until the form has closed; the next call
    /// then finds its own form and not the one going away.
    /// </summary>
    private static void ShootPages(HeadlessGame game, Gallery gallery, Button opener, string name)
    {
        game.Tap(opener);
        var form = game.WaitForForm<AgreementForm>();
        gallery.Shoot(name + "-1");
        game.Tap(form.PageDownBtn);
        gallery.Shoot(name + "-2");
        game.Tap(form.CloseButton!);
        game.WaitForClose<AgreementForm>();
    }

    /// <summary>
    /// Ends in a signed-up game, which ShootSettings needs in order to open its form.
    /// </summary>
    private static void ShootLogin(HeadlessGame game, Gallery gallery)
    {
        var panel = game.RunToLoginView();
        Settle("account-login");
        game.Tap(panel.AgeNoticeBtn);
        Settle("account-age-notice");
        game.Tap(panel.NoticeCloseBtn);
        // Must come before the registration below: the login is refused because no such account
        // exists yet.
        game.SubmitAccount("mei", "plum", register: false);
        Settle("account-login-refused");
        game.Run(2);
        game.SubmitAccount("mei", "plum", register: true);
        Settle("account-authentication");
        game.Run(2);
        game.SubmitIdentity(panel, "Mei", GameEntry.Sdk.Settings.GuestIdentity!);
        gallery.Shoot("account-authenticated");
        // A success offers no way back; the pages after this one start from a newcomer's sign-up.
        panel.ShowLogin(true);
        game.SignUp(prepare: LivedIn.PassTutorial);

        // Lets half a second of the game pass first, so that the picture shows the result of the
        // step and not its beginning.
        void Settle(string name)
        {
            game.Run(0.5f);
            gallery.Shoot(name);
        }
    }

    /// <summary>
    /// Takes the settings as a player sees them, then with the debug switch on, and ends back at
    /// the login view, over which the notices are shown.
    /// </summary>
    private static void ShootSettings(HeadlessGame game, Gallery gallery)
    {
        var settings = game.Open<SettingForm>(UIFormId.SettingForm);
        game.Tap(settings.Vibrate.Off);
        gallery.Shoot("settings");
        game.Tap(settings.LanguageButton);
        game.Run(0.5f);
        gallery.Shoot("settings-language");
        game.Tap(settings.LanguagePanel.CloseButton!);
        game.Tap(settings.FeedbackBtn);
        var feedback = game.WaitForForm<FeedBackForm>();
        gallery.Shoot("settings-feedback");
        feedback.Close();
        settings.Close();

        // Set after the ordinary pictures and before the form is opened again, so that only the
        // second form shows the debug settings.
        Utilities.GMPackage = true;
        game.Open<SettingForm>(UIFormId.SettingForm);
        gallery.Shoot("settings-debug");
        game.Tap(settings.LogoutBtn);
        game.RunToLoginView();
        game.Run(0.5f);
        gallery.Shoot("account-login-back");
        // The notices are opened directly with made-up details, so no save has to be damaged and
        // no hour has to run out to picture them. Param fills the gap in the text.
        Notice(game, gallery, "account-hour-over", new(Constant.Language.Login_Login_Limited));
        Notice(
            game,
            gallery,
            "account-saves-damaged",
            new(Constant.Language.Save_Damaged, Param: "preferences.db.damaged-1")
        );
        Notice(
            game,
            gallery,
            "account-accounts-damaged",
            new(Constant.Language.Save_AccountsDamaged, Param: "backend.db.damaged-1")
        );
        Notice(game, gallery, "account-saves-failing", new(Constant.Language.Save_Failing));
        Notice(
            game,
            gallery,
            "account-saves-repaired",
            new(Constant.Language.Save_Repaired, Param: "game (Jade); club 4 (Coin, Club.Arenas)")
        );
    }

    /// <summary>
    /// Opens the dialog as the game's own form, takes it, and waits for it to close, since the next
    /// notice uses the same form.
    /// </summary>
    private static void Notice(HeadlessGame game, Gallery gallery, string name, CommonConfirmForm.ConfirmData notice)
    {
        GameEntry.UI.OpenForm(Constant.UIAsset.CommonConfirm, Constant.UIGroup.Dialog, notice);
        var form = game.WaitForForm<CommonConfirmForm>();
        gallery.Shoot(name);
        form.Close();
        game.WaitForClose<CommonConfirmForm>();
    }
}
