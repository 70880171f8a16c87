/*
 * Drives robber raids from start to payout in a headless game, reading results from the saved club
 * state, the scene and the main screen together. A test opens a club from an early or late save,
 * starts a raid by timer, by FireSmallGame or by storing a RobberInfo, then taps robbers or
 * buttons and lets game time run. Some tests check the raid itself: blows, skills, rewards and
 * what ends it. Others walk the camera over the robbers' spots and gather the covered or
 * unreachable ones into a list, so that one failure names them together. Nothing moves unless the
 * test runs frames, so nearly every action is followed by Frame, Run or a wait.
 */
using System.Globalization;
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class RobberRaidTests
{
    private const int Club = 1;

    private static GameController Game => GameController.Instance;

    private static GameForm Hud => Game.GameForm!;

    /// <summary>
    /// Read from the current scene at each use, because changing or reopening the club can replace
    /// what an earlier reading returned. With no scene open it throws.
    /// </summary>
    private static IReadOnlyList<Robber> Standing => Game.GameScene!.Robbers;

    /// <summary>
    /// Walks the whole cycle by timer alone: the raid comes due, is beaten and paid, and only then
    /// does the kick challenge take its turn. The raid's count, button and recruiting debuff must
    /// appear together and go together.
    /// </summary>
    [Fact]
    public void LeftAloneAClubGetsARaidThenAChallengeInTurn()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        Assert.Equal(SmallGameRobber, GetCurrentSmallGame(Club));
        AlmostDue(game);
        Assert.NotNull(Game.RobberInfo);
        Assert.True(Standing.Count >= 2);
        Assert.True(Hud.BtnRobber.Active);
        Assert.Equal($"{Standing.Count}", Hud.TxtRobberCount.Value);
        Assert.Equal(DRRobberLayout.Table[Club].Debuff, Game.DebuffReduceRecruitSpeed);

        BeatEveryone(game);
        var reward = game.WaitForForm<RobberKillForm>();
        // Read while the reward form is still open, since the jade is paid on dismissal; reading
        // it later would leave no difference to check.
        double jade = GetJadeCoin();
        game.Dismiss(reward);
        Assert.Equal(jade + DRRobberLayout.Table[Club].Reward, GetJadeCoin());
        Assert.Null(GetRobberInfo(Club));
        Assert.Null(Game.DebuffReduceRecruitSpeed);
        Assert.False(Hud.BtnRobber.Active);
        Assert.Equal(1, Get1stSceneCompletedRobberTimes());
        // The wait for the next small game starts again from about zero once the raid is over. The
        // range leaves room for the seconds spent closing the form.
        Assert.InRange(GetSmallGameRefreshSeconds(Club), 0, 10);

        Assert.Equal(SmallGameKick, GetCurrentSmallGame(Club));
        AlmostDue(game);
        Assert.True(Game.BusinessMode!.InChallenge);
        Assert.True(Hud.BtnKick.Active);
        Assert.Null(Game.RobberInfo);
    }

    [Fact]
    public void AWoundedRobberKeepsHisHealthAndSpotOverARestart()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        Game.FireSmallGame(SmallGameRobber);
        game.Run(1);
        // The robber with the most health is chosen so that two blows wound him and leave him
        // standing.
        var robber = Standing.MaxBy(robber => robber.DRRobber.Hp)!;
        Assert.False(robber.HealthBar.Active);
        Hit(game, robber, times: 2);
        var (position, health) = (robber.Detail.Position, robber.Detail.Health);
        Assert.Equal(robber.DRRobber.Hp - 2 * Param.Robber_Damage.Base, health);
        Assert.True(robber.HealthBar.Active);

        game.ReturnToClub();
        game.Run(1);
        // After the reopening he is looked up by his spot. Single also fails if the spot is empty
        // or if two robbers share it.
        var again = Standing.Single(robber => robber.Detail.Position == position);
        Assert.Equal(health, again.Detail.Health);
        Assert.True(again.HealthBar.Active);
        Assert.Same(Game.GameScene!.Configs.RobberPositions[position], again.Node.Parent);
    }

    /// <summary>
    /// Each of the three robbers is struck just often enough to set off his skill, at 10 damage a
    /// blow, as nobody dies to raise it. The details handed to SetRobberInfo are the ones the game
    /// changes, so the test reads health and position straight from them.
    /// </summary>
    [Fact]
    public void TheirSkillsHealSummonAndJump()
    {
        RobberDetail fox = RobberDetail.Create(0, 3, 100);
        RobberDetail glutton = RobberDetail.Create(1, 4, 120);
        RobberDetail chief = RobberDetail.Create(2, 5, 240);
        // The raid is stored by the set-up callback, so the club opens with it and FireSmallGame
        // is not needed.
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () => SetRobberInfo(Club, new RobberInfo { Total = 3, Robbers = [fox, glutton, chief] })
        );
        game.Run(1);
        Assert.Equal(3, Standing.Count);

        var jumper = Find(fox);
        // Four blows take the fox from 100 to 60, and by then he has left spot 0.
        Hit(game, jumper, times: 4);
        Assert.True(jumper.IsSkillTriggered);
        Assert.NotEqual(0, fox.Position);
        // The jump takes two seconds, and he takes taps again as soon as he lands.
        game.Run(1.9f);
        // 1.9 seconds falls just short of the landing, and the further 0.2 carries the clock past
        // it to 2.1.
        Assert.False(jumper.Touchable);
        game.Run(0.2f);
        Assert.True(jumper.Touchable);
        Assert.Same(Game.GameScene!.Configs.RobberPositions[fox.Position], jumper.Node.Parent);

        var healer = Find(glutton);
        Hit(game, healer, times: 7);
        // Seven blows leave 50 of 120, and the skill gives back 48, which makes 98.
        Assert.Equal(120 - 70 + 48, glutton.Health);
        Assert.True(healer.IsSkillTriggered);
        Hit(game, healer, times: 1);
        // One more blow takes 10 and brings no second healing: 98 becomes 88.
        Assert.Equal(120 - 80 + 48, glutton.Health);

        Hit(game, Find(chief), times: 10);
        // The summoned robbers join the same list as the first three, so whatever exceeds 3 was
        // called. Total stays at 3, while the count on the main screen includes the newcomers.
        int called = Game.RobberInfo!.Robbers.Count - 3;
        Assert.InRange(called, 2, 3);
        Assert.Equal(3, Game.RobberInfo.Total);
        game.Run(1);
        Assert.Equal($"{3 + called}", Hud.TxtRobberCount.Value);
        Assert.Equal(3 + called, Standing.Count);
    }

    [Fact]
    public void HeartsDriveARaidOffAndSendVisitors()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        Game.FireSmallGame(SmallGameRobber);
        game.Run(1);
        game.Tap(Hud.BtnRobber);
        var form = game.WaitForForm<RobberForm>();
        int hearts = DRRobberLayout.Table[Club].Heart;
        // Stops one heart short, because the last heart closes the raid and is checked separately.
        // With a Heart of 3 the loop would see 1/3 and 2/3, and the tap after it would drive the
        // robbers off.
        for (int heart = 1; heart < hearts; heart++)
        {
            game.Tap(form.BtnAd);
            Assert.Equal($"{heart}/{hearts}", form.TxtProgress.Value);
        }
        Assert.Equal(hearts - 1, GetRobberInfo(Club)!.HeartValue);
        game.Tap(form.BtnAd);
        var reward = game.WaitForForm<RobberHeartForm>();
        Assert.Empty(Standing);
        Assert.Null(GetRobberInfo(Club));
        Assert.False(Hud.BtnRobber.Active);

        // The raid is already gone here but its reward is not yet paid; the claim below adds it,
        // multiplied by Robber_Heart_Reward.
        double jade = GetJadeCoin();
        game.Tap(reward.BtnAdClaim);
        game.Run(1);
        Assert.Equal(jade + DRRobberLayout.Table[Club].Reward * Param.Robber_Heart_Reward, GetJadeCoin());
        Assert.NotEmpty(GameEntry.Entity.GetEntities<Car>());
        Assert.False(reward.IsOpen);
    }

    /// <summary>
    /// Runs a raid and a kick challenge side by side, then ends the challenge. The raid must be
    /// cleared from the scene, the controller, the main screen and the save.
    /// </summary>
    [Fact]
    public void AChallengeThatEndsDuringARaidTakesTheRobbersWithItAndLeftoverTapsDoNothing()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        Game.FireSmallGame(SmallGameRobber);
        Game.ShowKickForGuide();
        game.Run(1);
        // Kept before the robbers are removed, because the late tap further down needs one of them
        // as its sender and Standing is empty by then.
        var left = Standing[0];
        GameEntry.Event.Fire(this, ChallengerGoneArgs.Fill());
        game.Frame();
        Assert.Empty(Standing);
        Assert.Null(Game.RobberInfo);
        Assert.False(Hud.BtnRobber.Active);

        // A tap that was already on its way reaches a mode with no raid.
        GameEntry.Event.Fire(left, AttackRobberEventArgs.Fill());
        game.Frame();
        Assert.Null(GetRobberInfo(Club));
    }

    /// <summary>
    /// Waits out Robber_Tips times 60 seconds with the raid form open, at which point the countdown
    /// gives way to the find button.
    /// </summary>
    [Fact]
    public void TheFindButtonComesAfterItsTimeAndPointsTheCameraAtARobber()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        Game.FireSmallGame(SmallGameRobber);
        game.Run(1);
        game.Tap(Hud.BtnRobber);
        var form = game.WaitForForm<RobberForm>();
        Assert.True(form.PanelCountDown.Active);
        Assert.False(form.BtnFind.Active);
        game.Run(Param.Robber_Tips * 60);
        // Compared without tolerance: the timer has to stand at the limit, not somewhere past it.
        Assert.Equal(Param.Robber_Tips * 60, GetRobberTipTimer(Club));
        Assert.True(form.BtnFind.Active);

        game.Tap(form.BtnFind);
        game.RunUntil(() => !form.IsOpen);
        // The robber was never tapped, so his single touch comes from the find button. That touch
        // also brings out his health bar, and Single proves that just one robber was picked.
        var found = Standing.Single(robber => robber.Detail.TouchTimes == 1);
        Assert.True(found.HealthBar.Active);
        Assert.Equal(1, GetRobberTipFlag(Club));
        Assert.Equal(0, GetRobberTipTimer(Club), 0.5f);
    }

    /// <summary>
    /// Goes through every club in the map table with the side items slid out, and looks for
    /// anything on the main screen that lies over a robber's place.
    /// </summary>
    [Fact]
    public void EverySpotThatFindOneLooksAtIsClearOfTheButtons()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        var covered = new List<string>();
        foreach (var map in DRMap.Table)
        {
            game.ChangeClub(map.Id);
            Game.FireSmallGame(SmallGameRobber);
            game.Run(1);
            Assert.True(Hud.BtnRobber.Active);
            // Whatever slides out over the club stands out at its widest: the inner trainees' counters, the boosts
            // and the status buttons.
            foreach (var item in Hud.FindAll<GameTraineeItem>())
                item.Expand(true, animated: false);
            foreach (var button in Hud.FindAll<SlidingColumn>().SelectMany(column => column.Children.OfType<Button>()))
                ((SlidingColumn)button.Parent!).Show(button, animated: false);
            game.Frame();
            foreach (var spot in Game.GameScene!.Configs.RobberPositions)
            {
                // As "Find one" does: the camera goes to the robber as far as the boundary lets it.
                GameEntry.MoveCamera.SetPosition(spot.WorldPosition);
                game.Frame();
                foreach (
                    var corner in (Vector2[])[new(-0.6f, 0.1f), new(0.6f, 0.1f), new(-0.6f, 1.6f), new(0.6f, 1.6f)]
                )
                {
                    // The four corners span a box 1.2 wide, from 0.1 to 1.6 above the spot. A
                    // corner counts as covered when the topmost hit lies outside the world; a hit
                    // on something in the world, or no hit, is accepted.
                    var point = Stage.Camera.WorldToScreen(spot.WorldPosition + corner);
                    if (Input.HitTest(point) is { } hit && !hit.IsWithin(Stage.World))
                        covered.Add($"club {map.Id} {spot.Name} under {hit.Name}");
                }
            }
        }
        Assert.True(covered.Count == 0, string.Join("; ", covered));
    }

    // An advert's multiple of one and a half leaves half a jade and half a book: each way of claiming pays the jade
    // and the books its card shows.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void EachClaimPaysWhatItsCardShows(bool heart, bool advert)
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        // The heart form and the kill form take their multiples from different rows, so only the
        // row of the form under test is changed. Both edits come before the layout is read and the
        // form opened, so that they work with the edited values.
        TableEdit.Edit("Param", heart ? 59 : 60, ("Value", "1.5"));
        TableEdit.Edit("RobberLayout", Club, ("Reward", "5"));
        var layout = DRRobberLayout.Table[Club];
        int book = layout.Books[0].Id;
        SetIsBookUnlocked(book, true);
        RobberRewardForm form = heart
            ? game.Open<RobberHeartForm>(UIFormId.RobberHeartForm, layout)
            : game.Open<RobberKillForm>(UIFormId.RobberKillForm, layout);
        game.Run(1);
        // The card's texts are taken before the claim, as the claim closes the form.
        var (jade, books) = advert
            ? (form.TxtMoreJadeCoin.Value, form.TxtMoreBook.Value)
            : (form.TxtJadeCoin.Value, form.TxtBook.Value);
        var (jadeBefore, booksBefore) = (GetJadeCoin(), GetBookCount(book));
        if (advert)
            game.Tap(form.BtnAdClaim);
        else
            game.Dismiss(form);
        game.RunUntil(() => !form.IsOpen);
        Assert.Equal((jade, books), ($"{GetJadeCoin() - jadeBefore}", $"x{GetBookCount(book) - booksBefore}"));
        // The comparison above would also pass if card and payment were wrong in the same way.
        // This one fixes the sum: 5 times 1.5 is 7.5, paid as 8, and a plain claim pays 5.
        Assert.Equal(advert ? 8 : 5, GetJadeCoin() - jadeBefore);
    }

    /// <summary>
    /// Puts a robber on every spot of every club and slides the camera vertically past each one,
    /// keeping the horizontal position with which the club opens.
    /// </summary>
    [Fact]
    public void AsTheClubOpensAndWhereverTheCameraIsDraggedUpOrDownNoRobberIsPartlyUnderTheButtons()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        List<string> covered = [];
        foreach (var map in DRMap.Table)
        {
            if (Game.ClubInfo.Id != map.Id)
                game.ChangeClub(map.Id);
            int spots = Game.GameScene!.Configs.RobberPositions.Length;
            SetRobberInfo(
                map.Id,
                new RobberInfo
                {
                    Total = spots,
                    Robbers = [.. Enumerable.Range(0, spots).Select(i => RobberDetail.Create(i, 5, 240))],
                }
            );
            // The raid is stored while the club is already open, so the club must be entered again
            // for these robbers to stand in it.
            game.ReturnToClub();
            game.Run(1);
            // The counters that are full stand out; so would any other.
            foreach (var item in Hud.FindAll<GameTraineeItem>())
                item.Expand(true, animated: false);
            var camera = GameEntry.MoveCamera;
            float start = Stage.Camera.Position.X;
            // The world height of one screen pixel, signed, taken as the difference between two
            // neighbouring screen points.
            float unitsPerPixel =
                Stage.Camera.ScreenToWorld(Vector2.One).Y - Stage.Camera.ScreenToWorld(Vector2.Zero).Y;
            foreach (var robber in Standing)
            {
                var spot = robber.Node.Get<Collider>("Collider").Bounds;
                // From where the robber stands at the foot of the screen to where he stands at its head.
                for (float y = -Screen.Height / 2; y <= Screen.Height / 2; y += 40)
                {
                    // Aims to place the robber y pixels from the middle of the screen: at 0 he is
                    // centred, and at either end of the loop he is half a screen away.
                    camera.SetPosition(new Vector2(start, spot.Center.Y - y * unitsPerPixel));
                    game.Frame();
                    var seen = Stage.Camera.WorldToScreen(spot);
                    // A robber outside the screen cannot be covered, so that camera position is
                    // passed over.
                    if (!seen.Overlaps(Screen.Rect))
                        continue;
                    foreach (var part in HudParts.Sides().Where(part => part.WorldRect.Overlaps(seen)).Take(1))
                        covered.Add($"club {map.Id} {robber.Node.Parent!.Name} under {part.FindAbove<Button>()?.Name}");
                }
            }
        }
        // The same robber and button can meet at many camera steps, so repeats are dropped from
        // the message.
        Assert.True(covered.Count == 0, string.Join("; ", covered.Distinct()));
    }

    /// <summary>
    /// Sends one opening several claims and expects only the first to pay. The next opening must be
    /// able to pay again, so the guard has to be reset when the form is reused.
    /// </summary>
    [Fact]
    public void ARewardIsPaidOnceForEachOpening()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        var layout = DRRobberLayout.Table[Club];
        double jade = GetJadeCoin();
        var form = game.Open<RobberKillForm>(UIFormId.RobberKillForm, layout);
        form.AdEvent(true, AdType.ClaimKillRobberReward);
        form.AdEvent(true, AdType.ClaimKillRobberReward);
        form.Claim(1);
        Assert.Equal(jade + layout.Reward * Param.Robber_Kill_AD, GetJadeCoin());
        game.RunUntil(() => !form.IsOpen);

        form = game.Open<RobberKillForm>(UIFormId.RobberKillForm, layout);
        // Neither a failed advert nor a finished one of another type may pay or close the form.
        form.AdEvent(false, AdType.ClaimKillRobberReward);
        form.AdEvent(true, AdType.ClaimHeartRobberReward);
        Assert.True(form.IsAtRest);
        game.Dismiss(form);
        // The jade was read before the first opening, so the sum covers both: one advert claim and
        // one plain claim.
        Assert.Equal(jade + layout.Reward * (Param.Robber_Kill_AD + 1), GetJadeCoin());
    }

    /// <summary>
    /// Looks at each robber in turn and asks whether a tap on his collider would reach him. On
    /// failure the message names the spot and what lies on top, if anything does.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void EverySpotCanBeReachedAndTapped(int mapId)
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        if (Game.ClubInfo.Id != mapId)
            game.ChangeClub(mapId);
        int spots = Game.GameScene!.Configs.RobberPositions.Length;
        SetRobberInfo(
            mapId,
            new RobberInfo
            {
                Total = spots,
                Robbers = [.. Enumerable.Range(0, spots).Select(i => RobberDetail.Create(i, 5, 240))],
            }
        );
        game.ReturnToClub();
        game.Run(1);
        Assert.Equal(spots, Standing.Count);
        List<string> unreachable = [];
        foreach (var robber in Standing)
        {
            game.LookAt(robber.Node);
            if (!HeadlessGame.CanReach(robber.Node.Get<Collider>("Collider")))
            {
                var point = HeadlessGame.PointOf(robber.Node.Get<Collider>("Collider"));
                unreachable.Add(
                    $"{robber.Node.Parent!.Name} at {robber.Node.WorldPosition}, under {Input.HitTest(point)?.Name} at {point}"
                );
            }
        }
        Assert.Empty(unreachable);
    }

    /// <summary>
    /// Six robbers with 3 health each fall to a single blow, so each row of the table is one kill.
    /// Five rows use five of them, and the sixth keeps the raid from ending midway.
    /// </summary>
    [Fact]
    public void BlowsGrowStrongerWithTheKillsAndTheirNumbersGrowWithThem()
    {
        // Thresholds of the first club: 2 and 4 kills; base damage 10, doubled at each.
        RobberDetail[] weak = [.. Enumerable.Range(0, 6).Select(spot => RobberDetail.Create(spot, 1, 3))];
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () => SetRobberInfo(Club, new RobberInfo { Total = weak.Length, Robbers = [.. weak] })
        );
        game.Run(1);
        Assert.Equal((10, 2), Param.Robber_Damage);
        Assert.Equal([2, 4], DRRobberLayout.Table[Club].Kill);
        // Before each blow: the kills so far, the damage and the size of its number; after it, whether the player
        // hears that his blows have grown.
        foreach (
            var (kills, damage, fontSize, told) in new[]
            {
                (0, 10, 36, false),
                (1, 10, 36, true),
                (2, 20, 42, false),
                (3, 20, 42, true),
                (4, 40, 48, false),
            }
        )
        {
            Assert.Equal(damage, Game.BusinessMode!.CurrentRobberDamage);
            var struck = Find(weak[kills]);
            // Taken before the blow, since the blow kills him and his collider may not be there
            // afterwards.
            var body = struck.Node.Get<Collider>("Collider").Bounds;
            Hit(game, struck, times: 1);
            var number = GameEntry.Entity.GetEntities<RobberHealthEffect>().Last();
            // The number shows the health actually lost, so it stays at -3 while the damage climbs
            // from 10 to 40; only its size follows the damage.
            Assert.Equal(("-3", fontSize), (number.Text.Value, (int)number.Text.FontSize));
            // It rises over his head, clear of the dark body that the finger strikes.
            Assert.True(number.Text.LinesRect.Min.Y > body.Max.Y, "The number lies over the robber.");
            // The message comes with the blow that reaches a threshold: the one struck at 1 kill
            // makes it 2, and the one struck at 3 makes it 4. It is closed at once so that the
            // next row does not find it still open.
            Assert.Equal(told, GameEntry.UI.HasUIForm(UIFormId.TargetTipForm));
            GameEntry.UI.GetUIForm(UIFormId.TargetTipForm)?.Close();
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Zero takes no sign, and the invariant culture keeps the result independent of the machine's
    /// settings.
    /// </summary>
    [Theory]
    [InlineData(12, "+12")]
    [InlineData(-30, "-30")]
    [InlineData(0, "0")]
    public void TheFloatingNumberCarriesItsSign(int health, string shown) =>
        Assert.Equal(shown, health.ToString(RobberHealthEffect.NumberFormat, CultureInfo.InvariantCulture));

    [Fact]
    public void TheFloatingNumberRisesAtAnEvenPace()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        GameEntry.Entity.ShowEffectRobberHealth(
            new RobberHealthEffectData(GameEntry.Entity.GenerateSerialId(), Constant.Entity.EffectRobberHealth)
            {
                Health = -3,
                FontSize = 36,
                Position = new Vector2(1, 2),
            }
        );
        game.Frame();
        var number = GameEntry.Entity.GetEntities<RobberHealthEffect>().Single();
        float start = number.Node.Position.Y;
        game.Run(0.2f);
        // Half the time, half the rise of 0.6; an eased rise would be well past it.
        Assert.InRange(number.Node.Position.Y - start, 0.25f, 0.35f);
    }

    private static Robber Find(RobberDetail detail) => Standing.Single(robber => robber.Detail == detail);

    /// <summary>
    /// Sets the club's timer one second short of Robber_CD times 60 and runs two seconds, so the
    /// limit is crossed by play and not by the setter.
    /// </summary>
    private static void AlmostDue(HeadlessGame game)
    {
        SetSmallGameRefreshDuration(Club, Param.Robber_CD * 60 - 1);
        game.Run(2);
    }

    /// <summary>
    /// Looks at the robber once and then taps, with a frame after each tap so that one blow is
    /// handled before the next. The camera does not follow a robber who moves during the series.
    /// </summary>
    private static void Hit(HeadlessGame game, Robber robber, int times)
    {
        game.LookAt(robber.Node);
        for (int tap = 0; tap < times; tap++)
        {
            game.Tap(robber.Node.Get<Collider>("Collider"));
            game.Frame();
        }
    }

    /// <summary>
    /// Strikes one robber at a time and chooses again after each blow, because skills can move
    /// robbers or add new ones. When none can be touched, such as during a jump, it lets half a
    /// second pass. The limit on turns makes an endless raid fail instead of hanging.
    /// </summary>
    private static void BeatEveryone(HeadlessGame game)
    {
        for (int turn = 0; Game.RobberInfo != null; turn++)
        {
            Assert.True(turn < 500, "The raid does not end.");
            if (Standing.FirstOrDefault(robber => !robber.Detail.IsDead() && robber.Touchable) is { } robber)
                Hit(game, robber, times: 1);
            else
                game.Run(0.5f);
        }
        game.Run(2);
    }
}
