/*
 * Waits until the fourth club has a finished arena, then moves the camera to the library, has the
 * player open it and shows him the entry of his first arena. A tap ends the step.
 */
using GuidePosition = MartialClub.Game.GuideForm.GuidePosition;

namespace MartialClub.Game;

// Step 19, the last: the library of the fourth club.
public sealed partial class Guide
{
    private const int LibraryClub = 4;

    private IEnumerator Step11Cor()
    {
        yield return Begin(
            () => ClubId == LibraryClub && Game.ClubInfo.Arenas.Count > 0 && !IsBuilding(),
            ignoreSceneClick: false
        );
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Bottom, "Guide18");
        // The exclusive area is optional in a scene; without one there is nothing to open, so the
        // step gives up.
        if (Scene.Configs.ExclusiveArea is not { } area)
        {
            GiveUp("the club has no library");
            yield break;
        }

        yield return MoveCamera(area.WorldPosition, FastCamera);
        yield return PointAtArea(area, UIFormId.LibraryForm);
        var library = FormOf<LibraryForm>(UIFormId.LibraryForm)!;
        // Begin has waited for at least one arena, which makes the first index valid.
        library.SelectItem(Game.ClubInfo.Arenas[0].Type);
        yield return NextTip("Guide19");
        yield return ListenForTap();
        CloseOverlay();
        GoToNextStep();
    }
}
