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

    public void SetCloudObject(CloudObject? cloudObject) => CloudObject = cloudObject;

    /// <summary>Pushes the record to the cloud, without waiting. A push that fails is made up for by the next.</summary>
    public void Sync(string? data = null)
    {
        if (UserInfo.Inst.CloudUser is not { } user)
            return;
        if (CloudObject == null)
        {
            CloudObject = CreateCloudObject();
            CloudObject[UserIdField] = user.ObjectId;
        }

        CloudObject[DataField] = string.IsNullOrEmpty(data) ? ToJson() : data;
        GameEntry.Cloud.Save(CloudObject);
    }

    public string ToJson() => RecordJson.Write(this);

    protected abstract CloudObject CreateCloudObject();
}
