/*
 * Lays out three stage items, an arrow over the current one, and a panel with the living and the
 * needed. OnShow takes its figures from the chapter and the running adventure and selects stage 0;
 * after that each Pass marks a stage and moves the arrow on, and each Dead lowers the count by
 * one.
 */
namespace MartialClub.Game;

/// <summary>The strip that shows which stage the party is in, how many are left and how many must arrive.</summary>
public sealed class PanelAdventureDetail : Node
{
    public const int LastStage = 2;

    /// <summary>
    /// With a pitch of 216 the stages stand at x -376, -160 and 56. The line behind them is 432
    /// long and centred at -160, so it runs from the first to the last.
    /// </summary>
    private const float FirstStageX = -376;
    private const float StagePitch = 216;

    private readonly AdventureLevelItem[] m_Items;
    private readonly AdventurerItem m_LiveItem;
    private readonly Node m_ImgArrow;
    private readonly Text m_TxtPersonRequire;

    public PanelAdventureDetail()
    {
        m_Items =
        [
            .. Enumerable
                .Range(0, LastStage + 1)
                .Select(i => new AdventureLevelItem().At(FirstStageX + i * StagePitch, 0)),
        ];
        this.Sized(1020, 220)
            .With(
                Kit.Sheet(0, 0).Stretched(),
                new Box(Palette.PaperEdge, 6).Sized(LastStage * StagePitch, 12).At(FirstStageX + StagePitch, 24)
            )
            .With(m_Items)
            .With(
                m_ImgArrow = new Node()
                    .At(0, 112)
                    .With(Kit.Icon("U_StageMarker", 64).With(Scenery.Drift(Vector2.Zero, new Vector2(0, 14), 0.5f))),
                Kit.Panel(300, 152)
                    .At(Anchor.Right, -38, 0)
                    .With(
                        m_LiveItem = new AdventurerItem().At(0, 26),
                        Kit.Row(
                                gap: 10,
                                Kit.Inline("Adv_Needed", Styles.Soft.Sized(32)),
                                m_TxtPersonRequire = Kit.Inline(null, Styles.Body)
                            )
                            .At(0, -46)
                    )
            );
    }

    public int LiveCount => m_LiveItem.Count;

    public void OnShow(DRChapter chapter)
    {
        var kind = DRAdventureEntity.Table[chapter.AdventureEntityId].Type;
        m_LiveItem.OnShow(kind, GameController.Instance.AdventurerCount, chapter.ConditionValue);
        // Zip ends with the shorter list, so a larger LastStage needs another type here, or the
        // added item would not be set up.
        foreach (var (item, type) in m_Items.Zip([AdventureType.None, kind, AdventureType.Destination]))
            item.OnShow(type);
        m_TxtPersonRequire.Value = $"{chapter.ConditionValue}";
        Select(0);
    }

    public void Pass(int index)
    {
        // An index past the last stage is ignored. Passing stage 2 marks it, but leaves the arrow
        // there, as no stage follows.
        if (index > LastStage)
            return;

        m_Items[index].ShowPassed();
        if (index < LastStage)
            Select(index + 1);
    }

    public void Dead() => m_LiveItem.Minus(1);

    private void Select(int index)
    {
        m_ImgArrow.X = m_Items[index].X;
        m_Items[index].ShowOngoing();
    }
}
