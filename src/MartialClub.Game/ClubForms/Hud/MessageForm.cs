namespace MartialClub.Game;

/// <summary>The game's one short notice. It drifts up, closes itself and takes no taps.</summary>
public sealed partial class MessageForm : VellumForm
{
    public MessageData Data { get; private set; } = null!;

    /// <summary>The plate that carries the notice.</summary>
    public Node Plate => m_PanelContent;

    protected override void OnInit() => m_PanelContent.GetTween("Close").OnComplete = Close;

    protected override void OnOpen(object? userData)
    {
        Data = (MessageData)userData!;
        m_TxtMessage.Active = !string.IsNullOrEmpty(Data.Term);
        m_PanelRewards.Active = !m_TxtMessage.Active;
        if (m_TxtMessage.Active)
            ShowMessage(Data.Term!);
        else
            ShowReward(Data.TutorExp > 0 ? MessageData.Create(Data.TutorExp) : Data);
        ShowAgain();
    }

    /// <summary>
    /// Drifts up from the start again over the open screen, lower or higher where something that is being read lies
    /// in its way; where there is no room to drift, it stands still as near as there is room (<see cref="NoticeSpot"/>).
    /// </summary>
    public void ShowAgain()
    {
        m_PanelContent.RewindTweens();
        var middle = WorldRect.Center;
        var way = new Rect(
            new Vector2(middle.X - Width / 2, middle.Y + DriftBottom - Height / 2),
            new Vector2(middle.X + Width / 2, middle.Y + DriftTop + Height / 2)
        );
        if (NoticeSpot.Room(this, way) is { } lane)
        {
            m_Lane.Y = lane - way.Center.Y;
            m_PanelContent.GetTween("Show").Restart();
            return;
        }

        var still = Rect.Around(new Vector2(middle.X, way.Center.Y), new Vector2(Width, Height));
        m_Lane.Y = 0;
        m_PanelContent.Y = NoticeSpot.Spot(this, still) - middle.Y;
        m_PanelContent.GetTween(StillTween).Restart();
    }

    private static void ShowAmount(Text text, double amount) => Show(text, amount, Utilities.FormatFloatValue(amount));

    private static void Show(Text text, double amount, string shown)
    {
        text.Parent!.Active = amount > 0;
        text.Value = $"+{shown}";
    }

    private void ShowMessage(string term)
    {
        m_TxtMessage.SetTerm(term);
        if (Data.GlossaParameter is { } number)
            m_TxtMessage.SetParameterValueInt(number);
        if (Data.GlossaParameterStr.Length > 0)
            m_TxtMessage.SetParameterValueString(Data.GlossaParameterStr);
    }

    private void ShowReward(MessageData reward)
    {
        ShowAmount(m_TxtCoin, reward.Coin);
        ShowAmount(m_TxtJadeCoin, reward.JadeCoin);
        // Books are counted, not formatted as an amount.
        Show(m_TxtBookCount, reward.BookCount, $"{reward.BookCount}");
        ShowAmount(m_ExpText, reward.TutorExp);
        m_ImgBook.Sprite = Sprites.UI(reward.BookId != 0 ? DRBook.Table[reward.BookId].Icon : "U_Book");
    }
}
