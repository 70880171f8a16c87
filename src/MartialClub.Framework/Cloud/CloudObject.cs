using System.Text.Json.Nodes;

namespace MartialClub.Framework;

/// <summary>An object of a named class, owned by the user who saves it.</summary>
public sealed class CloudObject : CloudRecord
{
    /// <summary>The id is chosen here, so saving again before or without a reply never makes a second object.</summary>
    public CloudObject(string className)
        : this(className, Guid.NewGuid().ToString("N"), []) { }

    internal CloudObject(string className, string objectId, JsonObject fields)
        : base(objectId, fields) => ClassName = className;

    public string ClassName { get; }
}
