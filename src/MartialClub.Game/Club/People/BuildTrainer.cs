/*
 * Adds to Trainer a build action that shows nothing yet has a fixed length of 0.8.
 */
namespace MartialClub.Game;

public sealed class BuildTrainer : Trainer
{
    public bool Ready => Available;

    public void PlayBuildAction() { }

    public float GetBuildActionLength() => 0.8f;

    public void PlayEffectWipe() { }

    public Wait? WaitForEffectWipeCompletion() => null;
}
