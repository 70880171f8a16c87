/*
 * Builds the nodes of the chapter panel and exposes them to the half of the class that fills them.
 * The nodes form two faces in the same space: the open panel with its start button, and a status
 * text with an optional tip. OnShow turns on one face and turns off the other.
 */
namespace MartialClub.Game;

public sealed partial class AdventureMapPanelChapter
{
    // Coloured by the chance itself: sure, none, or between.
    private static readonly TextStyle s_Rate = Styles.Heading.Sized(50);

    /// <summary>
    /// The base constructor has already added the background sheet, so these nodes lie over it.
    /// </summary>
    public AdventureMapPanelChapter() =>
        this.With(
            Title(TxtTitle = Kit.Label("Chapter", Styles.Title, 420, 76)),
            PanelUnlock = new Node()
                .Stretched()
                .With(
                    Kit.Panel(290, 340)
                        .At(Anchor.Left, 36, 0)
                        .With(
                            ImgInnerTrainee = Kit.Icon(ForceSprite, 170).At(0, 58),
                            Kit.Label("AdvMap_MustArrive", Styles.Soft.Sized(32), 270, 50).At(0, -66),
                            TxtConditionValue = Kit.Label(null, Styles.Heading.Sized(52), 200, 64).At(0, -124)
                        ),
                    Kit.Label("AdvMap_Send", Styles.Soft.Sized(34), 600, 50).At(166, 196),
                    Item = new AdventurerReadyItem().At(166, 132),
                    TxtWarning = Kit.Label(null, Styles.Warning.Sized(32), 640, 48).At(166, 66),
                    Kit.Row(
                            gap: 16,
                            Kit.Inline("AdvMap_Chance", Styles.Body),
                            TxtWinRate = Kit.Inline(null, s_Rate),
                            TxtAdditionalWinRate = Kit.Inline(null, Styles.Gain.Sized(40))
                        )
                        .At(166, 4),
                    TxtTip = Kit.Label("AdvMap_RateTip", Styles.Soft.Sized(30), 640, 48).At(166, -52)
                ),
            BtnStart = Kit.Button("StartAdventure", Tone.Go, 460).At(166, -176),
            TxtStatus = Kit.Label(null, Styles.Heading.Sized(44).Colored(Palette.Lacquer), 900, 150).At(0, 40),
            TxtTipStatus = Kit.Label(null, Styles.Soft, 900, 110).At(0, -110)
        );

    public Text TxtTitle { get; }
    /// <summary>
    /// Groups the parts shown for a playable chapter. The start button is outside it and must be
    /// switched separately.
    /// </summary>
    public Node PanelUnlock { get; }
    public Image ImgInnerTrainee { get; }
    public Text TxtConditionValue { get; }
    public AdventurerReadyItem Item { get; }
    public Text TxtWarning { get; }
    public Text TxtWinRate { get; }
    /// <summary>
    /// Shows the buff's share beside the main chance, and is hidden when there is no buff.
    /// </summary>
    public Text TxtAdditionalWinRate { get; }
    public Text TxtTip { get; }
    public TextButton BtnStart { get; }
    public Text TxtStart => BtnStart.Label;
    public Text TxtStatus { get; }
    /// <summary>
    /// Switched on only when the whole map is passed and the next one is still locked.
    /// </summary>
    public Text TxtTipStatus { get; }
}
