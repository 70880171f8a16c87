namespace MartialClub.Game;

/// <summary>The game's one short notice. It drifts up, closes itself and takes no taps.</summary>
public sealed partial class MessageForm : VellumForm
{
    // The coins and jade along the top of the screen are read too.
    private const float CoinBarHeight = 140;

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
    /// Drifts up from the start again over the open screen; with a pop-up open it stands in the wider of the bands
    /// above and below the pop-up's frame instead, so that it covers nothing that is being read.
    /// </summary>
    public void ShowAgain()
    {
        m_PanelContent.RewindTweens();
        if (FrontPopupBounds() is { } frame)
        {
            m_PanelContent.Y = Beside(frame) - WorldRect.Center.Y;
            m_PanelContent.GetTween(StillTween).Restart();
        }
        else
            m_PanelContent.GetTween("Show").Restart();
    }

    /// <summary>Where the notice stands, on the screen: amid the wider band beside the frame.</summary>
    private float Beside(Rect frame)
    {
        var screen = WorldRect;
        float top = screen.Max.Y - CoinBarHeight;
        return top - frame.Max.Y > frame.Min.Y - screen.Min.Y
            ? (frame.Max.Y + top) / 2
            : (screen.Min.Y + frame.Min.Y) / 2;
    }

    /// <summary>The frame of the pop-up in front, as it stands when it has opened, roof and all.</summary>
    private static Rect? FrontPopupBounds()
    {
        BaseAnimateForm? front = null;
        foreach (var form in GameEntry.UI.OpenForms)
        {
            if (form is BaseAnimateForm { IsOpen: true, IsClosing: false } popup && popup.Depth > (front?.Depth ?? -1))
                front = popup;
        }
        if (front == null)
            return null;

        var frame = front.Frame;
        var bounds = frame.WorldRect;
        foreach (var part in frame.Children)
        {
            if (part.ActiveInHierarchy)
                bounds = new Rect(
                    Vector2.Min(bounds.Min, part.WorldRect.Min),
                    Vector2.Max(bounds.Max, part.WorldRect.Max)
                );
        }
        // Still springing open, it is drawn smaller than it will stand.
        float scale = Math.Abs(frame.Scale.X);
        return scale > 0 ? Rect.Around(bounds.Center, bounds.Size / scale) : bounds;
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
