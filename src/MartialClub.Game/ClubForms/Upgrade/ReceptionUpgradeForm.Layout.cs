/*
 * Builds the reception popup's node tree once, in the constructor: a summary of three figures
 * above a list of upgrade rows. The nested calls assign the text fields as they run, and the
 * form's other methods then only rewrite those texts and resize the list to its rows.
 */
namespace MartialClub.Game;

public sealed partial class ReceptionUpgradeForm
{
    // Three rows and a half, so that more of them show that the list scrolls.
    private const float MaxListHeight = 760;

    /// <summary>
    /// Made without a term, so it takes its whole text through Value.
    /// </summary>
    private readonly Text m_TxtStuffCount;
    private readonly Text m_TxtEffiency;
    private readonly Text m_TxtIncome;

    public ReceptionUpgradeForm() =>
        Add(
            Kit.Popup(
                "Reception_Title",
                Kit.Column(
                    gap: 14,
                    Summary(
                        Kit.Picture("Upgrade_Reception", 300, 240),
                        Figure("Reception_Desks", m_TxtStuffCount = Kit.Label(null, FigureStyle, 120)),
                        Figure("Reception_Rate", m_TxtEffiency = Kit.Label("Effiency", FigureStyle, 220)),
                        Figure("Reception_Fee", m_TxtIncome = Kit.Label("Arena_Upgrade_Num", FigureStyle, 250))
                    ),
                    List = Kit.List(() => new UpgradeItem(), UpgradeItem.CellSize, height: MaxListHeight)
                )
            )
        );

    public RecyclingList<UpgradeItem> List { get; }
}
