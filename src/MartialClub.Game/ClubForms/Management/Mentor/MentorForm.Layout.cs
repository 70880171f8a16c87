/*
 * Builds the controls of the mentor form and lays them out; the other half of the class fills,
 * lights and hides them. The constructor works in dependency order: the star icons and requirement
 * lines come first, then the popup that places them, then the light tween, which needs the
 * StarBones node made inside the popup. The star information popup goes in last and starts hidden.
 * Controls are assigned inside the nested calls, so a property is null until its branch of the
 * tree has been built.
 */
namespace MartialClub.Game;

public sealed partial class MentorForm
{
    /// <summary>
    /// Three lists are built to this length and share one index, so entry i of Stars, InfoStars and
    /// InfoDescTextArray is the same star. UpdateInfoText also reads DRParam.MentorUpStars with
    /// that index, so the table must have at least this many thresholds.
    /// </summary>
    private const int StarCount = 3;
    private const float StarSize = 76;
    private const float InfoHeight = 460;
    private const float StarShowcaseHeight = 240;

    /// <summary>
    /// Driven by the other half of the class, which restarts it for a new star, rewinds it on a
    /// reset and hooks its completion.
    /// </summary>
    private readonly Tween m_ActionLight;

    public MentorForm()
    {
        // All stars start hidden; UpdateInfoText turns them on from the current count. They must
        // exist before the popup, which wraps them in their sockets.
        Stars = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon("U_Star", StarSize).Hidden())];
        InfoStars = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon("U_CheckOn", 64).Hidden())];
        InfoDescTextArray = [.. Enumerable.Range(0, StarCount).Select(_ => InfoLine())];
        // IconButton is 3 * (76 + 14) + 80 = 350 wide: three stars with two gaps take 3 * 76 + 2 *
        // 14 = 256, which leaves 94 for the help icon of 62 at the right edge. The 3 is written
        // out there, so a change of StarCount has to be carried into it.
        var popup = Kit.Popup(
            "Mentor_Title",
            Kit.Column(
                gap: 16,
                InfoPanel = Kit.Panel(Kit.ContentWidth, InfoHeight)
                    .With(
                        Kit.Tile(330)
                            .At(Anchor.TopLeft, 26, -26)
                            .With(
                                MentorIcon = new Image().Sized(320, 320).At(Anchor.Bottom, 0, 3),
                                Kit.Tag(TabTitleText = Kit.Label(null, Styles.Outlined.Sized(40), 60, 56), Palette.Roof)
                                    .CenteredAt(Anchor.TopLeft, 10, -10),
                                LeftButton = Kit.ArrowButton(-1, 90).CenteredAt(Anchor.BottomLeft, 6, 6),
                                RightButton = Kit.ArrowButton(1, 90).CenteredAt(Anchor.BottomRight, -6, 6)
                            ),
                        MentorNameText = Kit.Label(null, Styles.Heading.Left.Sized(50), 450, 70)
                            .At(Anchor.TopLeft, 382, -30),
                        BuildingNameText = Kit.Label(null, Styles.Soft.Left, 450, 52).At(Anchor.TopLeft, 382, -98),
                        DescText = Kit.Label(null, Styles.Body.Left.Top.Sized(34), 450, 150)
                            .At(Anchor.TopLeft, 382, -160),
                        IconButton = new KitButton()
                            .Sized(3 * (StarSize + 14) + 80, StarSize + 20)
                            .At(Anchor.BottomLeft, 382, 22)
                            .With(
                                Kit.Row(14, [.. Stars.Select(Holder)]).At(Anchor.Left, 0, 0),
                                Kit.Icon("U_Help", 62).At(Anchor.Right, 0, 0)
                            ),
                        StarBones = new Node()
                            .Hidden()
                            .With(Kit.Rays(200), Kit.Icon("U_Star", StarSize + 24), Kit.Sparkles(18, 700))
                    ),
                SkillPanel = Kit.Column(12, CostSkillItem = new(), FeeSkillItem = new(), TimeSkillItem = new())
            )
        );
        // The scale runs from 0.2 to 1 in 0.5 and the fade waits for 0.5, so the light grows at
        // full strength first and then vanishes, ending at 0.9.
        StarBones.Add(
            m_ActionLight = Tween
                .Together(
                    Tween.Scale(1, 0.5f).From(0.2f).Eased(Ease.OutBack),
                    Tween.Fade(0, 0.4f).From(1).Delayed(0.5f)
                )
                .Named("Action_Light")
        );
        Add(
            popup,
            StarInfo = Kit.Popup(
                    "Mentor_StarInfoTitle",
                    Kit.Column(
                        gap: 18,
                        [
                            Kit.Showcase(
                                Kit.Row(12, [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon("U_Star", 130))]),
                                StarShowcaseHeight
                            ),
                            .. InfoDescTextArray.Select(InfoRow),
                            Kit.Label("Mentor_StarHint", Styles.Soft, 700, 110),
                        ]
                    )
                )
                .Hidden()
        );
    }

    /// <summary>
    /// Each star is the child of its empty socket, and PlayStarLight relies on that parent to find
    /// where the light belongs.
    /// </summary>
    public IReadOnlyList<Image> Stars { get; }
    public IReadOnlyList<Image> InfoStars { get; }
    public IReadOnlyList<Text> InfoDescTextArray { get; }
    public Node InfoPanel { get; }
    public Node SkillPanel { get; }
    public Text TabTitleText { get; }
    public Text BuildingNameText { get; }
    public Text MentorNameText { get; }
    public Image MentorIcon { get; }
    public Text DescText { get; }
    public Button IconButton { get; }
    /// <summary>
    /// Holds the rays, the big star and the sparkles as one node, so that moving, scaling or fading
    /// it affects them together. It is active just while a new star is being lit.
    /// </summary>
    public Node StarBones { get; }
    public Popup StarInfo { get; }
    public Button StarInfoCloseButton => StarInfo.CloseButton!;
    public MentorSkillItem CostSkillItem { get; }
    public MentorSkillItem FeeSkillItem { get; }
    public MentorSkillItem TimeSkillItem { get; }
    public Button LeftButton { get; }
    public Button RightButton { get; }

    /// <summary>What one more star asks, with a tick once it is met.</summary>
    private Box InfoRow(Text text, int index) =>
        Kit.Panel(Kit.ContentWidth - 60, 110)
            .With(
                Kit.Row(4, [.. Enumerable.Range(0, index + 1).Select(_ => Kit.Icon("U_Star", 52))])
                    .At(Anchor.Left, 24, 0),
                InfoStars[index].At(Anchor.Right, -20, 0),
                text.At(Anchor.Right, -96, 0)
            );

    /// <summary>
    /// The term takes two numbers, the threshold and the upgrades so far, which UpdateInfoText
    /// fills in.
    /// </summary>
    private static Text InfoLine() => Kit.Label("Mentor_StarInfo", Styles.Body.Right, 400, 60);

    /// <summary>The socket of a star; the star itself is the holder's child.</summary>
    private static Image Holder(Image star) => Kit.Icon("U_StarEmpty", StarSize).With(star);
}
