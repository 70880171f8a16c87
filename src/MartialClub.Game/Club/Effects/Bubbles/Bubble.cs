namespace MartialClub.Game;

/// <summary>A bubble over a figure.</summary>
public abstract class Bubble : ChildEffect
{
    private List<Graphic> m_Graphics = [];

    protected override void OnInit() => m_Graphics = Node.FindAll<Graphic>();

    protected override void OnHide(bool isShutdown)
    {
        base.OnHide(isShutdown);
        foreach (var graphic in m_Graphics)
            graphic.Visible = true;
    }

    /// <summary>The part of that name, at whatever depth, if the template has one.</summary>
    protected T? FindPart<T>(string name)
        where T : Graphic => m_Graphics.Find(part => part.Name == name) as T;
}
