/*
 * Works out, shows and pays the reward of a won run. ResetReward clears the sheet when the form
 * opens. After a win, CalculateReward must run before ShowRewardCor, which rolls up the amounts it
 * stored and then brings in the advert's claim. Claim pays from the same stored amounts and leaves
 * the run. After a failure none of the steps beyond the reset take place.
 */
namespace MartialClub.Game;

public sealed partial class AdventureForm
{
    /// <summary>
    /// Shared by the labels and the payment, so that the advert's claim pays what it shows.
    /// </summary>
    private const int AdvertMultiple = 3;
    private const float RollNumberDuration = 0.5f;

    // Two quick beats, then a rest.
    private static readonly Func<float, float> s_ZoomAnimationCurve = Ease.Keyed(
        (0, 0),
        (0.1f, 1),
        (0.2f, 0),
        (0.3f, 1),
        (0.4f, 0),
        (1, 0)
    );

    /// <summary>
    /// Both amounts are kept as calculated; jade is made whole only when it is shown or paid.
    /// </summary>
    private double m_RewardCoin;
    private double m_RewardJadeCoin;

    private static void RollNumber(Text text, double end) =>
        text.Play(
            Tween
                // Whole steps on the way, so that no fraction of a coin or of a jade is ever shown.
                .Number(
                    0,
                    end,
                    RollNumberDuration,
                    value => text.Value = Utilities.FormatFloatValue(value < end ? Math.Floor(value) : end)
                )
                .Eased(Ease.Linear)
        );

    private void ResetReward()
    {
        m_PanelReward.Active = BtnAdClaim.Active = false;
        m_TxtRewardCoin.Value = m_TxtRewardJadeCoin.Value = "0";
        m_PanelBook.Active = m_PanelTripleBook.Active = Chapter.BookCount > 0;
        // Without books the book row is not looked up, and the hidden panels need no content.
        if (!m_PanelBook.Active)
            return;

        m_TxtBookCount.Value = $"{Chapter.BookCount}";
        m_TxtTripleBookCount.Value = $"{Chapter.BookCount * AdvertMultiple}";
        m_ImgBook.Sprite = m_ImgTripleBook.Sprite = Sprites.UI(DRBook.Table[Chapter.BookId].Icon);
    }

    private void CalculateReward()
    {
        float multiplier = 1 + Game.CuratorInfo.CurrentAdventureRewardRateUpEffectValue;
        float bonus = m_Mode.Record.GetAdventureItemInfo(DRAdventureMapInfo.ItemType.DoubleReward) is { } buff
            ? DRAdventureMapInfo.Table[buff.Id].FloatValue
            : 0;
        // The item's bonus raises coins only, while the curator's rate raises both. With 100
        // coins, 10 jade, a bonus of 0.5 and a multiplier of 1.2, this gives (100 + 50) * 1.2 =
        // 180 coins and 12 jade.
        m_RewardCoin = (Chapter.Coin + Chapter.Coin * bonus) * multiplier;
        m_RewardJadeCoin = Chapter.JadeCoin * multiplier;
    }

    /// <summary>
    /// Gives the statue tied to this chapter, if there is one. A statue that already has a saved
    /// record is left alone, so winning the chapter again does not reset its attributes.
    /// </summary>
    private void AwardStatue()
    {
        var statue = DRSculpture.Table.GetDataRow(row => row.Condition == Chapter.Id);
        if (statue == null || SettingExtension.GetSculptureInfo(statue.Id) != null)
            return;

        var buffs = DRSculptureUpgrade.Table.Where(row => row.SculptureId == statue.Id);
        StatueInfo.Create(statue.Id, buffs.Select(row => AttributeInfo.Create((int)row.Type, 0))).Save();
    }

    private IEnumerator ShowRewardCor()
    {
        yield return PanelResult.WaitForAnimationCompoletion();

        m_PanelReward.Active = true;
        m_AnimationPanelRewardShow.Restart();
        yield return m_AnimationPanelRewardShow;

        RollNumber(m_TxtRewardCoin, m_RewardCoin);
        RollNumber(m_TxtRewardJadeCoin, Amount.WholeJade(m_RewardJadeCoin));
        // The rolls run on their own, so this waits out their length before the advert's claim
        // appears.
        yield return Wait.Seconds(RollNumberDuration);

        TxtTripleCoin.Value = Utilities.FormatFloatValue(m_RewardCoin * AdvertMultiple);
        TxtTripleJadeCoin.Value = Utilities.FormatFloatValue(Amount.WholeJade(m_RewardJadeCoin, AdvertMultiple));

        BtnAdClaim.Active = true;
        m_AnimationBtnAdIn.Restart();
        GameEntry.MobileSDK.ReportRewardButtonShow(AdType.ClaimAdventureReward, BtnAdClaim);
        yield return m_AnimationBtnAdIn;

        BtnAdClaim.Play(Tween.Scale(1.05f, 2).From(1).Eased(s_ZoomAnimationCurve).Looping());
    }

    /// <summary>
    /// Does not guard against a second call; the callers let only one way out through. The multiple
    /// is 1 for the plain claim and 3 after an advert, and it applies to coins, jade and books
    /// alike.
    /// </summary>
    private void Claim(int multiple)
    {
        var (coin, jade, books) = (
            m_RewardCoin * multiple,
            Amount.WholeJade(m_RewardJadeCoin, multiple),
            Chapter.BookCount * multiple
        );
        Game.AddCoin(coin);
        Game.AddJadeCoin(jade, JadeSource.Adventure);
        // The books are added to those already owned; with none to give, nothing is saved.
        if (books > 0)
            SettingExtension.SetBookCount(Chapter.BookId, SettingExtension.GetBookCount(Chapter.BookId) + books);
        GameEntry.UI.ShowMessageForm(coin, jade, Chapter.BookId, books);
        Game.LoadingBusinessMode(showSkipMessage: false);
    }
}
