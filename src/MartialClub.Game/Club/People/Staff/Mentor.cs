/*
 * Drives an arena's master, who walks out from his starting point and back, teaches between walks,
 * and carries an arrow while a skill of his building can be bought. Pace is the main loop and
 * starts Teach as a routine of its own, so the lesson runs during the pause. The arrow is checked
 * after the first pause and at each change of jade coins.
 */
using static MartialClub.Game.Constant.AnimationName;

namespace MartialClub.Game;

/// <summary>The master of one arena. He paces his dais, now to one side and now to the other, and teaches.</summary>
public sealed class Mentor : Trainer
{
    private const float RangeWidth = 3.2f;
    private const float MoveInterval = 5;

    /// <summary>Scolds a trainee who has dozed off.</summary>
    public void ShowEffectBubble() =>
        Say(
            DRDialog.Pick(DRDialog.TriggerPosition.SpecificArenas, DRDialog.ConditionType.ComplaintAfterTraineeRest),
            Emotion.None,
            SpeechHeight
        );

    /// <summary>
    /// Relies on Role, which is null when his role id has no row; testing a skill would then throw.
    /// </summary>
    public void CheckArrowBubbleState() =>
        SetArrowBubble(
            DRMentorUpgrade.Table.Any(skill => skill.Building == (int)Role!.Building && IsAffordable(skill))
        );

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Listen<JadeCoinChangedEventArgs>((_, _) => CheckArrowBubbleState());
        StartRoutine(Pace());
    }

    private static bool IsAffordable(DRMentorUpgrade skill)
    {
        int level = SettingExtension.GetMentorSkillLevel(skill.Building, skill.Type);
        // The level is tested first, so at the top level no cost is asked for a level beyond it.
        // At level 3 of 5 the price of level 4 is compared.
        return level < skill.GetMaxLevel() && SettingExtension.GetJadeCoin() >= skill.GetCost(level + 1);
    }

    private IEnumerator Pace()
    {
        // Both ends of the walk are measured from this point, so he does not drift however often
        // he turns.
        var home = Node.Position;
        yield return Wait.Seconds(MoveInterval);
        CheckArrowBubbleState();
        for (int direction = 1; ; direction = -direction)
        {
            PlayAnimationWalk();
            // Half of 3.2 is 1.6: from a home at x = 0 he goes to 1.6 and back, pauses, then goes
            // to -1.6 and back.
            yield return StrollTo(home + new Vector2(RangeWidth / 2 * direction, 0));
            yield return StrollTo(home);
            StartRoutine(Teach());
            yield return Wait.Seconds(MoveInterval);
        }
    }

    private IEnumerator Teach()
    {
        PlayAnimationWait();
        yield return Wait.Seconds(FadeSeconds);
        yield return Perform(AnimationTrainerTeach, AnimationTrainerWait);
    }
}
