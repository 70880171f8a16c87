/*
 * Shows the books of one scene at a time and pays the rewards of the finished ones. SetupPage
 * picks the scene, SelectItem redraws the form for one book, and ShowGoalOrReward chooses between
 * goal, reward and replay. Claim pays, redraws and then starts the tale. The state they share is
 * m_CurSceneId and SelectedItemIndex; Story takes its row from the selected tile, so it can be
 * used only after SelectItem has filled the tiles.
 */
namespace MartialClub.Game;

/// <summary>The story books, a club to a page. A book opens with its goal, pays a reward and tells its tale.</summary>
public sealed partial class StoryForm : VellumForm, IAdSource
{
    private const int AdMultiple = 2;

    // The goals of these books count in every club together.
    private static readonly int[] s_BooksOfAllClubs = [1, 9, 10, 11, 15, 19, 22];

    // The lock texts of these books name no number.
    private static readonly int[] s_GoalsWithoutCount = [15, 16, 23];

    /// <summary>
    /// The scene whose books are on show, which the arrows can move away from the club being
    /// played.
    /// </summary>
    private int m_CurSceneId;

    public int SelectedItemIndex { get; private set; }

    private DRStory Story => StoryBooks[SelectedItemIndex].StoryData;

    public void AdEvent(bool played, AdType adType)
    {
        if (played && adType == AdType.StoryDoubleReward)
            Claim(AdMultiple);
    }

    protected override bool CoversFormsBehind => IsOpen;

    protected override void OnInit()
    {
        ReturnButton.Clicked += Close;
        RewardButton.Clicked += () => Claim(1);
        AdButton.Clicked += () => GameEntry.MobileSDK.ShowRewardVideo(this, AdType.StoryDoubleReward);
        ReplayButton.Clicked += () => ShowStory(afterReward: false);
        SkipButton.Clicked += StopTalk;
        CloseButton.Clicked += () => SelectItem(SelectedItemIndex);
        NextButton.Clicked += TurnForward;
        PreviousButton.Clicked += TurnBack;
    }

    protected override void OnOpen(object? userData)
    {
        Listen<StoryBookItemSelectArgs>(OnItemSelected);
        m_CallObject.Active = false;
        SetupPage(GameController.Instance.ClubInfo.Id);
        GameEntry.MobileSDK.ReportRewardButtonShow(AdType.StoryDoubleReward, AdButton);
    }

    /// <summary>
    /// Silences the tale's sound, which would otherwise go on after the form has closed.
    /// </summary>
    protected override void OnClose(bool isShutdown) => StopTalk();

    private void OnItemSelected(object? sender, StoryBookItemSelectArgs e)
    {
        // A click on the book that is already selected is ignored, so it does not cut its tale
        // short.
        if (e.Index != SelectedItemIndex)
            SelectItem(e.Index);
    }

    private void TurnForward()
    {
        // After the last map the pages start again at the default one. If the next map exists but
        // is locked, a message appears and the page stays.
        int next = m_CurSceneId + 1;
        if (DRMap.Table.GetDataRow(next) == null)
            SetupPage(Constant.Configs.DefaultMapId);
        else if (SettingExtension.IsMapUnlocked(next))
            SetupPage(next);
        else
            GameEntry.UI.ShowMessageForm($"Scene{next}_Unlock");
        // Matters when the page has stayed; a page turn has already finished the typing through
        // StopTalk.
        CompleteTyping();
    }

    private void TurnBack()
    {
        // From the default map, going back wraps to the highest unlocked scene, so no locked page
        // is reached. If that is the page on show, nothing is set up again.
        int previous =
            m_CurSceneId > Constant.Configs.DefaultMapId ? m_CurSceneId - 1 : Utilities.GetCurUnlockedMaxSceneId();
        if (previous != m_CurSceneId)
            SetupPage(previous);
        CompleteTyping();
    }

    private void CompleteTyping()
    {
        if (m_Typing.IsPlaying)
            m_Typing.Complete();
    }

    private void SetupPage(int mapId)
    {
        m_CurSceneId = mapId;
        SelectItem(0);
    }

    private void SelectItem(int index)
    {
        // Comes before the index changes, because StopTalk may report Story.Id and must still find
        // the book whose tale was being told.
        StopTalk();
        SelectedItemIndex = index;
        // A scene needs at least one story row, since rows[0] is read below without a check.
        var rows = DRStory.Table.GetDataRows(row => row.Scene == m_CurSceneId);
        foreach (var book in StoryBooks)
        {
            // A scene with four rows shows tiles 0 to 3 and hides 4 and 5.
            book.Active = book.Index < rows.Count;
            if (book.Active)
                book.SetData(rows[book.Index], selected: book.Index == index);
        }

        FitPanel(Math.Min(rows.Count, BooksOnAPage));
        m_Carpet.Sprite = Sprites.Scene(rows[0].CarpetIcon);
        m_BookIcon.Sprite = Sprites.UI(rows[0].BookIcon);
        m_ChapText.SetTerm(rows[0].Chap);
        // Story is right only from here on, once the loop has given the selected tile its row.
        m_BookNameText.SetTerm(Story.BookName);
        (m_PanelShow.Active, m_PanelSpeak.Active) = (true, false);
        ShowGoalOrReward();
    }

    private void ShowGoalOrReward()
    {
        bool open = StoryBooks[SelectedItemIndex].IsUnlock;
        bool taken = SettingExtension.IsStoryRewardGet(Story.Id);
        (m_LockedPanel.Active, m_RewardPanel.Active, ReplayButton.Active) = (!open, open && !taken, open && taken);

        m_RewardIcon.Sprite = m_DoubleRewardIcon.Sprite = Sprites.UI(
            Kit.IconOf(Story.RewardType == (int)Currency.Coin ? Currency.Coin : Currency.JadeCoin)
        );
        m_RewardText.Value = Utilities.FormatFloatValue(Paid(1));
        DoubleRewardText.Value = Utilities.FormatFloatValue(Paid(AdMultiple));
        m_UnlockText.SetTerm(Story.Unlock);
        if (!s_GoalsWithoutCount.Contains(Story.Id))
            m_UnlockText.SetParameterValueInt(Story.Target);
        m_UnlockSlider.Show(Utilities.GetStoryCompletedCount(Story), Story.Target);
        m_SceneText.SetTerm(s_BooksOfAllClubs.Contains(Story.Id) ? "Story_Tips2" : "Story_Tips1");
        m_SceneText.SetParameterValueString(DRMap.Table[Story.Scene].Name);
    }

    /// <summary>
    /// Serves both the amounts on show and the payment in Claim, so the two agree. Any reward type
    /// other than Coin is treated as jade.
    /// </summary>
    private double Paid(int multiple) =>
        Story.RewardType == (int)Currency.Coin
            ? Story.RewardValue * multiple
            : Amount.WholeJade(Story.RewardValue, multiple);

    private void Claim(int multiple)
    {
        double amount = Paid(multiple);
        if (Story.RewardType == (int)Currency.Coin)
            GameController.Instance.AddCoin(amount, showTip: true);
        else
            GameController.Instance.AddJadeCoin(amount, JadeSource.Story, showTip: true);
        // Comes before SelectItem, which asks IsStoryRewardGet whether to offer the reward or the
        // replay.
        SettingExtension.GetStoryReward(Story.Id);
        // The redraw has to precede ShowStory, because SelectItem stops any talk and puts the goal
        // panel back; the other way round, the tale would end at once.
        SelectItem(SelectedItemIndex);
        ShowStory(afterReward: true);
    }
}
