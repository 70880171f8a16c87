namespace MartialClub.Game;

/// <summary>The sprites that figures and effects are built with.</summary>
internal static class WorldArt
{
    public static Sprite? Role(string name) => Find(AssetUtility.SpriteAtlas_Role, name);

    public static Sprite? Scene(string name) => Find(AssetUtility.SpriteAtlas_Scene, name);

    public static Sprite? Find(string atlas, string name) =>
        SpriteAtlas.Load(AssetUtility.SpriteAtlasDir + atlas).Find(name);
}
