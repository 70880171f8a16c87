using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace MartialClub.Server;

/// <summary>Puts the backend on a port.</summary>
public static class BackendServer
{
    private const string TooLarge = """{"error":"the request is too large"}""";
    private const string Malformed = """{"error":"the request is malformed"}""";

    public static WebApplication Create(BackendService backend, string url)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // The backend stops reading a body just past its own limit; the port refuses what says it is larger.
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Request.MaxBodyBytes + 1)
            .UseUrls(url);
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        // The caller reports a failed start in one line.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        var app = builder.Build();
        app.Run(context => Serve(backend, context));
        return app;
    }

    private static async Task Serve(BackendService backend, HttpContext context)
    {
        var request = context.Request;
        Reply reply;
        try
        {
            var body = await Request.ReadBody(request.Body, context.RequestAborted);
            string address = context.Connection.RemoteIpAddress?.ToString() ?? "";
            reply = await backend.HandleAsync(
                new Request(request.Method, request.Path.Value ?? "", name => request.Headers[name], body, address)
            );
        }
        catch (BadHttpRequestException refused)
        {
            // Said too large, or broken off: a client's fault, worth no line in the log.
            reply = new Reply(
                refused.StatusCode,
                refused.StatusCode == StatusCodes.Status413PayloadTooLarge ? TooLarge : Malformed
            );
        }
        context.Response.StatusCode = reply.StatusCode;
        context.Response.ContentType = "application/json; charset=utf-8";
        if (reply.RetryAfterSeconds is { } seconds)
            context.Response.Headers.RetryAfter = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        await context.Response.WriteAsync(reply.Json, context.RequestAborted);
    }
}
