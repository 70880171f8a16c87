namespace MartialClub.Game;

/// <summary>Something a figure shows during some of its moves. A figure has a child for each prop its moves use.</summary>
public sealed record Prop(string Name, string Sprite, Mount Mount, string Atlas = AssetUtility.SpriteAtlas_Role)
{
    private const string Scene = AssetUtility.SpriteAtlas_Scene;

    // What the arenas' decorations replace, so it lives in their atlas.
    public static readonly Prop Rock = new("LiftStone", "LiftStone", Mount.Ahead, Scene);
    public static readonly Prop Boulder = new("LiftStone2", "LiftStone2", Mount.Ahead, Scene);
    public static readonly Prop SecondRock = new("LiftStone3", "LiftStone", Mount.Ahead, Scene);
    public static readonly Prop Sword = new("Sword1", "Sword1", Mount.LeftHand, Scene);
    public static readonly Prop Bow = new("Bow", "Bow", Mount.LeftHand, Scene);
    public static readonly Prop DrawnBow = new("Bow (1)", "Bow1", Mount.LeftHand, Scene);
    public static readonly Prop Arrow = new("Arrow", "Arrow", Mount.Ahead, Scene);
    public static readonly Prop SecondArrow = new("Arrow (1)", "Arrow", Mount.Ahead, Scene);
    public static readonly Prop ThirdArrow = new("Arrow (2)", "Arrow", Mount.Ahead, Scene);

    // Things to hold.
    public static readonly Prop Bag = new("T1_Gold", "GC_Coin", Mount.Ahead);
    public static readonly Prop Bowls = new("Bowls", "Prop_Bowls", Mount.Crown);
    public static readonly Prop Yoke = new("Yoke", "Prop_Yoke", Mount.Back);
    public static readonly Prop Parasol = new("Parasol", "Prop_Parasol", Mount.RightHand);
    public static readonly Prop Plate = new("Plate", "Prop_Plate", Mount.LeftHand);
    public static readonly Prop Dart = new("Dart", "Prop_Dart", Mount.Ahead);
    public static readonly Prop SecondDart = new("SecondDart", "Prop_Dart", Mount.Ahead);
    public static readonly Prop ThirdDart = new("ThirdDart", "Prop_Dart", Mount.Ahead);
    public static readonly Prop Brush = new("Brush", "Prop_Brush", Mount.LeftHand);
    public static readonly Prop Seal = new("Seal", "Prop_Seal", Mount.LeftHand);
    public static readonly Prop Slip = new("Slip", "Prop_Slip", Mount.Ahead);
    public static readonly Prop Gong = new("Gong", "Prop_Gong", Mount.LeftHand);
    public static readonly Prop Mallet = new("Mallet", "Prop_Mallet", Mount.RightHand);
    public static readonly Prop Broom = new("Broom", "Prop_Broom", Mount.LeftHand);
    public static readonly Prop Fan = new("Fan", "Prop_Fan", Mount.LeftHand);
    public static readonly Prop Staff = new("Staff", "Prop_Staff", Mount.LeftHand);
    public static readonly Prop Sabre = new("Sabre", "Prop_Sabre", Mount.LeftHand);
    public static readonly Prop Cudgel = new("Cudgel", "Prop_Cudgel", Mount.LeftHand);
    public static readonly Prop Gourd = new("Gourd", "Prop_Gourd", Mount.LeftHand);

    // Flourishes.
    public static readonly Prop Aura = new("Aura", "Prop_Aura", Mount.Soles);
    public static readonly Prop Ring = new("Ring", "Prop_Ring", Mount.Behind);
    public static readonly Prop Lotus = new("Lotus", "Prop_Lotus", Mount.Ahead);
    public static readonly Prop Wings = new("Wings", "Prop_Wings", Mount.Back);
    public static readonly Prop Bell = new("Bell", "Prop_Bell", Mount.Ahead);
    public static readonly Prop Petals = new("Petals", "Prop_Petals", Mount.Ahead);
    public static readonly Prop Streak = new("Streak", "Prop_Streak", Mount.Ahead);
    public static readonly Prop Fist = new("Fist", "Prop_Fist", Mount.Ahead);
    public static readonly Prop Slash = new("Slash", "Prop_Slash", Mount.Ahead);
    public static readonly Prop Whirl = new("Whirl", "Prop_Whirl", Mount.Ahead);
    public static readonly Prop Dust = new("Dust", "Prop_Dust", Mount.Ahead);
    public static readonly Prop Hit = new("Hit", "Prop_Hit", Mount.Ahead);
    public static readonly Prop Chime = new("Chime", "Prop_Chime", Mount.Ahead);
    public static readonly Prop Puff = new("Puff", "Prop_Puff", Mount.Ahead);
    public static readonly Prop Stars = new("Stars", "Prop_Stars", Mount.Crown);
    public static readonly Prop Sweat = new("Sweat", "Prop_Sweat", Mount.Crown);

    /// <summary>The curator's five swords.</summary>
    public static readonly Prop[] Weapons =
    [
        .. Enumerable.Range(1, 5).Select(n => new Prop($"Weapon{n}", "Curator_Sword_0", Mount.Behind)),
    ];
}
