namespace MartialClub.Tools;

/// <summary>
/// Fights the current battle now and then: opens the battle form, starts when it offers a start, lets Auto set each
/// round, takes the reward (doubled, as the advert is granted at once) or leaves a lost battle, and goes back to the
/// club. A form without a start (a cool-down, too few tutors) is closed and looked at again later; while
/// tutors are too few, jade is kept for the next.
/// </summary>
public sealed class BattlePolicy : IPolicy
{
    private const float SecondsBetweenLooks = 300;
    private const float RoundSeconds = 1;

    // The doubled reward shows a moment after the plain one; the plain one is taken only if it never does.
    private const float DoubleRewardPatienceSeconds = 5;

    private double m_NextLook;
    private double m_RewardSince = double.NaN;

    public bool TryAct(Player player)
    {
        if (Sight.Foreground.FirstOrDefault() is not BattleContainerForm { WinBoard.ActiveInHierarchy: true })
            m_RewardSince = double.NaN;
        if (Sight.Foreground.FirstOrDefault() is BattleContainerForm battle)
            return Fight(player, battle);
        if (Sight.Foreground.FirstOrDefault() is BattleForm chapters)
            return Choose(player, chapters);

        if (!Sight.IsHome || Sight.Hud?.BtnBattle is not { Unlocked: true } button || !Sight.CanUse(button))
            return false;
        if (player.Played < m_NextLook)
            return false;
        m_NextLook = player.Played + SecondsBetweenLooks;
        player.Tap(button, "the battle button");
        return true;
    }

    private static bool Choose(Player player, BattleForm chapters)
    {
        player.SavesJadeForTutor = chapters.NumLockText.ActiveInHierarchy;
        if (Sight.CanUse(chapters.BtnStart))
            player.Tap(chapters.BtnStart, $"start battle {chapters.CurBattle?.Id}");
        else if (Sight.CanUse(chapters.BackButton))
            player.Tap(chapters.BackButton, "leave the battle form, which offers no start now");
        else
            return false;
        return true;
    }

    private bool Fight(Player player, BattleContainerForm battle)
    {
        if (battle.WinBoard.ActiveInHierarchy && battle.ResultAnimationCompleted)
        {
            if (double.IsNaN(m_RewardSince))
                m_RewardSince = player.Played;
            bool patient = player.Played - m_RewardSince < DoubleRewardPatienceSeconds;
            if (Sight.CanUse(battle.MulRewardAdButton))
                player.Tap(battle.MulRewardAdButton, "the doubled battle reward");
            else if (!patient && Sight.CanUse(battle.RewardButton))
                player.Tap(battle.RewardButton, "the battle reward");
            else
                player.Wait(RoundSeconds, "the battle reward to show");
        }
        else if (battle.LoseBoard.ActiveInHierarchy && Sight.CanUse(battle.BtnFailedBack))
            player.Tap(battle.BtnFailedBack, "back from the lost battle");
        else if (Sight.CanUse(battle.StartButton))
            player.Tap(battle.StartButton, $"start round {battle.CurRoundNum}");
        else if (Sight.CanUse(battle.AdButton))
            player.Tap(battle.AdButton, "the advert that lifts the masks");
        else if (Sight.CanUse(battle.ConfigButton))
            Prepare(player, battle);
        else
            player.Wait(RoundSeconds, "the battle plays");
        return true;
    }

    /// <summary>Puts the planned pieces into the slots one by one; a board filled otherwise is left to Auto.</summary>
    private static void Prepare(Player player, BattleContainerForm battle)
    {
        if (GameController.Instance.BattleField is not { IsReady: true } field)
        {
            player.Wait(RoundSeconds, "the board to stand");
            return;
        }
        var plan = BattlePlan.Choose(field);
        int placed = field.PrepareList.Count;
        bool onPlan = placed < plan.Count && field.PrepareList.SequenceEqual(plan.Take(placed));
        if (onPlan && HeadlessGame.CanReach(plan[placed].CachedCollider))
            player.Tap(
                plan[placed].CachedCollider,
                $"piece {plan[placed].GetAttrType()} {plan[placed].GetAttrValue()} into the next slot"
            );
        else
            player.Tap(battle.ConfigButton, $"Auto for round {battle.CurRoundNum}");
    }
}
