/*
 * Builds the card of one login day from its DRLogin row and pays the gift that the row names: a
 * tutor, coins or jade. ThreeDayRewardForm makes the cards, calls Refresh to show which are taken
 * and which is next, and calls Claim on the card whose day it has just saved as taken. The row's
 * Type picks the kind of gift, and its Reward text is read as a tutor's id or as an amount to
 * match.
 */
using System.Globalization;

namespace MartialClub.Game;

/// <summary>One day's card. It shows the day's gift and pays it.</summary>
public sealed class DailyRewardItem : Node
{
    /// <summary>
    /// Lies just past the Currency values 1 and 2, so one Type column can tell a tutor from both
    /// currencies.
    /// </summary>
    private const int TutorType = 3;
    private const float FlightDelay = 0.5f;

    private readonly DRLogin m_DRLogin;
    private readonly Node m_Gift;
    private readonly Text m_Caption;
    private readonly Node m_Glow;
    private readonly Node m_FinishPanel;
    private readonly ParticlesMove m_UIEffect;
    private readonly Tween m_ShakeAnim = Kit.Wiggle();

    public DailyRewardItem(int dayNumber)
    {
        DayNumber = dayNumber;
        // Comes before the rest because TutorRole, Currency and Reward read this row; First throws
        // if the day has none.
        m_DRLogin = DRLogin.Table.First(row => row.Time == dayNumber);
        var day = Kit.Label("ThreeDay_Day", Styles.Light, 180, 52);
        m_Caption = Kit.Label(TutorRole?.TutorName, Styles.Heading.Sized(40), 250, 90);
        var takenCaption = Kit.Label(null, Styles.Heading.Sized(40), 250, 90);
        day.SetParameterValueInt(dayNumber);
        if (TutorRole == null)
            m_Caption.Value = takenCaption.Value = m_DRLogin.Reward;

        this.Sized(274, 400)
            .With(
                Kit.Card(274, 400),
                m_Glow = Kit.Rays(270).At(0, 10),
                Kit.Tag(day).At(Anchor.Top, 0, -16),
                m_Gift = (
                    TutorRole is { } role
                        ? new Node().With(Figures.Picture(role, 1.35f).At(0, -100))
                        : Kit.Icon(Kit.HeapOf(Currency), 200)
                )
                    .At(0, 10)
                    .With(m_ShakeAnim),
                m_Caption.At(Anchor.Bottom, 0, 16),
                m_FinishPanel = new Node()
                    .Stretched()
                    .With(Kit.Icon("U_Tick", 150).At(0, 10), takenCaption.At(Anchor.Bottom, 0, 16)),
                m_UIEffect = Kit.FlyingReward(Currency).Sorted(1)
            );
    }

    public int DayNumber { get; }

    private Currency Currency => (Currency)m_DRLogin.Type;

    /// <summary>Coins and a tutor's id are whole; jade may have a fraction.</summary>
    private int Reward => int.Parse(m_DRLogin.Reward, CultureInfo.InvariantCulture);

    /// <summary>
    /// Parsed apart from Reward, since int.Parse throws on text such as 0.5.
    /// </summary>
    private double JadeReward => double.Parse(m_DRLogin.Reward, CultureInfo.InvariantCulture);

    private DRRole? TutorRole => m_DRLogin.Type == TutorType ? DRTutor.Find(Reward, 0)!.Role : null;

    public void Refresh(bool isNext)
    {
        m_FinishPanel.Active = SettingExtension.IsDailyRewardClaimed(DayNumber);
        m_Gift.Active = m_Caption.Active = !m_FinishPanel.Active;
        m_Glow.Active = isNext;
        if (isNext)
            m_ShakeAnim.Restart();
        else
            m_ShakeAnim.Rewind();
    }

    /// <summary>Pays in the frame in which the day is saved as taken, so that nothing can come between the two.</summary>
    public void Claim()
    {
        // Checks nothing itself: a second call would pay coins or jade again, so the caller must
        // ask only for a day not yet taken.
        var game = GameController.Instance;
        if (TutorRole is { } role)
        {
            GiveTutor(role);
        }
        else if (Currency == Currency.Coin)
        {
            game.AddCoin(Reward, showTip: true);
            // The coins are already added; only the particles wait the half second before they fly
            // to the bar.
            m_UIEffect.Play(FlightDelay, game.GetSourceBarCoinText()!);
        }
        else
        {
            game.AddJadeCoin(JadeReward, JadeSource.DailyLogin, showTip: true);
            m_UIEffect.Play(FlightDelay, game.GetSourceBarJadeCoinText()!);
        }
    }

    private void GiveTutor(DRRole role)
    {
        // A tutor already unlocked keeps the level he has earned.
        if (SettingExtension.GetTutorLevel(Reward) > 0)
            return;
        // Saved before the form opens and the event fires, so that code run by either finds the
        // tutor at level 1.
        SettingExtension.SetTutorLevel(Reward, 1);
        GameEntry.UI.OpenUIForm(
            UIFormId.TutorUnlockForm,
            new TutorUnlockFormData(Sprites.Role(role.TutorIcon), role, DRTutor.Current(Reward))
        );
        GameEntry.Event.Fire(this, UnlockTutorEventArgs.Fill(role));
    }
}
