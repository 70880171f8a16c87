/*
 * Floats one number upwards and then removes itself. OnShow sets the text, colour and size from
 * the data and starts FloatCo, which lifts the node by 0.6 in 0.4 seconds and hides it. The
 * entity's root node must itself be a Text, as OnInit casts it.
 */
using System.Globalization;

namespace MartialClub.Game;

/// <summary>A blow's damage in red, or a heal in green, that floats up off a robber.</summary>
public sealed class RobberHealthEffect : Entity
{
    /// <summary>
    /// Positive, negative and zero each have their part: 15 gives +15, -8 gives -8, and 0 gives a
    /// bare 0.
    /// </summary>
    public const string NumberFormat = "+##;-##;0";

    private const float Rise = 0.6f;
    private const float RiseSeconds = 0.4f;

    private static readonly Color s_Damage = Color.Hex(0xff0000);
    private static readonly Color s_Heal = Color.Hex(0x00ff00);

    private Text m_Text = null!;

    public Text Text => m_Text;

    protected override void OnInit() => m_Text = (Text)Node;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var data = (RobberHealthEffectData)userData!;
        Node.Name = $"RobberHealthEffect [{Id}]";
        m_Text.Value = data.Health.ToString(NumberFormat, CultureInfo.InvariantCulture);
        // Zero counts as a heal here and is green.
        m_Text.Color = data.Health < 0 ? s_Damage : s_Heal;
        m_Text.Style = m_Text.Style with { Size = data.FontSize };
        StartRoutine(FloatCo());
    }

    protected override void OnHide(bool isShutdown) => m_Text.Value = "";

    private IEnumerator FloatCo()
    {
        // A steady rise, with no easing.
        yield return Node.Play(Tween.MoveY(Node.Position.Y + Rise, RiseSeconds).Eased(Ease.Linear));
        Hide();
    }
}
