namespace MartialClub.Game;

public sealed partial class BuildForm
{
    private const int Columns = 2;
    private const float Gap = 16;

    // Two rows and the top of a third, which shows that the list scrolls.
    private const float MostHeight = 1160;

    private readonly Text m_TxtLocation;
    private readonly Text m_TxtArenaCount;
    private readonly Grid m_Cells;

    public BuildForm() =>
        Add(
            Kit.Popup(
                "Build_Title",
                Kit.Column(
                    gap: 18,
                    Kit.Panel(Kit.ContentWidth, 92)
                        .With(
                            Kit.Icon("Icon_Map", 68).At(Anchor.Left, 20, 0),
                            m_TxtLocation = Kit.Label(null, Styles.Body.Left, 540).At(Anchor.Left, 102, 0),
                            Kit.Amount("Icon_Facility", m_TxtArenaCount = Kit.Inline(null, Styles.Body.Sized(42)))
                                .At(Anchor.Right, -28, 0)
                        ),
                    ScrollView = Kit.Scroll(
                        m_Cells = Kit.Grid(Columns, BuildItem.CellSize.X, BuildItem.CellSize.Y, Gap),
                        Kit.ContentWidth,
                        MostHeight
                    )
                )
            )
        );

    public ScrollView ScrollView { get; }

    /// <summary>The list is as tall as its cells, up to the height that it scrolls in, and opens at its top.</summary>
    private void FitToCells()
    {
        UpdateLayout();
        ScrollView.Sized(Kit.ContentWidth, Math.Min(m_Cells.Size.Y, MostHeight)).ScrollToTop();
    }
}
