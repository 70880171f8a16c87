/*
 * Checks that boosts, windfalls, remedies, advert chests and the three-day gifts give what they
 * promise, and give it once. Each test starts a club of its own, opens the form by its id, taps
 * and compares balances from before and after. Many taps are double, so that a second payment
 * would show in the sum. The advert count is written straight into the settings, and the chest
 * form is opened anew after each change.
 */
namespace MartialClub.Tests;

public sealed class RewardTests
{
    private static double Jade => SettingExtension.GetJadeCoin();

    [Theory]
    [InlineData(UIFormId.DoubleIncomeForm)]
    [InlineData(UIFormId.DoubleStudyForm)]
    [InlineData(UIFormId.FastRegisterForm)]
    public void A_boost_is_free_once_then_takes_an_advert_shows_its_effect_and_ends_once(UIFormId id)
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        var club = GameController.Instance;
        game.Run(20);
        // The fee before any boost is the measure for Shows: a doubled income must bring exactly
        // twice this.
        int fee = club.GetReceptionIncome();
        int endings = 0;
        // Only events that report an end are counted. All three kinds feed the one counter, so an
        // end reported by another boost would upset the count too.
        void Ended(bool active) => endings += active ? 0 : 1;
        GameEntry.Event.Subscribe<DoubleIncomeEventArgs>((_, e) => Ended(e.Active));
        GameEntry.Event.Subscribe<DoubleStudyEventArgs>((_, e) => Ended(e.Active));
        GameEntry.Event.Subscribe<FastReceptionEventArgs>((_, e) => Ended(e.Active));
        bool Running() =>
            id == UIFormId.DoubleIncomeForm ? club.InDoubleIncome
            : id == UIFormId.DoubleStudyForm ? club.InDoubleStudy
            : club.InFastRegister;
        // Asks for the effect itself, not the flag that Running reads: a doubled fee, or an effect
        // entity in the scene.
        bool Shows() =>
            id == UIFormId.DoubleIncomeForm ? club.GetReceptionIncome() == 2 * fee
            : id == UIFormId.DoubleStudyForm ? GameEntry.Entity.GetEntities<SpeedUpEffect>().Length > 0
            : GameEntry.Entity.GetEntities<FastReceptionEffect>().Length > 0;

        // The first round is free and the second costs an advert, so the loop variable is also the
        // advert count expected after each tap.
        for (int adverts = 0; adverts <= 1; adverts++)
        {
            game.DoubleTap(game.Open<OfferForm>(id).BtnAd);
            game.RunUntil(Running, 2);
            Assert.Equal(adverts, SettingExtension.GetTodayAdCount());
            game.RunUntil(Shows, 30);
            // All three boosts are held to the same length, 60 times Param.DoubleIncome_Time, with
            // 5 to spare.
            game.RunUntil(() => !Running(), 60 * Param.DoubleIncome_Time + 5);
            // Running on past the end gives a repeated end event the chance to show. The count
            // must be 1 after the first round and 2 after the second.
            game.Run(1);
            Assert.Equal((adverts + 1, false), (endings, Shows()));
        }
    }

    [Fact]
    public void A_windfall_is_paid_by_the_gift_boy_and_a_remedy_at_once()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        double jade = Jade;
        game.DoubleTap(game.Open<WindfallForm>(UIFormId.WindfallForm, Currency.JadeCoin).BtnAd);
        // Nothing is paid yet, and the double tap has brought a single gift boy. The jade arrives
        // by the time he has gone.
        Assert.Equal((jade, 1), (Jade, GameEntry.Entity.GetEntities<GiftBoy>().Length));
        game.RunUntil(() => GameEntry.Entity.GetEntities<GiftBoy>().Length == 0, 60);
        Assert.Equal(jade + Param.Jade_Reward, Jade);

        var remedy = game.Open<RemedyForm>(UIFormId.RemedyForm);
        double coins = SettingExtension.GetCoinCount(1);
        game.DoubleTap(remedy.BtnAd);
        // Only a lower bound is checked, since the club may earn coins of its own meanwhile; the
        // 0.01 allows for rounding.
        Assert.True(
            SettingExtension.GetCoinCount(1)
                >= coins + GameController.Instance.CalSingleMinuteRevenue() * Param.AD_Remedy - 0.01
        );
        Assert.Equal(1, SettingExtension.GetAdRemedyTimes());
    }

    [Fact]
    public void Chests_open_at_their_counts_pay_once_and_close_with_the_day()
    {
        using var game = HeadlessGame.InClub();
        // The chests open at 3, 5 and 10 adverts, and the pairs stand on and beside those counts.
        // Nothing is claimed in this loop, so ready chests add up: 9 adverts still give two, and
        // 12 give no more than three.
        foreach (var (adverts, ready) in new[] { (2, 0), (3, 1), (5, 2), (9, 2), (10, 3), (12, 3) })
        {
            SettingExtension.SetTodayAdCount(adverts);
            game.Run(1);
            Assert.Equal(ready > 0, GameController.Instance.GameForm!.AdAccumulateTip.Active);
            var tally = game.Open<AdAccumulateForm>(UIFormId.ADAccumulateForm);
            Assert.Equal(ready, tally.Chests.Count(chest => chest.Interactable));
            // The claim keeps one look: pressed with nothing to take, it takes nothing.
            Assert.False(tally.ClaimButton.Greyed);
            tally.Close();
        }

        SettingExtension.SetTodayAdCount(4);
        double jade = Jade;
        var form = game.Open<AdAccumulateForm>(UIFormId.ADAccumulateForm);
        // A chest not yet reached keeps its colours; taking one leaves the others' shaking alone.
        Assert.DoesNotContain(form.Chests, chest => Mark(chest).Grey);
        form.Close();
        SettingExtension.SetTodayAdCount(5);
        form = game.Open<AdAccumulateForm>(UIFormId.ADAccumulateForm);
        // Between two shakes, the second chest stays still while the first is taken.
        var second = Mark(form.Chests[1]);
        // Waiting for a shake and then for its end puts the test at the start of a pause. The
        // short run after the tap stays within that pause, so any turn seen then comes from the
        // tap.
        game.RunUntil(() => second.Rotation != 0);
        game.RunUntil(() => second.Rotation == 0);
        game.DoubleTap(form.Chests[0]);
        game.Run(0.1f);
        Assert.Equal(0, second.Rotation);
        Assert.Equal(
            (true, false, true),
            (form.Chests[0].LooksOpen, form.Chests[0].Interactable, form.Chests[1].Interactable)
        );
        // The first chest has paid once, despite the double tap, and the second has paid nothing.
        Assert.Equal(jade + Param.Adv_AccuJade[0], Jade);

        form.Close();
        SettingExtension.SetTodayAdCount(10);
        form = game.Open<AdAccumulateForm>(UIFormId.ADAccumulateForm);
        // The default of 0 covers a sound that has not been played yet. The count must be the same
        // after the claim, so a paying claim does not make the ordinary tap sound.
        int clicks = game.Audio.Played.GetValueOrDefault("ButtonTap");
        game.Tap(form.ClaimButton);
        // The claim takes the two chests that are left. The total is each chest's jade once, so
        // the one taken by hand is not paid again.
        Assert.Equal(jade + Param.Adv_AccuJade.Sum(), Jade);
        Assert.Equal(clicks, game.Audio.Played.GetValueOrDefault("ButtonTap"));
        // The claim that took the last chests leaves the claim in view; the next press shows the finished panel.
        Assert.Equal(
            (true, true, false, false),
            (form.RewardPanel.Active, form.ClaimButton.Active, form.ClaimButton.Greyed, form.RewardedPanel.Active)
        );
        game.Tap(form.ClaimButton);
        Assert.Equal(
            (false, false, true),
            (form.RewardPanel.Active, form.ClaimButton.Active, form.RewardedPanel.Active)
        );
        Assert.Equal(jade + Param.Adv_AccuJade.Sum(), Jade);

        form.Close();
        // The next day starts with no chest open and none ready, although all three were taken.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.DoesNotContain(
            game.Open<AdAccumulateForm>(UIFormId.ADAccumulateForm).Chests,
            chest => chest.LooksOpen || chest.Interactable
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Three_days_pay_three_gifts_even_when_the_window_closes_at_once(int ownedLevel)
    {
        // Tutor 2 is one of the gifts. The two cases are a player without the tutor and one who
        // already has a higher level.
        using var game = HeadlessGame.InClub(prepare: () => SettingExtension.SetTutorLevel(2, ownedLevel));
        var (coins, jade) = (SettingExtension.GetCoinCount(1), Jade);
        var form = game.Open<ThreeDayRewardForm>(UIFormId.ThreeDayReward);
        for (int day = 1; day <= 3; day++)
        {
            game.Tap(form.BtnReceive);
            Assert.False(form.BtnReceive.Active);
            game.ReturnToClub(TimeSpan.FromDays(1));
            // The day away also brings an offline offer, which stands before the gift form. It is
            // closed, not claimed, so its coins stay out of the sums below.
            game.Tap(game.WaitForForm<OfflineForm>().CloseButton!);
            form = game.WaitForForm<ThreeDayRewardForm>();
        }

        // This is the fourth day, on which there is nothing left to receive.
        Assert.False(form.BtnReceive.Active);
        // The tutor gift never lowers a level: an owned 0 becomes 1, and an owned 3 stays 3.
        Assert.Equal(
            (coins + 1000, Math.Max(ownedLevel, 1), jade + 200),
            (SettingExtension.GetCoinCount(1), SettingExtension.GetTutorLevel(2), Jade)
        );
    }

    [Fact]
    public void The_test_switch_gives_the_days_in_turn_and_jade_may_have_a_fraction()
    {
        using var game = HeadlessGame.InClub(prepare: () =>
        {
            GameEntry.Setting.SetInt("OpenDailyRewardTest", 1);
            SettingExtension.SetTutorLevel(2, 3);
        });
        // The third day's reward gets a fraction, so that rounding on the way to the balance would
        // show at the end.
        TableEdit.Edit("Login", 3, ("Reward", "12.5"));
        double jade = Jade;
        var form = game.Open<ThreeDayRewardForm>(UIFormId.ThreeDayReward);
        for (int day = 1; day <= 3; day++)
        {
            // No time passes between the rounds, so with the switch on the next gift has to be
            // ready at once.
            Assert.True(form.BtnReceive.Active);
            game.Tap(form.BtnReceive);
            Assert.True(SettingExtension.IsDailyRewardClaimed(day));
        }

        Assert.False(form.BtnReceive.Active);
        Assert.Equal(jade + 12.5, Jade);
    }

    /// <summary>
    /// Finds the chest's picture by its node name; First throws if no image has that name.
    /// </summary>
    private static Image Mark(TallyChest chest) => chest.FindAll<Image>().First(image => image.Name == "Image_Mark");
}
