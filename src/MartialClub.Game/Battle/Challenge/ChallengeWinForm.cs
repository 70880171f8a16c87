namespace MartialClub.Game;

/// <summary>
/// The challenger is beaten: he pays back what his stay cost the club, for an advert. The sum is fixed on opening,
/// and the time it was reckoned from starts again from nothing.
/// </summary>
public sealed class ChallengeWinForm : BaseAnimateForm, IAdSource
{
    // An advert reported twice, or a tap at the tutorial's step while the form closes, pays once.
    private bool m_Claimed;

    public ChallengeWinForm() =>
        Add(
            Kit.Popup(
                "ChallengeWin_Title",
                Kit.Column(
                    gap: 24,
                    Kit.Showcase(
                        Kit.Row(gap: -40, Kit.Icon("U_KickOur", 300).Scaled(-1, 1), Kit.Icon("U_KickHit", 160)),
                        height: 360
                    ),
                    Kit.Label("ChallengeWin_Desc", Styles.Body, Kit.ContentWidth, 110),
                    Kit.Amount("U_Coin0", CoinText = Kit.Inline(null, Styles.Amount)),
                    AdButton = Kit.BonusButton("ChallengeWin_Claim", 520, 136)
                )
            )
        );

    public Button AdButton { get; }
    public Button BtnAd => AdButton;
    public Text CoinText { get; }

    /// <summary>Coins that the advert pays.</summary>
    public double Coin { get; private set; }

    public void AdEvent(bool played, AdType adType)
    {
        if (!played || adType != AdType.ChallengeWinAd || m_Claimed)
            return;
        m_Claimed = true;
        GameController.Instance.AddCoin(Coin, showTip: true);
        AnimateClose();
    }

    public Vector2 GetBtnAdPosition() => AdButton.WorldRect.Center + new Vector2(0.4f, -0.4f) * AdButton.Size;

    /// <summary>The coins of so many seconds of revenue, held between the two bounds.</summary>
    public static double Reward(double revenuePerMinute, int debuffSeconds, (int Min, int Max) limit) =>
        revenuePerMinute / 60 * Math.Min(Math.Max(debuffSeconds, limit.Min), limit.Max);

    protected override void OnInit()
    {
        base.OnInit();
        AdButton.Clicked += () =>
        {
            if (SettingExtension.GetStepId() == Constant.Configs.GuideStep.Kick)
                AdEvent(true, AdType.ChallengeWinAd);
            else
                GameEntry.MobileSDK.ShowRewardVideo(this, AdType.ChallengeWinAd);
        };
    }

    protected override void OnOpen(object? userData)
    {
        AnimateOpen();
        m_Claimed = false;
        int clubId = SettingExtension.GetCurrentClubId();
        Coin = Reward(
            GameController.Instance.CalSingleMinuteRevenue(),
            SettingExtension.GetChallengeDebuffTime(clubId),
            Param.Challenge_IncomeLimit
        );
        CoinText.Value = Utilities.FormatFloatValue(Coin);
        SettingExtension.SetChallengeDebuffTime(clubId, 0);
        GameEntry.MobileSDK.ReportRewardButtonShow(AdType.ChallengeWinAd, AdButton);
    }
}
