namespace MartialClub.Game;

/// <summary>A chinking handful of coins or jade, wherever something is paid.</summary>
public sealed class CoinEffect : Entity
{
    private const float Seconds = 0.7f;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        StartRoutine(Chink());
    }

    private IEnumerator Chink()
    {
        Node.FindFirst<ParticleSystem>()!.Play();
        GameEntry.Sound.PlaySound(Constant.Sound.GetCoin);
        yield return Wait.Seconds(Seconds);
        Hide();
    }
}
