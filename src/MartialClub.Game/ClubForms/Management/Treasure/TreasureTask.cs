/*
 * Adds elapsed seconds to the stored treasure duration until it reaches Param.Treasure_Max
 * minutes, then holds it there and completes. OnStart reads the stored total, so filling goes on
 * from where it stood.
 */
using static System.FormattableString;

namespace MartialClub.Game;

/// <summary>Fills the treasure chest with time, up to its capacity.</summary>
public sealed class TreasureTask : BaseTask
{
    private const int SecondsPerMinute = 60;

    private float m_Total;
    private int m_TreasureMaxDuration;

    public override void OnStart()
    {
        base.OnStart();
        m_TreasureMaxDuration = Param.Treasure_Max * SecondsPerMinute;
        m_Total = SettingExtension.GetTreasureDuration();
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // The last addition may overshoot: with a limit of 600, 599.9 plus 0.2 is stored as 600.1
        // and cut to 600 on the next update.
        if (m_Total >= m_TreasureMaxDuration)
        {
            m_Total = m_TreasureMaxDuration;
            OnCompleted();
        }
        else
            m_Total += elapseSeconds;
        SettingExtension.SetTreasureDuration(m_Total);
    }

    public override string ToString() =>
        Invariant($"{nameof(TreasureTask)} State: {State} Detail: {{ {SerialId}, {m_Total} }}");
}
