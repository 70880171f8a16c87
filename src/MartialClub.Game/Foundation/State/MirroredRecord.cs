using System.Text.Json.Serialization;

namespace MartialClub.Game;

/// <summary>A record that is saved on the device under a name of its own and has a copy in the cloud.</summary>
public abstract class MirroredRecord
{
    internal const string UserIdField = "userId";
    internal const string DataField = "data";

    /// <summary>The cloud copy; null until the login merge binds one or the first push makes one.</summary>
    [JsonIgnore]
    public CloudObject? CloudObject { get; private set; }

    // The stamp of the copy in the cloud, as far as this device knows: the last push, or what the login found there.
    private DateTime m_CloudStamp;

    /// <param name="stamp">The change date of the copy that the object holds, or the minimum for none.</param>
    public void SetCloudObject(CloudObject? cloudObject, DateTime stamp)
    {
        CloudObject = cloudObject;
        m_CloudStamp = stamp;
    }

    /// <summary>Pushes the record to the cloud, without waiting. A push that fails is made up for by the next.</summary>
    public void Sync(string? data = null)
    {
        // Also a record that has its cloud object waits for a signed-in user: without one the backend refuses every
        // save, and the records go with the logout anyway.
        if (UserInfo.Inst.CloudUser is not { } user)
            return;
        if (CloudObject == null)
        {
            CloudObject = CreateCloudObject();
            CloudObject[UserIdField] = user.ObjectId;
        }

        CloudObject[DataField] = string.IsNullOrEmpty(data) ? ToJson() : data;
        GameEntry.Cloud.Save(CloudObject);
        m_CloudStamp = LastStamp;
    }

    public string ToJson() => RecordJson.Write(this);

    /// <summary>The paths of the members that were damaged when the record was read, and now hold their default.</summary>
    [JsonIgnore]
    internal IReadOnlyList<string> Repairs { get; set; } = [];

    /// <summary>The text as it was read, while <see cref="Repairs"/> names anything.</summary>
    [JsonIgnore]
    internal string? DamagedText { get; set; }

    [JsonIgnore]
    internal bool WasRepaired => Repairs.Count > 0;

    protected abstract CloudObject CreateCloudObject();

    /// <summary>The change date of the record as it is now.</summary>
    protected abstract DateTime LastStamp { get; }

    /// <summary>
    /// The change date of a save: now, unless the clock has been set back to the cloud copy's date or before it. Then
    /// a second after that date, which is kept in whole seconds: a later change must not lose to the older copy at the
    /// next login. A copy's date is never far ahead of this device's clock: one dated beyond
    /// <see cref="SavedRanges.MaxAhead"/> reads as undated, and so loses the merge to any dated copy, and the saves
    /// after it are dated by this clock. The end of the calendar is kept to, whatever the stamp.
    /// </summary>
    protected DateTime StampOfSave() =>
        Clock.UtcNow > m_CloudStamp ? Clock.UtcNow
        : m_CloudStamp < DateTime.MaxValue.AddSeconds(-1) ? m_CloudStamp.AddSeconds(1)
        : m_CloudStamp;
}
