/*
 * Plays battles round by round in a headless club and checks the board, the score, the pay and the
 * chapters they open. Club hires strong tutors, sets the battle and runs the test's own
 * preparation; once EnterBattle has run, Field and Form can be read. In a round, tutors go into
 * the slots by a tap or by the Auto button, and FightRound then leads to a new entry in
 * Form.RoundResults: 2 for a win, 1 for a draw, 0 for a loss. Table edits come before the battle
 * is entered.
 */
using System.Globalization;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class BattleModeTests
{
    // Three rounds of 1, 1 and 2 a side; the enemy of the second round is masked.
    private const int MaskedBattle = 9;
    /// <summary>
    /// High enough to win the battles fought here to a victory; level 1 loses the masked one.
    /// </summary>
    private const int StrongLevel = 12;
    /// <summary>
    /// Battle 6 already belongs to chapter 2.
    /// </summary>
    private const int LastOfFirstChapter = 5;

    private static GameController Controller => GameController.Instance;
    private static BattleField Field => Controller.BattleField!;
    private static BattleContainerForm Form => Controller.BattleContainerForm!;

    [Fact]
    public void AMaskedThreeRoundBattleIsSetByHandAndByAutoWonDoubledAndPaid()
    {
        using var game = Club(MaskedBattle);
        int book = DRBattle.Table[MaskedBattle].BookId;
        // Locked first, so that the win has a new book to announce at the end.
        SetIsBookUnlocked(book, false);
        var jade = GetJadeCoin();
        game.EnterBattle();

        // The first round by hand: the tutor goes into the middle slot, and back out again on a second tap.
        var tutor = Field.GetFirstTutor();
        game.Tap(tutor.CachedCollider);
        game.Run(0.1f);
        Assert.Equal((TutorPosFlag.InReadyPos, 1), (tutor.PosFlag, tutor.ShadeIndex));
        Assert.True(Form.StartButton.Active);
        game.Tap(tutor.CachedCollider);
        game.Run(0.1f);
        Assert.Equal(TutorPosFlag.InOrgPos, tutor.PosFlag);
        // The two buttons take turns: Start shows once the slot is filled, Config while it is
        // empty.
        Assert.True(Form.ConfigButton.Active && !Form.StartButton.Active);
        game.Tap(tutor.CachedCollider);
        game.Run(0.1f);
        game.FightRound();
        Assert.True(Form.Rounds[0].ResultIcon.Active);

        // The second: the mask comes off through the advert, and Auto fills the slot.
        Assert.True(Form.AdButton.Active);
        Assert.True(Field.EnemyPrepareList.Single().InMask);
        game.Tap(Form.AdButton);
        game.Run(0.1f);
        Assert.False(Field.EnemyPrepareList.Single().InMask);
        game.Tap(Form.ConfigButton);
        game.Run(0.1f);
        game.FightRound();

        game.Tap(Form.ConfigButton);
        game.Run(0.1f);
        // This round has two slots, and one press of Auto fills both.
        Assert.Equal(2, Field.PrepareList.Count);
        game.FightRound();

        game.RunUntil(() => Form.ResultAnimationCompleted && Form.MulRewardAdButton.Active, seconds: 20);
        game.Run(0.5f);
        Assert.Equal(["2", "2", "2"], Form.RoundResults);
        // The next battle and the used try are booked with the result, before a claim is tapped.
        Assert.Equal(MaskedBattle + 1, GetCurBattle());
        Assert.Equal(1, GetTmpBattleTimes());

        game.Tap(Form.MulRewardAdButton);
        game.RunToClub();
        Assert.Equal(jade + 2 * DRBattle.Table[MaskedBattle].Reward, GetJadeCoin(), 3);
        // The double claim doubles the book as well as the jade.
        Assert.Equal(2, GetBookCount(book));
        Assert.True(game.WaitForForm<NewBookForm>() != null);
    }

    // A bonus that leaves half a jade: the plain claim and the doubled one each pay what their card shows, the doubled
    // one rounded once, after the doubling.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EachClaimPaysTheJadeItsCardShows(int multiple)
    {
        const int Battle = 1;
        using var game = Club(Battle, () => Loot.Max(Constant.Configs.CuratorAttribute.BattleRewardRateUp));
        float bonus = 1 + Controller.CuratorInfo.CurrentBattleRewardRateUpEffectValue;
        // Looks for a reward whose double depends on when it is rounded: 2.5 rounded first gives 2
        // x 2 = 4, doubled first it gives 5. If none up to 50 does, First throws.
        int reward = Enumerable.Range(1, 50).First(reward => Loot.RoundsApart(reward * bonus, 2));
        TableEdit.Edit("Battle", Battle, ("Reward", $"{reward}"));
        var form = game.EnterBattle();
        game.FightBattleByAuto();
        Assert.True(form.Result);

        var (button, shown, books) =
            multiple == 1
                ? (form.RewardButton, form.JadeText.Value, form.BookText.Value)
                : (form.MulRewardAdButton, form.DoubleJadeText.Value, form.DoubleBookText.Value);
        int book = DRBattle.Table[Battle].BookId;
        var (jade, count) = (GetJadeCoin(), GetBookCount(book));
        game.Tap(button);
        game.RunToClub();
        Assert.Equal(shown, $"{GetJadeCoin() - jade}");
        Assert.Equal(books, $"{GetBookCount(book) - count}");
        Assert.Equal(Math.Round(reward * bonus * multiple, MidpointRounding.ToEven), GetJadeCoin() - jade);
    }

    // A value that has blinked reads as before on its plate, on either side.
    [Fact]
    public void ABadgesValueComesBackToItsOwnColourAfterBlinking()
    {
        using var game = Club(MaskedBattle);
        game.EnterBattle();
        foreach (var badge in GameEntry.Entity.GetEntities<BattleTutor>().Select(piece => piece.BattleAttribute!))
        {
            var plain = badge.ValueText.Color;
            badge.ShowSameValueEffect();
            game.Run(0.6f);
            Assert.NotEqual(plain, badge.ValueText.Color);
            badge.HideSameValueEffect();
            // Read with no frame in between: hiding the effect must itself restore the colour,
            // wherever the blink stood.
            Assert.Equal(plain, badge.ValueText.Color);
        }
    }

    [Fact]
    public void APieceDrawsByTheNearestStepOfItsSlotAndKeepsThatOrderBackInItsLine()
    {
        using var game = Club(MaskedBattle);
        game.EnterBattle();
        var tutor = Field.GetFirstTutor();
        var board = tutor.Node.Parent!;
        game.Tap(tutor.CachedCollider);
        game.Run(0.1f);
        game.Tap(tutor.CachedCollider);
        game.Run(0.1f);
        Assert.Equal(TutorPosFlag.InOrgPos, tutor.PosFlag);
        // Back in line, the order must come from the height of his own place on the carpet and not
        // from the slot he just left.
        Assert.Equal(DrawOrder.Nearest(board.Get("Our_Carpet/Role_Place2").WorldPosition.Y), tutor.Node.SortingOrder);

        // GotoReadyPos takes a place local to the board, hence the conversion from world height
        // -1.26. The order is checked straight after the call, so it must not wait for the piece
        // to arrive.
        tutor.GotoReadyPos(board.ToLocal(new Vector2(0, -1.26f)), 1);
        Assert.Equal(13, tutor.Node.SortingOrder);
    }

    [Fact]
    public void TheLastBattleOfAChapterBringsItsTitleAndTheGradeBoard()
    {
        using var game = Club(LastOfFirstChapter);
        float speed = GetRecruitSpeedAddition();
        var chapter = DRBattleChap.Table[1];
        Assert.Null(Utilities.GetLastRetrievedChap());

        var form = game.EnterBattle();
        game.FightBattleByAuto();
        Assert.True(form.Result);
        // The chapter's speed bonus comes with the result, ahead of the claim.
        Assert.Equal(speed + chapter.RewardValue, GetRecruitSpeedAddition(), 4);
        Assert.Equal(LastOfFirstChapter + 1, GetCurBattle());
        game.Tap(form.RewardButton);
        game.RunToClub();

        var grade = game.WaitForForm<NewGradeForm>();
        Assert.Equal(chapter, grade.BattleChapData);
        // The board stays hidden until the title has been confirmed.
        Assert.False(game.Scene.Configs.GradeBoard.Active);
        game.Run(2);
        game.Tap(grade.ConfirmButton);
        game.WaitForClose<NewGradeForm>();
        game.Run(0.2f);
        Assert.True(game.Scene.Configs.GradeBoard.Active);
        Assert.Equal($"Grade_1{Utilities.LanguageSuffix}", game.Scene.Configs.GradeBoard.Sprite?.Name);
        Assert.Equal(chapter, Utilities.GetLastRetrievedChap());

        var titles = game.Open<GradeCollectForm>(UIFormId.GradeCollectForm);
        // A title already won is drawn in plain white, the next one in another colour.
        Assert.Equal(Color.White, titles.Grades[0].Color);
        Assert.NotEqual(Color.White, titles.Grades[1].Color);
    }

    [Fact]
    public void ALossUsesUpTheLastTryAndTheCoolDownOutlastsARestart()
    {
        int free = Param.Battle_Times;
        using var game = Club(
            MaskedBattle,
            () =>
            {
                // Runs after Club's own hiring, so level 1 replaces the strong tutors; the line
                // below leaves a single try.
                LivedIn.HireTutors(count: 4, level: 1);
                SetTmpBattleTimes(free - 1, free);
            }
        );
        var form = game.EnterBattle();
        game.FightBattleByAuto();
        Assert.False(form.Result);
        Assert.True(HeadlessGame.CanReach(form.BtnFailedBack));
        // A loss uses up the try but leaves the same battle to be fought again.
        Assert.Equal((free, MaskedBattle), (GetTmpBattleTimes(), GetCurBattle()));
        game.Tap(form.BtnFailedBack);
        game.RunToClub();

        // Minutes to seconds; a multiple of 60, so the two halves used below add up exactly.
        int coolDown = Param.Battle_Recover * 60;
        game.ReturnToClub(away: TimeSpan.FromSeconds(coolDown / 2));
        var chapters = OpenChapters(game);
        Assert.False(chapters.StartButton.Active);
        Assert.True(HeadlessGame.CanReach(chapters.ReduceCdAdButton));
        // Opening the forms takes game time, so up to 30 s may already be gone from the half.
        Assert.InRange(ClockSeconds(chapters.CdText.Value), coolDown / 2 - 30, coolDown / 2);
        chapters.Close();

        // The second half of the wait and 5 s to spare.
        game.ReturnToClub(away: TimeSpan.FromSeconds(coolDown / 2 + 5));
        chapters = OpenChapters(game);
        game.Run(1.5f);
        // The tries come back with the next battle, which counts as the first of the new ones.
        Assert.True(HeadlessGame.CanReach(chapters.StartButton));
        Assert.False(chapters.ReduceCdAdButton.Active);
        Assert.Equal($"0/{free}", chapters.StartText.Value);
    }

    [Fact]
    public void PagingFromAPassedChapterToALockedOneTakesThePassMarkAway()
    {
        using var game = Club(LastOfFirstChapter + 1);
        var chapters = game.Open<BattleForm>(UIFormId.BattleForm);
        Assert.Equal(2, chapters.CurBattleChap.Id);
        game.Tap(chapters.LeftButton);
        Assert.True(chapters.PassIcon.Active && chapters.PassText.Active);
        game.Tap(chapters.LeftButton);
        // Paging left from the first chapter wraps round to the last.
        Assert.Equal(DRBattleChap.Table.Last().Id, chapters.CurBattleChap.Id);
        Assert.False(chapters.PassIcon.Active || chapters.PassText.Active);
        Assert.True(chapters.TextLock.Active);
    }

    [Fact]
    public void ARoundStartedWhileTheLastResultIsStillOnTheBoardIsFoughtOnce()
    {
        using var game = Club(MaskedBattle);
        game.EnterBattle();
        // From the second round on, the taps come while the mask is still closing. A round fought
        // twice because of that would show as a surplus entry in the list at the end.
        for (int round = 1; round <= DRBattle.Table[MaskedBattle].Round; round++)
        {
            // The board of the last round's result is on its way out.
            if (round > 1)
                game.RunUntil(
                    () => Form.PanelProgress.GetTween("CloseMask").IsPlaying,
                    what: $"round {round} {string.Join(",", Form.RoundResults)}"
                );
            game.Tap(Form.ConfigButton);
            game.Frame();
            game.Tap(Form.StartButton);
            game.RunUntil(() => Form.RoundResults.Count >= round, seconds: 20);
        }

        game.RunUntil(() => Form.ResultAnimationCompleted, seconds: 20);
        Assert.Equal(["2", "2", "2"], Form.RoundResults);
    }

    /// <summary>
    /// What is neither won nor drawn is lost, so 2, 1, 0 holds one loss and fails, while 2, 1, 1
    /// holds none and passes. Being unbeaten is not enough by itself: one win and two draws in
    /// three rounds do not win the battle.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 0, 1, false)]
    [InlineData(2, 2, 0, true)]
    [InlineData(2, 1, 1, true)]
    [InlineData(2, 0, 2, false)]
    [InlineData(2, 1, 0, false)]
    [InlineData(3, 2, 0, true)]
    [InlineData(3, 1, 2, false)]
    [InlineData(3, 3, 0, true)]
    public void EveryRoundCountsTowardsTheOutcome(int rounds, int wins, int draws, bool won) =>
        Assert.Equal(won, BattleContainerForm.IsWon(rounds, wins, draws));

    /// <summary>
    /// For use after ReturnToClub: the offline form and then the three-day reward come up over the
    /// club and are closed in that order before the battle button can be reached.
    /// </summary>
    private static BattleForm OpenChapters(HeadlessGame game)
    {
        game.Tap(game.WaitForForm<OfflineForm>().CloseButton!);
        game.Dismiss(game.WaitForForm<ThreeDayRewardForm>());
        game.RunUntil(() => HeadlessGame.CanReach(Controller.GameForm!.BtnBattle));
        game.Tap(Controller.GameForm!.BtnBattle);
        var form = game.WaitForForm<BattleForm>();
        game.Run(0.5f);
        return form;
    }

    /// <summary>
    /// In the strings a tutor is id:level, both single digits, and an enemy is style,value. So 1:3
    /// is tutor 1 at level 3, and 3,1 is an enemy of style 3 worth 1.
    /// </summary>
    [Theory]
    // Three of one style in a row, each restraining its enemy by 3, against three alike in style and value:
    // 18 + 3 x 3 + 3 x 2 + 3 x 2 against 3 + 3 x 2 + 3 x 1.
    [InlineData("1:3,3:3,9:3", "3", "3,1;3,1;3,1", 39, 12, "2")]
    // Two of a style and a value a side: 10 + 2 x 2 + 2 x 1 each, a draw that counts down to nothing.
    [InlineData("1:3,3:2", "2", "1,5;1,5", 16, 16, "1")]
    // Both sides of one style gain 2 x 2 each; two pieces are no straight.
    [InlineData("1:3,3:3", "2", "1,5;1,7", 15, 16, "0")]
    // One a side: no bonus, though both would have one.
    [InlineData("1:3", "1", "1,4", 5, 4, "2")]
    public void ARoundAddsTheRestraintAndTheBonusesOfEachSide(
        string tutors,
        string slots,
        string enemies,
        int own,
        int enemy,
        string result
    )
    {
        const int Battle = 4;
        using var game = Club(
            Battle,
            () =>
            {
                // Puts the tutors back to level 0, those hired by Club included, so that Auto has
                // just the ones named in the case to field.
                foreach (var tutor in DRTutor.Table.GetDataRows(row => row.Lv == 0))
                    SetTutorLevel(tutor.TutorID, 0);
                foreach (string tutor in tutors.Split(','))
                    SetTutorLevel(int.Parse(tutor[..1], CultureInfo.InvariantCulture), tutor[2] - '0');
            }
        );
        // One 0 for each enemy, such as 0,0,0 for three, so that the two columns stay equally
        // long.
        string masks = string.Join(',', enemies.Split(';').Select(_ => "0"));
        TableEdit.Edit("Battle", Battle, ("Num", slots), ("Enemy", enemies), ("Unknown", masks));
        game.EnterBattle();
        game.Tap(Form.ConfigButton);
        game.Run(0.1f);
        game.FightRound();

        // After the round both signs have counted down by the smaller total: 39 against 12 ends at
        // 27 and 0, while the field keeps the full sums.
        int least = Math.Min(own, enemy);
        Assert.Equal((own, enemy), (Field.FinalTotalValue, Field.FinalEnemyTotalValue));
        Assert.Equal(
            ($"{own - least}", $"{enemy - least}"),
            (
                Field.Node.Get<Text>("Our_Point/BG/Text_Point").Value,
                Field.Node.Get<Text>("Enemy_Point/BG/Text_Point").Value
            )
        );
        Assert.Equal([result], Form.RoundResults);
    }

    /// <summary>
    /// Each part is added to 60 times what came before: 04:30 gives 4 x 60 + 30 = 270, and a part
    /// for hours would work the same way.
    /// </summary>
    private static int ClockSeconds(string text) =>
        text.Split(':').Aggregate(0, (total, part) => total * 60 + int.Parse(part, CultureInfo.InvariantCulture));

    /// <summary>
    /// prepare comes last, so it can override the tutors and the battle set here.
    /// </summary>
    private static HeadlessGame Club(int battle, Action? prepare = null) =>
        HeadlessGame.InClub(
            SaveStage.Middle,
            () =>
            {
                LivedIn.HireTutors(count: 4, level: StrongLevel);
                SetCurBattle(battle);
                prepare?.Invoke();
            }
        );
}
