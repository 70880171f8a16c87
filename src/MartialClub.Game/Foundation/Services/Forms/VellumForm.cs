namespace MartialClub.Game;

/// <summary>The base of every form: it fills the screen, and sorts by its group and its place there.</summary>
public abstract class VellumForm : UIFormLogic
{
    public const int DepthFactor = 100;
    public const float FadeTime = 0.3f;
    private const int GroupDepthFactor = 1000;

    protected VellumForm() => this.Stretched().Sorted(0);

    private int? m_OriginalDepth;

    public int Depth => SortingOrder ?? 0;

    /// <summary>The sorting order the form was built with, before any group placed it.</summary>
    public int OriginalDepth => m_OriginalDepth ?? Depth;

    /// <summary>A sorting order that holds whatever the form's group; see <see cref="FormDepth"/>.</summary>
    protected virtual int? FixedDepth => null;

    /// <summary>An open pop-up lies in front of it; one frame at a time is shown, the front one.</summary>
    public bool IsCovered
    {
        get
        {
            foreach (var form in GameEntry.UI.OpenForms)
            {
                if (form != this && form is VellumForm { CoversFormsBehind: true } front && front.Depth > Depth)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Hides the frames and hands of the forms behind it while it is open.</summary>
    protected virtual bool CoversFormsBehind => false;

    public void Close() => Close(ignoreFade: true);

    public void Close(bool ignoreFade)
    {
        StopAllRoutines();
        if (ignoreFade)
            GameEntry.UI.CloseUIForm(this);
        else
            StartRoutine(FadeAndClose());
    }

    /// <summary>Subscribes until the form closes.</summary>
    protected void Listen<T>(Action<object?, T> handler)
        where T : GameEventArgs => Subscriptions.Add(GameEntry.Event, handler);

    /// <summary>Fires an event with this form as its sender.</summary>
    protected void Fire(GameEventArgs args) => GameEntry.Event.Fire(this, args);

    protected override void OnEnable() => (Alpha, AcceptsInput) = (1, true);

    protected sealed override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        m_OriginalDepth ??= Depth;
        // Parts with an order of their own keep their distance from the form's.
        int placed = FixedDepth ?? GroupDepthFactor * uiGroupDepth + DepthFactor * depthInUIGroup;
        int delta = OriginalDepth + placed - Depth;
        if (delta != 0)
            FindAll<Node>().ForEach(node => node.SortingOrder += delta);
    }

    private IEnumerator FadeAndClose()
    {
        AcceptsInput = false;
        yield return Play(Tween.Fade(0, FadeTime).Eased(Ease.Linear));
        Close();
    }
}
