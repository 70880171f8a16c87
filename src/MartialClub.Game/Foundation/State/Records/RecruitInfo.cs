namespace MartialClub.Game;

public sealed class RecruitInfo : BaseInfo
{
    public static RecruitInfo Create() => new() { Attributes = AtFirstLevel(Constant.Configs.RecruitAttribute.Speed) };
}
