/*
 * Builds the card of one kind: a coloured head with the name, and below it two panels laid over
 * the same place. The unlocked panel holds the figure, the progress bar, the counter, the convert
 * button and the room for sale; the locked one holds a lock and its label. OnShow activates
 * exactly one of them and colours the head to match.
 */
namespace MartialClub.Game;

public sealed partial class PersonSwitchItem
{
    private const float Width = 276;

    private readonly Box m_ImgTopBg;
    private readonly Node m_PanelUnlocked;
    private readonly Node m_PanelLocked;
    private readonly Bar m_Progress;
    private readonly Tween m_RoleZoom;
    private readonly Tween m_CurrentLight;
    private readonly ParticlesMove m_ParticleLevelUp;

    public PersonSwitchItem(AdventureType type)
    {
        Type = type;
        Capacity = new InnerCapacity(type);
        // This light is on the current number and flashes after a conversion; the one that
        // InnerCapacity puts on the total flashes when room is bought.
        Capacity.TxtCurrent.Add(m_CurrentLight = ManagementKit.Highlight());
        // The role table must have an advanced trainee of this kind, since First throws when no
        // row matches.
        var look = DRRole.Table.First(row => row.Type == DRRole.RoleType.AdvancedTrainee && row.AdventureType == type);
        this.Sized(Width, 800)
            .With(
                Kit.Card(Width, 800),
                m_ImgTopBg = new Box(Color.White, 18)
                    .Outlined(Palette.Ink)
                    .Sized(Width - 28, 350)
                    .At(Anchor.Top, 0, -14),
                Kit.Label($"Hud_Inner_{type}", Styles.Button, Width - 48).At(0, 344),
                m_PanelUnlocked = new Node().With(
                    Figures.Picture(look, zoom: 1.9f).At(0, 76).With(m_RoleZoom = Tween.Scale(1, 0.25f).From(1.2f)),
                    m_Progress = Kit.Bar(Width - 40, 46).At(0, 42),
                    Capacity.Counter.At(0, -26),
                    ConvertButton = Kit.Button(null, Tone.Plain, 244, 120).At(0, -130),
                    Capacity.At(0, -292),
                    m_ParticleLevelUp = new ParticlesMove(Sprites.UI("U_Sparkle"))
                    {
                        Burst = 12,
                        Speed = (300, 700),
                        Drag = 5,
                        Lifetime = (3, 3),
                        FadeShare = 0,
                    }.At(0, 190)
                ),
                m_PanelLocked = new Node().With(
                    Kit.Icon($"Inner_{type}", 220).Tinted(Color.Black.WithAlpha(0.3f)).At(0, 150),
                    Kit.Icon("U_Lock", 110).At(0, -90),
                    Kit.Label("Sign_Locked", Styles.Soft, Width - 40, 150).At(0, -230)
                )
            );
        // OnBtnSwitchClicked plays the tap sound itself.
        ConvertButton.Silent = true;
        // No field holds the long press, unlike in InnerCapacity, because this class never
        // switches it on or off later.
        new LongPressButton(ConvertButton).LongPress += OnBtnSwitchClicked;
    }

    public TextButton ConvertButton { get; }
    public InnerCapacity Capacity { get; }

    /// <summary>
    /// Skill has no case of its own and takes the last colour. OnShow uses this only for an
    /// unlocked kind; a locked one is greyed by Palette.Off.
    /// </summary>
    private Color BannerColor =>
        Color.Hex(
            Type switch
            {
                AdventureType.Force => 0xf2b49bu,
                AdventureType.Agility => 0xb9dd9cu,
                _ => 0xa9d0eeu,
            }
        );
}
