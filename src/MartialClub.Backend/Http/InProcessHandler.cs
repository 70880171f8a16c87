/*
 * Answers each HttpRequestMessage from a BackendService held in memory, by way of a Request and
 * the Reply it gets. No address is passed, so the Request keeps its default, Request.InProcess,
 * which the sign-up limit and the storage budget let through.
 */
using System.Net;
using System.Text;

namespace MartialClub.Backend;

/// <summary>The backend inside the game's own process: the same requests, but no port and no network.</summary>
public sealed class InProcessHandler : HttpMessageHandler
{
    private const int GuestAge = 30;

    private readonly BackendService m_Backend;

    public InProcessHandler(string dataDirectory, BackendSettings settings, TimeProvider? clock = null)
    {
        m_Backend = new BackendService(dataDirectory, settings, clock ?? TimeProvider.System);
        // A null or empty guest identity adds no guest to the white list.
        if (settings.GuestIdentity is { Length: > 0 } guest)
            WhiteList.Set(guest, name: "", GuestAge);
    }

    public WhiteList WhiteList => m_Backend.WhiteList;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var stream = request.Content == null ? Stream.Null : await request.Content.ReadAsStreamAsync(cancellationToken);
        // Only the request's own headers are looked up, not its content's; an absent one gives
        // null, which Request.Header turns into an empty text. A body over MaxBodyBytes is cut
        // short but stays over the limit, so CheckSize can still refuse it.
        var reply = await m_Backend.HandleAsync(
            new Request(
                request.Method.Method,
                request.RequestUri!.AbsolutePath,
                name => request.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null,
                await Request.ReadBody(stream, request.Content?.Headers.ContentLength, cancellationToken)
            )
        );
        var response = new HttpResponseMessage((HttpStatusCode)reply.StatusCode)
        {
            Content = new StringContent(reply.Json, Encoding.UTF8, "application/json"),
        };
        if (reply.RetryAfterSeconds is { } seconds)
            response.Headers.RetryAfter = new(TimeSpan.FromSeconds(seconds));
        return response;
    }

    protected override void Dispose(bool disposing)
    {
        // The handler made the backend, so it ends with the handler.
        if (disposing)
            m_Backend.Dispose();
        base.Dispose(disposing);
    }
}
