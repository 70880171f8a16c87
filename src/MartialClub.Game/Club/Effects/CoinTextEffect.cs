/*
 * Writes the amount on an outer and an inner text, lifts them, fades both and hides the entity.
 */
namespace MartialClub.Game;

/// <summary>An amount earned, which floats up and fades.</summary>
public sealed class CoinTextEffect : Entity
{
    private const float Rise = 0.6f;
    private const float RiseSeconds = 0.4f;

    private Text m_Inner = null!;
    private Tween m_Fade = null!;
    private Tween m_InnerFade = null!;

    protected override void OnInit()
    {
        m_Inner = Node.Get<Text>("Text_CoinInner");
        m_Fade = Node.GetTween("Fade");
        m_InnerFade = m_Inner.Tweens[0];
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        ((Text)Node).Value = m_Inner.Value = "+" + Utilities.FormatFloatValue(((CoinTextEffectData)EntityData).Coin);
        StartRoutine(Float());
    }

    protected override void OnHide(bool isShutdown)
    {
        // Rewound so that the pooled texts do not start their next show faded.
        m_Fade.Rewind();
        m_InnerFade.Rewind();
    }

    private IEnumerator Float()
    {
        yield return Node.Play(Tween.MoveY(Node.WorldPosition.Y + Rise, RiseSeconds));
        // Both fades start before either is awaited, so they run together and the longer one
        // decides when to hide.
        m_Fade.Restart();
        m_InnerFade.Restart();
        yield return m_Fade;
        yield return m_InnerFade;
        Hide();
    }
}
