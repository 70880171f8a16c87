namespace MartialClub.Game;

public sealed partial class KVCamera
{
    private const float LensPerNotch = 0.6f;
    private const float SpeedLeftAfterASecond = 0.0001f;

    private bool m_CanMove;
    private Vector2 m_PreTouchPosition;
    private Vector2 m_Velocity;

    void ILateUpdatable.LateUpdate()
    {
        if (m_CanMove || m_Velocity == Vector2.Zero)
            return;
        m_Velocity *= MathF.Pow(SpeedLeftAfterASecond, Time.Delta);
        if (m_Velocity.Length() < 1)
            m_Velocity = Vector2.Zero;
        SetPosition(ViewCenter - m_Velocity * Time.Delta);
    }

    private void ReadGestures()
    {
        var point = Input.PointerPosition;
        if (Input.WorldWheel != 0)
            Zoom(-Input.WorldWheel * LensPerNotch);

        if (Input.Phase == PointerPhase.Began && !Input.PressedOnUI)
            (m_CanMove, m_PreTouchPosition, m_Velocity) = (true, point, Vector2.Zero);
        else if (!Input.IsDown)
            m_CanMove = false;
        else if (m_CanMove && (Input.IsTap || !Input.IsOverUI(point)))
            Drag(point);
    }

    private void Drag(Vector2 point)
    {
        var delta = CurrentCamera.ScreenToWorld(point) - CurrentCamera.ScreenToWorld(m_PreTouchPosition);
        SetPosition(ViewCenter - delta);
        m_PreTouchPosition = point;
        if (Time.Delta > 0)
            m_Velocity = Maths.Lerp(m_Velocity, delta / Time.Delta, Time.Delta * 10);
    }

    private void Zoom(float change)
    {
        float size = CurrentCamera.OrthographicSize + change;
        ChangeOrthographicSize(
            Utilities.CameraLimited ? Math.Clamp(size, OrthographicSize.X, OrthographicSize.Y) : Math.Max(size, 1)
        );
        m_Velocity = Vector2.Zero;
        SetPosition(ViewCenter);
    }
}
