/*
 * A tap changes nothing in the row itself but fires LanguageItemArgs with the row's index, and the
 * settings form, if the choice is new, answers by calling SetCheck on each row.
 */
namespace MartialClub.Game;

/// <summary>One row of the language list.</summary>
public sealed class LanguageItem : KitButton
{
    private readonly Box m_Status;
    private readonly Image m_CheckMark;

    public LanguageItem(int index, string term, string picture)
    {
        this.Sized(680, 136)
            .With(
                m_Status = new Box(Palette.Paper, 22).Outlined(Palette.PaperEdge).Stretched(),
                Kit.Icon(picture, 116).At(Anchor.Left, 14, 0),
                Kit.Label(term, Styles.Heading.Left, 400).At(Anchor.Left, 156, 0),
                m_CheckMark = Kit.Icon("U_CheckOn", 72).At(Anchor.Right, -28, 0).Hidden()
            );
        Silent = true;
        Clicked += () => GameEntry.Event.Fire(this, LanguageItemArgs.Fill(index));
    }

    /// <summary>
    /// Read back from the mark itself, so that it cannot differ from what is shown.
    /// </summary>
    public bool IsChecked => m_CheckMark.Active;

    public void SetCheck(bool check) =>
        (m_CheckMark.Active, m_Status.Color) = (check, check ? Palette.Celadon : Palette.Paper);
}
