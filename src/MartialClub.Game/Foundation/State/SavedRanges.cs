using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization;

namespace MartialClub.Game;

/// <summary>
/// Checks every number of a record that has been read against the range that its use allows
/// (<see cref="SavedRangeAttribute"/>), and every enum against its values. A number outside becomes the record's
/// default there, or for an id the nearest end; a list item or map entry outside is dropped, and so is what lies beyond
/// a list's or map's <see cref="SavedCountAttribute"/>. A date later than <see cref="MaxAhead"/> past this device's
/// clock is out of range too. Each is named.
/// </summary>
internal static class SavedRanges
{
    // Ends that no play reaches, for numbers that no table bounds.
    public const double MaxCount = 1e9;
    public const double MaxPeople = 1e5;
    public const double MaxLevel = 1e4;
    public const double MaxRate = 1e3;
    public const double MaxSeconds = 86400;

    /// <summary>How far from the middle of a club a point may be, in world units.</summary>
    public const double MaxWorld = 1e4;

    /// <summary>More robbers than a raid has, and more points than a walk has.</summary>
    public const double MaxInClub = 1e3;

    /// <summary>Several times the trainees of the busiest club (65), who fill its desks, queues and grounds.</summary>
    public const double MaxTrainees = 300;

    /// <summary>More kinds than any record with numbered attributes has.</summary>
    public const double MaxKinds = 1e2;

    /// <summary>
    /// How far a saved date may be ahead of this device's clock: clocks of devices differ, and a local date is up to a
    /// day ahead of the UTC one. A date beyond it, which arithmetic could overflow (the end of the calendar) or which
    /// would win every login merge until the clock reaches it, is damage and takes the record's default: a change
    /// date then reads as none, so that the copy loses the merge to any dated one.
    /// </summary>
    public static readonly TimeSpan MaxAhead = TimeSpan.FromDays(1);

    /// <summary>Sets right what is out of range in a record and what it holds, and names each in the list.</summary>
    public static void Repair(object record, List<(string Path, string Text)> repaired) =>
        RepairMembers(record, "", repaired);

    /// <summary>The members of a saved type that hold a number or an enum, with their range; null for an enum.</summary>
    public static IEnumerable<(PropertyInfo Member, SavedRangeAttribute? Range)> Numbers(Type type) =>
        Members(type)
            .Where(member => IsNumber(ItemType(member.PropertyType)))
            .Select(member => (member, member.GetCustomAttribute<SavedRangeAttribute>()));

    private static readonly ConcurrentDictionary<
        Type,
        (PropertyInfo Member, SavedRangeAttribute? Range, SavedCountAttribute? Count)[]
    > s_Members = [];

    public static IEnumerable<PropertyInfo> Members(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(member =>
                member is { CanRead: true, CanWrite: true }
                && member.GetIndexParameters().Length == 0
                && member.GetCustomAttribute<JsonIgnoreAttribute>() == null
            );

    /// <summary>The level, or the nearest of those that have a row; only while the table is loaded.</summary>
    public static int InTable<T>(
        int level,
        Func<IEnumerable<int>> levelsWithRows,
        string at,
        List<(string Path, string Text)> repaired
    )
        where T : DataRow<T>, new()
    {
        if (!Loaded<T>())
            return level;
        var levels = levelsWithRows().ToList();
        if (levels.Count == 0 || levels.Contains(level))
            return level;
        repaired.Add((at, level.ToString(CultureInfo.InvariantCulture)));
        return levels.MinBy(near => (Math.Abs((long)near - level), near));
    }

    private static void RepairMembers(object record, string path, List<(string Path, string Text)> repaired)
    {
        var type = record.GetType();
        object? fresh = null;
        var members = s_Members.GetOrAdd(
            type,
            static type =>
                [
                    .. Members(type)
                        .Select(member =>
                            (
                                member,
                                member.GetCustomAttribute<SavedRangeAttribute>(),
                                member.GetCustomAttribute<SavedCountAttribute>()
                            )
                        ),
                ]
        );
        foreach (var (member, range, count) in members)
        {
            string at = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
            object? value = member.GetValue(record);
            if (value is ICollection { Count: var length } && count != null && length > MaxOf(count))
            {
                repaired.Add((at, $"{length} items"));
                value = Cut(value, (int)MaxOf(count));
                member.SetValue(record, value);
            }
            switch (value)
            {
                case null:
                    break;
                case IDictionary map:
                    foreach (object key in map.Keys.Cast<object>().ToList())
                    {
                        string entry = $"{at}.{Convert.ToString(key, CultureInfo.InvariantCulture)}";
                        if (!Sound(map[key], range, entry, repaired))
                            map.Remove(key);
                    }
                    break;
                case IList list when value is not Array:
                    for (int index = list.Count - 1; index >= 0; index--)
                    {
                        if (!Sound(list[index], range, $"{at}[{index}]", repaired))
                            list.RemoveAt(index);
                    }
                    break;
                case Array items:
                    for (int index = 0; index < items.Length; index++)
                    {
                        if (!Sound(items.GetValue(index), range, $"{at}[{index}]", repaired))
                            items.SetValue(
                                Within(items.GetValue(index)!, range!, Default(items.GetValue(index)!)),
                                index
                            );
                    }
                    break;
                default:
                    if (Sound(value, range, at, repaired))
                        break;
                    fresh ??= Activator.CreateInstance(type, nonPublic: true);
                    member.SetValue(
                        record,
                        value is DateTime ? member.GetValue(fresh) : Within(value, range, member.GetValue(fresh)!)
                    );
                    break;
            }
        }

        if (record is ISavedLevels leveled)
            leveled.RepairLevels(path, repaired);
    }

    // The first items of a list, an array or a map, in their order.
    private static object Cut(object items, int count)
    {
        switch (items)
        {
            case Array array:
                var kept = Array.CreateInstance(array.GetType().GetElementType()!, count);
                Array.Copy(array, kept, count);
                return kept;
            case IList list:
                while (list.Count > count)
                    list.RemoveAt(list.Count - 1);
                return list;
            case IDictionary map:
                foreach (object key in map.Keys.Cast<object>().Skip(count).ToList())
                    map.Remove(key);
                return map;
            default:
                return items;
        }
    }

    private static DateTime Latest => Clock.UtcNow + MaxAhead;

    // True when a value is within its range; a record is set right within, and an item that is null is not sound.
    private static bool Sound(
        object? value,
        SavedRangeAttribute? range,
        string at,
        List<(string Path, string Text)> repaired
    )
    {
        switch (value)
        {
            case null:
                repaired.Add((at, "null"));
                return false;
            case string or bool:
                return true;
            case DateTime date:
                return Named(date <= Latest, at, date.ToString("s", CultureInfo.InvariantCulture), repaired);
            case Enum kind:
                return Named(Enum.IsDefined(kind.GetType(), kind), at, value, repaired);
            case Vector2 point:
                return Named(In(point.X, range) && In(point.Y, range), at, value, repaired);
            case int or long or float or double:
                return Named(In(Convert.ToDouble(value, CultureInfo.InvariantCulture), range), at, value, repaired);
            default:
                RepairMembers(value, at, repaired);
                return true;
        }
    }

    private static bool Named(bool sound, string at, object value, List<(string Path, string Text)> repaired)
    {
        if (!sound)
            repaired.Add((at, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
        return sound;
    }

    // Without a range a number is not checked: a test holds every saved number to have one.
    private static bool In(double value, SavedRangeAttribute? range) =>
        range == null || (value >= range.Min && value <= MaxOf(range));

    private static object Within(object value, SavedRangeAttribute? range, object fallback)
    {
        if (value is Enum)
            return fallback;
        if (!double.IsNaN(range!.Default))
            fallback = Convert.ChangeType(range.Default, value.GetType(), CultureInfo.InvariantCulture);
        if (value is Vector2)
            return fallback is Vector2 point && In(point.X, range) && In(point.Y, range) ? point : Vector2.Zero;

        double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        double end = Convert.ToDouble(fallback, CultureInfo.InvariantCulture);
        if (range.Nearest && !double.IsNaN(number))
            end = number;
        end = Math.Clamp(end, range.Min, MaxOf(range));
        return Convert.ChangeType(end, value.GetType(), CultureInfo.InvariantCulture);
    }

    private static object Default(object value) => Activator.CreateInstance(value.GetType())!;

    private static double MaxOf(SavedCountAttribute count) => double.IsNaN(count.Max) ? Bound(count.Limit) : count.Max;

    private static double MaxOf(SavedRangeAttribute range) => double.IsNaN(range.Max) ? Bound(range.Limit) : range.Max;

    // A bound from a table that is not loaded yet is no bound: the records are read again at login, after loading.
    private static double Bound(SavedLimit limit) =>
        limit switch
        {
            SavedLimit.Amount => Amount.Max,
            SavedLimit.Boost when Loaded<DRParam>() => new[]
            {
                Param.DoubleIncome_Time,
                Param.DoubleStudy_Time,
                Param.InstantReception_Time,
                Param.Treasure_Max,
                Param.Write_AD.Minutes,
            }.Max() * 60d,
            SavedLimit.AdventureMap => MaxId<DRAdventureMap>(),
            SavedLimit.Battle => MaxId<DRBattle>(),
            SavedLimit.Book => MaxId<DRBook>(),
            SavedLimit.Chapter => MaxId<DRChapter>(),
            SavedLimit.Curator when Loaded<DRCurator>() => DRCurator.Table.Count - 1,
            SavedLimit.Decoration => MaxId<DRDecorate>(),
            SavedLimit.Map => MaxId<DRMap>(),
            SavedLimit.MapItem => MaxId<DRAdventureMapInfo>(),
            SavedLimit.Slots => ClubSetting.All.Max(setting => setting.Slots),
            SavedLimit.Reception => Loaded<DRReception>() ? DRReception.Table.Max(row => row.Index) : MaxCount,
            SavedLimit.Mentor => Loaded<DRMentorUpgrade>() ? DRMentorUpgrade.Table.Count : MaxCount,
            SavedLimit.Robber => MaxId<DRRobber>(),
            SavedLimit.Sculpture => MaxId<DRSculpture>(),
            SavedLimit.Story => MaxId<DRStory>(),
            SavedLimit.Task => MaxId<DRTask>(),
            SavedLimit.Treasure => MaxId<DRTreasure>(),
            SavedLimit.Tutor => MaxId<DRTutor>(),
            _ => MaxCount,
        };

    /// <summary>Whether the table is there to check against: a record read before the tables is taken as it is.</summary>
    public static bool Loaded<T>()
        where T : DataRow<T>, new() => GameEntry.DataTable.HasDataTable<T>();

    private static double MaxId<T>()
        where T : DataRow<T>, new() => Loaded<T>() ? DataRow<T>.Table.MaxIdDataRow.Id : MaxCount;

    private static Type ItemType(Type type) =>
        type.IsArray ? type.GetElementType()!
        : type.IsGenericType && type.GetInterfaces().Any(face => face == typeof(IEnumerable))
            ? type.GetGenericArguments()[^1]
        : type;

    private static bool IsNumber(Type type) =>
        type.IsEnum
        || type == typeof(int)
        || type == typeof(long)
        || type == typeof(float)
        || type == typeof(double)
        || type == typeof(Vector2);
}
