namespace MartialClub.Game;

/// <summary>The account name and the outcome of the real-name check. Never a password, a real name or a card number.</summary>
public sealed class PlayerInfo
{
    private const string CloudField = "playerData";
    private const int AdultAge = 18;
    private const int LimitedAge = 16;
    private const int MinorsHour = 20;

    public string? Account { get; set; }
    public EAdultAuthState AdultAuthState { get; set; }

    [SavedRange(0, 200)]
    public int Age { get; set; }

    /// <summary>The record of whoever last played on this device, or a new one.</summary>
    public static PlayerInfo Get()
    {
        var player =
            SavedText.Read<PlayerInfo>(
                SettingExtension.PlayerInfoKey,
                SettingExtension.GetPlayerInfo(),
                out bool repaired
            ) ?? new PlayerInfo();
        // As for the other records: the damaged text is kept aside, and the store holds the repaired one.
        if (repaired)
            SettingExtension.SetPlayerInfo(RecordJson.Write(player));
        return player;
    }

    public static PlayerInfo GetFromUser(CloudUser user)
    {
        var player = Read(user[CloudField]);
        player.Account = user.Username;
        return player;
    }

    public void SetAge(int age)
    {
        Age = age;
        AdultAuthState = age switch
        {
            >= AdultAge => EAdultAuthState.Adult,
            >= LimitedAge => EAdultAuthState.Limit,
            > 0 => EAdultAuthState.Forbid,
            _ => AdultAuthState,
        };
        Save();
    }

    /// <summary>Whether the player must stop now. Minors have one hour, on Friday, Saturday and Sunday evenings.</summary>
    public bool IsOverTime() =>
        !IsAdult()
        && (
            IsForbid()
            || Clock.Now
                is not { Hour: MinorsHour, DayOfWeek: DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday }
        );

    public bool IsAuthFinish() => AdultAuthState != EAdultAuthState.None;

    public bool IsAdult() => AdultAuthState == EAdultAuthState.Adult;

    public bool IsForbid() => AdultAuthState == EAdultAuthState.Forbid;

    public void Save()
    {
        string text = RecordJson.Write(this);
        if (UserInfo.Inst.CloudUser is { } user)
        {
            user[CloudField] = text;
            GameEntry.Cloud.Save(user);
        }

        SettingExtension.SetPlayerInfo(text);
    }

    private static PlayerInfo Read(string? text) =>
        SavedText.Read<PlayerInfo>(SettingExtension.PlayerInfoKey, text) ?? new PlayerInfo();
}
