using GuidePosition = MartialClub.Game.GuideForm.GuidePosition;

namespace MartialClub.Game;

// Step 13: the first battle, from the battle button to the claimed reward.
public sealed partial class Guide
{
    private const int FirstBattle = 1;

    private static bool IsFirstBattleWon() => SettingExtension.GetCurBattle() is < 0 or > FirstBattle;

    private IEnumerator StepBattleCor()
    {
        yield return Begin(InSecondClub, ignoreSceneClick: false);
        // A first battle already won, through a task's way to the chapters, leaves none for the step to lead: the
        // next would be a harder one, which may be lost.
        if (IsFirstBattleWon())
        {
            Hud.ActiveBattleButton(true);
            GoToNextStep();
            yield break;
        }

        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Top, "Guide32");
        Hud.ActiveBattleButton(true);
        yield return PointAt(Hud.BtnBattle, () => IsOpen(UIFormId.BattleForm), Hud.GetBtnBattlePosition(), dark: true);

        yield return NextTip("Guide33");
        var chapters = FormOf<BattleForm>(UIFormId.BattleForm)!;
        int serialId = chapters.SerialId;
        yield return PointAt(chapters.BtnStart, () => IsClosed(serialId), chapters.GetBtnStartPosition());
        yield return Wait.Until(() => Game is { GameMode: BattleMode, IsReady: true, BattleContainerForm: not null });

        yield return NextTip("Guide34");
        var field = Game.BattleField!;
        var piece = field.GetFirstTutor();
        Overlay.HitCollider(piece.CachedCollider);
        // The figure's middle, where the hole is cut, rather than its feet: the fingertip then lands on the figure.
        Lend(Overlay, WorldToScreenPoint(piece.CachedCollider.WorldPosition) + PointingHand.Offset);
        yield return Wait.Until(field.PrepareDone);
        Overlay.StopPassEvent();
        ReturnHand();

        yield return NextTip("Guide35");
        var board = Game.BattleContainerForm!;
        // Here and at the info button the hand hangs on the board rather than on the overlay: it points at a control
        // like every other hand on one, and the overlay's hands are aimed into the club.
        yield return PointAt(board.BtnStart, () => field.InBattle, board.GetBtnStartPosition());
        Overlay.ActivePanelGuide(false);
        yield return Wait.Until(() => board.Result || board.ResultAnimationCompleted);
        if (!board.Result)
        {
            GiveUp("the first battle was lost", () => Game.GameForm?.ActiveBattleButton(true));
            yield break;
        }

        GoToNextStep();
        yield return Wait.Until(() => board.ResultAnimationCompleted);
        // At the bottom the tip would lie over the spoils and the buttons that it points at.
        yield return NextTip("Guide36", GuidePosition.Top);
        yield return PointAt(board.BtnInfo, () => IsOpen(UIFormId.BattleInfoForm), board.GetBtnInfoPosition());
        Overlay.ActivePanelGuide(false);
        var info = FormOf<BattleInfoForm>(UIFormId.BattleInfoForm)!;
        int infoId = info.SerialId;
        yield return info.WaitForAnimationOpenCompleted();
        yield return PointAt(info.CloseButton!, () => IsClosed(infoId), info.GetCloseButtonPosition());
        int boardId = board.SerialId;
        yield return PointAt(board.BtnAdMulReard, () => IsClosed(boardId), board.GetBtnAdMulRewardPosition());
        CloseOverlay();
    }
}
