/*
 * Takes a trainee from his training place back to the aisle once StopTraining has charged for the
 * lesson, then on to the inner court or home. LeaveTrainingAreaCor runs the whole departure and,
 * when the arena had a reward due, waits inside OfferReward until the bubble is tapped or its time
 * runs out. The tap arrives as an event: OnRewardClicked only sets m_RewardClicked, which both
 * coroutines read. Pay also serves the registration and lesson fees.
 */
using static MartialClub.Game.Constant.AnimationName;
using static MartialClub.Game.DRDialog;

namespace MartialClub.Game;

/// <summary>What he pays, what he may offer after a lesson, and where he goes then.</summary>
public sealed partial class Trainee
{
    private const float UnseenSeconds = 0.3f;
    private const float SettleSeconds = 0.1f;

    private readonly EntitySlot<BubbleEffectReward> m_RewardBubble = new();
    private bool m_RewardClicked;

    private Vector2 Overhead => Node.WorldPosition + Vector2.UnitY;

    /// <summary>In the aisle, beside the head of the queue.</summary>
    public Vector2 GetLeavePostion() =>
        Area!.GetEntrancePosition() + new Vector2(Area.Side == AreaPosition.Left ? 1 : -1, 0);

    private IEnumerator LeaveTrainingAreaCor(bool rewardOccurred)
    {
        // He plays clips rather than walks, but this status makes OnUpdate keep his sorting order
        // and stop calling UpdateTraining.
        CurrentStatus = TraineeStatus.Moving;
        CachedAnimation.Play(AnimationOut);
        yield return Wait.Seconds(CachedAnimation.GetLength(AnimationOut) + UnseenSeconds);

        CachedAnimation.Play(AnimationIn);
        Node.WorldPosition = GetLeavePostion();
        yield return Wait.Seconds(CachedAnimation.GetLength(AnimationIn) + SettleSeconds);

        // A clip that ends holds its last pose: he would stand frozen while his reward bubble waits for a tap.
        CachedAnimation.Play(AnimationWait);
        // The flag is cleared even when no reward is due, since the choice of bubble below reads
        // it either way.
        InTrainingArea = m_RewardClicked = false;
        m_SpeedUp.Hide();
        // Needs Area to be his arena still; GoToInnerCourt and LeaveClub both set it to null.
        Area!.StopAction(this);
        if (rewardOccurred)
            yield return OfferReward(Ground);

        // Read once, after the offer, so that his line and his destination agree: true takes him
        // to the inner court, false sends him home.
        bool staying = Game.IsCapacityInsufficient();
        // After a tap, OfferReward has just had him say his reward line, so this one is left out.
        if (!m_RewardClicked)
            ShowEffectBubble(
                TriggerPosition.AllArena,
                staying ? ConditionType.GoToInner : ConditionType.InnerFull,
                Emotion.Excite
            );
        if (staying)
            GoToInnerCourt();
        else
            LeaveClub();
    }

    private IEnumerator OfferReward(BaseArena arena)
    {
        var currency = arena.GetRewardType();
        ShowStoppedReceptionGuide(SettingExtension.GetTraineeRewardGuideTimes());
        int bubble = ShowBubbleEffectReward(currency);
        Log.Debug($"{Node.Name} show reward:{bubble}");
        // The bubble loads after it is asked for, and the countdown must not run before it shows.
        // The second condition ends the wait if the slot is given up meanwhile.
        yield return Wait.Until(() => m_RewardBubble.Entity != null || !m_RewardBubble.IsTaken);

        for (float left = arena.RewardDuration; left > 0 && !m_RewardClicked; left -= Time.Delta)
        {
            // The bar runs down: with a RewardDuration of 5, it stands at 0.6 after 2 seconds.
            m_RewardBubble.Entity?.UpdateProgress(left / arena.RewardDuration);
            yield return null;
        }

        Log.Debug($"{Node.Name} hide reward:{bubble} try hide bubble:{m_RewardBubble.Entity?.Id ?? -1}");
        HideGuideHand();
        m_RewardBubble.Hide();
        if (!m_RewardClicked)
            yield break;
        if (currency == Currency.JadeCoin)
            PayJade(arena.RewardJadeCoin);
        else
            Pay(arena.GetCoinReward(), Overhead);
        SayLine(TriggerPosition.AllArena, ConditionType.ExtraTraineeReward);
    }

    private int ShowBubbleEffectReward(Currency currency)
    {
        HideBubble();
        var data = new BubbleEffectRewardData(
            m_RewardBubble.Renew(),
            Constant.Entity.EffectBubbleReward,
            Id,
            "",
            currency
        )
        {
            Position = new Vector2(0, BubbleHeight),
            UseNativeScale = true,
        };
        GameEntry.Entity.ShowEffectBubbleReward(data);
        return data.Id;
    }

    /// <summary>
    /// Every shown trainee listens for this event, so the sender check picks the one whose bubble
    /// it was. Setting the flag ends the countdown in OfferReward, which then pays.
    /// </summary>
    private void OnRewardClicked(object? sender, TraineeRewardClickedEventArgs e)
    {
        // One bubble counts once, however often it is tapped before it goes: the count is of bubbles taken.
        if (sender != this || m_RewardClicked)
            return;
        SettingExtension.SetTraineeRewardGuideTimes(SettingExtension.GetTraineeRewardGuideTimes() + 1);
        m_RewardClicked = true;
    }

    /// <summary>
    /// The coins count even while trainees are not drawn; only the effects are left out.
    /// </summary>
    private void Pay(double coins, Vector2 position)
    {
        Game.AddCoin(coins);
        if (!IsVisible)
            return;
        Game.ShowCoinEffect(position);
        Game.ShowCoinTextEffect(position, coins);
    }

    private void PayJade(int jade)
    {
        Game.AddJadeCoin(jade, JadeSource.TraineeReward);
        Game.ShowJadeCoinEffect(Overhead);
        if (IsVisible)
            Game.ShowCoinTextEffect(Overhead, jade);
    }
}
