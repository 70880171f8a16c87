/*
 * Counts down one trainee conversion by the wall clock and books the result. OnStart takes the
 * start time stored for the club and adventure type, or stores the present one, so a task started
 * again resumes the old countdown. OnUpdate then ends the task through OnCompleted once the time
 * has run out.
 */
using static System.FormattableString;

namespace MartialClub.Game;

/// <summary>One conversion, timed by the wall clock.</summary>
public sealed class SwitchTraineeTask : BaseTask
{
    private DateTime m_Start;

    public AdventureType AdventureType { get; set; }

    public float Duration { get; set; }

    /// <summary>Negative when the curator shortens the time.</summary>
    public float DurationAddition { get; set; }

    private static int MapId => GameController.Instance.ClubInfo.Id;

    /// <summary>
    /// With Duration 60, DurationAddition -20 and a start 45 seconds ago, 40 - 45 leaves -5, so the
    /// next update completes the task.
    /// </summary>
    private float SecondsLeft =>
        GetRealDuration() - (m_Start == DateTime.MinValue ? 0 : (float)(Clock.Now - m_Start).TotalSeconds);

    public float GetRealDuration() => Duration + DurationAddition;

    public override void OnStart()
    {
        base.OnStart();
        m_Start = SettingExtension.GetToBeConvertedTime(MapId, AdventureType);
        if (m_Start == DateTime.MinValue)
            SettingExtension.SetToBeConvertedTime(MapId, AdventureType, m_Start = Clock.Now);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // A real duration of zero or less does not complete here, however long the task runs.
        if (GetRealDuration() > 0 && SecondsLeft < 0)
            OnCompleted();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        Conversion.Credit(MapId, AdventureType, 1);
        GameEntry.MobileSDK.SendEvent_PersonSwitch((int)AdventureType, 1);
        GameEntry.Event.Fire(this, ConvertTraineeEventArgs.Fill(AdventureType, 1));
        SettingExtension.AddHadConvertedCount(1);
    }

    public override string ToString() =>
        Invariant(
            $"{nameof(SwitchTraineeTask)} State: {State} Detail: {{ {SerialId}, {AdventureType}, {Duration}, {SecondsLeft} }}"
        );
}
