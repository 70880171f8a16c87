/*
 * Runs the headless game over real HTTP against a server in the same process. xUnit calls the
 * constructor, InitializeAsync, the test and DisposeAsync in that order for each case, so each has
 * its own server, backend and folder. The tests share PlayAndLogOut, which signs up, plays,
 * changes the jade count and logs out; they then check what a new login brings back. One test
 * builds a second server with stricter settings to provoke refusals.
 */
using MartialClub.Backend;
using MartialClub.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;
using static MartialClub.Headless.HeadlessGame;

namespace MartialClub.Tests;

/// <summary>The whole game against the server on loopback.</summary>
public sealed class ServerLoginTests : IAsyncLifetime
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("martial-club-").FullName;
    private readonly BackendService m_Backend;
    private readonly WebApplication m_Server;
    private HeadlessOptions m_Options = null!;

    public ServerLoginTests()
    {
        m_Backend = new BackendService(m_Folder, OnlineRig.Quick, TimeProvider.System);
        // Port 0 lets the system pick a free one, so the address is known only after the start;
        // InitializeAsync reads it from Urls.
        m_Server = BackendServer.Create(m_Backend, "http://127.0.0.1:0");
    }

    public async Task InitializeAsync()
    {
        await m_Server.StartAsync();
        // The server signs the publisher's requests by its own clock, so the game's must agree with it.
        m_Options = new HeadlessOptions
        {
            ServerAddress = new Uri(m_Server.Urls.Single()),
            Start = TimeProvider.System.GetUtcNow(),
        };
    }

    public async Task DisposeAsync()
    {
        // The server stops before the backend it calls is disposed, and the folder is deleted once
        // neither uses it.
        await m_Server.DisposeAsync();
        m_Backend.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }

    [Fact]
    public void ProgressFollowsThePlayerToAnotherDataFolder()
    {
        using (var here = new HeadlessGame(m_Options))
        {
            PlayAndLogOut(here);
            here.RunToLoginView();
        }

        // The first game is already disposed here, so the 4321 can only come from what its logout
        // sent to the server.
        using var there = new HeadlessGame(m_Options);
        there.LogIn();
        Assert.Equal(4321, SettingExtension.GetJadeCoin());
    }

    [Fact]
    public void WhenTheServerGoesDownLoginFailsWithAMessageAndNothingIsLost()
    {
        using var game = new HeadlessGame(m_Options);
        // The server stops after the first sync but before the jade count becomes 4321, so the
        // server has not seen that amount when it goes down.
        PlayAndLogOut(game, beforeLogout: () => Task.Run(() => m_Server.StopAsync()).Wait());

        game.Relaunch();
        game.SubmitAccount(DefaultAccount, DefaultPassword, register: false);
        Assert.True(game.SeesMessage("Tips_Server_OutOfReach"));

        // A stopped WebApplication cannot be started again, so a new one takes over the same
        // backend. It must use the old address, which the game still has in its options.
        using var again = BackendServer.Create(m_Backend, m_Options.ServerAddress!.AbsoluteUri);
        again.Start();
        game.LogIn();
        Assert.Equal(4321, SettingExtension.GetJadeCoin());
    }

    [Fact]
    public void ClosingTheGameEndsItsLoginOnTheServer()
    {
        using (var game = new HeadlessGame(m_Options))
        {
            var panel = game.SubmitAccount(DefaultAccount, DefaultPassword, register: true);
            game.SubmitIdentity(panel, "Mei", IdentityNumbers.BornOn("19900101"));
            Assert.Equal(1L, TokenCount());
        }
        // Counted after the using block, because disposing the game is what has to remove the
        // token.
        Assert.Equal(0L, TokenCount());
    }

    /// <summary>
    /// Each row changes one limit. With one sign-up per address and hour, the neighbour's account
    /// uses up the allowance. 1L &lt;&lt; 50 bytes is 1 PiB, more free space than a test machine is
    /// expected to have.
    /// </summary>
    public static TheoryData<string, BackendSettings> Refusals =>
        new()
        {
            { "Tips_Register_Wait", OnlineRig.Quick with { MaxSignUpsPerAddressPerHour = 1 } },
            { "Tips_Server_Full", OnlineRig.Quick with { MinFreeDiskBytes = 1L << 50 } },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ASignUpThatTheServerRefusesSaysWhy(string term, BackendSettings settings)
    {
        using var backend = new BackendService(Path.Combine(m_Folder, "refusing"), settings, TimeProvider.System);
        await using var server = BackendServer.Create(backend, "http://127.0.0.1:0");
        await server.StartAsync();
        // Somebody at the same address made an account a moment ago.
        backend.Handle(
            new Request(
                "POST",
                "/cloud/users",
                name =>
                    name == "X-App-Id" ? settings.CloudAppId
                    : name == "X-App-Key" ? settings.CloudAppKey
                    : null,
                System.Text.Encoding.UTF8.GetBytes("""{"username":"neighbour","password":"pw"}"""),
                "127.0.0.1"
            )
        );

        using var game = new HeadlessGame(m_Options with { ServerAddress = new Uri(server.Urls.Single()) });
        game.SubmitAccount(DefaultAccount, DefaultPassword, register: true);
        Assert.True(game.SeesMessage(term));
    }

    private long TokenCount()
    {
        // A second, read-only connection looks at the live database. Pooling is off so that
        // closing it really releases the file, which DisposeAsync later deletes.
        using var file = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(m_Folder, "backend.db")};Pooling=False;Mode=ReadOnly"
        );
        file.Open();
        using var count = file.CreateCommand();
        count.CommandText = "SELECT count(*) FROM tokens";
        return (long)count.ExecuteScalar()!;
    }

    private static void PlayAndLogOut(HeadlessGame game, Action? beforeLogout = null)
    {
        var panel = game.SubmitAccount(DefaultAccount, DefaultPassword, register: true);
        Assert.DoesNotContain(panel.FindAll<Text>(), text => text.Value.Contains(OnlineRig.Online.GuestIdentity!));
        game.SubmitIdentity(panel, "Mei", IdentityNumbers.BornOn("19900101"));
        LivedIn.PassTutorial();
        game.Tap(panel.ConfirmOkBtn);
        game.RunToMain();
        // The sync and two seconds of play give the first upload time to finish while the server
        // is still up. The jade count is set only afterwards, so it is newer than that upload.
        UserInfo.Inst.SyncData();
        game.Run(2);

        beforeLogout?.Invoke();
        SettingExtension.SetJadeCoin(4321);
        game.Tap(game.Open<SettingForm>(UIFormId.SettingForm).LogoutBtn);
    }
}
