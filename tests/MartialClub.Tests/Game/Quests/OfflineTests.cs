/*
 * Checks what the club pays for time away: when OfflineForm is offered, how much it holds and what
 * each of its buttons does. The tests pass time with ReturnToClub or Sleep and then look for the
 * form. ReturnToClub without a span is used afterwards to see whether an offer is still owed.
 * Coins reads the current club's balance afresh at each use, so a payment is the difference
 * between two reads.
 */
namespace MartialClub.Tests;

public sealed class OfflineTests
{
    private static readonly TimeSpan s_TwoHours = TimeSpan.FromHours(2);

    private static double Coins => SettingExtension.GetCoinCount(GameController.Instance.ClubInfo.Id);

    [Fact]
    public void Two_hours_away_stay_owed_over_a_quit_and_a_double_click_pays_them_once()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        game.ReturnToClub(s_TwoHours);
        Assert.Equal("120 min", game.WaitForForm<OfflineForm>().TxtTime.Value);

        // The offer was neither claimed nor closed, so it must come back with the same 120
        // minutes.
        game.ReturnToClub();
        var form = game.WaitForForm<OfflineForm>();
        Assert.Equal("120 min", form.TxtTime.Value);
        // Income times the multiple, divided by one minute's revenue, gives back the minutes paid
        // for, here 120 to within half a minute.
        Assert.Equal(120, form.Income * Param.Offline_Multiple / GameController.Instance.CalSingleMinuteRevenue(), 0.5);
        double before = Coins;
        string shown = form.TxtDoubleIncome.Value;
        game.DoubleTap(form.BtnAdClaim);
        // The advert pays twice the income. Had both taps paid, the ratio would be near 4, far
        // outside the tolerance.
        Assert.Equal(2, (Coins - before) / form.Income, 0.1);
        Assert.Equal(shown, Utilities.FormatFloatValue(Coins - before));
        game.WaitForForm<ThreeDayRewardForm>();

        game.ReturnToClub();
        AssertNoOffer(game);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Time_away_pays_only_once_the_tutorial_has_taught_the_recruiter(int step, bool offered)
    {
        using var game = HeadlessGame.InClub(prepare: () =>
        {
            SettingExtension.SetStepId(step);
            // An unfinished opening would play on entering the club, so it is marked as seen.
            SettingExtension.SetStoryFinished(1, Constant.Configs.Story.Opening, true);
        });
        game.ReturnToClub(s_TwoHours);
        game.Run(3);
        Assert.Equal(offered, GameEntry.UI.HasUIForm(UIFormId.OfflineForm));
        if (offered)
        {
            double before = Coins;
            var form = game.WaitForForm<OfflineForm>();
            game.DoubleTap(form.BtnClaim);
            Assert.Equal(before + form.Income, Coins, 3);
        }
        game.ReturnToClub();
        AssertNoOffer(game);
    }

    [Fact]
    public void Sleep_is_offered_up_to_the_cap_and_the_close_button_forfeits_it()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        game.Sleep(TimeSpan.FromDays(3));
        var form = game.WaitForForm<OfflineForm>();
        // Three days are 4320 minutes, but the income may stand only for the table's maximum plus
        // 360.
        Assert.Equal(
            Param.Offline_Time.Max + 360,
            form.Income * Param.Offline_Multiple / GameController.Instance.CalSingleMinuteRevenue(),
            0.5
        );

        double before = Coins;
        game.Tap(form.CloseButton!);
        // Closing may not pay the income; less than a tenth of it is let through instead of asking
        // for an unchanged balance.
        Assert.True(Coins - before < form.Income / 10);
        game.ReturnToClub();
        AssertNoOffer(game);
    }

    [Fact]
    public void A_clock_set_back_short_breaks_and_another_accounts_absence_offer_nothing()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        // The first value sets the clock back ten hours. The two breaks of 3 minutes follow in the
        // same game, so they may not add up to an offer either.
        foreach (double minutes in (double[])[-600, 3, 3])
        {
            game.ReturnToClub(TimeSpan.FromMinutes(minutes));
            AssertNoOffer(game);
        }

        game.ReturnToClub(s_TwoHours);
        game.WaitForForm<OfflineForm>();
        // The offer is still open when the player logs out, so the next account would show it if
        // it were carried over.
        UserHelper.Logout();
        game.Run(1);
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.ThreeDayReward));
        game.SignUp("other", LivedIn.PassTutorial);
        AssertNoOffer(game);
    }

    [Fact]
    public void Sleep_during_an_adventure_is_offered_once_back_in_the_club()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () => SettingExtension.SetInnerTraineeCount(GameController.Instance.ClubInfo.Id, AdventureType.Force, 10)
        );
        // The chapter has to be a Force one to suit the ten trainees set above; a chapter without
        // an entity row is passed over.
        var chapter = DRChapter.Table.First(row =>
            DRAdventureEntity.Table.GetDataRow(row.AdventureEntityId)?.Type == AdventureType.Force
        );
        var run = game.StartRun(chapter, chapter.ConditionValue, winRate: 1);
        game.Sleep(s_TwoHours);
        game.RunToResult(run);
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.OfflineForm));

        game.Tap(run.BtnClaim);
        game.RunToClub();
        Assert.Equal("120 min", game.WaitForForm<OfflineForm>().TxtTime.Value);
    }

    private static void AssertNoOffer(HeadlessGame game)
    {
        // The form gets time to open before its absence is taken as proof.
        game.Run(3);
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.OfflineForm));
    }
}
