namespace MartialClub.Game;

/// <summary>The bought levels of one statue's buffs.</summary>
public sealed class StatueInfo : BaseInfo, ISavedLevels
{
    [SavedRange(1, SavedLimit.Sculpture)]
    public int Id { get; set; }

    public static StatueInfo Create(int id, IEnumerable<AttributeInfo> attributes) =>
        new() { Id = id, Attributes = [.. attributes] };

    public void Save() => SettingExtension.SetSculptureInfo(Id, this);

    // Level 0 is a buff not yet bought; level L has the bonus of item L - 1.
    void ISavedLevels.RepairLevels(string path, List<(string Path, string Text)> repaired) =>
        RepairAttributeLevels<DRSculptureUpgrade>(
            attribute =>
                DRSculptureUpgrade.Table.GetDataRow(row => row.SculptureId == Id && (int)row.Type == attribute)
                    is { } row
                    ? Enumerable.Range(0, row.Values.Count + 1)
                    : [],
            path,
            repaired
        );
}
