namespace MartialClub.Engine;

/// <param name="begin">Reads what it needs of the node, once, and returns the function that shows a share.</param>
internal sealed class CustomTween(float seconds, Func<Node, Action<float>> begin, bool knowsStart = false)
    : Tween(seconds)
{
    private Action<float>? m_Show;

    private protected override bool HasExplicitStart => knowsStart;

    private protected override void Capture() => m_Show = begin(Node);

    private protected override void Apply(float share) => m_Show!(share);
}
