/*
 * Lists the props that figures can hold or show, each with its own name, a sprite, the atlas
 * holding it and the mount it hangs from. Moves refer to these shared instances, and Repertoire
 * collects them with Distinct and sorts them by Layer. Props are records compared by value, so two
 * that look alike count as two only if something such as the name differs. The helpers at the end
 * derive names and sprites from the field names and mark the flourishes.
 */
namespace MartialClub.Game;

/// <summary>Something a figure shows during some of its moves. A figure has a child for each prop its moves use.</summary>
public sealed record Prop(string Name, string Sprite, Mount Mount, string Atlas = AssetUtility.SpriteAtlas_Role)
{
    /// <summary>
    /// A constant, so the fields below can use it whatever their order.
    /// </summary>
    private const string Scene = AssetUtility.SpriteAtlas_Scene;

    /// <summary>Among the props of one mount, flourishes draw over things.</summary>
    public int Layer { get; private init; }

    // What the arenas' decorations replace, so it lives in their atlas.
    public static readonly Prop Rock = new("LiftStone", "LiftStone", Mount.Ahead, Scene);
    public static readonly Prop Boulder = new("LiftStone2", "LiftStone2", Mount.Ahead, Scene);
    /// <summary>
    /// Draws the same sprite as Rock under another name, so that a figure can show both at once.
    /// </summary>
    public static readonly Prop SecondRock = new("LiftStone3", "LiftStone", Mount.Ahead, Scene);
    public static readonly Prop Sword = new("Sword1", "Sword1", Mount.LeftHand, Scene);
    public static readonly Prop Bow = new("Bow", "Bow", Mount.LeftHand, Scene);
    /// <summary>
    /// A separate prop, because a prop has one sprite: drawing the bow means hiding Bow and showing
    /// this.
    /// </summary>
    public static readonly Prop DrawnBow = new("Bow (1)", "Bow1", Mount.LeftHand, Scene);
    public static readonly Prop Arrow = new("Arrow", "Arrow", Mount.Ahead, Scene);
    /// <summary>
    /// Shares the sprite of Arrow; the name alone keeps it from being merged with it.
    /// </summary>
    public static readonly Prop SecondArrow = new("Arrow (1)", "Arrow", Mount.Ahead, Scene);
    public static readonly Prop ThirdArrow = new("Arrow (2)", "Arrow", Mount.Ahead, Scene);

    // Things to hold.
    public static readonly Prop Bag = new("T1_Gold", "GC_Coin", Mount.Ahead);
    public static readonly Prop Bowls = Thing(nameof(Bowls), Mount.Crown);
    public static readonly Prop Yoke = Thing(nameof(Yoke), Mount.Back);
    public static readonly Prop Parasol = Thing(nameof(Parasol), Mount.RightHand);
    public static readonly Prop Plate = Thing(nameof(Plate), Mount.LeftHand);
    public static readonly Prop Dart = Thing(nameof(Dart), Mount.Ahead);
    /// <summary>
    /// Spelled out because Thing would derive the sprite Prop_SecondDart from the name, while this
    /// one reuses Prop_Dart.
    /// </summary>
    public static readonly Prop SecondDart = new("SecondDart", "Prop_Dart", Mount.Ahead);
    public static readonly Prop ThirdDart = new("ThirdDart", "Prop_Dart", Mount.Ahead);
    public static readonly Prop Brush = Thing(nameof(Brush), Mount.LeftHand);
    public static readonly Prop Seal = Thing(nameof(Seal), Mount.LeftHand);
    public static readonly Prop Slip = Thing(nameof(Slip), Mount.Ahead);
    public static readonly Prop Gong = Thing(nameof(Gong), Mount.LeftHand);
    public static readonly Prop Mallet = Thing(nameof(Mallet), Mount.RightHand);
    public static readonly Prop Broom = Thing(nameof(Broom), Mount.LeftHand);
    public static readonly Prop Fan = Thing(nameof(Fan), Mount.LeftHand);
    public static readonly Prop Staff = Thing(nameof(Staff), Mount.LeftHand);
    public static readonly Prop Sabre = Thing(nameof(Sabre), Mount.LeftHand);
    public static readonly Prop Cudgel = Thing(nameof(Cudgel), Mount.LeftHand);
    public static readonly Prop Gourd = Thing(nameof(Gourd), Mount.LeftHand);

    // Flourishes.
    public static readonly Prop Aura = Flourish(nameof(Aura), Mount.Soles);
    /// <summary>
    /// Shares its mount with Weapons, where its layer of 1 sorts it after their 0.
    /// </summary>
    public static readonly Prop Ring = Flourish(nameof(Ring), Mount.Behind);
    public static readonly Prop Lotus = Flourish(nameof(Lotus), Mount.Ahead);
    public static readonly Prop Wings = Flourish(nameof(Wings), Mount.Back);
    public static readonly Prop Bell = Flourish(nameof(Bell), Mount.Ahead);
    public static readonly Prop Petals = Flourish(nameof(Petals), Mount.Ahead);
    public static readonly Prop Streak = Flourish(nameof(Streak), Mount.Ahead);
    public static readonly Prop Fist = Flourish(nameof(Fist), Mount.Ahead);
    public static readonly Prop Slash = Flourish(nameof(Slash), Mount.Ahead);
    public static readonly Prop Whirl = Flourish(nameof(Whirl), Mount.Ahead);
    public static readonly Prop Dust = Flourish(nameof(Dust), Mount.Ahead);
    public static readonly Prop Hit = Flourish(nameof(Hit), Mount.Ahead);
    public static readonly Prop Chime = Flourish(nameof(Chime), Mount.Ahead);
    public static readonly Prop Puff = Flourish(nameof(Puff), Mount.Ahead);
    public static readonly Prop Stars = Flourish(nameof(Stars), Mount.Crown);
    public static readonly Prop Sweat = Flourish(nameof(Sweat), Mount.Crown);

    /// <summary>The curator's five swords.</summary>
    public static readonly Prop[] Weapons =
    [
        .. Enumerable.Range(1, 5).Select(n => new Prop($"Weapon{n}", "Chief0_Sword", Mount.Behind)),
    ];

    /// <summary>
    /// Bowls, for example, gets the name Bowls and the sprite Prop_Bowls. Callers pass nameof, so
    /// renaming a field also changes the sprite that is looked up.
    /// </summary>
    private static Prop Thing(string name, Mount mount) => new(name, $"Prop_{name}", mount);

    /// <summary>
    /// Layer can be set only inside this record, so a flourish is made here, as a copy of a Thing
    /// with layer 1; the others stay at 0.
    /// </summary>
    private static Prop Flourish(string name, Mount mount) => Thing(name, mount) with { Layer = 1 };
}
