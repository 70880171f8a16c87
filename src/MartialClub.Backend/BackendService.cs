using System.Text.Json.Nodes;

namespace MartialClub.Backend;

/// <summary>Routes requests to their endpoints. Any thread may call it.</summary>
public sealed class BackendService : IDisposable
{
    private readonly Database m_Database;
    private readonly CloudEndpoints m_Cloud;
    private readonly PublisherEndpoints m_Publisher;

    public BackendService(string dataDirectory, BackendSettings settings, TimeProvider clock)
    {
        Directory.CreateDirectory(dataDirectory);
        m_Database = new Database(Path.Combine(dataDirectory, "backend.db"));
        WhiteList = new WhiteList(m_Database);
        var users = new UserStore(m_Database, settings.HashIterations);
        m_Cloud = new CloudEndpoints(settings, users, new ObjectStore(m_Database), WhiteList);
        m_Publisher = new PublisherEndpoints(settings, clock);
    }

    public WhiteList WhiteList { get; }

    public Reply Handle(Request request)
    {
        try
        {
            request.CheckSize();
            return new Reply(200, Route(request).ToJsonString());
        }
        catch (Refusal refusal)
        {
            return new Reply(refusal.StatusCode, new JsonObject { ["error"] = refusal.Message }.ToJsonString());
        }
    }

    public void Dispose() => m_Database.Dispose();

    private JsonObject Route(Request request) =>
        (request.Method, request.Path.Trim('/').Split('/')) switch
        {
            ("POST", ["cloud", "users"]) => m_Cloud.SignUp(request),
            ("POST", ["cloud", "login"]) => m_Cloud.LogIn(request),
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
