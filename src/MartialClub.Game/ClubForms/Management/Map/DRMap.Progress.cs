namespace MartialClub.Game;

public sealed partial class DRMap
{
    /// <summary>Null for the first club.</summary>
    public DRMap? Previous => Table.GetLastDataRow(Id, static (row, id) => row.Id < id);

    public bool IsUnlocked => SettingExtension.IsMapUnlocked(Id);

    /// <summary>The story has led here; only the coins may still be lacking.</summary>
    public bool IsOnOffer =>
        Previous is { IsUnlocked: true } previous && SettingExtension.GetTaskStoryDelivered(previous.Id);

    /// <summary>
    /// A tap on the card's unlock button would open the map now: the story has led here, its chapter is won and the
    /// coins are there. Only then may a mark promise it.
    /// </summary>
    public bool CanUnlockNow(double coins) =>
        !IsUnlocked
        && Id <= Constant.Configs.MaxMapId
        && IsOnOffer
        && GameController.Instance.AdventurePassed(ChapterId)
        && coins >= UnlockCost;
}
