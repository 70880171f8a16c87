/*
 * Prepares a challenge and a full row of waiting trainees, then leads the player through the
 * debuff, the choice of the last challenge and one pin stopped on the middle. PausePin sets the
 * pace: it holds the pin while a tip is read and lets it run in between. After the first pin the
 * player confirms on his own until a win or lose form opens or the challenge closes. Only a win
 * leads to the reward and the next step.
 */
using GuidePosition = MartialClub.Game.GuideForm.GuidePosition;

namespace MartialClub.Game;

// Step 17: the first kick challenge, led to a win.
public sealed partial class Guide
{
    private const int ArenasBeforeChallenge = 2;

    private IEnumerator StepKickCor()
    {
        // Unlike the steps bound to the second club, this one may run in any later club too.
        yield return Begin(
            () => ClubId >= SecondClub && Game.ClubInfo.Arenas.Count >= ArenasBeforeChallenge && !IsBuilding(),
            ignoreSceneClick: false
        );
        // A challenge already under way is used as it is; a new one is shown only when there is
        // none.
        if (!SettingExtension.InChallenge(ClubId))
            Game.ShowKickForGuide();
        int capacity = SettingExtension.GetInnerCapacity(ClubId, AdventureType.None);
        // Waiting trainees are filled up to the capacity, so that the player does not enter the
        // challenge short of them.
        if (Inner(AdventureType.None) < capacity)
            SettingExtension.SetInnerTraineeCount(ClubId, AdventureType.None, capacity);
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Bottom, "Guide42");
        yield return PointAt(Hud.BtnKick, () => IsOpen(UIFormId.ChallengeForm), Hud.GetBtnKickPosition(), dark: true);

        yield return NextTip("Guide43");
        var challenge = FormOf<ChallengeForm>(UIFormId.ChallengeForm)!;
        int serialId = challenge.SerialId;
        Overlay.EnableMask(true);
        yield return Settle(challenge);
        // The debuff shows through the mask, while the overlay takes every touch.
        Overlay.HitRect(challenge.PanelDebuff);
        Overlay.StopPassEvent();
        yield return ListenForTap();
        Overlay.EnableMask(false);
        Overlay.ClipArea(null);

        yield return NextTip("Guide44");
        var item = challenge.LastChallengeItem;
        yield return PointAt(item.SelfButton, () => challenge.IsLastChallengeItemSelected, item.GetTouchPosition());
        yield return NextTip("Guide45", GuidePosition.Top);
        yield return PointAt(challenge.BtnStart, () => challenge.IsPanelBattleShown, challenge.GetBtnStartPosition());

        Overlay.ActivePanelGuide(false);
        // Set before the pin becomes active, so that it stands still while the tip is read. The
        // action in Lock releases it if the step ends early.
        challenge.PausePin = true;
        Lock(() => challenge.PausePin = false);
        yield return Wait.Until(() => challenge.IsPinActive || IsClosed(serialId));
        yield return NextTip("Guide46", GuidePosition.Bottom);
        yield return ListenForTap();
        challenge.PausePin = false;
        // A long frame may carry the pin over the middle: crossing it counts as reaching it.
        float last = challenge.PinX;
        yield return Wait.Until(() =>
        {
            // The middle lies at zero, so a change of sign means a crossing: from -0.3 to 0.2 in
            // one frame counts as reached. The last position must be renewed at every check, or a
            // later crossing would be measured from an old place.
            bool reached = challenge.IsPinOnMiddle() || MathF.Sign(challenge.PinX) != MathF.Sign(last);
            last = challenge.PinX;
            return reached || !challenge.IsPinActive;
        });
        // Holds the pin where it was caught, so that the player may take his time over the tip and
        // the button.
        challenge.PausePin = true;
        yield return NextTip("Guide47", GuidePosition.Top);
        yield return PointAt(challenge.BtnConfirm, () => !challenge.IsPinMove, challenge.GetBtnConfirmPosition());

        challenge.PausePin = false;
        Overlay.ActivePanelGuide(false);
        // Until the end, the confirm button stops each pin.
        Overlay.HitRect(challenge.BtnConfirm);
        yield return Wait.Until(() =>
            IsOpen(UIFormId.ChallengeWinForm) || IsOpen(UIFormId.ChallengeLoseForm) || IsClosed(serialId)
        );
        // A lost challenge and a closed one both end here, as neither leaves a win form.
        if (FormOf<ChallengeWinForm>(UIFormId.ChallengeWinForm) is not { } win)
        {
            GiveUp("the challenge was lost");
            yield break;
        }

        Overlay.StopPassEvent();
        yield return win.WaitForAnimationOpenCompleted();
        yield return NextTip("Guide48", GuidePosition.Bottom);
        yield return PointAt(win.BtnAd, () => !win.IsOpen, win.GetBtnAdPosition());
        CloseOverlay();
        GoToNextStep();
    }
}
