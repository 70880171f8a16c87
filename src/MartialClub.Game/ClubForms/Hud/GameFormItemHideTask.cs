/*
 * Counts elapsed time up to Duration, then completes and has GameForm hide Handle, so both must be
 * set before it runs.
 */
namespace MartialClub.Game;

/// <summary>Sends an advert button away when it has stayed its time.</summary>
public sealed class GameFormItemHideTask : BaseTask
{
    private float m_Current;

    public GameForm GameForm { get; set; } = null!;

    public Button Handle { get; set; } = null!;

    public float Duration { get; set; }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Completion comes one update after the time is reached: with Duration 1 and steps of 0.5,
        // the third update completes.
        if (m_Current < Duration)
            m_Current += elapseSeconds;
        else
            OnCompleted();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        GameForm.HideItem(Handle);
    }

    public override string ToString() =>
        $"{nameof(GameFormItemHideTask)} State: {State} Detail: {{ {Handle.Name}, {SerialId}, {m_Current} }}";
}
