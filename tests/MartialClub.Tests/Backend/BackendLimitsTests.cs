/*
 * Drives a BackendService over a real SQLite file in a temporary folder, with a clock that moves
 * only when a test moves it, and checks the quotas, waits, expiries and file upgrades that it must
 * keep. Requests go straight to the backend with no port between, mostly through Send and the
 * helpers built on it. Execute and Scalar open the file itself, to forge old or damaged states and
 * to count rows. Reopen changes the limits by putting a new backend over the same folder and
 * clock. xunit makes a new instance for each test, so no file or count passes between them.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using MartialClub.Backend;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using static MartialClub.Tests.OnlineRig;

namespace MartialClub.Tests;

/// <summary>What no account can do to the backend or to the others: fill it, slow it, guess into it, outlive it.</summary>
public sealed class BackendLimitsTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("martial-club-").FullName;
    /// <summary>
    /// Shared by the backends that Open makes, so time moved before a Reopen stays moved. As it
    /// stands still otherwise, ages come out exact however slow the machine is.
    /// </summary>
    private readonly FakeTimeProvider m_Clock = new(DateTimeOffset.Parse("2026-03-06T20:30:00Z"));
    /// <summary>
    /// Replaced by Reopen. A test that disposes it to touch the file must call Reopen before its
    /// next request.
    /// </summary>
    private BackendService m_Backend;

    public BackendLimitsTests() => m_Backend = Open(Quick);

    private string DatabasePath => Path.Combine(m_Folder, "backend.db");

    public void Dispose()
    {
        // The order matters: the backend lets go of the file, then the pools close the connections
        // they still hold, and only then can the folder go. On Windows an open file would make the
        // deletion fail.
        m_Backend.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(m_Folder, recursive: true);
    }

    /// <summary>
    /// One account is driven to both limits, first the count of objects, then the bytes, which its
    /// objects and its user fields share. Limits and text lengths are tuned to each other, so
    /// changing one may turn an expected refusal into a pass.
    /// </summary>
    [Fact]
    public void AnAccountKeepsNoMoreObjectsOrBytesThanItsQuota()
    {
        Reopen(Quick with { MaxObjectsPerAccount = 3, MaxBytesPerAccount = 3000 });
        var (mei, meiId) = SignUp("mei");
        string Small(string id) => Save(mei, "MapData", id, $$"""{"userId":"{{meiId}}"}""").Json;

        // The fourth save is of "a" again: it replaces an object, so the count stays at 3. The new
        // id "d" would be the fourth object.
        Assert.All(["a", "b", "c", "a"], id => Assert.Equal("{}", Small(id)));
        var refused = Save(mei, "MapData", "d", """{"data":"small"}""");
        Assert.Equal(413, refused.StatusCode);
        Assert.Contains("the account's storage is full: it may keep 3 objects", Error(refused));

        string big = $$"""{"data":"{{new string('x', 2400)}}"}""";
        Assert.Equal(413, Save(mei, "MapData", "a", big).StatusCode);
        // The latest save comes first: "a", then "c", then "b". That "a" is found at all shows
        // that the refused save left its old fields in place, as the big ones have no userId.
        Assert.Equal(["a", "c", "b"], Find(mei, "MapData", "userId", meiId));

        // The user's fields count too, and what does not grow is never refused.
        Assert.Equal(413, Send("PUT", "/cloud/users/me", big, mei).StatusCode);
        Assert.Equal(200, Send("PUT", "/cloud/users/me", """{"playerData":"adult"}""", mei).StatusCode);
        string fill = $$"""{"playerData":"{{new string('x', 1200)}}"}""";
        Assert.Equal(200, Send("PUT", "/cloud/users/me", fill, mei).StatusCode);
        // Only 300 characters, but refused, since the 1200 in the user's fields draw on the same
        // 3000 bytes.
        string more = $$"""{"userId":"{{meiId}}","data":"{{new string('x', 300)}}"}""";
        Assert.Equal(413, Save(mei, "MapData", "b", more).StatusCode);
        Assert.Equal(200, Send("PUT", "/cloud/users/me", fill, mei).StatusCode);
        Assert.Equal("{}", Small("c"));

        // The others' share is their own.
        var (lan, _) = SignUp("lan");
        // The text that was too much for mei is 2411 bytes long and fits in an empty account's
        // 3000.
        Assert.Equal(200, Save(lan, "MapData", "d", big).StatusCode);
    }

    [Fact]
    public void AQueryIsAnsweredFromTheOneFieldTheGameLooksUpAndReadsOnlyWhatItFinds()
    {
        var (mei, meiId) = SignUp("mei");
        var (lan, lanId) = SignUp("lan");
        // The saves set up what must narrow a query: "g1" is saved twice and must show once,
        // "moved" carries another userId, and lan has an object of the same class and id.
        Save(mei, "GameData", "g1", $$"""{"userId":"{{meiId}}","data":"old"}""");
        Save(mei, "GameData", "g2", $$"""{"userId":"{{meiId}}","data":"new","level":3}""");
        Save(mei, "GameData", "g1", $$"""{"userId":"{{meiId}}","data":"newest"}""");
        Save(mei, "GameData", "moved", $$"""{"userId":"elsewhere"}""");
        Save(lan, "GameData", "g1", $$"""{"userId":"{{lanId}}","data":"{{new string('x', 5000)}}"}""");

        // Bulk that no query of these asks for may be anything at all: it is never read.
        m_Backend.Dispose();
        // Written from a second connection, hence the closed backend. A query below that parsed
        // lan's fields would fail on this text.
        Execute($"UPDATE objects SET fields = 'not json' WHERE owner = '{lanId}'");
        Reopen(Quick);

        Assert.Equal(["g1", "g2"], Find(mei, "GameData", "userId", meiId));
        // An object with this userId exists, but it is lan's, and a query finds only what the
        // asking account owns.
        Assert.Empty(Find(mei, "GameData", "userId", lanId));
        Assert.Empty(Find(mei, "MapData", "userId", meiId));
        // Fields that are not indexed get a 400 and not an empty list, although g2 has both of
        // them.
        Assert.All(["data", "level"], field => Assert.Equal(400, Query(mei, "GameData", field, "new").StatusCode));
    }

    /// <summary>Ten thousand short fields once made ten thousand rows of the index, written one at a time.</summary>
    [Fact]
    public void EachSaveWritesOneRowOfTheIndexAtMostAndTheFileKeepsNoMoreThanTheQuotaCounts()
    {
        Reopen(Quick with { MaxBytesPerAccount = 1 << 20 });
        var (mei, meiId) = SignUp("mei");
        var fields = new JsonObject { ["userId"] = meiId };
        for (int i = 0; i < 10_000; i++)
            fields[$"f{i}"] = "x";
        // Taken after the sign-up, so that the empty tables and the account's own rows do not
        // count as growth.
        long before = new FileInfo(DatabasePath).Length;
        // Each body has 10 fields of 9 bytes, 90 of 10, 900 of 11 and 9000 of 12, commas included:
        // 118,890 bytes before the userId. At most eight fit in 1,048,576, so some of the twelve
        // must be refused.
        var stored = Enumerable
            .Range(0, 12)
            .Select(i => Save(mei, "MapData", $"m{i}", fields.ToJsonString()).StatusCode)
            .ToList();

        Assert.Contains(413, stored);
        int kept = stored.Count(status => status == 200);
        Assert.Equal(kept, Scalar("SELECT count(*) FROM object_index"));
        // The file may grow to a quarter more than the quota, 1,310,720 bytes, which leaves room
        // for what SQLite keeps around the rows.
        Assert.InRange(new FileInfo(DatabasePath).Length - before, 0, (1 << 20) * 5 / 4);
    }

    [Fact]
    public void AFileOfTheFirstVersionKeepsItsAccountsAndObjectsAndLosesItsEverlastingTokens()
    {
        var (mei, meiId) = SignUp("mei");
        Save(mei, "GameData", "g1", $$"""{"userId":"{{meiId}}"}""");
        m_Backend.Dispose();
        // Strips the tables, indexes and columns that later layouts added and sets user_version
        // back to 0, so that Reopen meets an old file and has to upgrade it.
        Execute(
            """
            DROP TABLE login_places; DROP INDEX users_name; DROP INDEX tokens_user; ALTER TABLE users DROP COLUMN size;
            DROP INDEX objects_usage; DROP INDEX tokens_expiry; DROP TABLE object_index;
            ALTER TABLE objects DROP COLUMN size; ALTER TABLE tokens DROP COLUMN expires; PRAGMA user_version = 0;
            """
        );
        Reopen(Quick);

        // Tokens of the old layout carry no expiry, so the upgrade drops them: the one from before
        // gets 401, while the password still logs in.
        Assert.Equal(0L, Scalar("SELECT count(*) FROM tokens"));
        Assert.Equal(401, Save(mei, "GameData", "g1", "{}").StatusCode);
        var (again, _) = LogInToken("mei");
        // object_index was dropped above, so finding g1 shows that the upgrade rebuilt it from the
        // stored fields.
        Assert.Equal(["g1"], Find(again, "GameData", "userId", meiId));
        Assert.Equal(200, Save(again, "GameData", "g2", "{}").StatusCode);
    }

    [Fact]
    public void AFileOfTheSecondVersionKeepsTheIndexOfTheLookedUpFieldOnlyAndCountsWhatItKeeps()
    {
        Reopen(Quick with { MaxBytesPerAccount = 3000 });
        var (mei, meiId) = SignUp("mei");
        // About 1000 bytes here and 1000 in g1 leave less than 1000 of the 3000. The last save of
        // the test, of 1000 more, would fit if the upgrade left the user's fields uncounted.
        Send("PUT", "/cloud/users/me", $$"""{"playerData":"{{new string('x', 1000)}}"}""", mei);
        Save(mei, "GameData", "g1", $$"""{"userId":"{{meiId}}","data":"{{new string('x', 1000)}}"}""");
        m_Backend.Dispose();
        // As the second version left it: every short text indexed, only the objects' fields counted.
        Execute(
            $$"""
            DROP TABLE login_places; DROP INDEX users_name; DROP INDEX tokens_user; ALTER TABLE users DROP COLUMN size;
            INSERT INTO object_index VALUES ('{{meiId}}', 'GameData', 'data', 'x', 'g1');
            UPDATE objects SET size = length(CAST(fields AS BLOB)); PRAGMA user_version = 1;
            """
        );
        Reopen(Quick with { MaxBytesPerAccount = 3000 });

        Assert.Equal(1L, Scalar("SELECT count(*) FROM object_index WHERE field = 'userId'"));
        Assert.Equal(0L, Scalar("SELECT count(*) FROM object_index WHERE field <> 'userId'"));
        // The token from before the upgrade still works, unlike one in a file of the first
        // version.
        Assert.Equal(["g1"], Find(mei, "GameData", "userId", meiId));
        // The user's fields now count: what fitted beside them before does not fit twice.
        Assert.Equal(413, Save(mei, "GameData", "g2", $$"""{"data":"{{new string('x', 1000)}}"}""").StatusCode);
    }

    [Fact]
    public void AWriteAheadLogOfAnEarlierVersionIsFoldedInAndNoFileIsMappedIntoMemory()
    {
        var (_, meiId) = SignUp("mei");
        m_Backend.Dispose();
        // An earlier version was stopped with its last save still in the write-ahead log beside the file.
        using (var old = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // With automatic checkpoints off, the insert stays in the log and does not reach the
            // main file.
            command.CommandText = $$"""
                PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0;
                INSERT INTO objects (owner, class, id, fields, size) VALUES ('{{meiId}}', 'GameData', 'g1', '{}', 2);
                """;
            command.ExecuteNonQuery();
            // Copied while the connection is open, because closing the last connection to a
            // database in WAL mode folds the log into the file and deletes it.
            foreach (string file in (string[])["", "-wal"])
                File.Copy(DatabasePath + file, DatabasePath + file + ".left", overwrite: true);
        }
        // Both files go back as a pair. The main file left by the close already contains g1, and
        // with it the test would prove nothing about the log.
        foreach (string file in (string[])["", "-wal"])
            File.Move(DatabasePath + file + ".left", DatabasePath + file, overwrite: true);
        File.Delete(DatabasePath + "-shm");

        Reopen(Quick);

        Assert.Equal(1L, Scalar("SELECT count(*) FROM objects WHERE id = 'g1'"));
        // The -shm file is the index of the log that WAL mode maps into memory. With the backend
        // open and neither file there, it is not working in WAL mode.
        Assert.False(File.Exists(DatabasePath + "-shm"));
        Assert.False(File.Exists(DatabasePath + "-wal"));
    }

    [Fact]
    public void WrongPasswordsInARowAreTurnedAwayUncheckedButTheOwnerGetsInSoon()
    {
        SignUp("mei");
        int turnedAway = 0;
        // Sixty guesses 100 ms apart span 6 seconds. At least 45 must get 429, so at most 15 get
        // as far as a 401.
        for (int guess = 0; guess < 60; guess++)
        {
            var reply = LogIn("mei", $"guess {guess}");
            Assert.Contains(reply.StatusCode, (int[])[401, 429]);
            if (reply.StatusCode == 429)
            {
                turnedAway++;
                Assert.Contains("too many failed logins; try again in", Error(reply));
                Assert.InRange(reply.RetryAfterSeconds!.Value, 1, 60);
            }
            m_Clock.Advance(TimeSpan.FromMilliseconds(100));
        }
        Assert.InRange(turnedAway, 45, 60);

        // The owner is kept out for the wait told, no longer, and the slate is clean once in.
        var owner = LogIn("mei", "pw.mei");
        Assert.Equal(429, owner.StatusCode);
        m_Clock.Advance(TimeSpan.FromSeconds(owner.RetryAfterSeconds!.Value));
        Assert.Equal(200, LogIn("mei", "pw.mei").StatusCode);
        // Had the earlier failures still counted, these would not all get 401. After five of them,
        // the next try is turned away even with the right password.
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(401, LogIn("mei", "typo").StatusCode));
        Assert.Equal(429, LogIn("mei", "pw.mei").StatusCode);

        // Nor does a clock set back keep the owner out for longer.
        m_Clock.AdjustTime(m_Clock.GetUtcNow() - TimeSpan.FromDays(2));
        int wait = LogIn("mei", "pw.mei").RetryAfterSeconds!.Value;
        m_Clock.Advance(TimeSpan.FromSeconds(wait));
        Assert.Equal(200, LogIn("mei", "pw.mei").StatusCode);
    }

    [Fact]
    public void OneAddressGuessingAtManyAccountsIsTurnedAwayTooAndOthersAreNot()
    {
        // Nothing is sent until the next line walks this query. Each name is tried once, so only
        // the shared address explains the change to 429 after 20 failures.
        var guesses = Enumerable.Range(0, 30).Select(i => LogIn($"name{i}", "guess", address: "10.0.0.9"));
        Assert.Equal([.. Enumerable.Repeat(401, 20), .. Enumerable.Repeat(429, 10)], guesses.Select(r => r.StatusCode));
        SignUp("mei");
        // The right password fails from the guessing address and passes from another: the block is
        // on the address, not on the account.
        Assert.Equal(429, LogIn("mei", "pw.mei", address: "10.0.0.9").StatusCode);
        Assert.Equal(200, LogIn("mei", "pw.mei", address: "10.0.0.8").StatusCode);
        m_Clock.Advance(TimeSpan.FromMinutes(16));
        // A 401 means that the password was checked again, so after 16 minutes the old failures no
        // longer block the address.
        Assert.Equal(401, LogIn("name0", "guess", address: "10.0.0.9").StatusCode);
    }

    [Fact]
    public void AStrangerGuessingElsewhereNeverKeepsTheOwnerOutWhereTheAccountLoggedInBefore()
    {
        SignUp("mei", address: "10.0.0.1");
        // Logins that pass count for nothing anywhere.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(200, LogIn("mei", "pw.mei", "10.0.0.1").StatusCode));
        // Makes a second address one where mei has logged in, beside that of the sign-up; the loop
        // takes turns between the two.
        Assert.Equal(200, LogIn("mei", "pw.mei", address: "10.0.0.2").StatusCode);
        // Two guesses a second for a simulated minute, 120 in all, press on the account while the
        // owner logs in once a second.
        for (int second = 0; second < 60; second++)
        {
            LogIn("mei", "guess", address: "10.0.0.9");
            m_Clock.Advance(TimeSpan.FromMilliseconds(500));
            LogIn("mei", "guess", address: "10.0.0.9");
            m_Clock.Advance(TimeSpan.FromMilliseconds(500));
            Assert.Equal(200, LogIn("mei", "pw.mei", address: second % 2 == 0 ? "10.0.0.1" : "10.0.0.2").StatusCode);
        }
        // An address new to the account has no such privilege: even the right password is turned
        // away there while the guessing lasts.
        Assert.Equal(429, LogIn("mei", "pw.mei", address: "10.0.0.3").StatusCode);
        Assert.Equal(429, LogIn("mei", "guess", address: "10.0.0.9").StatusCode);
    }

    [Fact]
    public void TheOwnersPlacesOutliveARestartForThreeMonths()
    {
        SignUp("mei", address: "10.0.0.1");
        // The new backend has only the file to go by, so the owner's address must have been stored
        // in it.
        Reopen(Quick);
        // Ten failures are well over the five after which
        // WrongPasswordsInARowAreTurnedAwayUncheckedButTheOwnerGetsInSoon finds an account shut.
        void Guess()
        {
            for (int i = 0; i < 10; i++)
                LogIn("mei", "guess", address: "10.0.0.9");
        }
        Guess();
        Assert.Equal(200, LogIn("mei", "pw.mei", address: "10.0.0.1").StatusCode);
        Assert.Equal(429, LogIn("mei", "pw.mei", address: "10.0.0.2").StatusCode);

        // 91 days after its last login the address no longer counts as the owner's, so once Guess
        // has shut the account again, the owner is turned away there too.
        m_Clock.Advance(TimeSpan.FromDays(91));
        Reopen(Quick);
        Guess();
        Assert.Equal(429, LogIn("mei", "pw.mei", address: "10.0.0.1").StatusCode);
    }

    /// <summary>Strangers once filled the budget with accounts of their own, and an honest one could not grow.</summary>
    [Fact]
    public void EachAccountTakesItsShareOfTheBudgetSoThatStrangersNeverTakeAnothersRoom()
    {
        // A budget of 8 MB for accounts of 1 MB each: mei and six strangers get in, and the next
        // sign-up is refused.
        var tight = Quick with { MaxStoredBytes = 8 << 20, MaxBytesPerAccount = 1 << 20 };
        Reopen(tight);
        var (mei, meiId) = SignUp("mei", address: "10.0.0.1");
        Assert.Equal(200, Save(mei, "GameData", "g", $$"""{"userId":"{{meiId}}","data":"small"}""").StatusCode);

        string bulk = $$"""{"data":"{{new string('x', 300_000)}}"}""";
        // ToList matters: the replies are walked several times below, and a lazy query would sign
        // the strangers up again each time. Each has its own address, to stay clear of the limit
        // on sign-ups per address.
        var strangers = Enumerable.Range(0, 10).Select(i => TrySignUp($"stranger{i}", $"10.0.1.{i}")).ToList();
        Assert.Equal(6, strangers.Count(reply => reply.StatusCode == 200));
        var refused = strangers.Last();
        Assert.Equal(507, refused.StatusCode);
        Assert.StartsWith("the server's storage is full: it takes no new accounts", Error(refused));
        // Three saves of 300,000 characters fit in 1,048,576 bytes and a fourth cannot, so each
        // stranger meets its own quota, a 413, within the five.
        foreach (var (token, _) in strangers.Where(reply => reply.StatusCode == 200).Select(Signed))
            Assert.Contains(413, Enumerable.Range(0, 5).Select(i => Save(token, "MapData", $"m{i}", bulk).StatusCode));

        // With the strangers' accounts full, mei still grows from a few bytes to 200,000, so their
        // bulk took nothing from mei's share.
        string grown = $$"""{"userId":"{{meiId}}","data":"{{new string('x', 200_000)}}"}""";
        Assert.Equal(200, Save(mei, "GameData", "g", grown).StatusCode);
        Assert.InRange(new FileInfo(DatabasePath).Length, 0, tight.MaxStoredBytes);
        // The game's own backend keeps one player's records and is not shared out.
        Assert.Equal(200, TrySignUp("local", Request.InProcess).StatusCode);
    }

    [Fact]
    public void AnUnknownSettingIsRefusedByNameAndTheGamesOwnAreNot()
    {
        string file = Path.Combine(m_Folder, "Online.json");
        string shipped = File.ReadAllText(OnlineSettings.DefaultPath);
        // Adds a key that lacks the final s of a real setting and leaves the rest of the shipped
        // file as it is, so the refusal can only be owed to this name.
        File.WriteAllText(file, shipped.Replace("\"CloudAppId\"", "\"MaxStoredByte\": 1048576,\n  \"CloudAppId\""));
        var refusal = Assert.Throws<ArgumentException>(() => BackendSettings.Load(file));
        Assert.Contains("'MaxStoredByte'", refusal.Message);

        File.WriteAllText(file, shipped.Replace("\"CloudAppId\"", "\"TrustedProxies\": [\"::1\"],\n  \"CloudAppId\""));
        Assert.Equal(["::1"], BackendSettings.Load(file).TrustedProxies);
    }

    [Fact]
    public async Task GuessesSentAtOnceFromOneAddressAreCountedAsTheyCome()
    {
        // Calls HandleAsync from tasks of its own, not Send, so that requests overlap. Each name
        // is tried once, which leaves the limit per address as the one at work.
        var guesses = Enumerable
            .Range(0, 120)
            .Select(i =>
                Task.Run(() =>
                    m_Backend.HandleAsync(
                        new Request(
                            "POST",
                            "/cloud/login",
                            name =>
                                name == "X-App-Id" ? Quick.CloudAppId
                                : name == "X-App-Key" ? Quick.CloudAppKey
                                : null,
                            Encoding.UTF8.GetBytes($$"""{"username":"name{{i}}","password":"guess"}"""),
                            "10.0.0.9"
                        )
                    )
                )
            );
        // WhenAll walks the query and so starts the tasks, which may end in any order; hence only
        // totals are compared. If a guess were counted only after its password check, those under
        // way together could slip past the limit of 20.
        var replies = await Task.WhenAll(guesses);
        Assert.Equal(20, replies.Count(reply => reply.StatusCode == 401));
        Assert.Equal(100, replies.Count(reply => reply.StatusCode == 429));
    }

    [Fact]
    public void OneAddressMakesOnlyAFewAccountsAnHourAndNamesTakenCountToo()
    {
        Reopen(Quick with { MaxSignUpsPerAddressPerHour = 3 });
        // Two new accounts and then one taken name are three tries, the whole allowance.
        Assert.All(["a", "b"], name => Assert.Equal(200, TrySignUp(name, "10.0.0.9").StatusCode));
        // Probing for names that are taken is a try like any other.
        Assert.Equal(409, TrySignUp("a", "10.0.0.9").StatusCode);
        // The name is still taken, but the reply is now 429 and not 409: past the limit, an
        // address learns nothing about names.
        Assert.Equal(429, TrySignUp("a", "10.0.0.9").StatusCode);
        var refused = TrySignUp("d", "10.0.0.9");
        Assert.Equal(429, refused.StatusCode);
        Assert.Contains("too many new accounts from this address", Error(refused));
        // The clock has not moved since the first try, so nearly the whole hour is left to wait.
        Assert.InRange(refused.RetryAfterSeconds!.Value, 3590, 3600);
        Assert.Equal(200, TrySignUp("d", "10.0.0.8").StatusCode);

        m_Clock.Advance(TimeSpan.FromMinutes(61));
        Assert.Equal(200, TrySignUp("e", "10.0.0.9").StatusCode);
        // The game's own backend serves the one at the keyboard.
        Assert.All(["f", "g", "h", "i"], name => Assert.Equal(200, TrySignUp(name, Request.InProcess).StatusCode));
    }

    /// <summary>
    /// Pairs the start of the expected error with settings that bring it about: a budget of 1 MB
    /// that a few saves use up, or a demand for 2^50 free bytes, 1 PiB, more than a test machine
    /// can be expected to have.
    /// </summary>
    public static TheoryData<string, BackendSettings> FullServers =>
        new()
        {
            { "the server's storage is full", Quick with { MaxStoredBytes = 1 << 20 } },
            { "the server's disk is full", Quick with { MinFreeDiskBytes = 1L << 50 } },
        };

    [Theory]
    [MemberData(nameof(FullServers))]
    public void AFullServerRefusesNewStorageButKeepsWhatItHasAndLetsItBeSavedAgain(string error, BackendSettings full)
    {
        var (mei, meiId) = SignUp("mei");
        string save = $$"""{"userId":"{{meiId}}","data":"{{new string('x', 200_000)}}"}""";
        // Saved while there is room, to be overwritten at the end under the full settings.
        Assert.Equal(200, Save(mei, "MapData", "a", save).StatusCode);
        Reopen(full);

        // Eight saves of 200,000 characters make 1.6 MB, more than the 1 MB budget, so a refusal
        // must come among them. With the disk full, it is due at the first.
        var statuses = Enumerable.Range(0, 8).Select(i => Save(mei, "MapData", $"m{i}", save)).ToList();
        var refused = statuses.First(reply => reply.StatusCode != 200);
        Assert.Equal(507, refused.StatusCode);
        Assert.StartsWith(error, Error(refused));
        Assert.InRange(new FileInfo(DatabasePath).Length, 0, Math.Max(1 << 20, full.MaxStoredBytes));
        Assert.Equal(507, Send("PUT", "/cloud/users/me", save, mei).StatusCode);
        // Holds for the full disk only, where a sign-up from outside is refused as well.
        if (full.MinFreeDiskBytes > Quick.MinFreeDiskBytes)
            Assert.Equal(507, TrySignUp("lan").StatusCode);
        // The game's own backend keeps one player's few records on the player's own disk.
        Assert.Equal(200, TrySignUp("local", Request.InProcess).StatusCode);

        // Other letters at the same length: the object is rewritten but does not grow, which a
        // full server must still accept.
        Assert.Equal(200, Save(mei, "MapData", "a", save.Replace("xxxx", "yyyy")).StatusCode);
        Assert.Equal(200, LogIn("mei", "pw.mei").StatusCode);
        Assert.Contains("a", Find(mei, "MapData", "userId", meiId));
    }

    [Fact]
    public void NewNamesCompareWithoutCaseButOldTwinsKeepTheirAccounts()
    {
        SignUp("Twin");
        Assert.Equal(409, TrySignUp("tWIN").StatusCode);
        // Sign-up ignores case but login does not: the name tWIN is taken, and yet it does not
        // open Twin's account.
        Assert.Equal(401, LogIn("tWIN", "pw.Twin").StatusCode);

        // Twins that signed up before both stay.
        m_Backend.Dispose();
        // Adds the twin by hand, as sign-up would refuse it. The copied hash gives both accounts
        // the password "pw.Twin", so only the objectId in the reply tells which was entered.
        // Values go by column position, so a column added to users breaks this statement.
        Execute("INSERT INTO users SELECT 'twin2', 'tWIN', password_hash, '{}', 2 FROM users");
        Reopen(Quick);
        Assert.Equal(409, TrySignUp("TWIN").StatusCode);
        Assert.Equal("twin2", (string)JsonNode.Parse(LogIn("tWIN", "pw.Twin").Json)!["objectId"]!);
        Assert.Equal(200, LogIn("Twin", "pw.Twin").StatusCode);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7 * 24 * 60)]
    public void ATokenLivesWhileUsedEndsAtLogoutAndExpiredOnesAreDropped(int minutes)
    {
        Reopen(Quick with { TokenLifetimeMinutes = minutes });
        var lifetime = TimeSpan.FromMinutes(minutes);
        var (mei, _) = SignUp("mei");
        // Three uses, each 0.9 of a lifetime after the last, end 2.7 lifetimes after the sign-up:
        // the token is still good only because use renews it.
        for (int day = 0; day < 3; day++)
        {
            m_Clock.Advance(lifetime * 0.9);
            Assert.Equal(200, Save(mei, "GameData", "g", "{}").StatusCode);
        }
        m_Clock.Advance(lifetime + TimeSpan.FromSeconds(1));
        Assert.Equal(401, Save(mei, "GameData", "g", "{}").StatusCode);

        var (again, _) = LogInToken("mei");
        // Only the new token is left, so the expired one was deleted and not just refused.
        Assert.Equal(1L, Scalar("SELECT count(*) FROM tokens"));
        Assert.Equal(200, Send("POST", "/cloud/logout", "{}", again).StatusCode);
        Assert.Equal(401, Save(again, "GameData", "g", "{}").StatusCode);
        Assert.Equal(0L, Scalar("SELECT count(*) FROM tokens"));
    }

    [Fact]
    public void AnAccountKeepsSixteenLoginsAtMostAndTheLeastUsedEndsFirst()
    {
        var (idle, _) = SignUp("mei");
        var (busy, _) = LogInToken("mei");
        // With the sign-up and the first login, 22 tokens are issued and six must go. The two
        // minutes in each round set the times of last use apart.
        for (int login = 0; login < 20; login++)
        {
            m_Clock.Advance(TimeSpan.FromMinutes(2));
            Assert.Equal(200, Save(busy, "GameData", "g", "{}").StatusCode);
            LogInToken("mei");
        }
        Assert.Equal(16L, Scalar("SELECT count(*) FROM tokens"));
        // idle has not been used since the sign-up and is among the six; busy is nearly as old,
        // but its use in each round keeps it.
        Assert.Equal(401, Save(idle, "GameData", "g", "{}").StatusCode);
        Assert.Equal(200, Save(busy, "GameData", "g", "{}").StatusCode);
    }

    [Theory]
    [InlineData("a\u0000b")]
    [InlineData("mei\u0007")]
    [InlineData("\t")]
    [InlineData("   ")]
    [InlineData("mei lan")]
    [InlineData("梅")]
    public void UserNamesFollowTheRuleOfTheGamesForm(string name)
    {
        // Built with JsonObject and not through TrySignUp, which puts the name into the JSON
        // unescaped: a raw control character would make the body itself invalid, and the 400 would
        // say nothing about the name.
        var reply = Send(
            "POST",
            "/cloud/users",
            new JsonObject { ["username"] = name, ["password"] = "pw" }.ToJsonString()
        );
        Assert.Equal(400, reply.StatusCode);
        Assert.Equal(0L, Scalar("SELECT count(*) FROM users"));
        Assert.Equal(200, Send("POST", "/cloud/users", """{"username":"mei.lan@club","password":"pw"}""").StatusCode);
    }

    /// <summary>
    /// Each row breaks one value of Quick and gives the name that the refusal must start with.
    /// Several numbers are tried at both ends, such as 0 and int.MaxValue; HashIterations of 1 is
    /// refused too, so its lower bound is higher.
    /// </summary>
    public static TheoryData<string, BackendSettings> BadSettings =>
        new()
        {
            { "HashIterations", Quick with { HashIterations = 0 } },
            { "HashIterations", Quick with { HashIterations = 1 } },
            { "HashIterations", Quick with { HashIterations = int.MaxValue } },
            { "TokenLifetimeMinutes", Quick with { TokenLifetimeMinutes = 0 } },
            { "TokenLifetimeMinutes", Quick with { TokenLifetimeMinutes = int.MaxValue } },
            { "SignedRequestSkewMinutes", Quick with { SignedRequestSkewMinutes = -1 } },
            { "SignedRequestSkewMinutes", Quick with { SignedRequestSkewMinutes = int.MaxValue } },
            { "MaxObjectsPerAccount", Quick with { MaxObjectsPerAccount = 0 } },
            { "MaxObjectsPerAccount", Quick with { MaxObjectsPerAccount = int.MaxValue } },
            { "MaxBytesPerAccount", Quick with { MaxBytesPerAccount = 0 } },
            { "MaxBytesPerAccount", Quick with { MaxBytesPerAccount = long.MaxValue } },
            { "MaxSignUpsPerAddressPerHour", Quick with { MaxSignUpsPerAddressPerHour = 0 } },
            { "MaxSignUpsPerAddressPerHour", Quick with { MaxSignUpsPerAddressPerHour = int.MaxValue } },
            { "MaxStoredBytes", Quick with { MaxStoredBytes = long.MaxValue } },
            { "MinFreeDiskBytes", Quick with { MinFreeDiskBytes = 0 } },
            { "CloudAppKey", Quick with { CloudAppKey = " " } },
            { "RealNameSecret", Quick with { RealNameSecret = "" } },
            { "TrustedProxies", Quick with { TrustedProxies = ["proxy.example"] } },
        };

    [Theory]
    [MemberData(nameof(BadSettings))]
    public void BadSettingsAreRefusedAtStartByName(string name, BackendSettings settings)
    {
        var refusal = Assert.Throws<ArgumentException>(() => new BackendService(m_Folder, settings, m_Clock));
        Assert.StartsWith($"{name} must", refusal.Message);

        // The same settings must fail when read from a file, so that Load stops them before a
        // backend is made.
        string file = Path.Combine(m_Folder, "Online.json");
        File.WriteAllText(file, System.Text.Json.JsonSerializer.Serialize(settings));
        Assert.Throws<ArgumentException>(() => BackendSettings.Load(file));
    }

    [Fact]
    public void OnlyItsOwnerMayReadTheFileEvenOneThatAnEarlierVersionLeftOpen()
    {
        // Windows has no Unix file modes, and GetUnixFileMode throws there.
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal(ownerOnly, File.GetUnixFileMode(DatabasePath));
        // The write brings about the rollback journal beside the database. It holds copies of the
        // database's pages, so it needs the same mode.
        SignUp("mei");
        Assert.Equal(ownerOnly, File.GetUnixFileMode(DatabasePath + "-journal"));

        m_Backend.Dispose();
        const UnixFileMode open = ownerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // Opens both files to the group and others. Reopen must narrow files that already exist,
        // not only those that it creates.
        File.SetUnixFileMode(DatabasePath, open);
        File.SetUnixFileMode(DatabasePath + "-journal", open);
        Reopen(Quick);
        Assert.Equal(ownerOnly, File.GetUnixFileMode(DatabasePath));
        Assert.Equal(ownerOnly, File.GetUnixFileMode(DatabasePath + "-journal"));
    }

    /// <summary>
    /// The cases lie on both sides of 300 seconds, in the past and in the future, so they hold only
    /// while Quick allows a skew of 5 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, 200)]
    [InlineData(-299, 200)]
    [InlineData(299, 200)]
    [InlineData(-301, 403)]
    [InlineData(3600, 403)]
    [InlineData(-1_000_000_000, 403)]
    public void ASignedPublisherRequestMustBeOfNow(int secondsFromNow, int status)
    {
        // The same text goes into the signature and the body, so the signature fits the time sent
        // and a 403 can only be owed to the time.
        string time = (m_Clock.GetUtcNow().ToUnixTimeSeconds() + secondsFromNow).ToString(CultureInfo.InvariantCulture);
        string sign = MD5Util.ComputeHash($"appid=100861&channel=quarnet&timestamp={time}{Online.ConfigSecret}");
        string config = $$"""{"appid":"100861","channel":"quarnet","timestamp":"{{time}}","sign":"{{sign}}"}""";
        Assert.Equal(status, Send("POST", "/api/v1.index/params", config).StatusCode);

        // The second endpoint signs other fields with another secret but must keep the same
        // window.
        sign = MD5Util.ComputeHash($"device{time}{Online.RealNameSecret}");
        string check =
            $$"""{"appid":"100861","uid":"device","time":"{{time}}","name":"Mei","idcard":"110101199001011237","sign":"{{sign}}"}""";
        Assert.Equal(status, Send("POST", "/Home/GameAuth/check", check).StatusCode);
    }

    private BackendService Open(BackendSettings settings) => new(m_Folder, settings, m_Clock);

    /// <summary>
    /// Tests that closed the backend themselves come here too, so BackendService.Dispose must bear
    /// a second call. What the old backend held only in memory is gone; the file and the clock
    /// carry on.
    /// </summary>
    private void Reopen(BackendSettings settings)
    {
        m_Backend.Dispose();
        m_Backend = Open(settings);
    }

    /// <summary>
    /// The app id and key are Quick's whatever the settings in force, so settings given to Reopen
    /// must keep them. Without a token the Authorization header is absent, not empty.
    /// </summary>
    private Reply Send(string method, string path, string body, string? token = null, string address = "127.0.0.1") =>
        m_Backend.Handle(
            new Request(
                method,
                path,
                name =>
                    name switch
                    {
                        "X-App-Id" => Quick.CloudAppId,
                        "X-App-Key" => Quick.CloudAppKey,
                        "Authorization" when token != null => $"Bearer {token}",
                        _ => null,
                    },
                Encoding.UTF8.GetBytes(body),
                address
            )
        );

    /// <summary>
    /// For tests that need the account: a refused sign-up fails the test here, where TrySignUp
    /// hands the refusal back.
    /// </summary>
    private (string Token, string Id) SignUp(string name, string address = "127.0.0.1") =>
        Signed(TrySignUp(name, address));

    /// <summary>
    /// The password follows from the name, "pw.mei" for "mei", so that LogInToken can rebuild it.
    /// The name is not escaped and must hold no quote, backslash or control character.
    /// </summary>
    private Reply TrySignUp(string name, string address = "127.0.0.1") =>
        Send("POST", "/cloud/users", $$"""{"username":"{{name}}","password":"pw.{{name}}"}""", address: address);

    private (string Token, string Id) LogInToken(string name) => Signed(LogIn(name, $"pw.{name}"));

    /// <summary>
    /// With no address given, the login comes from the same one as a default SignUp, so from a
    /// place the account already knows. That matters for the limits on guessing.
    /// </summary>
    private Reply LogIn(string name, string password, string address = "127.0.0.1") =>
        Send("POST", "/cloud/login", $$"""{"username":"{{name}}","password":"{{password}}"}""", address: address);

    /// <summary>
    /// The status is checked first, so that a refusal shows up as a wrong status and not as a
    /// missing token.
    /// </summary>
    private static (string Token, string Id) Signed(Reply reply)
    {
        Assert.Equal(200, reply.StatusCode);
        var json = JsonNode.Parse(reply.Json)!;
        return ((string)json["token"]!, (string)json["objectId"]!);
    }

    /// <summary>
    /// The caller picks the id, so a second save under the same one overwrites and does not add.
    /// </summary>
    private Reply Save(string token, string className, string id, string fields) =>
        Send("PUT", $"/cloud/classes/{className}/{id}", fields, token);

    private Reply Query(string token, string className, string field, string text) =>
        Send(
            "POST",
            $"/cloud/query/{className}",
            new JsonObject { ["field"] = field, ["equals"] = text }.ToJsonString(),
            token
        );

    /// <summary>
    /// Keeps the order of the reply, which tests compare as a sequence. A refused query fails here
    /// and cannot pass for an empty result.
    /// </summary>
    private List<string> Find(string token, string className, string field, string text)
    {
        var reply = Query(token, className, field, text);
        Assert.Equal(200, reply.StatusCode);
        return [.. JsonNode.Parse(reply.Json)!["results"]!.AsArray().Select(row => (string)row!["objectId"]!)];
    }

    private static string Error(Reply reply) => (string)JsonNode.Parse(reply.Json)!["error"]!;

    /// <summary>
    /// Called only once m_Backend is disposed. Without pooling the connection really closes on
    /// return, so no handle is left when the backend opens the file again.
    /// </summary>
    private void Execute(string sql)
    {
        using var file = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        file.Open();
        using var command = file.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Read-only, so it can run beside the open backend. SQLite's integers arrive as long, hence
    /// the 0L and 1L in the tests; a query that gives text or no row fails at the cast.
    /// </summary>
    private long Scalar(string sql)
    {
        using var file = new SqliteConnection($"Data Source={DatabasePath};Pooling=False;Mode=ReadOnly");
        file.Open();
        using var command = file.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }
}
