namespace MartialClub.Framework;

/// <summary>Why a load failed: the asset is missing, or it is there and could not be read.</summary>
public sealed record LoadAssetError(LoadAssetStatus Status, string Message)
{
    public static LoadAssetError Of(Exception exception) =>
        new(
            exception is FileNotFoundException or DirectoryNotFoundException
                ? LoadAssetStatus.NotExist
                : LoadAssetStatus.AssetError,
            exception.Message
        );
}
