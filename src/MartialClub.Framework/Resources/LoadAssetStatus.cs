/*
 * LoadAssetError.Of picks NotExist for missing files or directories, AssetError for other
 * exceptions.
 */
namespace MartialClub.Framework;

public enum LoadAssetStatus
{
    NotExist,
    AssetError,
}
