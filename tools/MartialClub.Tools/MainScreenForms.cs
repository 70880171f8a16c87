namespace MartialClub.Tools;

/// <summary>The forms that the buttons of the main screen open, for the tools that click or time them.</summary>
public static class MainScreenForms
{
    /// <summary>Each form's name, the button that opens it, and the button that closes it, given an open form.</summary>
    public static IEnumerable<(string Name, Node Opener, Func<UIFormLogic, Node?> Closer)> Of(GameForm hud) =>
        [
            ("task", hud.BtnTask, form => form is TaskForm or TaskOldForm ? ((BaseAnimateForm)form).CloseButton : null),
            ("setting", hud.BtnSetting, form => (form as SettingForm)?.CloseButton),
            ("bar", hud.BtnBar, form => (form as BarForm)?.BtnClose),
            ("battle", hud.BtnBattle, form => (form as BattleForm)?.BackButton),
            ("combine", hud.BtnCombine, form => (form as CombineForm)?.CloseButton),
            ("map", hud.BtnMap, form => (form as MapForm)?.BtnBack),
            ("adventure", hud.BtnAdventure, form => (form as AdventureMapForm)?.BtnBack),
        ];

    /// <summary>The button that closes the form, if it is open.</summary>
    public static Node? CloserOf(Func<UIFormLogic, Node?> closer) =>
        GameEntry.UI.OpenForms.Select(closer).LastOrDefault(close => close != null);

    /// <summary>The button that closes the form, which must be open.</summary>
    public static Node CloserOf(string name, Func<UIFormLogic, Node?> closer) =>
        CloserOf(closer)
        ?? throw new PlayException($"The {name} did not open. Open: {string.Join(", ", GameEntry.UI.OpenForms)}.");
}
