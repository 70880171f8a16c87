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
