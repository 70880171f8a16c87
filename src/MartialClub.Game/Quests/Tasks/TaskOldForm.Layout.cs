/*
 * Builds the popup for a single task: a card with picture, description, progress and reward, and
 * below it an area with the two buttons. Card and buttons are separate nodes, so the card can
 * swing in for the next task while the buttons stand still and take no input. TaskOldForm fills
 * the nodes and decides which are active.
 */
namespace MartialClub.Game;

public sealed partial class TaskOldForm
{
    /// <summary>
    /// The card's parts are cut from this width: 700 for the panel, 680 for the description and 620
    /// for the bar.
    /// </summary>
    private const float Width = 760;

    private readonly Node m_Card;
    private readonly Node m_Actions;
    private readonly Text m_TxtTitle;
    private readonly Text m_TxtDesc;
    private readonly Text m_TxtReward;
    private readonly Image m_ImgTask;
    private readonly Image m_ImgReward;
    /// <summary>
    /// Shown over the picture's corner only when the target is reached.
    /// </summary>
    private readonly Node m_ImgReached;
    private readonly Bar m_Progress;
    /// <summary>
    /// Opens the card from no width to full width at constant height in half a second. The other
    /// half of the class restarts it after a claim and uses its end to give input back to the
    /// buttons.
    /// </summary>
    private readonly Tween m_NextIn;

    public TaskOldForm()
    {
        var popup = Kit.Popup(
            "Task_Title",
            Kit.Column(
                gap: 30,
                m_Card = Kit.Card(Width, 690)
                    .With(
                        Kit.Column(
                            gap: 20,
                            Kit.Panel(Width - 60, 290)
                                .With(
                                    Kit.Rays(280),
                                    m_ImgTask = Kit.Picture(null, 360, 230),
                                    m_ImgReached = Kit.Icon("Hud_Done", 110)
                                        .At(Anchor.BottomRight, -20, 16)
                                        .With(Kit.Pulse())
                                ),
                            m_TxtDesc = Kit.Label(null, Styles.Heading.Sized(44), Width - 80, 130),
                            m_Progress = Kit.Bar(Width - 140, 56, Palette.Go),
                            Kit.Row(
                                gap: 14,
                                Kit.Inline("Task_RewardLabel", Styles.Soft.Sized(40)),
                                m_ImgReward = Kit.Icon(null, 76),
                                m_TxtReward = Kit.Inline(null, Styles.Heading.Sized(52))
                            )
                        ),
                        m_NextIn = Tween.Scale(1, 0.5f).From(new Vector2(0, 1)).Eased(Ease.OutCubic)
                    ),
                m_Actions = Kit.Area(400, 124)
                    .With(
                        BtnGoTo = Kit.Button("Task_Forward", Tone.Go, 400),
                        BtnClaim = Kit.Button("Adv_ADClaim", Tone.Gold, 400).With(Kit.Pulse(1.05f))
                    )
            )
        );
        // The popup makes its title node itself, so the popup is held in a local to take the title
        // from it; the number of the task is set there.
        m_TxtTitle = popup.Title!;
        Add(popup);
    }

    /// <summary>
    /// Shares its place with BtnClaim, and Refresh makes one or the other active.
    /// </summary>
    public Button BtnGoTo { get; }

    public Button BtnClaim { get; }
}
