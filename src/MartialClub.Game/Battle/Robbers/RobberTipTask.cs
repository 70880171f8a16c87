/*
 * Adds each update's elapsed time to a timer kept in the settings for the club that was current at
 * the start, cancels if that timer is negative, and completes once it reaches Duration.
 */
namespace MartialClub.Game;

/// <summary>Counts, in the club's record, the time until the raid form offers to find a robber.</summary>
public sealed class RobberTipTask : BaseTask
{
    private int m_ClubId;

    public float Duration { get; set; }

    public override void OnStart()
    {
        base.OnStart();
        m_ClubId = SettingExtension.GetCurrentClubId();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        float timer = SettingExtension.GetRobberTipTimer(m_ClubId);
        if (timer < 0)
            OnCancel();
        else if (timer + elapseSeconds < Duration)
            SettingExtension.SetRobberTipTimer(m_ClubId, timer + elapseSeconds);
        else
        {
            OnCompleted();
            // Stores Duration itself, dropping any overshoot: with 60, a timer of 59.5 plus 0.6 is
            // saved as 60.
            SettingExtension.SetRobberTipTimer(m_ClubId, Duration);
        }
    }

    public override string ToString() =>
        $"{nameof(RobberTipTask)} State: {State} Detail: {{ {Duration}, {SettingExtension.GetRobberTipTimer(m_ClubId)} }}";
}
