/*
 * Builds the node tree of a figure from the props it is given, and later changes the look of its
 * body parts. The constructor makes a hidden picture for each prop, keeps it in a lookup, and
 * hangs it at the place its mount asks for. The path constants and PathOf repeat that tree as
 * text, so a node renamed or moved in the constructor must change there too. Dress and Tint then
 * work on the six body pictures, while a prop's picture is reached through GetProp.
 */
namespace MartialClub.Game;

/// <summary>The rig of a figure: its six parts and its props. It stands on its origin and faces left.</summary>
public sealed class RoleConfigs : Node
{
    internal const string RigPath = "Rig";
    internal const string ShadowPath = RigPath + "/Shadow";
    internal const string WholePath = RigPath + "/Whole";
    internal const string TorsoPath = WholePath + "/Torso";
    internal const string HeadPath = TorsoPath + "/Head";
    internal const string ArmLeftPath = TorsoPath + "/ArmLeft";
    internal const string ArmRightPath = TorsoPath + "/ArmRight";
    internal const string LegLeftPath = WholePath + "/LegLeft";
    internal const string LegRightPath = WholePath + "/LegRight";

    /// <summary>The height, in pixels, of the point that the figure rolls about.</summary>
    internal const float Middle = 45;
    internal const float LegLength = 22;

    private readonly Dictionary<Prop, SpriteRenderer> m_Props = [];

    internal RoleConfigs(IEnumerable<Prop> props)
        : base(RigPath)
    {
        foreach (var prop in props)
        {
            // Props start hidden, so one shows only after its picture from GetProp is made
            // visible. A prop listed twice makes the Add below throw.
            var picture = new SpriteRenderer(Sprites.Atlas(prop.Atlas).Find(prop.Sprite)) { Visible = false };
            m_Props.Add(prop, picture.Named(prop.Name));
        }

        // Reads m_Props, so it must run after the loop above. A mount that no call here names
        // would leave its props in the lookup but outside the tree.
        INodePart[] Mounted(Mount mount, float y = 0) =>
            [.. m_Props.Where(entry => entry.Key.Mount == mount).Select(entry => entry.Value.At(Units(0, y)))];
        Node Arm(string name, float x, Mount hand, SpriteRenderer picture) =>
            new Node(name).At(Units(x, 24)).With(Mounted(hand, -23)).With(picture);

        Add(new SpriteRenderer(Sprites.Role("Prop_Shadow")).Named("Shadow"));
        Add(Mounted(Mount.Behind));
        // Offsets add up from parent to child: Whole sits at 45 and Torso at 22 - 45 = -23, so the
        // hips are 22 above the origin. Soles props, at -45, come back to 0.
        Add(
            new Node("Whole")
                .At(Units(0, Middle))
                .With(Mounted(Mount.Soles, -Middle))
                .With(
                    ImgLegRight.Named("LegRight").At(Units(8, LegLength - Middle)),
                    ImgLegLeft.Named("LegLeft").At(Units(-8, LegLength - Middle)),
                    new Node("Torso")
                        .At(Units(0, LegLength - Middle))
                        .With(Mounted(Mount.Back, 26))
                        .With(
                            ImgBody,
                            Arm("ArmLeft", -14, Mount.LeftHand, ImgArmLeft),
                            ImgHead.Named("Head").At(Units(0, 30)).With(Mounted(Mount.Crown, 46)),
                            Arm("ArmRight", 14, Mount.RightHand, ImgArmRight)
                        )
                )
        );
        Add(Mounted(Mount.Ahead));
    }

    public SpriteRenderer ImgHead { get; } = new();
    public SpriteRenderer ImgBody { get; } = new();
    public SpriteRenderer ImgArmLeft { get; } = new();
    public SpriteRenderer ImgArmRight { get; } = new();
    public SpriteRenderer ImgLegLeft { get; } = new();
    public SpriteRenderer ImgLegRight { get; } = new();

    /// <summary>
    /// Throws for a prop that was not passed to the constructor.
    /// </summary>
    public SpriteRenderer GetProp(Prop prop) => m_Props[prop];

    /// <summary>
    /// Icon must hold at least four entries, in the order head, body, arm, leg.
    /// </summary>
    public void Dress(DRRole role) => Dress(role.Icon[0], role.Icon[1], role.Icon[2], role.Icon[3]);

    /// <summary>Puts on sprites of the role atlas. A part with no name, or no such sprite, stays as it is.</summary>
    public void Dress(string? head = null, string? body = null, string? arm = null, string? leg = null)
    {
        Wear(head, ImgHead);
        Wear(body, ImgBody);
        Wear(arm, ImgArmLeft, ImgArmRight);
        Wear(leg, ImgLegLeft, ImgLegRight);
    }

    /// <summary>
    /// The shadow and the props keep their own colour.
    /// </summary>
    public void Tint(Color color) =>
        ImgHead.Color =
            ImgBody.Color =
            ImgArmLeft.Color =
            ImgArmRight.Color =
            ImgLegLeft.Color =
            ImgLegRight.Color =
                color;

    /// <summary>
    /// Behind and Ahead props hang directly on the rig, so they take the default case.
    /// </summary>
    internal static string PathOf(Prop prop) =>
        prop.Mount switch
        {
            Mount.Soles => WholePath,
            Mount.Back => TorsoPath,
            Mount.Crown => HeadPath,
            Mount.LeftHand => ArmLeftPath,
            Mount.RightHand => ArmRightPath,
            _ => RigPath,
        } + $"/{prop.Name}";

    internal static void Wear(string? name, params ReadOnlySpan<SpriteRenderer> parts)
    {
        // One lookup serves all the parts, so a pair of arms or legs changes together or not at
        // all.
        if (string.IsNullOrEmpty(name) || Sprites.Role(name) is not { } sprite)
            return;
        foreach (var part in parts)
            part.Sprite = sprite;
    }

    private static Vector2 Units(float x, float y) => new Vector2(x, y) / Screen.PixelsPerUnit;
}
