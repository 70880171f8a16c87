namespace MartialClub.Game;

/// <summary>What the areas of a run are dressed with. Positions are an area's own: the trail runs along y = 0.</summary>
internal static class Scenery
{
    /// <summary>The height of the trail in the world.</summary>
    public const float TrailY = 0.7f;

    public const float Horizon = 4.5f;

    // Closer than in the club, and with room for the sky above the trail and the stage strip below it.
    private const float LensSize = 7.68f;
    private const float ViewHeightAboveTrail = 0.9f;

    private static readonly string[] s_FarVerge = ["Tree1", "Bush", "Tree2", "Tree1", "Prop1", "Tree2", "Bush"];
    private static readonly string[] s_NearVerge = ["Bush", "Tree2", "Bush", "Tree1"];

    /// <summary>The club that the present run sets out from.</summary>
    public static DRMap Club =>
        DRMap.Table[
            GameController.Instance.Chapter is { } chapter
                ? DRAdventureMap.Table[chapter.AdventureMapId].MapId
                : Constant.Configs.DefaultMapId
        ];

    public static ClubSetting Region => ClubSetting.All.First(setting => setting.AssetName == Club.Entity);

    /// <summary>Points the camera at the start of the trail. It can then only travel sideways.</summary>
    public static void Frame(KVCamera camera)
    {
        camera.ResetCamera();
        camera.ChangeOrthographicSize(LensSize);
        camera.Boundary = Rect.Around(new Vector2(0, TrailY + ViewHeightAboveTrail), camera.CameraSize);
        camera.MoveToBottom();
    }

    public static SpriteRenderer Picture(string sprite) => new(Sprites.Adventure(sprite));

    public static Sprite? RegionalPicture(string part) => Sprites.Scene($"{Region.Place}_{part}");

    /// <summary>Places something upright, which figures pass in front of and behind.</summary>
    public static T Standing<T>(this T node, float x, float y)
        where T : Node => node.At(x, y).Sorted(DrawOrder.At(TrailY + y) - 1);

    public static Node Regional(string part, float x, float y, float scale = 1) =>
        new RegionalSprite(part).Scaled(scale, Math.Abs(scale)).Standing(x, y);

    public static Node Prop(string sprite, float x, float y, float scale = 1) =>
        Picture(sprite).Scaled(scale, Math.Abs(scale)).Standing(x, y);

    /// <summary>A pole with a waving banner.</summary>
    public static Node Banner(float x, float y) =>
        Picture("Banner_Pole")
            .Standing(x, y)
            .With(Picture("Banner_Cloth").At(0, 2.1f).With(Sway(4, 0.9f + Math.Abs(x + y) % 0.4f)));

    /// <summary>Trees and bushes down both sides of the trail.</summary>
    public static Node Verges(float from, float to)
    {
        var verges = new Node();
        for (int i = 0; from + i * 1.5f <= to; i++)
            verges.Add(Regional(s_FarVerge[i % s_FarVerge.Length], from + i * 1.5f, 3.75f + i % 3 * 0.22f, 0.8f));
        for (int i = 0; from + i * 2.1f <= to; i++)
            verges.Add(Regional(s_NearVerge[i % s_NearVerge.Length], from + i * 2.1f, i % 2 == 0 ? -4.2f : -6.3f));
        return verges;
    }

    public static Tween Sway(float degrees, float seconds) =>
        Tween.Rotate(degrees, seconds).From(-degrees).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay();

    public static Tween Drift(Vector2 from, Vector2 to, float seconds) =>
        Tween.Move(to, seconds).From(from).Eased(Ease.InOutSine).Looping(yoyo: true).AutoPlay();

    /// <summary>A spray of small things that fall back, for <see cref="ParticleSystem.Play"/>.</summary>
    public static ParticleSystem Spray(string sprite, int count) =>
        new ParticleSystem(Sprites.Adventure(sprite))
        {
            Burst = count,
            Angle = (50, 130),
            Speed = (2, 4.5f),
            Gravity = 10,
            StartScale = (0.6f, 1.2f),
            Spin = (-300, 300),
            Lifetime = (0.55f, 0.8f),
            MaxParticles = 2 * count,
        }.Sorted(DrawOrder.Sign);
}
