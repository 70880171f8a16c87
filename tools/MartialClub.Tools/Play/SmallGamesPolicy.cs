namespace MartialClub.Tools;

/// <summary>
/// Robbers and challengers. Robbers standing in the club are tapped until they fall. A challenge is met with the
/// largest band that the club's inner trainees can fill, and each round's pin is stopped while it swings through the middle.
/// </summary>
public sealed class SmallGamesPolicy : IPolicy
{
    private const int HitsATurn = 12;
    private const float LongestSwingSeconds = 20;
    private const float SecondsBetweenChallenges = 120;

    private readonly HashSet<ChallengeItem> m_Tried = [];
    private double m_NextChallenge;

    public bool TryAct(Player player)
    {
        if (Sight.Foreground.FirstOrDefault() is ChallengeForm { IsAtRest: true } challenge)
            return ActOnChallenge(player, challenge);
        m_Tried.Clear();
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

        // A challenge that no band can meet yet is looked at again later.
        if (!Sight.CanUse(hud.BtnKick) || player.Played < m_NextChallenge)
            return false;
        m_NextChallenge = player.Played + SecondsBetweenChallenges;
        player.Tap(hud.BtnKick, "the challenger");
        return true;
    }

    private bool ActOnChallenge(Player player, ChallengeForm form)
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
            // A band is tried once a visit: one that the game will not take leaves the form to be closed.
            var band = form.ChallengeItems.LastOrDefault(item =>
                item.ActiveInHierarchy
                && !item.Tip.ActiveInHierarchy
                && item.Data.HaveNum >= item.Data.Num
                && Sight.CanUse(item.SelfButton)
                && m_Tried.Add(item)
            );
            if (band == null)
                return false;
            player.Tap(band.SelfButton, $"the band of {band.GetNumber()}");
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
