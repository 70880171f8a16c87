/*
 * Builds the settings popup and, beside it, the popup of languages, once in the constructor. The
 * controls are kept in properties without a setter, so that OnInit can hook its handlers to them
 * and OnOpen can fill in their state each time the form is shown. No setting is read here: the
 * switches, the check marks and the language caption wait for OnOpen.
 */
namespace MartialClub.Game;

public sealed partial class SettingForm
{
    public SettingForm()
    {
        // A row's index is its place in s_LanguageList, and comes back as such in
        // LanguageItemArgs. The rows must exist before the popup below spreads them into its
        // column.
        LangItems = [.. s_LanguageList.Select((each, index) => new LanguageItem(index, each.Term, each.Picture))];
        Add(
            Kit.Popup(
                "Settings_Title",
                Kit.Column(
                    gap: 16,
                    Row("Settings_Music", Music = new TogglePair()),
                    Row("Settings_Sound", Sound = new TogglePair()),
                    Row("Settings_Vibration", Vibrate = new TogglePair()),
                    Row("Settings_Language", LanguageButton = Kit.Button(null, Tone.Go, 340, 100)),
                    Kit.Row(
                        gap: 20,
                        UserPrivacyBtn = AccountKit.UserAgreementButton(),
                        PersonalPrivacyBtn = AccountKit.PrivacyPolicyButton()
                    ),
                    Kit.Row(
                        gap: 20,
                        FeedbackBtn = AccountKit.HalfButton("Feedback_Title", Tone.Plain, "Settings_Feedback"),
                        LogoutBtn = AccountKit.HalfButton("Settings_Logout", Tone.Danger, "Settings_Logout")
                    ),
                    GMPanel = new DebugPanel()
                )
            ),
            LanguagePanel = Kit.Popup("Settings_Language", Kit.Column(gap: 16, [.. LangItems]))
        );
    }

    public TogglePair Music { get; }
    public TogglePair Sound { get; }
    public TogglePair Vibrate { get; }
    /// <summary>
    /// Built without a caption; ShowLanguage gives it the term of the current language.
    /// </summary>
    public TextButton LanguageButton { get; }
    public Popup LanguagePanel { get; }
    public IReadOnlyList<LanguageItem> LangItems { get; }
    public Button UserPrivacyBtn { get; }
    public Button PersonalPrivacyBtn { get; }
    public Button FeedbackBtn { get; }
    public Button LogoutBtn { get; }
    /// <summary>
    /// Built in each case, but OnOpen switches it on only if Utilities.GMPackage is set.
    /// </summary>
    public DebugPanel GMPanel { get; }

    /// <param name="name">Both the caption's term and the icon's sprite.</param>
    private static Image Row(string name, Node control) =>
        Kit.Card(Kit.ContentWidth, 156)
            .With(
                Kit.Tile(116).At(Anchor.Left, 20, 4).With(Kit.Icon(name, 96)),
                Kit.Label(name, Styles.Heading.Left, 320).At(Anchor.Left, 160, 4),
                control.At(Anchor.Right, -24, 3)
            );
}
