/*
 * Makes combining possible before asking for it: the second book is unlocked, two copies of the
 * first are at hand and the jade covers the cost. Only then is the player led through the combine
 * form, to select the second book and press combine. Success is read from the saved book count,
 * not from the tap.
 */
using GuidePosition = MartialClub.Game.GuideForm.GuidePosition;

namespace MartialClub.Game;

// Step 18: two copies of a book make the next.
public sealed partial class Guide
{
    private const int FirstBook = 1;
    private const int SecondBook = 2;
    private const int CopiesToCombine = 2;

    private IEnumerator StepCombineCor()
    {
        yield return Begin(ignoreSceneClick: false);
        if (!SettingExtension.IsBookUnlocked(SecondBook))
            SettingExtension.SetIsBookUnlocked(SecondBook, true);
        // The copies and the jade may have been spent since they were won.
        if (SettingExtension.GetBookCount(FirstBook) < CopiesToCombine)
            SettingExtension.SetBookCount(FirstBook, CopiesToCombine);
        // The cost comes from the row of the book to be made, not of the copies spent.
        TopUpJade(CombineForm.CompoundCost(DRBook.Table[SecondBook]));
        // Copies of the second book owned already must not count as success. With 3 held here,
        // Combined() is 0 until a fourth arrives.
        int before = SettingExtension.GetBookCount(SecondBook);
        int Combined() => SettingExtension.GetBookCount(SecondBook) - before;

        yield return OpenOverlay();
        yield return ShowTip(GuidePosition.Top, "Guide55");
        Hud.ActiveCombineButton(true);
        yield return PointAt(Hud.BtnCombine, () => IsOpen(UIFormId.CombineForm), null, dark: true);

        var combine = FormOf<CombineForm>(UIFormId.CombineForm)!;
        yield return NextTip("Guide56", GuidePosition.Bottom);
        // Index 1 is the second item, counted from zero. A combination already made ends the wait
        // as well.
        yield return PointAt(
            combine.SecondBookItem,
            () => combine.CurrentSelectedIndex == 1 || Combined() > 0,
            combine.GetSecondBookPosition()
        );
        yield return NextTip("Guide57", GuidePosition.Top);
        yield return PointAt(combine.BtnCombine, () => Combined() > 0, combine.GetBtnCombinePosition());
        GoToNextStep();
        CloseOverlay();
    }
}
