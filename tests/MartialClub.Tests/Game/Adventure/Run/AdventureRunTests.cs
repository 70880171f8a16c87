/*
 * Plays adventure runs in a headless game and checks what they cost and pay. Club opens a game
 * with a fixed stock of disciples; StartRun sends a party into a chapter at a given win rate, and
 * a claim, a skip or the way back ends the run after its result. What a run did is read from
 * static game state: the controller, the entities and the save. Gains are therefore compared with
 * a balance noted just before the button is pressed.
 */
namespace MartialClub.Tests;

public sealed class AdventureRunTests
{
    /// <summary>
    /// Disciples of each kind that Club hands out; a party that was sent is checked as Stock less
    /// its size.
    /// </summary>
    private const int Stock = 60;

    // Never reaches a roll, as 0 does once in ten thousand.
    private const float Hopeless = -1;

    private static GameController Controller => GameController.Instance;
    private static Adventurer[] Adventurers => GameEntry.Entity.GetEntities<Adventurer>();
    private static double Jade => SettingExtension.GetJadeCoin();

    [Fact]
    public void EachObstacleTakesItsDeadAndTheRestWin()
    {
        using var game = Club();

        // The river comes first: its victims tip over and sink, and their figures are used again.
        foreach (var kind in (AdventureType[])[AdventureType.Agility, AdventureType.Force, AdventureType.Skill])
        {
            var chapter = FirstChapter(kind);
            // Nine more than the chapter needs, so a sure win may cost from one to nine of them.
            int sent = chapter.ConditionValue + 9;
            var form = game.StartRun(chapter, sent, winRate: 1);
            game.RunUntil(() => Adventurers.Length == sent);
            // A figure that fell in an earlier run must come back with no turn and its scale at
            // (-1, 1).
            Assert.All(Adventurers, one => Assert.Equal((0f, new Vector2(-1, 1)), (one.Node.Rotation, one.Node.Scale)));

            // Ghosts come and go during the run, so the wait gathers their ids as it polls, and
            // the set counts a ghost once however long it is seen.
            HashSet<int> ghosts = [];
            game.RunUntil(
                () =>
                {
                    ghosts.UnionWith(GameEntry.Entity.GetEntities<GhostEffect>().Select(ghost => ghost.Id));
                    return form.BtnAdClaim.Active;
                },
                seconds: 90
            );
            Assert.InRange(ghosts.Count, 1, 9);
            Assert.Equal(sent - ghosts.Count, form.PanelDetail.LiveCount);
            Assert.Equal(sent - ghosts.Count, Adventurers.Length);
            // At a won result the whole party is still off the stock, survivors included.
            Assert.Equal(Stock - sent, Disciples(kind));
            Assert.True(Controller.AdventurePassed(chapter.Id));

            var (coins, jade) = (SettingExtension.GetCoinCount(1), Jade);
            game.Tap(form.BtnClaim);
            Assert.Equal((coins + chapter.Coin, jade + chapter.JadeCoin), (SettingExtension.GetCoinCount(1), Jade));
            game.RunToClub();
            Assert.Empty(Adventurers);
        }
    }

    [Fact]
    public void TheRiversVictimsTipOverAndSinkWithoutShrinking()
    {
        using var game = Club();
        var chapter = FirstChapter(AdventureType.Agility);
        int sent = chapter.ConditionValue + 6;
        var form = game.StartRun(chapter, sent, winRate: 1);
        game.RunUntil(() => Adventurers.Length == sent);

        // Stones without a whirlpool give null, which OfType drops. ToArray notes the places once,
        // ahead of the falls they are compared with.
        var swirls = GameEntry
            .Entity.GetEntities<AdventureArea>()
            .SelectMany(area => area.Logic.FindAll<Stone>())
            .Select(stone => stone.Swirl?.WorldPosition)
            .OfType<Vector2>()
            .ToArray();
        // Keeps, by entity id, the largest turn, the smallest width and the last place seen, since
        // the state at the result alone would not show how a figure fell.
        Dictionary<int, (float Turn, float Scale, Vector2 Last)> figures = [];
        game.RunUntil(
            () =>
            {
                foreach (var one in Adventurers)
                {
                    // The start values 0 and float.MaxValue give way to the first real turn and
                    // width of a new figure.
                    var (turn, scale, _) = figures.GetValueOrDefault(one.Id, (0f, float.MaxValue, default));
                    figures[one.Id] = (
                        Math.Max(turn, one.Node.Rotation),
                        Math.Min(scale, Math.Abs(one.Node.Scale.X)),
                        one.Node.WorldPosition
                    );
                }
                return form.BtnAdClaim.Active;
            },
            seconds: 90
        );

        // A turn of 75 degrees a second for 0.4 s, no more, and no figure ever shrinks below its size at rest.
        var fallen = figures.Values.Where(figure => figure.Turn > 0).ToArray();
        Assert.Equal(sent - form.PanelDetail.LiveCount, fallen.Length);
        // 75 x 0.4 is 30 degrees; the upper bound leaves room for a last frame that runs past the
        // end.
        Assert.All(fallen, figure => Assert.InRange(figure.Turn, 29f, 33f));
        Assert.All(figures.Values, figure => Assert.Equal(1, figure.Scale, precision: 3));

        // Each has gone down 0.7 below his whirlpool, and stays there until his ghost has flown.
        Assert.All(
            fallen,
            figure =>
                Assert.InRange(
                    swirls.Min(swirl => Vector2.Distance(swirl - new Vector2(0, 0.7f), figure.Last)),
                    0,
                    0.05f
                )
        );
    }

    /// <summary>
    /// A hundred numbers dealt in turn to three doors give 34, 33 and 33, so the first door's share
    /// is 0.34 instead of a third. With a million draws one standard deviation is about 0.0005, so
    /// the band allows about four of them either way.
    /// </summary>
    [Fact]
    public void ADeathStepIsDrawnFromAHundredInTurn()
    {
        Chance.Seed(7);
        Node[] doors = [new(), new(), new()];
        const int draws = 1_000_000;
        int first = Enumerable.Range(0, draws).Count(_ => ObstacleAreaLogic<Node>.PickDeathStep(doors) == doors[0]);

        // 34 of the hundred fall to the first door: a fair third would lie ten deviations lower.
        Assert.InRange(first / (double)draws, 0.338, 0.342);
    }

    [Theory]
    [InlineData(AdventureType.Force)]
    [InlineData(AdventureType.Agility)]
    [InlineData(AdventureType.Skill)]
    public void ALostRunTakesOnlyTheDead(AdventureType kind)
    {
        using var game = Club();
        var chapter = FirstChapter(kind);
        var form = game.StartRun(chapter, 50, Hopeless);
        game.RunToResult(form);
        int survivors = form.PanelDetail.LiveCount;
        Assert.InRange(survivors, 1, chapter.ConditionValue - 1);
        // Unlike at a won result, the survivors are back in stock by now: with 12 left, 60 - 50 +
        // 12 = 22.
        Assert.Equal(Stock - 50 + survivors, Disciples(kind));

        // What the run needed is read clear of those who are left.
        var require = form.PanelResult.FindAll<Text>().Single(text => text.Term == "Adv_Require").Parent!.WorldRect;
        // The figures stand in the world and the text on the screen, so their parts go through the
        // camera before the overlap is tested.
        Assert.DoesNotContain(
            Controller
                .AdventureMode!.Adventurers.SelectMany(one => one.Node.FindAll<Graphic>())
                .Where(part => part.ActiveInHierarchy),
            part => Stage.Camera.WorldToScreen(part.WorldRect).Overlaps(require)
        );
        Assert.False(form.BtnSkip.Active);
        game.Tap(form.BtnBack);
        game.RunToClub();
        Assert.False(Controller.AdventurePassed(chapter.Id));
    }

    [Fact]
    public void TheLastDeathEndsTheRunAtOnceAndTheAreaWaits()
    {
        using var game = Club();
        var form = game.StartRun(FirstChapter(AdventureType.Skill), 20, winRate: 1);

        // Past the middle of the mountain, the camera is waiting for the last of the party.
        game.RunUntil(() =>
            Adventurers.Any(one => one.Node.X > GameEntry.Entity.GetEntities<AdventureArea>()[1].Node.X)
        );
        game.Run(1);
        // The spread copies the list before the first removal, and each adventurer comes up twice:
        // the second removal must neither upset the ended run nor take from the stock again.
        foreach (var adventurer in (Adventurer[])[.. Adventurers, .. Adventurers])
            Controller.RemoveAdventurer(adventurer);

        Assert.Equal((true, 1f, Stock - 20), (form.BtnBack.Active, Time.Scale, Disciples(AdventureType.Skill)));
        game.Run(15);
        game.Tap(form.BtnBack);
        game.RunToClub();
    }

    [Fact]
    public void TheDeathCountDecidesTheRun()
    {
        using var game = Club();
        var chapter = FirstChapter(AdventureType.Force);
        int needed = chapter.ConditionValue;
        // Draws 400 times and keeps the distinct counts in order, so the lists below state the
        // whole range and not just one sample that fits.
        int[] Deaths(int sent) =>
            [.. Enumerable.Range(0, 400).Select(_ => Controller.CalDeadCount(sent)).Distinct().Order()];

        // CalDeadCount takes the size of the party as an argument; the chapter and the win rate
        // come from the run started last.
        game.StartRun(chapter, needed, winRate: 1);
        Assert.Equal([0], Deaths(needed));
        // On a win the dead come out of the surplus: three to spare, one to three dead.
        Assert.Equal([1, 2, 3], Deaths(needed + 3));

        game.StartRun(chapter, needed, Hopeless);
        Assert.Equal([2, 3], Deaths(needed));
        // With twice the number needed, n + 1 must die so that n - 1 are left, one too few.
        Assert.Equal([needed + 1], Deaths(2 * needed));

        // At this guide step nobody dies, even at the hopeless rate still in force.
        SettingExtension.SetStepId(Constant.Configs.GuideStep.UpgradeTreasure);
        Assert.Equal([0], Deaths(2 * needed));
    }

    /// <summary>
    /// The second pass of the loop is the real check: a pace kept from the first run would show as
    /// double before the button is tapped.
    /// </summary>
    [Fact]
    public void FastForwardDoublesThePaceOfThatRunOnly()
    {
        using var game = Club();
        for (int run = 0; run < 2; run++)
        {
            var form = game.StartRun(FirstChapter(AdventureType.Force), 5, winRate: 1);
            game.RunUntil(() => HeadlessGame.CanReach(form.BtnFastForward));
            Assert.Equal(Param.GameSpeed, Time.Scale);
            game.Tap(form.BtnFastForward);
            game.Frame();
            Assert.Equal(2 * Param.GameSpeed, Time.Scale);
            game.RunToResult(form);
            game.Tap(form.BtnClaim);
            game.RunToClub();
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void OnlyTheFirstWayOutCountsAndASkipPaysNothing()
    {
        using var game = Club();
        var chapter = FirstChapter(AdventureType.Force);
        var form = game.StartRun(chapter, 5, winRate: 1);
        game.RunToResult(form);
        double jade = Jade;
        // Paid in full, the three presses would bring 3 + 3 + 1 = 7 times the jade; the first
        // alone counts, which makes it 3 times.
        Press(form.BtnAdClaim, form.BtnAdClaim, form.BtnClaim);
        game.RunToClub();
        Assert.Equal(jade + 3 * chapter.JadeCoin, Jade);

        // Too few to arrive, at a rate for which the skip is always offered.
        var statue = DRSculpture.Table.Rows[0];
        chapter = DRChapter.Table[statue.Condition];
        var kind = DRAdventureEntity.Table[chapter.AdventureEntityId].Type;
        (jade, int disciples) = (Jade, Disciples(kind));
        form = game.StartRun(chapter, chapter.ConditionValue - 1, winRate: 0.99f);
        game.RunToResult(form);
        Press(form.BtnSkip, form.BtnSkip, form.BtnBack);
        game.RunToClub();
        Assert.True(game.SeesMessage("Tips_Pass"));
        Assert.True(Controller.AdventurePassed(chapter.Id));
        // One disciple fewer than needed was sent, and none of them is back in stock after the
        // skip.
        Assert.Equal((jade, disciples - chapter.ConditionValue + 1), (Jade, Disciples(kind)));
        Assert.Null(SettingExtension.GetSculptureInfo(statue.Id));

        // The chapter already counts as passed through the skip, and a real win must still bring
        // the statue.
        Win(game, chapter);
        Assert.NotNull(SettingExtension.GetSculptureInfo(statue.Id));
    }

    // A bonus that leaves half a jade: each claim pays the coins, jade and books its card shows, the tripled one
    // rounded once, after the tripling.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EachClaimPaysWhatItsCardShows(int multiple)
    {
        using var game = Club();
        Loot.Max(Constant.Configs.CuratorAttribute.AdventureRewardRateUp);
        float bonus = 1 + Controller.CuratorInfo.CurrentAdventureRewardRateUpEffectValue;
        var chapter = FirstChapter(AdventureType.Force);
        // Makes sure the case can tell the two orders of rounding apart. With 2.5, rounding first
        // gives 2 x 3 = 6, while rounding last turns 7.5 into 8.
        Assert.True(Loot.RoundsApart(chapter.JadeCoin * bonus, 3));
        var form = game.StartRun(chapter, chapter.ConditionValue, winRate: 1);
        game.RunToResult(form);
        game.RunUntil(() => form.BtnAdClaim.Active);
        game.Run(1);

        var (button, coins, jade) =
            multiple == 1
                ? (form.BtnClaim, form.TxtRewardCoin.Value, form.TxtRewardJadeCoin.Value)
                : (form.BtnAdClaim, form.TxtTripleCoin.Value, form.TxtTripleJadeCoin.Value);
        var (coinsBefore, jadeBefore) = (SettingExtension.GetCoinCount(1), Jade);
        game.Tap(button);
        game.Run(0.5f);
        Assert.Equal(
            (coins, jade),
            (Utilities.FormatFloatValue(SettingExtension.GetCoinCount(1) - coinsBefore), $"{Jade - jadeBefore}")
        );
        Assert.Equal(Math.Round(chapter.JadeCoin * bonus * multiple, MidpointRounding.ToEven), Jade - jadeBefore);
    }

    [Fact]
    public void TheFirstPassesOpenAgilityAndSkill()
    {
        using var game = Club();
        foreach (
            var (chapterId, kind) in ((int, AdventureType)[])[(1, AdventureType.Agility), (2, AdventureType.Skill)]
        )
        {
            // Still locked just before the win, so it is this chapter that opens the kind and not
            // the one before it.
            Assert.False(SettingExtension.IsInnerAreaUnlock(1, kind));
            Win(game, DRChapter.Table[chapterId]);
            Assert.True(SettingExtension.IsInnerAreaUnlock(1, kind));
            Assert.Equal(Param.SwithLimit_Begin[(int)kind], SettingExtension.GetInnerCapacity(1, kind));
        }
    }

    [Fact]
    public void APassBelongsToItsOwnMapAndNeverLeadsBackwards()
    {
        using var game = Club(SaveStage.Late);
        var last = DRChapter.Table.Last(row => row.AdventureMapId == 4);
        var toad = DRAdventureMapInfo.Table.First(row => row.SubType == DRAdventureMapInfo.ItemType.DoubleReward);
        Controller.AdventureInfo.AddItemInfo(AdventureItemInfo.Create(toad));

        // The pass replaces the current record, and the buff of the old one still pays.
        double paid = Win(game, last);
        double plain = last.Coin * (1 + Controller.CuratorInfo.CurrentAdventureRewardRateUpEffectValue);
        // The item multiplies what the curator's bonus already gives, so the ratio is 1 +
        // FloatValue whatever that bonus is.
        Assert.Equal(1 + toad.FloatValue, paid / plain, precision: 3);
        Assert.Equal((5, 5), (Controller.AdventureInfo.AdventureMapId, SettingExtension.GetCurrentAdventureMapId()));

        // Both maps have a branch 5-1.
        var branch = DRChapter.Table.First(row => row is { AdventureMapId: 4, Chapter: 5, SubChapter: 1 });
        // Marked as not passed, so that the win below passes the branch afresh on map 4 while map
        // 5 is current.
        SettingExtension.GetAdventureInfo(4)!.GetChapterInfo(branch)!.Passed = false;
        Win(game, branch);
        Win(game, last);
        Assert.True(Controller.AdventurePassed(branch.Id));
        // The id finds the branch on its own map 4; the pair of numbers is looked up in the
        // current map, 5, where 5-1 is not passed.
        Assert.False(Controller.AdventurePassed(chapter: 5, subChapter: 1));
        Assert.Equal((5, 5), (Controller.AdventureInfo.AdventureMapId, SettingExtension.GetCurrentAdventureMapId()));
    }

    [Fact]
    public void TheListOffersOnlyMapsThatWereReached()
    {
        using var game = Club(SaveStage.Middle);
        var form = game.Open<AdventureChapterForm>(UIFormId.AdventureChapterForm);
        Assert.Equal([true, true, false, false, false], form.ScrollView.Cells.Select(cell => cell.Interactable));

        game.Tap(form.ScrollView.GetCell(0)!);
        Assert.True(game.SeesMessage("AdventureSwitch_Tips"));
        Assert.True(form.IsAtRest);
        game.Tap(form.ScrollView.GetCell(1)!);
        game.WaitForClose<AdventureChapterForm>();
    }

    private static HeadlessGame Club(SaveStage stage = SaveStage.Fresh) =>
        HeadlessGame.InClub(
            stage,
            () =>
            {
                foreach (var kind in Conversion.Kinds)
                    SettingExtension.SetInnerTraineeCount(Controller.ClubInfo.Id, kind, Stock);
            }
        );

    private static int Disciples(AdventureType kind) =>
        SettingExtension.GetInnerTraineeCount(Controller.ClubInfo.Id, kind);

    /// <summary>
    /// A chapter whose entity has no row gives null and is passed over; First throws if no chapter
    /// of the kind is found.
    /// </summary>
    private static DRChapter FirstChapter(AdventureType kind) =>
        DRChapter.Table.First(row => DRAdventureEntity.Table.GetDataRow(row.AdventureEntityId)?.Type == kind);

    /// <summary>All in one frame, before the loading form can cover the buttons.</summary>
    private static void Press(params IPointerHandler[] buttons) =>
        Array.ForEach(buttons, button => button.OnPointerClick());

    /// <returns>The coins that the claim paid.</returns>
    private static double Win(HeadlessGame game, DRChapter chapter)
    {
        // Exactly as many as needed at a rate of 1, so nobody dies and the pass is certain.
        var form = game.StartRun(chapter, chapter.ConditionValue, winRate: 1);
        game.RunToResult(form);
        // The balance is taken just around the tap, so income on the way home stays out of the
        // result.
        double before = SettingExtension.GetCoinCount(Controller.ClubInfo.Id);
        game.Tap(form.BtnClaim);
        double paid = SettingExtension.GetCoinCount(Controller.ClubInfo.Id) - before;
        game.RunToClub();
        return paid;
    }
}
