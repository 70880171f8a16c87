/*
 * Runs the life of UI forms. A request waits in m_Loading under its serial id until the deferred
 * load takes it out; then a pooled or new form joins m_Open and m_Updated, and closing moves it to
 * m_Pool. Opening and closing both end in Refresh for the group, which pauses covered forms and
 * renumbers the depths. Taking a request out of m_Loading is all it needs to cancel it, since the
 * deferred load gives up when its id is gone.
 */
namespace MartialClub.Framework;

/// <summary>Opens forms in the next load phase, closes them at once, and keeps closed ones for reuse.</summary>
/// <param name="groupNames">From back to front; a group's place in the list is its depth.</param>
public sealed class UIComponent(ResourceComponent resources, EventComponent events, params string[] groupNames)
{
    private readonly List<UIFormLogic> m_Open = [];
    private readonly UpdateList<UIFormLogic> m_Updated = new();
    private readonly List<UIFormLogic> m_Pool = [];
    private readonly Dictionary<int, (string Asset, string Group)> m_Loading = [];
    /// <summary>
    /// Raised before use, so the first id is 1, and a form reused from the pool gets a new one.
    /// </summary>
    private int m_Serial;

    /// <summary>The open forms, oldest first.</summary>
    public IReadOnlyList<UIFormLogic> OpenForms => m_Open;

    public IEnumerable<string> LoadingAssetNames => m_Loading.Values.Select(loading => loading.Asset);

    /// <returns>The new form's serial id.</returns>
    public int OpenUIForm(string assetName, string groupName, bool pauseCovered, object? userData)
    {
        if (!groupNames.Contains(groupName))
            throw new ArgumentException($"There is no form group '{groupName}'.", nameof(groupName));
        int serialId = ++m_Serial;
        m_Loading[serialId] = (assetName, groupName);
        resources.Defer(() =>
        {
            // Taken out before Obtain, so that a form that fails to load does not count as loading
            // from then on.
            if (!m_Loading.Remove(serialId))
                return;
            var form = Obtain(assetName);
            (form.SerialId, form.GroupName, form.PausesCovered) = (serialId, groupName, pauseCovered);
            Open(form, userData);
        });
        return serialId;
    }

    /// <summary>
    /// Looks at open forms only; one still loading does not count.
    /// </summary>
    public bool HasUIForm(string assetName) => GetUIForm(assetName) != null;

    public bool IsLoadingUIForm(string assetName)
    {
        foreach (var loading in m_Loading.Values)
        {
            if (loading.Asset == assetName)
                return true;
        }

        return false;
    }

    public bool IsLoadingUIForm(int serialId) => m_Loading.ContainsKey(serialId);

    public UIFormLogic? GetUIForm(int serialId) => Find(serialId, static (form, id) => form.SerialId == id);

    public UIFormLogic? GetUIForm(string assetName) => Find(assetName, static (form, name) => form.AssetName == name);

    /// <summary>
    /// The key 0 is only a filler, as the type is the whole test. The oldest open form that matches
    /// wins.
    /// </summary>
    public T? GetUIForm<T>()
        where T : UIFormLogic => (T?)Find(0, static (form, _) => form is T);

    /// <summary>Closes a form, or cancels it while it loads.</summary>
    public void CloseUIForm(int serialId)
    {
        // A loading id has no form yet, so dropping its entry is enough. An id that is neither
        // loading nor open does nothing.
        if (!m_Loading.Remove(serialId) && GetUIForm(serialId) is { } form)
            CloseUIForm(form);
    }

    /// <summary>Closing a closed form does nothing.</summary>
    public void CloseUIForm(UIFormLogic form) => Close(form, isShutdown: false);

    public void CloseAllLoadedUIForms() => CloseAll(isShutdown: false);

    public void CloseAllLoadingUIForms() => m_Loading.Clear();

    /// <summary>Closes the forms of a group, and stops those on their way to it, but for the ones kept.</summary>
    public void CloseGroup(string groupName, Func<string, bool> keepsAsset)
    {
        foreach (var (serialId, _) in m_Loading.Where(loading => Leaves(loading.Value)).ToArray())
            m_Loading.Remove(serialId);
        // Newest first and from a copy, because Close changes m_Open, and the form code and
        // listeners it runs may do so too. A form already closed by then is skipped inside Close.
        foreach (var form in m_Open.Where(form => Leaves((form.AssetName, form.GroupName))).Reverse().ToArray())
            Close(form, isShutdown: false);

        bool Leaves((string Asset, string Group) form) => form.Group == groupName && !keepsAsset(form.Asset);
    }

    public void Update() =>
        m_Updated.ForEach(static form =>
        {
            // A form covered by a pausing one stays in the list but is inactive, and gets no
            // updates.
            if (form.Active)
                form.OnUpdate(Time.Delta, Time.RealDelta);
        });

    public void Shutdown() => CloseAll(isShutdown: true);

    private UIFormLogic? Find<TKey>(TKey key, Func<UIFormLogic, TKey, bool> matches)
    {
        foreach (var form in m_Open)
        {
            if (matches(form, key))
                return form;
        }

        return null;
    }

    private UIFormLogic Obtain(string assetName)
    {
        // The form leaves the pool while it is open, so opening one asset twice gives two
        // instances. A reused form skips OnInit.
        if (m_Pool.Find(pooled => pooled.AssetName == assetName) is { } form)
        {
            m_Pool.Remove(form);
            return form;
        }

        form = (UIFormLogic)resources.GetPrefab(assetName).Instantiate();
        form.AssetName = assetName;
        Stage.UI.Add(form.Hidden());
        form.OnInit();
        return form;
    }

    private void Open(UIFormLogic form, object? userData)
    {
        m_Open.Add(form);
        m_Updated.Add(form);
        form.Active = form.IsOpen = true;
        // Comes before OnOpen, so the form has its depth and the forms it covers are paused when
        // its own code runs.
        Refresh(form.GroupName);
        Log.Guard(() => form.OnOpen(userData));
        form.UpdateLayout();
        events.Fire(this, OpenUIFormSuccessEventArgs.Fill(form, userData));
    }

    private void CloseAll(bool isShutdown)
    {
        foreach (var form in m_Open.ToArray().Reverse())
            Close(form, isShutdown);
    }

    private void Close(UIFormLogic form, bool isShutdown)
    {
        // Membership of m_Open decides: a second call, even one made from OnClose, ends here, so
        // the form enters the pool once.
        if (!m_Open.Remove(form))
            return;
        m_Updated.Remove(form);
        form.IsOpen = false;
        Log.Guard(() => form.OnClose(isShutdown));
        form.Subscriptions.Clear();
        form.StopOneOffTweens();
        form.Active = false;
        m_Pool.Add(form);
        // The form has left m_Open by now, so the forms it paused can come back on and the depths
        // close up.
        Refresh(form.GroupName);
        events.Fire(this, CloseUIFormCompleteEventArgs.Fill(form));
    }

    private void Refresh(string groupName)
    {
        var forms = m_Open.FindAll(form => form.GroupName == groupName);
        // It is -1 when no form pauses, which leaves all active. With A, B and C open and only B
        // pausing, it is 1: A goes off, B and C stay on, and their depths are 1, 2 and 3.
        int lastPausing = forms.FindLastIndex(form => form.PausesCovered);
        for (int i = 0; i < forms.Count; i++)
        {
            forms[i].Active = i >= lastPausing;
            forms[i].OnDepthChanged(Array.IndexOf(groupNames, groupName), i + 1);
        }
    }
}
