/*
 * Holds the saved levels of recruiting, whose one attribute kind is Speed, and supplies the
 * table's levels for repair.
 */
namespace MartialClub.Game;

public sealed class RecruitInfo : BaseInfo, ISavedLevels
{
    private static readonly int[] s_Kinds = [Constant.Configs.RecruitAttribute.Speed];

    public static RecruitInfo Create() => new() { Attributes = AtFirstLevel(s_Kinds) };

    /// <summary>
    /// Rows are matched by attribute alone, as this record has no index.
    /// </summary>
    void ISavedLevels.RepairLevels(string path, List<(string Path, string Text)> repaired) =>
        RepairAttributeLevels<DRRecuit>(
            attribute => DRRecuit.Table.Where(row => row.Attribute == attribute).Select(row => row.Level),
            path,
            repaired,
            s_Kinds
        );
}
