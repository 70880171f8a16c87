/*
 * Drives a robber raid and a kick challenge through real taps and photographs their stages, then
 * shows a robber on each spot of the club. The three parts run in one early-stage game and reach
 * its state through the shared game controller. The spots come last, because they replace the
 * club's robber record and enter the club again. Within a part, settings are written before the
 * form or scene that is to show them.
 */
using static MartialClub.Game.Constant.Configs;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tools;

/// <summary>Robbers in the club and the forms of a raid, then the kick challenge at its stages and its results.</summary>
public sealed class SmallGamesPage : IGalleryPage
{
    private static GameController Game => GameController.Instance;

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.EnterClub(SaveStage.Early);
        ShootRaid(game, gallery);
        ShootChallenge(game, gallery);
        ShootSpots(game, gallery);
    }

    /// <summary>A robber on every spot, to see that none hides behind a building or lies on a path.</summary>
    private static void ShootSpots(HeadlessGame game, Gallery gallery)
    {
        int club = Game.ClubInfo.Id;
        int spots = Game.GameScene!.Configs.RobberPositions.Length;
        // The total must match the list, one robber for each position. The second argument cycles
        // from 1 to 5: index 0 gives 1, index 4 gives 5 and index 5 gives 1 again.
        SetRobberInfo(
            club,
            new RobberInfo
            {
                Total = spots,
                Robbers = [.. Enumerable.Range(0, spots).Select(i => RobberDetail.Create(i, 1 + i % 5, 30))],
            }
        );
        // Entering the club again puts the new record on the scene; the robbers standing there
        // before came from the raid.
        game.ReturnToClub();
        game.Run(1);
        gallery.Shoot("smallgames-spots", Stage.World, game.Scene.Configs.Boundary, zoom: 0.4f);
    }

    private static void ShootRaid(HeadlessGame game, Gallery gallery)
    {
        Game.FireSmallGame(SmallGameRobber);
        game.Run(1.5f);
        var robbers = Game.GameScene!.Robbers;
        // The robber with the most health in his table row is picked to be shown wounded by three
        // taps.
        var leader = robbers.MaxBy(robber => robber.DRRobber.Hp)!;
        game.LookAt(leader.Node);
        gallery.Shoot("smallgames-raid");

        for (int tap = 0; tap < 3; tap++)
            game.Tap(leader.Node.Get<Collider>("Collider"));
        game.Run(0.2f);
        gallery.Shoot("smallgames-wounded");

        // Chosen by the health left now, not by the table, so the fewest blows are needed. The
        // camera moves to him first, so that the taps can reach his collider.
        var bandit = robbers.MinBy(robber => robber.Detail.Health)!;
        game.LookAt(bandit.Node);
        while (!bandit.Detail.IsDead())
            game.Tap(bandit.Node.Get<Collider>("Collider"));
        game.Run(0.3f);
        gallery.Shoot("smallgames-dying");

        game.Run(2);
        var form = game.Open<RobberForm>(UIFormId.RobberForm);
        game.Run(0.5f);
        gallery.Shoot("smallgames-raid-form");
        SetRobberTipTimer(Game.ClubInfo.Id, Param.Robber_Tips * 60);
        game.Run(0.3f);
        gallery.Shoot("smallgames-raid-form-find");
        // The form closes itself after enough taps on its advert button. The pause in each round
        // gives it time to respond before the next check.
        while (GameEntry.UI.HasUIForm(UIFormId.RobberForm))
        {
            game.Tap(form.BtnAd);
            game.Run(0.3f);
        }
        game.Run(1);
        gallery.Shoot("smallgames-heart");
        game.Dismiss(game.WaitForForm<RobberHeartForm>());
        game.Run(3);

        SetBookCount(1, GetBookCount(1));
        GameEntry.UI.OpenUIForm(UIFormId.RobberKillForm, DRRobberLayout.Table[1]);
        game.Run(1);
        gallery.Shoot("smallgames-kill");
        game.Dismiss(game.WaitForForm<RobberKillForm>());
        game.Run(3);
    }

    private static void ShootChallenge(HeadlessGame game, Gallery gallery)
    {
        int club = Game.ClubInfo.Id;
        // The whole state of the challenge is laid down before the kick appears: six enemies left,
        // our capacity at zero, and the trainees of type None filled up to what the club can hold.
        SetPrevChallengeType(club, (int)AdventureType.None);
        SetCurChallengeOurCapacity(club, 0);
        SetChallengeRestEnemy(club, 6);
        SetInnerTraineeCount(club, AdventureType.None, GetInnerCapacity(club, AdventureType.None));
        Game.ShowKickForGuide();
        game.Run(1.5f);
        gallery.Shoot("smallgames-kick-hud");

        game.Tap(Game.GameForm!.BtnKick);
        var form = game.WaitForForm<ChallengeForm>();
        gallery.Shoot("smallgames-kick-dispatch");
        game.Tap(form.LastChallengeItem.SelfButton);
        game.Run(0.2f);
        gallery.Shoot("smallgames-kick-chosen");
        game.Tap(form.BtnStart);
        game.Run(1);
        gallery.Shoot("smallgames-kick-opening");
        // The pin comes and goes by the form's own timing, so the pictures wait for its state, not
        // for a fixed time: one 0.4 seconds after it appears, one 0.2 seconds after it goes.
        game.RunUntil(() => form.IsPinActive, 20);
        game.Run(0.4f);
        gallery.Shoot("smallgames-kick-pin");
        game.RunUntil(() => !form.IsPinActive, 20);
        game.Run(0.2f);
        gallery.Shoot("smallgames-kick-kick");
        game.RunUntil(() => !GameEntry.UI.HasUIForm(UIFormId.ChallengeForm), 30);
        game.Run(1);
        gallery.Shoot("smallgames-kick-result");
        // The fight may end either way, so both result forms are looked up and whichever is open
        // is closed.
        foreach (var id in (UIFormId[])[UIFormId.ChallengeWinForm, UIFormId.ChallengeLoseForm])
            GameEntry.UI.GetUIForm(id)?.Close();

        // Both results are then opened directly, so each gets its picture whatever the fight's
        // outcome was.
        GameEntry.UI.OpenUIForm(UIFormId.ChallengeLoseForm, new ChallengeLoseFormData(2, 1, 4, 8));
        game.Run(1);
        gallery.Shoot("smallgames-kick-lose");
        GameEntry.UI.GetUIForm(UIFormId.ChallengeLoseForm)!.Close();
        SetChallengeDebuffTime(club, 200);
        GameEntry.UI.OpenUIForm(UIFormId.ChallengeWinForm);
        game.Run(1);
        gallery.Shoot("smallgames-kick-win");
    }
}
