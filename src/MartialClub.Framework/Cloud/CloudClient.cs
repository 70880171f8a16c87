using System.Text;
using System.Text.Json.Nodes;

namespace MartialClub.Framework;

/// <summary>
/// Accounts and stored objects on the backend. Requests reach it in the order of the calls, so a logout follows the
/// last save. Every callback runs on the main thread in a later frame; a failure is logged and gives null or false.
/// </summary>
public sealed class CloudClient(WebRequestComponent web, Uri address, string appId, string appKey)
{
    private Task m_LastRequest = Task.CompletedTask;

    /// <summary>Why a request failed. No line holds a field, a password or a token.</summary>
    public event Action<string>? Warned;

    public CloudUser? CurrentUser { get; private set; }

    /// <summary>Why the last request that has answered failed; null when it succeeded.</summary>
    public CloudFailure? LastFailure { get; private set; }

    public void SignUp(string username, string password, Action<CloudUser?> done) =>
        SignIn("users", username, password, done);

    public void LogIn(string username, string password, Action<CloudUser?> done) =>
        SignIn("login", username, password, done);

    /// <summary>Forgets the user at once; the backend ends the token after whatever was asked before.</summary>
    public void LogOut()
    {
        if (CurrentUser == null)
            return;
        Send(HttpMethod.Post, "logout", CurrentUser, [], _ => true, null);
        CurrentUser = null;
    }

    /// <summary>Saves the user's fields as they are now.</summary>
    public void Save(CloudUser user, Action<bool>? done = null) =>
        Send(HttpMethod.Put, "users/me", user, user.Fields, _ => true, done);

    /// <summary>Creates or replaces an object of the current user with its fields as they are now.</summary>
    public void Save(CloudObject item, Action<bool>? done = null) =>
        Send(HttpMethod.Put, $"classes/{item.ClassName}/{item.ObjectId}", CurrentUser, item.Fields, _ => true, done);

    /// <summary>Finds the readable objects whose field equals a text, the last saved first.</summary>
    public void Query(string className, string field, string value, Action<IReadOnlyList<CloudObject>?> done)
    {
        // In the body, not the address: addresses end up in logs.
        var body = new JsonObject { ["field"] = field, ["equals"] = value };
        Send(HttpMethod.Post, $"query/{className}", CurrentUser, body, reply => ReadObjects(className, reply), done);
    }

    private void SignIn(string path, string username, string password, Action<CloudUser?> done)
    {
        LogOut();
        var body = new JsonObject { ["username"] = username, ["password"] = password };
        Send(HttpMethod.Post, path, null, body, ReadUser, user => done(CurrentUser = user));
    }

    private void Send<T>(
        HttpMethod method,
        string path,
        CloudUser? user,
        JsonObject body,
        Func<JsonObject, T?> read,
        Action<T?>? done
    )
    {
        var request = new HttpRequestMessage(method, $"{address.AbsoluteUri.TrimEnd('/')}/cloud/{path}")
        {
            Content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json"),
            Headers = { { "X-App-Id", appId }, { "X-App-Key", appKey } },
        };
        if (user != null)
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {user.Token}");
        m_LastRequest = web.Send(request, OnReply, after: m_LastRequest);

        void OnReply(WebReply reply)
        {
            var json = JsonReading.ParseObject(reply.Text);
            var result = reply.StatusCode == 200 && json != null ? read(json) : default;
            LastFailure = null;
            if (EqualityComparer<T?>.Default.Equals(result, default))
            {
                string reason = reply.StatusCode == 200 ? "malformed reply" : json.GetText("error") ?? reply.Error;
                Warned?.Invoke($"{method} {path} failed: {reason}");
                LastFailure = new CloudFailure(reply.StatusCode, json.GetInt("retryAfter"));
            }
            done?.Invoke(result);
        }
    }

    private static CloudUser? ReadUser(JsonObject reply) =>
        reply.GetText("objectId") is { } id
        && reply.GetText("username") is { } name
        && reply.GetText("token") is { } token
        && reply.GetObject("fields") is { } fields
            ? new CloudUser(id, name, token, fields)
            : null;

    private static IReadOnlyList<CloudObject>? ReadObjects(string className, JsonObject reply)
    {
        if (reply["results"] is not JsonArray results)
            return null;
        List<CloudObject> objects = [];
        foreach (var result in results)
        {
            var row = result as JsonObject;
            if (row.GetText("objectId") is not { } id || row.GetObject("fields") is not { } fields)
                return null;
            objects.Add(new CloudObject(className, id, fields));
        }
        return objects;
    }
}
