/*
 * Drives the world camera with simulated pointer input and checks panning, gliding, zooming and
 * scripted moves. The constructor puts the camera on the stage with a boundary 40 wide and 60 high
 * around the origin. Tests queue input, run frames and then read the view's centre or size.
 */
namespace MartialClub.Tests;

public sealed class CameraTests : EngineTest
{
    private static readonly Vector2 s_Middle = Screen.Rect.Center;
    private readonly KVCamera m_Camera = new();

    public CameraTests()
    {
        Stage.World.Add(m_Camera);
        m_Camera.DefaultOrthographicSize(Rect.Around(Vector2.Zero, new Vector2(40, 60)));
    }

    [Fact]
    public void A_drag_pans_and_glides_but_not_from_a_form_or_past_the_boundary()
    {
        var form = OnScreen(new Node().Stretched().Blocking());
        Fling(300);
        Frames(20);
        Assert.Equal(Vector2.Zero, m_Camera.ViewCenter);

        form.Active = false;
        Fling(300);
        float released = m_Camera.ViewCenter.X;
        Frames(20);
        // Dragging right moves the view left, so X falls; it must drop by at least 0.5 more after
        // the release.
        Assert.InRange(m_Camera.ViewCenter.X, -10, released - 0.5f);

        for (int i = 0; i < 6; i++)
            Fling(500);
        // The boundary's left edge is at -20, so the centre stops half a view width to the right
        // of it.
        Assert.Equal(-20 + m_Camera.CameraSize.X / 2, m_Camera.ViewCenter.X, 0.001);
    }

    [Fact]
    public void A_glide_goes_on_under_a_press_that_holds_still()
    {
        Fling(300);
        Input.QueuePress(s_Middle);
        Frames();
        float pressed = m_Camera.ViewCenter.X;
        Frames(3);
        Assert.True(m_Camera.ViewCenter.X < pressed - 0.01f);
        Input.QueueRelease(s_Middle);
        Frames();
    }

    [Theory]
    [InlineData(50, 9.6)]
    [InlineData(-50, 14.4)]
    public void The_wheel_zooms_between_its_limits(float notches, double size)
    {
        Input.QueueMove(s_Middle);
        Input.QueueWheel(notches);
        Frames();
        Assert.Equal(size, Stage.Camera.OrthographicSize, 0.001);
    }

    [Fact]
    public void A_scripted_move_arrives_where_the_boundary_is_narrower_than_the_view()
    {
        m_Camera.Boundary = new Rect(-2, -30, 4, 60);
        m_Camera.MoveTo(20, new Vector2(50, 50));
        Frames(30);
        // The target at X = 50 lies outside the boundary, yet the move must still end; the view
        // then lines up with the left edge, -2.
        Assert.False(m_Camera.ManualMoving);
        Assert.Equal(-2, m_Camera.ViewCenter.X - m_Camera.CameraSize.X / 2, 0.001);
    }

    /// <summary>
    /// Queues the whole gesture before any frame runs, then gives it three frames to take effect.
    /// </summary>
    private void Fling(float pixels)
    {
        Input.QueuePress(s_Middle);
        Input.QueueMove(s_Middle + new Vector2(pixels, 0));
        Input.QueueRelease(s_Middle + new Vector2(pixels, 0));
        Frames(3);
    }
}
