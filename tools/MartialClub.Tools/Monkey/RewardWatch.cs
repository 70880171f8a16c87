namespace MartialClub.Tools;

/// <summary>
/// Notices one control paying the same reward twice: while it is pressed twice, or held, and nothing else is, the
/// same reward must not be announced twice. Two seats or two chests that pay alike are pressed one by one, and pass.
/// </summary>
public sealed class RewardWatch
{
    private readonly List<MessageData> m_Announced = [];
    private bool m_IsCounting;

    /// <summary>Call before each act: a restart brings a new event service.</summary>
    public void Watch() => GameEntry.Event.Subscribe<OpenUIFormSuccessEventArgs>(OnFormOpened);

    /// <summary>Starts counting the rewards announced, before one control is pressed more than once.</summary>
    public void Begin()
    {
        m_Announced.Clear();
        m_IsCounting = true;
    }

    /// <summary>Throws when a reward was announced twice since <see cref="Begin"/>.</summary>
    public void ThrowIfPaidTwice()
    {
        if (!m_IsCounting)
            return;
        m_IsCounting = false;
        if (m_Announced.GroupBy(reward => reward).FirstOrDefault(same => same.Count() > 1) is { } repeated)
            throw new PlayException($"A reward was paid twice: {repeated.Key}.");
    }

    private void OnFormOpened(object? sender, OpenUIFormSuccessEventArgs e)
    {
        if (m_IsCounting && e.UserData is MessageData { Term: null } reward)
            m_Announced.Add(reward);
    }
}
