namespace MartialClub.Game;

/// <summary>A raised button with a label, and perhaps an icon before it.</summary>
public class TextButton : KitButton
{
    private const float Lip = 12;
    private const float Margin = 18;

    private readonly Image m_Face;

    public TextButton(string? term, Tone tone, float width, float height, string? icon)
    {
        float iconSize = icon == null ? 0 : Math.Min((height - Lip) * 0.58f, 68);
        var style = Styles.Button with { Size = Math.Min(Styles.Button.Size, height * 0.42f) };
        this.Sized(width, height)
            .With(
                m_Face = new Image().Stretched(),
                Icon = Kit.Icon(icon, iconSize).At(Anchor.Left, Margin, Lip / 2),
                Label = new Text(style, term).Stretched(Margin + iconSize + (icon == null ? 0 : 6), 6, Margin, Lip + 6)
            );
        Tone = tone;
    }

    public Text Label { get; }
    public Image Icon { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            ShowFace();
        }
    }

    /// <summary>Looks as if it could not be had, but still answers, so that it can say why.</summary>
    public bool Greyed
    {
        get;
        set
        {
            field = value;
            ShowFace();
        }
    }

    /// <summary>Off: grey, and does not answer.</summary>
    public void SetEnabled(bool enabled) => (Interactable, Greyed) = (enabled, !enabled);

    private void ShowFace() =>
        m_Face.Sprite = Sprites.UI(
            (Greyed, Tone) switch
            {
                (true, _) => "U_ButtonGrey1",
                (_, Tone.Go) => "U_ButtonGreen",
                (_, Tone.Gold) => "U_ButtonGold",
                (_, Tone.Plain) => "U_ButtonBlue",
                _ => "U_ButtonRed",
            }
        );
}
