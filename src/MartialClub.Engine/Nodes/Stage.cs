namespace MartialClub.Engine;

/// <summary>The two roots from which every active node hangs, and the engine's share of a frame.</summary>
public static class Stage
{
    private static readonly UpdateList<IUpdatable> s_Updatables = new();
    private static readonly UpdateList<ILateUpdatable> s_LateUpdatables = new();
    private static readonly UpdateList<ClipPlayer> s_Clips = new();
    private static readonly UpdateList<ParticleSystem> s_Particles = new();

    static Stage()
    {
        Build();
        Statics.OnReset(Build);
    }

    /// <summary>What the camera looks at, in world units.</summary>
    public static Node World { get; private set; }

    /// <summary>What lies over the world, in screen pixels from the bottom left.</summary>
    public static Node UI { get; private set; }

    public static Camera Camera { get; private set; }

    public static void UpdateNodes() => s_Updatables.ForEach(static node => node.Update());

    /// <summary>The second half of a frame, after the game's own updates.</summary>
    public static void Animate()
    {
        Routine.ResumeAll();
        Tween.AdvanceAll();
        s_Clips.ForEach(static player => player.Advance(Time.Delta));
        s_Particles.ForEach(static particles => particles.Advance(Time.Delta));
        s_LateUpdatables.ForEach(static node => node.LateUpdate());
        Log.Guard(UI, static root => root.UpdateLayout());
    }

    /// <summary>Destroys every node, while the services that their callbacks use still exist.</summary>
    public static void Clear()
    {
        foreach (var node in UI.Children.Concat(World.Children).ToArray())
            node.Destroy();
    }

    internal static void Track(Node node, bool active)
    {
        Track(s_Updatables, node as IUpdatable, active);
        Track(s_LateUpdatables, node as ILateUpdatable, active);
        Track(s_Clips, node.Clips, active);
        Track(s_Particles, node as ParticleSystem, active);
    }

    private static void Track<T>(UpdateList<T> list, T? item, bool active)
        where T : class
    {
        if (item == null)
            return;
        if (active)
            list.Add(item);
        else
            list.Remove(item);
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(World), nameof(UI), nameof(Camera))]
    private static void Build()
    {
        s_Updatables.Clear();
        s_LateUpdatables.Clear();
        s_Clips.Clear();
        s_Particles.Clear();
        World = new Root(nameof(World), 1 / Screen.PixelsPerUnit);
        UI = new Root(nameof(UI), 1) { Size = Screen.Rect.Size, Pivot = Vector2.Zero };
        Camera = new Camera();
    }

    private sealed class Root : Node
    {
        public Root(string name, float pixelSize)
            : base(name)
        {
            PixelSize = pixelSize;
            RefreshActivation();
        }

        public override float PixelSize { get; }

        private protected override bool IsRoot => true;
    }
}
