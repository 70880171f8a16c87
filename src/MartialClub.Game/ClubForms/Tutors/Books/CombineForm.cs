namespace MartialClub.Game;

/// <summary>Makes one book out of two copies of the book before it, for jade.</summary>
public sealed partial class CombineForm : VellumForm
{
    private const int CopiesNeeded = 2;

    /// <summary>The club whose story counts the books combined in it.</summary>
    private const int CountingClubId = 3;

    private static readonly Color s_Locked = Color.Hex(0x6a6a6a, 150 / 255f);

    public int CurrentSelectedIndex { get; private set; }

    /// <summary>
    /// The animation runs, and the selection holds until it ends, so that the book announced and the counts shown
    /// afterwards are those of the combine, and no second combine starts meanwhile.
    /// </summary>
    public bool IsCombining { get; private set; }

    public CombineBookItem SecondBookItem => Items[1];

    private DRBook Selected => Items[CurrentSelectedIndex].BookData;
    private DRBook Lower => Items[CurrentSelectedIndex - 1].BookData;

    /// <summary>
    /// The effect is taken as the figure it prints as, so that a tenth off 50 is 45 and not a hair less; the price
    /// itself is reckoned in doubles, as jade is.
    /// </summary>
    public static double CompoundCost(DRBook book)
    {
        float effect = GameController.Instance.CuratorInfo.CurrentCombineCostDownEffectValue;
        return (1 + (double)(decimal)effect) * book.Cost;
    }

    public void SelectItem(int index)
    {
        if (IsCombining)
            return;
        CurrentSelectedIndex = (index + Items.Count) % Items.Count;
        foreach (var item in Items)
            item.Show(selected: item.Index == CurrentSelectedIndex);

        m_NameText.SetTerm(Selected.Name);
        PanelCombine.Active = CurrentSelectedIndex > 0 && Selected.IsObtained;
        m_BoardObject.Active = !PanelCombine.Active;
        if (PanelCombine.Active)
            ShowRecipe();
        else
            ShowBoard();
    }

    public Vector2 GetSecondBookPosition() => BaseAnimateForm.HandPosition(SecondBookItem);

    public Vector2 GetBtnCombinePosition() => TutorKit.HandAtCorner(BtnCombine);

    protected override void OnInit()
    {
        CloseButton.Clicked += Close;
        PrevButton.Clicked += () => SelectItem(CurrentSelectedIndex - 1);
        NextButton.Clicked += () => SelectItem(CurrentSelectedIndex + 1);
        BtnCombine.Clicked += Combine;
        // The new book's rise starts as the second copy lands: the reward is told then.
        m_BookR.GetTween("Follow").OnComplete = () => GameEntry.UI.ShowMessageForm(0, 0, Selected.Id, 1);
        m_NewBook.GetTween("Vanish").OnComplete = () =>
        {
            EndAnimation();
            SelectItem(CurrentSelectedIndex);
        };
    }

    protected override void OnOpen(object? userData)
    {
        Listen<CombineBookItemSelectedArgs>((_, e) => SelectItem(e.Index));
        SelectItem(0);
    }

    protected override void OnClose(bool isShutdown) => EndAnimation();

    private static void ShowCopies(Text text, int owned, bool enough)
    {
        text.Value = $"{Math.Min(owned, 1)}/{(enough ? owned : 0)}";
        text.Color = enough ? Palette.Ink : Palette.Red;
        text.RewindTweens();
        if (!enough)
            text.Tweens[0].Restart();
    }

    /// <summary>For the first book, which is made of nothing, and for one that is not obtained yet.</summary>
    private void ShowBoard()
    {
        m_TextRaw.Active = CurrentSelectedIndex == 0;
        m_TextLock.Active = !m_TextRaw.Active;
        m_BoardBook.Sprite = Sprites.UI(Selected.Icon);
        m_BoardBook.Color = m_TextRaw.Active ? Color.White : s_Locked;
        TutorKit.ShowUnlockBattle(m_NotGainText, Selected);
    }

    private void ShowRecipe()
    {
        m_HighBook.Sprite = m_NewBook.Sprite = Sprites.UI(Selected.Icon);
        m_BookL.Sprite = m_BookR.Sprite = m_LowBook1.Sprite = m_LowBook2.Sprite = Sprites.UI(Lower.Icon);

        int owned = Lower.Count;
        ShowCopies(LowText1, owned, enough: owned >= 1);
        ShowCopies(LowText2, owned, enough: owned >= CopiesNeeded);
        // A copy in hand stands over its faded place; a missing one leaves the place bare.
        (m_BookL.Active, m_BookR.Active) = (owned >= 1, owned >= CopiesNeeded);
        BtnCombine.Active = owned >= CopiesNeeded;
        m_NotEnoughObject.Active = !BtnCombine.Active;

        double cost = CompoundCost(Selected);
        m_CostText.Value = Utilities.FormatFloatValue(cost);
        BtnCombine.SetEnabled(SettingExtension.GetJadeCoin() >= cost);
    }

    private void Combine()
    {
        var game = GameController.Instance;
        game.AddJadeCoin(-CompoundCost(Selected), JadeSource.BookCombine);
        Selected.AddCopies(1);
        SettingExtension.AddBookCombinedCount(1);
        Lower.AddCopies(-CopiesNeeded);
        GameEntry.MobileSDK.SendEvent_BookCombine(Selected.Id);
        if (game.ClubInfo.Id == CountingClubId)
            SettingExtension.SetBookCombineTimes(SettingExtension.GetBookCombineTimes() + 1);

        (IsCombining, BtnCombine.Interactable) = (true, false);
        m_BookL.GetTween("Move").Restart();
        GameEntry.Sound.PlayUISound(Constant.Sound.BookCombine);
    }

    private void EndAnimation()
    {
        IsCombining = false;
        m_BookL.RewindTweens();
        m_BookR.RewindTweens();
        m_NewBook.RewindTweens();
    }
}
