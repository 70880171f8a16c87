/*
 * Shows a chest's contents while it is closed, or a text saying it was opened once its chapter is
 * passed. OnShow makes the whole choice from Passed and the previous chapter, reusing the slots
 * built in the constructor. The panel only informs: it has no button and changes no record.
 */
namespace MartialClub.Game;

/// <summary>A chest on the path: what it holds, and what must be passed to reach it.</summary>
public sealed class AdventureMapPanelReward : AdventureMapPanelBase
{
    private const int SlotCount = 3;

    public AdventureMapPanelReward()
    {
        Items = [.. Enumerable.Range(0, SlotCount).Select(_ => new AdventureMapResourceItem())];
        this.With(
            Title(Kit.Label("AdvMap_Chest", Styles.Title, 420, 76)),
            Kit.Icon(TreasureItem.TreasureCloseSprite, 200).At(Anchor.Left, 60, 60),
            TxtDesc = Kit.Label("AdvMap_ChestDesc", Styles.Body, 620, 110).At(166, 150),
            TxtPassDesc = Kit.Label("AdvMap_ChestOpened", Styles.Body, 620, 200).At(166, 60),
            Kit.Row(24, [.. Items]).At(166, 0),
            TxtRequirement = Kit.Label("String_Level_Tip", Styles.Warning, 860, 100).At(0, -170)
        );
    }

    public IReadOnlyList<AdventureMapResourceItem> Items { get; }
    public Text TxtDesc { get; }
    public Text TxtPassDesc { get; }
    public Text TxtRequirement { get; }

    public override void OnShow(AdventureMapItem item)
    {
        base.OnShow(item);
        bool passed = item.ChapterInfo!.Passed;
        (TxtDesc.Active, TxtPassDesc.Active) = (!passed, passed);
        foreach (var (index, slot) in Items.Index())
        {
            // With two ids, slots 0 and 1 are filled and slot 2 is hidden; ids after the third are
            // not shown. An opened chest hides every slot.
            slot.Active = !passed && index < Chapter.MapInfoIds.Count;
            if (slot.Active)
                slot.OnShow(DRAdventureMapInfo.Table[Chapter.MapInfoIds[index]].Icon);
        }

        var previous = Chapter.GetPreviosChapter();
        // The text below dereferences previous, so IsPreviousPassed has to be true for a chapter
        // that has none before it.
        TxtRequirement.Active = !passed && !IsPreviousPassed();
        if (TxtRequirement.Active)
            TxtRequirement.SetParameterValueString(previous!.GetChapterDesc());
    }
}
