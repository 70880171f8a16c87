namespace MartialClub.Tests;

public sealed class MessageFormTests
{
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
        var slot = game.Scene.GetTrainingArea(0)!;
        game.LookAt(slot);
        game.Tap(slot);
        var arena = game.WaitForForm<ExerciseUpgradeForm>();
        var settings = game.Open<SettingForm>(UIFormId.SettingForm);
        game.Tap(settings.FeedbackBtn);
        foreach (var popup in (BaseAnimateForm[])[game.WaitForForm<FeedBackForm>(), settings, arena])
        {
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
            game.WaitForClose<MessageForm>();
            popup.Close();
        }
    }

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
            notice.Close();
            game.Run(0.1f);
        }
    }
}
