/*
 * Tests the treasure chest, from raising its level with jade to filling it over time and claiming
 * its coins, and the form that presents a new statue. Chest level, stored seconds and jade are
 * static settings, which the tests set directly before opening a form or starting a task. Tests
 * that read the chest's rows load TreasureTable first. Amounts are checked against the same
 * settings and against the controller's coins.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class TreasureTests
{
    [Fact]
    public void TheChestIsRaisedWithJadeUntilOnlyItsTopIsShown()
    {
        // Ten jade is less than the first price of 60, so the form opens with a grey button.
        using var game = HeadlessGame.InClub(SaveStage.Early, prepare: () => SetJadeCoin(10));
        TreasureTable.Load();
        var form = game.Open<TreasureUpgradeForm>(UIFormId.TreasureUpgradeForm);
        Assert.Equal(("+0%", "+10%"), (form.TxtCurrent.Value, form.TxtNext.Value));
        Assert.True(form.BtnUpgrade.Greyed);
        // Short of jade, the button greys and nothing more is said.
        var shortTexts = ShownTexts(form);
        SetJadeCoin(1000);
        // Redraws the form for the level 0 row after the balance was changed behind its back.
        form.UpdateDetail(DRTreasure.Table[0]);
        Assert.False(form.BtnUpgrade.Greyed);
        Assert.Equal(shortTexts, ShownTexts(form));
        SetJadeCoin(10);
        form.UpdateDetail(DRTreasure.Table[0]);
        game.Tap(form.BtnUpgrade);
        // Tapping the grey button changes neither the chest's level nor the jade.
        Assert.Equal((0, 10.0), (GetTreasureId(), GetJadeCoin()));

        form.Close();
        SetJadeCoin(1000);
        form = game.Open<TreasureUpgradeForm>(UIFormId.TreasureUpgradeForm);
        foreach (int level in (int[])[1, 2, 3])
            game.Tap(form.BtnUpgrade);
        // The three levels cost 60, 150 and 400, which leaves 390 of the 1000.
        Assert.Equal((3, 1000.0 - 60 - 150 - 400), (GetTreasureId(), GetJadeCoin()));
        Assert.Equal(
            (false, true, true),
            (form.BtnUpgrade.Active, form.ImgMax.Active, form.TxtMaxLevel.ActiveInHierarchy)
        );
        Assert.Equal(("50%", "Lv 3"), (form.TxtMax.Value, form.TxtMaxLevel.Value));
        Assert.False(form.TxtCurrentLevel.ActiveInHierarchy || form.ImgArrow.Active);
    }

    [Fact]
    public void AClaimPaysWholeMinutesAtTheChestsRateAndEmptiesIt()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        TreasureTable.Load();
        var controller = GameController.Instance;
        // 119 seconds hold one whole minute; the other 59 seconds earn nothing, so the reward
        // below is for a single minute.
        SetTreasureDuration(119);
        var chest = DRTreasure.Table[2];
        var form = game.Open<TreasureRewardForm>(UIFormId.TreasureRewardForm, chest);
        double reward = controller.CalSingleMinuteRevenue() / Param.Treasure_Multiple * (chest.Para + 1);
        Assert.Equal(reward, form.Reward, 6);

        double coins = controller.Coins;
        game.Tap(form.BtnAdClaim);
        Assert.Equal(0, GetTreasureDuration());
        // An advert's result that reaches the form as it shuts is paid like any other.
        SetTreasureDuration(60);
        form.AdEvent(true, AdType.ClaimTreasureReward);
        game.WaitForClose<TreasureRewardForm>();
        // Two advert claims are paid, the tap and the late result, at twice the reward each, which
        // makes 4 times the reward.
        Assert.Equal(coins + 4 * reward, controller.Coins, 3);
        Assert.Equal(0, GetTreasureDuration());
    }

    /// <summary>
    /// Prefers a text's term to its value and leaves out hidden texts, so two states of the form
    /// can be compared whole.
    /// </summary>
    private static List<string?> ShownTexts(Node form) =>
        [.. form.FindAll<Text>().Where(text => text.ActiveInHierarchy).Select(text => text.Term ?? text.Value)];

    [Fact]
    public void TheChestFillsUpToItsCapacityAndStops()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        // Treasure_Max is in minutes and the stored duration in seconds.
        float capacity = Param.Treasure_Max * 60;
        // One second short of full, so the task reaches the limit after a short run.
        SetTreasureDuration(capacity - 1);
        var group = GameEntry.Task.CreateTaskGroup<ParallelTaskGroup>();
        var task = group.CreateTask<TreasureTask>();
        group.AddTask(task);
        game.RunUntil(() => GetTreasureDuration() >= capacity);
        // The last step may pass the limit by up to one frame; the extra hundredth allows for
        // float rounding.
        Assert.True(GetTreasureDuration() <= capacity + HeadlessGame.FrameSeconds * 1.01f);
        game.Run(0.5f);
        // After more time the surplus is gone, the duration is exactly the capacity and the task
        // no longer counts as available.
        Assert.Equal((capacity, false), (GetTreasureDuration(), task.IsAvailable));
    }

    [Fact]
    public void ANewStatueRocksOnceWhenTappedAndIsTappableAgainNextTime()
    {
        using var game = HeadlessGame.InClub();
        var statue = DRSculpture.Table[2];
        var form = game.Open<NewTreasureForm>(UIFormId.NewTreasureForm, statue);
        Assert.Contains(" 6 ", form.TxtName.Value, StringComparison.Ordinal);
        // The whole list is compared in order, so an extra visible text fails the test.
        Assert.Equal(
            ["NewTreasure_Title", statue.Desc, "Library_Confirm"],
            form.FindAll<Text>().Where(text => text.ActiveInHierarchy).Select(text => text.Term)
        );
        game.Run(1);
        game.Tap(form.BtnTreasure);
        // The button is disabled on the first tap, which keeps the statue from rocking twice.
        Assert.False(form.BtnTreasure.Interactable);
        game.Run(1);
        Assert.Equal(1, game.Audio.Played["TreasureUnlock"]);
        game.Tap(form.BtnConfirm);
        game.WaitForClose<NewTreasureForm>();
        // Opening the form again must undo that disabling.
        Assert.True(game.Open<NewTreasureForm>(UIFormId.NewTreasureForm, statue).BtnTreasure.Interactable);
    }
}
