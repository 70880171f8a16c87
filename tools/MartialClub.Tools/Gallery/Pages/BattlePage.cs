/*
 * Plays through the battle forms in one session: the chapter list, a won battle with its rounds, a
 * lost one and the pop-up for a new title. The battle is chosen in the settings before the club is
 * entered, and the strength of the hired tutors decides how it ends. Fixed waits let animations
 * settle, while RunUntil catches moments whose time varies. The first battle must be left for the
 * club before the second is prepared.
 */
namespace MartialClub.Tools;

/// <summary>The chapter form and its pop-ups, a battle from the preparation to the win, a loss and a new title.</summary>
public sealed class BattlePage : IGalleryPage
{
    // Three rounds; the second enemy wears a mask.
    private const int MaskedBattle = 9;
    /// <summary>
    /// Used only to find the chapter whose title the last pop-up shows.
    /// </summary>
    private const int LastOfFirstChapter = 5;

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.EnterClub(
            SaveStage.Middle,
            () =>
            {
                LivedIn.HireTutors(count: 5, level: 12);
                SettingExtension.SetCurBattle(MaskedBattle);
            }
        );
        var chapters = game.Open<BattleForm>(UIFormId.BattleForm);
        Shoot("chapter");
        game.Tap(chapters.RightButton);
        Shoot("chapter-locked");
        game.Tap(chapters.LeftButton);
        // One tap undoes the step to the right and this one goes to the chapter before the current
        // one.
        game.Tap(chapters.LeftButton);
        Shoot("chapter-passed");
        Leave(game.Open<GradeCollectForm>(UIFormId.GradeCollectForm), "titles");
        chapters.Close();

        var form = game.EnterBattle();
        Shoot("prepare");
        Leave(game.Open<BattleInfoForm>(UIFormId.BattleInfoForm), "rules");
        game.Tap(form.ConfigButton);
        game.Run(0.2f);
        // The callback takes its pictures from within the round.
        game.FightRound(() =>
        {
            // Also ends when the fight has begun, so the wait does not hang on a tip that is
            // missed.
            game.RunUntil(() => form.ShadeObject.Alpha > 0.9f || Fighting(), seconds: 10);
            gallery.Shoot("battle-tip");
            game.RunUntil(Fighting, seconds: 10);
            game.Run(0.6f);
            gallery.Shoot("battle-fight");
        });
        game.Run(0.6f);
        Shoot("masked");
        ShootBadges("battle-badges");
        // With the spark of a side of one style, and the blinking of a side of one value.
        foreach (var piece in GameEntry.Entity.GetEntities<BattleTutor>())
        {
            piece.ShowSpark();
            piece.ShowSameValueEffect();
        }
        game.Run(0.6f);
        ShootBadges("battle-badges-lit");
        foreach (var piece in GameEntry.Entity.GetEntities<BattleTutor>())
        {
            // Both effects are put out again before the remaining rounds are played.
            piece.HideSpark();
            piece.HideSameValueEffect();
        }
        // Plays on until the form marks the last round; a battle already there skips the loop.
        while (!form.LastRoundFlag)
        {
            game.Tap(form.ConfigButton);
            game.Run(0.1f);
            game.FightRound();
        }
        // The board alone is not enough: the text must also have grown to almost full size.
        game.RunUntil(() => form.WinBoard.Active && form.FinalText.Scale.X > 0.99f, seconds: 10);
        gallery.Shoot("battle-victory");
        game.FightBattleByAuto();
        gallery.Shoot("battle-win");
        game.Tap(form.RewardButton);
        game.RunToClub();

        // Weak tutors lose.
        LivedIn.HireTutors(count: 5, level: 1);
        SettingExtension.SetTmpBattleTimes(0, Param.Battle_Times);
        // The variable is set to the new form, as the buttons below belong to this battle.
        form = game.EnterBattle();
        game.FightBattleByAuto();
        gallery.Shoot("battle-lost");
        game.Tap(form.BtnFailedBack);
        game.RunToClub();

        game.Open<NewGradeForm>(UIFormId.NewGradeForm, DRBattleChap.Table[DRBattle.Table[LastOfFirstChapter].Chap]);
        game.Run(1.5f);
        gallery.Shoot("battle-newtitle");

        // True once some piece stands in its battle place with its badge hidden. A piece without a
        // badge does not count, as null fails the pattern.
        static bool Fighting() =>
            GameEntry
                .Entity.GetEntities<BattleTutor>()
                .Any(piece => piece.PosFlag == TutorPosFlag.InBattlePos && piece.BattleAttribute is { Active: false });

        // The pieces' badges up close, where the digits must read on the plate.
        void ShootBadges(string name)
        {
            var badges = GameEntry
                .Entity.GetEntities<BattleTutor>()
                .Select(piece => piece.BattleAttribute)
                .OfType<BattleAttribute>()
                .Where(badge => badge.ActiveInHierarchy)
                .Select(badge => badge.WorldPosition)
                .ToList();
            // Aggregate throws on an empty list, so at least one badge must be visible. Badges at
            // (0, 0) and (4, 2) give a frame from (-1, -0.6) to (5, 2.6).
            var min = badges.Aggregate(Vector2.Min) - new Vector2(1, 0.6f);
            var max = badges.Aggregate(Vector2.Max) + new Vector2(1, 0.6f);
            gallery.Shoot(name, Stage.World, new Rect(min, max), zoom: 1.5f);
        }

        void Shoot(string name)
        {
            game.Run(1);
            gallery.Shoot($"battle-{name}");
        }

        void Leave(VellumForm form, string name)
        {
            Shoot(name);
            form.Close();
        }
    }
}
