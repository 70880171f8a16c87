/*
 * Keeps one clerk's working flag, which starts true and is switched by the stop and resume calls.
 */
namespace MartialClub.Game;

/// <summary>The clerk of one counter.</summary>
public sealed class RegisteredTrainer : Trainer
{
    /// <summary>
    /// The cast requires the entity's data to be a RegisteredTrainerData; another kind throws.
    /// </summary>
    public AreaPosition Position => ((RegisteredTrainerData)Data).AreaPosition;
    public bool Working { get; private set; } = true;

    public void StopReception() => Working = false;

    public void ResumeReception() => Working = true;

    public void UpdateProgress(float value) { }
}
