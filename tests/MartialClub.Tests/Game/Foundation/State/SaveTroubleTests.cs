/*
 * Breaks the save files in several ways and checks both what the player is told and that the
 * progress survives. The first tests damage files between Quit and Launch, then expect a notice at
 * the login screen, the old file under a .damaged-1 name, and the same coins after a login or
 * sign-up. The later ones make writes fail in the running game with a database trigger, and wait
 * with UntilStored for the notices about failing and working saves.
 */
using Microsoft.Data.Sqlite;

namespace MartialClub.Tests;

/// <summary>What the player is told when the saves cannot be read or written.</summary>
public sealed class SaveTroubleTests
{
    [Fact]
    public void ADamagedSaveFileIsNamedOnScreenWithTheWayBack()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        double coins = SettingExtension.GetCoinCount(1);
        // Sends the progress to the backend and gives it a second to arrive. The local file is
        // destroyed next, so the coins can only come back from there.
        UserInfo.Inst.SyncData();
        game.Run(1);
        game.Quit();
        string file = Path.Combine(game.DataFolder, PreferenceStore.FileName);
        // Two pages' worth of one repeated byte lack the header every SQLite database starts with,
        // so the file cannot be opened as one.
        File.WriteAllBytes(file, [.. Enumerable.Repeat((byte)0x5A, 8192)]);

        game.Launch();
        game.RunToLogin();

        var notice = game.WaitForForm<CommonConfirmForm>();
        Assert.Contains("preferences.db.damaged-1", notice.Content.Value);
        Assert.Contains("Log in to your account", notice.Content.Value);
        Assert.Contains(game.Warnings, line => line.Contains(file + ".damaged-1"));
        game.Tap(notice.ConfirmBtn);
        game.WaitForClose<CommonConfirmForm>();

        game.LogIn();
        game.RunToClub();
        // A precision of 0 compares the amounts rounded to whole coins, so 100.2 and 100.4 count
        // as equal.
        Assert.Equal(coins, SettingExtension.GetCoinCount(1), 0);

        // Told once: the next start finds a sound file.
        game.Relaunch();
        game.RunToLoginView();
        game.Run(1);
        Assert.DoesNotContain(GameEntry.UI.OpenForms, form => form is CommonConfirmForm);
    }

    [Fact]
    public void AfterADamagedAccountsFileSigningUpAgainWithTheSameNameGoesOnWithTheDevicesProgress()
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        double coins = SettingExtension.GetCoinCount(1);
        game.Quit();
        string accounts = Path.Combine(game.DataFolder, "backend.db");
        // Only the accounts are lost here; the records in preferences.db stay. Their keys end in
        // the account name, so the sign-up below has to use the same name to find them.
        File.WriteAllBytes(accounts, [.. Enumerable.Repeat((byte)0x5A, 8192)]);

        game.Launch();
        game.RunToLogin();
        var notice = game.WaitForForm<CommonConfirmForm>();
        Assert.Equal(Constant.Language.Save_AccountsDamaged, notice.Content.Term);
        game.Tap(notice.ConfirmBtn);
        game.SignUp();
        game.RunToClub();

        Assert.Equal(coins, SettingExtension.GetCoinCount(1), 0);
        Assert.True(File.Exists(accounts + ".damaged-1"));
    }

    /// <summary>
    /// The -journal and -wal names are those SQLite uses for its side files next to a database, so
    /// a folder there is in its way even when the database itself is sound.
    /// </summary>
    [Theory]
    [InlineData("preferences.db", "emptied")]
    [InlineData("preferences.db", "a folder")]
    [InlineData("preferences.db-journal", "a folder")]
    [InlineData("preferences.db-wal", "a folder")]
    [InlineData("preferences.lock", "a folder")]
    [InlineData("backend.db", "emptied")]
    [InlineData("backend.db", "a folder")]
    [InlineData("backend.db-journal", "a folder")]
    [InlineData("backend.db-wal", "a folder")]
    public void AnEmptiedFileOrAFolderWhereAFileBelongsIsSetAsideAndNamedOnScreen(string name, string found)
    {
        using var game = HeadlessGame.InClub(SaveStage.Early);
        double coins = SettingExtension.GetCoinCount(1);
        UserInfo.Inst.SyncData();
        game.Run(1);
        game.Quit();
        string path = Path.Combine(game.DataFolder, name);
        if (found == "emptied")
            File.WriteAllBytes(path, []);
        else
        {
            // Deleting does nothing when there is no such file, as may be so for the side files.
            // The text put into the folder shows later that it was moved with its contents.
            File.Delete(path);
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "kept.txt"), "mine");
        }

        game.Launch();
        game.RunToLogin();
        var notice = game.WaitForForm<CommonConfirmForm>();
        // The text depends on which name was hit, not on how: preferences.db counts as damaged
        // both when emptied and when replaced by a folder, while the side files and the lock only
        // report a moved folder.
        string told = name switch
        {
            "preferences.db" => Constant.Language.Save_Damaged,
            "backend.db" => Constant.Language.Save_AccountsDamaged,
            _ => Constant.Language.Save_FolderMoved,
        };
        Assert.Equal(told, notice.Content.Term);
        Assert.Contains(name + ".damaged-1", notice.Content.Value);
        Assert.Contains(game.Warnings, line => line.Contains(path + ".damaged-1"));
        game.Tap(notice.ConfirmBtn);
        game.WaitForClose<CommonConfirmForm>();

        // What is kept on this device comes back with a new account of the same name; the rest, with a login.
        if (name == "backend.db")
            game.SignUp();
        else
            game.LogIn();
        game.RunToClub();
        Assert.Equal(coins, SettingExtension.GetCoinCount(1), 0);
        if (found == "emptied")
            Assert.Empty(File.ReadAllBytes(path + ".damaged-1"));
        else
            Assert.Equal("mine", File.ReadAllText(Path.Combine(path + ".damaged-1", "kept.txt")));
    }

    [Fact]
    public void SavesThatFailAreToldOnScreenAndTriedUntilTheyWork()
    {
        using var game = HeadlessGame.InClub();
        game.ExpectedError = line => line.StartsWith("Saving failed");
        // The trigger refuses each insert into the table while reads go on working. It is part of
        // the database file, so it lasts until it is dropped.
        Sql(game, "CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        // Changes a record, so that the store has something to write and fails at it.
        GameController.Instance.AddCoin(5);

        UntilStored(game, () => GameEntry.UI.OpenForms.Any(form => form is CommonConfirmForm));
        var notice = game.WaitForForm<CommonConfirmForm>();
        Assert.Equal(Constant.Language.Save_Failing, notice.Content.Term);
        game.Tap(notice.ConfirmBtn);
        // Saving still fails during these seconds, yet the notice must not come back once it has
        // been answered.
        game.Run(5);
        Assert.DoesNotContain(GameEntry.UI.OpenForms, form => form is CommonConfirmForm);

        // Told once more after a success, and the notice that is still up goes.
        Sql(game, "DROP TRIGGER full");
        UntilStored(game, SavingWorksAgainIsShown);
        Sql(game, "CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        GameController.Instance.AddCoin(5);
        // This notice is left unanswered on purpose: it has to go by itself when saving works
        // again.
        UntilStored(game, () => GameEntry.UI.OpenForms.Any(form => form is CommonConfirmForm));
        Sql(game, "DROP TRIGGER full");
        UntilStored(game, SavingWorksAgainIsShown);
        double coins = SettingExtension.GetCoinCount(1);
        game.ReturnToClub();
        Assert.Equal(coins, SettingExtension.GetCoinCount(1), 0);
    }

    [Theory]
    [InlineData("Welcome Back")]
    [InlineData("the story")]
    [InlineData("another notice")]
    public void TheNoticeThatSavesFailShowsOverAnyPopup(string over)
    {
        // The opening story is marked as finished except in the case that needs it on screen.
        using var game = HeadlessGame.InClub(
            SaveStage.Early,
            prepare: () => SettingExtension.SetStoryFinished(1, Constant.Configs.Story.Opening, over != "the story")
        );
        game.ExpectedError = line => line.StartsWith("Saving failed");
        if (over == "Welcome Back")
        {
            // Coming back after two hours away brings up the offline form.
            game.ReturnToClub(TimeSpan.FromHours(2));
            game.WaitForForm<OfflineForm>();
        }
        else if (over == "the story")
            game.WaitForForm<MainStoryForm>();
        else
            GameEntry.UI.OpenForm(
                Constant.UIAsset.CommonConfirm,
                Constant.UIGroup.Default,
                new CommonConfirmForm.ConfirmData(Constant.Language.Save_Working)
            );
        game.Run(1);

        Sql(game, "CREATE TRIGGER full BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        GameController.Instance.AddCoin(5);
        // With another notice on screen this holds at once, since both use the same form. That is
        // why the term is waited for further down.
        UntilStored(game, () => GameEntry.UI.OpenForms.Any(form => form is CommonConfirmForm));
        game.Run(1);
        // The first notice has to be answered before the one about saving can take its place.
        if (over == "another notice")
            game.Tap(game.WaitForForm<CommonConfirmForm>().ConfirmBtn);

        var notice = game.WaitForForm<CommonConfirmForm>();
        game.RunUntil(() => notice.Content.Term == Constant.Language.Save_Failing);
        game.Run(1);
        // Being open is not enough: the notice must lie on top, or the player could neither read
        // nor answer it.
        Assert.False(notice.IsCovered);
        game.Tap(notice.ConfirmBtn);
        game.WaitForClose<CommonConfirmForm>();
        // Lets saves through again before the game is disposed at the end of the method.
        Sql(game, "DROP TRIGGER full");
    }

    /// <summary>
    /// The pattern also fails on a message form without data, so it can be asked in any frame.
    /// </summary>
    private static bool SavingWorksAgainIsShown() =>
        GameEntry.UI.OpenForms.Any(form => form is MessageForm { Data.Term: Constant.Language.Save_Working });

    /// <summary>
    /// Runs the game until the condition holds. The store writes on a thread of its own, in real time, while the
    /// headless frames fly: so each step also gives that thread a moment, however busy the machine is.
    /// </summary>
    private static void UntilStored(HeadlessGame game, Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            // The limit is in real time, as the store's thread is, and turns an endless wait into
            // a failed test.
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The store never got there.");
            game.Run(0.1f);
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// Works on the file through a connection of its own while the game has it open. Without
    /// pooling it is closed on return and holds nothing that could block the store's next write.
    /// </summary>
    private static void Sql(HeadlessGame game, string sql)
    {
        string path = Path.Combine(game.DataFolder, PreferenceStore.FileName);
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
