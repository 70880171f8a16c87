using System.Diagnostics;

namespace MartialClub.Desktop;

/// <summary>
/// With --verbose, how soon the first frame was shown, every frame that came late, and every ten seconds how many
/// frames came, how long the slowest took and how much memory is in use, so that the pace can be read from the log of
/// a real window.
/// </summary>
internal sealed class FrameTimes
{
    private const int Megabyte = 1 << 20;

    private static readonly TimeSpan s_Period = TimeSpan.FromSeconds(10);

    /// <summary>A frame that comes later than this after the one before is a stutter that a player sees.</summary>
    private static readonly TimeSpan s_Late = TimeSpan.FromMilliseconds(50);

    private bool m_Shown;
    private TimeSpan m_PeriodBegan,
        m_LastBegan,
        m_LongestGap,
        m_LastUpdate,
        m_LastWork,
        m_LongestWork;
    private int m_Frames;

    /// <param name="began">When the frame's update began, on the loop's watch.</param>
    /// <param name="updated">When its update ended.</param>
    /// <param name="ended">When its drawing ended.</param>
    /// <param name="shown">Whether it was drawn to the window.</param>
    public void Add(TimeSpan began, TimeSpan updated, TimeSpan ended, bool shown)
    {
        if (shown && !m_Shown)
        {
            m_Shown = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log.Debug($"The first frame was shown {sinceStart.TotalSeconds:0.000} s after the process started.");
        }

        if (m_Frames > 0)
        {
            var gap = began - m_LastBegan;
            if (gap > s_Late)
                Log.Debug(
                    $"A late frame: {gap.TotalMilliseconds:0} ms after the one before, "
                        + $"whose update took {m_LastUpdate.TotalMilliseconds:0} ms "
                        + $"and drawing {(m_LastWork - m_LastUpdate).TotalMilliseconds:0} ms."
                );
            m_LongestGap = Max(m_LongestGap, gap);
        }
        if (m_Frames > 0 && began - m_PeriodBegan >= s_Period)
        {
            Log.Debug(
                $"Frames: {m_Frames} in {(began - m_PeriodBegan).TotalSeconds:0.00} s, "
                    + $"at most {m_LongestGap.TotalMilliseconds:0.0} ms apart; "
                    + $"the slowest took {m_LongestWork.TotalMilliseconds:0.0} ms; "
                    + $"{Environment.WorkingSet / Megabyte} MB resident, {GC.GetTotalMemory(false) / Megabyte} MB managed, "
                    + $"{Sprite.HeldBytes / Megabyte} MB of pictures."
            );
            (m_PeriodBegan, m_Frames, m_LongestGap, m_LongestWork) = (began, 0, TimeSpan.Zero, TimeSpan.Zero);
        }

        if (m_Frames++ == 0)
            m_PeriodBegan = began;
        (m_LastUpdate, m_LastWork) = (updated - began, ended - began);
        m_LongestWork = Max(m_LongestWork, m_LastWork);
        m_LastBegan = began;
    }

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
}
