namespace MartialClub.Framework;

/// <summary>Sends HTTP requests off the frame, through whichever handler the host supplies.</summary>
public sealed class WebRequestComponent(HttpMessageHandler handler)
{
    private const int MaxReplyBytes = 32 << 20;

    // The handler is the host's to dispose, and without it the client holds nothing.
    private readonly HttpClient m_Client = new(handler, disposeHandler: false)
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    /// <summary>The longest wait for a reply, in real time.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Sends and disposes the request. <paramref name="done"/> always runs, on the main thread in a later frame.
    /// </summary>
    /// <param name="after">An earlier request that must end first. The wait counts towards the time-out.</param>
    /// <returns>What a later request may wait for.</returns>
    public Task Send(HttpRequestMessage request, Action<WebReply> done, Task? after = null)
    {
        var work = Task.Run(() => SendAsync(request, after ?? Task.CompletedTask));
        MainThread.When(work, ended => done(ended.Result));
        return work;
    }

    private async Task<WebReply> SendAsync(HttpRequestMessage request, Task after)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            await after;
            using var response = await m_Client.SendAsync(request, deadline.Token);
            string text = await response.Content.ReadAsStringAsync(deadline.Token);
            int status = (int)response.StatusCode;
            return new WebReply(status, text, status == 200 ? "" : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new WebReply(0, "", "Request timeout");
        }
        catch (Exception exception)
        {
            // Whatever went wrong, somebody is waiting to hear of it.
            return new WebReply(0, "", exception.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
