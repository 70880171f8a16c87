namespace MartialClub.Engine;

/// <summary>A node that is called every frame while it is active.</summary>
public interface IUpdatable
{
    void Update();
}
