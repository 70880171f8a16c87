namespace MartialClub.Game;

/// <summary>The owner of the saved records in memory, and of their mirror in the cloud.</summary>
public sealed partial class UserInfo
{
    private static UserInfo? s_Instance;

    private UserGameInfo? m_Game;

    static UserInfo() => Statics.OnReset(() => s_Instance = null);

    private UserInfo() { }

    public static UserInfo Inst => s_Instance ??= new UserInfo();

    public PlayerInfo Player { get; private set; } = PlayerInfo.Get();

    public UserGameInfo Game => m_Game ??= UserGameInfo.Get();

    /// <summary>The map records loaded so far.</summary>
    public Dictionary<int, MapInfo> MapDic { get; } = [];

    /// <summary>Whether the signed-in user's records are ready to be played on.</summary>
    public bool IsInited { get; private set; }

    public CloudUser? CloudUser { get; private set; }

    /// <summary>What ends the names of the user's records in the store; empty while nobody is signed in.</summary>
    public string UserId() => CloudUser?.Username ?? "";

    public MapInfo GetMap(int id) => MapDic.TryGetValue(id, out var map) ? map : MapDic[id] = MapInfo.Get(id);

    /// <summary>Switches to a user's records and starts to merge the cloud copies in; see <see cref="IsInited"/>.</summary>
    public void SetUser(CloudUser user)
    {
        SwitchTo(user);
        Player = PlayerInfo.GetFromUser(user);
        BeginMerge(user);
    }

    /// <summary>Pushes the loaded records, unless the cloud may hold newer ones that the login could not see.</summary>
    public void SyncData()
    {
        if (!m_CloudCompared)
            return;
        Game.Sync();
        foreach (var map in MapDic.Values)
            map.Sync();
    }

    /// <summary>Pushes and signs out. From a running game, go through <see cref="UserHelper.Logout"/>.</summary>
    public void Logout()
    {
        SyncData();
        GameEntry.Setting.Save();
        SwitchTo(null);
        GameEntry.Cloud.LogOut();
    }

    /// <summary>Sends a minor whose hour is over back to the login, and says why.</summary>
    public void CheckOvertimeAndLogout()
    {
        if (!Player.IsOverTime())
            return;
        UserHelper.Logout();
        var notice = new CommonConfirmForm.ConfirmData(Constant.Language.Login_Login_Limited);
        GameEntry.UI.OpenForm(Constant.UIAsset.CommonConfirm, Constant.UIGroup.Dialog, notice);
    }

    private void SwitchTo(CloudUser? user)
    {
        AccountState.Drop();
        CloudUser = user;
        IsInited = m_CloudCompared = false;
        m_MergeSerial++;
        // The last user's game record goes too: a write after the logout would store it under another user's name.
        m_Game = null;
        MapDic.Clear();
    }
}
