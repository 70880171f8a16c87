using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>Sells the arenas of the club's map for an empty slot. It is opened with a <see cref="BuildFormData"/>.</summary>
public sealed partial class BuildForm : HasTaskAnimateForm
{
    private readonly List<BuildItem> m_Items = [];
    private int m_Slot;

    /// <summary>The cells are filled and stand still, so the tutorial may point at them.</summary>
    public bool ShowCompleted => IsOpen && IsAtRest;

    public IEnumerable<BuildItem> Items => m_Items.Where(item => item.Active);

    private static GameController Game => GameController.Instance;

    public BuildItem? GetFirstItem() => Items.FirstOrDefault();

    public void EnableScroll(bool enable) => ScrollView.Scrollable = enable;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_Slot = ((BuildFormData)userData!).Index;

        var map = DRMap.Table[Game.ClubInfo.Id];
        m_TxtLocation.SetTerm(map.Name);
        m_TxtArenaCount.Value = $"{Game.ClubInfo.Arenas.Count}/{map.ArenaIds.Count}";
        ShowItems(map.ArenaIds);

        FitToCells();
        if (Items.FirstOrDefault(item => !item.IsOwned) is { } wanted)
        {
            ShowGuideHand(wanted.BuyButton);
            // A hand on an arena further down brings it into sight, so that the hand is seen, as in the reception form.
            if (GuideHandTarget != null)
                ScrollView.Reveal(wanted);
        }
        AnimateOpen();
    }

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        EnableScroll(true);
    }

    protected override void OnBtnCloseClicked()
    {
        base.OnBtnCloseClicked();
        GameEntry.MobileSDK.ShowIntAd();
    }

    private void ShowItems(IReadOnlyList<int> buildIds)
    {
        while (m_Items.Count < buildIds.Count)
        {
            var item = new BuildItem();
            item.BuyButton.Clicked += () => OnBuyBuild(item.Build);
            m_Items.Add(item);
            m_Cells.Add(item);
        }

        for (int i = 0; i < m_Items.Count; i++)
        {
            m_Items[i].Active = i < buildIds.Count;
            if (m_Items[i].Active)
                m_Items[i].OnShow(DRBuild.Table[buildIds[i]]);
        }
    }

    private void OnBuyBuild(DRBuild build)
    {
        if (!Game.TrySpendCoins(build.Cost))
            return;

        // The tutorial's lesson on challengers needs one to come next.
        var club = Game.ClubInfo;
        if (SettingExtension.GetStepId() == GuideStep.Kick && club is { Id: > DefaultMapId, Arenas.Count: 1 })
            SettingExtension.SetCurrentSmallGame(club.Id, SmallGameKick);

        GameEntry.MobileSDK.SendEvent_ArenaBuild(club.Id, (int)build.Type);
        Game.AddArena(ArenaInfo.Create(m_Slot, build.Type));
        Fire(BuildArenaEventArgs.Fill(m_Slot, build));
        AnimateClose();
    }
}
