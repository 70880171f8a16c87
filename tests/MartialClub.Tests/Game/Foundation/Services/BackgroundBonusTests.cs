/*
 * Checks when time spent away from the game leads to an offline reward offer. The test class acts
 * as the host activity and collects the data of offers sent to it, while a headless game runs the
 * real flow from sign-up to the club.
 */
namespace MartialClub.Tests;

public sealed class BackgroundBonusTests : IHostActivity
{
    private readonly List<object> m_Offers = [];

    void IHostActivity.Call(string method, params object[] arguments)
    {
        if (arguments is ["ZQ_OfflineReward", var data])
            m_Offers.Add(data);
    }

    [Fact]
    public void OnlyALongEnoughAbsencePastTheFirstLessonsIsOffered()
    {
        using var game = new HeadlessGame();
        var bridge = GameEntry.MobileSDK;
        bridge.HostPlayer = this;
        game.SignUp(prepare: () =>
        {
            // At this step the tutorial is unfinished, so even a very long absence must leave no
            // offer behind.
            SettingExtension.SetStepId(3);
            bridge.BackgroundBonus("99999");
            LivedIn.PassTutorial();
        });
        int least = Param.Offline_Time.Min * 60;

        // The limit is inclusive: one second less is refused, as are texts that give no usable
        // number, and exactly the minimum is offered.
        foreach (string seconds in (string[])[$"{least - 1}", "soon", "NaN", $"{least}"])
            bridge.BackgroundBonus(seconds);
        game.Run(1);

        Assert.Equal([$$"""{"ZQ_time":"{{least}}"}"""], m_Offers);
    }

    [Fact]
    public void AnAbsenceIsOfferedOnlyToTheAccountThatWasAway()
    {
        using var game = new HeadlessGame();
        var bridge = GameEntry.MobileSDK;
        bridge.HostPlayer = this;
        game.SignUp("alice", LivedIn.PassTutorial);
        // Alice comes back from away and logs out at once; the offer waits for the club, which Bob reaches.
        bridge.BackgroundBonus("99999");
        UserHelper.Logout();
        game.SignUp("bob", LivedIn.PassTutorial);
        game.Run(1);

        Assert.Empty(m_Offers);
        Assert.DoesNotContain(GameEntry.UI.OpenForms, form => form is OfflineForm);
    }
}
