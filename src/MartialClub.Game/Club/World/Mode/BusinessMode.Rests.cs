/*
 * Stops one counter at a time for a rest and starts it again. CheckReceptionAvailable calls
 * AwaitRest or UpdateRest, depending on whether StoppedReceptionIndex names a counter. Both
 * advance the same timer, which measures the wait for a rest and then the rest itself. Clicks push
 * it forward during a rest.
 */
namespace MartialClub.Game;

/// <summary>Now and then one of several clerks dozes off, until his time is up or the player taps him awake.</summary>
public sealed partial class BusinessMode
{
    private const int NoCounter = -1;

    private bool m_StoppedReceptionClicked;
    private float m_ReceptionCheckTimer;
    private int m_ReceptionCheckInterval;

    /// <summary>The counter that rests, or -1.</summary>
    public int StoppedReceptionIndex { get; private set; } = NoCounter;

    private static float RestDuration => Param.Counter_RelaxCloseTime;

    /// <summary>
    /// The + 1 lets the maximum itself be drawn. The timer counts seconds, so a draw of 3 gives an
    /// interval of 180.
    /// </summary>
    public void ResetReceptionCheckInterval() =>
        m_ReceptionCheckInterval = Chance.Range(Param.Counter_RelaxTime.Min, Param.Counter_RelaxTime.Max + 1) * 60;

    /// <summary>Also at a club change: the counter that rested in the old club is no counter of the new one.</summary>
    private void ResetReceptionRest()
    {
        ResetReceptionCheckInterval();
        SetRestingCounter(NoCounter);
    }

    private void CheckReceptionAvailable(float elapseSeconds)
    {
        if (StoppedReceptionIndex != NoCounter)
            UpdateRest(elapseSeconds);
        else if (!Game.InFastRegister && ClubInfo.Receptions.Count >= 2)
            AwaitRest(elapseSeconds);
    }

    private void AwaitRest(float elapseSeconds)
    {
        m_ReceptionCheckTimer += elapseSeconds;
        if (m_ReceptionCheckTimer < m_ReceptionCheckInterval)
            return;
        ResetReceptionCheckInterval();
        SetRestingCounter(Chance.Range(0, ClubInfo.Receptions.Count));
        GameScene!.StopReception(StoppedReceptionIndex);
    }

    private void UpdateRest(float elapseSeconds)
    {
        m_ReceptionCheckTimer += elapseSeconds;
        GameScene!.UpdateReceptionProgress(StoppedReceptionIndex, 1 - m_ReceptionCheckTimer / RestDuration);
        // Fast registration ends a running rest at once, just as it keeps a new one from starting.
        if (m_ReceptionCheckTimer < RestDuration && !Game.InFastRegister)
            return;
        GameScene.ResumeReception(StoppedReceptionIndex);
        SetRestingCounter(NoCounter);
    }

    /// <summary>
    /// The three change together: time left over from one phase would cut the next one short.
    /// </summary>
    private void SetRestingCounter(int index) =>
        (StoppedReceptionIndex, m_ReceptionCheckTimer, m_StoppedReceptionClicked) = (index, 0, false);

    private void OnReceptionClicked(object? sender, ReceptionClickEventArgs e)
    {
        if (sender is not RegisteredTrainer || StoppedReceptionIndex == NoCounter)
            return;
        // Only the first click of each rest adds to the guide count.
        if (!m_StoppedReceptionClicked)
            SettingExtension.SetStoppedReceptionGuideTimes(SettingExtension.GetStoppedReceptionGuideTimes() + 1);
        m_StoppedReceptionClicked = true;
        // With a RestDuration of 30 and Relax_Click 10, a click with Times 2 adds 6 seconds.
        // UpdateRest then ends the rest.
        m_ReceptionCheckTimer += RestDuration / Param.Relax_Click * e.Times;
    }
}
