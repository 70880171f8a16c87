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

    /// <summary>One that the player has not touched yet where there is one, else any that still stands.</summary>
    public Robber? FindRobber() =>
        m_Robbers.Find(robber => robber.Detail.TouchTimes == 0 && !robber.Detail.IsDead())
        ?? m_Robbers.Find(robber => !robber.Detail.IsDead());
}
