/*
 * Plays the adventure map in a headless game: choosing chapters and numbers, winning and losing
 * runs, opening chests, clearing obstacles and moving between maps. Tests start from InClub, which
 * gives the club Stock inner trainees of each kind before a test's own preparation runs, so later
 * counts are worked out from that number. SetOutAndWin takes the selected chapter through to the
 * claimed reward, and Item finds a main chapter on the open form. Some tests edit the loaded
 * tables first, because the form draws its places and chances from them.
 */
using MartialClub.Tools;

namespace MartialClub.Tests;

public sealed class AdventureMapFormTests
{
    private const int Stock = 60;

    /// <summary>
    /// These are read afresh on each use, so they follow the running game and the club that is open
    /// at that moment.
    /// </summary>
    private static GameController Controller => GameController.Instance;
    private static int Club => Controller.ClubInfo.Id;
    private static Adventurer[] Adventurers => GameEntry.Entity.GetEntities<Adventurer>();

    [Fact]
    public void EachObstacleInARowFromTheMainScreenWithItsDead()
    {
        using var game = InClub();

        // The forest, the river and the mountain: chapters 1 to 3 of the first map.
        foreach (
            var (chapterId, kind) in ((int, AdventureType)[])
                [(1, AdventureType.Force), (2, AdventureType.Agility), (3, AdventureType.Skill)]
        )
        {
            var chapter = DRChapter.Table[chapterId];
            Assert.True(SettingExtension.IsInnerAreaUnlock(Club, kind));
            game.Tap(Controller.GameForm!.BtnAdventure);
            var form = game.WaitForForm<AdventureMapForm>();
            Assert.Equal(chapterId, form.SelectedMapItem!.Chapter!.Id);
            Assert.True(form.PanelChapter.Active);
            // The count opens at the chapter's ConditionValue, which is also the lowest that minus
            // can reach.
            Assert.Equal(chapter.ConditionValue, form.AdventureCount);

            // Plus repeats while held, and stops at the most that the club may send.
            game.Hold(form.BtnPlus, 3);
            // Two limits apply, the club's StrengthNum and the trainees in stock, and the smaller
            // one wins.
            int most = Math.Min(DRMap.Table[Club].StrengthNum, Stock);
            Assert.Equal(most, form.AdventureCount);
            Assert.False(form.BtnPlus.Interactable);
            // Going one below the most shows that minus works after a hold, and the chance must
            // still read 100%.
            game.Tap(form.PanelChapter.Item.BtnMinus);
            int sent = form.AdventureCount;
            Assert.Equal("100%", form.PanelChapter.TxtWinRate.Value);

            game.Tap(form.BtnStart);
            game.WaitForClose<AdventureMapForm>();
            var run = (AdventureForm)GameEntry.UI.GetUIForm(UIFormId.AdventureForm)!;
            // The adventurers appear over several frames, so their pose is checked only once all
            // of them are there.
            game.RunUntil(() => Adventurers.Length == sent);
            Assert.All(Adventurers, one => Assert.Equal((0f, new Vector2(-1, 1)), (one.Node.Rotation, one.Node.Scale)));
            if (chapterId == 1)
            {
                // The button can be tapped only once nothing covers it. Trying it in the first
                // chapter is enough.
                game.RunUntil(() => HeadlessGame.CanReach(run.BtnFastForward));
                game.Tap(run.BtnFastForward);
                game.Frame();
                Assert.Equal(2 * Param.GameSpeed, Time.Scale);
            }

            // Ghosts come and go during the run, so their ids are gathered on each check. The set
            // counts a ghost once however often it is seen.
            HashSet<int> ghosts = [];
            game.RunUntil(
                () =>
                {
                    ghosts.UnionWith(GameEntry.Entity.GetEntities<GhostEffect>().Select(ghost => ghost.Id));
                    return run.BtnAdClaim.Active;
                },
                seconds: 90
            );
            // Someone must die, but a win leaves at least ConditionValue alive: with 20 sent and
            // 15 needed, between 1 and 5 ghosts.
            Assert.InRange(ghosts.Count, 1, sent - chapter.ConditionValue);
            Assert.Equal(sent - ghosts.Count, run.PanelDetail.LiveCount);

            double coins = SettingExtension.GetCoinCount(Club);
            game.Tap(run.BtnClaim);
            Assert.True(SettingExtension.GetCoinCount(Club) > coins);
            game.RunToClub();
            // Fast forward must not follow the player back into the club.
            Assert.Equal(1, Time.Scale);
            // A win uses up everyone who was sent, survivors included, unlike a lost run.
            Assert.Equal(Stock - sent, SettingExtension.GetInnerTraineeCount(Club, kind));
            Assert.True(Controller.AdventurePassed(chapterId));
        }

        game.Tap(Controller.GameForm!.BtnAdventure);
        var map = game.WaitForForm<AdventureMapForm>();
        Assert.Equal(4, map.SelectedMapItem!.ChapterInfo!.Id);
        Assert.True(map.MapArrows.Take(3).All(arrow => arrow.IsOpen));
    }

    [Fact]
    public void ALostRunFromTheMapTakesOnlyTheDead()
    {
        using var game = InClub(() => LivedIn.PassAdventure(1, chapters: 1));
        // The edit brings the chance down to 1% so that a loss can be played out. It comes before
        // the form opens and shows the chance.
        TableEdit.Edit("Chapter", 2, ("WinRates", "0.01"));
        var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        var chapter = form.SelectedMapItem!.Chapter!;
        Assert.Equal((2, "1%"), (chapter.Id, form.PanelChapter.TxtWinRate.Value));
        game.Tap(form.BtnStart);
        var run = game.WaitForForm<AdventureForm>();
        var kind = DRAdventureEntity.Table[chapter.AdventureEntityId].Type;

        game.RunToResult(run);
        Assert.True(run.BtnBack.Active);
        int survivors = run.PanelDetail.LiveCount;
        // The count was left at its start, so ConditionValue were sent and the survivors come
        // back: if 5 go and 2 live, 60 - 5 + 2 = 57 remain.
        Assert.Equal(Stock - chapter.ConditionValue + survivors, SettingExtension.GetInnerTraineeCount(Club, kind));
        game.Tap(run.BtnBack);
        game.RunToClub();
        Assert.False(Controller.AdventurePassed(chapter.Id));
    }

    [Fact]
    public void TooFewChosenLeadToTheCourtInstead()
    {
        using var game = InClub();
        var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        game.Tap(form.PanelChapter.Item.BtnMinus);
        Assert.Equal(DRChapter.Table[1].ConditionValue, form.AdventureCount);
        Assert.False(form.PanelChapter.Item.BtnMinus.Interactable);
        Assert.Equal(Palette.Go, form.PanelChapter.Item.ImgProgress.FillColor);

        // Fewer than are there cannot be sent: the start button becomes the way to train more.
        SettingExtension.SetInnerTraineeCount(Club, AdventureType.Force, 2);
        // The trainee count was lowered behind the open form. Changing the map and then the
        // chapter away and back has the panel drawn again with the new number.
        GameEntry.Event.Fire(null, AdventureChapterSelectEventArgs.Fill(DRAdventureMap.Table[2]));
        GameEntry.Event.Fire(null, AdventureChapterSelectEventArgs.Fill(DRAdventureMap.Table[1]));
        game.Run(0.2f);
        form.SelectMapItem(form.MapItems[1]);
        form.SelectMapItem(form.MapItems[0]);
        Assert.True(form.PanelChapter.TxtWarning.Active);
        Assert.Equal("Switch", form.PanelChapter.TxtStart.Term);
        game.Tap(form.BtnPlus);
        game.Tap(form.BtnPlus);
        // Plus looks off at the last inner trainee there is, and only says that more must be trained.
        Assert.Equal(
            AdventurerReadyItem.DisabledPlusSprite,
            form.PanelChapter.Item.BtnPlus.FindAll<Image>().First().Sprite?.Name
        );
        Assert.True(game.SeesMessage("Switch_Tips"));
        // "2/2" fills the bar, and it reads red: the two are not enough to set out.
        Assert.Equal(
            ("2/2", 1f),
            (form.PanelChapter.Item.TxtCount.Value, form.PanelChapter.Item.ImgProgress.FillAmount)
        );
        Assert.Equal(Palette.Red, form.PanelChapter.Item.ImgProgress.FillColor);
        game.Tap(form.BtnStart);
        game.WaitForForm<PersonSwichForm>();
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.AdventureMapForm));
    }

    [Fact]
    public void DuringTheTutorialTheCountStartsAtNoneAndAnyCountSetsOut()
    {
        // The saved step puts the game in the middle of the tutorial, where the count starts at 0
        // instead of ConditionValue.
        using var game = InClub(() => SettingExtension.SetStepId(Constant.Configs.GuideStep.StartAdventure));
        // The map is opened here as the step does; the tutorial's overlay is left out.
        Guide.Instance.OnLeave();
        var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        Assert.Equal(0, form.AdventureCount);
        for (int i = 0; i < 5; i++)
            game.Tap(form.BtnPlus);
        Assert.Equal(5, form.AdventureCount);
        // Minus stays off even at five, so in the tutorial the count can only grow.
        Assert.False(form.PanelChapter.Item.BtnMinus.Interactable);
        Assert.True(HeadlessGame.CanReach(form.BtnStart));
        Assert.True(form.BtnStart.WorldRect.Contains(form.GetBtnStartPosition()));
        game.Tap(form.BtnStart);
        game.WaitForClose<AdventureMapForm>();
        Assert.Equal(5, Controller.AdventurerCount);
    }

    [Fact]
    public void AChestItsToolAndTheChestBehindAllInOneOpening()
    {
        using var game = InClub(() =>
        {
            // This also changes chapter 7 in the saved record, so it runs before the record is
            // fetched and edited below.
            ChestBehindTheTree();
            var record = SettingExtension.GetAdventureInfo(1)!;
            // Chapter 4 is left as the chest to open, and 5 is passed in advance so that the tree
            // at 6 can be tackled right after it.
            foreach (var node in record.ChapterInfos.Where(node => node.Id is 1 or 2 or 3 or 5))
            {
                node.Passed = true;
                node.SubChapterInfos.ForEach(sub => sub.Passed = true);
            }
            record.Save();
        });
        var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);

        // The chest that the player has come to opens by itself.
        var found = game.WaitForForm<AdventureMapRewardForm>();
        Assert.Equal("Find_Axe", found.Data!.Name);
        // The tool joins the panel only after the chest's form is confirmed, not when it opens.
        Assert.Empty(form.BuffItems);
        game.Run(0.5f);
        game.Tap(found.BtnConfirm);
        game.WaitForClose<AdventureMapRewardForm>();
        // The map takes one more frame after the form has closed before its items are checked.
        game.Frame();
        Assert.Equal(["Item_Axe"], form.BuffItems.Select(item => DRAdventureMapInfo.Table[item.Info!.Id].Icon));
        Assert.Equal(5, form.SelectedMapItem!.Chapter!.Chapter);

        var tree = Item(form, 6);
        game.Tap(tree);
        Assert.True(form.PanelObstacle.BtnUse.Active);
        game.Tap(form.PanelObstacle.BtnUse);
        // The tree stays for a while after the axe is used, and the use also takes the axe out of
        // the panel.
        game.RunUntil(() => !tree.Active);
        Assert.Empty(form.BuffItems);
        Assert.False(form.PanelObstacle.BtnUse.Active);

        var chest = Item(form, 7);
        // Clearing the tree makes the chest reachable, but this one waits for a tap instead of
        // opening by itself.
        Assert.True(chest.AbleToPass);
        Assert.True(chest.TreasureItem!.Glowing);
        game.Tap(chest);
        found = game.WaitForForm<AdventureMapRewardForm>();
        game.Run(0.5f);
        game.Tap(found.BtnConfirm);
        game.WaitForClose<AdventureMapRewardForm>();
        game.Frame();
        Assert.Equal(["Item_Drum"], form.BuffItems.Select(item => DRAdventureMapInfo.Table[item.Info!.Id].Icon));
        Assert.Same(form.BuffItems.Single().Parent, form.PanelBuff);

        game.ReturnToClub();
        // The table edits are made again after the return. The record is left alone this time,
        // because its chapter 7 is already a reward.
        ChestBehindTheTree();
        var record = SettingExtension.GetAdventureInfo(1)!;
        Assert.True(record.ChapterInfos.Where(node => node.Id is 4 or 6 or 7).All(node => node.Passed));
        // Only the drum is left in the record: the used axe must not come back when the map is
        // opened again.
        Assert.Equal([DRAdventureMapInfo.ItemType.ReduceTarget], record.ItemInfos.Select(item => item.Type));
        form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        Assert.False(Item(form, 6).Active);
        Assert.Equal(TreasureItem.TreasureOpenSprite, Item(form, 7).TreasureItem!.ImgTreasure.Sprite?.Name);
        Assert.Equal(8, form.SelectedMapItem!.Chapter!.Chapter);
    }

    [Fact]
    public void LookingAwayWhileTheObstacleFallsStillRedrawsTheMap()
    {
        using var game = InClub(() =>
        {
            var record = SettingExtension.GetAdventureInfo(1)!;
            foreach (var node in record.ChapterInfos.Where(node => node.Id < 6))
                node.Passed = true;
            record.AddItemInfo(AdventureItemInfo.Create(DRAdventureMapInfo.Table[1]));
        });
        var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        var tree = Item(form, 6);
        Assert.Same(tree, form.SelectedMapItem);
        game.Tap(form.PanelObstacle.BtnUse);
        // Selecting another chapter cuts the fall short: a single frame later the tree is gone and
        // the way to 7 is open, whereas the chest test has to wait for it.
        game.Tap(Item(form, 5));
        game.Frame();
        Assert.False(tree.Active);
        Assert.Equal(5, form.SelectedMapItem!.Chapter!.Chapter);
        Assert.True(Item(form, 7).AbleToPass);
        Assert.True(form.MapArrows.Single(arrow => arrow.ChapterInfo == Item(form, 7).ChapterInfo).IsOpen);
    }

    [Fact]
    public void TheLastChapterBringsAStatueAndTheNextMapWhileAnEarlierBranchMarksItsOwn()
    {
        using (var game = InClub(() => LivedIn.PassAdventure(1, chapters: 7)))
        {
            // A statue's Condition holds the id of the chapter that brings it, and row 10 is the
            // last chapter of the first map.
            var statue = DRSculpture.Table.Single(row => row.Condition == 10);
            Assert.Null(SettingExtension.GetSculptureInfo(statue.Id));
            var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
            Assert.Equal(10, form.SelectedMapItem!.Chapter!.Id);
            SetOutAndWin(game, form);
            Assert.NotNull(SettingExtension.GetSculptureInfo(statue.Id));
        }

        using (
            var game = InClub(
                () =>
                {
                    LivedIn.PassAdventure(4, chapters: 10);
                    var record = SettingExtension.GetAdventureInfo(4)!;
                    // The branch of chapter 5 is reopened while the main chapters up to 10 stay
                    // passed, so the map can be finished with a branch still to play.
                    record.GetChapterInfo(5, ChapterType.Normal, 0)!.SubChapterInfos[0].Passed = false;
                    record.AddItemInfo(AdventureItemInfo.Create(DRAdventureMapInfo.Table[4]));
                },
                SaveStage.Late
            )
        )
        {
            var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
            Assert.Equal((4, 11), (form.AdventureMap!.Id, form.SelectedMapItem!.Chapter!.Chapter));
            // The extra chance comes from the item that was added to the record in the
            // preparation.
            Assert.Equal("+10%", form.PanelChapter.TxtAdditionalWinRate.Value);
            SetOutAndWin(game, form);
            // Winning the last main chapter moves on to map 5, in the controller and in the save
            // alike, although the branch is still open.
            Assert.Equal(
                (5, 5),
                (Controller.AdventureInfo.AdventureMapId, SettingExtension.GetCurrentAdventureMapId())
            );

            form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
            Assert.Equal(5, form.AdventureMap!.Id);
            // The item belongs to the record of map 4 and does not travel to the next map.
            Assert.Empty(form.BuffItems);
            game.Tap(form.BtnChapter);
            var list = game.WaitForForm<AdventureChapterForm>();
            // A cell is tapped only once the list has stopped moving, or the tap could miss it.
            game.RunUntil(() => list.IsAtRest);
            game.Tap(list.ScrollView.Cells.First(cell => cell.AdventureMap?.Id == 4));
            game.WaitForClose<AdventureChapterForm>();
            Assert.Equal(4, form.AdventureMap!.Id);

            var branch = form.MapItems.Single(item => item.Chapter is { Chapter: 5, SubChapter: 1 });
            int branchId = branch.Chapter!.Id;
            Assert.True(branch.AbleToPass);
            game.Tap(branch);
            SetOutAndWin(game, form);

            Assert.True(Controller.AdventurePassed(branchId));
            // The row id names the branch on map 4, while chapter and subchapter ask about the
            // current map, 5. Both checks together prove that the win was not booked on the wrong
            // map.
            Assert.False(Controller.AdventurePassed(chapter: 5, subChapter: 1));
            Assert.Equal(
                (5, 5),
                (Controller.AdventureInfo.AdventureMapId, SettingExtension.GetCurrentAdventureMapId())
            );
        }
    }

    [Fact]
    public void ABranchOnAPlaceAlreadyTakenDrawsItsChapterWhereItsOwnStepLeads()
    {
        using var game = InClub();
        string layout = DRAdventureMap.Table[1].Layout;
        // Inserts a second place for chapter 3, with a branch of its own, ahead of chapter 4, so
        // two items share the same branch chapter.
        TableEdit.Edit("AdventureMap", 1, ("Layout", layout.Replace("|4,2,U", "|3,1,U[1,1,R]|4,2,U")));
        var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        var branch = form.MapItems.Where(item => item.Chapter is { Chapter: 3, SubChapter: 1 }).ToArray();
        Assert.Equal(2, branch.Length);
        // The second branch item must stand one upward step, 140, from the first and not on top of
        // it.
        Assert.Equal(branch[0].Position + new Vector2(0, 140), branch[1].Position);
    }

    [Fact]
    public void ASecondTapOnTheChestsConfirmStartsItsClosingOver()
    {
        using var game = InClub();
        var form = game.Open<AdventureMapRewardForm>(UIFormId.AdventureMapRewardForm, DRAdventureMapInfo.Table[1]);
        game.Run(0.5f);
        game.Tap(form.BtnConfirm);
        game.Frame();
        game.Tap(form.BtnConfirm);
        // Six frames after the first tap, which would have closed it by now.
        game.Run(0.1f);
        Assert.True(form.IsOpen);
        game.WaitForClose<AdventureMapRewardForm>();
    }

    [Fact]
    public void InAnEarlierClubTheMapShowsThatClubsLastJourney()
    {
        using var game = InClub(stage: SaveStage.Late);
        game.ChangeClub(2);
        var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        Assert.Equal(DRAdventureMap.Table.Last(map => map.MapId == 2).Id, form.AdventureMap!.Id);
        Assert.Same(SettingExtension.GetAdventureInfo(form.AdventureMap.Id), form.AdventureInfo);
        // The controller keeps the journey of the newest club, so the form must not take its
        // record from there.
        Assert.NotEqual(form.AdventureMap.Id, Controller.AdventureInfo.AdventureMapId);
    }

    [Fact]
    public void TheGuideIsPointedAtOnceAndOpensAtItsTop()
    {
        using var game = InClub();
        var form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        Assert.NotNull(form.BtnInfo.FindFirst<PointingHand>());
        game.Tap(form.BtnInfo);
        var info = game.WaitForForm<AdventureMapInfoForm>();
        game.RunUntil(() => info.IsAtRest);
        Assert.Equal(0, info.ScrollView.Offset);
        // Opening the guide is what gets counted, and from then on the hand stays away, also on a
        // form opened later.
        Assert.Equal(1, SettingExtension.GetAdventureMapInfoTipTimes());
        Assert.Null(form.BtnInfo.FindFirst<PointingHand>());
        info.Close();
        form.Close();
        form = game.Open<AdventureMapForm>(UIFormId.AdventureMapForm);
        Assert.Null(form.BtnInfo.FindFirst<PointingHand>());
    }

    /// <summary>
    /// The stock is set before the test's own preparation, so that a test can override it. Both run
    /// inside the game's preparation.
    /// </summary>
    private static HeadlessGame InClub(Action? prepare = null, SaveStage stage = SaveStage.Fresh) =>
        HeadlessGame.InClub(
            stage,
            () =>
            {
                foreach (var kind in Conversion.Kinds)
                    SettingExtension.SetInnerTraineeCount(Controller.ClubInfo.Id, kind, Stock);
                prepare?.Invoke();
            }
        );

    /// <summary>Sends as many as may go, which wins every chapter used here, and claims the reward.</summary>
    private static void SetOutAndWin(HeadlessGame game, AdventureMapForm form)
    {
        game.Hold(form.BtnPlus, 4);
        // Checked before setting out, so that a shortfall shows up here and not as a run lost by
        // chance.
        Assert.True(form.PanelChapter.WinRate >= 1);
        game.Tap(form.BtnStart);
        var run = game.WaitForForm<AdventureForm>();
        game.RunToResult(run);
        game.Tap(run.BtnClaim);
        game.RunToClub();
    }

    /// <summary>
    /// Looks up by chapter number, not row id. SubChapter 0 marks a main chapter, and First throws
    /// if the map has none with that number.
    /// </summary>
    private static AdventureMapItem Item(AdventureMapForm form, int chapter) =>
        form.MapItems.First(item => item.Chapter is { SubChapter: 0 } row && row.Chapter == chapter);

    /// <summary>The first map, with a chest of a drum just behind its fallen tree.</summary>
    private static void ChestBehindTheTree()
    {
        // The layout is read from the content file, not the loaded table, so a second call starts
        // from the unedited text. The leading tab makes field 0 empty, which puts Layout at index
        // 3.
        string layout = ContentFiles.ReadTable("AdventureMap").Split('\n').Single(line => line.StartsWith("\t1\t"));
        TableEdit.Edit("AdventureMap", 1, ("Layout", layout.Split('\t')[3].Replace("7,1,R", "7,2,R")));
        var chest = DRChapter.Table.Single(row => row is { AdventureMapId: 1, Chapter: 7 });
        // The chapter's row has to agree with the edited layout: the place's middle number and
        // Type both become 2.
        TableEdit.Edit(
            "Chapter",
            chest.Id,
            ("Type", "2"),
            ("ConditionValue", "5"),
            ("MapInfoIds", "5"),
            ("AdventureEntityId", "0")
        );
        // A record made before the edit still holds the old type, so it is changed and saved too.
        // With no record, or one already changed, nothing happens.
        if (SettingExtension.GetAdventureInfo(1)?.GetChapterInfoIgnoreType(7) is { Type: ChapterType.Normal } node)
        {
            node.Type = ChapterType.Reward;
            SettingExtension.GetAdventureInfo(1)!.Save();
        }
    }
}
