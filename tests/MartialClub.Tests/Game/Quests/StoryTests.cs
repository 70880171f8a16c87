/*
 * Checks the opening dialogue, the story task and the story books. Dialogue is typed out over
 * time, so the tests wait on the Term and Revealed of the form's text before they tap, and take
 * the expected lines from DRMainStory. The class also serves as the host player: Call gathers talk
 * reports in m_Talks, and the last test compares them with the one report it expects.
 */
namespace MartialClub.Tests;

public sealed class StoryTests : IHostActivity
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> m_Talks = [];

    void IHostActivity.Call(string method, params object[] arguments)
    {
        // Keeps only calls with exactly two arguments, the first being this event name; other
        // calls are ignored.
        if (arguments is ["ZQ_Story_Talk", var data])
            m_Talks.Add($"{data}");
    }

    /// <summary>
    /// It has to be a constant because the row filters use it inside patterns.
    /// </summary>
    private const int Opening = Constant.Configs.Story.Opening;

    [Fact]
    public void The_opening_plays_until_it_has_been_seen_to_its_end()
    {
        using var game = HeadlessGame.InClub(prepare: () => SettingExtension.SetStoryFinished(1, Opening, false));
        game.WaitForForm<MainStoryForm>();
        // The player leaves while the story is unfinished, so it must start again from its first
        // line.
        game.ReturnToClub();

        var form = game.WaitForForm<MainStoryForm>();
        foreach (var line in DRMainStory.Table.Where(row => row is { Scene: 1, Story: Opening }))
        {
            // A share strictly between 0 and 1 catches this line while it is being typed, which is
            // the state the skip button is tested in.
            game.RunUntil(() => form.TxtContent is { Revealed: > 0 and < 1 } text && text.Term == line.DialogKey);
            // The speaker's portrait is pure white and the other one is not, so exactly one must
            // match.
            var lit = Assert.Single([form.ImgRole1, form.ImgRole2], portrait => portrait.Color == Color.White);
            Assert.Equal(line.RoleIcon, lit.Sprite!.Name);
            game.Tap(form.BtnSkip);
            game.Run(2);
            // Skipping completes the line but does not move on, and even on the last line the
            // story is not yet finished. Only the tap on the screen's centre leads further.
            Assert.Equal(
                (line.DialogKey, 1f, false),
                (form.TxtContent.Term, form.TxtContent.Revealed, SettingExtension.IsStoryFinished(1, Opening))
            );
            game.TapAt(Screen.Rect.Center);
        }

        Assert.Equal((false, true), (form.IsOpen, SettingExtension.IsStoryFinished(1, Opening)));
    }

    [Fact]
    public void A_newcomer_comes_in_before_the_line_changes_and_a_part_of_a_name_finds_its_speaker()
    {
        using var game = HeadlessGame.InClub(prepare: () => SettingExtension.SetStoryFinished(1, Opening, false));
        game.WaitForForm<MainStoryForm>();
        game.ReturnToClub();
        // The third line names its speaker by a part of the first one's picture.
        TableEdit.Edit("MainStory", 3, ("RoleIcon", "Bao"));
        var form = game.WaitForForm<MainStoryForm>();
        // Read after the table edit, so that the third line already carries the shortened name.
        var lines = DRMainStory.Table.Where(row => row is { Scene: 1, Story: Opening }).ToArray();
        game.RunUntil(() => form.TxtContent.Revealed == 1);
        game.TapAt(Screen.Rect.Center);

        // While the second portrait is still coming in, the first line must stand unchanged and
        // complete.
        game.RunUntil(() => form.ImgRole2.Tweens[0].IsPlaying);
        Assert.Equal(
            (lines[0].RoleName, lines[0].DialogKey, 1f),
            (form.TxtRole.Term, form.TxtContent.Term, form.TxtContent.Revealed)
        );
        // The tap may come only when the second line is whole, since a tap during typing need not
        // lead to the next line.
        game.RunUntil(() => form.TxtContent.Term == lines[1].DialogKey && form.TxtContent.Revealed == 1);
        game.TapAt(Screen.Rect.Center);
        game.RunUntil(() => form.TxtContent.Term == lines[2].DialogKey);
        // "Bao" is part of "Story_Bao", so the line must light the portrait already on the left
        // instead of bringing in another.
        Assert.Equal(
            ("Story_Bao", Color.White, lines[2].RoleName),
            (form.ImgRole1.Sprite!.Name, form.ImgRole1.Color, form.TxtRole.Term)
        );
    }

    [Fact]
    public void Moving_to_a_new_club_plays_that_clubs_opening()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        // The second map is unlocked first; the event then asks for the move itself.
        SettingExtension.SetIsMapUnlocked(2, true);
        GameEntry.Event.Fire(this, ChangeGameSceneEventArgs.Fill(DRMap.Table[2], true));
        var form = game.WaitForForm<MainStoryForm>(30);
        var first = DRMainStory.Table.First(row => row is { Scene: 2, Story: Opening });
        game.RunUntil(() => form.TxtContent.Term == first.DialogKey);
        Assert.Equal(2, GameController.Instance.ClubInfo.Id);
    }

    [Fact]
    public void The_story_task_pays_once_and_plays_the_main_story()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        // At level 1 the curator meets the task's condition, so the button pays.
        GameController.Instance.CuratorInfo.Level = 1;
        double jade = SettingExtension.GetJadeCoin();
        game.DoubleTap(game.Open<TaskStoryForm>(UIFormId.TaskStoryForm).RewardButton);
        game.WaitForForm<MainStoryForm>();
        // The reward is added once although the button was tapped twice.
        Assert.Equal(
            (jade + DRTaskStory.Table[1].Reward, true),
            (SettingExtension.GetJadeCoin(), SettingExtension.GetTaskStoryDelivered())
        );
    }

    [Fact]
    public void The_story_task_names_the_pieces_and_its_end_is_said_in_one_line_in_every_language()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        var form = game.Open<TaskStoryForm>(UIFormId.TaskStoryForm);
        foreach (var language in Languages.All)
        {
            // The language changes while the form is open, so the text has to be set anew and
            // still fit.
            GameEntry.Localization.Language = language;
            Assert.False(form.TargetText.Overflows, language);
        }

        GameEntry.Localization.Language = Languages.English;
        Assert.Contains("four pieces", form.TargetText.Value);
        form.Close();
        GameController.Instance.CuratorInfo.Level = 1;
        form = game.Open<TaskStoryForm>(UIFormId.TaskStoryForm);
        foreach (var language in Languages.All)
        {
            GameEntry.Localization.Language = language;
            Assert.True(form.TargetText.Lines.Count == 1, $"{language}: {string.Join(" / ", form.TargetText.Lines)}");
        }

        // The loop leaves the last language of the list set, so English is put back.
        GameEntry.Localization.Language = Languages.English;
    }

    [Fact]
    public void An_open_book_pays_double_for_an_advert_and_its_talk_ends_with_the_form()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var form = game.Open<StoryForm>(UIFormId.StoryForm);
        Assert.False(form.AdButton.ActiveInHierarchy);
        game.Tap(form.NextButton);
        Assert.True(game.SeesMessage("Scene3_Unlock"));

        double jade = SettingExtension.GetJadeCoin();
        game.Tap(form.StoryBooks[1]);
        game.Tap(form.AdButton);
        // With an advert the book pays twice its value: one worth 50 would add 100.
        Assert.Equal(jade + 2 * form.StoryBooks[1].StoryData.RewardValue, SettingExtension.GetJadeCoin());
        game.Tap(form.CloseButton);
        game.Tap(form.ReplayButton);
        game.Tap(form.ReturnButton);
        // The talk has started twice over these taps, and no loop of it may be left once the last
        // button has closed the page.
        Assert.Equal(2, game.Audio.Played["StoryTalk"]);
        Assert.DoesNotContain(game.Audio.Loops.Values, loop => loop.Name == "StoryTalk");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_talk_ends_after_its_typing_time_even_when_an_arrow_showed_the_whole_text(bool arrow)
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        // Set before the book is opened, so that the report of its talk reaches this class.
        GameEntry.MobileSDK.HostPlayer = this;
        var form = game.Open<StoryForm>(UIFormId.StoryForm);
        game.Tap(form.StoryBooks[1]);
        game.Tap(form.RewardButton);
        var book = form.StoryBooks[1].StoryData;
        // Typing takes 0.1 for each character, so a text of 80 characters needs 8.
        float typing = GameEntry.Localization.GetString(book.Story).Length * 0.1f;
        game.Run(1);
        // The next map is locked, so the page stays and only the text comes whole.
        if (arrow)
            game.Tap(form.NextButton);
        // The skip button is still there, so showing the whole text early has not ended the talk.
        Assert.True(form.SkipButton.ActiveInHierarchy);

        // Together with the run of 1 before, this goes past the typing time by 1.
        game.Run(typing);
        Assert.False(form.SkipButton.ActiveInHierarchy);
        Assert.DoesNotContain(game.Audio.Loops.Values, loop => loop.Name == "StoryTalk");
        // Exactly one report is sent, and it says "False" for the skip even when the arrow brought
        // the text early.
        Assert.Equal([$$"""{"ZQ_scene":"2","ZQ_type":"{{book.Id}}","ZQ_skip":"False"}"""], m_Talks);
    }
}
