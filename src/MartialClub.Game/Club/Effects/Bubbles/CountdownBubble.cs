namespace MartialClub.Game;

/// <summary>A bubble to tap, which its owner drains. A tap is reported with the owner as its sender.</summary>
public abstract class CountdownBubble : Bubble
{
    private Node m_Fill = null!;
    private float m_MaxProgress;

    public void UpdateProgress(float value) => m_Fill.Scale = m_Fill.Scale with { Y = m_MaxProgress * value };

    protected abstract GameEventArgs TapEvent();

    protected override void OnInit()
    {
        base.OnInit();
        m_Fill = FindPart<Graphic>("Fill")!;
        m_MaxProgress = m_Fill.Scale.Y;
        Node.FindFirst<Collider>()!.Tapped += () => GameEntry.Event.Fire(ParentEntity, TapEvent());
    }

    protected override void Prepare() => UpdateProgress(1);
}
