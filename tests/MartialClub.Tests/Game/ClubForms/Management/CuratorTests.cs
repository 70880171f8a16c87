/*
 * Follows the curator's rank, equipment and virtues through the form opened at the plate in the
 * club. The first test plays a whole rank: each piece's Go button leads to the task that earns it,
 * the four pieces raise the rank, and the rank opens the second club. The others look at single
 * rules: prices and locks of virtues, a rank earned out of sight, the test switch, and Go buttons
 * without a destination. PrepareRankOne sets the save up just short of the goals, and the small
 * helpers below it open forms by tapping as a player would.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class CuratorTests
{
    /// <summary>
    /// Piece numbers start at 1, so the form's slot for a piece is found at its number minus 1.
    /// </summary>
    private const int Sword = CuratorEquipment.Sword;
    private const int Crown = CuratorEquipment.Crown;
    private const int Coat = CuratorEquipment.Coat;
    private const int Boot = CuratorEquipment.Boot;

    private static GameController Game => GameController.Instance;

    private static CuratorInfo Curator => Game.CuratorInfo;

    [Fact]
    public void FourPiecesEarnedByTheirGoButtonsMakeARankThatOpensTheSecondClub()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early, PrepareRankOne);
        // Counts how often a rise is announced; by the end of the rank it must be exactly once.
        int rises = 0;
        GameEntry.Event.Subscribe<CuratorLevelChangedArgs>((_, _) => rises++);

        // The sword asks for lesson fees: the Go button leads to the arena with the lowest.
        var form = OpenByPlate(game);
        var panel = ShowPiece(game, form, Sword);
        // The prepared fee levels 34, 35 and 30 add up to 99, so one upgrade reaches the goal.
        Assert.Equal(
            ("Curator_GotoQuest", "Done: 99/100"),
            (panel.BtnConfirm.Label.Term, panel.TxtEquipmentUnlockProgress.Value)
        );
        game.Tap(panel.BtnConfirm);
        game.WaitForClose<CuratorForm>();
        var upgrade = game.WaitForForm<ExerciseUpgradeForm>();
        game.Tap(upgrade.GetTeachingIncomeItem()!.BtnUpgrade);
        Assert.Equal(100, Game.GetArenaTotalLevel());
        game.Dismiss(upgrade);

        // The crown asks for mentor stars: the Go button leads to the mentor with the fewest.
        panel = ShowPiece(game, form = OpenByPlate(game), Crown);
        game.Tap(panel.BtnConfirm);
        var mentor = game.WaitForForm<MentorForm>();
        // Stone is the mentor without prepared skills. Three taps give it the last star and bring
        // the total from 2 to 3.
        Assert.Equal(ArenaType.Stone, (ArenaType)mentor.Data.BuildId);
        for (int i = 0; i < 3; i++)
            game.Tap(mentor.CostSkillItem.UpgradeButton);
        game.Run(0.1f);
        // The light must be seen shortly after the star is won and be over about a second and a
        // half later, with the bones hidden again.
        Assert.True(mentor.IsStarLightPlaying);
        game.Run(1.5f);
        Assert.Equal((3, false), (Game.GetMentorTotalLevel(), mentor.StarBones.Active));
        game.Dismiss(mentor);

        // The coat asks for registrations, which the panel counts as they happen.
        panel = ShowPiece(game, form = OpenByPlate(game), Coat);
        // One registration is missing, and it has to come from trainees arriving in the running
        // club, hence the generous limit. The open panel must count it without being reopened.
        game.RunUntil(() => panel.TxtEquipmentUnlockProgress.Value == "Done: 400/400", seconds: 120);
        game.Tap(panel.BtnClose);
        game.Run(1);
        // The panel is shown again before its button is read, which now offers collecting in place
        // of Go.
        panel = ShowPiece(game, form, Coat);
        Assert.Equal("Curator_EquipCollection", panel.BtnConfirm.Label.Term);
        game.Tap(panel.BtnConfirm);
        Assert.Equal((1, true, false), (Curator.CoatLevel, panel.TxtFinished.Active, panel.BtnConfirm.Active));
        // A collection is told by the panel alone: the tap's click, no fanfare or sparkle.
        Assert.False(game.Audio.Played.ContainsKey("UnlockRole"));
        Assert.DoesNotContain(panel.FindAll<ParticleSystem>(), sparkles => sparkles.IsPlaying);
        game.Tap(panel.BtnClose);
        game.Run(1);

        // The boots ask for the end of the valley: their Go opens the adventure map.
        panel = ShowPiece(game, form, Boot);
        Assert.Equal("Done: 0/1", panel.TxtEquipmentUnlockProgress.Value);
        game.Tap(panel.BtnConfirm);
        game.WaitForClose<CuratorForm>();
        var adventures = game.WaitForForm<AdventureMapForm>();
        game.Tap(adventures.BtnBack);
        game.WaitForClose<AdventureMapForm>();
        // The chapters are marked as passed directly, not played. The form is then opened anew
        // with the sword, the crown and the boots ready to collect.
        LivedIn.PassAdventure(DefaultAdventureMapId, chapters: int.MaxValue);

        form = OpenByPlate(game);
        foreach (int type in (int[])[Sword, Crown, Boot])
        {
            panel = ShowPiece(game, form, type);
            game.Tap(panel.BtnConfirm);
            Assert.True(panel.TxtFinished.Active);
            game.Tap(panel.BtnClose);
            game.Run(0.2f);
        }

        // The rise is not immediate: 0.2 seconds after the last piece the form still shows no
        // star. The next 0.6 seconds bring the rank, its star, one event and the information
        // panel.
        Assert.Equal((0, false), (form.CurtorStarLevel, form.UpgradeInfoShown));
        // Taken before the rise and compared after it, to show that the rank adds no LevelUp sound
        // of its own.
        int levelUps = game.Audio.Played.GetValueOrDefault("LevelUp");
        game.Run(0.6f);
        Assert.Equal((1, 1, 1, true), (Curator.Level, form.CurtorStarLevel, rises, form.UpgradeInfoShown));
        Assert.Equal(levelUps, game.Audio.Played.GetValueOrDefault("LevelUp"));
        Assert.Equal([true, false, false, false], form.StarItems.Select(star => star.Filled));
        // The slots turn grey because they now stand for the next rank's pieces, none of which is
        // collected yet.
        Assert.All(form.EquipmentItems, slot => Assert.True(slot.IsGrey));
        // Only a piece that can be collected now promises one.
        Assert.All(form.EquipmentItems, slot => Assert.Equal(slot.Shines, slot.ShowsPlus));
        Assert.Contains(form.EquipmentItems, slot => !slot.ShowsPlus);
        game.Run(1);
        game.Tap(form.BtnUpgradeInfoClose);
        game.Dismiss(form);

        // The story task pays jade, and offers the second club for the coins that are there.
        game.Tap(Game.GameForm!.TaskStoryButton);
        // The expected jade is worked out before the reward is tapped; reading it afterwards would
        // count the reward twice.
        double jade = GetJadeCoin() + DRTaskStory.Table[1].Reward;
        game.Tap(game.WaitForForm<TaskStoryForm>().RewardButton);
        PlayStory(game);
        Assert.Equal(jade, GetJadeCoin());

        // Coins belong to a club and jade goes along with the player. The new club has fewer coins
        // but the same jade, and the old one still has at least its former coins on return.
        double homeCoins = Game.Coins;
        var map = OpenMap(game);
        game.Tap(map.MapItems[1]);
        game.Tap(map.BtnUnlock);
        game.Tap(game.WaitForForm<ConfirmForm>().ConfirmButton);
        game.RunUntil(() => Game.ClubInfo.Id == 2);
        game.RunToClub();
        Assert.True(Game.Coins < homeCoins);
        Assert.Equal(jade, GetJadeCoin());

        // Spent in the second club, these 10 must also be missing after the return to the first.
        Game.AddJadeCoin(-10, JadeSource.Tutor);
        map = OpenMap(game);
        game.Tap(map.MapItems[0]);
        game.Tap(map.BtnEnter);
        game.RunUntil(() => Game.ClubInfo.Id == 1);
        game.RunToClub();
        Assert.True(Game.Coins >= homeCoins);
        Assert.Equal(jade - 10, GetJadeCoin());
    }

    [Fact]
    public void EachVirtueShowsWhatItCostsOrWhyItCannotBeBought()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () =>
            {
                // Luck is put at 3, where the next step waits for a rank, and pace at 6, its top.
                // The 10 jade pay for exactly one step of charm.
                Curator.Update(CuratorAttribute.AdventurePassRateUp, 3);
                Curator.Update(CuratorAttribute.TraineeMoveSpeedUp, 6);
                Curator.Save();
                SetJadeCoin(10);
            }
        );
        var form = OpenByPlate(game);
        game.Run(0.2f);
        // Single fails if an attribute has no row or more than one.
        CuratorBuffItem Row(int attribute) => form.CuratorBuffItems.Single(item => item.Row.Type == attribute);
        var luck = Row(CuratorAttribute.AdventurePassRateUp);
        var loot = Row(CuratorAttribute.AdventureRewardRateUp);
        var pace = Row(CuratorAttribute.TraineeMoveSpeedUp);
        var charm = Row(CuratorAttribute.PersonTransformTimeDown);

        // The next step of luck needs rank 1: on sale, but grey and red, and a tap buys nothing.
        Assert.Equal(
            (true, true, "Rank 1"),
            (luck.BtnBuffUpgrade.Active, luck.BtnBuffUpgrade.Greyed, luck.TxtBuffLock.Value)
        );
        game.Tap(luck.BtnBuffUpgrade);
        Assert.Equal((3, 10d), (Curator.GetLevel(CuratorAttribute.AdventurePassRateUp), GetJadeCoin()));
        // Loot opens only at rank 1, and says so over its button.
        Assert.Equal((true, false), (loot.PanelLock.Active, loot.BtnBuffUpgrade.Active));
        Assert.False(HeadlessGame.CanReach(loot.BtnBuffUpgrade));
        // Pace is at its top.
        Assert.Equal((false, "Pupils walk 30% faster"), (pace.BtnBuffUpgrade.Active, pace.DescText.Value));

        // Jade that just covers a step buys it, and every row hears that the jade is gone.
        Assert.False(charm.BtnBuffUpgrade.Greyed);
        // The row may lie outside the visible part of the list, and a tap only works on what can
        // be reached.
        form.BuffScrollRect.Reveal(charm);
        game.Tap(charm.BtnBuffUpgrade);
        Assert.Equal((2, 0d), (Curator.GetLevel(CuratorAttribute.PersonTransformTimeDown), GetJadeCoin()));
        game.Run(0.1f);
        Assert.Equal((2, "Time to train a disciple -10%"), (charm.CurrentLevel, charm.DescText.Value));
        // Rows that are locked or at their top have no active button and are left out; the rest
        // must grey, though only one of them was tapped.
        Assert.All(
            form.CuratorBuffItems.Where(item => item.BtnBuffUpgrade.Active),
            item => Assert.True(item.BtnBuffUpgrade.Greyed)
        );
    }

    [Fact]
    public void TheVirtuesShowAnewAsTheFormOpensAndABuyOfOneMakesOnlyItsSparkle()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early, () => SetJadeCoin(200));
        var form = OpenByPlate(game);
        var charm = form.CuratorBuffItems.Single(item => item.Row.Type == CuratorAttribute.PersonTransformTimeDown);
        form.BuffScrollRect.Reveal(charm);
        game.Tap(charm.BtnBuffUpgrade);
        Assert.Equal(2, Curator.GetLevel(CuratorAttribute.PersonTransformTimeDown));
        Assert.False(game.Audio.Played.ContainsKey("LevelUp"));
        game.Dismiss(form);

        // Opened again, the rows are shown anew at once, while the pop-up still comes in.
        game.Tap(game.Scene.Node.FindFirst<CuratorPlate>()!);
        // Stops as soon as the form is open. The IsAtRest check then makes sure that the rows are
        // examined during the entrance and not after it.
        game.RunUntil(() => form.IsOpen);
        Assert.False(form.IsAtRest);
        Assert.All(form.CuratorBuffItems, item => Assert.True(item.IsShown && item.Active));
        Assert.Equal(2, charm.CurrentLevel);
    }

    [Fact]
    public void ARankEarnedWhileTheFormWasShutIsTakenQuietly()
    {
        // All four pieces are saved at 1 but the rank itself is not set. It has caught up when the
        // form is read, with the star in place but no event and no information panel.
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () =>
            {
                (Curator.SwordLevel, Curator.CrownLevel, Curator.CoatLevel, Curator.BootLevel) = (1, 1, 1, 1);
                Curator.Save();
            }
        );
        int rises = 0;
        GameEntry.Event.Subscribe<CuratorLevelChangedArgs>((_, _) => rises++);
        var form = OpenByPlate(game);
        game.Run(1);
        Assert.Equal((1, 1, false, 0), (Curator.Level, form.CurtorStarLevel, form.UpgradeInfoShown, rises));
        Assert.Equal("Village Coach", form.TitleText.Value);
    }

    [Fact]
    public void TheTestSwitchLetsThePendingPieceBeTakenAsItIs()
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            () => GameEntry.Setting.SetInt("OpenCuratorEqipmentTest", 1)
        );
        var form = OpenByPlate(game);
        Assert.All(form.EquipmentItems, slot => Assert.True(slot.Shines && slot.ShowsPlus));
        var panel = ShowPiece(game, form, Boot);
        // The boots' goal has not been met, yet the panel marks it as reached and offers
        // collection.
        Assert.Equal(
            ("Curator_EquipCollection", true),
            (panel.BtnConfirm.Label.Term, panel.ImgEquipmentUnlockReached.Active)
        );
        game.Tap(panel.BtnConfirm);
        game.Run(0.1f);
        // The taken piece stops shining and gets its colour. The portrait must then use the
        // picture of the boots at rank 1.
        Assert.Equal(
            (1, false, false),
            (Curator.BootLevel, form.EquipmentItems[Boot - 1].Shines, form.EquipmentItems[Boot - 1].IsGrey)
        );
        Assert.Equal(DRStarUpgrade.ForCurator(1, Boot)!.RoleImage, form.PortraitImageNames[4]);
    }

    /// <summary>
    /// The first two rows expect a message that tells why; the coat at rank 1 has null, which means
    /// that only the closing of the form is checked.
    /// </summary>
    [Theory]
    [InlineData(0, Boot, GuideStep.StartAdventure, "Building_LockTip")]
    [InlineData(2, Sword, GuideStep.End, "Tips_Lock")]
    [InlineData(1, Coat, GuideStep.End, null)]
    public void AGoWithNowhereToGoSaysWhyOrDoesNothingAndTheFormCloses(int rank, int type, int step, string? message)
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Fresh,
            () =>
            {
                LivedIn.Develop(arenas: 1, share: 0.1f);
                (Curator.SwordLevel, Curator.CrownLevel, Curator.CoatLevel, Curator.BootLevel) = (
                    rank,
                    rank,
                    rank,
                    rank
                );
                // The rank is set to match the pieces, so that opening the form has no rise to
                // make up for.
                Curator.Level = rank;
                Curator.Save();
            }
        );
        SetStepId(step);
        var form = game.Open<CuratorForm>(UIFormId.CuratorForm);
        var panel = ShowPiece(game, form, type);
        game.Tap(panel.BtnConfirm);
        if (message != null)
            Assert.True(game.SeesMessage(message));
        game.WaitForClose<CuratorForm>();
        // No pop-up may remain, neither the curator's form nor one that Go might have opened.
        Assert.DoesNotContain(GameEntry.UI.OpenForms, open => open is BaseAnimateForm);
    }

    /// <summary>
    /// Leaves each goal but the boots' a step short, so that the test has to earn the piece through
    /// its Go button.
    /// </summary>
    private static void PrepareRankOne()
    {
        // The sum of lesson fee levels one short of the sword's, with the lowest arena first.
        foreach (var (arena, level) in Game.ClubInfo.Arenas.Zip((int[])[34, 35, 30]))
            arena.Update(ArenaAttribute.TeachingIncome, level);
        Game.ClubInfo.Save();
        // Enough for the fee upgrade, the mentor's skills and the second club together.
        SetCoinCount(1, 1e12);
        // Two of the three stars that the crown asks for.
        foreach (int skill in (int[])[1, 2, 3])
        {
            // With all three skills at 2, Wooden and PlumPile have a star each, while Stone is
            // left with none and so is the one to be picked.
            SetMentorSkillLevel((int)ArenaType.Wooden, skill, 2);
            SetMentorSkillLevel((int)ArenaType.PlumPile, skill, 2);
        }
        // The call adds to a running total, so the present count is subtracted: a target of 400
        // leaves 399 whatever the save began with.
        AddHadRecruitedCount(
            DRStarUpgrade.Table[CuratorEquipmentUnclockCondition.Coat_1].Target - 1 - GetHadRecruitedCount()
        );
        SetJadeCoin(200);
        // With the second club's opening story marked as finished, arriving there does not have to
        // wait for it.
        SetStoryFinished(2, Story.Opening, true);
    }

    private static CuratorForm OpenByPlate(HeadlessGame game)
    {
        var plate = game.Scene.Node.FindFirst<CuratorPlate>()!;
        game.LookAt(plate);
        game.Tap(plate);
        return game.WaitForForm<CuratorForm>();
    }

    private static PreciousInfoSubForm ShowPiece(HeadlessGame game, CuratorForm form, int type)
    {
        // The short run lets the form settle before the slot is tapped. The panel returned belongs
        // to the form and serves all its pieces, so an older reference shows the newest piece.
        game.Run(0.2f);
        game.Tap(form.EquipmentItems[type - 1].ButtonAdd);
        Assert.True(form.PreciousInfoShown);
        return form.PreciousInfoSubForm;
    }

    private static MapForm OpenMap(HeadlessGame game)
    {
        game.Tap(Game.GameForm!.BtnMap);
        return game.WaitForForm<MapForm>();
    }

    private static void PlayStory(HeadlessGame game)
    {
        var story = game.WaitForForm<MainStoryForm>();
        // The condition does the work as well: it taps the story onward at each check. The tap
        // depends on the story still being open, or it would land on the club behind.
        game.RunUntil(
            () =>
            {
                if (story.IsOpen)
                    game.TapAt(Screen.Rect.Center);
                return !story.IsOpen;
            },
            seconds: 120
        );
    }
}
