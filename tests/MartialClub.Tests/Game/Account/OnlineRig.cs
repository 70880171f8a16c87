/*
 * Sets up what the account tests need below the level of a game: a temporary folder, a preference
 * store, a fake clock, and a backend that is called in process through a recording handler. The
 * constructor replaces static state (log listener, clock, game entry) and Dispose resets it, so a
 * rig must be disposed before the next one is built. Answers arrive on MainThread's queue, and
 * tests reach them by running frames with Frame, Await or StartSdk.
 */
using System.Net;
using MartialClub.Backend;
using Microsoft.Extensions.Time.Testing;

namespace MartialClub.Tests;

/// <summary>The real backend and the real clients, without a game around them.</summary>
public sealed class OnlineRig : IDisposable
{
    public static readonly OnlineSettings Online = OnlineSettings.Load(OnlineSettings.DefaultPath);
    /// <summary>
    /// Password hashing is cut to the lowest count the settings name, since its cost would only
    /// slow the tests.
    /// </summary>
    public static readonly BackendSettings Quick = BackendSettings.Load(OnlineSettings.DefaultPath) with
    {
        HashIterations = BackendSettings.LeastHashIterations,
    };

    private readonly PreferenceStore m_Store;

    public OnlineRig(string now = "2026-03-06T20:30:00Z")
    {
        // The reset comes first so that it cannot undo the lines after it. The clock has to be in
        // place before the backend, which is handed the same provider.
        Statics.Reset();
        Log.Written += OnLog;
        Clock.Provider = new FakeTimeProvider(DateTimeOffset.Parse(now));
        GameEntry.StartState(m_Store = PreferenceStore.Open(Folder));
        Backend = new InProcessHandler(Folder, Quick, Clock.Provider);
        Wire = new TappedWire(Backend);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("martial-club-").FullName;
    public InProcessHandler Backend { get; }
    public TappedWire Wire { get; }
    public List<string> Lines { get; } = [];

    public static CloudClient Client(HttpMessageHandler handler, Uri? address = null, double timeout = 10) =>
        new(
            new WebRequestComponent(handler) { Timeout = TimeSpan.FromSeconds(timeout) },
            address ?? Online.CloudAddress,
            Online.CloudAppId,
            Online.CloudAppKey
        );

    /// <summary>Runs frames until the call has answered.</summary>
    public static T Await<T>(Action<Action<T>> call)
    {
        List<T> answers = [];
        call(answers.Add);
        for (int frame = 0; frame < 5 && answers.Count == 0; frame++)
            Frame();
        // Single fails both when no answer came within five frames and when the callback ran
        // twice.
        return Assert.Single(answers);
    }

    public static void Frame()
    {
        // This waits in real time, up to 30 seconds, for work to arrive; only then does game time
        // move on by a quarter of a second. A slow machine therefore does not change the game time
        // that a test measures.
        Assert.True(MainThread.WaitForWork(TimeSpan.FromSeconds(30)));
        Time.BeginFrame(0.25f);
        MainThread.Deliver();
    }

    public SdkComponent StartSdk(OnlineSettings? settings = null)
    {
        var sdk = new SdkComponent(settings ?? Online, new WebRequestComponent(Wire));
        // The limit is five seconds of game time, so an SDK that never finishes fails the
        // assertion below instead of looping for ever.
        while (!sdk.IsInited && Time.Now < 5)
        {
            Frame();
            sdk.Update();
        }
        Assert.True(sdk.IsInited);
        return sdk;
    }

    public void Dispose()
    {
        // Waiting first lets a late answer arrive while the log, store and wire still exist. The
        // folder goes last, after the store has been disposed.
        MainThread.WaitForWork(TimeSpan.FromSeconds(30));
        Log.Written -= OnLog;
        m_Store.Dispose();
        Wire.Dispose();
        Statics.Reset();
        Directory.Delete(Folder, recursive: true);
    }

    private void OnLog(LogLevel level, string line) => Lines.Add(line);

    /// <summary>Records what is sent, and lets a test answer in the backend's place.</summary>
    public sealed class TappedWire(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        public System.Collections.Concurrent.ConcurrentQueue<(string Path, string Headers, string Body)> Sent { get; } =
        [];

        /// <summary>Given a path, the text of a 200 reply; null lets the request through.</summary>
        public Func<string, string?> Answer { get; set; } = _ => null;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            string path = request.RequestUri!.AbsolutePath;
            // The request is recorded before Answer is asked, so Sent also holds requests that a
            // test answers itself. The queue is concurrent because sending may happen on another
            // thread.
            Sent.Enqueue(
                (
                    path,
                    request.Headers.ToString(),
                    request.Content == null ? "" : await request.Content.ReadAsStringAsync(stop)
                )
            );
            return Answer(path) is { } text
                ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(text) }
                : await base.SendAsync(request, stop);
        }
    }
}
