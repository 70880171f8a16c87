using System.Globalization;

namespace MartialClub.Game;

/// <summary>
/// Measures how long the signed-in player has been away, and reports it to the host bridge once the club can take
/// the offer. The seconds stay owed, also over a restart, until the player has answered.
/// </summary>
public sealed class TimeAway : GameNode, IUpdatable
{
    private const float StampInterval = 5;

    private readonly string m_LastSeenKey = LastSeenKey(UserInfo.Inst.UserId());
    private readonly string m_OwedKey = "Key_SecondsAway_" + UserInfo.Inst.UserId();
    private double m_NextStamp;
    private int m_Offered;

    private static long Now => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    private static bool IsClubAtRest =>
        GameController.Instance is { IsReady: true, IsAllTraineesLoaded: true } game
        && game.GetSourceBarCoinText() != null
        && !GameEntry.UI.HasUIForm(UIFormId.LoadingForm)
        && !GameEntry.UI.HasUIForm(UIFormId.MainStoryForm)
        && !(Guide.HasInstance && Guide.Instance.IsBusy);

    private int Owed
    {
        get => GameEntry.Setting.GetInt(m_OwedKey);
        set => GameEntry.Setting.SetInt(m_OwedKey, value);
    }

    /// <summary>The setting that holds when the player was last seen, in seconds since 1970.</summary>
    public static string LastSeenKey(string userId) => "Key_LastSeen_" + userId;

    /// <summary>The player has taken or refused what was offered.</summary>
    public void Settle() => (Owed, m_Offered) = (Owed - m_Offered, 0);

    void IUpdatable.Update()
    {
        if (Time.RealNow >= m_NextStamp)
            Stamp();
        if (m_Offered > 0 || Owed <= 0 || !IsClubAtRest || GameEntry.UI.HasUIForm(UIFormId.OfflineForm))
            return;

        m_Offered = Owed;
        GameEntry.MobileSDK.BackgroundBonus(m_Offered.ToString(CultureInfo.InvariantCulture));
        if (!MobileSDKComponent.EarnsOfflineIncome(m_Offered))
            Settle();
    }

    protected override void OnEnable()
    {
        if (long.TryParse(GameEntry.Setting.GetString(m_LastSeenKey), CultureInfo.InvariantCulture, out long lastSeen))
            Owe(Now - lastSeen);
        Stamp();
        Listen<ApplicationFocusEventArgs>((_, e) => Owe((long)e.StoppedFor.TotalSeconds));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stamp();
    }

    // A clock that was set back gives a negative span, which counts for nothing.
    private void Owe(long seconds)
    {
        Owed = (int)Math.Min(Owed + Math.Max(seconds, 0), int.MaxValue);
        Stamp();
    }

    private void Stamp()
    {
        GameEntry.Setting.SetString(m_LastSeenKey, Now.ToString(CultureInfo.InvariantCulture));
        m_NextStamp = Time.RealNow + StampInterval;
    }
}
