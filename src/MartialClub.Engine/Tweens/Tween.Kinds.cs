namespace MartialClub.Engine;

public abstract partial class Tween
{
    public static PropertyTween Move(Vector2 to, float seconds) =>
        new(seconds, to, node => node.Position, (node, value) => node.Position = value);

    public static PropertyTween MoveWorld(Vector2 to, float seconds) =>
        new(seconds, to, node => node.WorldPosition, (node, value) => node.WorldPosition = value);

    public static PropertyTween MoveX(float to, float seconds) =>
        new(seconds, to, node => node.X, (node, value) => node.X = value);

    public static PropertyTween MoveY(float to, float seconds) =>
        new(seconds, to, node => node.Y, (node, value) => node.Y = value);

    public static PropertyTween Scale(float to, float seconds) => Scale(new Vector2(to), seconds);

    public static PropertyTween Scale(Vector2 to, float seconds) =>
        new(seconds, to, node => node.Scale, (node, value) => node.Scale = value);

    public static PropertyTween Rotate(float degrees, float seconds) =>
        new(seconds, degrees, node => node.Rotation, (node, value) => node.Rotation = value);

    /// <summary>Changes <see cref="Node.Alpha"/>, so it fades the node's descendants too and leaves colours alone.</summary>
    public static PropertyTween Fade(float to, float seconds) =>
        new(seconds, to, node => node.Alpha, (node, value) => node.Alpha = value);

    public static PropertyTween Fill(float to, float seconds) =>
        new(seconds, to, node => ((IFillable)node).FillAmount, (node, value) => ((IFillable)node).FillAmount = value);

    public static PropertyTween Tint(Color to, float seconds) =>
        new(
            seconds,
            to.ToVector(),
            node => ((Graphic)node).Color.ToVector(),
            (node, value) => ((Graphic)node).Color = Color.FromVector(value)
        );

    public static Tween Number(double from, double to, float seconds, Action<double> show) =>
        new CustomTween(seconds, _ => share => show(from + (to - from) * share));

    /// <summary>Reveals a <see cref="Text"/> letter by letter. The lines do not move while it does.</summary>
    public static Tween Type(float seconds) =>
        new CustomTween(seconds, node => share => ((Text)node).Revealed = share, knowsStart: true).Eased(Ease.Linear);

    /// <summary>Moves on a smooth line through offsets from where the node first stood.</summary>
    public static Tween Path(float seconds, params Vector2[] offsets) =>
        new CustomTween(
            seconds,
            node =>
            {
                Vector2[] points = [node.Position, .. offsets.Select(offset => node.Position + offset)];
                return share => node.Position = Spline(points, share);
            }
        ).Eased(Ease.Linear);

    /// <summary>Shakes about where the node first stood, dying away.</summary>
    public static Tween Shake(Vector2 strength, float seconds, float degrees = 0, int swings = 5) =>
        new CustomTween(
            seconds,
            node =>
            {
                var (position, rotation) = (node.Position, node.Rotation);
                return share =>
                {
                    float phase = share * swings * MathF.PI;
                    var swing = new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.7f)) * (1 - share);
                    if (strength != Vector2.Zero)
                        node.Position = position + strength * swing;
                    if (degrees != 0)
                        node.Rotation = rotation + degrees * swing.X;
                };
            }
        ).Eased(Ease.Linear);

    /// <summary>Changes nothing: a timer in a chain, a pause in a sequence.</summary>
    public static Tween Interval(float seconds) => new CustomTween(seconds, _ => _ => { });

    /// <summary>Plays its parts one after another, as one tween. Only its own chain fires.</summary>
    public static Tween Sequence(params Tween[] parts) => new GroupTween(parts, inTurn: true).Eased(Ease.Linear);

    /// <summary>Plays its parts at once, as one tween. Only its own chain fires.</summary>
    public static Tween Together(params Tween[] parts) => new GroupTween(parts, inTurn: false).Eased(Ease.Linear);

    private static Vector2 Spline(Vector2[] points, float share)
    {
        int last = points.Length - 1;
        int leg = Math.Clamp((int)(share * last), 0, Math.Max(last - 1, 0));
        float t = share * last - leg;
        var (a, b) = (points[Math.Max(leg - 1, 0)], points[leg]);
        var (c, d) = (points[Math.Min(leg + 1, last)], points[Math.Min(leg + 2, last)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
