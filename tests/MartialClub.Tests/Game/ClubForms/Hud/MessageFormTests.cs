/*
 * Checks the short notices that float over the game: how long they stay, when they stack or
 * restart, what amounts they print, and that they hide no text beneath. Shown takes a snapshot of
 * the open notices for the timing tests. For coverage, AssertClearUntilGone follows a single
 * notice until it closes and compares its plate with the texts that IsRead counts as visible. Each
 * notice has to be gone before the next is shown, or a check could pick up the wrong one.
 */
namespace MartialClub.Tests;

public sealed class MessageFormTests
{
    /// <summary>
    /// Builds a new list on each call, so an earlier result does not follow notices that open or
    /// close later.
    /// </summary>
    private static MessageForm[] Shown() => [.. GameEntry.UI.OpenForms.OfType<MessageForm>()];

    [Fact]
    public void ANoticeAskedForAgainStartsOverWhileAnotherOneStacks()
    {
        using var game = HeadlessGame.InClub();
        GameEntry.UI.ShowMessageForm("Tips_NoMoney");
        game.Run(1);
        GameEntry.UI.ShowMessageForm("Tips_NoMoney");
        game.Run(0.1f);
        Assert.Single(Shown());

        // The first would have gone by now; the repeat keeps it up for a whole showing.
        game.Run(1);
        Assert.Equal("Tips_NoMoney", Assert.Single(Shown()).Data.Term);

        // The same term with another amount counts as a different notice, as does one without a
        // term, so three stand together instead of replacing each other.
        GameEntry.UI.ShowMessageForm("Tips_NoMoney", 3);
        GameEntry.UI.ShowMessageForm(12, 0);
        game.Run(0.1f);
        Assert.Equal(3, Shown().Length);

        game.Run(2);
        Assert.Empty(Shown());
    }

    [Fact]
    public void ANoticeOverAPopUpStandsClearOfEveryTextOfIt()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        // Piles up three pop-ups: arena, settings, feedback. The loop then goes from the top down
        // and closes each after its check, so the one under test is uncovered.
        var slot = game.Scene.GetTrainingArea(0)!;
        game.LookAt(slot);
        game.Tap(slot);
        var arena = game.WaitForForm<ExerciseUpgradeForm>();
        var settings = game.Open<SettingForm>(UIFormId.SettingForm);
        game.Tap(settings.FeedbackBtn);
        foreach (var popup in (BaseAnimateForm[])[game.WaitForForm<FeedBackForm>(), settings, arena])
        {
            // Texts move with the pop-up while it comes in, so their rectangles mean nothing until
            // it rests.
            game.RunUntil(() => popup.IsAtRest);
            GameEntry.UI.ShowMessageForm(2082.1, 0);
            // Standing still, it is read as long as one that drifts.
            game.Run(1);
            var shown = Assert.Single(Shown()).Plate;
            Assert.Equal(1, shown.Alpha);
            var plate = shown.WorldRect;
            var covered = popup
                .Frame.FindAll<Text>()
                .Where(text => text.ActiveInHierarchy && text.Value.Length > 0 && text.WorldRect.Overlaps(plate));
            Assert.Empty(covered.Select(text => text.Value));
            Assert.True(Screen.Rect.Contains(plate.Center));
            // Waiting for the notice to close keeps Assert.Single true on the next round.
            game.WaitForClose<MessageForm>();
            popup.Close();
        }
    }

    [Fact]
    public void NoticesCoverNoTextOfTheScreensTheyComeOverInAnyLanguage()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        // Functions rather than forms, because each screen is opened afresh after the language has
        // been switched.
        Func<VellumForm>[] screens =
        [
            () => game.Open<BarForm>(UIFormId.BarForm),
            () => game.Open<AdventureMapForm>(UIFormId.AdventureMapForm),
            () =>
            {
                var slot = game.Scene.GetTrainingArea(0)!;
                game.LookAt(slot);
                game.Tap(slot);
                return game.WaitForForm<ExerciseUpgradeForm>();
            },
        ];
        foreach (string language in Languages.All)
        {
            GameEntry.Localization.Language = language;
            var club = GameController.Instance.GameForm!;
            GameEntry.UI.ShowMessageForm("Tips_NoMoney");
            AssertClearUntilGone<MessageForm>(game, club, notice => notice.Plate, language);
            // A target tip has no Plate of its own here; the parent of its text serves as the
            // rectangle to keep clear.
            GameEntry.UI.OpenUIForm(UIFormId.TargetTipForm, "Target_Complete");
            AssertClearUntilGone<TargetTipForm>(game, club, tip => tip.TxtTip.Parent!, language);
            foreach (var open in screens)
            {
                var screen = open();
                game.Run(1);
                GameEntry.UI.ShowMessageForm("Tips_NoExp");
                AssertClearUntilGone<MessageForm>(game, screen, notice => notice.Plate, language);
                GameEntry.UI.OpenUIForm(UIFormId.TargetTipForm, "Target_Complete");
                AssertClearUntilGone<TargetTipForm>(game, screen, tip => tip.TxtTip.Parent!, language);
                screen.Close();
                game.Run(0.5f);
            }

            // The stage's title and the spoils of a journey's end.
            var run = game.StartRun(DRChapter.Table.First(), DRChapter.Table.First().ConditionValue, winRate: 1);
            // The run is brought to its result first, so that the notices come over the closing
            // screen. The return to the club at the end gives the next language its HUD again.
            game.RunToResult(run);
            GameEntry.UI.ShowMessageForm(2082.1, 3);
            AssertClearUntilGone<MessageForm>(game, run, notice => notice.Plate, language);
            GameEntry.UI.OpenUIForm(UIFormId.TargetTipForm, "Target_Complete");
            AssertClearUntilGone<TargetTipForm>(game, run, tip => tip.TxtTip.Parent!, language);
            game.ReturnToClub();
        }
    }

    /// <summary>Frame by frame, while the notice shows, it lies over no text of the screen or of what is over it.</summary>
    private static void AssertClearUntilGone<T>(
        HeadlessGame game,
        VellumForm screen,
        Func<T, Node> plateOf,
        string where
    )
        where T : VellumForm
    {
        where = $"{where}, {screen}";
        var notice = game.WaitForForm<T>();
        // Checks each frame instead of one moment, since a drifting notice may be clear at first
        // and cross a text later. The loop ends when the notice closes itself.
        while (notice.IsOpen)
        {
            var plate = plateOf(notice);
            // Frames in which the form or its plate is at a tenth of full opacity or less are
            // skipped, as nothing is really hidden then.
            if (plate.Alpha > 0.1f && notice.Alpha > 0.1f)
            {
                // Forms at the screen's depth or above count, those below it do not. Notices are
                // left out, or each would be found covering its own text.
                var covered = GameEntry
                    .UI.OpenForms.OfType<VellumForm>()
                    .Where(form => form is not (MessageForm or TargetTipForm) && form.Depth >= screen.Depth)
                    .SelectMany(form => form.FindAll<Text>())
                    .Where(text => IsRead(text) && text.WorldRect.Overlaps(plate.WorldRect))
                    .Select(text => text.Value);
                Assert.True(!covered.Any(), $"{where}: {typeof(T).Name} covers {string.Join(" / ", covered)}");
            }
            game.Frame();
        }
    }

    /// <summary>
    /// Being active is not enough to be read: one invisible or fully transparent ancestor hides the
    /// text, so the whole chain of parents is walked.
    /// </summary>
    private static bool IsRead(Text text)
    {
        if (!text.ActiveInHierarchy || text.Value.Length == 0)
            return false;
        for (Node? node = text; node != null; node = node.Parent)
        {
            if (!node.Visible || node.Alpha <= 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Amounts of zero print no line, so four zeros give an empty notice. In the first case 12,500
    /// is shortened to 1.2万 while 12,000 is written in full, and the 1 adds no line. Create(5)
    /// prints only its 5, even with a Coin of 40 set beside it.
    /// </summary>
    [Fact]
    public void ARewardLineShowsBooksAsAPlainCountAndExperienceAlone()
    {
        using var game = HeadlessGame.InClub();
        (MessageData reward, string[] lines)[] cases =
        [
            (MessageData.Create(12_500, 0, 1, 12_000), ["+1.2万", "+12000"]),
            (MessageData.Create(0.5, 3, 0, 2), ["+0.5", "+3", "+2"]),
            (MessageData.Create(0, 0, 0, 0), []),
            (MessageData.Create(5) with { Coin = 40 }, ["+5"]),
        ];
        foreach (var (reward, lines) in cases)
        {
            var notice = game.Open<MessageForm>(UIFormId.MessageForm, reward);
            Assert.Equal(
                lines,
                notice.FindAll<Text>().Where(text => text.ActiveInHierarchy).Select(text => text.Value)
            );
            // The notice is closed and given a moment to go, so the next case reads its own lines
            // only.
            notice.Close();
            game.Run(0.1f);
        }
    }
}
