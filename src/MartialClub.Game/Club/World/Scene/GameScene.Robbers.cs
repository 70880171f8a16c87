namespace MartialClub.Game;

public sealed partial class GameScene
{
    private readonly List<Robber> m_Robbers = [];

    /// <summary>The robbers standing in the club, in the order they came.</summary>
    public IReadOnlyList<Robber> Robbers => m_Robbers;

    /// <param name="standingOnly">Leaves those that are dying to finish falling.</param>
    public void HideAllRobbers(bool standingOnly)
    {
        foreach (var robber in m_Robbers.ToArray())
        {
            if (!standingOnly || !robber.Detail.IsDead())
                robber.Hide();
        }
    }

    /// <summary>
    /// The first untouched one after the first, else the first. Those falling dead are passed over: they are out of
    /// the raid already, and the camera would be sent to a robber that is gone when it gets there.
    /// </summary>
    public Robber? FindRobber()
    {
        var standing = m_Robbers.Where(robber => !robber.Detail.IsDead()).ToList();
        return standing.Skip(1).FirstOrDefault(robber => robber.Detail.TouchTimes == 0) ?? standing.FirstOrDefault();
    }
}
