using System.Net;
using System.Net.Sockets;
using System.Text;
using MartialClub.Backend;
using MartialClub.Server;
using Microsoft.AspNetCore.Builder;
using static MartialClub.Tests.OnlineRig;

namespace MartialClub.Tests;

/// <summary>The server on its port, as strangers reach it: straight, or through the proxy in front of it.</summary>
public sealed class BackendPortTests : IAsyncDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("martial-club-").FullName;
    private BackendService? m_Backend;
    private WebApplication? m_Server;

    /// <summary>
    /// The server goes first, since its requests run on the backend. Both fields are still null
    /// after the table test, which starts nothing.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        if (m_Server != null)
            await m_Server.DisposeAsync();
        m_Backend?.Dispose();
        // Pooled SQLite connections keep the database file open after their owner is gone, and an
        // open file can stop the folder from being deleted. The call empties the pools of the
        // whole process.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(m_Folder, recursive: true);
    }

    public static TheoryData<string, string?, string[], string> Addresses =>
        new()
        {
            // Only a proxy named is believed, and only for the hop that it wrote itself.
            { "10.0.0.1", "203.0.113.7", [], "10.0.0.1" },
            { "10.0.0.1", "203.0.113.7", ["10.0.0.2"], "10.0.0.1" },
            { "10.0.0.2", "203.0.113.7", ["10.0.0.2"], "203.0.113.7" },
            { "10.0.0.2", "198.51.100.1, 203.0.113.7", ["10.0.0.2"], "203.0.113.7" },
            { "10.0.0.2", "203.0.113.7,10.0.0.3", ["10.0.0.2", "10.0.0.3"], "203.0.113.7" },
            { "10.0.0.2", "a name", ["10.0.0.2"], "10.0.0.2" },
            { "10.0.0.2", null, ["10.0.0.2"], "10.0.0.2" },
            { "::ffff:10.0.0.2", "::ffff:203.0.113.7", ["10.0.0.2"], "203.0.113.7" },
            // A network's whole /64 is one client, whichever of its addresses it takes.
            { "2001:db8:1:2:aaaa::1", null, [], "2001:db8:1:2::/64" },
            { "2001:db8:1:2:ffff:ffff:ffff:ffff", null, [], "2001:db8:1:2::/64" },
            { "2001:db8:1:3::1", null, [], "2001:db8:1:3::/64" },
            { "::1", "2001:db8::5", ["::1"], "2001:db8::/64" },
        };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void AClientIsCountedByTheAddressThatTheNamedProxySawAndByItsNetwork(
        string peer,
        string? forwardedFor,
        string[] proxies,
        string counted
    )
    {
        var named = Quick with { TrustedProxies = proxies };
        Assert.Equal(counted, ClientAddress.Of(IPAddress.Parse(peer), forwardedFor, named.ProxyAddresses));
    }

    [Fact]
    public async Task BehindTheNamedProxyAStrangersSignUpsLeaveTheOtherClientsAlone()
    {
        var address = await Start(Quick with { MaxSignUpsPerAddressPerHour = 2, TrustedProxies = ["127.0.0.2"] });
        // The name "c" is used twice on purpose: its refused sign-up must leave no account behind,
        // or the second attempt would find the name taken.
        async Task<string> SignUp(string from, string name, string client) =>
            await Send(
                address,
                from,
                "POST",
                "/cloud/users",
                $$"""{"username":"{{name}}","password":"pw"}""",
                $"X-Forwarded-For: {client}\r\n"
            );

        Assert.StartsWith("HTTP/1.1 200", await SignUp("127.0.0.2", "a", "203.0.113.7"));
        Assert.StartsWith("HTTP/1.1 200", await SignUp("127.0.0.2", "b", "203.0.113.7"));
        Assert.StartsWith("HTTP/1.1 429", await SignUp("127.0.0.2", "c", "203.0.113.7"));
        Assert.StartsWith("HTTP/1.1 200", await SignUp("127.0.0.2", "c", "203.0.113.8"));

        // From anywhere else the header is the client's own word, and counts for nothing.
        Assert.StartsWith("HTTP/1.1 200", await SignUp("127.0.0.3", "d", "203.0.113.9"));
        Assert.StartsWith("HTTP/1.1 200", await SignUp("127.0.0.3", "e", "203.0.113.10"));
        Assert.StartsWith("HTTP/1.1 429", await SignUp("127.0.0.3", "f", "203.0.113.11"));
    }

    [Fact]
    public async Task ConnectionsBeyondTheLimitOfAnAddressAreToldTheServerIsBusyAndOthersAreServed()
    {
        var address = await Start(Quick);
        var idle = new List<TcpClient>();
        try
        {
            // The <= opens one connection more than the limit allows.
            for (int i = 0; i <= ConnectionLimit.MaxConnectionsPerAddress; i++)
                idle.Add(await Connect(address, "127.0.0.4"));
            // The server takes them in no fixed order: whichever came last to it is the one beyond.
            var answered = new List<TcpClient>();
            // Waits at most 100 times 50 ms, about five seconds. No client has sent anything, so a
            // socket turns readable only when the server refuses it or closes it.
            for (int wait = 0; wait < 100 && answered.Count == 0; wait++)
            {
                await Task.Delay(50);
                answered = [.. idle.Where(client => client.Client.Poll(0, SelectMode.SelectRead))];
            }
            // Reading to the end returns only once the server closes the connection, so the
            // refusal must also hang up.
            string told = await new StreamReader(Assert.Single(answered).GetStream()).ReadToEndAsync();
            Assert.StartsWith("HTTP/1.1 503", told);
            Assert.Contains("Retry-After: 5", told);

            // A 404 is enough here: it shows that the request got past the limit and was answered.
            Assert.StartsWith("HTTP/1.1 404", await Send(address, "127.0.0.5", "GET", "/nowhere", ""));
        }
        finally
        {
            idle.ForEach(client => client.Dispose());
        }
        // The address's connections are its own again once it closes them.
        for (int wait = 0; wait < 50; wait++)
        {
            // The server learns of the closed connections a little later, so a refusal is tried
            // again, up to 50 times with 20 ms between.
            string reply = await Send(address, "127.0.0.4", "GET", "/nowhere", "");
            if (reply.StartsWith("HTTP/1.1 404", StringComparison.Ordinal))
                return;
            await Task.Delay(20);
        }
        Assert.Fail("the address stayed refused after its connections closed");
    }

    private async Task<IPEndPoint> Start(BackendSettings settings)
    {
        m_Backend = new BackendService(m_Folder, settings, TimeProvider.System);
        // Port 0 lets the system pick a free port, which is known from Urls only after StartAsync.
        m_Server = BackendServer.Create(m_Backend, "http://127.0.0.1:0");
        await m_Server.StartAsync();
        var url = new Uri(m_Server.Urls.Single());
        return new IPEndPoint(IPAddress.Loopback, url.Port);
    }

    private static async Task<TcpClient> Connect(IPEndPoint server, string from)
    {
        // Binding the socket before connecting sets the address that the server sees as the peer;
        // port 0 leaves the local port to the system.
        var client = new TcpClient(new IPEndPoint(IPAddress.Parse(from), 0));
        await client.ConnectAsync(server);
        return client;
    }

    /// <returns>The whole reply, its status line first.</returns>
    private static async Task<string> Send(
        IPEndPoint server,
        string from,
        string method,
        string path,
        string body,
        string headers = ""
    )
    {
        using var client = await Connect(server, from);
        var stream = client.GetStream();
        byte[] content = Encoding.UTF8.GetBytes(body);
        // Content-Length counts the UTF-8 bytes, not the characters. Extra headers must each end
        // in their own line break, because the one after them closes the header block. Connection:
        // close makes the server hang up after its reply, without which the read below would not
        // end.
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"{method} {path} HTTP/1.1\r\nHost: club\r\nConnection: close\r\nContent-Length: {content.Length}\r\n"
                    + $"X-App-Id: {Quick.CloudAppId}\r\nX-App-Key: {Quick.CloudAppKey}\r\n{headers}\r\n"
            )
        );
        await stream.WriteAsync(content);
        return await new StreamReader(stream).ReadToEndAsync();
    }
}
