using System.Text.Json.Nodes;

namespace MartialClub.Framework;

/// <summary>Named fields kept by the backend. Changes stay in memory until <see cref="CloudClient"/> saves them.</summary>
public abstract class CloudRecord(string objectId, JsonObject fields)
{
    public string ObjectId { get; } = objectId;

    internal JsonObject Fields { get; } = fields;

    /// <summary>A text field; null when it is missing or holds something else.</summary>
    public string? this[string field]
    {
        get => Fields.GetText(field);
        set => Fields[field] = value;
    }

    public int? GetInt(string field) => Fields.GetInt(field);
}
