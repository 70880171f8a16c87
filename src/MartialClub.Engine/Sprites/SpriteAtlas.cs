using System.Collections.Concurrent;

namespace MartialClub.Engine;

/// <summary>The sprites of one folder of SVG sheets. It is read once a process and never changes.</summary>
public sealed class SpriteAtlas
{
    private const string SharedFolder = "Shared";
    private static readonly ConcurrentDictionary<(string Parent, string Name), SpriteAtlas> s_Loaded = [];

    private readonly Dictionary<string, Sprite> m_Sprites;

    /// <summary>Those of the sheets, apart from the dictionary that the drawing thread adds to.</summary>
    private readonly Sprite[] m_SheetSprites;

    private SpriteAtlas(string folder)
    {
        Name = Path.GetFileName(folder);
        m_Sprites = new SvgSheets(folder, Path.Combine(Path.GetDirectoryName(folder)!, SharedFolder)).Sprites;
        m_SheetSprites = [.. m_Sprites.Values];
    }

    public string Name { get; }
    public IReadOnlyCollection<Sprite> All => m_Sprites.Values;

    /// <summary>Makes the sprites that no sheet holds, such as lettered ones; null for a name it does not know.</summary>
    public Func<string, Sprite?>? Composer { get; set; }

    public static SpriteAtlas Load(string parentAssetPath, string name) =>
        s_Loaded.GetOrAdd(
            (parentAssetPath, name),
            static key => new SpriteAtlas(AssetFiles.Locate(key.Parent + key.Name))
        );

    /// <summary>
    /// Reads every picture of the sheets, so that the frame that first shows one need not. It may run on another
    /// thread while the game draws.
    /// </summary>
    public void Prepare()
    {
        foreach (var sprite in m_SheetSprites)
            sprite.Prepare?.Invoke();
    }

    /// <summary>The sprite of that name. A missing one is reported to the log and draws as nothing.</summary>
    public Sprite? Find(string name)
    {
        var sprite = TryFind(name);
        if (sprite == null)
            Log.Warning($"Missing sprite '{name}' in atlas '{Name}'.");
        return sprite;
    }

    public Sprite? TryFind(string name)
    {
        if (!m_Sprites.TryGetValue(name, out var sprite) && (sprite = Composer?.Invoke(name)) != null)
            m_Sprites[name] = sprite;
        return sprite;
    }
}
