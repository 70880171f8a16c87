/*
 * Builds a round alarm button that starts hidden and waits for its owner to drive it. ShowDebuff
 * writes the loss, Arrive makes the button visible and slides it in with a sound, and Leave hides
 * it and rewinds the slide for the next visit.
 */
namespace MartialClub.Game;

/// <summary>Announces robbers or a challenger, and what they cost the club while they stay.</summary>
public sealed class ThreatButton : KitButton
{
    private const float Diameter = 164;

    private readonly Tween m_SlideIn;

    /// <param name="debuffIcon">What the club is losing.</param>
    public ThreatButton(string icon, string nameTerm, string debuffIcon) =>
        this.Named(nameTerm)
            .Sized(Diameter, Diameter)
            .Hidden()
            .With(
                Kit.Icon("Hud_AlarmKnob", Diameter),
                Kit.Icon(icon, 120).At(0, 6).With(Kit.Pulse(1.1f, 0.35f)),
                TxtName = Kit.KnobCaption(nameTerm, Diameter),
                Kit.Plate(176, 52)
                    .CenteredAt(Anchor.Bottom, 0, -58)
                    .With(
                        Kit.Row(
                            gap: 2,
                            Kit.Icon(debuffIcon, 40),
                            Kit.Icon("Hud_Down", 30),
                            TxtDebuff = Kit.Inline(null, Styles.Light.Sized(30))
                        )
                    ),
                m_SlideIn = Tween.MoveX(0, 0.5f).From(-260).Eased(Ease.OutBack)
            );

    /// <summary>Who has come.</summary>
    public Text TxtName { get; }

    /// <summary>What the club loses while they stay.</summary>
    public Text TxtDebuff { get; }

    /// <summary>
    /// Takes a share, not a percentage: 0.25 is shown as "25%", and fractions of a percent are
    /// rounded away.
    /// </summary>
    public void ShowDebuff(float share) => TxtDebuff.Value = $"{Maths.RoundToInt(share * 100)}%";

    public void Arrive(int sound)
    {
        Active = true;
        // Restart sends the slide back to its start at -260, so the button comes in from the side
        // at each arrival.
        m_SlideIn.Restart();
        GameEntry.Sound.PlaySound(sound);
    }

    public void Leave()
    {
        Active = false;
        m_SlideIn.Rewind();
    }
}
