using System.Collections.Concurrent;
using static MartialClub.Game.Constant.AnimationName;

namespace MartialClub.Game;

/// <summary>
/// The templates of the people. A figure's root is between its feet and has the clip player; under it is its
/// <see cref="RoleConfigs"/>. It faces left.
/// </summary>
public static class Figures
{
    private const float StaffStature = 1.25f;
    private const float CuratorStature = 1.35f;

    // How tall each tutor is beside the other staff.
    private static readonly float[] s_TutorBuilds = [1.06f, 0.92f, 1.16f, 1, 1.04f, 1, 1, 1, 0.86f];
    private static readonly ConcurrentDictionary<string, Repertoire> s_Repertoires = [];

    /// <summary>Every template, by the asset name that the role table or the entity table gives it.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> Templates { get; } = ListTemplates();

    /// <summary>A trainee or an adventurer, with his hidden <see cref="ProgressBar"/>, "SliderFrame".</summary>
    public static Node Trainee() =>
        Build(nameof(Trainee), TraineeMoves.All, 1, "Trainee1").With(new ProgressBar().At(0, -0.17f).Hidden());

    /// <summary>Any of the staff who dress from their role.</summary>
    public static Node Trainer() =>
        Build(nameof(Trainer), () => [.. StaffMoves.Common(), .. StaffMoves.Jobs()], StaffStature, "Builder");

    public static Node Tutor(int id)
    {
        var figure = Build(
            $"Tutor{id}",
            () => [.. StaffMoves.Common(), .. StaffMoves.Study(), .. BattleMoves.Tutor(id)],
            StaffStature * s_TutorBuilds[id - 1],
            $"Tutor{id}"
        );
        // The swordswoman would not be seen with a pupil's wooden blade.
        if ((ArenaType)id == ArenaType.Sword)
            figure.FindFirst<RoleConfigs>()!.GetProp(Prop.Sword).Sprite = Sprites.Scene("Sword3");
        return figure;
    }

    public static Node Enemy(int chapter) =>
        Build($"Enemy{chapter}", () => BattleMoves.Enemy(chapter), StaffStature, $"Enemy{chapter}");

    /// <summary>The curator without equipment; he also has an <see cref="EquipmentConfigs"/>.</summary>
    public static Node Chief()
    {
        var figure = Build(nameof(Chief), StaffMoves.Curator, CuratorStature, look: null);
        var rig = figure.Get<RoleConfigs>(RoleConfigs.RigPath);
        rig.Dress("Chief0_Head", "Chief0_Body", "Chief0_Arm", "Chief0_Leg");
        return figure.With(new EquipmentConfigs(rig));
    }

    /// <summary>The visitors' carriage. It faces right, and its coachmen attach at "Position1" and "Position2".</summary>
    public static Node Car()
    {
        var wheels = new ClipSet(
            new Clip("Standing", 1),
            new Clip("Running", 1.5f)
                .Key("Front", Channel.Rotation, new Curve([(0, 0), (1, -360)], linear: true))
                .Key("Back", Channel.Rotation, new Curve([(0, 0), (1, -360)], linear: true))
        );
        static Node Wheel(string name, float x) =>
            new SpriteRenderer(Sprites.Role("Car_Wheel")).Named(name).At(x, 0.46f);

        return new Node(nameof(Car)).With(
            new Node("Position1").At(0.85f, 0.08f).Scaled(-1, 1),
            new Node("Position2").At(0.05f, 0.08f).Scaled(-1, 1),
            new SpriteRenderer(Sprites.Role("Car_Body")),
            new Animator(wheels, "Standing", ("Running", "Running"))
                .Named("Car_Wheel")
                .With(Wheel("Front", -1.2f), Wheel("Back", -2.5f))
        );
    }

    /// <summary>A role, dressed and moving, for a form. Its pivot is between the feet; at zoom 1 a trainee is 112 pixels tall.</summary>
    /// <param name="clip">What it does; by default it stands and breathes.</param>
    public static FigurePicture Picture(DRRole role, float zoom, string? clip = null)
    {
        var picture = new FigurePicture(Templates[role.Prefab](), zoom, clip);
        picture.Rig.Dress(role);
        return picture;
    }

    /// <summary>The curator for a form. Dress him through the picture's rig, and arm him through its <see cref="EquipmentConfigs"/>.</summary>
    public static FigurePicture CuratorPicture(float zoom) => new(Chief(), zoom, AnimationChiefWait);

    internal static void Register()
    {
        foreach (var (name, build) in Templates)
            Game.Templates.Entity(name, build);
    }

    private static Node Build(string name, Func<IEnumerable<Move>> moves, float stature, string? look)
    {
        var repertoire = s_Repertoires.GetOrAdd(name, _ => new Repertoire(moves()));
        var rig = new RoleConfigs(repertoire.Props).Scaled(stature);
        if (look != null)
            rig.Dress($"{look}_Head", $"{look}_Body", $"{look}_Arm", $"{look}_Leg");
        return new Node(name).With(rig, new ClipPlayer(repertoire.Clips));
    }

    private static Dictionary<string, Func<Node>> ListTemplates()
    {
        Dictionary<string, Func<Node>> templates = new()
        {
            [nameof(Trainee)] = Trainee,
            [nameof(Trainer)] = Trainer,
            ["RoleTrainer"] = Trainer,
            [nameof(Chief)] = Chief,
            [nameof(Car)] = Car,
        };
        foreach (var id in Enumerable.Range(1, BattleMoves.TutorCount))
            templates.Add($"Tutor{id}", () => Tutor(id));
        foreach (var chapter in Enumerable.Range(1, BattleMoves.EnemyCount))
            templates.Add($"Enemy{chapter}", () => Enemy(chapter));
        return templates;
    }
}
