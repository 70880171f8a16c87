using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace MartialClub.Server;

/// <summary>
/// Holds the open connections to a number in all and a smaller one from each client, so that no client's sockets,
/// sent nothing or not, can take the process's files or memory. When all are open, a newcomer takes the place of
/// the connection that has waited longest with no request under way, so that sockets held open in silence never
/// keep out a client that sends its request; beyond the number of one client, or when every connection is serving a
/// request, the newcomer is told that the server is busy and closed at once. The proxies named in the settings carry
/// many clients and are held only by the total.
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
    private readonly Lock m_Lock = new();

    /// <summary>The open connections with no request under way, the longest waiting first.</summary>
    private readonly LinkedList<Slot> m_Waiting = [];
    private int m_Total;

    internal ConnectionDelegate Wrap(ConnectionDelegate next) =>
        async connection =>
        {
            var peer = (connection.RemoteEndPoint as IPEndPoint)?.Address;
            string? key = peer == null || proxies.Contains(ClientAddress.Plain(peer)) ? null : ClientAddress.Key(peer);
            var slot = new Slot(this, connection);
            if (!TryEnter(key, slot, out var displaced))
            {
                await TellBusy(connection);
                return;
            }
            displaced?.Connection.Abort(new ConnectionAbortedException("a newcomer took the place of a silent one"));
            connection.Items[typeof(Slot)] = slot;
            try
            {
                await next(connection);
            }
            finally
            {
                Leave(key, slot);
            }
        };

    /// <summary>Marks the request's connection as serving one, until disposed.</summary>
    internal IDisposable? Serving(HttpContext context) =>
        context.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(typeof(Slot), out var slot) == true
            ? ((Slot)slot!).Serve()
            : null;

    private bool TryEnter(string? key, Slot slot, out Slot? displaced)
    {
        displaced = null;
        if (key != null && m_PerAddress.AddOrUpdate(key, 1, (_, count) => count + 1) > MaxConnectionsPerAddress)
        {
            LeaveAddress(key);
            return false;
        }
        lock (m_Lock)
        {
            if (m_Total >= MaxConnections)
            {
                // The displaced connection's place passes to the newcomer; it no longer counts once it ends.
                if (m_Waiting.First is not { Value: var longest })
                {
                    if (key != null)
                        LeaveAddress(key);
                    return false;
                }
                m_Waiting.RemoveFirst();
                longest.Ended = true;
                displaced = longest;
            }
            else
                m_Total++;
            slot.Node = m_Waiting.AddLast(slot);
            return true;
        }
    }

    private void Leave(string? key, Slot slot)
    {
        lock (m_Lock)
        {
            if (slot.Node != null)
                m_Waiting.Remove(slot.Node);
            slot.Node = null;
            if (!slot.Ended)
                m_Total--;
            slot.Ended = true;
        }
        if (key != null)
            LeaveAddress(key);
    }

    private void LeaveAddress(string key)
    {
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

    private sealed class Slot(ConnectionLimit limit, ConnectionContext connection)
    {
        public ConnectionContext Connection => connection;

        /// <summary>Where the connection is among those waiting; null while it serves a request.</summary>
        public LinkedListNode<Slot>? Node { get; set; }

        /// <summary>Closed, or displaced by a newcomer.</summary>
        public bool Ended { get; set; }

        public IDisposable Serve()
        {
            lock (limit.m_Lock)
                if (Node != null)
                {
                    limit.m_Waiting.Remove(Node);
                    Node = null;
                }
            return new Served(this);
        }

        public void Wait()
        {
            lock (limit.m_Lock)
                if (!Ended && Node == null)
                    Node = limit.m_Waiting.AddLast(this);
        }
    }

    private sealed class Served(Slot slot) : IDisposable
    {
        public void Dispose() => slot.Wait();
    }
}
