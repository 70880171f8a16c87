/*
 * Blends a property from a start to an end, with floats, Vector2s and colours all carried as a
 * Vector4 so that one Apply serves them. Without From, the start is read through the getter when
 * the tween first plays past its delay, and later runs reuse it.
 */
namespace MartialClub.Engine;

/// <summary>Takes one property to an end value: from a given start, else from the value it first finds.</summary>
public sealed class PropertyTween : Tween
{
    private readonly Func<Node, Vector4> m_Get;
    private readonly Action<Node, Vector4> m_Set;
    private readonly Vector4 m_To;
    private Vector4? m_From;
    private bool m_Relative;

    internal PropertyTween(float seconds, Vector4 to, Func<Node, Vector4> get, Action<Node, Vector4> set)
        : base(seconds) => (m_To, m_Get, m_Set) = (to, get, set);

    internal PropertyTween(float seconds, Vector2 to, Func<Node, Vector2> get, Action<Node, Vector2> set)
        : this(seconds, to.AsVector4(), node => get(node).AsVector4(), (node, value) => set(node, value.AsVector2()))
    { }

    internal PropertyTween(float seconds, float to, Func<Node, float> get, Action<Node, float> set)
        : this(
            seconds,
            new Vector4(to),
            node => new Vector4(get(node)),
            (Node node, Vector4 value) => set(node, value.X)
        ) { }

    /// <summary>
    /// With a start given, a rewind can show it even before the first run.
    /// </summary>
    private protected override bool HasExplicitStart => m_From != null;

    public PropertyTween From(float value) => From(new Vector4(value));

    public PropertyTween From(Vector2 value) => From(value.AsVector4());

    public PropertyTween From(Color value) => From(value.ToVector());

    /// <summary>The end value is a distance from the start.</summary>
    public PropertyTween Relative()
    {
        m_Relative = true;
        return this;
    }

    private protected override void Capture() => m_From ??= m_Get(Node);

    private protected override void Apply(float share)
    {
        var from = m_From!.Value;
        // From 10 with an end of 4, half the share gives 7, or 12 when relative. Lerp does not
        // clamp, so an ease that overshoots carries the property past its end.
        m_Set(Node, Vector4.Lerp(from, m_Relative ? from + m_To : m_To, share));
    }

    private PropertyTween From(Vector4 value)
    {
        m_From = value;
        return this;
    }
}
