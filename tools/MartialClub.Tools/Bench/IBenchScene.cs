namespace MartialClub.Tools;

/// <summary>Something to measure. Every class of this kind is found and run by the bench.</summary>
public interface IBenchScene
{
    /// <summary>Brings the game into the state to measure, and returns what runs one frame of it.</summary>
    Action Prepare(HeadlessGame game);
}
