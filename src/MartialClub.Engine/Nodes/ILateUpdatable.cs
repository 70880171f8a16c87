namespace MartialClub.Engine;

/// <summary>A node that is called every frame while it is active, after everything else has moved.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
