namespace MartialClub.Game;

/// <summary>Runs all of its tasks side by side.</summary>
public sealed class ParallelTaskGroup : TaskGroup
{
    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        for (var node = First; node != null; )
        {
            var next = node.Next;
            Advance(node, elapseSeconds, realElapseSeconds);
            node = next;
        }
    }
}
