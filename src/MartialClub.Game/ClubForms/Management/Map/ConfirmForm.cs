/*
 * Shows a club's picture and name above a confirm button, and does the unlocking itself when that
 * is tapped. The tap marks the map unlocked, makes its adventure the current one and fires the
 * scene change that also closes the map form. Neither coins nor story are checked here: the map
 * form offers its unlock button only when both allow it.
 */
namespace MartialClub.Game;

/// <summary>Asks before a club is opened. It is opened with the club's <see cref="DRMap"/> row.</summary>
public sealed class ConfirmForm : BaseAnimateForm
{
    private readonly Image m_Icon;
    private readonly Text m_NameText;
    private DRMap m_Map = null!;

    public ConfirmForm()
    {
        Add(
            Kit.Popup(
                "Map_ConfirmTitle",
                Kit.Column(
                    gap: 20,
                    Kit.Showcase(m_Icon = Kit.Picture(null, 588, 420), height: 490),
                    m_NameText = Kit.Label(null, Styles.Heading.Sized(56), 800),
                    Kit.Label("Map_ConfirmDesc", Styles.Soft, 800, 150),
                    ConfirmButton = Kit.Button("Map_Unlock", width: 480)
                )
            )
        );
        // Subscribed in the constructor, so opening the form again does not add a second handler.
        ConfirmButton.Clicked += OnConfirmClicked;
    }

    public TextButton ConfirmButton { get; }

    protected override void OnOpen(object? userData)
    {
        m_Map = (DRMap)userData!;
        m_NameText.SetTerm(m_Map.Name);
        m_Icon.Sprite = Sprites.UI(m_Map.UnlockIcon);
        AnimateOpen();
    }

    private void OnConfirmClicked()
    {
        SettingExtension.SetIsMapUnlocked(m_Map.Id, true);
        // First throws when no row matches, so a club that can be unlocked needs an adventure row
        // with its MapId.
        var journey = DRAdventureMap.Table.First(row => row.MapId == m_Map.Id);
        if (SettingExtension.GetAdventureInfo(journey.Id) == null)
            GameController.Instance.AdventureInfo = AdventureInfo.Create(journey);
        SettingExtension.SetCurrentAdventureMapId(journey.Id);
        Fire(ChangeGameSceneEventArgs.Fill(m_Map, unlock: true));
        GameEntry.Sound.PlayUISound(Constant.Sound.MapUnlock);
        GameEntry.MobileSDK.SendEvent_Map(m_Map.Id);
        Close();
    }
}
