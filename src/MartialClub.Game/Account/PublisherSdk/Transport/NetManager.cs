/*
 * Sends the SDK's requests through the host's web component and turns each reply into a NetData.
 * init must store a host first: both send methods go through RequireHost, and without a host they
 * log an error, send nothing and leave the callback uninvoked. Send adds and logs the body and
 * headers, then Read maps the reply to one of three status codes before the callback runs.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Texts = System.Collections.Generic.OrderedDictionary<string, string>;

namespace MartialClub.Game;

/// <summary>The publisher SDK's JSON over HTTP. Nothing is retried.</summary>
public static class NetManager
{
    public const int Success = 0;
    /// <summary>
    /// Given for a reply with any HTTP status but 200, so a 204 counts as well.
    /// </summary>
    public const int UnexpectedCode = 1001;
    /// <summary>
    /// Given when the web component marks the request as failed; QuarnetAuth also reports it for a
    /// reply that it cannot read.
    /// </summary>
    public const int RequestFailed = 1002;

    internal const string NoHostError = "The host component must not be missing.";

    private const string contentType_json = "application/json";

    static NetManager() => Statics.OnReset(() => Host = null);

    /// <summary>
    /// A reset clears it, and requests are then dropped until init is called again.
    /// </summary>
    internal static ISdkHost? Host { get; private set; }

    /// <summary>The time as signed requests carry it.</summary>
    internal static string Timestamp =>
        Clock.Provider.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    public static void init(ISdkHost? host) => Host = host;

    /// <param name="logBody">False for a body that carries identity data.</param>
    public static void sendPostJson(
        string url,
        Texts? body,
        Texts? headers,
        Action<NetData>? callBack,
        bool logBody = true
    )
    {
        if (RequireHost(nameof(sendPostJson)) is { } host)
            Send(host, "doPostJson", new HttpRequestMessage(HttpMethod.Post, url), body, headers, callBack, logBody);
    }

    public static void sendGetJson(string url, Texts? body, Texts? headers, Action<NetData>? callBack)
    {
        if (RequireHost(nameof(sendGetJson)) is { } host)
            Send(
                host,
                "doGetJson",
                new HttpRequestMessage(HttpMethod.Get, url),
                body,
                headers,
                callBack,
                logBody: true
            );
    }

    internal static ISdkHost? RequireHost(string tag)
    {
        if (Host == null)
            QuarnetLogUtil.logE(tag, NoHostError);
        return Host;
    }

    private static void Send(
        ISdkHost host,
        string tag,
        HttpRequestMessage request,
        Texts? body,
        Texts? headers,
        Action<NetData>? callBack,
        bool logBody
    )
    {
        QuarnetLogUtil.logI(tag, new string('=', 97));
        QuarnetLogUtil.logI(tag, $"NetManagerUtil url: {request.RequestUri}");
        if (body != null)
        {
            // The dictionary keeps insertion order, so the fields are written in the order in
            // which the caller listed them.
            string json = JsonSerializer.Serialize(body);
            if (logBody)
                QuarnetLogUtil.logI(tag, $"NetManagerUtil body --->>> {json}");
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        }
        // The content type is a header of the content, not of the request, so a POST without a
        // body gets an empty one to carry it. A GET is sent without a content type, even with a
        // body.
        if (request.Method == HttpMethod.Post)
            (request.Content ??= new ByteArrayContent([])).Headers.ContentType = new(contentType_json);
        foreach (var (name, value) in headers ?? [])
        {
            // Skips the format checks, so an unusual value does not throw. A name that does not
            // belong on a request, such as Content-Type, is refused without an exception.
            request.Headers.TryAddWithoutValidation(name, value);
            QuarnetLogUtil.logI(tag, $"NetManagerUtil header --->>> {name} : {value}\n");
        }

        host.Web.Send(
            request,
            reply =>
            {
                // Read runs even without a callback, since it also logs the outcome.
                var data = Read(tag, reply);
                callBack?.Invoke(data);
            }
        );
    }

    private static NetData Read(string tag, WebReply reply)
    {
        // Tested before the status code, so a failed request gives 1002 whatever code it holds.
        if (reply.Failed)
        {
            QuarnetLogUtil.logI(tag, $"NetManagerUtil error: {reply.Error}");
            return new NetData(RequestFailed, "", reply.Error);
        }
        if (reply.StatusCode != 200)
            return new NetData(UnexpectedCode, "", reply.Error);
        QuarnetLogUtil.logI(tag, $"NetManagerUtil text: {reply.Text}");
        return new NetData(Success, reply.Text, "");
    }

    /// <summary>How a request ended. <paramref name="text"/> is empty unless it succeeded.</summary>
    public sealed record NetData(int status, string text, string errMsg);
}
