namespace MartialClub.Game;

/// <summary>Coins belong to the current club, jade to the player.</summary>
public sealed partial class GameController
{
    private const double LeastCountedCoin = 0.0001;
    private const int AggregateCoinStory = 2;

    private SourceBarForm? m_SourceBarForm;

    /// <summary>The coin and jade bar, while it is open.</summary>
    public SourceBarForm? SourceBarForm => m_SourceBarForm;

    /// <param name="coin">Negative to pay. Whether the coins suffice is for the caller to see.</param>
    public void AddCoin(double coin, bool showTip = false)
    {
        if (!Amount.Accepts(coin, "coins"))
            return;
        if (coin > 0 && showTip)
            GameEntry.UI.ShowMessageForm(coin, 0);
        SettingExtension.SetCoinCount(ClubInfo.Id, SettingExtension.GetCoinCount(ClubInfo.Id) + coin);
        if (coin > LeastCountedCoin && ClubInfo.Id == Constant.Configs.DefaultMapId)
            CountForStory(coin);
        UpdateCoin();
        GameEntry.Event.Fire(this, CoinChangedEventArgs.Fill());
    }

    /// <param name="fromOrTo">One of <see cref="JadeSource"/>.</param>
    public void AddJadeCoin(double coin, int fromOrTo, bool showTip = false)
    {
        if (!Amount.Accepts(coin, "jade"))
            return;
        GameEntry.MobileSDK.SendEvent_Jade(fromOrTo);
        if (coin > 0 && showTip)
            GameEntry.UI.ShowMessageForm(0, coin);
        SettingExtension.SetJadeCoin(SettingExtension.GetJadeCoin() + coin);
        m_SourceBarForm?.UpdateJadeCoin();
        GameEntry.Event.Fire(this, JadeCoinChangedEventArgs.Fill());
    }

    public void UpdateCoin() => m_SourceBarForm?.UpdateCoin();

    public Text? GetSourceBarCoinText() => m_SourceBarForm?.TxtCoin;

    public Text? GetSourceBarJadeCoinText() => m_SourceBarForm?.TxtJadeCoin;

    /// <summary>A story book of the first club opens once that club has earned enough in all.</summary>
    private static void CountForStory(double coin)
    {
        var story = DRStory.Table.GetDataRow(static row =>
            row.Scene == Constant.Configs.DefaultMapId && row.StoryType == AggregateCoinStory
        );
        double earned = SettingExtension.Get1stSceneAggregateCoin();
        if (earned < story?.Target)
            SettingExtension.Set1stSceneAggregateCoin(earned + coin);
    }
}
