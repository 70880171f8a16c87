using MartialClub.Backend;
using Microsoft.Extensions.Time.Testing;

namespace MartialClub.Tests;

/// <summary>The saved state on a real store and a real backend, with a manual clock and no game around it.</summary>
internal sealed class SaveRig : IDisposable
{
    private static readonly BackendSettings s_Settings = new()
    {
        CloudAppId = "app",
        CloudAppKey = "key",
        PublisherAppId = "1",
        ConfigSecret = "a",
        RealNameSecret = "b",
        HashIterations = BackendSettings.LeastHashIterations,
    };

    private readonly string m_Root = Directory.CreateTempSubdirectory("martial-club-").FullName;
    private readonly FlakyNetwork m_Network;

    public SaveRig()
    {
        Statics.Reset();
        // As in the game, where the records are checked against the tables as they are read.
        GameTables.LoadAll();
        Log.Written += Record;
        m_Network = new FlakyNetwork(this, new InProcessHandler(m_Root, s_Settings, Clock));
        Start("home");
    }

    /// <summary>Starts on a Thursday at 12:00 local time, which is 04:00 UTC.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 3, 4, 0, 0, TimeSpan.Zero));

    public PreferenceStore Store { get; private set; } = null!;

    public List<string> Complaints { get; } = [];

    /// <summary>Requests whose path ends in this fail.</summary>
    public string? FailingPath { get; set; }

    public string FolderOf(string device) => Path.Combine(m_Root, device);

    /// <summary>Quits, and starts again on the same or another device.</summary>
    public void Restart(string device = "home", Action? meanwhile = null)
    {
        Stop();
        meanwhile?.Invoke();
        Start(device);
    }

    /// <summary>Signs a user in to the cloud, and up if need be, without touching the records.</summary>
    public CloudUser SignIn(string name)
    {
        GameEntry.Cloud.SignUp(
            name,
            "secret123",
            user =>
            {
                if (user == null)
                    GameEntry.Cloud.LogIn(name, "secret123", _ => { });
            }
        );
        Settle();
        return GameEntry.Cloud.CurrentUser!;
    }

    public void LogIn(string name = "alice")
    {
        UserInfo.Inst.SetUser(SignIn(name));
        Settle();
        Assert.True(UserInfo.Inst.IsInited);
    }

    public IReadOnlyList<CloudObject> CloudCopies(string className)
    {
        IReadOnlyList<CloudObject>? copies = null;
        GameEntry.Cloud.Query(className, "userId", GameEntry.Cloud.CurrentUser!.ObjectId, found => copies = found);
        Settle();
        return copies!;
    }

    /// <summary>Delivers every reply, and the replies to what those ask for.</summary>
    public static void Settle()
    {
        for (int round = 0; round < 4; round++)
        {
            Assert.True(MainThread.WaitForWork(TimeSpan.FromMinutes(1)));
            MainThread.Deliver();
        }
    }

    public void Dispose()
    {
        Stop();
        Log.Written -= Record;
        m_Network.Dispose();
        Directory.Delete(m_Root, recursive: true);
    }

    private void Start(string device)
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null));
        Engine.Clock.Provider = Clock;
        GameEntry.StartState(Store = PreferenceStore.Open(FolderOf(device)));
        GameEntry.Cloud = new CloudClient(
            new WebRequestComponent(m_Network),
            new Uri("http://test.invalid"),
            "app",
            "key"
        );
    }

    private void Stop()
    {
        Settle();
        Store.Dispose();
        Statics.Reset();
    }

    private void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            Complaints.Add(message);
    }

    private sealed class FlakyNetwork(SaveRig rig, HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            rig.FailingPath is { } path && request.RequestUri!.AbsolutePath.EndsWith(path)
                ? throw new HttpRequestException("The line is down.")
                : base.SendAsync(request, cancel);
    }
}
