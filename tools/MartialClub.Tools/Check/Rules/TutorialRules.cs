/*
 * Checks that the values in Param and the tables let a new player get through the tutorial. Each
 * public method covers one stage (purchases, adventure, battle, exercise, challenge), reads the
 * rows that stage uses and reports whatever would make it impossible. The methods share no state
 * and can run in any order, but they share the constants, which name the rows and amounts the
 * tutorial relies on.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Tools;

/// <summary>The tutorial blocks everything but the step that it asks for, so each step must be possible.</summary>
public static class TutorialRules
{
    /// <summary>
    /// Serves both as the least that the first two switch limits may be and as the exact condition
    /// of the first chapter, so the party asked for can be sent.
    /// </summary>
    private const int FirstParty = 5;
    private const int FirstTutor = 1;
    private const int FirstBook = 1;
    private const int SecondBattle = 2;
    private const int ArenasBeforeRobbers = 3;

    /// <summary>
    /// Adds up what the tutorial makes the player buy and compares it with the coins at the start,
    /// those of the player and those of the default map together.
    /// </summary>
    public static void FirstPurchases(Report report)
    {
        DRBuild arena = DRBuild.Table[(int)ArenaType.Wooden];
        // The arena costs its price once, then BaseCost times a growing power for each level up to
        // TutorialIncomeLevel. At level 3 that is two steps, BaseCost * 1 and BaseCost *
        // Cost_Multiple; at level 1 there is none. Reception levels below 3 and recruit levels
        // below 2 are added whole.
        double price =
            arena.Cost
            + Enumerable
                .Range(0, ClubRules.TutorialIncomeLevel - 1)
                .Sum(step => arena.BaseCost * Math.Pow(Param.Cost_Multiple, step))
            + DRReception.Table.Where(row => row is { Index: 1, Level: < 3 }).Sum(row => row.Cost)
            + DRRecuit.Table.Where(row => row.Level < 2).Sum(row => row.Cost);
        double coins = Param.Defalut_Resource.Coin + DRMap.Table[DefaultMapId].DefaultCoin;
        report.RequireParam(
            coins >= price,
            nameof(Param.Defalut_Resource),
            $"must pay for the tutorial's first steps: {price:0.#} coins."
        );
        report.RequireParam(
            Param.Robber_Unlock.FirstClub >= ArenasBeforeRobbers,
            nameof(Param.Robber_Unlock),
            $"must start at {ArenasBeforeRobbers} or more."
        );
    }

    public static void FirstAdventure(Report report)
    {
        // The list pattern also fails on fewer than two items, so a short list is reported and
        // does not throw.
        report.RequireParam(
            Param.SwithLimit_Begin is [>= FirstParty, >= FirstParty, ..],
            nameof(Param.SwithLimit_Begin),
            $"must start with two items of {FirstParty} or more."
        );
        DRChapter first = DRChapter.Table.First(row => row.AdventureMapId == DefaultAdventureMapId);
        // The 1 at the head of WinRates is what makes the win sure; the condition must equal the
        // party exactly, not merely allow it.
        report.Require(
            first is { ConditionValue: FirstParty, WinRates: [1, ..] } && Reach.KindOf(first) == AdventureType.Force,
            first,
            $"The first chapter must be a sure win for {FirstParty} Force trainees."
        );
    }

    public static void FirstBattle(Report report)
    {
        DRBattle battle = DRBattle.Table[1];
        report.Require(
            battle is { Num: [1], Unknown: [0] },
            battle,
            "The first battle must be one round with one unmasked enemy."
        );
        report.Require(battle.BookId == FirstBook, battle, $"The first battle must award book {FirstBook}.");
        report.Require(
            DRBattle.Table[SecondBattle].Chap == battle.Chap,
            battle,
            "The first battle must not end its chapter."
        );

        (AttributeType style, int strength) = battle.Enemy[0];
        // Both tutors are tried, since either may be the one who fights.
        foreach (DRTutor tutor in DRTutor.Table.Where(row => row is { TutorID: FirstTutor or Reach.GiftTutor, Lv: 1 }))
        {
            // A pairing without a row in DRLogic gives no bonus. The sum must exceed the enemy's
            // strength: against 10, a tutor of 8 with a bonus of 2 fails, and with 3 passes.
            int upperHand =
                DRLogic.Table.GetDataRow(row => row.RoleType == tutor.Type && row.BlockType == style)?.Para ?? 0;
            report.Require(
                tutor.Attribute + upperHand > strength,
                battle,
                $"Tutor {tutor.TutorID} at level 1 must win the first battle."
            );
        }
    }

    /// <summary>
    /// Follows the exercise from the book through the tutor's role and place to the level-up, as a
    /// gap in any of them would leave the player stuck.
    /// </summary>
    public static void FirstExercise(Report report)
    {
        DRBook book = DRBook.Table[FirstBook];
        report.Require(
            book is { Type: Book_Type.ExtraExp, Unlock: (1, 1), CopyType: 1 },
            book,
            "The first book must give experience, unlock at 1,1 and be copyable."
        );
        report.RequireRow<DRRole>(
            role => Reach.IsTutor(role) && role is { Building: (ArenaType)FirstTutor, Scene: Reach.FirstTutorClub },
            "tutor 1 in club 2"
        );
        report.RequireParam(
            Param.Role_PlaceUnlock[0] <= 1,
            nameof(Param.Role_PlaceUnlock),
            "must open the first place with one tutor."
        );

        // The level-up may ask for no more battles than SecondBattle and no more experience than
        // one exercise gives: with Exp_Add 20 and a book worth 10, Exp may be 30 at most.
        DRTutor tutor = DRTutor.Table.First(row => row is { TutorID: FirstTutor, Lv: 1 });
        report.Require(
            tutor.HasNextLevel() && tutor.BattleId <= SecondBattle && tutor.Exp <= Param.Exp_Add + book.EffectValue,
            tutor,
            "One battle and one exercise with the first book must be enough to level up."
        );
    }

    /// <summary>
    /// Looks at the last option in both checks: the number it asks for here, and its power in
    /// WinsScriptedChallenge.
    /// </summary>
    public static void FirstChallenge(Report report)
    {
        report.RequireParam(
            Param.Challenge_Num[^1] <= 1,
            nameof(Param.Challenge_Num),
            "must not ask for more trainees than the club holds."
        );
        report.RequireParam(
            WinsScriptedChallenge(),
            nameof(Param.Challenge_Power),
            "must let the last option reach the first pin, and win after hitting it once."
        );
    }

    /// <summary>The player is led to stop the first pin in the middle, and may then miss the second in the worst way.</summary>
    private static bool WinsScriptedChallenge()
    {
        // Both sides lose the ordinary damage once before the first pin. Say damage is 1, our
        // power 10 and theirs 12: this leaves 9 and 11.
        int ours = Param.Challenge_Power[^1] - Param.Challenge_Damage;
        int theirs = Param.Challenge_Power[1] - Param.Challenge_Damage;
        // If either side is already down, the fight never reaches the pin that the tutorial points
        // at, so even an early win counts as a failure.
        if (ours <= 0 || theirs <= 0)
            return false;

        // With extra damage of 3 at index 2 and 0 at index 0, the 11 and 9 from above become 7 for
        // them and 8 for us, which wins. A tie counts as ours.
        theirs -= Param.Challenge_ExtraDamage[2] + Param.Challenge_Damage;
        ours -= Param.Challenge_Damage + Param.Challenge_ExtraDamage[0];
        return theirs <= 0 || ours >= theirs;
    }
}
