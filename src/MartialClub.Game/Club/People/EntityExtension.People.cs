/*
 * Gives each kind of person in the club, and what comes with them, a method that shows it, so that
 * callers need not know its class, its group or its asset. The trainers all pass through
 * ShowTrainerEntity, while the others call ShowEntity or ShowEffect directly. The data must carry
 * the id under which the entity is later found or hidden.
 */
namespace MartialClub.Game;

public static partial class EntityExtension
{
    /// <summary>
    /// The one place that decides where trainers are shown and that their asset comes from the
    /// data; a change here reaches all the methods that call it.
    /// </summary>
    public static void ShowTrainerEntity<T>(this EntityComponent entities, TrainerData data)
        where T : Trainer, new() => entities.ShowEntity<T>(Background, data, data.AssetName);

    public static void ShowRegisteredTrainer(this EntityComponent entities, RegisteredTrainerData data) =>
        entities.ShowTrainerEntity<RegisteredTrainer>(data);

    public static void ShowRecruitTrainer(this EntityComponent entities, TrainerData data) =>
        entities.ShowTrainerEntity<RecruitTrainer>(data);

    public static void ShowBuildTrainer(this EntityComponent entities, TrainerData data) =>
        entities.ShowTrainerEntity<BuildTrainer>(data);

    public static void ShowMentor(this EntityComponent entities, TrainerData data) =>
        entities.ShowTrainerEntity<Mentor>(data);

    public static void ShowLibrarian(this EntityComponent entities, TrainerData data) =>
        entities.ShowTrainerEntity<Librarian>(data);

    public static void ShowTutor(this EntityComponent entities, TrainerData data) =>
        entities.ShowTrainerEntity<Tutor>(data);

    /// <summary>
    /// The coachman has no class of his own and is shown as a plain Trainer.
    /// </summary>
    public static void ShowCoachMan(this EntityComponent entities, TrainerData data) =>
        entities.ShowTrainerEntity<Trainer>(data);

    /// <summary>
    /// Takes child data because a Curator attaches to its parent when shown.
    /// </summary>
    public static void ShowCurator(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEntity<Curator>(Background, data);

    public static void ShowTrainee(this EntityComponent entities, TraineeData data) =>
        entities.ShowEntity<Trainee>(Trainees, data, data.AssetName);

    /// <summary>
    /// Cars share the trainees' group, but pass no asset name.
    /// </summary>
    public static void ShowCar(this EntityComponent entities, CarData data) => entities.ShowEntity<Car>(Trainees, data);

    public static void ShowGiftBoy(this EntityComponent entities, GiftBoyData data) =>
        entities.ShowEntity<GiftBoy>(Background, data, data.AssetName);

    public static void ShowEffectGiftBoyCoin(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEffect<GiftBoyCoinEffect>(data);

    /// <summary>
    /// GuideHand derives from Entity itself, so it goes through ShowEntity, though it is placed
    /// among the effects.
    /// </summary>
    public static void ShowGuideHand(this EntityComponent entities, EffectData data) =>
        entities.ShowEntity<GuideHand>(Effects, data);
}
