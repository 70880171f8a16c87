using System.Reflection;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class SettingExtensionTests : IDisposable
{
    private readonly SaveRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    // Finds the slips of so many look-alike accessors: a write that is not saved, or two that share a member.
    [Fact]
    public void EveryNumberWrittenIsReadBackAfterARestart()
    {
        var pairs = (
            from write in typeof(SettingExtension).GetMethods()
            where
                write.Name.StartsWith("Set") && write.GetParameters() is [.., var last] && IsNumber(last.ParameterType)
            let read = typeof(SettingExtension).GetMethod("Get" + write.Name["Set".Length..])
            where read?.GetParameters().Length == write.GetParameters().Length - 1
            select (write, read)
        ).ToList();
        Assert.True(pairs.Count > 50);

        foreach (var (index, (write, read)) in pairs.Index())
        {
            write.Invoke(null, [.. Keys(read), Convert.ChangeType(100 + index, read.ReturnType)]);
            m_Rig.Restart();
        }

        foreach (var (index, (_, read)) in pairs.Index())
            Assert.Equal((read.Name, 100 + index), (read.Name, Convert.ToInt32(read.Invoke(null, Keys(read)))));

        static bool IsNumber(Type type) => type == typeof(int) || type == typeof(float) || type == typeof(double);
        static object[] Keys(MethodInfo read) =>
            [.. read.GetParameters().Select(key => key.ParameterType.IsEnum ? Enum.ToObject(key.ParameterType, 2) : 2)];
    }

    [Fact]
    public void LoginDaysAndRemediesTurnAtLocalMidnightButTheAdvertTallyAtUtc()
    {
        SetTodayLogin();
        SetTodayLogin();
        SetAdRemedyTimes(2);
        SetTodayAdCount(3);
        Assert.Equal((1, 2, 3), Today());

        m_Rig.Clock.Advance(TimeSpan.FromHours(12));
        SetTodayLogin();
        Assert.Equal((2, 0, 3), Today());

        m_Rig.Clock.Advance(TimeSpan.FromHours(8));
        SetTodayLogin();
        Assert.Equal((2, 0, 0), Today());

        static (int, int, int) Today() => (GetLoginDayCount(), GetAdRemedyTimes(), GetTodayAdCount());
    }

    [Theory]
    [InlineData(new[] { 3, 7, 5 }, 5)]
    [InlineData(new[] { 7, -1 }, -1)]
    [InlineData(new int[0], -1)]
    public void AnOlderTaskListBecomesItsFurthestUnfinishedTask(int[] list, int expected)
    {
        SetIsTaskFinished(7, true);
        SetCurrentTaskIds(1, list);

        Assert.Equal(expected, GetCurrentTaskId(1));
        Assert.Null(GetCurrentTaskIds(1));
    }

    [Fact]
    public void BooksStartLockedAndFreeBattlesStartOver()
    {
        Assert.Equal((0, false), (GetBookCount(2), IsBookUnlocked(2)));
        SetBookCount(2, 3);
        SetIsBookUnlocked(2, true);
        Assert.Equal((0, true), (GetBookCount(2), IsBookUnlocked(2)));

        SetTmpBattleTimes(3, freeTimes: 3);
        Assert.Equal(3, GetTmpBattleTimes());
        SetTmpBattleTimes(4, freeTimes: 3);
        Assert.Equal(1, GetTmpBattleTimes());
    }
}
