/*
 * Leads the player from the club to the adventure map, has him fill the party with the plus button
 * and then press start, which closes the map. The waits run in this order because each needs the
 * form or count that the one before brought about. If the party stays below five, the step gives
 * up and leaves the adventure button shown.
 */
using GuidePosition = MartialClub.Game.GuideForm.GuidePosition;

namespace MartialClub.Game;

// Step 7: the first adventure team sets out from the adventure map.
public sealed partial class Guide
{
    private const int FirstParty = 5;

    private IEnumerator StartAdventureCor()
    {
        yield return Begin();
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Top, "Guide10");
        Camera.DisableGesture = true;
        Hud.ActiveAdventureButton(true);
        m_IgnoreSceneClick = false;
        yield return PointAt(
            Hud.BtnAdventure,
            () => IsOpen(UIFormId.AdventureMapForm),
            Hud.GetBtnAdventurePosition(),
            dark: true
        );

        Camera.DisableGesture = false;
        var map = FormOf<AdventureMapForm>(UIFormId.AdventureMapForm)!;
        // Kept because the map may close during a wait: IsClosed(serialId) then ends that wait,
        // which would otherwise never finish.
        int serialId = map.SerialId;
        yield return Wait.Until(() => map.ShowCompleted || IsClosed(serialId));
        yield return NextTip("Guide11", GuidePosition.Top);
        // Ends on a full party, a dead plus button or a closed map. With 3 adventurers and a dead
        // button the wait ends too, so the count is checked again below.
        yield return PointAt(
            map.BtnPlus,
            () => map.AdventureCount >= FirstParty || !map.BtnPlus.Interactable || IsClosed(serialId),
            map.GetBtnPlusPosition()
        );
        if (map.AdventureCount < FirstParty)
        {
            GiveUp($"only {map.AdventureCount} adventurers can set out", () => Hud.ActiveAdventureButton(true));
            yield break;
        }

        Overlay.ActivePanelGuide(false);
        yield return PointAt(map.BtnStart, () => IsClosed(serialId), map.GetBtnStartPosition());
        CloseOverlay();
        GoToNextStep();
    }
}
