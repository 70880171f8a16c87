/*
 * Builds the raid popup from top to bottom: three robber slots, the debuff line, the hearts with
 * their advert button, and the countdown or find button. The parts that change are assigned to
 * properties within the tree itself, and the other half of the class fills them and wires the
 * buttons. Texts and states set here are only a start until OnOpen runs.
 */
namespace MartialClub.Game;

public sealed partial class RobberForm
{
    /// <summary>
    /// With the icon of 76, the label of 130 and two gaps of 12, the hearts row comes to 790 units,
    /// which the panel must hold.
    /// </summary>
    private const float BarWidth = 560;

    /// <summary>
    /// The countdown and the find button share one area of the same height and would overlap if
    /// both were active; UpdateCountDown shows one and hides the other.
    /// </summary>
    public RobberForm() =>
        Add(
            Kit.Popup(
                "Robber_Title",
                Kit.Column(
                    gap: 18,
                    RobberItemBig = new RobberItem(pictureSize: 190, height: 240),
                    RobberItemMid = new RobberItem(pictureSize: 160, height: 210),
                    RobberItemSmall = new RobberItem(pictureSize: 140, height: 190),
                    Kit.Row(
                        gap: 14,
                        Kit.Icon("U_RobberSlow", 64),
                        TxtDebuff = Kit.Label("Robber_Debuff", Styles.Warning.Left, Kit.ContentWidth - 90, 60)
                    ),
                    Kit.Panel(Kit.ContentWidth, 250)
                        .With(
                            Kit.Column(
                                gap: 14,
                                // The hearts are counted for the whole band, not one a robber: the tip says so.
                                TxtHeartTip = Kit.Label("Robber_HeartTip", Styles.Body, Kit.ContentWidth - 40, 56),
                                Kit.Row(
                                    gap: 12,
                                    Kit.Icon("U_RobberHeart", 76),
                                    ImgProgress = Kit.Bar(BarWidth, 52, Palette.Red),
                                    TxtProgress = Kit.Label(null, Styles.Heading, 130, 60)
                                ),
                                BtnAd = Kit.BonusButton("Robber_HeartButton", width: 460, height: 112)
                            )
                        ),
                    Kit.Area(Kit.ContentWidth, 112)
                        .With(
                            PanelCountDown = Kit.Row(
                                gap: 12,
                                Kit.Icon("U_RobberSpy", 76),
                                TxtCountDown = Kit.Label("Robber_FindIn", Styles.Soft, 620, 60)
                            ),
                            BtnFind = Kit.Button("Robber_Find", Tone.Go, 460, 112, icon: "U_RobberSpy")
                        )
                )
            )
        );

    /// <summary>
    /// The slots are filled in this order, largest first, so the highest robber type gets the
    /// biggest picture.
    /// </summary>
    public RobberItem RobberItemBig { get; }
    public RobberItem RobberItemMid { get; }
    public RobberItem RobberItemSmall { get; }
    public Node PanelCountDown { get; }
    public Text TxtCountDown { get; }
    public Button BtnFind { get; }
    public Button BtnAd { get; }
    public Bar ImgProgress { get; }
    public Text TxtProgress { get; }
    public Text TxtDebuff { get; }
    public Text TxtHeartTip { get; }
}
