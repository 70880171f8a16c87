using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace MartialClub.Server;

/// <summary>Puts the backend on a port.</summary>
public static class BackendServer
{
    public static WebApplication Create(BackendService backend, string url)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(url);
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
        var body = await Request.ReadBody(request.Body, context.RequestAborted);
        var reply = backend.Handle(
            new Request(request.Method, request.Path.Value ?? "", name => request.Headers[name], body)
        );
        context.Response.StatusCode = reply.StatusCode;
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(reply.Json, context.RequestAborted);
    }
}
