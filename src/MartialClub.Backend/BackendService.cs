using System.Text.Json.Nodes;

namespace MartialClub.Backend;

/// <summary>Routes requests to their endpoints. Any thread may call it.</summary>
public sealed class BackendService : IDisposable
{
    /// <summary>The file in the data folder that holds the accounts and their saves.</summary>
    public const string FileName = "backend.db";

    /// <summary>A save or an answer beyond this many bytes is large; the game's are far smaller.</summary>
    private const int LargeBytes = 256 << 10;

    private static readonly TimeSpan s_LongestLargeWait = TimeSpan.FromSeconds(10);

    private readonly Database m_Database;
    private readonly CloudEndpoints m_Cloud;
    private readonly PublisherEndpoints m_Publisher;
    private readonly AccountGate m_Gate = new();
    private readonly PasswordLane m_Passwords = new();

    /// <summary>
    /// Lets one large request at a time reach the store, so that another account's request waits at most for one of
    /// them, however many accounts send large ones.
    /// </summary>
    private readonly SemaphoreSlim m_LargeLane = new(1, 1);

    /// <exception cref="ArgumentException">A setting is out of its range.</exception>
    public BackendService(string dataDirectory, BackendSettings settings, TimeProvider clock)
    {
        settings.Check();
        Settings = settings;
        Directory.CreateDirectory(dataDirectory);
        string path = Path.Combine(dataDirectory, FileName);
        m_Database = new Database(path, ObjectStore.Reindex);
        WhiteList = new WhiteList(m_Database);
        var budget = new StorageBudget(path, settings);
        var users = new UserStore(m_Database, settings, clock, budget);
        users.DropExpiredTokens();
        var objects = new ObjectStore(m_Database, settings, budget);
        m_Cloud = new CloudEndpoints(
            settings,
            users,
            objects,
            WhiteList,
            new LoginThrottle(clock, new LoginPlaces(m_Database, clock)),
            new SignUpLimit(settings, clock),
            m_Passwords
        );
        m_Publisher = new PublisherEndpoints(settings, clock);
    }

    public WhiteList WhiteList { get; }

    public BackendSettings Settings { get; }

    /// <summary>Waits for the turn of the account that signed the request, if any, without holding a thread.</summary>
    public async Task<Reply> HandleAsync(Request request)
    {
        try
        {
            request.CheckSize();
            using var turn = m_Cloud.AccountOf(request) is { } account ? await m_Gate.EnterAsync(account) : null;
            bool large = m_Cloud.IsLarge(request, LargeBytes);
            if (large && !await m_LargeLane.WaitAsync(s_LongestLargeWait))
                throw new Refusal(429, "the server is busy with large requests; try again soon", s_LongestLargeWait);
            try
            {
                return new Reply(200, (await Route(request)).ToJsonString());
            }
            finally
            {
                if (large)
                    m_LargeLane.Release();
            }
        }
        catch (Refusal refusal)
        {
            var retry = refusal.RetryAfter is { } wait ? (int)Math.Ceiling(wait.TotalSeconds) : (int?)null;
            var json = new JsonObject { ["error"] = refusal.Message };
            if (retry != null)
                json["retryAfter"] = retry;
            return new Reply(refusal.StatusCode, json.ToJsonString(), retry);
        }
    }

    public Reply Handle(Request request) => HandleAsync(request).GetAwaiter().GetResult();

    public void Dispose()
    {
        m_Database.Dispose();
        m_LargeLane.Dispose();
        m_Passwords.Dispose();
    }

    /// <summary>Only what hashes a password waits, for its lane; the rest is answered at once.</summary>
    private Task<JsonObject> Route(Request request) =>
        (request.Method, request.Path.Trim('/').Split('/')) switch
        {
            ("POST", ["cloud", "users"]) => m_Cloud.SignUp(request),
            ("POST", ["cloud", "login"]) => m_Cloud.LogIn(request),
            _ => Task.FromResult(RouteAtOnce(request)),
        };

    private JsonObject RouteAtOnce(Request request) =>
        (request.Method, request.Path.Trim('/').Split('/')) switch
        {
            ("POST", ["cloud", "logout"]) => m_Cloud.LogOut(request),
            ("PUT", ["cloud", "users", "me"]) => m_Cloud.SaveUser(request),
            ("PUT", ["cloud", "classes", var className, var id]) => m_Cloud.SaveObject(request, className, id),
            ("POST", ["cloud", "query", var className]) => m_Cloud.Query(request, className),
            ("POST", ["api", "v1.index", "params"]) => m_Publisher.Config(request),
            ("POST", ["Home", "GameAuth", "check"]) => m_Publisher.CheckRealName(request),
            ("GET", ["api", "holiday", "info"]) => m_Publisher.Holiday(),
            _ => throw new Refusal(404, "no such endpoint"),
        };
}
