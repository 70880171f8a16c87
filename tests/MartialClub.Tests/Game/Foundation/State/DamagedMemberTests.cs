/*
 * Plants damaged numbers in saved records and checks that the rest of the record survives. The
 * first test hands altered text straight to the record readers, and Fault compares the result leaf
 * by leaf with a sound reading. Most others work on a whole game: they quit it, edit its SQLite
 * store through Sql, launch it again, and read the store once more through Stored. Both ways name
 * a number by a path such as Club.Arenas[0].Level, which Steps splits for Damaged, At and
 * MemberAt. The trainee tests plant their places through the prepare callback instead.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace MartialClub.Tests;

/// <summary>One number out of its range in a record that still reads costs that number, and nothing else.</summary>
public sealed partial class DamagedMemberTests
{
    private const string Account = HeadlessGame.DefaultAccount;
    private const string GameKey = "Key_UserGameInfo_" + Account;
    /// <summary>
    /// Nothing follows the underscore: unlike the game and map keys, this one holds no account.
    /// </summary>
    private const string PlayerKey = "Key_PlayerInfo_";

    // What a disk or a hand may leave in the place of a number.
    private static readonly string[] s_Damage =
    [
        "\"NaN\"",
        "\"Infinity\"",
        "\"-Infinity\"",
        "1e308",
        "-1e308",
        "-1",
        "0.5",
        "2147483647",
        "\"seven\"",
        "null",
    ];

    // Where -1 is a value of its own: none, or all done.
    private static readonly HashSet<string> s_MinusOneMeansNone =
    [
        "Pos",
        "WritePosition",
        "PrevChallengeType",
        "CurBattle",
        "CurrentTaskId",
        "QueueIndex",
        "QueueOrder",
        "AreaIndex",
        "BookDic",
        "WriteSpeedUpStartTime",
    ];

    private static string MapKey(int id) => $"Key_MapInfo_{id}_{Account}";

    [Fact]
    public void EachDamagedNumberOfEachRecordCostsThatNumberAlone()
    {
        // The prepare step adds a raid, a map item and more; a member that is absent from the
        // stored text would give no path and so go untested.
        using var game = HeadlessGame.InClub(SaveStage.Late, prepare: AddWhatALateSaveLacks);
        var cases = 0;
        var failures = new List<string>();
        foreach (var (key, type, read) in Records())
        {
            string intact = GameEntry.Setting.GetString(key);
            // The baseline is the intact text read and written again, not the stored text itself,
            // so that what reading changes in a sound record is not blamed on the damage.
            var sound = JsonNode.Parse(RecordJson.Write(read(intact)!))!;
            // The curator's effect values are written for others to read, and never read back.
            foreach (
                string path in Numbers(JsonNode.Parse(intact)!)
                    .Where(path => MemberAt(type, path).Read && !path.EndsWith(".z", StringComparison.Ordinal))
            )
            {
                foreach (string damage in s_Damage)
                {
                    cases++;
                    // Starts from the intact text in every case, so that one damage does not pile
                    // on another.
                    string text = Damaged(intact, path, damage);
                    // Fault looks for a warning about this number, and one left from an earlier
                    // case would satisfy it wrongly.
                    game.Warnings.Clear();
                    var record = read(text);
                    // Each text kept aside would make the next one slower to keep.
                    GameEntry.Setting.RemoveSetting("SetAside1_" + key);
                    if (Fault(type, path, damage, sound, record, game.Warnings) is { } fault)
                        failures.Add($"{key} {path} = {damage}: {fault}");
                }
            }
        }

        // Guards against an empty pass: if Numbers or the filter found next to nothing, there
        // would be no failures either.
        Assert.True(cases > 1000, $"Only {cases} cases.");
        Assert.True(failures.Count == 0, string.Join('\n', failures.Take(40)));
    }

    /// <summary>
    /// A row holds the stored key, the path of the number and the JSON to put there. NaN and the
    /// infinities are quoted because JSON has no such numbers. A number between dots, as in
    /// TutorDic.1.Level, is the key of a map; one in brackets is the index of a list.
    /// </summary>
    public static TheoryData<string, string, string> ThroughTheStart =>
        new()
        {
            { GameKey, "CurrentClubId", "99" },
            { GameKey, "CurBattle", "2147483647" },
            { GameKey, "Jade", "1.797e308" },
            { GameKey, "DoubleIncomeDuration", "\"Infinity\"" },
            { GameKey, "FastRegisterDuration", "-1e308" },
            { GameKey, "TutorDic.1.Level", "1e9" },
            { GameKey, "Curator.Level", "-1" },
            { GameKey, "StatueDic.1.Attributes[0].Level", "500" },
            { GameKey, "MentorLvDic.1_1", "500" },
            { MapKey(4), "ChallengeDebuffTime", "1e308" },
            { MapKey(4), "ChallengeTimes", "1.5" },
            { MapKey(4), "Coin", "1e308" },
            { MapKey(4), "SmallGameRefreshSeconds", "\"NaN\"" },
            { MapKey(4), "InnerDic.Force.TraineeCount", "2000000000" },
            { MapKey(4), "InnerDic.Force.Capacity", "-5" },
            { MapKey(4), "TraineeInfo[0].Position.x", "\"NaN\"" },
            { MapKey(4), "Club.Arenas[0].Level", "1000000000" },
            { MapKey(4), "Club.Arenas[0].Attributes[0].Level", "1000000000" },
            { MapKey(4), "Id", "\"four\"" },
            { MapKey(3), "Club.Receptions[0].Index", "null" },
            { PlayerKey, "Age", "\"NaN\"" },
        };

    [Theory]
    [MemberData(nameof(ThroughTheStart))]
    public void TheGameComesUpInTheClubWithTheDamagedNumberSetRight(string key, string path, string damage)
    {
        using var game = HeadlessGame.InClub(SaveStage.Late, prepare: AddWhatALateSaveLacks);
        // Quits first, so that the snapshot is what the game last saved and the running game
        // cannot write over the edit.
        game.Quit();
        var before = Stored(game).ToDictionary();
        string intact = before[key];
        // Makes sure that the row really changes the record; a path whose number already had this
        // value would test nothing.
        Assert.NotEqual(intact, Damaged(intact, path, damage));
        // Empties the cloud, so that the login has the device's damaged record alone and no sound
        // copy to take the number from.
        Sql(game, "DELETE FROM objects", "backend.db");
        Sql(game, $"UPDATE preferences SET value = '{Damaged(intact, path, damage)}' WHERE name = '{key}'");

        game.Launch();
        game.Warnings.Clear();
        game.LogIn();
        game.RunToClub();
        game.Run(3);

        Assert.Equal(4, SettingExtension.GetCurrentClubId());
        // A coordinate is reported under its point, so for TraineeInfo[0].Position.x the warning
        // is searched for TraineeInfo[0].Position.
        Assert.Contains(game.Warnings, line => line.Contains(path.Replace(".x", "")) && line.Contains("cannot be"));
        game.Quit();
        var after = Stored(game).ToDictionary();
        string saved = after[key];
        // The quotes are trimmed so that NaN is found in either form. A number that is gone or
        // null gives an empty text here.
        Assert.DoesNotContain(damage.Trim('"'), At(JsonNode.Parse(saved)!, path)?.ToJsonString() ?? "");
        foreach (var (name, text) in before)
        {
            // Passes over the damaged record, which is checked above, and preferences that are
            // plain values and not JSON objects.
            if (name == key || !text.StartsWith('{') || JsonNode.Parse(text) is not JsonObject then)
                continue;
            // The others hold what they held, up to what the club did in three seconds of play.
            var now = JsonNode.Parse(after[name])!;
            // One list serves all kinds of record: a member that a record does not have is null on
            // both sides and compares equal.
            foreach (string member in (string[])["IsUnlocked", "CurrentClubId", "CurBattle", "Club", "Age"])
                Assert.Equal(then[member]?.ToJsonString(), now[member]?.ToJsonString());
        }
    }

    // Numbers that name a place of the club: within the bounds of a number, but beyond what the club has.
    public static TheoryData<string, string, string> PlacesOfTheClub =>
        new()
        {
            { GameKey, "TutorDic.1.Pos", "5" },
            { GameKey, "TutorDic.2.WritePosition", "4" },
            { MapKey(4), "Club.Receptions[0].Index", "500" },
            { MapKey(4), "Club.Receptions[1].Index", "0" },
            { MapKey(4), "Club.Arenas[0].Attributes[0].Attribute", "500" },
            { MapKey(4), "Club.Arenas[0].Attributes[1].Attribute", "1" },
            { MapKey(4), "Robber.Robbers[0].Position", "500" },
        };

    [Theory]
    [MemberData(nameof(PlacesOfTheClub))]
    public void ANumberThatNamesAPlaceTheClubHasNotGotIsSetRight(string key, string path, string damage)
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Late,
            prepare: () =>
            {
                // The sixth club row damages a robber's position, so club 4 needs a raid with a
                // robber in it. The robber is added unsaved, and Save then writes the raid once,
                // whole.
                var raid = RobberInfo.Create();
                raid.Total = 1;
                raid.AddRobber(RobberDetail.Create(1, DRRobber.Table.Rows[0].Id, 40), saveImmediately: false);
                raid.Save(4);
            }
        );
        // Ties the ClubLayout counts to the seats and desks in the scene. The rows plant seat 5
        // and desk 4 as places that do not exist, which holds only while the counts are small
        // enough.
        Assert.Equal(ClubLayout.ExerciseSeats, game.Scene.Configs.ExcerciseArea!.TutorItems.Count);
        Assert.Equal(ClubLayout.WritingDesks, game.Scene.Configs.WriteArea!.WriteAreaItems.Count);
        game.Quit();
        string intact = Stored(game).ToDictionary()[key];
        Sql(game, "DELETE FROM objects", "backend.db");
        Sql(game, $"UPDATE preferences SET value = '{Damaged(intact, path, damage)}' WHERE name = '{key}'");

        game.Launch();
        game.Warnings.Clear();
        game.LogIn();
        game.RunToClub();
        // Plays for ten minutes and not just a moment, so that the club has to use its places and
        // not only load them.
        game.Run(600);

        Assert.Equal(4, SettingExtension.GetCurrentClubId());
        Assert.NotEmpty(game.Warnings);
        game.Quit();
        // Asks only that the planted number is gone, since ten minutes of play may have changed
        // the repaired one again.
        Assert.NotEqual(damage, At(JsonNode.Parse(Stored(game).ToDictionary()[key])!, path)?.ToJsonString());
    }

    // Within the bounds of any club, but beyond the desks and grounds that this one has.
    [Theory]
    [InlineData(AreaType.Registered, 7, 0)]
    [InlineData(AreaType.Registered, 0, 9)]
    [InlineData(AreaType.Training, 50, 0)]
    public void ATraineeSavedAtAPlaceTheClubHasNotGotComesInAfresh(AreaType area, int areaIndex, int queueIndex)
    {
        using var game = HeadlessGame.InClub(
            SaveStage.Late,
            prepare: () =>
                SettingExtension.SetTraineeInfo(
                    4,
                    [
                        new TraineeInfo
                        {
                            Area = area,
                            AreaIndex = areaIndex,
                            QueueIndex = queueIndex,
                            Status = TraineeStatus.Wait,
                            Position = new(0.4f, 10),
                        },
                    ]
                )
        );
        // Gives the club time to bring the trainee in again before his place is saved and checked
        // below.
        game.Run(300);

        Assert.Contains(game.Warnings, line => line.Contains("comes in afresh"));
        game.Quit();
        Assert.DoesNotContain(
            SavedTrainees(game),
            info => info.Area == area && (info.AreaIndex, info.QueueIndex) == (areaIndex, queueIndex)
        );
    }

    // A queue held with no area to hold it, as an empty record reads, or a status that the club never saves.
    [Theory]
    [InlineData(AreaType.None, TraineeStatus.Free, 0)]
    [InlineData(AreaType.None, TraineeStatus.Wait, 2)]
    [InlineData(AreaType.Registered, TraineeStatus.Free, 0)]
    [InlineData(AreaType.Registered, TraineeStatus.Registering, 0)]
    [InlineData(AreaType.Training, TraineeStatus.Training, -1)]
    [InlineData(AreaType.Registered, TraineeStatus.Registering, -1)]
    public void ATraineeSavedAtAPlaceHeCannotStandComesInAfreshOnceAndIsSavedSoundly(
        AreaType area,
        TraineeStatus status,
        int queueIndex
    )
    {
        // More than a queue holds, so that those who stood in no queue would be saved on top of one another.
        var planted = Enumerable
            .Range(0, 12)
            .Select(_ => new TraineeInfo
            {
                Area = area,
                Status = status,
                QueueIndex = queueIndex,
                QueueOrder = 0,
                Position = new(0.4f, 10),
            });
        using var game = HeadlessGame.InClub(
            SaveStage.Late,
            prepare: () => SettingExtension.SetTraineeInfo(4, [.. planted])
        );
        game.Run(300);
        // A single line is expected, although twelve trainees were planted.
        Assert.Single(game.Warnings, line => line.Contains("comes in afresh"));
        game.Quit();

        // A queue index of -1 means that the trainee stands in no queue, so he is left out of the
        // checks on area and order.
        var queued = SavedTrainees(game).Where(info => info.QueueIndex != -1);
        Assert.All(queued, info => Assert.NotEqual(AreaType.None, info.Area));
        // Within one queue no two trainees may share an order. Twelve planted with order 0 would
        // fail here if they were saved as they came.
        Assert.All(
            queued.GroupBy(info => (info.Area, info.AreaIndex, info.QueueIndex)),
            queue => Assert.Equal(queue.Count(), queue.DistinctBy(info => info.QueueOrder).Count())
        );

        // The second visit reads what the first one saved; a new warning would mean that the
        // repair was not stored and would be repeated at each start.
        game.Warnings.Clear();
        game.ReturnToClub();
        game.Run(60);
        Assert.DoesNotContain(game.Warnings, line => line.Contains("comes in afresh"));
    }

    /// <summary>Where club 4's trainees stand in its stored record, read after the game has quit.</summary>
    private static TraineeInfo[] SavedTrainees(HeadlessGame game)
    {
        // Picks the numbers out of the raw JSON. Reading them through the game's own record could
        // correct a bad place on the way and hide that it had been saved.
        string text = Stored(game).ToDictionary()[$"Key_MapInfo_4_{Account}"];
        return
        [
            .. (JsonNode.Parse(text)!["TraineeInfo"]?.AsArray() ?? []).Select(saved => new TraineeInfo
            {
                Area = (AreaType)(int)saved!["Area"]!,
                AreaIndex = (int)saved["AreaIndex"]!,
                Status = (TraineeStatus)(int)saved["Status"]!,
                QueueIndex = (int)saved["QueueIndex"]!,
                QueueOrder = (int)saved["QueueOrder"]!,
            }),
        ];
    }

    [Fact]
    public void ACurrentClubThatNamesNoOpenClubGivesWayToTheLastOpenOne()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        game.Quit();
        string intact = Stored(game).ToDictionary()[GameKey];
        Sql(
            game,
            $"UPDATE preferences SET value = '{Damaged(intact, "CurrentClubId", "99")}' WHERE name = '{GameKey}'"
        );

        game.Launch();
        game.LogIn();
        game.RunToClub();

        // Checks the stored id and the club that was really loaded, which must agree: with 99
        // naming no club, the last open one at this stage is 2.
        Assert.Equal((2, 2), (SettingExtension.GetCurrentClubId(), GameController.Instance.ClubInfo.Id));
        // Giving way must not open a club that the player has not reached.
        Assert.False(SettingExtension.IsMapUnlocked(4));
    }

    [Fact]
    public void AFaultWhileTheClubLoadsIsToldAndLeadsBackToTheLogin()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        // Tells the harness beforehand which error this test brings about.
        game.ExpectedError = line => line.Contains("DRArena", StringComparison.Ordinal);
        game.Relaunch();
        game.RunToLoginView();
        // Any fault will do: here the arenas' levels are missing.
        GameEntry.DataTable.Remove<DRArena>();

        // The table is removed after the login view is up and before the account is sent, so the
        // fault falls in the loading of the club and not in the start of the game.
        game.SubmitAccount(Account, HeadlessGame.DefaultPassword, register: false);
        var notice = game.WaitForForm<CommonConfirmForm>();
        Assert.Equal("Loading_Failed", notice.Content.Term);
        game.Tap(notice.ConfirmBtn);
        game.RunToLoginView();
    }

    // A raid, a map item and a trainee on his way out, so that their numbers are tried too.
    private static void AddWhatALateSaveLacks()
    {
        // He stands in no queue, hence -1 for index and order, and has points still to walk to.
        // That puts a list of points in the record, where a damaged point may be dropped from the
        // list.
        SettingExtension.SetTraineeInfo(
            4,
            [
                new TraineeInfo
                {
                    ExpectedArena = ArenaType.Dart,
                    Status = TraineeStatus.Moving,
                    QueueIndex = -1,
                    QueueOrder = -1,
                    Targets = [new(0.9f, 8.2f), new(-1.7f, 4.9f), new(10.6f, 4.7f)],
                    Position = new(0.39f, 19.4f),
                    SpawnPosition = AreaPosition.Right,
                    Leaving = true,
                },
            ]
        );
        // This raid goes to club 3, while the trainee above is in club 4. Robber and hearts are
        // added unsaved and stored together by Save.
        var raid = RobberInfo.Create();
        raid.Total = 2;
        raid.AddRobber(RobberDetail.Create(1, DRRobber.Table.Rows[0].Id, 40), saveImmediately: false);
        raid.AddHeartValue(3, saveImmediately: false);
        raid.Save(3);
        var item = DRAdventureMapInfo.Table.Rows[0];
        var adventure = SettingExtension.GetAdventureInfo(1)!;
        adventure.AddItemInfo(AdventureItemInfo.Create(item));
        SettingExtension.SetTodayAdCount(2);
        // Statue 1 with its first buff bought: a wooden arena's bonus, which has three levels.
        StatueInfo.Create(1, [AttributeInfo.Create((int)DRSculptureUpgrade.UpgradeType.Wooden, 1)]).Save();
    }

    /// <summary>
    /// Pairs each stored key with the record's type, which MemberAt needs, and with a function that
    /// turns a text into the record. There is one entry for the game, one for each map in the table
    /// and one for the player.
    /// </summary>
    private static IEnumerable<(string Key, Type Type, Func<string, object?> Read)> Records()
    {
        yield return (GameKey, typeof(UserGameInfo), UserGameInfo.Create);
        foreach (int id in DRMap.Table.Select(row => row.Id))
            yield return (MapKey(id), typeof(MapInfo), text => MapInfo.Create(id, text));
        yield return (
            PlayerKey,
            typeof(PlayerInfo),
            text =>
            {
                // The player record is read from the store and not from a text, so the text is
                // stored first. This overwrites the intact one, which the caller has already
                // taken.
                GameEntry.Setting.SetString(PlayerKey, text);
                return PlayerInfo.Get();
            }
        );
    }

    // What is wrong with the record read from a damaged text; null when nothing is.
    private static string? Fault(
        Type type,
        string path,
        string damage,
        JsonNode sound,
        object? record,
        ISet<string> log
    )
    {
        if (record == null)
            return "the record is lost";
        // Writing the record out again shows what would be saved, and gives the same shape as the
        // sound baseline.
        var read = JsonNode.Parse(RecordJson.Write(record))!;
        // For TraineeInfo[0].Targets[0].x the field left out of the comparison becomes
        // TraineeInfo[0].Targets, since the whole step may be dropped from the list. For
        // TraineeInfo[0].Position.x it is TraineeInfo[0].Position.
        var member = MemberAt(type, path);
        // A point is one value, and a point of a path one of its steps.
        string field = member.Point ? ListItem().Replace(ParentOf(path), "") : path;
        // Some damage is a possible value where it lands and may be kept: -1 where it means none
        // or is a coordinate, 0.5 in a float or double, and 2147483647 in a double. Anywhere else,
        // finding it again is a fault.
        bool mayStay =
            (damage == "-1" && (s_MinusOneMeansNone.Contains(member.Name) || member.Point))
            || (damage == "0.5" && member.Type is var kind && (kind == typeof(float) || kind == typeof(double)))
            || (damage == "2147483647" && member.Type == typeof(double));
        var value = At(read, path);
        // At gives null both for a member that is null and for one that is gone, and the damage
        // "null" parses to null as well. Has tells the two apart: only a member still present has
        // stayed.
        bool stayed = Same(value, JsonNode.Parse(damage)) && Has(read, path);
        if (stayed && !mayStay)
            return $"saved back as {value?.ToJsonString()}";
        // A replacement must itself be a usable number; swapping one bad amount for another is no
        // repair.
        if (!stayed && value is JsonValue number && !IsFiniteNumber(number))
            return $"set to {number.ToJsonString()}";
        // The match is loose: for Club.Arenas[0].Level a warning that holds "Club" or
        // "Club.Arenas[0]" is enough. A value that was allowed to stay needs none.
        if (!stayed && !log.Any(line => line.Contains(Unindexed(path)) || line.Contains(ParentOf(path))))
            return "no warning names it";

        // The damaged field is left out on both sides, so whatever differs now is harm done to its
        // neighbours.
        var (expected, got) = (Leaves(sound, field), Leaves(read, field));
        // Finds leaves that were lost or altered; the next step adds those that are new in the
        // record, and Derived then excuses the curator's effect values.
        var changed = expected.Where(pair => got.GetValueOrDefault(pair.Key) != pair.Value).Select(pair => pair.Key);
        changed = changed.Concat(got.Keys.Except(expected.Keys)).Where(at => !Derived(at, path)).ToList();
        return changed.Any() ? $"also changed {string.Join(", ", changed.Take(5))}" : null;
    }

    /// <summary>
    /// Numbers are compared by value, so 1.0 equals 1 and 1e308 equals 1E+308. Everything else,
    /// such as the string "NaN", is compared as JSON text.
    /// </summary>
    private static bool Same(JsonNode? one, JsonNode? other) =>
        one is JsonValue a && other is JsonValue b && a.TryGetValue(out double x) && b.TryGetValue(out double y)
            ? x == y
            : one?.ToJsonString() == other?.ToJsonString();

    /// <summary>
    /// True also for a member that is present but null, which At cannot tell from a missing one.
    /// </summary>
    private static bool Has(JsonNode root, string path) =>
        ParentAndLast(root, path) switch
        {
            (JsonObject members, string name) => members.ContainsKey(name),
            (JsonArray items, int index) => index < items.Count,
            _ => false,
        };

    // The effect values of the curator follow from his levels.
    private static bool Derived(string at, string damaged) =>
        at.StartsWith("Curator.Current", StringComparison.Ordinal)
        && damaged.StartsWith("Curator.", StringComparison.Ordinal);

    /// <summary>
    /// A quoted "NaN" is a string, so TryGetValue fails and it counts as no number. 1e308 is
    /// finite, and the limit of 1e17 is what rules it out.
    /// </summary>
    private static bool IsFiniteNumber(JsonValue value) =>
        value.TryGetValue(out double number) && double.IsFinite(number) && Math.Abs(number) < 1e17;

    // Every leaf but the damaged one, and but the other items of the list that held it, when it was dropped from it.
    private static Dictionary<string, string> Leaves(JsonNode root, string damaged)
    {
        // For a path that ends in an index, such as Items[2], the whole list is skipped: once an
        // item is dropped, those after it move up and would all seem changed.
        string skip = ListItem().IsMatch(damaged) ? ListItem().Replace(damaged, "") : damaged;
        var leaves = new Dictionary<string, string>();
        void Walk(JsonNode? node, string at)
        {
            // The dot and bracket keep the skip to the field and what is inside it. A bare prefix
            // test on Level would also skip a neighbour whose name merely begins with Level.
            if (
                at == skip
                || at.StartsWith(skip + ".", StringComparison.Ordinal)
                || at.StartsWith(skip + "[", StringComparison.Ordinal)
            )
                return;
            switch (node)
            {
                case JsonObject members:
                    foreach (var (name, value) in members)
                        Walk(value, at.Length == 0 ? name : $"{at}.{name}");
                    break;
                case JsonArray items:
                    foreach (var (index, value) in items.Index())
                        Walk(value, $"{at}[{index}]");
                    break;
                default:
                    // A null is a leaf with the text "null", so a member that turned null differs
                    // from one that vanished.
                    leaves[at] = node?.ToJsonString() ?? "null";
                    break;
            }
        }

        Walk(root, "");
        return leaves;
    }

    // The path of every number in a record, once for each member of each kind of record it holds.
    private static IEnumerable<string> Numbers(JsonNode root)
    {
        var seen = new HashSet<string>();
        var found = new List<string>();
        void Walk(JsonNode? node, string at)
        {
            switch (node)
            {
                case JsonObject members:
                    foreach (var (name, value) in members)
                        Walk(value, at.Length == 0 ? name : $"{at}.{name}");
                    break;
                case JsonArray items:
                    foreach (var (index, value) in items.Index())
                        Walk(value, $"{at}[{index}]");
                    break;
                // Only members stored as numbers are tried; texts, flags and nulls are passed
                // over.
                case JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.Number:
                    // Shape turns Club.Arenas[0].Level and Club.Arenas[1].Level into the same
                    // text, so only the first is kept. TutorDic.1.Pos becomes TutorDic.*.Pos, but
                    // a key like 1_1 is not all digits and stays. Without this the cases would
                    // grow with the number of trainees and arenas.
                    if (seen.Add(Shape().Replace(at, "*")))
                        found.Add(at);
                    break;
            }
        }

        Walk(root, "");
        return found;
    }

    private static string Damaged(string text, string path, string damage)
    {
        // Parses a tree of its own, so the caller's text is left as it was.
        var root = JsonNode.Parse(text)!;
        var (parent, last) = ParentAndLast(root, path);
        // The damage "null" gives a null node. Assigning that keeps the member with a JSON null
        // and does not remove it.
        var value = JsonNode.Parse(damage);
        if (parent is JsonObject members)
            members[(string)last] = value;
        else
            ((JsonArray)parent!)[(int)last] = value;
        return root.ToJsonString();
    }

    private static JsonNode? At(JsonNode root, string path)
    {
        var (parent, last) = ParentAndLast(root, path);
        // A missing member, an index past the end and a parent that is not there all give null, so
        // callers can ask for a number that a repair has dropped.
        return parent switch
        {
            JsonObject members => members[(string)last],
            JsonArray items when (int)last < items.Count => items[(int)last],
            _ => null,
        };
    }

    /// <summary>
    /// Walks all steps but the last and returns the holder with the final step, so that callers can
    /// read, replace or test for the value. A missing member on the way makes the parent null, but
    /// an index on the way must lie within its list.
    /// </summary>
    private static (JsonNode? Parent, object Last) ParentAndLast(JsonNode root, string path)
    {
        var steps = Steps(path);
        JsonNode? node = root;
        foreach (object step in steps[..^1])
            node = step is int index ? (node as JsonArray)?[index] : (node as JsonObject)?[(string)step];
        return (node, steps[^1]);
    }

    /// <summary>
    /// Club.Arenas[0].Level becomes "Club", "Arenas", 0, "Level". Only a bracketed piece turns into
    /// an int; the 1 in TutorDic.1.Level stays a string, because the keys of a JSON object are
    /// strings.
    /// </summary>
    private static object[] Steps(string path) =>
        [
            .. path.Split('.')
                .SelectMany(part =>
                    part.Split('[')
                        .Select(
                            (piece, at) =>
                                at == 0 ? (object)piece : int.Parse(piece.TrimEnd(']'), CultureInfo.InvariantCulture)
                        )
                ),
        ];

    // The member of the record that a path ends in, and the type of a number it holds.
    private static (string Name, Type Type, bool Read, bool Point) MemberAt(Type type, string path)
    {
        string name = type.Name;
        bool read = true;
        bool point = false;
        // Follows the path through the declared types. A step that names no property, such as an
        // index or a map key, keeps the last name, so a number deep inside BookDic is still called
        // BookDic, as the set of members that allow -1 needs.
        foreach (object step in Steps(path))
        {
            if (
                step is string member
                && type.GetProperty(member, BindingFlags.Public | BindingFlags.Instance) is { } property
            )
                (name, type, read) = (member, property.PropertyType, property.CanWrite);
            else if (type == typeof(Vector2))
                (type, point) = (typeof(float), true);
            // Unwraps one layer of collection per step, taking the last type argument: the item of
            // a list or the value of a map. A map of lists thus becomes the list at its own name,
            // and the list's item type at the key.
            if (type.IsArray)
                type = type.GetElementType()!;
            else if (type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type))
                type = type.GetGenericArguments()[^1];
        }

        return (name, type, read, point);
    }

    /// <summary>
    /// Cuts at the first bracket: Club.Arenas[0].Level gives Club.Arenas, and a path without
    /// brackets is returned whole.
    /// </summary>
    private static string Unindexed(string path) => path.Split('[')[0];

    /// <summary>
    /// A path without a dot is its own parent, so a member at the top of the record is still
    /// searched for by name.
    /// </summary>
    private static string ParentOf(string path) => path.Contains('.') ? path[..path.LastIndexOf('.')] : path;

    private static IEnumerable<(string Name, string Text)> Stored(HeadlessGame game)
    {
        // Without pooling the file is let go as soon as the connection is disposed, so that the
        // game can open it again at the next launch.
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(game.DataFolder, PreferenceStore.FileName)};Pooling=False"
        );
        connection.Open();
        using var command = new SqliteCommand("SELECT name, value FROM preferences", connection);
        using var reader = command.ExecuteReader();
        // All rows are read into a list before the connection closes; a lazy sequence would read
        // from a closed one. Values that are not stored as text are turned into it.
        var rows = new List<(string, string)>();
        while (reader.Read())
            rows.Add((reader.GetString(0), Convert.ToString(reader.GetValue(1), CultureInfo.InvariantCulture)!));
        return rows;
    }

    /// <summary>
    /// Runs one statement on a store in the game's data folder: the preferences unless another
    /// file, such as the cloud's backend.db, is named.
    /// </summary>
    private static void Sql(HeadlessGame game, string sql, string file = PreferenceStore.FileName)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, file)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    // List indexes and the keys of maps by id, which all hold the same kind of record.
    [GeneratedRegex(@"\[\d+\]|(?<=\.)\d+(?=\.|$)")]
    private static partial Regex Shape();

    /// <summary>
    /// Matches an index only at the very end: it finds one in Targets[0] but none in
    /// Arenas[0].Level.
    /// </summary>
    [GeneratedRegex(@"\[\d+\]$")]
    private static partial Regex ListItem();
}
