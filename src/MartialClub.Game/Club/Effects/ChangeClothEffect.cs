namespace MartialClub.Game;

/// <summary>The light in which a trainee changes into an inner trainee's clothes.</summary>
public sealed class ChangeClothEffect : ChildEffect
{
    private Tween Show => Node.Get("Role_Circle").GetTween("Show");

    public void PlayAnimation() => Show.Restart();

    public Wait WaitForAnimationCompletion() => Show.WaitForCompletion();
}
