using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace MartialClub.Framework;

public static partial class RecordJson
{
    /// <summary>
    /// The record in a text, read member by member: a member, list item or map entry that does not fit its type is
    /// left out, so that it keeps what the record's constructor gives, and its path ("Club.Arenas[2].Level") is named
    /// in the list. Paths are those of the text as it was. What no record holds goes first (<see cref="Tidy"/>).
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON, or not an object of the record's kind at all.</exception>
    public static T? ReadByMember<T>(string text, List<(string Path, string Text)> leftOut)
        where T : class
    {
        text = Tidy(text, leftOut);
        try
        {
            return Parse<T>(text);
        }
        catch (JsonException) { }

        var root = JsonNode.Parse(text);
        if (!Mend(root, typeof(T), "", leftOut))
            throw new JsonException($"The text is no {typeof(T).Name}.");
        return root.Deserialize<T>(s_Options);
    }

    /// <summary>
    /// A text with the values at the given paths taken from another text, where it has them; a path it lacks is left
    /// as it is.
    /// </summary>
    public static string Graft(string text, string from, IEnumerable<string> paths)
    {
        var root = JsonNode.Parse(Tidy(text, []));
        var source = JsonNode.Parse(Tidy(from, []));
        foreach (string path in paths)
        {
            if (Split(path) is not [.. var parentPath, var last])
                continue;
            var parent = At(root, parentPath);
            var value = At(source, [.. parentPath, last]);
            if (value == null && !Holds(source, parentPath, last))
                continue;
            if (parent is JsonObject members && last is string name)
                members[name] = value?.DeepClone();
            else if (parent is JsonArray items && last is int index && index < items.Count)
                items[index] = value?.DeepClone();
        }

        return root?.ToJsonString() ?? text;
    }

    // True when the node now reads as the type, after leaving out what does not.
    private static bool Mend(JsonNode? node, Type type, string path, List<(string Path, string Text)> leftOut)
    {
        if (Fits(node, type))
            return true;
        var info = s_Options.GetTypeInfo(type);
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object when node is JsonObject members:
                foreach (var member in info.Properties)
                {
                    if (members.TryGetPropertyValue(member.Name, out var value))
                        Keep(members, member.Name, value, member.PropertyType, Join(path, member.Name), leftOut);
                }
                break;
            case JsonTypeInfoKind.Enumerable when node is JsonArray items:
                // From the end, so that the paths named are those of the text as it was.
                for (int index = items.Count - 1; index >= 0; index--)
                {
                    if (!Mend(items[index], info.ElementType!, $"{path}[{index}]", leftOut))
                    {
                        leftOut.Add(($"{path}[{index}]", TextOf(items[index])));
                        items.RemoveAt(index);
                    }
                }
                break;
            case JsonTypeInfoKind.Dictionary when node is JsonObject entries:
                foreach (var (key, value) in entries.ToList())
                {
                    string at = Join(path, key);
                    // The key must read too: the entry on its own is tried as the whole map.
                    if (
                        Mend(value, info.ElementType!, at, leftOut)
                        && Fits(new JsonObject { [key] = value?.DeepClone() }, type)
                    )
                        continue;
                    leftOut.Add((at, TextOf(value)));
                    entries.Remove(key);
                }
                break;
        }

        return Fits(node, type);
    }

    private static void Keep(
        JsonObject members,
        string name,
        JsonNode? value,
        Type type,
        string at,
        List<(string Path, string Text)> leftOut
    )
    {
        if (Mend(value, type, at, leftOut))
            return;
        leftOut.Add((at, TextOf(value)));
        members.Remove(name);
    }

    private static bool Fits(JsonNode? node, Type type)
    {
        try
        {
            node.Deserialize(type, s_Options);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string TextOf(JsonNode? node) => node?.ToJsonString() ?? "null";

    private static string Join(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";

    // "Club.Arenas[2].Level" as "Club", "Arenas", 2, "Level".
    private static object[] Split(string path) =>
        [
            .. path.Split('.')
                .SelectMany(part =>
                    part.Split('[')
                        .Select(
                            // A name of the text may hold any of these marks: what reads as no index is a name.
                            (piece, at) =>
                                at > 0 && int.TryParse(piece.TrimEnd(']'), CultureInfo.InvariantCulture, out int index)
                                    ? index
                                    : (object)piece
                        )
                ),
        ];

    private static JsonNode? At(JsonNode? node, IEnumerable<object> path)
    {
        foreach (object step in path)
        {
            node = (node, step) switch
            {
                (JsonObject members, string name) => members[name],
                (JsonArray items, int index) when index < items.Count => items[index],
                _ => null,
            };
        }

        return node;
    }

    // A member that holds null is there all the same.
    private static bool Holds(JsonNode? root, IEnumerable<object> parentPath, object last) =>
        At(root, parentPath) is JsonObject members && last is string name && members.ContainsKey(name);
}
