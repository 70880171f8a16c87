/*
 * Pictures the clubs twice: empty as a newcomer finds them, and at work in a late save. Each new
 * club needs a relaunch and a sign-up of its own, while the late save is entered once and moved
 * from club to club. The pictures with Stage.World frame the whole boundary, the others what the
 * camera sees.
 */
namespace MartialClub.Tools;

/// <summary>
/// Each of the four clubs as it opens and at work: whole, and from the street to the hall as the player sees it.
/// </summary>
public sealed class ClubPage : IGalleryPage
{
    private const float SecondsToFill = 45;

    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.EnterClub();
        gallery.Shoot("club1-new", Stage.World, game.Scene.Configs.Boundary, zoom: 0.4f);
        // The first map is skipped because EnterClub has just shown it.
        foreach (var map in DRMap.Table.Skip(1))
        {
            game.Relaunch();
            game.SignUp($"newcomer{map.Id}", () => OpenedAt(map.Id));
            game.Run(1);
            gallery.Shoot($"club{map.Id}-new", Stage.World, game.Scene.Configs.Boundary, zoom: 0.4f);
        }
        game.Relaunch();
        game.SignUp("veteran", () => LivedIn.Write(SaveStage.Late));
        foreach (var map in DRMap.Table)
        {
            game.ChangeClub(map.Id);
            // Gives the club time to fill with people before the first picture.
            game.Run(SecondsToFill);
            var club = game.Scene.Configs;
            gallery.Shoot($"club{map.Id}-street");
            game.LookAt(club.TrainingAreas[^1].Entrance);
            gallery.Shoot($"club{map.Id}-arenas");
            GameEntry.MoveCamera.MoveToMidTop();
            gallery.Shoot($"club{map.Id}-hall");
            gallery.Shoot($"club{map.Id}-whole", Stage.World, club.Boundary, zoom: 0.4f);
        }
    }

    /// <summary>
    /// The state is loaded first, since the two steps after it change that state.
    /// </summary>
    private static void OpenedAt(int mapId)
    {
        GameController.Instance.LoadState();
        LivedIn.PassTutorial();
        LivedIn.MoveOnTo(mapId);
    }
}
