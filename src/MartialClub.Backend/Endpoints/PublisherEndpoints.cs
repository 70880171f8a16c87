/*
 * Answers three publisher requests with small JSON objects that BackendService turns into replies.
 * The configuration and real-name methods each join their request's fields and a secret from the
 * settings into one text, and CheckSender must accept it before they answer; it throws a Refusal
 * otherwise. The holiday answer takes no request and depends on the clock alone. Nothing is stored
 * between calls.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace MartialClub.Backend;

/// <summary>What the publisher SDK asks for: its configuration, the real-name check and the kind of day.</summary>
internal sealed partial class PublisherEndpoints(BackendSettings settings, TimeProvider clock)
{
    private const int RealNameRequired = 1;
    private const int Matched = 0;
    private const int NotMatched = 2;
    private const int Workday = 0;
    private const int Weekend = 1;
    private const int PublicHoliday = 2;

    /// <summary>
    /// Indexed by DayOfWeek, whose Sunday is 0, so Sunday must stay first.
    /// </summary>
    private static readonly string[] s_DayNames = ["周日", "周一", "周二", "周三", "周四", "周五", "周六"];

    public JsonObject Config(Request request)
    {
        // The client hashes the same text, so the names, their order and the separators must not
        // change.
        string signed =
            $"appid={request.Text("appid")}&channel={request.Text("channel")}&timestamp={request.Text("timestamp")}";
        CheckSender(request, signed + settings.ConfigSecret, "timestamp");
        return new JsonObject
        {
            ["status"] = 200,
            ["data"] = new JsonObject { ["realname_type"] = RealNameRequired, ["isShowDebugger"] = false },
        };
    }

    /// <summary>There is no registry of names to ask: a well-formed number passes, and nothing of it is kept.</summary>
    public JsonObject CheckRealName(Request request)
    {
        CheckSender(request, request.Text("uid") + request.Text("time") + settings.RealNameSecret, "time");
        bool matched =
            !string.IsNullOrWhiteSpace(request.Text("name")) && IdentityNumber().IsMatch(request.Text("idcard"));
        // A number that does not match is still a successful answer, with errcode 0; only the
        // inner status tells, 2 instead of 0.
        return new JsonObject
        {
            ["errcode"] = 0,
            ["errmsg"] = "ok",
            ["data"] = new JsonObject { ["result"] = new JsonObject { ["status"] = matched ? Matched : NotMatched } },
        };
    }

    /// <summary>Knows the weekdays and the public holidays whose date is fixed.</summary>
    public JsonObject Holiday()
    {
        var today = clock.GetLocalNow();
        // The first arm that fits wins, so fixed holidays come before the weekend: 1 May on a
        // Saturday is type 2, not 1.
        var (type, name) = today switch
        {
            { Month: 1, Day: 1 } => (PublicHoliday, "元旦"),
            { Month: 5, Day: 1 } => (PublicHoliday, "劳动节"),
            { Month: 10, Day: <= 3 } => (PublicHoliday, "国庆节"),
            { DayOfWeek: DayOfWeek.Saturday or DayOfWeek.Sunday } => (Weekend, s_DayNames[(int)today.DayOfWeek]),
            _ => (Workday, s_DayNames[(int)today.DayOfWeek]),
        };
        return new JsonObject
        {
            ["code"] = 0,
            ["type"] = new JsonObject { ["type"] = type, ["name"] = name },
        };
    }

    /// <param name="timeField">Holds when the request was signed, in seconds since 1970: an old one is not replayed.</param>
    private void CheckSender(Request request, string signString, string timeField)
    {
        string expected = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signString)));
        if (request.Text("appid") != settings.PublisherAppId || !Secret.Matches(request.Text("sign"), expected))
            throw new Refusal(403, "unknown application or wrong signature");
        // NumberStyles.None takes digits only, so a sign, a space or a number too big for a long
        // ends in the 400.
        if (!long.TryParse(request.Text(timeField), NumberStyles.None, CultureInfo.InvariantCulture, out long seconds))
            throw new Refusal(400, $"'{timeField}' must be a whole number of seconds");
        long skew = (long)settings.SignedRequestSkew.TotalSeconds;
        // The cap keeps the subtraction far from overflow. With a skew of 5 minutes, 300 seconds
        // either way pass and 301 do not.
        if (Math.Abs(clock.GetUtcNow().ToUnixTimeSeconds() - Math.Min(seconds, long.MaxValue / 2)) > skew)
            throw new Refusal(403, $"the request was signed more than {skew / 60} minutes from the server's time");
    }

    /// <summary>
    /// Takes 15 digits, or 18 characters whose last may be X, never starting with 0; \z also
    /// refuses a trailing line break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"\A[1-9][0-9]{14}([0-9]{2}[0-9Xx])?\z")]
    private static partial Regex IdentityNumber();
}
