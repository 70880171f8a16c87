namespace MartialClub.Game;

public sealed class RecruitInfo : BaseInfo, ISavedLevels
{
    public static RecruitInfo Create() => new() { Attributes = AtFirstLevel(Constant.Configs.RecruitAttribute.Speed) };

    void ISavedLevels.RepairLevels(string path, List<(string Path, string Text)> repaired) =>
        RepairAttributeLevels<DRRecuit>(
            attribute => DRRecuit.Table.Where(row => row.Attribute == attribute).Select(row => row.Level),
            path,
            repaired
        );
}
