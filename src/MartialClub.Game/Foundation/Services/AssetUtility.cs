/*
 * Builds full asset paths by joining a folder constant, a bare asset name and a fixed extension.
 * The methods only join strings: they don't check that the asset exists, so a caller passes the
 * name with no folder or extension. Configs and data tables come in two formats, chosen by a flag,
 * while the other kinds have one extension each.
 */
namespace MartialClub.Game;

/// <summary>The path of each kind of asset. Nothing else builds asset paths.</summary>
public static class AssetUtility
{
    /// <summary>
    /// Ends in a slash, as do the folders built on it, because the methods put no separator between
    /// folder and name.
    /// </summary>
    public const string RootDir = "Assets/Game/";
    public const string ConfigDir = RootDir + "Configs/";
    public const string DataTableDir = RootDir + "DataTables/";
    public const string ScenesDir = RootDir + "Scenes/";
    public const string MusicDir = RootDir + "Music/";
    public const string SoundsDir = RootDir + "Sound/";
    public const string EntitiesDir = RootDir + "Entities/";
    public const string EffectDir = RootDir + "Effect/";
    public const string UIFormsDir = RootDir + "UI/";
    public const string UIItemsDir = RootDir + "UIItem/";
    public const string SpriteAtlasDir = RootDir + "SpriteAtlas/";
    public const string TextsDir = RootDir + "Texts/";

    /// <summary>
    /// Atlas names, not paths: GetSpriteAltasAsset turns "UI" into
    /// Assets/Game/SpriteAtlas/UI.atlas.
    /// </summary>
    public const string SpriteAtlas_UI = "UI";
    public const string SpriteAtlas_Scene = "Scene";
    public const string SpriteAtlas_Role = "Role";
    public const string SpriteAtlas_Adventure = "Adventure";
    public const string SpriteAtlas_Battle = "Battle";

    /// <summary>
    /// For the name "Shop" this gives Assets/Game/Configs/Shop.bytes when fromBytes is true, and
    /// Shop.txt in the same folder when it is false.
    /// </summary>
    public static string GetConfigAsset(string assetName, bool fromBytes) =>
        $"{ConfigDir}{assetName}.{DataExtension(fromBytes)}";

    public static string GetDataTableAsset(string assetName, bool fromBytes) =>
        $"{DataTableDir}{assetName}.{DataExtension(fromBytes)}";

    public static string GetSceneAsset(string assetName) => $"{ScenesDir}{assetName}.scene";

    public static string GetMusicAsset(string assetName) => $"{MusicDir}{assetName}.mp3";

    public static string GetSoundAsset(string assetName) => $"{SoundsDir}{assetName}.mp3";

    /// <summary>
    /// Shares its extension with effects, forms and UI items, so the folder alone tells equal names
    /// apart.
    /// </summary>
    public static string GetEntityAsset(string assetName) => $"{EntitiesDir}{assetName}.template";

    public static string GetEffectAssets(string assetName) => $"{EffectDir}{assetName}.template";

    public static string GetUIFormAsset(string assetName) => $"{UIFormsDir}{assetName}.template";

    public static string GetUIItemAssets(string assetName) => $"{UIItemsDir}{assetName}.template";

    public static string GetSpriteAltasAsset(string assetName) => $"{SpriteAtlasDir}{assetName}.atlas";

    private static string DataExtension(bool fromBytes) => fromBytes ? "bytes" : "txt";
}
