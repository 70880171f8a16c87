/*
 * Gives the training side of a trainee: the progress and suspension that others read, the calls
 * about his training and the things he holds, and a wait for the moment he is at it.
 */
namespace MartialClub.Game;

public sealed partial class Trainee
{
    public bool SuspendTraining { get; private set; }
    public float TrainingProgress { get; private set; }

    public void StartTraining(Vector2 trainingPosition, Facility? facility) { }

    public void StopTraining() { }

    /// <summary>
    /// Both must hold at the same time: the Training status alone does not end the wait while he is
    /// still outside the training area.
    /// </summary>
    public Wait WaitForTraining() => Wait.Until(() => CurrentStatus == TraineeStatus.Training && InTrainingArea);

    public void SuspendTrain() { }

    public void ResumeTrain() { }

    public void UpdateSuspendProgress(float value) { }

    public void ChangeRock1(Sprite? sprite) { }

    public void ChangeRock2(Sprite? sprite) { }

    public void ChangeSword(Sprite? sprite) { }

    public void ChangeBow(Sprite? sprite) { }

    public void ChangeBow1(Sprite? sprite) { }

    public void ChangeArrow(Sprite? sprite) { }

    public void LookAt(Vector2 target) { }

    public void LookAt(int direction) { }
}
