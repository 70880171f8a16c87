/*
 * Writes the player's changes straight to the sound groups, the settings or the localization,
 * through handlers hooked once in OnInit; there is no confirm step. OnOpen goes the other way and
 * shows the stored state on the switches and the language list. A tap on a language arrives as
 * LanguageItemArgs, and OnLanguageChanged then stores the choice and fires LanguageChangedArgs.
 */
namespace MartialClub.Game;

/// <summary>Sound, vibration, language, the agreement, feedback and the logout.</summary>
public sealed partial class SettingForm : BaseAnimateForm
{
    /// <summary>
    /// The order is that of the rows on screen, and a row is known by its index here.
    /// </summary>
    private static readonly (string Name, string Term, string Picture)[] s_LanguageList =
    [
        (Languages.ChineseSimplified, "Language_ChineseSimple", "Language_Lantern"),
        (Languages.ChineseTraditional, "Language_ChineseTraditional", "Language_Fan"),
        (Languages.English, "Language_English", "Language_ClockTower"),
        (Languages.Thai, "Language_Thai", "Language_Elephant"),
        (Languages.Vietnamese, "Language_Vitnam", "Language_LeafHat"),
    ];

    private int m_CurIndex;

    protected override void OnInit()
    {
        base.OnInit();
        // The switch says "on" while the sound group asks for "muted", hence the negation; OnOpen
        // negates the stored flags in the same way.
        Music.On.Changed += on => GameEntry.Sound.Mute(SoundExtension.MusicGroup, !on);
        Sound.On.Changed += on => GameEntry.Sound.Mute(SoundExtension.SoundGroup, !on);
        // The stored flag means "switched off".
        Vibrate.On.Changed += on => GameEntry.Setting.SetBool(Constant.Setting.Vibrate, !on);
        LanguageButton.Clicked += () =>
        {
            LanguagePanel.Active = true;
            LanguagePanel.Open();
        };
        LanguagePanel.CloseButton!.Clicked += () => LanguagePanel.Active = false;
        FeedbackBtn.Clicked += () => GameEntry.UI.OpenForm(Constant.UIAsset.FeedBack, Constant.UIGroup.Dialog);
        LogoutBtn.Clicked += UserHelper.Logout;
    }

    protected override void OnOpen(object? userData)
    {
        Listen<LanguageItemArgs>(OnLanguageChanged);
        Music.Show(!GameEntry.Setting.GetBool(Constant.Setting.MusicMuted));
        Sound.Show(!GameEntry.Setting.GetBool(Constant.Setting.SoundMuted));
        Vibrate.Show(!GameEntry.Setting.GetBool(Constant.Setting.Vibrate));
        LanguagePanel.Active = false;
        // FindIndex gives -1 for a language that is not in the list, and Max turns that into 0,
        // the first row.
        ShowLanguage(
            Math.Max(Array.FindIndex(s_LanguageList, each => each.Name == GameEntry.Localization.Language), 0)
        );
        GMPanel.Active = Utilities.GMPackage;
        if (GMPanel.Active)
            GMPanel.ShowFlags();
        AnimateOpen();
    }

    private void OnLanguageChanged(object? sender, LanguageItemArgs e)
    {
        // A tap on the current row just closes the list, without a save or an event.
        if (e.Index != m_CurIndex)
        {
            ShowLanguage(e.Index);
            // Set before the event goes out, so that its listeners already find the new language.
            GameEntry.Localization.Language = s_LanguageList[e.Index].Name;
            GameEntry.Setting.SetString(Constant.Setting.Language, s_LanguageList[e.Index].Name);
            Fire(LanguageChangedArgs.Fill());
        }
        LanguagePanel.Active = false;
    }

    private void ShowLanguage(int index)
    {
        m_CurIndex = index;
        LanguageButton.Label.Term = s_LanguageList[index].Term;
        for (int i = 0; i < LangItems.Count; i++)
            LangItems[i].SetCheck(i == index);
    }
}
