namespace MartialClub.Tools;

/// <summary>The last club, fully built and full of people, seen from over its arenas.</summary>
public sealed class BusiestClubScene : IBenchScene
{
    private const float SecondsToFill = 120;

    public Action Prepare(HeadlessGame game)
    {
        Enter(game);
        return () => game.Frame();
    }

    /// <summary>Brings a new game into the busiest club, once it has filled.</summary>
    public static void Enter(HeadlessGame game)
    {
        game.EnterClub(SaveStage.Late);
        game.Run(SecondsToFill);
        Look(game);
    }

    /// <summary>Over the arenas.</summary>
    public static void Look(HeadlessGame game) =>
        GameEntry.MoveCamera.SetPosition(game.Scene.Configs.TrainingAreas[0].WorldPosition with { X = 0 });
}
