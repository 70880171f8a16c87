namespace MartialClub.Tools;

/// <summary>The last club, fully built and full of people, seen from over its arenas.</summary>
public sealed class BusiestClubScene : IBenchScene
{
    private const float SecondsToFill = 120;

    public Action Prepare(HeadlessGame game)
    {
        game.EnterClub(SaveStage.Late);
        game.Run(SecondsToFill);
        GameEntry.MoveCamera.SetPosition(game.Scene.Configs.TrainingAreas[0].WorldPosition with { X = 0 });
        return () => game.Frame();
    }
}
