namespace MartialClub.Game;

/// <summary>Opens and finds forms by their row in the form table.</summary>
public static class UIExtension
{
    extension(UIComponent ui)
    {
        /// <returns>The serial id; null when the form may be open only once and is open or loading.</returns>
        public int? OpenUIForm(UIFormId uiFormId, object? userData = null)
        {
            if (DRUIForm.Table.GetDataRow((int)uiFormId) is not { } row)
            {
                Log.Warning($"Can not load UI form '{(int)uiFormId}' from data table.");
                return null;
            }

            string path = AssetUtility.GetUIFormAsset(row.AssetName);
            if (!row.AllowMultiInstance && (ui.IsLoadingUIForm(path) || ui.HasUIForm(path)))
                return null;
            return ui.OpenUIForm(path, row.UIGroupName, row.PauseCoveredUIForm, userData);
        }

        /// <summary>Opens a form that has no row, unless it is open or loading.</summary>
        public int? OpenForm(string asset, string? group = null, object? userData = null)
        {
            string path = AssetUtility.GetUIFormAsset(asset);
            if (ui.IsLoadingUIForm(path) || ui.HasUIForm(path))
                return null;
            return ui.OpenUIForm(path, string.IsNullOrEmpty(group) ? Constant.UIGroup.Default : group, false, userData);
        }

        /// <param name="uiGroupName">Empty for any group.</param>
        public bool HasUIForm(UIFormId uiFormId, string uiGroupName = "") =>
            ui.GetUIForm(uiFormId, uiGroupName) != null;

        public bool IsLoadingUIForm(UIFormId uiFormId) => PathOf(uiFormId) is { } path && ui.IsLoadingUIForm(path);

        /// <param name="uiGroupName">Empty for any group.</param>
        public VellumForm? GetUIForm(UIFormId uiFormId, string uiGroupName = "")
        {
            if (PathOf(uiFormId) is not { } path)
                return null;
            if (string.IsNullOrEmpty(uiGroupName))
                return (VellumForm?)ui.GetUIForm(path);
            foreach (var form in ui.OpenForms)
            {
                if (form.AssetName == path && form.GroupName == uiGroupName)
                    return (VellumForm)form;
            }

            return null;
        }

        public int? ShowMessageForm(string term, int? intParam = null, string textParam = "")
        {
            Log.Debug("ShowMessageForm " + term);
            var data = MessageData.Create(term, intParam, textParam);
            // A notice asked for again while it is up starts over, rather than piling a copy on it.
            if (ui.OpenForms.OfType<MessageForm>().FirstOrDefault(form => form.Data == data) is { } shown)
            {
                shown.ShowAgain();
                return shown.SerialId;
            }
            return ui.OpenUIForm(UIFormId.MessageForm, data);
        }

        public int? ShowMessageForm(double coin, double jadeCoin, int bookId = 0, int bookCount = 0) =>
            ui.OpenUIForm(UIFormId.MessageForm, MessageData.Create(coin, jadeCoin, bookId, bookCount));

        public int? ShowMessageForm(int exp) => ui.OpenUIForm(UIFormId.MessageForm, MessageData.Create(exp));
    }

    // Routines ask every frame whether a form is open, so the path is not built anew each time.
    private static readonly Dictionary<string, string> s_Paths = [];

    private static string? PathOf(UIFormId uiFormId)
    {
        if (DRUIForm.Table.GetDataRow((int)uiFormId)?.AssetName is not { } name)
            return null;
        return s_Paths.TryGetValue(name, out string? path) ? path : s_Paths[name] = AssetUtility.GetUIFormAsset(name);
    }
}
