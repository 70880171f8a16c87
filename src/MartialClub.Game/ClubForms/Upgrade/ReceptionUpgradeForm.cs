using static MartialClub.Game.Constant.Configs;

namespace MartialClub.Game;

/// <summary>Speeds up the reception desks, and hires a clerk for the next one.</summary>
public sealed partial class ReceptionUpgradeForm : BaseUpgradeForm
{
    private const float ScrollSpeed = 1000;

    /// <summary>The level of each desk, then null for the desk that can be hired.</summary>
    private readonly List<DRReception?> m_Entries = [];

    private int? m_FreshIndex;
    private int? m_TaskIndex;

    public UpgradeItem? FirstItem() => List.Cells.FirstOrDefault();

    public void EnableScroll(bool enable) => List.Scrollable = enable;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Listen<ReceptionDataSourceEventArgs>(OnReceptionDataSource);
        Listen<DoubleIncomeEventArgs>((_, _) => ShowIncome());

        InitReceptions();
        m_TaskIndex = Task?.Type switch
        {
            DRTask.TaskType.UnlockReceptionist when m_Entries[^1] == null => m_Entries.Count - 1,
            DRTask.TaskType.UpgradeReceptionSpeed => Task.SubType - 1,
            _ => null,
        };
        ReloadList(keepOffset: false);
        // A desk far down the list is brought into sight, so that the hand can be seen on it.
        if (m_TaskIndex is { } index)
            List.ScrollToEntry(Math.Max(index - 1, 0));
        AnimateOpen();
    }

    protected override void OnClose(bool isShutdown)
    {
        base.OnClose(isShutdown);
        List.Reload(0);
        EnableScroll(true);
        m_FreshIndex = null;
    }

    protected override void OnItemUpgraded(UpgradeEventArgs e)
    {
        // The hand shows the way to the first upgrade only.
        m_TaskIndex = null;
        InitReceptions();
        if (!e.Add)
        {
            // Only this row: reloading the list would end the press on it.
            if (List.GetCell(e.Index) is { } row)
                ShowRow(row, e.Index);
            return;
        }

        m_FreshIndex = e.Index;
        // The cells are bound anew, and a hand left on one would point at whichever desk it then shows.
        HideGuideHand();
        ReloadList(keepOffset: true);
        float seconds = (List.MaxOffset - List.Offset) / ScrollSpeed;
        Play(
            Tween.Number(List.Offset, List.MaxOffset, seconds, offset => List.Offset = (float)offset).Eased(Ease.Linear)
        );
    }

    /// <summary>The list is as tall as its rows, up to the height that it scrolls in.</summary>
    private void ReloadList(bool keepOffset)
    {
        List.Reload(m_Entries.Count, keepOffset);
        List.Size = List.Size with { Y = Math.Min(List.Content.Size.Y, MaxListHeight) };
    }

    private void InitReceptions()
    {
        m_Entries.Clear();
        float perMinute = 0;
        foreach (var desk in Club.Receptions)
        {
            var level = DRReception.Find(desk.Index + 1, desk.GetLevel(ReceiptionAttribute.Speed))!;
            m_Entries.Add(level);
            perMinute += 60 / level.Para;
        }
        m_TxtStuffCount.Value = $"{m_Entries.Count}";
        m_TxtEffiency.SetParameterValueInt(
            (int)(perMinute + perMinute * Math.Max(SettingExtension.GetReceptionSpeedAddition(), 0))
        );
        ShowIncome();

        if (m_Entries.Count < MaxRegisteredQueueCount)
            m_Entries.Add(null);
    }

    private void ShowIncome()
    {
        var game = GameController.Instance;
        m_TxtIncome.SetParameterValue(GlossaExtensions.kFloat, game.GetReceptionIncome());
        m_TxtIncome.Color =
            game.DebuffReduceBusinessIncome != null ? ReducedColor
            : game.InDoubleIncome ? RaisedColor
            : FigureStyle.Color;
    }

    private void OnReceptionDataSource(object? sender, ReceptionDataSourceEventArgs e)
    {
        // The list may have taken the cell back since it asked.
        if (List.GetCell(e.Index) is not { } row || row != sender)
            return;

        ShowRow(row, e.Index);
        if (e.Index == m_TaskIndex)
            ShowGuideHand(row.BtnUpgrade);
        // A cell that carried the hand and now shows another desk lets it go.
        else if (GuideHandTarget == row.BtnUpgrade)
            HideGuideHand();
    }

    private void ShowRow(UpgradeItem row, int index)
    {
        bool fresh = index == m_FreshIndex;
        row.OnShow(
            index,
            UpgradeType,
            m_Entries[index],
            DRUpgradeUI.Table.First(texts => texts.Type == UpgradeType),
            fresh
        );
        if (fresh)
            m_FreshIndex = null;
    }
}
