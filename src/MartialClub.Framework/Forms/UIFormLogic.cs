namespace MartialClub.Framework;

/// <summary>A screen or pop-up. Its constructor builds its layout; once closed it is kept and opened again.</summary>
public abstract class UIFormLogic : Node
{
    public int SerialId { get; internal set; }
    public string AssetName { get; internal set; } = "";
    public string GroupName { get; internal set; } = "";

    /// <summary>True from just before <see cref="OnOpen"/> until just before <see cref="OnClose"/>.</summary>
    public bool IsOpen { get; internal set; }

    internal bool PausesCovered { get; set; }

    /// <summary>Dropped when the form closes.</summary>
    protected internal Subscriptions Subscriptions { get; } = new();

    /// <summary>Once, before the first opening.</summary>
    protected internal virtual void OnInit() { }

    protected internal virtual void OnOpen(object? userData) { }

    /// <summary>Afterwards the form is switched off, which stops its routines.</summary>
    protected internal virtual void OnClose(bool isShutdown) { }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    /// <param name="depthInUIGroup">1 for the oldest open form of the group.</param>
    protected internal virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup) { }
}
