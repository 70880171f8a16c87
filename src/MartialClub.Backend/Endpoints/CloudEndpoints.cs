using System.Text.Json.Nodes;

namespace MartialClub.Backend;

/// <summary>Accounts and objects. Who is asking follows from the token alone, never from the body.</summary>
internal sealed class CloudEndpoints(
    BackendSettings settings,
    UserStore users,
    ObjectStore objects,
    WhiteList whiteList,
    LoginThrottle throttle,
    SignUpLimit signUps,
    PasswordLane passwords
)
{
    private const string TokenScheme = "Bearer ";
    private const int MaxNameLength = 64;

    /// <summary>A try at a name that is taken counts as a sign-up too, lest names be probed at speed.</summary>
    public async Task<JsonObject> SignUp(Request request)
    {
        CheckApp(request);
        string name = request.Text("username");
        if (!IsUserName(name))
            throw new Refusal(400, "a user name has only the letters A to Z, the digits, '@' and '.'");
        string password = request.Text("password");
        signUps.Count(request.Address);
        if (users.IsTaken(name))
            throw Taken();
        StoredObject? user;
        using (await passwords.EnterAsync())
            user = users.Create(name, password, request.Address) ?? throw Taken();
        throttle.Succeeded(name, request.Address);
        return SignedIn(name, user);
    }

    /// <summary>A name that has no account is refused as slowly as a wrong password, and throttled the same.</summary>
    public async Task<JsonObject> LogIn(Request request)
    {
        CheckApp(request);
        var (name, password) = (request.Text("username"), request.Text("password"));
        var wait = throttle.Begin(name, request.Address);
        if (wait > TimeSpan.Zero)
            throw new Refusal(429, $"too many failed logins; try again in {Math.Ceiling(wait.TotalSeconds)} s", wait);
        StoredObject? user;
        try
        {
            using (await passwords.EnterAsync())
                user = users.Find(name, password);
        }
        catch (Refusal)
        {
            // Not checked, so not a failure of the account's or the address's.
            throttle.Unchecked(name, request.Address);
            throw;
        }
        if (user == null)
            throw new Refusal(401, "wrong user name or password");
        throttle.Succeeded(name, request.Address);
        return SignedIn(name, user);
    }

    public JsonObject LogOut(Request request)
    {
        Authenticate(request);
        users.EndToken(TokenOf(request));
        return [];
    }

    public JsonObject SaveUser(Request request)
    {
        users.SetFields(Authenticate(request), request.Json, request.Address);
        return [];
    }

    public JsonObject SaveObject(Request request, string className, string id)
    {
        string owner = Authenticate(request);
        if (className == WhiteList.ClassName)
            throw new Refusal(403, "this class is read-only");
        if (!IsName(className) || !IsName(id))
            throw new Refusal(400, $"a class name or an id has 1 to {MaxNameLength} letters and digits");
        objects.Save(owner, className, id, request.Json, request.Address);
        return [];
    }

    public JsonObject Query(Request request, string className)
    {
        string owner = Authenticate(request);
        var (field, text) = (request.Text("field"), request.Text("equals"));
        var found = (className, field) switch
        {
            (WhiteList.ClassName, "identity") => whiteList.Find(text),
            (WhiteList.ClassName, _) => throw new Refusal(403, "this class answers only an exact identity"),
            _ => objects.Find(owner, className, field, text),
        };
        return new JsonObject { ["results"] = new JsonArray([.. found.Select(item => item.ToJson())]) };
    }

    /// <summary>Whether the request saves or finds so many bytes that it must wait for the lane of large requests.</summary>
    public bool IsLarge(Request request, int threshold) =>
        (request.Method, request.Path.Trim('/').Split('/')) switch
        {
            ("PUT", ["cloud", ..]) => request.BodyLength > threshold,
            ("POST", ["cloud", "query", var className]) => className != WhiteList.ClassName
                && request.Json["equals"] is JsonValue value
                && value.TryGetValue(out string? text)
                && users.UserIdOf(TokenOf(request)) is { } owner
                && objects.SizeOfFound(owner, className, text) > threshold,
            _ => false,
        };

    private static Refusal Taken() => new(409, "the user name is taken");

    private JsonObject SignedIn(string username, StoredObject user)
    {
        var reply = user.ToJson();
        reply["username"] = username;
        reply["token"] = users.IssueToken(user.Id);
        return reply;
    }

    /// <returns>
    /// Whose turn the request waits for: the user whose token signed it, or the name that a login is for; null for
    /// a request of nobody's, or signed by a token not valid now.
    /// </returns>
    public string? AccountOf(Request request) =>
        TokenOf(request) is { Length: > 0 } token ? users.UserIdOf(token)
        : request.Path.Trim('/') == "cloud/login" ? $"login:{request.Text("username")}"
        : null;

    /// <returns>The id of the user who sent the request.</returns>
    private string Authenticate(Request request)
    {
        CheckApp(request);
        return users.UserIdOf(TokenOf(request)) ?? throw new Refusal(401, "not logged in");
    }

    private void CheckApp(Request request)
    {
        if (
            request.Header("X-App-Id") != settings.CloudAppId
            || !Secret.Matches(request.Header("X-App-Key"), settings.CloudAppKey)
        )
            throw new Refusal(401, "unknown application");
    }

    private static string TokenOf(Request request)
    {
        string header = request.Header("Authorization");
        return header.StartsWith(TokenScheme, StringComparison.Ordinal) ? header[TokenScheme.Length..] : "";
    }

    /// <summary>The rule of the game's own sign-up form: no spaces, no control characters, nothing exotic.</summary>
    private static bool IsUserName(string text) =>
        text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '@' or '.');

    private static bool IsName(string text) =>
        text.Length is > 0 and <= MaxNameLength && text.All(char.IsAsciiLetterOrDigit);
}
