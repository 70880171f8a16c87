namespace MartialClub.Tests;

/// <summary>An empty stage with the engine's share of a frame, and no game.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Seconds that each frame advances the clock. Tests count frames against it, such as 12 frames
    /// for a hold of 1.2 s.
    /// </summary>
    protected const float Step = 0.1f;

    protected EngineTest()
    {
        // The engine's state is static, so it is reset before and after each test, for which xUnit
        // makes a new instance.
        Statics.Reset();
        Log.Written += OnLog;
    }

    protected List<string> Trace { get; } = [];
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= OnLog;
        Statics.Reset();
        GC.SuppressFinalize(this);
        // Comes last because it throws: a logged error fails the test, but only after the shared
        // state has been put back.
        Assert.Empty(Errors);
    }

    protected static T OnScreen<T>(T node)
        where T : Node
    {
        Stage.UI.Add(node);
        return node;
    }

    protected virtual void Update() => Stage.UpdateNodes();

    protected void Frames(int count = 1)
    {
        for (; count > 0; count--)
        {
            // The clock moves first and input is handled before the nodes update, so they see this
            // frame's time and clicks. Animation follows their update.
            Time.BeginFrame(Step);
            Input.Update();
            Update();
            Stage.Animate();
        }
    }

    protected void Click(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
        // Two frames, so that the press and the release can each have their own.
        Frames(2);
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
