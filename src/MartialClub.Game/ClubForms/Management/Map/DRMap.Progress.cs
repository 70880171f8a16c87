namespace MartialClub.Game;

public sealed partial class DRMap
{
    /// <summary>Null for the first club.</summary>
    public DRMap? Previous => Table.GetLastDataRow(Id, static (row, id) => row.Id < id);

    public bool IsUnlocked => SettingExtension.IsMapUnlocked(Id);

    /// <summary>The story has led here; only the coins may still be lacking.</summary>
    public bool IsOnOffer =>
        Previous is { IsUnlocked: true } previous && SettingExtension.GetTaskStoryDelivered(previous.Id);
}
