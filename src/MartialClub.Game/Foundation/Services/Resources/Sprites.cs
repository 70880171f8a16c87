namespace MartialClub.Game;

/// <summary>A sprite by name, at once. A missing one is logged and draws as nothing.</summary>
public static class Sprites
{
    // Sprites that carry words or numbers are lettered when first asked for.
    static Sprites()
    {
        var ui = Atlas(AssetUtility.SpriteAtlas_UI);
        ui.Composer = name => LetteredSprites.Compose(name) ?? BattleSprites.ComposeUI(ui, name);
        Atlas(AssetUtility.SpriteAtlas_Battle).Composer = BattleSprites.ComposeBattle;
    }

    public static Sprite? UI(string name) => Atlas(AssetUtility.SpriteAtlas_UI).Find(name);

    public static Sprite? Scene(string name) => Atlas(AssetUtility.SpriteAtlas_Scene).Find(name);

    public static Sprite? Role(string name) => Atlas(AssetUtility.SpriteAtlas_Role).Find(name);

    public static Sprite? Adventure(string name) => Atlas(AssetUtility.SpriteAtlas_Adventure).Find(name);

    public static Sprite? Battle(string name) => Atlas(AssetUtility.SpriteAtlas_Battle).Find(name);

    /// <summary>Reads the pictures of every atlas, forms first. See <see cref="SpriteAtlas.Prepare"/>.</summary>
    public static void Prepare()
    {
        foreach (
            string name in (string[])
                [
                    AssetUtility.SpriteAtlas_UI,
                    AssetUtility.SpriteAtlas_Scene,
                    AssetUtility.SpriteAtlas_Role,
                    AssetUtility.SpriteAtlas_Adventure,
                    AssetUtility.SpriteAtlas_Battle,
                ]
        )
            Atlas(name).Prepare();
    }

    public static SpriteAtlas Atlas(string atlasName) => SpriteAtlas.Load(AssetUtility.SpriteAtlasDir, atlasName);
}
