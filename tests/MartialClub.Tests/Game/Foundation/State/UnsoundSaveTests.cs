/*
 * Plants one piece of damage at a time in a real save and starts the game on it. A case pairs a
 * record's key with a function from its JSON text to the damaged text, built by helpers that
 * address a member by a path such as Club.Arenas[0].Level. The game is quit before its SQLite
 * files are edited and launched again after, so that it loads the planted text. A second start
 * then shows whether the repaired save reads without complaint. Two further tests check by
 * reflection that collections carry a length mark, and what happens when the current club's record
 * is missing.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace MartialClub.Tests;

/// <summary>
/// A save that a hostile hand or a broken device has written into: whatever one value holds, the club comes up with
/// its coins and arenas, in its usual time and memory, says what it lost, and saves back what reads clean.
/// </summary>
public sealed class UnsoundSaveTests
{
    private const string Account = HeadlessGame.DefaultAccount;
    private const string GameKey = "Key_UserGameInfo_" + Account;
    private const string ClubKey = "Key_MapInfo_4_" + Account;
    private const string PlayerKey = "Key_PlayerInfo_";
    /// <summary>
    /// The inner quotes belong to the value, since Set parses it as JSON. Adding even a day to this
    /// date overflows a DateTime.
    /// </summary>
    private const string EndOfCalendar = "\"12/31/9999 23:59:59\"";
    private const string StartOfCalendar = "\"01/01/0001 00:00:00\"";

    // The record planted, what is done to its text, and what a warning then names; null where nothing is damage.
    private static readonly Dictionary<string, (string Key, Func<string, string> Plant, string? Named)> s_Cases = new()
    {
        ["game dated at the end of the calendar"] = (GameKey, Set("ChangeDate", EndOfCalendar), "ChangeDate"),
        ["club dated at the end of the calendar"] = (ClubKey, Set("ChangeDate", EndOfCalendar), "ChangeDate"),
        ["raid begun at the end of the calendar"] = (ClubKey, Set("RobberStartTime", EndOfCalendar), "RobberStartTime"),
        ["login at the end of the calendar"] = (GameKey, Set("LoginDate", EndOfCalendar), "LoginDate"),
        ["club dated at the start of the calendar"] = (ClubKey, Set("ChangeDate", StartOfCalendar), null),
        ["login at the start of the calendar"] = (GameKey, Set("LoginDate", StartOfCalendar), null),
        ["game dated in garbage"] = (GameKey, Set("ChangeDate", "\"02/30/2030 25:61:00\""), "ChangeDate"),
        ["raid begun in garbage"] = (ClubKey, Set("RobberStartTime", "\"yesterday\""), "RobberStartTime"),
        // Trainees are bounded at 300.
        ["trainees one past their bound"] = (ClubKey, Append("TraineeInfo", "{}", 301), "TraineeInfo"),
        ["a million trainees"] = (ClubKey, Append("TraineeInfo", "{}", 1_000_000), "TraineeInfo"),
        ["an arena one past the slots"] = (ClubKey, Append("Club.Arenas", "{\"Index\":9,\"Type\":9}", 1), "Arenas"),
        ["a hundred thousand empty arenas"] = (ClubKey, Append("Club.Arenas", "{}", 100_000), "Arenas"),
        ["a million reached tasks"] = (GameKey, Append("ReachedTasks", "1", 1_000_000), "ReachedTasks"),
        ["books one past the table"] = (GameKey, MoreBooks, "BookDic"),
        ["an unknown member nested past the reader in the club"] = (ClubKey, Nested("Extra"), "Extra"),
        ["an unknown member nested past the reader in the game"] = (GameKey, Nested("Extra"), "Extra"),
        ["an unknown member nested past the reader in the player"] = (PlayerKey, Nested("Extra"), "Extra"),
        ["a level nested past the reader"] = (ClubKey, Nested("Club.Arenas[0].Level"), "Level"),
        ["coins named twice"] = (ClubKey, Twice("Coin", "5"), "Coin"),
        ["jade named twice"] = (GameKey, Twice("Jade", "1"), "Jade"),
        ["age named twice"] = (PlayerKey, Twice("Age", "3"), "Age"),
        ["another club's id"] = (ClubKey, Set("Id", "2"), "Id"),
        ["another club's id in the club"] = (ClubKey, Set("Club.Id", "2"), "Club.Id"),
        ["three tutors on one seat and two at one desk"] = (GameKey, Crowded, "Pos"),
        ["more inner trainees than room"] = (ClubKey, Crammed, "TraineeCount"),
        ["two arenas on one slot"] = (ClubKey, Doubled, "Arenas[1]"),
        ["the current club saved as not open"] = (ClubKey, Set("IsUnlocked", "false"), null),
    };

    /// <summary>
    /// Only the names are handed to the theory; the test looks up the functions by name, and a
    /// failure shows which case it was.
    /// </summary>
    public static TheoryData<string> Cases => [.. s_Cases.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheClubComesUpWithWhatReadsAndSavesBackWhatIsSound(string name)
    {
        var (key, plant, named) = s_Cases[name];
        using var game = HeadlessGame.InClub(SaveStage.Late);
        // Read before quitting, as the measure for both later starts.
        var (coins, arenas) = (SettingExtension.GetCoinCount(4), GameController.Instance.ClubInfo.Arenas.Count);
        // Doubled overwrites the second arena with a copy of the first, so one arena is truly lost
        // and the count must drop by one.
        bool losesAnArena = name == "two arenas on one slot";
        game.Quit();
        // The cloud holds no copy that could make good what is planted.
        Sql(game, "DELETE FROM objects", "backend.db");
        // The whole stored text goes through the case's function and back into the same row.
        Store(game, key, plant(Stored(game, key)));

        // A list read as long as its text makes it would take gigabytes here.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Launch();
        // Warnings of the launch itself are dropped; those of the login and the way to the club
        // are the ones judged.
        game.Warnings.Clear();
        game.LogIn();
        game.RunToClub();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        game.Run(3);

        // The counter adds up everything this thread allocated, freed or not, so the limit of 3
        // GiB is on the total and not on memory held at once. The shift by 20 turns bytes into
        // MiB.
        Assert.True(allocated < 3L << 30, $"The start took {allocated >> 20} MB.");
        Assert.Equal((4, 4), (SettingExtension.GetCurrentClubId(), GameController.Instance.ClubInfo.Id));
        // A millionth of the balance is allowed either way: with 5,000,000 coins, a difference of
        // 5 passes.
        Assert.Equal(coins, SettingExtension.GetCoinCount(4), coins * 1e-6);
        Assert.Equal(losesAnArena ? arenas - 1 : arenas, GameController.Instance.ClubInfo.Arenas.Count);
        // Cases without a name still have to keep the club, coins and arenas, but no warning is
        // asked of them on this start.
        if (named != null)
        {
            // One and the same line must name the member and say that its value cannot be.
            Assert.Contains(game.Warnings, line => line.Contains(named) && line.Contains("cannot be"));
            // The player record that counts comes with the account at the login: the device's copy costs nothing.
            Assert.True(Told(game) || key == PlayerKey, "No notice says what was lost.");
            // A warning that quoted the planted value whole would run to 200,000 characters for
            // the nested brackets alone.
            Assert.All(game.Warnings, line => Assert.True(line.Length < 4000, $"A warning of {line.Length}."));
        }

        // The second start reads what the first one saved. A repair made only in memory would
        // bring the same warnings and notice again.
        game.Quit();
        game.Launch();
        game.Warnings.Clear();
        game.LogIn();
        game.RunToClub();
        game.Run(3);
        Assert.DoesNotContain(
            game.Warnings,
            line => line.Contains("cannot be") || line.Contains("Lost as") || line.Contains("comes in afresh")
        );
        Assert.False(Told(game));
        Assert.Equal(coins, SettingExtension.GetCoinCount(4), coins * 1e-6);
        // A date at the end of the calendar must not have been written back, neither in the game's
        // record nor in the club's.
        Assert.All(
            [GameKey, ClubKey],
            stored => Assert.DoesNotContain("9999", JsonNode.Parse(Stored(game, stored))!["ChangeDate"]!.ToString())
        );
    }

    // A list or map without a bound is one that a text may make as long as it likes.
    [Fact]
    public void EveryListAndMapOfEveryRecordHasItsLength()
    {
        // Remembers the types already walked, which also ends the recursion where records refer to
        // each other.
        var seen = new HashSet<Type>();
        var unbounded = new List<string>();
        void Walk(Type type)
        {
            // The assembly is tested before Add, so the set holds only the game's own types and
            // its count below means kinds of record.
            if (type.Assembly != typeof(MapInfo).Assembly || type.IsEnum || !seen.Add(type))
                return;
            foreach (var member in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                if (!member.CanWrite || member.GetCustomAttribute<JsonIgnoreAttribute>() != null)
                    continue;
                var held = member.PropertyType;
                // A string is enumerable too, but neither an array nor generic, so it does not
                // count as a list. A nullable number is generic but not enumerable, and drops out
                // as well.
                bool many = held.IsArray || (held.IsGenericType && held.GetInterface(nameof(IEnumerable)) != null);
                // The mark is matched by its type name as text: after a rename of the attribute,
                // each collection would be reported as unbounded.
                if (many && !member.GetCustomAttributes().Any(mark => mark.GetType().Name == "SavedCountAttribute"))
                    unbounded.Add($"{type.Name}.{member.Name}");
                // Lists and maps lie outside the assembly and would stop the walk, so it goes on
                // with what they hold: both key and value type for a map.
                foreach (
                    var item in held.IsArray ? [held.GetElementType()!]
                    : held.IsGenericType ? held.GetGenericArguments()
                    : [held]
                )
                    Walk(item);
            }
        }

        foreach (var record in (Type[])[typeof(UserGameInfo), typeof(MapInfo), typeof(PlayerInfo)])
            Walk(record);
        // Without this, a walk that stopped at the roots would find nothing unbounded and pass.
        Assert.True(seen.Count > 15, $"Only {seen.Count} kinds of record.");
        Assert.Empty(unbounded);
    }

    [Fact]
    public void ACurrentClubWhoseRecordIsGoneGivesWayAndSaysSo()
    {
        using var game = HeadlessGame.InClub(SaveStage.Late);
        game.Quit();
        // The cloud copy goes as well, or the login could bring the deleted club back.
        Sql(game, "DELETE FROM objects", "backend.db");
        Sql(game, $"DELETE FROM preferences WHERE name = '{ClubKey}'");

        game.Launch();
        game.LogIn();
        game.RunToClub();

        // The save stood in club 4, whose row is deleted, so the game falls back to club 3.
        Assert.Equal(3, SettingExtension.GetCurrentClubId());
        Assert.True(Told(game));
    }

    /// <summary>
    /// Runs the game for a tenth of a second first, giving the notice time to open, so each call
    /// moves the game on. The form is known by its language term, which does not depend on the
    /// language set.
    /// </summary>
    private static bool Told(HeadlessGame game)
    {
        game.Run(0.1f);
        return GameEntry
            .UI.OpenForms.OfType<CommonConfirmForm>()
            .Any(form => form.Content.Term == Constant.Language.Save_Repaired);
    }

    /// <summary>
    /// The value is JSON text, so a string needs its own quotes. An object member that is missing
    /// is added, one that is there is replaced.
    /// </summary>
    private static Func<string, string> Set(string path, string value) =>
        text => Edit(text, path, (parent, last) => Put(parent, last, JsonNode.Parse(value)));

    /// <summary>
    /// Keeps the items already there and adds count copies after them, so 301 added trainees pass a
    /// bound of 300 whatever the save held.
    /// </summary>
    private static Func<string, string> Append(string path, string item, int count) =>
        text =>
        {
            // The list is joined as text and put in place of a marker, which spares building a
            // million nodes. The marker must hold no character that the JSON writer escapes, or
            // Replace would not find it.
            const string Marker = "\"list-marker\"";
            var list = (JsonArray)At(JsonNode.Parse(text)!, path)!;
            var items = list.Select(each => each!.ToJsonString()).Concat(Enumerable.Repeat(item, count));
            return Set(path, Marker)(text).Replace(Marker, $"[{string.Join(',', items)}]", StringComparison.Ordinal);
        };

    // Past anything a reader follows: the text is spliced in, since no writer would write it.
    private static Func<string, string> Nested(string path) =>
        text =>
        {
            // System.Text.Json gives up at 64 levels by default, so the brackets must go in last:
            // the result can no longer be parsed or edited here.
            const int Depth = 100_000;
            const string Marker = "\"deep-marker\"";
            string planted = Set(path, Marker)(text);
            return planted.Replace(Marker, new string('[', Depth) + new string(']', Depth), StringComparison.Ordinal);
        };

    // The second one follows the first, as a hand would add it.
    private static Func<string, string> Twice(string member, string value) =>
        text =>
        {
            // Parsed only to learn how the first value is written. The search needs the stored
            // text to have no space after the colon; "Coin":120 then becomes "Coin":120,"Coin":5.
            var root = (JsonObject)JsonNode.Parse(text)!;
            string first = $"\"{member}\":{root[member]!.ToJsonString()}";
            return text.Replace(first, $"{first},\"{member}\":{value}", StringComparison.Ordinal);
        };

    private static string MoreBooks(string text)
    {
        var root = JsonNode.Parse(text)!;
        var books = new JsonObject();
        // If the highest id in the table were 40, this would write books 1 to 41, the last of
        // which the table does not know.
        for (int id = 1; id <= DRBook.Table.MaxIdDataRow.Id + 1; id++)
            books[id.ToString(CultureInfo.InvariantCulture)] = 1;
        root["BookDic"] = books;
        return root.ToJsonString();
    }

    private static string Crowded(string text)
    {
        var root = JsonNode.Parse(text)!;
        var tutors = ((JsonObject)root["TutorDic"]!).Select(pair => pair.Value!).ToList();
        // Three tutors take seat 0 and the next two take desk 1, so five different ones are needed
        // for both clashes.
        Assert.True(tutors.Count >= 5, "The save has too few tutors.");
        foreach (var tutor in tutors.Take(3))
            tutor["Pos"] = 0;
        foreach (var tutor in tutors.Skip(3).Take(2))
            tutor["WritePosition"] = 1;
        return root.ToJsonString();
    }

    private static string Crammed(string text)
    {
        var root = JsonNode.Parse(text)!;
        var force = root["InnerDic"]!["Force"]!;
        // Fifty trainees in room for ten: each number is plausible alone, and only the two
        // together are wrong.
        force["TraineeCount"] = 50;
        force["Capacity"] = 10;
        return root.ToJsonString();
    }

    private static string Doubled(string text)
    {
        var root = JsonNode.Parse(text)!;
        var arenas = (JsonArray)root["Club"]!["Arenas"]!;
        // A JsonNode can have only one parent, so assigning the first arena itself would throw;
        // hence the clone.
        arenas[1] = arenas[0]!.DeepClone();
        return root.ToJsonString();
    }

    /// <summary>
    /// Walks all steps but the last and hands the change that parent with the last step. For a path
    /// of one step, such as Id, the parent is the root itself.
    /// </summary>
    private static string Edit(string text, string path, Action<JsonNode, object> change)
    {
        var root = JsonNode.Parse(text)!;
        var steps = Steps(path);
        change(At(root, steps[..^1])!, steps[^1]);
        return root.ToJsonString();
    }

    /// <summary>
    /// An object takes a new or existing name, but an array only an index it already has; any other
    /// throws.
    /// </summary>
    private static void Put(JsonNode parent, object last, JsonNode? value)
    {
        if (parent is JsonObject members)
            members[(string)last] = value;
        else
            ((JsonArray)parent)[(int)last] = value;
    }

    private static JsonNode? At(JsonNode root, string path) => At(root, Steps(path));

    /// <summary>
    /// A missing member yields null, which passes through the remaining steps, so the caller gets
    /// null and not an exception.
    /// </summary>
    private static JsonNode? At(JsonNode? node, IEnumerable<object> steps)
    {
        foreach (object step in steps)
            node = step is int index ? node?[index] : node?[(string)step];
        return node;
    }

    /// <summary>
    /// Names become strings and indexes become ints, by which At and Put tell objects from arrays:
    /// Club.Arenas[0].Level gives Club, Arenas, 0, Level.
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

    /// <summary>
    /// A missing row gives an empty text, on which the JSON parser then throws.
    /// </summary>
    private static string Stored(HeadlessGame game, string key)
    {
        using var connection = Open(game, PreferenceStore.FileName);
        using var command = new SqliteCommand("SELECT value FROM preferences WHERE name = $name", connection);
        command.Parameters.AddWithValue("$name", key);
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture)!;
    }

    private static void Store(HeadlessGame game, string key, string text)
    {
        using var connection = Open(game, PreferenceStore.FileName);
        using var command = new SqliteCommand("UPDATE preferences SET value = $text WHERE name = $name", connection);
        command.Parameters.AddWithValue("$name", key);
        command.Parameters.AddWithValue("$text", text);
        // An update of a key that is not there changes no row; without this check the test would
        // go on with nothing planted.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private static void Sql(HeadlessGame game, string sql, string file = PreferenceStore.FileName)
    {
        using var connection = Open(game, file);
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Without pooling, disposing the connection really closes the file, so no handle from here is
    /// left open when the game launches again. The caller disposes it.
    /// </summary>
    private static SqliteConnection Open(HeadlessGame game, string file)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, file)};Pooling=False");
        connection.Open();
        return connection;
    }
}
