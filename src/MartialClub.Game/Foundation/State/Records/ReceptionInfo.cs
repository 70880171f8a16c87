namespace MartialClub.Game;

public sealed class ReceptionInfo : BaseInfo, ISavedLevels
{
    [SavedRange(0, 1e3)]
    public int Index { get; set; }

    public static ReceptionInfo Create(int index) =>
        new() { Index = index, Attributes = AtFirstLevel(Constant.Configs.ReceiptionAttribute.Speed) };

    // The table counts the counters from 1.
    void ISavedLevels.RepairLevels(string path, List<(string Path, string Text)> repaired) =>
        RepairAttributeLevels<DRReception>(
            attribute =>
                DRReception
                    .Table.Where(row => (row.Index, row.Attribute) == (Index + 1, attribute))
                    .Select(row => row.Level),
            path,
            repaired
        );
}
