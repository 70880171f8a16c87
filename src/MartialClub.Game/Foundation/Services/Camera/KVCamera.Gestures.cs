namespace MartialClub.Game;

public sealed partial class KVCamera
{
    private const float LensPerNotch = 0.6f;
    private const float SpeedLeftAfterASecond = 0.0001f;

    private bool m_CanMove;

    // Set by a release and cleared only by a zoom, so a glide goes on under a later press or drag.
    private bool m_Inertia;
    private Vector2 m_PreTouchPosition;
    private Vector2 m_Velocity;

    void ILateUpdatable.LateUpdate()
    {
        if (!m_Inertia || m_Velocity == Vector2.Zero)
            return;
        m_Velocity *= MathF.Pow(SpeedLeftAfterASecond, Time.Delta);
        if (m_Velocity.Length() < 1)
            m_Velocity = Vector2.Zero;
        SetPosition(ViewCenter - m_Velocity * Time.Delta);
    }

    private void ReadGestures()
    {
        var point = Input.PointerPosition;
        // The wheel is the pinch: like a second finger, it ends the drag and the glide.
        if (Input.WorldWheel != 0)
        {
            (m_CanMove, m_Inertia) = (false, false);
            Zoom(-Input.WorldWheel * LensPerNotch);
            return;
        }

        switch (Input.Phase)
        {
            case PointerPhase.Began:
                // A press on a form also ends a drag whose release came while gestures were off.
                (m_CanMove, m_PreTouchPosition) = (!Input.PressedOnUI, point);
                break;
            case PointerPhase.Moved when m_CanMove && (Input.IsTap || !Input.IsOverUI(point)):
                Drag(point);
                break;
            case PointerPhase.Ended:
                (m_CanMove, m_Inertia) = (false, m_Velocity != Vector2.Zero);
                break;
        }
    }

    private void Drag(Vector2 point)
    {
        var delta = CurrentCamera.ScreenToWorld(point) - CurrentCamera.ScreenToWorld(m_PreTouchPosition);
        SetPosition(ViewCenter - delta);
        m_PreTouchPosition = point;
        // A frame of no time (the game paused) leaves the glide as it is, rather than make it infinite.
        if (Time.Delta > 0)
            m_Velocity = Maths.Lerp(m_Velocity, delta / Time.Delta, Time.Delta * 10);
    }

    private void Zoom(float change)
    {
        float size = CurrentCamera.OrthographicSize + change;
        ChangeOrthographicSize(
            Utilities.CameraLimited ? Math.Clamp(size, OrthographicSize.X, OrthographicSize.Y) : Math.Max(size, 1)
        );
        SetPosition(ViewCenter);
    }
}
