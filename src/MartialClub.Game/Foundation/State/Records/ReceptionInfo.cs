namespace MartialClub.Game;

public sealed class ReceptionInfo : BaseInfo
{
    public int Index { get; set; }

    public static ReceptionInfo Create(int index) =>
        new() { Index = index, Attributes = AtFirstLevel(Constant.Configs.ReceiptionAttribute.Speed) };
}
