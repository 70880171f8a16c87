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
}
