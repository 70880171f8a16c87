/*
 * Holds one day's advert and free jade state under the UTC date of its creation;
 * UserGameInfo.GetTodayInfo replaces the whole record once that date differs.
 */
using System.Globalization;

namespace MartialClub.Game;

/// <summary>The values that start afresh each UTC day.</summary>
public sealed class TodayInfo
{
    public string Date { get; set; } = CurrentDate;
    public bool FreeJadeGot { get; set; }

    [SavedRange(0, 1e9)]
    public int AdCount { get; set; }

    [SavedRange(0, 1e3)]
    [SavedCount(1e3)]
    public List<int> AdAccumulateRewarded { get; set; } = [];

    /// <summary>
    /// Compared as text, so the format must stay fixed: 31 January 2030 gives 20300131.
    /// </summary>
    internal static string CurrentDate => Clock.UtcNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public bool IsAdAccumulateRewarded(int index) => AdAccumulateRewarded.Contains(index);

    public void SetAdAccumulateRewarded(int index, bool value) => AdAccumulateRewarded.SetMember(index, value);
}
