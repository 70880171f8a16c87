namespace MartialClub.Game;

public sealed class ReceptionInfo : BaseInfo, ISavedLevels
{
    [SavedRange(0, 1e3)]
    public int Index { get; set; }

    private static readonly int[] s_Kinds = [Constant.Configs.ReceiptionAttribute.Speed];

    public static ReceptionInfo Create(int index) => new() { Index = index, Attributes = AtFirstLevel(s_Kinds) };

    // The table counts the counters from 1. A counter that the table has not got is numbered anew by its club first.
    void ISavedLevels.RepairLevels(string path, List<(string Path, string Text)> repaired)
    {
        if (SavedRanges.Loaded<DRReception>() && !DRReception.Table.Any(row => row.Index == Index + 1))
            return;
        RepairAttributeLevels<DRReception>(
            attribute =>
                DRReception
                    .Table.Where(row => (row.Index, row.Attribute) == (Index + 1, attribute))
                    .Select(row => row.Level),
            path,
            repaired,
            s_Kinds
        );
    }
}
