/*
 * Follows book copies at the writing desks from the choice of book to the claim, in the form's
 * cells, the scene's desks and the save together. The tests start a copy with StartCopy, speed it
 * up with the advert button and claim it through DoubleBookForm. A writer is let go when his copy
 * finishes, but the desk holds the copy until it is claimed, so both have a state of their own.
 * What a claim clears also depends on whether the open form saw the writer at work.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class WritingTests
{
    [Fact]
    public void ASpedUpCopyFinishesEverywhereAtOnceAndWaitsUntilItIsTakenOnce()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var form = game.OpenDesks();
        // The first book, at a desk whose own time is longer than the book's.
        var (cell, desk) = (form.Items[3], game.Scene.FindWriteAreaItem(3)!);
        Assert.False(form.BtnSpeedUp.Active);
        game.StartCopy(cell);
        game.Tap(form.BtnSpeedUp);
        Assert.True(form.PanelCountdown.Active && !form.BtnSpeedUp.Active);

        // The speed-up doubles the pace, so the book needs half its time. This stops two seconds
        // before the end, and the next run goes half a second past it.
        game.Run(DRBook.Table[1].Time / 2f - 2);
        Assert.Equal((DeskState.Writing, DeskState.Writing), (cell.State, desk.State));
        game.Run(2.5f);
        Assert.Equal((DeskState.Finished, DeskState.Finished), (cell.State, desk.State));
        // The writer is free as soon as the copy is done, before anybody claims it.
        Assert.Equal((-1, TutorJob.Idle), (GetTutorWritePosition(1), game.Scene.GetTutorByTutorId(1)!.InExercising));
        game.RunUntil(() => GameController.Instance.GameForm!.BtnBookStatus.Active, 3);

        game.Tap(cell.BtnClaim);
        // Closing the offer without choosing takes nothing, so the copy stays on the desk.
        game.Dismiss(game.WaitForForm<DoubleBookForm>());
        Assert.True(cell.AbleToClaim() && desk.Bubble.Active && !cell.AddButton.Active);

        // Its writer has moved on, and the claim must leave him where he is.
        game.StartCopy(form.Items[0]);
        game.Tap(cell.BtnClaim);
        // The advert doubles one copy: the stock goes from four to six, and the second tap must
        // add no more.
        game.DoubleTap(game.WaitForForm<DoubleBookForm>().BtnAd);
        game.Run(5);
        Assert.Equal((6, 2), (GetBookCount(1), GetBookCopyCount()));
        Assert.True(cell.AddButton.Active && !desk.Bubble.Active && !Writing.IsTaken(3));
        // The cell saw its writer at work: the claim forgets the desk's book with him.
        Assert.Equal(-1, GetPositionWriteBookId(3));
        Assert.Equal((0, TutorJob.Writing), (GetTutorWritePosition(1), game.Scene.GetTutorByTutorId(1)!.InExercising));
    }

    [Fact]
    public void ADeskClaimedWhileItsClockRunsStaysFreeAndLetsItsWriterGo()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var form = game.OpenDesks();
        game.StartCopy(form.FirstWriteItem);
        game.Tap(form.BtnSpeedUp);

        // Opens the claim directly for desk 0, whose copy is still being written, as the form's
        // own buttons would not offer it yet.
        game.Tap(
            game.Open<DoubleBookForm>(UIFormId.DoubleBookForm, new DoubleBookData(0, DRBook.Table[1])).NormalButton
        );
        game.Run(5);

        // One book is added to the four. The start time must still be clear after five seconds,
        // and the writer must not be left tied to the desk.
        Assert.Equal((5, DateTime.MinValue), (GetBookCount(1), GetWriteStartTime(0)));
        Assert.Equal((-1, TutorJob.Idle), (GetTutorWritePosition(1), game.Scene.GetTutorByTutorId(1)!.InExercising));
    }

    [Fact]
    public void ACopyFoundFinishedIsClaimedWithItsBookLeftOnTheDesk()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var form = game.OpenDesks();
        game.StartCopy(form.Items[3]);
        // Read while the copy runs, to compare with what the claim leaves behind.
        int book = GetPositionWriteBookId(3);
        game.Tap(form.BtnSpeedUp);
        game.Run(DRBook.Table[1].Time / 2f + 1);
        game.Dismiss(form);

        // The reopened form meets the copy already finished and has not seen its writer. The claim
        // then frees the desk but keeps the book's ID there, unlike a claim in the form that
        // watched the writing.
        form = game.OpenDesks();
        game.Tap(form.Items[3].BtnClaim);
        game.Tap(game.WaitForForm<DoubleBookForm>().NormalButton);
        game.Run(2);
        Assert.True(book > 0);
        Assert.Equal((book, false, -1), (GetPositionWriteBookId(3), Writing.IsTaken(3), GetTutorWritePosition(1)));
        Assert.True(form.Items[3].AddButton.Active);
    }

    [Fact]
    public void CopiesGoOnWhileTheGameIsShutButTheSpeedUpDoesNot()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var form = game.OpenDesks();
        // The two desks differ in how long they take: the first copy must outlast the absence, the
        // other must end during it.
        game.StartCopy(form.Items[0], bookRow: 3);
        game.StartCopy(form.Items[3]);
        game.Tap(form.BtnSpeedUp);
        game.Run(20);

        game.ReturnToClub(TimeSpan.FromMinutes(4));
        game.Run(1);

        // The 20 seconds before the absence count double, about 40; the four minutes away count
        // once, 240. Doubling those too would give about 520.
        Assert.InRange(Writing.Elapsed(0), 240 + 38, 240 + 55);
        // The absence must not be charged to the speed-up: 240 seconds would carry this value far
        // outside the range.
        Assert.InRange(GetWriteSpeedUpStartTime(), 570, 581);
        Assert.Same(game.Scene.FindWriteAreaItem(0), game.Scene.GetTutorByTutorId(1)!.Node.Parent);
        Assert.True(game.Scene.FindWriteAreaItem(3)!.Bubble.Active);
        Assert.Equal(-1, GetTutorWritePosition(2));
    }

    [Fact]
    public void ACopyNeedsABookWhoseChoiceOutlivesTheForm()
    {
        // At this battle the second desk is still locked.
        using var game = HeadlessGame.InClub(SaveStage.Middle, () => SetCurBattle(2));
        var form = game.OpenDesks();
        Assert.True(form.Items[1].LockPanel.Active && !form.Items[1].AddButton.Active);
        var copy = OpenCopy();
        // Before a book is picked the desk would take no time and teach nothing.
        AssertNoBookShown();
        // The tutors' starts look off until a book is picked, and only say so.
        Assert.True(copy.GetFirstRoleListItem()!.BtnAssign.Greyed);
        game.Tap(copy.GetFirstRoleListItem()!.BtnAssign);
        Assert.True(game.SeesMessage("Write_BookTip"));
        Assert.False(Writing.IsTaken(0));

        // The add and remove buttons must not play the ButtonTap sound, so the count is compared
        // around their taps.
        int clicks = Clicks();
        game.Tap(copy.AddButton);
        Assert.Equal(clicks, Clicks());
        var books = game.WaitForForm<ChooseBookForm>();
        Assert.False(HeadlessGame.CanReach(books.ScrollView.GetCell(1)!.BtnSelect));
        game.Tap(books.GetFirstCopyBookItem()!.BtnSelect);
        game.WaitForClose<ChooseBookForm>();
        var chosenBook = DRBook.Table.GetDataRow(GetChoosePreCopyBookId())!;
        // A book's time is held in seconds and shown in whole minutes.
        Assert.Equal(
            ($"{chosenBook.Time / 60}", $"{chosenBook.EffectValue}"),
            (Number(copy.DurationText), Number(copy.Effect.ValueText))
        );
        // The chosen book shows in its slot, by its picture: the header names no book.
        Assert.DoesNotContain(copy.FindAll<Text>(), text => text.ActiveInHierarchy && text.Term == chosenBook.Name);
        Assert.False(copy.GetFirstRoleListItem()!.BtnAssign.Greyed);
        game.Dismiss(copy);
        // The choice is kept with the form closed; further down, its removal must last in the same
        // way.
        Assert.True(OpenCopy().BookChoosed);

        clicks = Clicks();
        game.Tap(copy.RemoveButton);
        Assert.Equal(clicks, Clicks());
        AssertNoBookShown();
        game.Dismiss(copy);
        Assert.False(OpenCopy().BookChoosed);

        int Clicks() => game.Audio.Played.GetValueOrDefault("ButtonTap");
        // Keeps the digits alone, so units and signs around a number do not matter.
        static string Number(Text text) => new([.. text.Value.Where(char.IsDigit)]);
        void AssertNoBookShown()
        {
            Assert.True(copy.DurationText.ActiveInHierarchy && copy.Effect.ValueText.ActiveInHierarchy);
            Assert.Equal(("0", "0"), (Number(copy.DurationText), Number(copy.Effect.ValueText)));
        }

        // Goes through the first desk each time, which stays free because no copy is started in
        // this test.
        CopyBookForm OpenCopy()
        {
            game.Tap(form.FirstWriteItem.AddButton);
            return game.WaitForForm<CopyBookForm>();
        }
    }
}
