/*
 * Tests accounts and stored objects at three depths: CloudClient over the rig's in-process wire,
 * requests handed straight to BackendService.Handle, and a server listening on a port. Await turns
 * the client's done callbacks into return values, and a call that fails shows as null or false.
 * SignUp derives the password from the name, "pw.mei" for "mei", and the tests that log in again
 * rely on that. Tests that need a backend of their own keep it in the "server" folder inside the
 * rig's.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using MartialClub.Backend;
using MartialClub.Server;
using static MartialClub.Tests.OnlineRig;

namespace MartialClub.Tests;

public sealed class BackendTests : IDisposable
{
    private readonly OnlineRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void SavesArriveInOrderBeforeTheLogoutEndsTheToken()
    {
        var cloud = Client(m_Rig.Wire);
        var user = SignUp(cloud, "mei");
        var save = new CloudObject("GameData") { ["userId"] = user.ObjectId };
        // Nothing here is waited for, and the same object is changed between the calls, so each
        // save must carry the data of its own moment and none may overtake another.
        for (int i = 1; i <= 20; i++)
        {
            save["data"] = $"save {i}";
            cloud.Save(save);
        }
        user["playerData"] = "adult";
        cloud.Save(user);
        cloud.LogOut();

        user["playerData"] = "too late";
        // This save comes after the logout and must fail; the login below then still reads
        // "adult".
        Assert.False(Await<bool>(done => cloud.Save(user, done)));
        var again = Await<CloudUser?>(done => cloud.LogIn("mei", "pw.mei", done))!;
        Assert.Equal((user.ObjectId, "adult"), (again.ObjectId, again["playerData"]));
        // Twenty saves of one object leave one stored object, holding the last data.
        Assert.Equal("save 20", Assert.Single(Query(cloud, "GameData", "userId", user.ObjectId)!)["data"]);
    }

    /// <summary>
    /// A wrong password, an unknown name, and a name that would match every row if it were pasted
    /// into SQL.
    /// </summary>
    [Theory]
    [InlineData("mei", "wrong")]
    [InlineData("nobody", "pw.mei")]
    [InlineData("mei' OR '1'='1", "pw.mei")]
    public void OnlyTheRightNameAndPasswordLogIn(string name, string password)
    {
        var cloud = Client(m_Rig.Wire);
        SignUp(cloud, "mei");
        // A taken name cannot be signed up again, and the attempt must not change its password.
        Assert.Null(Await<CloudUser?>(done => cloud.SignUp("mei", "wrong", done)));
        Assert.Null(Await<CloudUser?>(done => cloud.LogIn(name, password, done)));
        // The first sign-up succeeded, yet after the failed attempts nobody is logged in.
        Assert.Null(cloud.CurrentUser);
    }

    [Fact]
    public void AUserCannotReadOrOverwriteAnothersObjects()
    {
        var (mei, thief) = (Client(m_Rig.Wire), Client(m_Rig.Wire));
        string id = SignUp(mei, "mei").ObjectId;
        SignUp(thief, "thief");
        var save = new CloudObject("GameData") { ["userId"] = id, ["data"] = "hers" };
        Assert.True(Await<bool>(done => mei.Save(save, done)));
        // Empty means that the query was answered and found nothing the thief may see. The client
        // at the end, which never signed up, gets null: its query is refused.
        Assert.Empty(Query(thief, "GameData", "userId", id)!);

        save["data"] = "forged";
        // The result is not looked at; what counts is that mei still reads her own data below.
        Await<bool>(done => thief.Save(save, done));
        Assert.Equal("hers", Assert.Single(Query(mei, "GameData", "userId", id)!)["data"]);
        Assert.Null(Query(Client(m_Rig.Wire), "GameData", "userId", id));
    }

    [Fact]
    public void TheWhiteListIsReadOnlyAndAnswersOnlyAnExactIdentity()
    {
        var cloud = Client(m_Rig.Wire);
        SignUp(cloud, "mei");
        Assert.Equal(30, Assert.Single(Query(cloud, "WhiteInfo", "identity", Online.GuestIdentity!)!).GetInt("age"));
        // The percent sign is a wildcard in an SQL LIKE, so this would find rows if the identity
        // were matched as a pattern.
        Assert.Empty(Query(cloud, "WhiteInfo", "identity", "123%")!);
        // Asking by any field but the identity is shown refused here by null, not by an empty
        // list.
        Assert.Null(Query(cloud, "WhiteInfo", "age", "30"));
        Assert.False(Await<bool>(done => cloud.Save(new CloudObject("WhiteInfo") { ["identity"] = "x" }, done)));
    }

    [Fact]
    public void BadRequestsAreRefusedAndChangeNothingAndTheFileHoldsNoSecret()
    {
        string folder = Path.Combine(m_Rig.Folder, "server");
        string token = "";
        using (var backend = new BackendService(folder, Quick, TimeProvider.System))
        {
            // Calls the backend without a port. The lambda reads token when a header is asked for,
            // so the value assigned after the sign-up is used by all later requests.
            Reply Send(string method, string path, string body, string? key = null) =>
                backend.Handle(
                    new Request(
                        method,
                        path,
                        name =>
                            name switch
                            {
                                "X-App-Id" => Quick.CloudAppId,
                                "X-App-Key" => key ?? Quick.CloudAppKey,
                                _ => $"Bearer {token}",
                            },
                        Encoding.Latin1.GetBytes(body)
                    )
                );

            const string login = """{"username":"mei","password":"plum.blossom"}""";
            // The wrong key must stop the request before an account is made, since the same login
            // signs up successfully below.
            Assert.Equal(401, Send("POST", "/cloud/users", login, key: "guess").StatusCode);
            Assert.Equal(400, Send("POST", "/cloud/users", """{"username":"mei","password":7}""").StatusCode);
            token = (string)JsonNode.Parse(Send("POST", "/cloud/users", login).Json)!["token"]!;
            Assert.Equal(200, Send("PUT", "/cloud/users/me", """{"a":"kept"}""").StatusCode);

            // In turn: nothing, an array, an unclosed object, a name given twice, half a surrogate
            // pair, and a character that Latin-1 encodes as the byte FF, which is not valid UTF-8.
            string[] malformed = ["", "[]", "{", """{"a":1,"a":2}""", """{"a":"\ud800"}""", "{\"a\":\"\u00ff\"}"];
            Assert.All(malformed, body => Assert.Equal(400, Send("PUT", "/cloud/users/me", body).StatusCode));
            // The text alone fills MaxBodyBytes, and the JSON around it adds 8 bytes, so the body
            // is just over the limit.
            Assert.Equal(
                413,
                Send("PUT", "/cloud/users/me", $$"""{"a":"{{new string('x', Request.MaxBodyBytes)}}"}""").StatusCode
            );
            Assert.Equal(400, Send("PUT", "/cloud/classes/a;b/1", "{}").StatusCode);
            Assert.Equal(404, Send("GET", "/cloud/users", "").StatusCode);
            Assert.Contains("""{"a":"kept"}""", Send("POST", "/cloud/login", login).Json);
        }

        // Latin-1 turns each byte into one character, so a binary file can be searched for text.
        // Finding "kept" first shows that the data is in this file, without which the two absences
        // would prove nothing.
        string stored = File.ReadAllText(Path.Combine(folder, "backend.db"), Encoding.Latin1);
        Assert.Contains("kept", stored);
        Assert.DoesNotContain("plum.blossom", stored);
        Assert.DoesNotContain(token, stored);
    }

    [Fact]
    public async Task TheServerSharesSavesAndKnowsNoGuest()
    {
        using var backend = new BackendService(Path.Combine(m_Rig.Folder, "server"), Quick, TimeProvider.System);
        await using var server = BackendServer.Create(backend, "http://127.0.0.1:0");
        await server.StartAsync();
        // Keeps a proxy configured on the machine out of the way of the loopback requests.
        using var network = new SocketsHttpHandler { UseProxy = false };
        var address = new Uri(server.Urls.Single());
        var (here, there) = (Client(network, address), Client(network, address));

        string id = SignUp(here, "mei").ObjectId;
        Assert.True(
            Await<bool>(done => here.Save(new CloudObject("MapData") { ["userId"] = id, ["data"] = "武馆" }, done))
        );
        Await<CloudUser?>(done => there.LogIn("mei", "pw.mei", done));
        Assert.Equal("武馆", Assert.Single(Query(there, "MapData", "userId", id)!)["data"]);
        // The rig's wire finds one row for this identity; the server on its port must find none,
        // though it does answer the query.
        Assert.Empty(Query(there, "WhiteInfo", "identity", Online.GuestIdentity!)!);
    }

    [Fact]
    public async Task ABodyOverThePortsLimitIsRefusedQuietly()
    {
        using var backend = new BackendService(Path.Combine(m_Rig.Folder, "server"), Quick, TimeProvider.System);
        await using var server = BackendServer.Create(backend, "http://127.0.0.1:0");
        await server.StartAsync();
        var address = new Uri(server.Urls.Single());
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(address.Host, address.Port);
        var stream = tcp.GetStream();
        // Declares 30 << 20 = 31,457,280 bytes but sends none of them, nor any app key. The
        // refusal must therefore come from the declared length alone.
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"PUT /cloud/users/me HTTP/1.1\r\nHost: x\r\nContent-Length: {30 << 20}\r\n\r\n")
        );
        string reply = await new StreamReader(stream).ReadToEndAsync();
        Assert.StartsWith("HTTP/1.1 413", reply);
        Assert.Contains("""{"error":"the request is too large"}""", reply);
    }

    [Fact]
    public void AHangingDeadOrBabblingServerFailsTheCall()
    {
        // The system completes connections to a listening socket even if nobody accepts them, so
        // the first login gets through but hears nothing until its timeout. After Stop, the second
        // finds no listener.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var network = new SocketsHttpHandler { UseProxy = false };
        var cloud = Client(network, new Uri($"http://{listener.LocalEndpoint}"), timeout: 0.2);
        Assert.Null(Await<CloudUser?>(done => cloud.LogIn("mei", "pw", done)));
        listener.Stop();
        Assert.Null(Await<CloudUser?>(done => cloud.LogIn("mei", "pw", done)));

        // Not JSON, JSON without the expected fields, and an id with half a surrogate pair: each
        // must fail the login rather than throw.
        foreach (string babble in new[] { "<html>", "{}", """{"objectId":"\ud800"}""" })
        {
            m_Rig.Wire.Answer = _ => babble;
            Assert.Null(Await<CloudUser?>(done => Client(m_Rig.Wire).LogIn("mei", "pw", done)));
        }
    }

    private static CloudUser SignUp(CloudClient cloud, string name) =>
        Await<CloudUser?>(done => cloud.SignUp(name, $"pw.{name}", done))!;

    private static IReadOnlyList<CloudObject>? Query(CloudClient cloud, string className, string field, string value) =>
        Await<IReadOnlyList<CloudObject>?>(done => cloud.Query(className, field, value, done));
}
