using System.Globalization;
using System.Text.RegularExpressions;

namespace MartialClub.Tools;

/// <summary>
/// A bar and its caption tell one story: a bar captioned "done/total" is filled by that share, and a forecast
/// "+added" grows to the share of both together.
/// </summary>
public static partial class BarReading
{
    private const float Slack = 0.01f;

    public static IEnumerable<string> Faults(Node root)
    {
        foreach (var bar in root.FindAll<Bar>().Where(bar => bar.ActiveInHierarchy))
        {
            if (Counts().Match(bar.Caption.Value) is not { Success: true } counts)
                continue;
            float done = Number(counts, "done");
            float total = Number(counts, "total");
            float added = counts.Groups["added"].Success ? Number(counts, "added") : 0;
            if (total <= 0)
                continue;
            float had = Math.Clamp(done / total, 0, 1);
            float forecast = added > 0 ? Math.Clamp((done + added) / total, 0, 1) : 0;
            if (Math.Abs(bar.FillAmount - had) > Slack)
                yield return $"a bar reads \"{bar.Caption.Value}\" but is {bar.FillAmount:P0} full";
            if (Math.Abs(bar.ForecastTarget - forecast) > Slack)
                yield return $"a bar reads \"{bar.Caption.Value}\" but forecasts {bar.ForecastTarget:P0}";
        }
    }

    private static float Number(Match match, string group) =>
        float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^(?<done>\d+)/(?<total>\d+)(?: \+(?<added>\d+))?$")]
    private static partial Regex Counts();
}
