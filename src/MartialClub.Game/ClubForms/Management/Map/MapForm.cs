/*
 * Drives the map screen by selection. A tapped card, an arrow and the opening of the form all go
 * through MapItem.Select, whose event brings control to OnMapSelected; that moves SelectedIndex,
 * clears the other cards and refreshes the sheet. Entering a club fires the scene change from
 * here, while unlocking goes through ConfirmForm, which fires the same event, and the form closes
 * on either.
 */
namespace MartialClub.Game;

/// <summary>The clubs along their trail. From here the player travels to one, or opens the next.</summary>
public sealed partial class MapForm : HasTaskForm
{
    /// <summary>Kept from one opening to the next.</summary>
    public int SelectedIndex { get; private set; }

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Usable once OnOpen has given the cards their maps.
    /// </summary>
    private DRMap SelectedMap => MapItems[SelectedIndex].Map;

    public void EnableBackButton(bool enable) => BtnBack.Interactable = enable;

    public Vector2 GetSecondMapItemPosition() => MapItems[1].WorldRect.Center + new Vector2(70, -72);

    protected override void OnInit()
    {
        BtnBack.Clicked += () =>
        {
            Close();
            GameEntry.MobileSDK.ShowIntAd();
        };
        BtnLeft.Clicked += () => Browse(-1);
        BtnRight.Clicked += () => Browse(1);
        BtnEnter.Clicked += OnBtnEnterClicked;
        BtnUnlock.Clicked += () => GameEntry.UI.OpenUIForm(UIFormId.ConfirmForm, SelectedMap);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Set up before a card is selected below, so that the first selection is heard and fills
        // the sheet.
        Listen<MapSelectedEventArgs>(OnMapSelected);
        Listen<CoinChangedEventArgs>((_, _) => UpdateBtnUnlockState());
        Listen<ChangeGameSceneEventArgs>((_, _) => Close());
        // OnShow also clears a selection left from the last opening. Without that, Select(true)
        // below would return early on the same card and the sheet would keep its old contents.
        foreach (var (item, map) in MapItems.Zip(DRMap.Table))
            item.OnShow(map);
        // Entering a club turned it off, and the form may be opened again.
        BtnEnter.Interactable = true;
        (MapItems.FirstOrDefault(item => item.Map.Id == TaskMapId) ?? MapItems[SelectedIndex]).Select(true);
    }

    /// <summary>The club that a club task names, or 0: a task's go-to leads to its unlock, as every go-to does.</summary>
    private int TaskMapId => IsTaskValid() && Task!.Type == DRTask.TaskType.UnlockMap ? Task.SubType : 0;

    /// <summary>
    /// Wraps at both ends. With four cards, a step of -1 from 0 gives (0 - 1 + 4) % 4 = 3; adding
    /// the count keeps C#'s remainder from going negative.
    /// </summary>
    private void Browse(int step) => MapItems[(SelectedIndex + step + MapItems.Count) % MapItems.Count].Select(true);

    private void OnMapSelected(object? sender, MapSelectedEventArgs e)
    {
        // The sender is the card just selected. Select(false) fires no event, so clearing the
        // others does not lead back here.
        foreach (var (index, item) in MapItems.Index())
        {
            if (item == sender)
                SelectedIndex = index;
            else
                item.Select(false);
        }
        ShowFacts(SelectedMap);
        ShowStatus(SelectedMap);
        // Relies on ShowStatus having just set BtnUnlock.Active: the hand points at the button
        // only when the task's club is selected and on offer.
        if (SelectedMap.Id == TaskMapId && BtnUnlock.Active)
            ShowGuideHand(BtnUnlock);
        else
            HideGuideHand();
    }

    private void ShowFacts(DRMap map)
    {
        m_TxtName.SetTerm(map.Name);
        m_TxtCoin.Value = Utilities.FormatFloatValue(map.UnlockCost);
        m_TxtIncomeMultiple.Value = $"x{map.IncomeMutiple}";
        m_TxtArenaCount.Value = $"{map.EmptyArea}";
        m_TxtInnerCount.Value = $"{map.PeopleCount}";
        m_PanelArenas.Active = map.Id != Constant.Configs.DefaultMapId;
        foreach (var (index, item) in m_ArenaItems.Index())
        {
            // A null list of names makes the comparison false, so the slot is hidden. Only the
            // names are counted, so the icons must be at least as many.
            item.Active = map.NewArenaIcons != null && index < map.NewArenaNames?.Count;
            if (item.Active)
                item.OnShow(map.NewArenaNames![index], map.NewArenaIcons![index]);
        }
    }

    /// <summary>
    /// Just one of three shows: the enter button for an unlocked club elsewhere, the price and
    /// unlock button for one on offer, or else the status text. That text says that the player is
    /// here, that the club is closed, or what leads to it, as "Unlock_Map3" for club 3.
    /// </summary>
    private void ShowStatus(DRMap map)
    {
        bool here = map.Id == Game.ClubInfo.Id;
        bool closed = !map.IsUnlocked && map.Id > Constant.Configs.MaxMapId;
        (m_PanelContent.Active, m_TxtLocked.Active) = (!closed, closed);
        BtnEnter.Active = map.IsUnlocked && !here;
        BtnUnlock.Active = m_PanelPrice.Active = !map.IsUnlocked && !closed && map.IsOnOffer;
        UpdateBtnUnlockState();
        TxtStatus.Active = !BtnEnter.Active && !BtnUnlock.Active;
        if (!TxtStatus.Active)
            return;
        TxtStatus.SetTerm(
            here ? "Place_Now"
            : closed ? "Place_Lock"
            : $"Unlock_Map{map.Id}"
        );
        if (here || closed)
            return;
        // The adventure chapter that leads to the club, for a text that names it.
        var chapter = DRChapter.Table[map.ChapterId];
        TxtStatus.SetParameterValueString(DRAdventureMap.Table[chapter.AdventureMapId].SerialName);
        TxtStatus.SetParameterValueInt(chapter.Chapter);
    }

    // The coins only have to be there: none are spent.
    private void UpdateBtnUnlockState() => BtnUnlock.SetEnabled(Game.Coins >= SelectedMap.UnlockCost);

    private void OnBtnEnterClicked()
    {
        // A second tap before the form has closed would fire the scene change again.
        BtnEnter.Interactable = false;
        Fire(ChangeGameSceneEventArgs.Fill(SelectedMap, unlock: false));
    }
}
