namespace MartialClub.Game;

/// <summary>The parts that the account screens share.</summary>
internal static class AccountKit
{
    /// <summary>A picture, and beside it what it has to say.</summary>
    public static Box Speech(string sprite, Text text, float height = 300) =>
        Kit.Panel(Kit.ContentWidth, height)
            .With(Kit.Icon(sprite, 230).At(Anchor.Left, 20, 0), text.Stretched(270, 16, 28, 16));

    public static TextButton UserAgreementButton() =>
        PagesButton(Constant.Language.Agreement_User_Title, "Settings_Agreement", isUserPanel: true);

    public static TextButton PrivacyPolicyButton() =>
        PagesButton(Constant.Language.Agreement_Privacy_Title, "Settings_Privacy", isUserPanel: false);

    /// <summary>A button half as wide as a pop-up. Its name keeps to one line, smaller if it must: two lines crowd it.</summary>
    public static TextButton HalfButton(string term, Tone tone, string? icon = null)
    {
        var button = Kit.Button(term, tone, (Kit.ContentWidth - 20) / 2, 116, icon).Quiet();
        button.Label.Style = button.Label.Style.Sized(38) with { Wrap = false };
        return button;
    }

    /// <summary>
    /// The account's screens answer a tap by what it opens or says, without the click: only the settings' switches,
    /// language button and language list's close make that sound.
    /// </summary>
    public static T Quiet<T>(this T button)
        where T : KitButton
    {
        button.Silent = true;
        return button;
    }

    private static TextButton PagesButton(string term, string icon, bool isUserPanel)
    {
        var button = HalfButton(term, Tone.Plain, icon);
        button.Clicked += () => GameEntry.UI.OpenForm(Constant.UIAsset.Aggrement, Constant.UIGroup.Dialog, isUserPanel);
        return button;
    }
}
