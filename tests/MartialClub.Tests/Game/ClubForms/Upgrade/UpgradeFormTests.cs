/*
 * Tests the forms that spend coins on the club: arenas, reception desks and recruiting. Tests that
 * begin with an arena get one from ClubWithArena and its form from OpenArena; the others build in
 * the scene or open their form by ID. A fee level that reaches a row of DRImprove halts further
 * upgrades until the treasure is taken, which TakeTreasure does, so a test crossing such a level
 * has to call it before going on. Coins are set either to Plenty or to the exact sum that decides
 * the case.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;
using UpgradeType = MartialClub.Game.DRUpgradeUI.UpgradeType;

namespace MartialClub.Tests;

public sealed class UpgradeFormTests
{
    /// <summary>
    /// Stands for coins in cases where the price must not decide the outcome.
    /// </summary>
    private const double Plenty = 1e15;

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Looked up at each reading, so after a return to the club it gives the arena of the club as
    /// it then stands. Slot 0 must hold one.
    /// </summary>
    private static ArenaInfo FirstArena => Game.ClubInfo.GetArena(0)!;

    private static int IncomeLevel => FirstArena.GetLevel(ArenaAttribute.TeachingIncome);

    [Fact]
    public void AnArenaIsBoughtAndRaisedToAMilestoneWhoseDecorationSurvivesARestart()
    {
        using var game = HeadlessGame.InClub();
        var slot = game.Scene.GetTrainingArea(0)!;
        game.LookAt(slot);
        game.Tap(slot);
        var offer = game.WaitForForm<BuildForm>().GetFirstItem()!;
        // Money for two, so a double tap that bought twice would show: exactly one price must
        // remain.
        SetCoinCount(1, offer.Build.Cost * 2);
        game.DoubleTap(offer.BuyButton);
        Assert.Equal(offer.Build.Cost, Game.Coins);
        game.RunUntil(() => slot.Arena != null);
        // Gives the new arena time to finish building before it is tapped for its upgrades.
        game.Run(3);
        Assert.True(Game.GameForm!.IncomeItem.Active);

        Game.AddCoin(1e6);
        game.Tap(slot);
        var form = game.WaitForForm<ExerciseUpgradeForm>();
        // A hold repeats the upgrade, and five seconds would go past the first milestone if it did
        // not stop the fee there.
        game.Hold(form.GetTeachingIncomeItem()!.BtnUpgrade, seconds: 5);
        Assert.Equal(DRImprove.Table[1].Lv, IncomeLevel);
        Assert.True(Game.Coins < 1e6);
        // With a treasure waiting the form can be neither closed nor confirmed; the treasure has
        // to be opened first.
        Assert.False(HeadlessGame.CanReach(form.CloseButton!));
        Assert.False(form.BtnConfirm.ActiveInHierarchy);

        TakeTreasure(game, form);
        // Once the treasure is taken, the bar counts towards the following milestone.
        Assert.Equal($"{IncomeLevel}/{DRImprove.Table[2].Lv}", form.Progress.Caption.Value);
        var decoration = DRDecorate.Table.First(row => row.ArenaType == FirstArena.Type && row.Lv == IncomeLevel);
        // Searches the arena's slot for the decoration's first picture, fetching the slot anew so
        // that it also works after the restart.
        bool IsOnShow() =>
            game
                .Scene.GetTrainingArea(0)!
                .FindAll<SpriteRenderer>()
                .Exists(part => part.Sprite == Sprites.Scene(decoration.ReplaceImageNames![0]));
        // The decoration is already earned but appears in the scene after the form is closed.
        Assert.False(IsOnShow());
        game.Tap(form.CloseButton!);
        game.RunUntil(IsOnShow);

        game.ReturnToClub();
        Assert.Equal(decoration.Id, Assert.Single(FirstArena.Decorations).Id);
        game.RunUntil(IsOnShow);
    }

    [Fact]
    public void AFeeThatRisesByOneCoinSaysCoinAndOthersSayCoins()
    {
        using var game = HeadlessGame.InClub();
        var slot = game.Scene.GetTrainingArea(0)!;
        game.LookAt(slot);
        game.Tap(slot);
        var offer = game.WaitForForm<BuildForm>().GetFirstItem()!;
        SetCoinCount(1, Plenty);
        game.Tap(offer.BuyButton);
        // The arena exists before it is ready, so waiting for it to appear would be too early to
        // open its upgrades.
        game.RunUntil(() => slot.Arena is { Building: false });
        game.Tap(slot);
        var fee = game.WaitForForm<ExerciseUpgradeForm>().GetTeachingIncomeItem()!;
        Assert.Equal("1 coin", fee.NextValue.Value);

        // Single taps stop exactly at level 10, where the next rise shows two coins; a hold could
        // run past it.
        while (IncomeLevel < 10)
            game.Tap(fee.BtnUpgrade);
        Assert.Equal("2 coins", fee.NextValue.Value);
    }

    [Fact]
    public void TwoMilestonesInOneVisitEachGiveTheirTreasureAndTheLastEndsTheBar()
    {
        // One level below the last milestone but one, so the first tap reaches it and two
        // treasures remain to be taken.
        using var game = ClubWithArena(incomeLevel: DRImprove.Table.Rows[^2].Lv - 1);
        var form = OpenArena(game);
        var button = form.GetTeachingIncomeItem()!.BtnUpgrade;
        // The second tap falls on a waiting milestone and must not raise the level again.
        game.DoubleTap(button);
        Assert.Equal(DRImprove.Table.Rows[^2].Lv, IncomeLevel);
        game.Run(1);
        // A repeated upgrade event for the same level must not present the treasure a second time,
        // which the count of its sound shows.
        GameEntry.Event.Fire(this, UpgradeEventArgs.Fill(UpgradeType.Arena, 0, ArenaAttribute.TeachingIncome));
        game.Run(1);
        Assert.Equal(1, game.Audio.Played["ArenaUpgradeTreasure"]);
        TakeTreasure(game, form);
        // Long enough to climb to the top level from here; the last milestone ends the hold there.
        game.Hold(button, seconds: 12);
        TakeTreasure(game, form);
        Assert.Equal(DRIncome.MaxLevel, IncomeLevel);
        Assert.Equal(2, FirstArena.Decorations.Count);
        Assert.False(button.Active);

        // At the top there is no further milestone, so another event must leave the bar full and
        // no treasure waiting.
        GameEntry.Event.Fire(this, UpgradeEventArgs.Fill(UpgradeType.Arena, 0, ArenaAttribute.TeachingIncome));
        game.Run(1);
        Assert.False(form.IsMilestonePending);
        Assert.Equal(
            ("Lv_Max", 1, false),
            (form.Progress.Caption.Term, form.Progress.FillAmount, form.BtnTreasure.Active)
        );
    }

    [Fact]
    public void ARowChargesItsDiscountedPriceAndWithoutCoinsOffersTheRemedyOnce()
    {
        using var game = ClubWithArena(incomeLevel: 30);
        // The arena type's first mentor skill at level 3 lowers the price of the row tested below.
        SetMentorSkillLevel((int)FirstArena.Type, 1, 3);
        var form = OpenArena(game);
        // The milestone bar reads as its caption: thirty of fifty.
        Assert.Equal("30/50", form.Progress.Caption.Value);
        Assert.Equal(0.6f, form.Progress.FillAmount, 3);

        var row = form.GetItem(ArenaAttribute.TeachingSpeed)!;
        double price = row.UpgradeInfo!.Cost * (1 - DRMentorUpgrade.Find((int)FirstArena.Type, 1)!.GetEffectValue(3));
        Assert.True(price < row.UpgradeInfo.Cost);
        // Exactly the reduced price: were the full cost charged, the tap would fail; were less
        // charged, coins would be left.
        SetCoinCount(1, price);
        game.Tap(row.BtnUpgrade);
        Assert.Equal((0, 2), (Game.Coins, FirstArena.GetLevel(ArenaAttribute.TeachingSpeed)));
        Assert.True(row.BtnUpgrade.Greyed);

        // The hold keeps asking for an upgrade it cannot pay for, and must open one remedy form
        // instead of one for each try.
        game.Hold(row.BtnUpgrade, seconds: 1.5f);
        Assert.Single(GameEntry.UI.OpenForms.OfType<RemedyForm>());
        Assert.Equal(2, FirstArena.GetLevel(ArenaAttribute.TeachingSpeed));
    }

    [Fact]
    public void AHoldThatRunsOutOfCoinsEndsUnderTheRemedyWhichAloneShowsItsFrame()
    {
        using var game = ClubWithArena(incomeLevel: 30);
        var form = OpenArena(game);
        var row = form.GetItem(ArenaAttribute.TeachingSpeed)!;
        // Pays for a first upgrade and runs out soon after, in the middle of the hold.
        SetCoinCount(1, row.Cost * 3.5);
        var finger = HeadlessGame.PointOf(row.BtnUpgrade);
        // The press is queued by itself, so that the finger is still down when the remedy opens.
        Input.QueuePress(finger);
        game.RunUntil(() => GameEntry.UI.GetUIForm<RemedyForm>() != null);
        var remedy = GameEntry.UI.GetUIForm<RemedyForm>()!;
        game.Run(1);

        // The hold has ended although the finger was not lifted, so it cannot go on buying beneath
        // the remedy.
        Assert.False(row.BtnUpgrade.IsHeld);
        Assert.Single(GameEntry.UI.OpenForms.OfType<RemedyForm>());
        Assert.Equal((false, true), (form.Frame.Visible, remedy.Frame.Visible));
        // The finger has to come up before the next tap can begin.
        Input.QueueRelease(finger);
        game.Tap(remedy.CloseButton!);
        game.WaitForClose<RemedyForm>();
        // The form below gets its frame back in the frame after the remedy has gone.
        game.Frame();
        Assert.True(form.Frame.Visible);
    }

    [Fact]
    public void MorePlacesWaitForTheFeeLevelWhateverTheCoins()
    {
        using var game = ClubWithArena(incomeLevel: 1);
        // Finds a level of the wooden arena's places that asks for a fee level above 1.
        var gate = DRArena.Table.First(row =>
            row is { Type: ArenaType.Wooden, Attribute: ArenaAttribute.Count, Condition: > 1 }
        );
        FirstArena.Update(ArenaAttribute.Count, gate.Level);
        // One fee level short with ample coins, so the first tap on the places must do nothing.
        FirstArena.Update(ArenaAttribute.TeachingIncome, gate.Condition - 1);
        var form = OpenArena(game);
        var places = form.GetItem(ArenaAttribute.Count)!.BtnUpgrade;
        game.Tap(places);
        Assert.Equal(gate.Level, FirstArena.GetLevel(ArenaAttribute.Count));

        game.Tap(form.GetTeachingIncomeItem()!.BtnUpgrade);
        // The raised fee may itself land on a milestone, which would block the next tap until its
        // treasure is taken.
        if (form.IsMilestonePending)
            TakeTreasure(game, form);
        game.Tap(places);
        Assert.Equal(gate.Level + 1, FirstArena.GetLevel(ArenaAttribute.Count));
    }

    [Fact]
    public void AButtonHeldForTheGuideSaysSoAndLetGoItOffersItsUpgradeAgain()
    {
        using var game = ClubWithArena(incomeLevel: 1);
        SetStepId(GuideStep.UpgradeArena);
        var form = OpenArena(game);
        var fee = form.GetTeachingIncomeItem()!;
        var time = form.GetItem(ArenaAttribute.TeachingSpeed)!;
        var places = form.GetItem(ArenaAttribute.Count)!;

        // Holds back the rows other than the fee. The places already lack their fee level, and
        // that reason is shown in place of the guide's.
        form.EnableButtonsExcept(fee, false);
        Assert.Equal(
            ("Upgrade", "Upgrade_AfterTip", "Require"),
            (fee.CaptionTerm, time.CaptionTerm, places.CaptionTerm)
        );
        Assert.True(time.BtnUpgrade.Greyed);
        // Shown again after an upgrade, a held row keeps its reason.
        game.Tap(fee.BtnUpgrade);
        game.Frame();
        Assert.Equal("Upgrade_AfterTip", time.CaptionTerm);

        // Lifts the guide's hold from all rows, while the places keep the condition of their own.
        form.EnableButtonsExcept(null, true);
        Assert.Equal(("Upgrade", "Upgrade", "Require"), (fee.CaptionTerm, time.CaptionTerm, places.CaptionTerm));
    }

    [Fact]
    public void TheArrowsGoRoundTheSlotsInOrderAndUpgradesFollowThem()
    {
        using var game = HeadlessGame.InClub(prepare: () =>
        {
            // The list is out of slot order and slot 1 is empty, so following the list or counting
            // slots one by one would both fail.
            Game.ClubInfo.Arenas =
            [
                ArenaInfo.Create(3, ArenaType.Stone),
                ArenaInfo.Create(0, ArenaType.Wooden),
                ArenaInfo.Create(2, ArenaType.PlumPile),
            ];
            SetCoinCount(1, Plenty);
        });
        var form = OpenArena(game);
        // Starting at slot 0, left goes round to 3, right comes back to 0, and right again skips
        // the empty slot 1 to reach 2.
        foreach (var (arrow, slot) in new[] { (form.BtnLeft, 3), (form.BtnRight, 0), (form.BtnRight, 2) })
        {
            game.Tap(arrow);
            Assert.Equal(slot, form.Index);
        }
        game.Tap(form.GetTeachingIncomeItem()!.BtnUpgrade);
        // These levels are in the list's order, 3, 0, 2: the last is the slot on show, and it
        // alone was raised.
        Assert.Equal([1, 1, 2], Game.ClubInfo.Arenas.Select(arena => arena.GetLevel(ArenaAttribute.TeachingIncome)));
    }

    [Fact]
    public void EachOfTheEightDesksIsHiredAtItsPriceAndGetsItsClerk()
    {
        using var game = HeadlessGame.InClub(prepare: () => SetCoinCount(1, Plenty));
        var area = game.Scene.GetRegisteredArea();
        game.LookAt(area);
        game.Tap(area);
        var form = game.WaitForForm<ReceptionUpgradeForm>();
        // The list is as tall as its two rows, and grows until it scrolls.
        float twoRows = form.List.Size.Y;
        Assert.Equal(form.List.Content.Size.Y, twoRows);
        // The desk the club starts with is simply upgraded, and a hold repeats that.
        game.Hold(form.FirstItem()!.BtnUpgrade, seconds: 1);
        Assert.True(Game.ClubInfo.Receptions[0].GetLevel(ReceiptionAttribute.Speed) > 3);

        for (int desk = 1; desk < MaxRegisteredQueueCount; desk++)
        {
            var row = form.List.GetCell(desk)!;
            Assert.Equal(Param.UnlockReception(desk), row.Cost);
            // A hold on a desk not yet hired stops at the hire: its level must be 1, with no
            // upgrades bought on top.
            game.Hold(row.BtnUpgrade, seconds: 1);
            Assert.Equal(1, Game.ClubInfo.Receptions[desk].GetLevel(ReceiptionAttribute.Speed));
            // Clerks stand on several sides of the reception, so their sum must equal the desks
            // hired so far.
            Assert.Equal(desk + 1, game.Scene.Configs.RegisteredAreas.Sum(side => side.Trainers.Count));
        }
        Assert.Equal(MaxRegisteredQueueCount, form.List.Count);
        // The list has grown by at least half but is shorter than its content, so the rest is
        // reached by scrolling.
        Assert.InRange(form.List.Size.Y, twoRows * 1.5f, form.List.Content.Size.Y - 1);
    }

    [Fact]
    public void AHireScrollsTheDesksToTheEndAtASteadySpeed()
    {
        using var game = HeadlessGame.InClub(prepare: () =>
        {
            // With desk 0 the club then has six, so the row at index 6 is the next to hire.
            for (int desk = 1; desk < 6; desk++)
                Game.ClubInfo.AddReception(ReceptionInfo.Create(desk));
            SetCoinCount(1, Plenty);
        });
        var form = game.Open<ReceptionUpgradeForm>(
            UIFormId.ReceptionUpgradeForm,
            new UpgradeFormData(UpgradeType.Reception)
        );
        // Begins at the end of the list, so that the movement measured is the one the hire causes
        // by making the list longer.
        form.List.Offset = form.List.MaxOffset;
        game.Run(0.2f);
        game.Tap(form.List.GetCell(6)!.BtnUpgrade);

        // 1000 units a second is a third of a hundred each frame, from the first frame to the last.
        var steps = new List<float>();
        // Still frames before the first movement are passed over; the first still frame after it
        // ends the count, with 60 steps as the limit.
        for (float last = form.List.Offset; steps.Count < 60; )
        {
            game.Frame();
            if (form.List.Offset == last && steps.Count > 0)
                break;
            if (form.List.Offset != last)
                steps.Add(form.List.Offset - last);
            last = form.List.Offset;
        }
        Assert.Equal(form.List.MaxOffset, form.List.Offset);
        Assert.True(steps.Count > 3, $"The list moved in {steps.Count} steps.");
        // 1000 divided by 30 is 33.3, inside the range; the last step is left out because it
        // covers what remains.
        Assert.All(steps[..^1], step => Assert.InRange(step, 32, 35));
    }

    [Fact]
    public void RecruitingShowsItsRateWithBothBonuses()
    {
        using var game = HeadlessGame.InClub(prepare: () => SetRecruitSpeedAddition(0.3f));
        Game.AddCoin(Plenty);
        var form = game.Open<RecruitUpgradeForm>(UIFormId.RecruitUpgradeForm, new UpgradeFormData(UpgradeType.Recruit));
        game.Tap(form.Item.BtnUpgrade);
        double rate = DRRecuit.Find(RecruitAttribute.Speed, 2)!.Para;
        // The rate is rounded up after each bonus, and that matters: 4 becomes 5.2, so 6, then
        // 7.2, so 8, where a single rounding of 6.24 would give 7.
        Assert.Equal($"{Math.Ceiling(Math.Ceiling(rate * 1.3) * 1.2)}/min", form.SpeedText.Value);
    }

    [Fact]
    public void ASmallerClubIsNotOfferedTheArenasOfTheLastOne()
    {
        using var game = HeadlessGame.InClub(prepare: () => LivedIn.MoveOnTo(2));
        // The second club comes first, so its longer list is built before the first club's and
        // none of it may remain.
        foreach (int mapId in (int[])[2, 1])
        {
            if (mapId != Game.ClubInfo.Id)
                game.ChangeClub(mapId);
            var form = game.Open<BuildForm>(UIFormId.BuildForm, new BuildFormData(0));
            Assert.Equal(DRMap.Table[mapId].ArenaIds, form.Items.Select(item => item.Build.Id));
            // The second club's arenas are for sale at slot 0, those of the first club are not.
            Assert.All(form.Items, item => Assert.Equal(mapId == 2, item.BuyButton.Active));
            form.Close();
        }
    }

    [Fact]
    public void TheArenasOnOfferOpenAtTheTopUnlessABuildTaskPointsFurtherDown()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        // The form needs a slot without an arena for its purchase.
        int slot = Enumerable.Range(0, DRMap.Table[2].EmptyArea).First(index => Game.ClubInfo.GetArena(index) == null);
        var form = game.Open<BuildForm>(UIFormId.BuildForm, new BuildFormData(slot));
        // One arena is not owned yet, and it lies too far down to be reached when the list opens
        // at the top.
        var wanted = form.Items.Single(item => !item.IsOwned);
        Assert.Equal(0, form.ScrollView.Offset);
        Assert.False(HeadlessGame.CanReach(wanted.BuyButton));
        // Turning the wheel shows that the item is out of view and not blocked for another reason.
        game.Wheel(HeadlessGame.PointOf(form.ScrollView), -3);
        Assert.True(HeadlessGame.CanReach(wanted.BuyButton));
        form.Close();
        game.Run(1);

        var task = DRTask.Table.First(row => row is { Type: DRTask.TaskType.BuildArena, SceneId: 2 });
        // The task must count as unfinished for the form to point at its arena.
        SetIsTaskFinished(task.Id, false);
        form = game.Open<BuildForm>(UIFormId.BuildForm, new BuildFormData(slot, task));
        Assert.Same(wanted.BuyButton, form.GuideHandTarget);
        // This time the form has scrolled there by itself, with no wheel turned.
        Assert.True(HeadlessGame.CanReach(wanted.BuyButton));
    }

    [Fact]
    public void APopUpLeftOpenOverAClubClosesWhenThePlayerGoesToAnother()
    {
        using var game = HeadlessGame.InClub(prepare: () => LivedIn.MoveOnTo(2));
        // Its rows are the second club's desks: bought in the first club, they would hire a desk that it has.
        var form = game.Open<ReceptionUpgradeForm>(
            UIFormId.ReceptionUpgradeForm,
            new UpgradeFormData(UpgradeType.Reception)
        );
        game.Open<MapForm>(UIFormId.MapForm);
        game.ChangeClub(1);

        Assert.False(form.IsOpen);
        Assert.Null(GameEntry.UI.GetUIForm<MapForm>());
        // Pop-ups go with the old club, but the main form must be open and be the controller's
        // current one.
        Assert.Same(Game.GameForm, GameEntry.UI.GetUIForm<GameForm>());
    }

    /// <summary>
    /// Sets the fee level directly, so milestones below it give neither treasure nor decoration.
    /// Coins start at Plenty; tests about a lack of them set their own sum afterwards.
    /// </summary>
    private static HeadlessGame ClubWithArena(int incomeLevel) =>
        HeadlessGame.InClub(prepare: () =>
        {
            Game.AddArena(ArenaInfo.Create(0, ArenaType.Wooden));
            FirstArena.Update(ArenaAttribute.TeachingIncome, incomeLevel);
            SetCoinCount(1, Plenty);
        });

    /// <summary>
    /// Opens the form for slot 0 by ID, without the tap in the scene that a player would make.
    /// </summary>
    private static ExerciseUpgradeForm OpenArena(HeadlessGame game) =>
        game.Open<ExerciseUpgradeForm>(UIFormId.ExerciseUpgradeForm, new UpgradeFormData(0, UpgradeType.Arena));

    /// <summary>
    /// Needs a milestone to be waiting, since otherwise the treasure button does not become ready.
    /// Afterwards the form takes upgrades again.
    /// </summary>
    private static void TakeTreasure(HeadlessGame game, ExerciseUpgradeForm form)
    {
        game.RunUntil(() => form.BtnTreasure.Interactable);
        // Tapped twice on purpose: the treasure must open once however often it is touched.
        game.DoubleTap(form.BtnTreasure);
        game.RunUntil(() => form.BtnConfirm.ActiveInHierarchy);
        // Lets the confirm button stand for a frame before it is tapped.
        game.Frame();
        game.Tap(form.BtnConfirm);
        game.Run(0.1f);
    }
}
