namespace MartialClub.Game;

/// <summary>The world camera. It never shows anything outside its boundary.</summary>
public sealed partial class KVCamera : CameraBase, IUpdatable, ILateUpdatable
{
    private const float BaseSize = Camera.DefaultSize;
    private const float FollowShare = 0.1f;

    private Node? m_FollowTarget;
    private Routine? m_Move;

    public KVCamera() => ResetCamera();

    public Rect Boundary { get; set; }

    /// <summary>The least (x) and the greatest (y) lens size that zooming reaches.</summary>
    public Vector2 OrthographicSize { get; private set; } = new(BaseSize, BaseSize * 1.3f);

    /// <summary>The view's width and height, in world units.</summary>
    public Vector2 CameraSize => CurrentCamera.ViewSize;

    public bool DisableGesture { get; set; }

    /// <summary>A scripted move is under way.</summary>
    public bool ManualMoving => m_Move is { IsRunning: true };

    public void SetPosition(Vector2 position) => CurrentCamera.Position = GetAvailablePosition(position);

    /// <summary>On an axis where the boundary is narrower than the view, the low edges meet.</summary>
    public Vector2 GetAvailablePosition(Vector2 position) =>
        Vector2.Max(Vector2.Min(position, Boundary.Max - CameraSize / 2), GetLeftBottomPosition());

    /// <summary>Sets the lens and the zoom limits for a club.</summary>
    public void DefaultOrthographicSize(Rect bounds)
    {
        Boundary = bounds;
        ChangeOrthographicSize(BaseSize * 1.15f);
        OrthographicSize = new Vector2(BaseSize, BaseSize * 1.5f);
    }

    /// <summary>Looks at the origin through the base lens, and cannot pan.</summary>
    /// <remarks>A glide is stopped too, so that none carries on into the boundary that the next mode sets.</remarks>
    public void ResetCamera()
    {
        CurrentCamera.Position = m_Velocity = Vector2.Zero;
        ChangeOrthographicSize(BaseSize);
        Boundary = Rect.Around(Vector2.Zero, CameraSize);
    }

    // The view size is read from the lens, so it is never out of step with it.
    public void ChangeOrthographicSize(float size) => CurrentCamera.OrthographicSize = size;

    public Vector2 GetLeftBottomPosition() => Boundary.Min + CameraSize / 2;

    /// <summary>Half a view left of the middle, at the bottom.</summary>
    public Vector2 GetMidBottomPosition() => GetLeftBottomPosition() with { X = -CameraSize.X / 2 };

    public void MoveToLeftBottom() => SetPosition(GetLeftBottomPosition());

    public void MoveToBottom() => SetPosition(new Vector2(0, Boundary.Min.Y));

    public void MoveToMidTop() => SetPosition(new Vector2(0, Boundary.Max.Y));

    /// <summary>Ends a scripted move and follows a node; null follows nothing.</summary>
    public void FollowTarget(Node? target)
    {
        m_Move?.Stop();
        m_FollowTarget = target;
    }

    /// <summary>Travels through the points at a speed in units a second.</summary>
    public void MoveTo(float speed, params Vector2[] targets)
    {
        m_Move?.Stop();
        m_Move = StartRoutine(Travel(speed, targets));
    }

    public Wait WaitForManualMoveCompleted() => Wait.While(() => ManualMoving);

    void IUpdatable.Update()
    {
        if (m_FollowTarget != null)
            SetPosition(Maths.Lerp(ViewCenter, m_FollowTarget.WorldPosition, FollowShare));
        if (m_FollowTarget == null && !DisableGesture)
            ReadGestures();
    }

    private IEnumerator Travel(float speed, Vector2[] targets)
    {
        foreach (var target in targets)
        {
            // Clamped anew in every frame, because a zoom on the way changes what can be reached.
            while (Vector2.Distance(ViewCenter, GetAvailablePosition(target)) >= 0.01f)
            {
                SetPosition(Maths.MoveTowards(ViewCenter, GetAvailablePosition(target), speed * Time.Delta));
                yield return null;
            }
        }
    }
}
