namespace MartialClub.Game;

public static partial class EntityExtension
{
    public static void ShowTrainee(this EntityComponent entities, TraineeData data) =>
        entities.ShowEntity<Trainee>(Trainees, data, data.AssetName);

    public static void ShowRegisteredTrainer(this EntityComponent entities, RegisteredTrainerData data) =>
        entities.ShowEntity<RegisteredTrainer>(Background, data, data.AssetName);

    public static void ShowRecruitTrainer(this EntityComponent entities, TrainerData data) =>
        entities.ShowEntity<RecruitTrainer>(Background, data, data.AssetName);

    public static void ShowTutor(this EntityComponent entities, TrainerData data) =>
        entities.ShowEntity<Tutor>(Background, data, data.AssetName);

    public static void ShowCurator(this EntityComponent entities, ChildEntityData data) =>
        entities.ShowEntity<Curator>(Background, data);

    public static void ShowMentor(this EntityComponent entities, TrainerData data) =>
        entities.ShowEntity<Mentor>(Background, data, data.AssetName);

    public static void ShowLibrarian(this EntityComponent entities, TrainerData data) =>
        entities.ShowEntity<Librarian>(Background, data, data.AssetName);

    public static void ShowBuildTrainer(this EntityComponent entities, TrainerData data) =>
        entities.ShowEntity<BuildTrainer>(Background, data, data.AssetName);
}
