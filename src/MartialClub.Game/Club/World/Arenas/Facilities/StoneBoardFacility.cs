namespace MartialClub.Game;

/// <summary>A slab on a trestle, to be broken with the head.</summary>
public sealed class StoneBoardFacility : Facility
{
    /// <summary>Whole, cracked, broken and scrapped, as in a decoration's list.</summary>
    private static readonly string[] s_PlainSpriteNames =
    [
        "WoodTable",
        "WoodTable_Crack",
        "WoodTable_Broken",
        "WoodTable_Scrap",
    ];

    private IReadOnlyList<string> m_SpriteNames = s_PlainSpriteNames;

    protected override string Title => nameof(StoneBoardFacility);

    private Breakable Slab => Node.Get<Breakable>("Stone");

    /// <param name="level">1 cracks the slab, 2 breaks it, and more scraps it.</param>
    public void ChangeBrokenImage(int level) =>
        Slab.Break(Sprites.Scene(m_SpriteNames[Math.Clamp(level, 0, m_SpriteNames.Count - 1)]));

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        UseSprites(s_PlainSpriteNames);
    }

    protected override void ChangeApparatus(DRDecorate decoration) => UseSprites(decoration.ReplaceImageNames!);

    protected override void ChangeFloor(DRDecorate decoration) => Image.Sprite = decoration.GetSprite(2);

    /// <summary>The slab shows whole at once: a break under way would end whole within half its fade anyway.</summary>
    private void UseSprites(IReadOnlyList<string> names) =>
        (m_SpriteNames, Slab.Whole) = (names, Sprites.Scene(names[0]));
}
