/*
 * Checks that settings outlive a run, and what the SQLite store behind them does when writing
 * fails or a file is damaged or in use. SaveRig supplies the folders, the store and the collected
 * complaints; its Restart ends one run and starts the next on the same files. The tests write and
 * read through the static Setting, and use Sql to look at or change the file behind the store's
 * back. A change passed to Restart as meanwhile is made between the two runs.
 */
using Microsoft.Data.Sqlite;

namespace MartialClub.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly SaveRig m_Rig = new();

    private static SettingHelper Setting => GameEntry.Setting;

    private string FilePath => Path.Combine(m_Rig.FolderOf("home"), PreferenceStore.FileName);

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void ValuesAndRemovalsOutliveTheRun()
    {
        Setting.SetInt("int", -7);
        Setting.SetBool("bool", true);
        Setting.SetFloat("float", 0.3f);
        // A name with quotes and SQL in it must be taken as plain text, and "007" must not come
        // back as the number 7.
        Setting.SetString("'; DROP TABLE preferences; --", "007");
        Setting.SetObject("object", new TutorInfo { Id = 4 });
        Setting.SetString("gone", "soon");
        Setting.Save();
        // The removal comes after Save, so it reaches the file only if Restart writes what is
        // still pending.
        Setting.RemoveSetting("gone");

        m_Rig.Restart();

        Assert.Empty(Setting.GetAllSettingNames());
        Assert.Equal((-7, true, 0.3f), (Setting.GetInt("int"), Setting.GetBool("bool"), Setting.GetFloat("float")));
        Assert.Equal("007", Setting.GetString("'; DROP TABLE preferences; --"));
        Assert.Equal(4, Setting.GetObject<TutorInfo>("object")!.Id);
        Assert.False(Setting.HasSetting("gone"));

        Setting.RemoveAllSettings();
        m_Rig.Restart();
        Assert.False(Setting.HasSetting("int"));
    }

    [Fact]
    public void TheFirstReadFixesADefaultWithoutStoringIt()
    {
        // The first call fixes 5 as the answer for the rest of the run, so the default 7 is
        // ignored.
        Assert.Equal((5, 5), (Setting.GetInt("X", 5), Setting.GetInt("X", 7)));
        // A null default is not fixed: the next line still gets another answer.
        Assert.Null(Setting.GetString("Y", null));
        Assert.Equal(("", ""), (Setting.GetString("Y"), Setting.GetString("Y", "late")));
        Assert.False(Setting.HasSetting("X"));

        // With a default, an object is read from any text there is, an empty one too.
        Setting.SetString("Z", "");
        Assert.Null(Setting.GetObject<TutorInfo>("Z"));
        Assert.Throws<System.Text.Json.JsonException>(() => Setting.GetObject("Z", new TutorInfo()));
    }

    [Fact]
    public void AFloatTheFileCannotHoldReadsInThisRunAsItWillInTheNext()
    {
        // SQLite keeps no NaN: it is stored as 0.
        Setting.SetFloat("volume", float.NaN);
        // The default of 1 tells a stored 0 from a missing value.
        Assert.Equal(0f, Setting.GetFloat("volume", 1));

        m_Rig.Restart();
        Assert.Equal(0f, Setting.GetFloat("volume", 1));
    }

    [Fact]
    public void ATextSavedEveryFrameIsMadeOnceAndReachesTheDiskWithinASecondOfFrames()
    {
        int made = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            Time.BeginFrame(1f / 30);
            // The counter goes up each time the text is made, so "text 1" in the file shows that
            // the function ran once for many calls.
            Setting.SetString("record", () => $"text {++made}");
            m_Rig.Store.Update();
        }

        Assert.Equal(1, made);
        // No more frames pass here, so the write has to finish without further calls to Update.
        // The long limit only allows for a slow machine.
        Assert.True(
            SpinWait.SpinUntil(() => Sql("SELECT value FROM preferences") is "text 1", TimeSpan.FromMinutes(1))
        );
    }

    [Fact]
    public void AFailedWriteLandsNothingAndIsTriedAgain()
    {
        // The trigger refuses just the row named map, so a write that holds both names fails
        // partway.
        Sql(
            "CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.name = 'map' BEGIN SELECT RAISE(ABORT, 'disk full'); END"
        );
        Setting.SetInt("game", 1);
        Setting.SetInt("map", 1);

        Assert.False(Setting.Save());
        Assert.False(Setting.Save());
        // Two failed saves of the same kind give one complaint, not two.
        Assert.Contains("disk full", Assert.Single(m_Rig.Complaints));
        // The row for game was acceptable, but the write is all or nothing.
        Assert.Equal(0L, Sql("SELECT count(*) FROM preferences"));

        Sql("DROP TRIGGER full");
        Setting.SetInt("game", 2);
        m_Rig.Restart();
        // The newer value of game wins, while map was never set again and comes from the write
        // that failed.
        Assert.Equal((2, 1), (Setting.GetInt("game"), Setting.GetInt("map")));
    }

    [Theory]
    [InlineData(0)] // The header.
    [InlineData(4096)] // The table.
    public void ADamagedFileIsMovedAsideAndLoginBringsTheCloudCopyBack(int offset)
    {
        m_Rig.LogIn();
        SettingExtension.SetJadeCoin(55);
        SettingExtension.SetCoinCount(2, 900);
        UserInfo.Inst.Logout();
        byte[] damaged = [];

        m_Rig.Restart(meanwhile: () =>
        {
            damaged = File.ReadAllBytes(FilePath);
            // 64 bytes are overwritten and the length stays the same, so the damage shows only in
            // the content.
            damaged.AsSpan(offset, 64).Fill(0xAB);
            File.WriteAllBytes(FilePath, damaged);
        });
        m_Rig.LogIn();

        // The copy must match byte for byte, so that whatever is still readable in it is kept.
        Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".damaged-1"));
        Assert.Contains(m_Rig.Complaints, line => line.Contains(FilePath + ".damaged-1"));
        Assert.Equal((55, 900), (SettingExtension.GetJadeCoin(), SettingExtension.GetCoinCount(2)));
    }

    [Fact]
    public void ASecondWindowAndAnUnwritableFolderAreEachToldWhy()
    {
        Setting.SetInt("coins", 3);
        var busy = Assert.Throws<PreferenceStoreException>(() => PreferenceStore.Open(m_Rig.FolderOf("home")));
        // The path runs through a file as if it were a folder, so the folder cannot be made.
        var blocked = Assert.Throws<PreferenceStoreException>(() =>
            PreferenceStore.Open(Path.Combine(FilePath, "saves"))
        );

        Assert.Contains("another window", busy.Message);
        Assert.Contains("cannot be written", blocked.Message);
        m_Rig.Restart();
        // Neither refused attempt may disturb the store that is already open.
        Assert.Equal(3, Setting.GetInt("coins"));
    }

    [Fact]
    public void ASaveOfTheWriteAheadKindIsTakenUpWithoutTheMemoryFileItCannotUse()
    {
        Setting.SetString("record", "kept");
        m_Rig.Restart(meanwhile: () =>
        {
            Sql("PRAGMA journal_mode = WAL");
            // SQLite normally puts its shared-memory file at this path; a folder there keeps it
            // from being created.
            Directory.CreateDirectory(FilePath + "-shm");
        });

        Setting.SetString("later", "saved");
        Assert.True(Setting.Save());
        m_Rig.Restart();

        Assert.Equal(("kept", "saved"), (Setting.GetString("record"), Setting.GetString("later")));
        // Opening the save must also take it out of write-ahead mode, which leaves no separate log
        // beside it.
        Assert.NotEqual("wal", Sql("PRAGMA journal_mode"));
        Assert.False(File.Exists(FilePath + "-wal"));
    }

    [Fact]
    public void ADamagedFileOfTheAccountsIsMovedAsideAndASoundOneLeft()
    {
        string accounts = Path.Combine(m_Rig.FolderOf("home"), "accounts.db");
        File.WriteAllText(accounts, "not a database, though long enough to look like one at first".PadRight(4096, '!'));

        var damaged = DamagedFile.SetAsideIfDamaged(accounts, "The accounts file");

        Assert.Equal(accounts + ".damaged-1", Assert.Single(damaged).Copy);
        Assert.False(File.Exists(accounts));
        // A sound file gives an empty result and stays in place. The accounts file on the next
        // line has already been moved, so a missing file must be accepted too.
        Assert.Empty(DamagedFile.SetAsideIfDamaged(FilePath, "The save file"));
        Assert.Empty(DamagedFile.SetAsideIfDamaged(accounts, "The accounts file"));
    }

    private object? Sql(string sql)
    {
        // Without pooling the file is released when the connection is disposed; a pooled
        // connection could keep it open and get in the way of Restart or of moving the file.
        using var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        // This runs statements as well as queries and gives the first column of the first row, or
        // null if there is no row. Whole numbers come back as long, hence the 0L in the test
        // above.
        return command.ExecuteScalar();
    }
}
