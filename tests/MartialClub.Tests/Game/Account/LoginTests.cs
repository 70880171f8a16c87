/*
 * Plays the login screen in a headless game: agreement, sign-up, wrong passwords, the identity
 * check and the playing hours for minors. The tests type and tap through HeadlessGame helpers,
 * then look at the panel's text terms, the messages shown and the current procedure. Each test
 * owns its game, and Relaunch starts that game again on the data it has already saved. Game time
 * passes only as the test runs frames or advances the clock, so the cases about hours can stop
 * seconds before a limit.
 */
using MartialClub.Backend;
using Microsoft.Data.Sqlite;
using static MartialClub.Headless.HeadlessGame;
using static MartialClub.Tests.IdentityNumbers;

namespace MartialClub.Tests;

public sealed class LoginTests
{
    /// <summary>
    /// 5 March 2027 is a Friday, and 20:30 leaves half an hour until the limit at 21:00.
    /// </summary>
    private static readonly DateTimeOffset s_FridayEvening = new(2027, 3, 5, 20, 30, 0, TimeSpan.Zero);

    [Fact]
    public void ANewcomerAgreesOnceAndFindsTheSameClubAfterARestartAndALogout()
    {
        using var game = new HeadlessGame();
        game.RunToLogin();
        // Refusing comes first, to show that it brings up a message and leaves the agreement
        // unsigned; SignUp then goes on from there.
        game.Tap(game.WaitForForm<AgreementGuideForm>().DisagreeButton);
        Assert.True(game.SeesMessage("Tips_Agreement_NeedAgree"));
        Assert.False(SettingExtension.HasAgreement());
        game.SignUp(prepare: LivedIn.PassTutorial);
        SettingExtension.SetJadeCoin(4321);

        game.Relaunch();
        Assert.True(SettingExtension.HasAgreement());
        game.LogIn();
        Assert.Equal(4321, SettingExtension.GetJadeCoin());

        game.Tap(game.Open<SettingForm>(UIFormId.SettingForm).LogoutBtn);
        var panel = game.RunToLoginView();
        // The account name is remembered after a logout but the password is not, so typing the
        // password and pressing Enter is enough to get back in.
        Assert.Equal((DefaultAccount, ""), (panel.LoginNameInput.Value, panel.LoginPasswordInput.Value));
        Assert.Equal("Login_HintBack", panel.LoginHintTxt.Term);
        Assert.Empty(GameEntry.UI.OpenForms);
        Keyboard.QueueText(DefaultPassword);
        Keyboard.QueueKey(Key.Enter);
        game.RunToMain();
        Assert.Equal(4321, SettingExtension.GetJadeCoin());
    }

    [Fact]
    public void AfterManyWrongPasswordsThePlayerIsToldToWaitAndThenGetsIn()
    {
        using var game = new HeadlessGame();
        game.SignUp();
        game.Relaunch();
        var told = new List<string>();
        // The test does not fix the exact number of tries. It only asks that the wait message
        // comes within 20 and, below, that the first five are answered as plain errors.
        while (told.Count < 20 && !told.Contains("Tips_Login_Wait"))
        {
            game.SubmitAccount(DefaultAccount, "wrong", register: false);
            told.Add(game.SeesMessage("Tips_Login_Wait") ? "Tips_Login_Wait" : "Tips_Login_Error");
            Assert.True(game.SeesMessage(told[^1]));
            // The old message has to be gone before the next try, or SeesMessage could find it
            // again and take it for the new answer.
            game.WaitForClose<MessageForm>();
        }
        Assert.Equal("Tips_Login_Wait", told[^1]);
        Assert.All(told[..5], term => Assert.Equal("Tips_Login_Error", term));

        game.Run(60);
        game.LogIn();
    }

    [Fact]
    public void BadInputIsExplainedAndADoubleClickSignsUpOnce()
    {
        // The first four rows break one input rule each: blank name, blank password, an underscore
        // in the name, a space in the password. The last row is well formed but names an account
        // that does not exist.
        using var game = new HeadlessGame();
        (string Name, string Password, string Term)[] cases =
        [
            (" ", "pw", "Tips_Register_UserNameRequire"),
            ("mei", "  ", "Tips_Register_UserPasswordRequire"),
            ("mei_1", "pw", "Tips_Register_UserNameError"),
            ("mei", "pw ", "Tips_Register_UserPasswordError"),
            ("mei", "pw", "Tips_Login_Error"),
        ];
        foreach (var (name, password, term) in cases)
        {
            game.SubmitAccount(name, password, register: false);
            Assert.True(game.SeesMessage(term), term);
            game.WaitForClose<MessageForm>();
        }

        var panel = game.RunToLoginView();
        game.Type(panel.LoginNameInput, "Mei.1@club");
        game.Tap(panel.LoginPasswordInput);
        // The second Enter arrives while the first sign-up may still be under way. If it sent
        // another request, the name would already be taken and Tips_Register_Exsit would appear.
        Keyboard.QueueKey(Key.Enter);
        Keyboard.QueueKey(Key.Enter);
        game.RunUntil(() => panel.AuthenticationRoot.Active);
        Assert.False(game.SeesMessage("Tips_Register_Exsit"));

        game.Tap(panel.AuthCancelBtn);
        game.WaitForClose<MessageForm>();
        // The same name with another password is now refused, which proves that the double press
        // really did create the account.
        game.SubmitAccount("Mei.1@club", "other", register: true);
        Assert.True(game.SeesMessage("Tips_Register_Exsit"));
    }

    [Fact]
    public void TheLoginPanelAnswersWithoutAClick()
    {
        using var game = new HeadlessGame();
        var panel = game.RunToLoginView();
        game.Tap(panel.AgeNoticeBtn);
        game.Run(0.5f);
        game.Tap(panel.NoticeCloseBtn);
        game.SubmitAccount("mei", "pw", register: true);
        game.WaitForClose<MessageForm>();
        game.Tap(panel.AuthCancelBtn);
        game.SubmitAccount("mei", "pw", register: false);
        game.SubmitIdentity(panel, "Mei", BornOn("20200101"));
        game.Tap(panel.ConfirmCancelBtn);
        Assert.True(panel.LoginRoot.Active);
        game.SubmitIdentity(game.SubmitAccount("bao", "pw", register: true), "Bao", BornOn("20200101"));
        game.Tap(panel.ConfirmOkBtn);
        // The whole tour of the panel must not play ButtonTap even once; a sound that was never
        // played has no entry and counts as 0.
        Assert.Equal(0, game.Audio.Played.GetValueOrDefault("ButtonTap"));
    }

    [Fact]
    public void AFailedCheckCanBeTriedAgainAndTheWhiteListWantsItsName()
    {
        using var game = new HeadlessGame();
        string child = BornOn("20200101");
        // The backend is closed again by its using block before the game starts on the same data
        // folder. The entry gives the child's number the name Bao and the age 70.
        using (var backend = new BackendService(game.DataFolder, OnlineRig.Quick, game.Clock))
            backend.WhiteList.Set(child, "Bao", 70);
        using (var file = new SqliteConnection($"Data Source={game.DataFolder}/backend.db;Pooling=false"))
        {
            file.Open();
            // This row goes in through SQL because its age is the word old, not a number. Looking
            // it up has to end in the ordinary error message.
            new SqliteCommand("INSERT INTO white_info VALUES ('brokenrow1', '', 'old')", file).ExecuteNonQuery();
        }

        var panel = game.SubmitAccount("mei", "pw", register: true);
        // In order: too short, a hyphen among the digits, a wrong last character (the number ends
        // in X when computed), and the white-list row with the unusable age.
        foreach (string number in (string[])["123456789", "12345-67890", "110105194912310021", "brokenrow1"])
        {
            game.WaitForClose<MessageForm>();
            game.SubmitIdentity(panel, "Mei", number);
            Assert.True(game.SeesMessage("Tips_Authentication_Error"), number);
        }

        // The number is on the white list but under Bao, so for Mei the age comes from the birth
        // date: 7, which fails. Further down, Bao gives the same number and gets the listed age of
        // 70.
        game.SubmitIdentity(panel, "Mei", child);
        Assert.Equal(
            ("Authentication_Failed", 7, true),
            (panel.ConfirmInfoTxt.Term, UserInfo.Inst.Player.Age, panel.ConfirmCancelBtn.Active)
        );
        game.Tap(panel.ConfirmOkBtn);
        game.SubmitAccount("mei", "pw", register: false);
        Assert.True(game.SeesMessage("Authentication_Failed"));

        game.SubmitIdentity(game.SubmitAccount("bao", "pw", register: true), "Bao", child);
        // After a success the only way is on.
        Assert.Equal(
            ("Authentication_Success", 70, false),
            (panel.ConfirmInfoTxt.Term, UserInfo.Inst.Player.Age, panel.ConfirmCancelBtn.Active)
        );
    }

    [Fact]
    public void ASixteenYearOldPlaysOnFridayEveningAndIsOutAtNine()
    {
        using var game = new HeadlessGame(new() { Start = s_FridayEvening });
        var panel = game.SubmitAccount("mei", "pw", register: true);
        game.SubmitIdentity(panel, "Mei", BornOn("20110101"));
        Assert.Equal("Authentication_Limited", panel.ConfirmInfoTxt.Term);
        LivedIn.PassTutorial();
        game.Tap(panel.ConfirmOkBtn);
        game.RunToMain();

        // Advancing by the target minus the present time lands on 20:59:54, however long the
        // sign-up took. After 5.5 seconds it is 20:59:59.5 and the player is still in; the next
        // 5.5 seconds cross nine o'clock.
        game.Clock.Advance(s_FridayEvening.AddMinutes(30).AddSeconds(-6) - game.Clock.GetUtcNow());
        game.Run(5.5f);
        Assert.IsType<ProcedureMain>(GameEntry.Procedure.CurrentProcedure);
        game.RunUntil(() => GameEntry.Procedure.CurrentProcedure is ProcedureLogin, seconds: 5.5f);
        var notice = game.WaitForForm<CommonConfirmForm>();
        Assert.Equal("Tips_Login_Limited", notice.Content.Term);
        game.Tap(notice.ConfirmBtn);

        panel = game.SubmitAccount("mei", "pw", register: false);
        Assert.True(game.SeesMessage("Tips_Login_Limited"));
        Assert.True(panel.LoginRoot.Active);

        // Saturday, but the hour runs out while the confirm view is up.
        game.Clock.Advance(TimeSpan.FromHours(23.5));
        game.SubmitAccount("mei", "pw", register: false);
        // From shortly after 21:00 on Friday, 23.5 hours lead to about 20:30 on Saturday, when the
        // login is accepted. One more hour makes it about 21:30, so confirming must lead back to
        // the login view.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Tap(panel.ConfirmOkBtn);
        game.Run(1);
        Assert.True(panel.LoginRoot.ActiveInHierarchy);
    }
}
