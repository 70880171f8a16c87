namespace MartialClub.Tools;

/// <summary>
/// Robbers and challengers. Robbers standing in the club are tapped until they fall. A challenge is met with the
/// largest band that can be sent, and each round's pin is stopped while it swings through the middle.
/// </summary>
public sealed class SmallGamesPolicy : IPolicy
{
    private const int HitsATurn = 12;
    private const float LongestSwingSeconds = 20;

    public bool TryAct(Player player)
    {
        if (Sight.Foreground.FirstOrDefault() is ChallengeForm { IsAtRest: true } challenge)
            return ActOnChallenge(player, challenge);
        if (!Sight.IsHome || GameController.Instance.GameScene is not { } scene || Sight.Hud is not { } hud)
            return false;

        if (scene.Robbers.FirstOrDefault(robber => robber.Touchable && !robber.Detail.IsDead()) is { } robber)
        {
            player.LookAt(robber.Node);
            var body = robber.Node.Get<Collider>("Collider");
            for (
                int hit = 0;
                hit < HitsATurn && robber.Touchable && !robber.Detail.IsDead() && HeadlessGame.CanReach(body);
                hit++
            )
                player.Tap(body, $"robber {robber.DRRobber.Id}");
            return true;
        }

        if (!Sight.CanUse(hud.BtnKick))
            return false;
        player.Tap(hud.BtnKick, "the challenger");
        return true;
    }

    private static bool ActOnChallenge(Player player, ChallengeForm form)
    {
        if (form.IsPinActive)
        {
            var game = player.Game;
            for (
                float waited = 0;
                !form.IsPinOnMiddle() && waited < LongestSwingSeconds;
                waited += HeadlessGame.FrameSeconds
            )
                game.Frame();
            if (!Sight.CanUse(form.BtnConfirm))
                return false;
            player.Tap(form.BtnConfirm, $"stop the pin at {form.PinX:0}");
            return true;
        }

        if (form.PanelDispatch.ActiveInHierarchy && form.SelItemIndex < 0)
        {
            var band = form.ChallengeItems.LastOrDefault(item =>
                item.ActiveInHierarchy && Sight.CanUse(item.SelfButton)
            );
            if (band == null)
                return false;
            player.Tap(band.SelfButton, "the largest band");
            return true;
        }

        if (!Sight.CanUse(form.BtnStart))
        {
            player.Wait(1, "the challenge's next round");
            return true;
        }
        player.Tap(form.BtnStart, "start the challenge");
        return true;
    }
}
