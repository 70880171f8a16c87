namespace MartialClub.Tools;

/// <summary>Notices the same reward being announced twice within a double click.</summary>
public sealed class RewardWatch
{
    private const double DoubleClickSeconds = 0.2;

    private (MessageData? Reward, double Time) m_Last;
    private MessageData? m_Repeated;

    /// <summary>Call before each act: a restart brings a new event service.</summary>
    public void Watch() => GameEntry.Event.Subscribe<OpenUIFormSuccessEventArgs>(OnFormOpened);

    public void ThrowIfPaidTwice()
    {
        if (m_Repeated != null)
            throw new PlayException($"A reward was paid twice: {m_Repeated}.");
    }

    private void OnFormOpened(object? sender, OpenUIFormSuccessEventArgs e)
    {
        if (e.UserData is not MessageData { Term: null } reward)
            return;
        if (reward == m_Last.Reward && Math.Abs(Time.RealNow - m_Last.Time) < DoubleClickSeconds)
            m_Repeated = reward;
        m_Last = (reward, Time.RealNow);
    }
}
