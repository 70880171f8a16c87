/*
 * Plays the challenge in which rivals at the door cut the club's income until they are beaten, and
 * checks the rules behind it. A fight starts in OpenAndStart: the kick button opens the form, a
 * band is picked, and a pin then swings over coloured zones; where it stops decides who is kicked.
 * The outcome is read from the save and the controller. The zones and the reward are also checked
 * on their own, without a game.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class KickChallengeTests
{
    private const int Club = 1;
    private const int Crowd = 30;

    private static GameController Game => GameController.Instance;

    private static GameForm Hud => Game.GameForm!;

    [Fact]
    public void AChallengeCutsIncomeIsLostThenWonAndTheCutEnds()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () =>
            {
                SetCurrentSmallGame(Club, SmallGameKick);
                SetPrevChallengeType(Club, (int)AdventureType.None);
                SetInnerCapacity(Club, AdventureType.None, Crowd);
                SetInnerTraineeCount(Club, AdventureType.None, Crowd);
            }
        );
        int fullFee = Game.GetReceptionIncome();
        // One second short of the wait, so the challenger turns up within the 2 s that follow.
        SetSmallGameRefreshDuration(Club, Param.Robber_CD * 60 - 1);
        game.Run(2);
        Assert.True(Hud.BtnKick.Active);
        Assert.True(Game.GetReceptionIncome() < fullFee);
        game.Run(25);
        Assert.Equal(20, GetChallengeDebuffTime(Club));

        // The smallest band, and the pin stopped at once, far out in the red.
        var form = OpenAndStart(game, option: 0);
        game.RunUntil(() => form.IsPinActive);
        Assert.True(
            form.Our.ActiveInHierarchy && form.Enemy.ActiveInHierarchy,
            "the field is empty while the pin swings"
        );
        game.Tap(form.BtnConfirm);
        var lost = game.WaitForForm<ChallengeLoseForm>(20);
        // The whole band that was sent is lost with the fight.
        Assert.Equal(Crowd - form.ChildCounts[0], GetInnerTraineeCount(Club, AdventureType.None));
        Assert.Equal(form.EnemyCount, lost.Data.Killed + lost.Data.Rest);
        // Enemies left standing are kept in the save after the fight.
        Assert.Equal(lost.Data.Rest, GetChallengeRestEnemy(Club));
        Assert.Equal(2, GetChallengeTimes(Club));
        game.Dismiss(lost);
        Assert.True(Game.BusinessMode!.InChallenge);
        Assert.True(Hud.BtnKick.Active);

        // The largest band, and the pin stopped in the middle each time.
        form = OpenAndStart(game, option: 2);
        Assert.False(form.EnemyPoints[1].Active);
        // The second try uses the power at index 1, lowered by the share Challenge_LosePower after
        // the lost first one.
        Assert.Equal(Maths.RoundToInt(Param.Challenge_Power[1] * (1 - Param.Challenge_LosePower)), form.EnemyPower);
        // The last kick closes the form, so each wait ends either with the pin in the middle or
        // with the form gone, and the check inside tells the two apart.
        while (GameEntry.UI.HasUIForm(UIFormId.ChallengeForm))
        {
            game.RunUntil(
                () => (form.IsPinActive && form.IsPinOnMiddle()) || !GameEntry.UI.HasUIForm(UIFormId.ChallengeForm),
                30
            );
            if (form.IsPinActive)
            {
                // Holds the pin where it is, or it could swing out of the middle before the tap
                // counts.
                form.PausePin = true;
                game.Tap(form.BtnConfirm);
                form.PausePin = false;
                // Waits for this pin to go, so that the next pass finds a new one.
                game.RunUntil(() => !form.IsPinActive, 10);
            }
        }
        var won = game.WaitForForm<ChallengeWinForm>();
        Assert.Equal(0, GetChallengeDebuffTime(Club));
        Assert.False(Game.BusinessMode.InChallenge);
        Assert.Null(Game.DebuffReduceBusinessIncome);
        Assert.Equal(fullFee, Game.GetReceptionIncome());
        Assert.False(Hud.BtnKick.Active);
        Assert.Equal(-1, GetPrevChallengeType(Club));

        double coins = GetCoinCount(Club);
        game.Tap(won.AdButton);
        // The club goes on earning meanwhile, but not nearly as much.
        Assert.InRange(GetCoinCount(Club) - coins, won.Coin, won.Coin * 1.02);
        game.RunUntil(() => !won.IsOpen);
        Assert.Equal(SmallGameRobber, GetCurrentSmallGame(Club));
    }

    [Fact]
    public void AFormLeftInMidFightComesBackWithItsCloseButtonAndPin()
    {
        using var game = ChallengerAtTheDoor();
        var form = OpenAndStart(game, option: 1);
        game.RunUntil(() => form.IsPinActive);
        Assert.False(form.CloseButton!.Active);
        // Closed from code, as the form shows no close button during the fight.
        form.Close();
        game.Frame();

        game.Tap(Hud.BtnKick);
        form = game.WaitForForm<ChallengeForm>();
        Assert.True(form.CloseButton!.Active);
        Assert.True(form.PanelDispatch.Active);
        Assert.Equal(-ChallengeForm.PinEnd, form.PinX);
        Assert.True(form.BtnStart.Active);
    }

    // Each needle comes with the round's whole time: the count starts with the needle, not with the banter before it.
    [Fact]
    public void EveryNeedleComesWithTheWholeTimeOfItsRound()
    {
        using var game = ChallengerAtTheDoor();
        var form = OpenAndStart(game, option: 2);
        string whole = $"{Param.Challenge_ExtraDamageTime}";
        for (int needle = 0; needle < 2; needle++)
        {
            game.RunUntil(() => form.IsPinActive, 30);
            Assert.StartsWith(whole, form.OperationTimeText.Value);
            game.Run(Param.Challenge_ExtraDamageTime - 0.2f);
            Assert.True(form.IsPinActive);
            // Nobody taps, so the needle must go by itself once its time is up.
            game.RunUntil(() => !form.IsPinActive, 5);
        }
    }

    [Fact]
    public void ADeuceLeavesBothPowerBarsStill()
    {
        using var game = ChallengerAtTheDoor();
        var form = OpenAndStart(game, option: 2);
        game.RunUntil(() => form.IsPinActive && ChallengeForm.ZoneOf(form.PinX) == PinZone.Deuce, 30);
        form.PausePin = true;
        game.Tap(form.BtnConfirm);
        var fills = (form.OurPowerSlider.FillAmount, form.EnemyPowerSlider.FillAmount);
        // Compares at each of 120 frames, so a bar that dips and comes back is caught too.
        for (int frame = 0; frame < 4 * 30; frame++)
        {
            game.Frame();
            Assert.Equal(fills, (form.OurPowerSlider.FillAmount, form.EnemyPowerSlider.FillAmount));
        }
        // A deuce still uses up a turn.
        Assert.Equal(1, form.CurTimes);
    }

    /// <summary>
    /// The zone names who is hit: the middle is EnemyHit, the far ends are OurHit. The edges are
    /// not mirrored, since 35 still counts for the middle while -35 is already a deuce.
    /// </summary>
    [Theory]
    [InlineData(35, PinZone.EnemyHit)]
    [InlineData(0, PinZone.EnemyHit)]
    [InlineData(-35, PinZone.Deuce)]
    [InlineData(35.5f, PinZone.Deuce)]
    [InlineData(36, PinZone.OurHit)]
    [InlineData(66, PinZone.OurHit)]
    [InlineData(-66, PinZone.OurHit)]
    [InlineData(100, PinZone.Deuce)]
    [InlineData(128, PinZone.OurHit)]
    [InlineData(-128, PinZone.OurHit)]
    [InlineData(-160, PinZone.OurHit)]
    public void WhereThePinStopsDecidesWhoIsKicked(float x, PinZone zone) =>
        Assert.Equal(zone, ChallengeForm.ZoneOf(x));

    /// <summary>
    /// Walks the zones from left to right: each must start where the last one ended, from -PinEnd
    /// to PinEnd, so there is neither gap nor overlap. The midpoint is tested because it lies clear
    /// of the edges.
    /// </summary>
    [Fact]
    public void TheBarIsColouredAsItsZonesScore()
    {
        float from = -ChallengeForm.PinEnd;
        foreach (var (start, end, zone) in ChallengeForm.PinZones)
        {
            Assert.Equal(from, start);
            Assert.Equal(zone, ChallengeForm.ZoneOf((start + end) / 2));
            from = end;
        }
        Assert.Equal(ChallengeForm.PinEnd, from);
    }

    /// <summary>
    /// The lost time is held between 60 and 1800 s, then paid by the minute: 45 s count as 60 and
    /// give 600, 4000 s count as 1800 and give 30 x 600 = 18000, and 300 s give 5 x 600 = 3000.
    /// </summary>
    [Theory]
    [InlineData(600, 45, 600)]
    [InlineData(600, 4000, 18000)]
    [InlineData(600, 300, 3000)]
    public void AWinPaysTheRevenueOfTheTimeLostWithinBounds(double perMinute, int seconds, double coins) =>
        Assert.Equal(coins, ChallengeWinForm.Reward(perMinute, seconds, (60, 1800)));

    /// <summary>An early club with a crowd of plain inner trainees, and a challenger come at once.</summary>
    private static HeadlessGame ChallengerAtTheDoor()
    {
        var game = HeadlessGame.InClub(
            SaveStage.Early,
            () =>
            {
                SetPrevChallengeType(Club, (int)AdventureType.None);
                SetInnerTraineeCount(Club, AdventureType.None, Crowd);
                SetInnerCapacity(Club, AdventureType.None, Crowd);
            }
        );
        Game.ShowKickForGuide();
        game.Run(1);
        return game;
    }

    private static ChallengeForm OpenAndStart(HeadlessGame game, int option)
    {
        game.Tap(Hud.BtnKick);
        var form = game.WaitForForm<ChallengeForm>();
        // Start stays locked until a band has been picked.
        Assert.False(form.BtnStart.Interactable);
        game.Tap(form.ChallengeItems[option].SelfButton);
        game.Frame();
        Assert.Equal(option, form.SelItemIndex);
        game.Tap(form.BtnStart);
        Assert.True(form.IsPanelBattleShown);
        return form;
    }
}
