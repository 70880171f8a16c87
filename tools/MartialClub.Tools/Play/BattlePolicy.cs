namespace MartialClub.Tools;

/// <summary>
/// Fights the current battle now and then: opens the battle form, starts when it offers a start, lifts the masks, sets
/// each round by its plan (Auto where the plan cannot be followed), takes the reward (doubled, as the advert is granted
/// at once) or leaves a lost battle, and goes back to the club. A form without a start (a cool-down, too few tutors) is
/// closed and looked at again later; while tutors are too few, or a battle is lost again and again, jade is kept for
/// the next.
/// </summary>
public sealed class BattlePolicy : IPolicy
{
    private const float SecondsBetweenLooks = 300;
    private const float RoundSeconds = 1;

    // The doubled reward shows a moment after the plain one; the plain one is taken only if it never does.
    private const float DoubleRewardPatienceSeconds = 5;
    private const float ReachPatienceSeconds = 5;
    private const int LossesBeforeHiring = 10;

    private double m_NextLook;
    private double m_RewardSince = double.NaN;
    private double m_ReachSince = double.NaN;
    private int m_LostBattle;
    private int m_Losses;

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

    private bool Choose(Player player, BattleForm chapters)
    {
        int battle = SettingExtension.GetCurBattle();
        if (battle != m_LostBattle)
            (m_LostBattle, m_Losses) = (battle, 0);
        // A battle lost again and again asks for another tutor, and so more choice of pieces.
        player.SavesJadeForTutor = chapters.NumLockText.ActiveInHierarchy || m_Losses >= LossesBeforeHiring;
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
        {
            m_Losses++;
            player.Tap(battle.BtnFailedBack, "back from the lost battle");
        }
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
    private void Prepare(Player player, BattleContainerForm battle)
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
        {
            m_ReachSince = double.NaN;
            player.Tap(
                plan[placed].CachedCollider,
                $"piece {plan[placed].GetAttrType()} {plan[placed].GetAttrValue()} into the next slot"
            );
            return;
        }
        // Between rounds the pieces walk back to their places, out of reach for a moment.
        if (double.IsNaN(m_ReachSince))
            m_ReachSince = player.Played;
        if (onPlan && player.Played - m_ReachSince < ReachPatienceSeconds)
            player.Wait(RoundSeconds, "the planned piece to come within reach");
        else
        {
            m_ReachSince = double.NaN;
            player.Tap(battle.ConfigButton, $"Auto for round {battle.CurRoundNum}");
        }
    }
}
