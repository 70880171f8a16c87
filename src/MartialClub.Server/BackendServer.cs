using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using MinDataRate = Microsoft.AspNetCore.Server.Kestrel.Core.MinDataRate;

namespace MartialClub.Server;

/// <summary>
/// Puts the backend on a port, where anybody may connect and send anything: a client is held to a few connections,
/// each to a few seconds of silence, and its body to a size, a rate and a share of the memory.
/// </summary>
public static class BackendServer
{
    private const string TooLarge = """{"error":"the request is too large"}""";
    private const string Malformed = """{"error":"the request is malformed"}""";
    private const string Busy = """{"error":"the server is busy with large requests; try again soon","retryAfter":5}""";

    /// <summary>How long a whole body may take to arrive: one of 4 MB at 140 kB/s, a game's at any speed.</summary>
    private static readonly TimeSpan s_LongestBody = TimeSpan.FromSeconds(30);

    public static WebApplication Create(BackendService backend, string url)
    {
        var proxies = backend.Settings.ProxyAddresses;
        var connections = new ConnectionLimit(proxies);
        var bodies = new BodyBudget();
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                var limits = kestrel.Limits;
                // The port refuses what says it is larger than the backend takes, before anything is read.
                limits.MaxRequestBodySize = Request.MaxBodyBytes;
                // What the port reads ahead of the backend; the body is read by the backend at its own pace.
                limits.MaxRequestBufferSize = 64 << 10;
                limits.KeepAliveTimeout = TimeSpan.FromSeconds(30);
                limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
                limits.MinRequestBodyDataRate = new MinDataRate(8 << 10, TimeSpan.FromSeconds(5));
                kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(connections.Wrap));
            })
            .UseUrls(url);
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        // The caller reports a failed start in one line.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        // A client that breaks the rules of the port is refused or cut off: its fault, worth no line in the log.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel", LogLevel.Error);
        var app = builder.Build();
        app.Run(async context =>
        {
            using var serving = connections.Serving(context);
            await Serve(backend, bodies, proxies, context);
        });
        return app;
    }

    private static async Task Serve(
        BackendService backend,
        BodyBudget bodies,
        IReadOnlySet<System.Net.IPAddress> proxies,
        HttpContext context
    )
    {
        var request = context.Request;
        bool tooLarge = request.ContentLength > Request.MaxBodyBytes;
        using var held = tooLarge ? null : bodies.TryHold(request.ContentLength ?? Request.MaxBodyBytes);
        Reply reply;
        if (tooLarge)
        {
            reply = new Reply(StatusCodes.Status413PayloadTooLarge, TooLarge);
            context.Response.Headers.Connection = "close";
        }
        else if (held == null)
        {
            reply = new Reply(StatusCodes.Status503ServiceUnavailable, Busy, 5);
            // The body is not read, and the connection goes with it.
            context.Response.Headers.Connection = "close";
        }
        else
            try
            {
                using var patience = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
                patience.CancelAfter(s_LongestBody);
                var body = await Request.ReadBody(request.Body, request.ContentLength, patience.Token);
                string address = ClientAddress.Of(
                    context.Connection.RemoteIpAddress,
                    request.Headers[ClientAddress.ForwardedFor].ToString(),
                    proxies
                );
                reply = await backend.HandleAsync(
                    new Request(request.Method, request.Path.Value ?? "", name => request.Headers[name], body, address)
                );
            }
            catch (BadHttpRequestException refused)
            {
                // Said too large, sent too slowly, or broken off: a client's fault, worth no line in the log.
                reply = new Reply(
                    refused.StatusCode,
                    refused.StatusCode == StatusCodes.Status413PayloadTooLarge ? TooLarge : Malformed
                );
                context.Response.Headers.Connection = "close";
            }
            catch (OperationCanceledException)
            {
                // A body that stalls is not waited for: the connection is cut.
                context.Abort();
                return;
            }
        context.Response.StatusCode = reply.StatusCode;
        context.Response.ContentType = "application/json; charset=utf-8";
        if (reply.RetryAfterSeconds is { } seconds)
            context.Response.Headers.RetryAfter = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        await context.Response.WriteAsync(reply.Json, context.RequestAborted);
    }
}
