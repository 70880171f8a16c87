/*
 * Checks the rules that hold across clubs: the starting purse, income, progress, cloud saves, and
 * the way from one club to another. Each test opens its own headless game, some from a saved stage
 * or with settings written beforehand, and reads the outcome from the controller or the saved
 * settings. Game looks up the controller's instance at each use, so nothing is kept from one test
 * to the next here.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class GameControllerTests
{
    private static GameController Game => GameController.Instance;

    [Fact]
    public void ANewPlayerStartsInTheFirstClubWithTheStartingPurseOnce()
    {
        using var game = HeadlessGame.InClub();
        Assert.Equal(
            (1, Param.Defalut_Resource.Coin, Param.Defalut_Resource.Jade),
            (Game.Map!.Id, GetCoinCount(1), GetJadeCoin())
        );
        Assert.Equal([true, false, false], Conversion.Kinds.Select(kind => IsInnerAreaUnlock(1, kind)));
        Assert.Equal(Param.Revenue_Base, Game.CalSingleMinuteRevenue());

        // Makes the purse differ from its starting value, so a return that filled it again would
        // show.
        Game.AddCoin(-100);
        game.ReturnToClub();
        Assert.Equal(Param.Defalut_Resource.Coin - 100, GetCoinCount(1));
    }

    [Fact]
    public void OnlyWhatTheFirstClubEarnsCountsTowardsItsStory()
    {
        using var game = HeadlessGame.InClub();
        int target = DRStory.Table.First(row => row is { Scene: 1, StoryType: 2 }).Target;
        // Neither the loss nor the tiny gain may show in the total, which stands at target - 1
        // after this loop.
        foreach (double coin in (double[])[-5, 0.00005, target - 1])
            Game.AddCoin(coin);
        game.ChangeClub(2);
        Game.AddCoin(50);
        game.ChangeClub(1);
        Game.AddCoin(7);
        Game.AddCoin(9);
        // The 50 earned in the second club is left out. The 7 takes the total from target - 1 to
        // target + 6, and the 9 no longer counts because the target has been reached.
        Assert.Equal(target + 6, Get1stSceneAggregateCoin());
    }

    [Fact]
    public void IncomeFollowsItsBandsAndIsPaidTwiceOverWithBoostAndDebuff()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle, () => SetInChallenge(2, true));
        var band = DRIncome.Table.Where(row => row.Type == ArenaType.Stone).ElementAt(1);
        // Starting at the band's own Lv leaves only its base in Para; the next level adds the
        // first step of Extra times Multiple.
        var income = new IncomeUpgradeInfo(ArenaType.Stone, 3, 100, band.Lv, 1.03f);
        var map = Game.Map!;
        Assert.Equal(band.Base * map.IncomeMutiple, income.Para);
        Assert.Equal((band.Base + band.Extra * band.Multiple) * map.IncomeMutiple, income.GetNextUpgradeInfo()!.Para);

        Game.InDoubleIncome = true;
        // Under the boost the arena income is four times as high, while the reception fee below is
        // only doubled.
        Assert.Equal(income.Para * 4 * (1 - map.ChallengeDebuff), income.GetRealIncome(), tolerance: 0.01);
        int fee = map.ReceptionIncome * map.IncomeMutiple * 2;
        // The debuff is cut to a whole number before it is taken off: a fee of 105 at 0.1 loses 10
        // and leaves 95.
        Assert.Equal(fee - (int)(fee * map.ChallengeDebuff), Game.GetReceptionIncome());

        var bonus = DRSculptureUpgrade.Table.First(row => row.Type == DRSculptureUpgrade.UpgradeType.Stone);
        StatueInfo.Create(bonus.SculptureId, [AttributeInfo.Create((int)bonus.Type, 1)]).Save();
        income.Upgrade(3);
        // At level 3 the cost of 100 has grown by 1.03 twice, 100 * 1.03 * 1.03 = 106.09, and the
        // statue's bonus is taken off that.
        Assert.Equal(106.09 * (1 - bonus.Values[0]), income.Cost, tolerance: 0.001);
        // One below the top level there is one more upgrade and none after it.
        income.Upgrade(DRIncome.MaxLevel - 1);
        Assert.Null(income.GetNextUpgradeInfo()!.GetNextUpgradeInfo());
    }

    [Fact]
    public void WhatWasPassedStaysPassedOnAnotherMapAndAfterTheLastBattle()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        Assert.Equal(2, Game.AdventureInfo.AdventureMapId);
        Assert.True(Game.AdventurePassed(DRChapter.Table.Last(row => row.AdventureMapId == 1).Id));
        Assert.False(Game.AdventurePassed(DRChapter.Table.First(row => row.AdventureMapId == 3).Id));

        Assert.Equal((true, false), (Game.BattlePassed(7), Game.BattlePassed(8)));
        // With -1 no battle is current any more, and even the last one has to count as passed.
        SetCurBattle(-1);
        Assert.True(Game.BattlePassed(DRBattle.Table.MaxIdDataRow.Id));
    }

    [Fact]
    public void PlayReachesTheCloudEveryThreeMinutesAndIsCountedEveryMinute()
    {
        using var game = HeadlessGame.InClub();
        // Asks the cloud whether the user's saved map data holds this coin count. The answer comes
        // through a callback, so the game runs until found is set, which takes game time of its
        // own; a null reply counts as not pushed.
        bool Pushed(double coins)
        {
            bool? found = null;
            GameEntry.Cloud.Query(
                "MapData",
                "userId",
                GameEntry.Cloud.CurrentUser!.ObjectId,
                copies => found = copies?.Any(copy => copy["data"]?.Contains($"\"Coin\":{coins:0.0}") == true) ?? false
            );
            game.RunUntil(() => found != null);
            return found!.Value;
        }

        // The first push sets the beat for the next.
        SetCoinCount(1, 1111);
        game.RunUntil(() => Pushed(1111), seconds: 181);
        int minutes = GetOnlineMinutes();
        SetCoinCount(1, 2222);
        // 170 seconds fall short of the three minutes since the last push, and the 11 that follow
        // go past them.
        game.Run(170);
        Assert.False(Pushed(2222));
        game.Run(11);
        Assert.True(Pushed(2222));
        // The span is slightly over three minutes, so it takes in three or four minute marks,
        // depending on where it began.
        Assert.InRange(GetOnlineMinutes() - minutes, 3, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReturnAskedForWhileTheLoadingFormIsAboutToCloseKeepsThatFormUntilTheClubIsBack(bool skipped)
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        Game.LoadingBusinessMode(false);
        game.Run(1.4f);
        // Form and mode are held from here, so that the second request can be seen to keep the one
        // and replace the other.
        var (form, mode) = (GameEntry.UI.GetUIForm<LoadingForm>(), Game.GameMode);
        Assert.NotNull(form);

        Game.LoadingBusinessMode(skipped);
        // Once the form closes, the new mode must be in place and the trainees loaded, or the
        // player would see an unfinished club.
        game.RunUntil(() => !form.IsOpen);
        Assert.NotSame(mode, Game.GameMode);
        Assert.True(Game.IsAllTraineesLoaded);
        Assert.Equal(skipped, game.SeesMessage("Tips_Pass"));
    }

    [Fact]
    public void ANewClubStartsAfreshButKeepsTheKindsThatWereOpened()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () => SetIsInnerAreaUnlock(1, AdventureType.Agility, true)
        );
        game.ChangeClub(2);
        Assert.Equal(Param.Defalut_Resource.Coin + DRMap.Table[2].DefaultCoin, GetCoinCount(2));
        // The second kind was opened in club 1 before the start, and the new club has to take it
        // over.
        Assert.Equal([true, true, false], Conversion.Kinds.Select(kind => IsInnerAreaUnlock(2, kind)));
        Assert.Equal(Param.SwithLimit_Begin.Sum(), Game.GetInnerTotalCapacity());
        Assert.Equal(DRTask.Table.First(task => task.SceneId == 2).Id, GetCurrentTaskId(2));
        Assert.Empty(Game.ClubInfo.Arenas);

        // A return without a change of club must lead back to club 2, the last one visited.
        game.ReturnToClub();
        Assert.Equal(2, Game.Map!.Id);
        game.ChangeClub(1);
        // The fresh start of club 2 must not have touched the arenas of the first.
        Assert.Equal(3, Game.ClubInfo.Arenas.Count);
    }
}
