/*
 * Writes a save with SaveCommand into a temporary folder, then starts a headless game on that
 * folder and logs in, to prove that the save opens and that the printed points are complete.
 */
using MartialClub.Tools;

namespace MartialClub.Tests;

public sealed class SaveTests
{
    [Fact]
    public void TheBusiestClubOpensAgainWithItsPasswordAndNamesWhereToOpenAndCloseEachFormOfItsMainScreenChangeTheLanguageAndTravel()
    {
        string folder = Directory.CreateTempSubdirectory("martial-club-save-").FullName;
        try
        {
            var points = new StringWriter();
            SaveCommand.Write(folder, points);

            using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder, Start = DateTimeOffset.Now });
            game.LogIn();
            game.RunToClub();
            var forms = MainScreenForms.Of(game.WaitForForm<GameForm>());
            // The first word of each printed line is the point's name. The names must come in this
            // order, with open and close paired for each form the running game finds on its main
            // screen.
            Assert.Equal(
                [
                    .. forms.SelectMany(form => (string[])[$"open-{form.Name}", $"close-{form.Name}"]),
                    "language",
                    "language-thai",
                    "map-club-1",
                    "map-club-2",
                    "map-club-3",
                    "map-club-4",
                    "map-enter",
                ],
                points.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')[0])
            );
            Assert.Equal(Constant.Configs.MaxMapId, GameController.Instance.ClubInfo.Id);
            int figures = Stage.World.FindAll<RoleConfigs>().Count(rig => rig.ActiveInHierarchy);
            Assert.True(figures > 100, $"Only {figures} figures came back.");
        }
        finally
        {
            // The game is disposed on leaving the try block, before this runs, and it does not
            // delete a folder that was given to it.
            Directory.Delete(folder, recursive: true);
        }
    }
}
