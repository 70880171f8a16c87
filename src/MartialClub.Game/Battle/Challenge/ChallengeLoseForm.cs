/*
 * Shows the numbers of a lost try and waits for one of two answers. Closing only reports the loss
 * and writes no challenge setting here, while a finished advert fires ChallengerGoneArgs, opens
 * ChallengeWinForm and resets the current club's saved challenge. Both answers pass through
 * m_Ended, which OnOpen clears and the first answer sets. The reports read m_Data, so neither path
 * may run before OnOpen has filled it.
 */
namespace MartialClub.Game;

/// <summary>The challenger won this time and stays, weaker. An advert turns the loss into a win.</summary>
public sealed class ChallengeLoseForm : BaseAnimateForm, IAdSource
{
    private ChallengeLoseFormData m_Data = null!;

    // Of the close button and the advert, only the first counts: a late advert must not win a challenge already given
    // up, nor a close during the closing send a second report.
    private bool m_Ended;

    public ChallengeLoseForm() =>
        Add(
            Kit.Popup(
                "ChallengeLose_Title",
                Kit.Column(
                    gap: 24,
                    Kit.Showcase(
                        Kit.Row(gap: -30, Kit.Icon("U_KickHit", 150), Kit.Icon("U_KickEnemy", 300)),
                        height: 360
                    ),
                    Kit.Row(
                        gap: 40,
                        Kit.Column(
                            gap: 6,
                            Kit.Label("ChallengeLose_Killed", Styles.Soft, 400, 50),
                            KilledNumText = Kit.Label("Challenge_People", Styles.Heading, 400, 60)
                        ),
                        Kit.Column(
                            gap: 6,
                            Kit.Label("ChallengeLose_Rest", Styles.Soft, 400, 50),
                            RestNumText = Kit.Label("Challenge_People", Styles.Warning.Sized(46), 400, 60)
                        )
                    ),
                    Kit.Label("ChallengeLose_Desc", Styles.Body, Kit.ContentWidth, 110),
                    AdButton = Kit.BonusButton("ChallengeLose_Retry", 560, 136)
                )
            )
        );

    public Button AdButton { get; }
    public Text KilledNumText { get; }
    public Text RestNumText { get; }
    public ChallengeLoseFormData Data => m_Data;

    private static int ClubId => SettingExtension.GetCurrentClubId();

    public void AdEvent(bool played, AdType adType)
    {
        // An advert that was broken off, or one of another type, changes nothing and leaves both
        // answers open.
        if (!played || adType != AdType.ChallengeLoseAd || m_Ended)
            return;
        m_Ended = true;
        Fire(ChallengerGoneArgs.Fill());
        AnimateClose();
        // Sent before the settings below are reset: it reads the previous challenge type, which
        // would already be -1 further down. The flags are 1 and 1 here, against 0 and 0 when the
        // player closes.
        GameEntry.MobileSDK.SendEvent_Kick(
            m_Data.CurRound,
            m_Data.Option,
            SettingExtension.GetPrevChallengeType(ClubId),
            win: 1,
            master: 1
        );
        GameEntry.UI.OpenUIForm(UIFormId.ChallengeWinForm);
        SettingExtension.SetChallengeTimes(ClubId, 1);
        // The next challenger is a new one, as after a plain win.
        SettingExtension.SetPrevChallengeType(ClubId, -1);
        // The Rest shown on this form no longer counts, because the win leaves nobody to carry
        // over.
        SettingExtension.SetChallengeRestEnemy(ClubId, 0);
    }

    protected override void OnInit()
    {
        base.OnInit();
        AdButton.Clicked += () => GameEntry.MobileSDK.ShowRewardVideo(this, AdType.ChallengeLoseAd);
    }

    protected override void OnOpen(object? userData)
    {
        // A missing or wrongly typed argument stops the opening here, before a label could show
        // the numbers of an earlier loss.
        m_Data =
            userData as ChallengeLoseFormData
            ?? throw new ArgumentException($"{nameof(ChallengeLoseForm)} needs a {nameof(ChallengeLoseFormData)}.");
        // OnInit does not clear the flag, so without this line a form opened again after an answer
        // would ignore both buttons.
        m_Ended = false;
        KilledNumText.SetParameterValueInt(m_Data.Killed);
        RestNumText.SetParameterValueInt(m_Data.Rest);
        AnimateOpen();
        GameEntry.MobileSDK.ReportRewardButtonShow(AdType.ChallengeLoseAd, AdButton);
    }

    protected override void OnBtnCloseClicked()
    {
        if (m_Ended)
            return;
        m_Ended = true;
        base.OnBtnCloseClicked();
        GameEntry.MobileSDK.SendEvent_Kick(
            m_Data.CurRound,
            m_Data.Option,
            SettingExtension.GetPrevChallengeType(ClubId),
            win: 0,
            master: 0
        );
    }
}
