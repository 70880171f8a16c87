/*
 * Tests books: combining them into better ones, the curator's discounts and the way a book's worth
 * and arrival are shown. Each test starts a middle-stage club and works through the combining
 * form, the book list or the new book card. Combining takes time and is paid in jade, so the tests
 * tap during it and close the form halfway, then check the stored counts. Setting
 * Utilities.UnlockBookId and then changing club is what brings up the new book card.
 */
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class BookTests
{
    [Fact]
    public void TappingAboutWhileCombiningMakesOneBookForItsPrice()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        // Worked out before anything is tapped: the balance after paying for a single book 2.
        double jade = GetJadeCoin() - DRBook.Table[2].Cost;
        game.Tap(GameController.Instance.GameForm!.BtnCombine);
        var form = game.WaitForForm<CombineForm>();
        // The shelf gives each book's worth as a bare number, minutes taken off or experience added.
        Assert.Equal(("-4", "+80"), (form.Items[1].ExpText.Value, form.Items[3].ExpText.Value));
        game.Tap(form.SecondBookItem);

        game.DoubleTap(form.BtnCombine);
        // Taps on other books, the arrow and the button itself while combining runs must neither
        // change the book being made nor charge again.
        foreach (var control in (Button[])[form.Items[0], form.PrevButton, form.Items[3], form.BtnCombine])
            game.Tap(control);
        game.RunUntil(() => GameEntry.UI.GetUIForm<MessageForm>() != null);
        Assert.Equal(2, GameEntry.UI.GetUIForm<MessageForm>()!.Data.BookId);
        // The message appears before the combining has ended, so the counts are read only after
        // this wait.
        game.RunUntil(() => !form.IsCombining);
        Assert.Equal((2, 5, 4, jade), (GetBookCount(1), GetBookCount(2), GetBookCount(4), GetJadeCoin()));
        Assert.Equal($"{jade}", GameController.Instance.GetSourceBarJadeCoinText()!.Value);
        Assert.Equal((1, 0), (GetBookCombinedCount(), GetBookCombineTimes()));

        // Closed half-way, the book is made all the same and the form works again.
        game.Tap(form.BtnCombine);
        game.Tap(form.CloseButton);
        // The checks below read the earlier form variable, so they count on the reopened form
        // being the same instance.
        game.Tap(game.Open<CombineForm>(UIFormId.CombineForm).SecondBookItem);
        // Book 2 goes from 5 to 6 although the form was closed, and with 0/0 there is nothing left
        // to combine.
        Assert.Equal((6, "0/0", false), (GetBookCount(2), form.LowText2.Value, form.BtnCombine.Active));

        // One jade below the price of book 3, so the tap on combine must leave its count alone.
        SetJadeCoin(DRBook.Table[3].Cost - 1);
        game.Tap(form.NextButton);
        game.Tap(form.BtnCombine);
        Assert.Equal(4, GetBookCount(3));
    }

    [Fact]
    public void TheCuratorShortensBothClocksAndCheapensCombiningExactly()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var curator = GameController.Instance.CuratorInfo;
        foreach (
            int attribute in (int[])
                [
                    Constant.Configs.CuratorAttribute.TutorExcerciseTimeDown,
                    Constant.Configs.CuratorAttribute.WriteTimeDown,
                    Constant.Configs.CuratorAttribute.CombineFeeDown,
                ]
        )
            curator.Update(attribute, 2);
        // Puts book 4 at writing position 0, so the two positions give different durations, 552
        // and 221.
        SetPositionWriteBookId(0, 4);

        Assert.Equal((442, 552, 221), (Exercising.Duration, Writing.Duration(0), Writing.Duration(1)));
        Assert.Equal(27, CombineForm.CompoundCost(DRBook.Table[8]));

        // A fifth off is -0.2 exactly, and the price what doubles make of it: a hair above 2.4 jade.
        curator.Update(Constant.Configs.CuratorAttribute.CombineFeeDown, 3);
        // Compared without a tolerance, so working the price out in floats or rounding it would
        // fail here.
        Assert.Equal((1 - 0.2) * 3, CombineForm.CompoundCost(DRBook.Table[3]));
    }

    // A time book and an experience book: the list, the combining shelf and the new book's card give one number with
    // one sign.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void ABooksWorthReadsTheSameInTheListOnTheShelfAndOnItsCard(int id)
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var book = DRBook.Table[id];
        var list = game.Open<BookForm>(UIFormId.BookForm);
        // Gives the list half a second to settle before its text is read.
        game.Run(0.5f);
        string listed = list.GetBookItem(book)!.EffectText.Value;
        list.Close();
        game.Frame();
        var shelf = game.Open<CombineForm>(UIFormId.CombineForm);
        // The shelf counts from 0 and book ids from 1, so book 4 is at index 3.
        string shelved = shelf.Items[id - 1].ExpText.Value;
        shelf.Close();
        Utilities.UnlockBookId = id;
        game.ChangeClub(1);
        string announced = game.WaitForForm<NewBookForm>().EffectText.Value;

        // Builds the expected text from the table: book 2 gives -4 and book 4 gives +80.
        string worth = $"{(book.AddsExp ? '+' : '-')}{book.EffectValue}";
        // Only the start is compared, so a place may add something after the number.
        Assert.All([listed, shelved, announced], text => Assert.StartsWith(worth, text));
    }

    [Fact]
    public void ANewBookIsAnnouncedOnce()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        Utilities.UnlockBookId = 4;
        game.ChangeClub(1);
        var form = game.WaitForForm<NewBookForm>();
        Assert.Equal((DRBook.Table[4].Name, "+80"), (form.NameText.Term, form.EffectText.Value));
        // Lets the card finish appearing before it is closed.
        game.Run(1);
        game.Tap(form.CloseButton);
        game.WaitForClose<NewBookForm>();

        // A second change of club with no new book set must not bring the card back.
        game.ChangeClub(2);
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.NewBookForm));
    }
}
