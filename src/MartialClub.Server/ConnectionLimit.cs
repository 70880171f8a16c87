using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;

namespace MartialClub.Server;

/// <summary>
/// Holds the open connections to a number in all and a smaller one from each client, so that no client's sockets,
/// sent nothing or not, can take the process's files or memory. A connection beyond them is told that the server is
/// busy and closed at once. The proxies named in the settings carry many clients and are held only by the total.
/// </summary>
public sealed class ConnectionLimit(IReadOnlySet<IPAddress> proxies)
{
    public const int MaxConnections = 4096;
    public const int MaxConnectionsPerAddress = 64;

    private const string Busy = """{"error":"the server has too many connections; try again soon","retryAfter":5}""";

    private static readonly byte[] s_Busy = Encoding.ASCII.GetBytes(
        "HTTP/1.1 503 Service Unavailable\r\nRetry-After: 5\r\nConnection: close\r\n"
            + $"Content-Type: application/json; charset=utf-8\r\nContent-Length: {Busy.Length}\r\n\r\n{Busy}"
    );

    private static readonly TimeSpan s_LongestBusyWrite = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<string, int> m_PerAddress = new();
    private int m_Total;

    internal ConnectionDelegate Wrap(ConnectionDelegate next) =>
        async connection =>
        {
            var peer = (connection.RemoteEndPoint as IPEndPoint)?.Address;
            string? key = peer == null || proxies.Contains(ClientAddress.Plain(peer)) ? null : ClientAddress.Key(peer);
            if (!TryEnter(key))
            {
                await TellBusy(connection);
                return;
            }
            try
            {
                await next(connection);
            }
            finally
            {
                Leave(key);
            }
        };

    private bool TryEnter(string? key)
    {
        if (Interlocked.Increment(ref m_Total) > MaxConnections)
        {
            Interlocked.Decrement(ref m_Total);
            return false;
        }
        if (key == null || m_PerAddress.AddOrUpdate(key, 1, (_, count) => count + 1) <= MaxConnectionsPerAddress)
            return true;
        Leave(key);
        return false;
    }

    private void Leave(string? key)
    {
        Interlocked.Decrement(ref m_Total);
        if (key == null)
            return;
        // Only the last of an address's connections takes its entry away, so that the table holds busy ones only.
        if (m_PerAddress.AddOrUpdate(key, 0, (_, count) => count - 1) == 0)
            m_PerAddress.TryRemove(new KeyValuePair<string, int>(key, 0));
    }

    private static async Task TellBusy(ConnectionContext connection)
    {
        using var patience = new CancellationTokenSource(s_LongestBusyWrite);
        try
        {
            await connection.Transport.Output.WriteAsync(s_Busy, patience.Token);
        }
        catch (Exception exception) when (exception is OperationCanceledException or IOException) { }
    }
}
