/*
 * Drives its parts by seeking each to the group's own time instead of playing them, and puts them
 * back at their starts when that time jumps backwards, as in a new loop.
 */
namespace MartialClub.Engine;

internal sealed class GroupTween(Tween[] parts, bool inTurn)
    : Tween(inTurn ? parts.Sum(part => part.TotalDuration) : parts.Max(part => part.TotalDuration))
{
    private float m_Shown;

    private protected override bool HasExplicitStart => true;

    internal override void Bind(Node node)
    {
        base.Bind(node);
        foreach (var part in parts)
            part.Bind(Node);
    }

    private protected override void Apply(float share)
    {
        float time = share * Duration;
        if (share == 0 || time < m_Shown)
        {
            // Backwards, so that where parts share a property the first one's start holds.
            for (int i = parts.Length - 1; i >= 0; i--)
                parts[i].ShowStart();
        }

        m_Shown = time;
        if (share == 0)
            return;
        foreach (var part in parts)
        {
            // In turn, parts of 1 and 3 seconds at time 3 are sought to 1 and 2.
            part.Seek(share >= 1 ? part.TotalDuration : Math.Min(time, part.TotalDuration));
            if (inTurn)
                time -= part.TotalDuration;
        }
    }
}
