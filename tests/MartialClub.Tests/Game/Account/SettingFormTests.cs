/*
 * Drives the settings form through a headless game: languages, mute switches, feedback, legal
 * documents, click sounds and the developers' panel. The constructor signs up past the tutorial
 * and opens the form anew for each test, and Dispose ends that game. Tests that must outlive a
 * launch call Restart, which replaces m_Form, so controls have to be read from the field again
 * afterwards. Checks compare what the form shows with static state in GameEntry and Utilities.
 */
namespace MartialClub.Tests;

public sealed class SettingFormTests : IDisposable
{
    private readonly HeadlessGame m_Game = new();
    private SettingForm m_Form;

    public SettingFormTests()
    {
        m_Game.SignUp(prepare: LivedIn.PassTutorial);
        m_Form = m_Game.Open<SettingForm>(UIFormId.SettingForm);
    }

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EachLanguageTakesHoldAtOnceAndSurvivesARestart()
    {
        // One caption per language, in the order of LangItems: the index pairs them, so a
        // reordered list needs the same order here.
        string[] captions = ["音乐", "音樂", "Music", "เพลง", "Nhạc"];
        foreach (var (index, caption) in captions.Index())
        {
            m_Game.Tap(m_Form.LanguageButton);
            m_Game.Run(0.5f);
            // The list opens over the settings, whose roof and close button make way for its own.
            Assert.Equal((false, true), (m_Form.Frame.Visible, m_Form.LanguagePanel.Frame.Visible));
            m_Game.Tap(m_Form.LangItems[index]);
            Assert.False(m_Form.LanguagePanel.Active);
            m_Game.Frame();
            Assert.True(m_Form.Frame.Visible);
            Assert.Contains(m_Form.FindAll<Text>(), text => text.Value == caption);

            Restart();
            Assert.Contains(m_Form.FindAll<Text>(), text => text.Value == caption);
            // Single throws when none or several are checked, so this also proves that the choice
            // is exclusive.
            Assert.Same(m_Form.LangItems[index], m_Form.LangItems.Single(item => item.IsChecked));
        }
    }

    [Fact]
    public void TheSwitchesMuteOnlyTheirOwnGroupAndSurviveARestart()
    {
        // The order is music, sound, interface sound, so (false, true, false) means that the sound
        // group alone is muted.
        static (bool, bool, bool) Muted() =>
            (GameEntry.Sound.IsMuted("Music"), GameEntry.Sound.IsMuted("Sound"), GameEntry.Sound.IsMuted("UISound"));

        m_Game.Tap(m_Form.Sound.Off);
        Assert.Equal((false, true, false), Muted());
        m_Game.Tap(m_Form.Music.Off);
        m_Game.Tap(m_Form.Vibrate.Off);

        Restart();
        Assert.Equal((true, true, false), Muted());
        // The stored flag is true after Off was tapped, so it records vibration being off, not on.
        Assert.True(GameEntry.Setting.GetBool("Setting.Vibrate"));
        Assert.True(m_Form.Music.Off.IsOn && m_Form.Sound.Off.IsOn && m_Form.Vibrate.Off.IsOn);
        m_Game.Tap(m_Form.Music.On);
        Assert.Equal((false, true, false), Muted());
        Assert.False(m_Form.GMPanel.Active);
    }

    [Fact]
    public void OnlyCivilFeedbackIsKeptAndAFailedWriteIsAdmitted()
    {
        string file = Path.Combine(m_Game.DataFolder, "Feedback.txt");
        m_Game.Tap(m_Form.FeedbackBtn);
        var form = m_Game.WaitForForm<FeedBackForm>();
        m_Game.Type(form.ComunicationInput, "mei@example.org");
        Send("  ", "Tips_Feedback_Error");
        Send("you M.o r-o n", "Tips_Input_Illegal");
        Assert.False(File.Exists(file));

        // A directory standing at the file's path makes the write fail. It has to go before the
        // second attempt can succeed.
        Directory.CreateDirectory(file);
        Send("More hens", "Tips_Feedback_NotSaved");
        Assert.Equal("More hens", form.ContentInput.Value);
        Directory.Delete(file);
        Send("More hens", "Tips_Feedback_Success");
        // The second message must be added after the first: the pattern below wants both in this
        // order, with (?s) letting the dot cross line ends.
        Send("更多熊猫", "Tips_Feedback_Success");
        Assert.Matches(@"(?s)mei@example\.org\s+More hens.*更多熊猫", File.ReadAllText(file));

        // The previous answer has to be gone first, or SeesMessage could be satisfied by the old
        // one. The expected term doubles as the failure text.
        void Send(string text, string answer)
        {
            m_Game.WaitForClose<MessageForm>();
            m_Game.Type(form.ContentInput, text);
            m_Game.Tap(form.ConfirmBtn);
            Assert.True(m_Game.SeesMessage(answer), answer);
        }
    }

    [Fact]
    public void EachDocumentOpensOnItsFirstPageAndStopsAtItsEnds()
    {
        foreach (
            var (opener, first) in new[]
            {
                (m_Form.UserPrivacyBtn, "Agreement_User_Content"),
                (m_Form.PersonalPrivacyBtn, "Agreement_Privacy_Content"),
            }
        )
        {
            m_Game.Tap(opener);
            var form = m_Game.WaitForForm<AgreementForm>();
            Assert.Equal((first, false), (form.Page.Term, form.PageUpBtn.Interactable));
            // Two quick taps on a document of two pages must end on page two, such as
            // "Agreement_User_Content2", and not run past it.
            m_Game.DoubleTap(form.PageDownBtn);
            Assert.Equal((first + "2", false), (form.Page.Term, form.PageDownBtn.Interactable));
            m_Game.Tap(form.CloseButton!);
            // Without this wait the next round could pick up the form that is still closing.
            m_Game.WaitForClose<AgreementForm>();
        }
    }

    [Fact]
    public void OnlyASwitchThatTurnsTheLanguageButtonAndItsCloseClick()
    {
        int Clicks() => m_Game.Audio.Played.GetValueOrDefault("ButtonTap");
        int clicks = Clicks();
        // The second tap on a lit side changes nothing.
        foreach (var side in (Toggle[])[m_Form.Music.Off, m_Form.Music.Off, m_Form.Music.On, m_Form.Music.On])
            m_Game.Tap(side);
        // Off and On each click once and their repeats are silent, so four taps add two.
        Assert.Equal(clicks + 2, Clicks());
        m_Game.Tap(m_Form.LanguageButton);
        m_Game.Run(0.5f);
        m_Game.Tap(m_Form.LanguagePanel.CloseButton!);
        Assert.Equal(clicks + 4, Clicks());

        m_Game.Tap(m_Form.LanguageButton);
        m_Game.Run(0.5f);
        // Counted again after the list has opened, so that its own opening click is left out of
        // what follows.
        clicks = Clicks();
        m_Game.Tap(m_Form.LangItems[0]);
        Assert.Equal(clicks, Clicks());
        m_Game.Run(0.5f);
        foreach (var quiet in (Button[])[m_Form.UserPrivacyBtn, m_Form.PersonalPrivacyBtn, m_Form.FeedbackBtn])
        {
            m_Game.Tap(quiet);
            m_Game.RunUntil(() => GameEntry.UI.OpenForms.Any(form => form is AgreementForm or FeedBackForm));
            var opened = (VellumForm)GameEntry.UI.OpenForms.First(form => form is AgreementForm or FeedBackForm);
            Assert.Equal(clicks, Clicks());
            opened.Close();
            m_Game.Run(0.5f);
        }
        m_Game.Tap(m_Form.LogoutBtn);
        Assert.Equal(clicks, Clicks());
    }

    [Fact]
    public void ADevelopersSwitchesShowWhatTheyChangeWithoutAClick()
    {
        Utilities.GMPackage = true;
        try
        {
            // The form from the constructor was opened before the flag was set, so it is closed
            // and opened again.
            m_Form.Close();
            m_Game.Run(0.5f);
            m_Form = m_Game.Open<SettingForm>(UIFormId.SettingForm);
            int clicks = m_Game.Audio.Played.GetValueOrDefault("ButtonTap");
            m_Game.Tap(m_Form.GMPanel.GreenView.On);
            Assert.True(Utilities.ShowGreenView);
            m_Game.Tap(m_Form.GMPanel.GreenView.Off);
            Assert.Equal(clicks, m_Game.Audio.Played.GetValueOrDefault("ButtonTap"));
        }
        finally
        {
            // The flag is static and would otherwise leak into the tests that run after this one.
            Utilities.GMPackage = false;
        }
    }

    private void Restart()
    {
        m_Game.Relaunch();
        m_Game.LogIn();
        m_Form = m_Game.Open<SettingForm>(UIFormId.SettingForm);
    }
}
