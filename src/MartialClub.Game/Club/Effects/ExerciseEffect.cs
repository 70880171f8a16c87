namespace MartialClub.Game;

/// <summary>The halo of a tutor who exercises.</summary>
public sealed class ExerciseEffect : ChildEffect
{
    protected override void Prepare() => Node.GetTween("FadeOut").Restart();
}
