namespace MartialClub.Game;

/// <summary>Runs its tasks one after another.</summary>
public sealed class SerialTaskGroup : TaskGroup
{
    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (First is { } first)
            Advance(first, elapseSeconds, realElapseSeconds);
    }
}
