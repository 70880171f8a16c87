using System.Globalization;

namespace MartialClub.Game;

/// <summary>Raises, with jade, the library level of each kind of arena, which shortens its lessons.</summary>
public sealed partial class LibraryForm : BaseAnimateForm
{
    private const string LevelLight = "Level_Light";

    private Tween m_AnimationLevelUp = null!;

    /// <summary>Kept from one opening to the next.</summary>
    public int SelectedIndex { get; private set; }

    public LibrayArenaItem SelectedTile => Items[SelectedIndex];

    private static ClubInfo Club => GameController.Instance.ClubInfo;

    /// <summary>Where the tutorial points: the tile of a kind of arena.</summary>
    public void SelectItem(ArenaType type)
    {
        int index = Items.ToList().FindIndex(item => item.ArenaType == type);
        if (index >= 0)
            SelectedItem(index);
    }

    public void SelectedItem(int index)
    {
        SelectedTile.Selected(false);
        SelectedIndex = index;
        var tile = SelectedTile;
        TxtArenaName.Term = tile.ArenaName;
        tile.Selected(true);

        bool built = tile.Info != null;
        PanelLock.Active = TxtLock.Active = !built;
        PanelLevel.Active = PanelTime.Active = PanelDesc.Active = built;
        if (built)
        {
            UpdatePanelArena(tile);
            ImgArenaIcon.Color = Color.White;
            return;
        }
        BtnUpgrade.Active = ImgMax.Active = false;
        TxtLock.SetTerm(tile.ArenaType == ArenaType.None ? "String_UnopenedTip" : "No_Build");
        ImgArenaIcon.Sprite = tile.LockIcon;
        ImgArenaIcon.Color = LibrayArenaItem.LockColor;
    }

    protected override void OnInit()
    {
        base.OnInit();
        BtnUpgrade.Clicked += OnBtnUpgradeClicked;
        foreach (var (index, item) in Items.Index())
        {
            item.OnInit();
            item.OnClicked += () => OnItemClicked(index);
        }
        m_AnimationLevelUp = TxtLevel.GetTween(LevelLight);
        TxtLevel.SetTerm("Stage");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (var item in Items)
            item.OnShow(Club.Arenas.Find(arena => arena.Type == item.ArenaType));
        SelectedItem(SelectedIndex);
        AnimateOpen();
    }

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        foreach (var item in Items)
            item.OnHide();
        StopAllRoutines();
    }

    private static int MaxLevel(ArenaType type) =>
        DRLibrary.Table.Rows.Where(row => row.Type == type && row.Lv > 0).Select(row => row.Lv).DefaultIfEmpty(0).Max();

    private static string Reduction(DRLibrary row) =>
        "-" + (row.Time * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";

    private void OnItemClicked(int index)
    {
        GameEntry.Sound.PlayUISound(Constant.Sound.ButtonTap);
        SelectedItem(index);
    }

    /// <summary>Below the top it offers the next level, and shows what that level does.</summary>
    private void UpdatePanelArena(LibrayArenaItem tile)
    {
        var type = tile.ArenaType;
        int level = tile.Info!.Level;
        int max = MaxLevel(type);
        ImgArenaIcon.Sprite = Sprites.UI(tile.Library!.Icon);
        TxtLevel.SetParameterValueInt(level + 1);

        bool atTop = level >= max;
        ImgMax.Active = atTop;
        BtnUpgrade.Active = !atTop;
        var shown = DRLibrary.Find(type, atTop ? max : level + 1)!;
        TxtTime.Value = Reduction(shown);
        TxtDesc.SetTerm(shown.Des);
        if (!atTop)
        {
            BtnUpgrade.SetPrice(shown.Cost, SettingExtension.GetJadeCoin());
            UpdateBtnUpgradeState();
        }
    }

    private void UpdateBtnUpgradeState()
    {
        if (
            SelectedTile.Info is not { } arena
            || DRLibrary.Find(SelectedTile.ArenaType, arena.Level + 1) is not { } next
        )
            return;
        BtnUpgrade.SetEnabled(SettingExtension.GetJadeCoin() >= next.Cost);
    }

    private void OnBtnUpgradeClicked()
    {
        var tile = SelectedTile;
        // A second tap before the panel shows the new level finds the top, or the price of a level not shown.
        if (tile.Info is not { } arena || DRLibrary.Find(tile.ArenaType, arena.Level + 1) is not { } next)
            return;
        if (SettingExtension.GetJadeCoin() < next.Cost)
        {
            Log.Debug("Not enough jade coin.");
            return;
        }

        int previous = arena.Level;
        // Until the pop-up has gone the panel shows the old level: a second tap would buy one it has not priced.
        BtnUpgrade.Interactable = false;
        StartRoutine(PlayLevelUpEffectCor(tile, previous, next));
        arena.Level = next.Lv;
        Club.Save();
        GameController.Instance.AddJadeCoin(-next.Cost, JadeSource.Library);
        Fire(UpgradeLibraryEventArgs.Fill(next.Type, previous, next.Lv));
        GameEntry.MobileSDK.SendEvent_Library((int)tile.ArenaType, next.Id);
    }

    /// <summary>The tile and the panel show the new level once the pop-up that announces it has gone.</summary>
    private IEnumerator PlayLevelUpEffectCor(LibrayArenaItem tile, int previous, DRLibrary next)
    {
        int? serialId = GameEntry.UI.OpenUIForm(
            UIFormId.NewAnimationForm,
            new NewAnimationFormData(next.Type, previous, next.Lv)
        );
        yield return Wait.Until(() =>
            serialId is not { } id || (!GameEntry.UI.IsLoadingUIForm(id) && GameEntry.UI.GetUIForm(id) == null)
        );

        if (m_AnimationLevelUp.IsPlaying)
            m_AnimationLevelUp.Complete();
        m_AnimationLevelUp.Restart();
        tile.UpdateLevel(next);
        UpdatePanelArena(tile);
    }
}
