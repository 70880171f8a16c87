/*
 * Writes game state through the static SettingExtension accessors and reads it back, mostly
 * through their getters. xUnit builds a new instance for each test, so each has its own SaveRig,
 * disposed when the test ends. Restart on the rig drops what was not saved, and its clock moves
 * only as a test advances it, which is how days are made to turn. One test finds its accessors by
 * reflection; the rest call them by name.
 */
using System.Reflection;
using static MartialClub.Game.SettingExtension;

namespace MartialClub.Tests;

public sealed class SettingExtensionTests : IDisposable
{
    private readonly SaveRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void ReadingAClubThatTheRecordLacksSavesNothing()
    {
        m_Rig.LogIn();
        SetCoinCount(2, 5);
        // The old club's braces now belong to an unknown member X, so the text stays well-formed
        // while Club itself reads null.
        string key = "Key_MapInfo_2_alice";
        GameEntry.Setting.SetString(
            key,
            GameEntry.Setting.GetString(key).Replace("\"Club\":{", "\"Club\":null,\"X\":{")
        );
        m_Rig.Restart();
        m_Rig.LogIn();
        // Taken after the second login, so that only the reads below can make a difference. The
        // five minutes would show in the date of any save they caused.
        string stored = GameEntry.Setting.GetString(key);
        var dated = UserInfo.Inst.GetMap(2).ChangeDate;
        m_Rig.Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(2, GetClubInfo(2).Id);
        Assert.Same(GetClubInfo(2), GetClubInfo(2));
        m_Rig.Store.Update();

        Assert.Equal(stored, GameEntry.Setting.GetString(key));
        Assert.Equal(dated, UserInfo.Inst.GetMap(2).ChangeDate);
    }

    // Finds the slips of so many look-alike accessors: a write that is not saved, or two that share a member.
    [Fact]
    public void EveryNumberWrittenIsReadBackAfterARestart()
    {
        // A setter is paired with the getter of the same suffix that takes the same keys but not
        // the value. A setter with further parameters finds no partner here and is passed over.
        var pairs = (
            from write in typeof(SettingExtension).GetMethods()
            where
                write.Name.StartsWith("Set") && write.GetParameters() is [.., var last] && IsNumber(last.ParameterType)
            let read = typeof(SettingExtension).GetMethod("Get" + write.Name["Set".Length..])
            where read?.GetParameters().Length == write.GetParameters().Length - 1
            select (write, read)
        ).ToList();
        // Keeps the test from passing on an empty or shrunken list, should the naming change.
        Assert.True(pairs.Count > 50);
        // The wiring is tried, not the ranges: without the tables, only the few fixed ranges hold.
        GameEntry.DataTable.Clear();

        // All writes come before the first read: if two accessors share a member, the later write
        // replaces the earlier value and the earlier getter fails.
        foreach (var (index, (write, read)) in pairs.Index())
        {
            write.Invoke(null, [.. Keys(read), Convert.ChangeType(Value(read, index), read.ReturnType)]);
            m_Rig.Restart();
        }

        foreach (var (index, (_, read)) in pairs.Index())
            Assert.Equal((read.Name, Value(read, index)), (read.Name, Convert.ToInt32(read.Invoke(null, Keys(read)))));

        // Within the range of each, as a record is checked when it is read.
        static int Value(MethodInfo read, int index) =>
            read.Name switch
            {
                nameof(GetCurrentSmallGame) => Constant.Configs.SmallGameKick,
                nameof(GetStepId) => Constant.Configs.GuideStep.End - 1,
                nameof(GetTutorExcercisePosition) => ClubLayout.ExerciseSeats - 1,
                nameof(GetTutorWritePosition) => ClubLayout.WritingDesks - 1,
                // Room for the inner trainees and those ordered, which are read as no more than it holds.
                nameof(GetInnerCapacity) => 1000,
                _ => 100 + index,
            };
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

        // Twelve hours on, the local day has turned but the UTC day has not; eight more turn the
        // UTC day while the local one stays, so the login count remains 2.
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
        // With task 7 done, the list 3, 7, 5 leaves 5, while 7, -1 leaves only -1, the same answer
        // as for an empty list.
        SetIsTaskFinished(7, true);
        SetCurrentTaskIds(1, list);

        Assert.Equal(expected, GetCurrentTaskId(1));
        Assert.Null(GetCurrentTaskIds(1));
    }

    [Fact]
    public void BooksStartLockedAndFreeBattlesStartOver()
    {
        Assert.Equal((0, false), (GetBookCount(2), IsBookUnlocked(2)));
        // The three books are set while the book is still locked, and unlocking does not bring
        // them back.
        SetBookCount(2, 3);
        SetIsBookUnlocked(2, true);
        Assert.Equal((0, true), (GetBookCount(2), IsBookUnlocked(2)));

        SetTmpBattleTimes(3, freeTimes: 3);
        Assert.Equal(3, GetTmpBattleTimes());
        // With three free battles a fourth starts a new round, so 4 reads back as 1, while 3 stays
        // 3.
        SetTmpBattleTimes(4, freeTimes: 3);
        Assert.Equal(1, GetTmpBattleTimes());
    }
}
