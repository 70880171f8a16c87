/*
 * Leads the second club's player to hire the first tutor, send him to exercise with a book, level
 * him up and have him copy a book. Each step begins by waiting for its club and, where needed, for
 * the scene to be ready. It then checks how far the player has come by himself, since a hired
 * tutor, a filled slot or a desk in use would leave a wait without an end. TopUpJade, InSecondClub
 * and IsClosed serve the other steps of the tutorial too.
 */
using static MartialClub.Game.Constant.Configs;
using GuidePosition = MartialClub.Game.GuideForm.GuidePosition;

namespace MartialClub.Game;

// Steps 12 and 14 to 16: the first tutor, his exercise and level, and a copied book.
public sealed partial class Guide
{
    private const int SecondClub = 2;
    private const int FirstTutor = 1;
    private const float FastCamera = 3;

    // What the tutorial gives so that a step can be done, counts as a task's reward.
    private const int TopUpSource = JadeSource.Task;

    private static bool InSecondClub() => ClubId == SecondClub;

    /// <summary>Gives the player the jade that a step asks him to spend, if he has spent his own meanwhile.</summary>
    private static void TopUpJade(double needed)
    {
        // With 500 needed and 320 held, 180 are added; with 600 held, nothing is, and nothing is
        // taken away.
        double missing = needed - SettingExtension.GetJadeCoin();
        if (missing > 0)
            Game.AddJadeCoin(missing, TopUpSource);
    }

    /// <summary>
    /// Asks for one opened form by its serial id, not for a kind of form, so another form of the
    /// same kind does not keep a wait going.
    /// </summary>
    private static bool IsClosed(int serialId) => GameEntry.UI.GetUIForm(serialId) == null;

    private IEnumerator StepUnlockTutorCor()
    {
        yield return Begin(InSecondClub, ignoreSceneClick: false);
        // A first tutor already hired, through a task's way to the roster, leaves no unlock button to point at.
        if (SettingExtension.GetTutorLevel(FirstTutor) > 0)
        {
            // The hiring below would have shown this button, so it must be shown here as well.
            Hud.ActiveBarButton(true);
            GoToNextStep();
            yield break;
        }

        // Done before the roster is opened, so that the price can be paid when the hand reaches
        // the unlock button.
        TopUpJade(DRTutor.Current(FirstTutor).Cost);
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Top, "Guide21");
        Hud.ActiveBarButton(true);
        yield return PointAt(Hud.BtnBar, () => IsOpen(UIFormId.BarForm), Hud.GetBtnBarPosition(), dark: true);

        var bar = FormOf<BarForm>(UIFormId.BarForm)!;
        int serialId = bar.SerialId;
        yield return NextTip("Guide22", GuidePosition.Bottom);
        var item = bar.FirstTutorItem;
        yield return PointAt(item, () => item.IsClicked || IsClosed(serialId), item.GetTouchPosition());
        bar.ActivePanelBottom(true);
        yield return NextTip("Guide23", GuidePosition.Top);
        // Either sign will do: the unlock form is open, or the tutor's saved level has risen above
        // 0, which means that he is hired.
        yield return PointAt(
            bar.BtnUnlock,
            () => IsOpen(UIFormId.TutorUnlockForm) || SettingExtension.GetTutorLevel(FirstTutor) > 0,
            bar.GetBtnUnlockPosition()
        );

        Overlay.ActivePanelGuide(false);
        Overlay.ForcePassEvent();
        GoToNextStep();
        // A form still loading is not open yet; asking for that too keeps the hand from going to
        // the close button before the unlock form has been seen.
        yield return Wait.Until(() => !IsShownOrLoading(UIFormId.TutorUnlockForm));
        yield return PointAt(bar.BtnClose, () => IsClosed(serialId), bar.GetCloseButtonPosition());
    }

    private IEnumerator StepExcerciseCor()
    {
        // The form for a new book may still be up after the hiring, and would cover the scene.
        yield return Begin(() => InSecondClub() && !IsShownOrLoading(UIFormId.NewBookForm), ignoreSceneClick: false);
        Camera.DisableGesture = true;
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Bottom, "Guide24");
        var area = Scene.Configs.ExcerciseArea!;
        yield return MoveCamera(area.WorldPosition, FastCamera);
        yield return PointAtArea(area, UIFormId.ExcerciseForm);

        var exercise = FormOf<ExcerciseForm>(UIFormId.ExcerciseForm)!;
        int serialId = exercise.SerialId;
        yield return Settle(exercise);
        var slot = exercise.FirstRoleItem;
        // An empty slot needs a tutor and a book first. If a tutor is exercising already, that
        // whole part is skipped and both ways meet at the reduce button.
        if (slot.Tutor == null)
        {
            // The exercise is led with a book of extra experience, so one is given if none is
            // held. First throws if the table has no such book.
            var book = DRBook.Table.First(row => row.Type == Book_Type.ExtraExp);
            if (SettingExtension.GetBookCount(book.Id) == 0)
                SettingExtension.SetBookCount(book.Id, 1);
            yield return NextTip("Guide25");
            yield return PointAt(slot.BtnAdd, () => IsOpen(UIFormId.RoleChooseForm));

            var choice = FormOf<RoleChooseForm>(UIFormId.RoleChooseForm)!;
            yield return Wait.Until(() => choice.ShowCompleted);
            // The list must not move while the hand points at a place in it; Lock takes the
            // undoing. The book list is treated alike.
            choice.EnableScroll(false);
            Lock(() => choice.EnableScroll(true));
            yield return NextTip("Guide26");
            yield return PointAt(choice.BtnAdd, () => IsOpen(UIFormId.BookForm));

            var books = FormOf<BookForm>(UIFormId.BookForm)!;
            yield return Wait.Until(() => books.ShowCompleted);
            books.EnableScroll(false);
            Lock(() => books.EnableScroll(true));
            yield return NextTip("Guide27");
            var bookItem = books.GetBookItem(book)!;
            // Choosing the book closes the book list and leads back to the tutors' list, which is
            // still open beneath.
            yield return PointAt(bookItem.BtnChoose, () => !books.IsOpen);

            yield return NextTip("Guide28");
            var row = choice.GetFirstRoleItem()!;
            yield return PointAt(row.BtnUpgrade, () => !choice.IsOpen);
            yield return NextTip("Guide29", GuidePosition.Top);
        }
        else
        {
            yield return NextTip("Guide29", GuidePosition.Top);
        }

        // The claim panel shows that the exercise is over; the reduce button is pointed at until
        // then, however many taps it takes.
        yield return PointAt(exercise.BtnReduce, () => slot.PanelClaim.Active, exercise.GetBtnReducePosition());
        // Claiming empties the slot, and that is taken as the proof that the claim went through.
        yield return PointAt(
            slot.BtnClaim,
            () => slot.Tutor == null,
            slot.GetBtnClaimPosition(),
            tip: NextTip("Guide30", GuidePosition.Bottom)
        );
        Overlay.ActivePanelGuide(false);
        // Comes before the hand, since the next wait ends only when the form closes.
        exercise.EnableCloseButton(true);
        yield return PointAt(exercise.CloseButton!, () => IsClosed(serialId), exercise.GetCloseButtonPosition());
        CloseOverlay();
        GoToNextStep();
    }

    private IEnumerator StepUpgradeTutorCor()
    {
        yield return Begin(InSecondClub, ignoreSceneClick: false);
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Top, "Guide31");
        yield return PointAt(Hud.BtnBar, () => IsOpen(UIFormId.BarForm), Hud.GetBtnBarPosition(), dark: true);

        var bar = FormOf<BarForm>(UIFormId.BarForm)!;
        int serialId = bar.SerialId;
        Overlay.ActivePanelGuide(false);
        var item = bar.FirstTutorItem;
        // Remembered so that the rise can be seen: from level 1 the wait ends at 2. A tutor
        // already at level 3 is not asked for, and the step goes straight to closing.
        int level = item.Level;
        // Only a level-up that the tutor has earned is asked for, or the step would wait for ever.
        if (level == 1 && item.TutorData.CanLevelUp)
            yield return PointAt(bar.BtnUpgrade, () => item.Level > level, bar.GetBtnUpgradePosition());
        yield return PointAt(bar.BtnClose, () => IsClosed(serialId), bar.GetCloseButtonPosition());
        CloseOverlay();
        GoToNextStep();
    }

    private IEnumerator StepWriteCor()
    {
        // The tutors must stand in the scene, because the next lines search it for a free one.
        yield return Begin(() => InSecondClub() && Scene.IsAllTutorsShowCompleted(), ignoreSceneClick: false);
        // Step 12 has hired one, so there is a first tutor to free.
        if (Scene.FindAvailableTutor() == null && Scene.Tutors.FirstOrDefault() is { } busy)
            busy.ForceAvailable();
        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Bottom, "Guide49");
        Camera.DisableGesture = true;
        var area = Scene.Configs.WriteArea!;
        yield return MoveCamera(area.WorldPosition, FastCamera);
        yield return PointAtArea(area, UIFormId.WriteForm);

        var write = FormOf<WriteForm>(UIFormId.WriteForm)!;
        int serialId = write.SerialId;
        yield return Settle(write);
        var desk = write.FirstWriteItem;
        // A desk already writing is finished at once and needs no book or writer. Both ways meet
        // at the claim, with the desk ready for it.
        if (desk.InWrite())
        {
            desk.FinishWrite();
            yield return Wait.Until(desk.AbleToClaim);
        }
        else
        {
            yield return NextTip("Guide50");
            // The hole lies over the whole desk, but only its add button leads on; a locked desk has none.
            if (!desk.AddButton.ActiveInHierarchy)
            {
                GiveUp($"'{desk.AddButton}' is not there to be tapped");
                yield break;
            }
            yield return PointAt(desk, () => IsOpen(UIFormId.CopyBookForm), desk.GetTouchPosition());

            var copy = FormOf<CopyBookForm>(UIFormId.CopyBookForm)!;
            copy.EnableScroll(false);
            Lock(() => copy.EnableScroll(true));
            yield return copy.WaitForAnimationOpenCompleted();
            // The form may open with a book chosen already; then the hand goes straight to the
            // tutors.
            if (!copy.BookChoosed)
            {
                yield return NextTip("Book_Choose");
                yield return PointAt(copy.AddButton, () => IsOpen(UIFormId.ChooseBookForm));
                var choose = FormOf<ChooseBookForm>(UIFormId.ChooseBookForm)!;
                choose.EnableScroll(false);
                Lock(() => choose.EnableScroll(true));
                // The list is filled after its form opens, so the first item is waited for before
                // it is used.
                yield return Wait.Until(() => choose.GetFirstCopyBookItem() != null);
                var book = choose.GetFirstCopyBookItem()!;
                yield return PointAt(book.BtnSelect, () => copy.BookChoosed);
            }

            // With a stroke of the brush like every later line. The tutors' rows are laid out once a book is chosen.
            yield return NextTip("Guide51");
            yield return Wait.Until(() => copy.GetFirstRoleListItem() != null);
            var writer = copy.GetFirstRoleListItem()!;
            // Assigning a writer closes the form, which shows that the writing has been set up.
            yield return PointAt(writer.BtnAssign, () => !copy.IsOpen);
            yield return NextTip("Guide52", GuidePosition.Top);
            yield return PointAt(write.BtnSpeedUp, desk.AbleToClaim, write.GetBtnSpeedUpPosition());
        }

        // The desk can be claimed by now, whichever way led here.
        yield return NextTip("Guide53", GuidePosition.Bottom);
        // The claim's hand and the doubling's hang on their forms, not on the overlay, as every hand on a control does.
        yield return PointAt(desk.BtnClaim, () => IsOpen(UIFormId.DoubleBookForm), desk.GetBtnClaimPosition());
        var doubled = FormOf<DoubleBookForm>(UIFormId.DoubleBookForm)!;
        yield return doubled.WaitForAnimationOpenCompleted();
        yield return NextTip("Guide54");
        yield return PointAt(doubled.BtnAd, () => !doubled.IsOpen, doubled.GetBtnAdPosition());

        Overlay.ActivePanelGuide(false);
        write.EnableCloseButton(true);
        // The copied book is claimed by now, so the step counts as done before the player has
        // closed the form.
        GoToNextStep();
        yield return PointAt(write.CloseButton!, () => IsClosed(serialId), write.GetCloseButtonPosition());
        CloseOverlay();
    }
}
