namespace MartialClub.Tools;

/// <summary>One part of the player's judgement: it looks at the screen and may act by pointer.</summary>
public interface IPolicy
{
    /// <returns>Whether it acted; the player then looks again before asking the next part.</returns>
    bool TryAct(Player player);
}
