namespace MartialClub.Tools;

/// <summary>
/// Counts where the run's jade comes from and goes to, by the source that the game names as it pays or charges, and
/// prints the sums every game hour: jade is what paces the tutors, and so the battles and the later clubs.
/// </summary>
public sealed class JadeLedger(TextWriter report) : IHostActivity
{
    private const double HourSeconds = 3600;
    private static readonly Dictionary<int, string> Names = typeof(JadeSource)
        .GetFields()
        .ToDictionary(field => (int)field.GetValue(null)!, field => field.Name);

    private readonly SortedDictionary<string, double> m_Sums = [];
    private string? m_Source;
    private double m_Before;
    private double m_NextReport = HourSeconds;

    /// <summary>The game announces each payment just before it changes the jade.</summary>
    void IHostActivity.Call(string method, params object[] arguments)
    {
        if (method != "SendCustomEvent" || arguments is not [string name, string json] || !name.EndsWith("Jade"))
            return;
        Settle();
        string? source = RecordJson.Read<Dictionary<string, string?>>(json)?.Values.FirstOrDefault();
        m_Source = int.TryParse(source, out int id) ? Names.GetValueOrDefault(id, $"source {id}") : "unnamed";
    }

    public void Look(double played)
    {
        if (played < m_NextReport || UserInfo.Inst is not { IsInited: true })
            return;
        m_NextReport += HourSeconds;
        Settle();
        var earned = m_Sums.Where(sum => sum.Value > 0).Select(sum => $"{sum.Key} {sum.Value:0}");
        var spent = m_Sums.Where(sum => sum.Value < 0).Select(sum => $"{sum.Key} {-sum.Value:0}");
        report.WriteLine(
            $"{Milestones.Clock(played), 10}  jade {m_Before:0} in hand; earned {string.Join(", ", earned)}; spent {string.Join(", ", spent)}"
        );
    }

    private void Settle()
    {
        if (UserInfo.Inst is not { IsInited: true })
            return;
        double now = SettingExtension.GetJadeCoin();
        if (m_Source != null && now != m_Before)
            m_Sums[m_Source] = m_Sums.GetValueOrDefault(m_Source) + now - m_Before;
        m_Before = now;
        m_Source = null;
    }
}
