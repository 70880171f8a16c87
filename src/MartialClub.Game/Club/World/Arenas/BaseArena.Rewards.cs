/*
 * Makes a reward fall due at random intervals and works out its kind and size. The frame update
 * advances a timer until the drawn interval has passed, then RewardOccurred stays set until a
 * trainee clears it.
 */
using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

public abstract partial class BaseArena
{
    private float m_RewardOccurInterval;
    private float m_RewardOccurTimer;

    /// <summary>A reward waits for the next trainee who finishes; he clears this when he takes it.</summary>
    public bool RewardOccurred { get; set; }

    /// <summary>The seconds for which a reward can be tapped.</summary>
    public float RewardDuration => Param.Reward_CloseTime;
    public int RewardJadeCoin => Param.Reward_JadeNum;

    public Currency GetRewardType()
    {
        if (SettingExtension.GetStepId() < GuideStep.UpgradeTreasure)
            return Currency.Coin;
        // The two rates are weights: with 3 and 1, a draw below 3 gives coins, three times in
        // four.
        var (coin, jade) = Param.CoinJade_Rate;
        return Chance.Range(0, coin + jade) < coin ? Currency.Coin : Currency.JadeCoin;
    }

    public double GetCoinReward() =>
        GameController.Instance.CalSingleMinuteRevenue() * Param.Reward_CoinMultiple + Param.Reward_BaseCoin;

    private void CheckRewardAvailable(float elapseSeconds)
    {
        // The timer stands still while a reward is waiting or the guide is not far enough.
        if (RewardOccurred || SettingExtension.GetStepId() < GuideStep.TransformTrainee)
            return;
        m_RewardOccurTimer += elapseSeconds;
        if (m_RewardOccurTimer < m_RewardOccurInterval)
            return;
        RewardOccurred = true;
        ResetRewardOccurInterval();
    }

    /// <summary>
    /// A setting of 2 to 4 minutes yields 120, 180 or 240 seconds.
    /// </summary>
    private void ResetRewardOccurInterval() =>
        (m_RewardOccurTimer, m_RewardOccurInterval) = (0, DrawInterval(Param.Reward_OccurTime));
}
