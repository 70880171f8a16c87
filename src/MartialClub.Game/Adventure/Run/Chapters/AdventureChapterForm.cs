/*
 * Shows every adventure map in a recycling list and closes once one is picked. A row that is bound
 * fires an event with its index, and the form answers by handing that row its map. Loading the
 * list therefore depends on the listeners set up in OnOpen.
 */
namespace MartialClub.Game;

/// <summary>The list of all adventure maps, from which the player picks the one to look at.</summary>
public sealed class AdventureChapterForm : BaseAnimateForm
{
    public AdventureChapterForm() =>
        Add(
            Kit.Popup(
                "Adv_Journeys",
                ScrollView = Kit.List(() => new AdventureChapterItem(), AdventureChapterItem.CellSize, height: 1290)
            )
        );

    public RecyclingList<AdventureChapterItem> ScrollView { get; }

    protected override void OnOpen(object? userData)
    {
        // Listens before the reload, since the rows ask for their maps as they are bound.
        Listen<AdventureChapterDataSourceEventArgs>(
            (sender, e) => (sender as AdventureChapterItem)?.OnShow(DRAdventureMap.Table.Rows[e.Index])
        );
        Listen<AdventureChapterSelectEventArgs>((_, _) => AnimateClose());
        ScrollView.Reload(DRAdventureMap.Table.Count);
        AnimateOpen();
    }

    /// <summary>
    /// An empty reload gives up the rows that are still bound.
    /// </summary>
    protected override void OnClose(bool isShutdown) => ScrollView.Reload(0);

    protected override void OnAnimationFrameInUpdate() => ScrollView.ScrollToTop();
}
