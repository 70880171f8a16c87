using System.Net;
using System.Net.Sockets;

namespace MartialClub.Backend;

/// <summary>Who a request is counted by: one client, as far as the server can tell, whatever stands in between.</summary>
public static class ClientAddress
{
    /// <summary>The header in which a proxy names the address that it was reached from.</summary>
    public const string ForwardedFor = "X-Forwarded-For";

    /// <summary>
    /// The peer, unless it is one of the proxies: then the address that the last proxy was reached from. Each proxy
    /// adds the address it saw to the end of the header, so it is read from the end, past the proxies named; what
    /// comes before was written by the client itself and proves nothing.
    /// </summary>
    public static string Of(IPAddress? peer, string? forwardedFor, IReadOnlySet<IPAddress> proxies)
    {
        if (peer == null)
            return "";
        var client = Plain(peer);
        if (proxies.Contains(client) && !string.IsNullOrEmpty(forwardedFor))
            foreach (string hop in forwardedFor.Split(',').Reverse())
            {
                // A proxy writes only addresses; a hop it did not write leaves the client as the last proxy found.
                if (!IPAddress.TryParse(hop.Trim(), out var address))
                    break;
                client = Plain(address);
                if (!proxies.Contains(client))
                    break;
            }
        return Key(client);
    }

    /// <summary>
    /// An IPv4 address as it is; an IPv6 one by its first 64 bits, which name one network (a household or a host's
    /// customer holds a /64 at least, and takes whichever address in it it likes).
    /// </summary>
    public static string Key(IPAddress address)
    {
        address = Plain(address);
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return $"{new IPAddress(bytes)}/64";
    }

    /// <summary>An IPv4 address reached over IPv6 is the IPv4 address.</summary>
    public static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    public static IPAddress Plain(string address) => Plain(IPAddress.Parse(address));
}
