/*
 * Builds the story task's popup in the constructor and keeps the nodes whose content depends on
 * the club. The heading, picture, texts, amount and button label start as null; OnOpen in the
 * other half of the class fills them from the task's row. Only the popup's own title and the jade
 * icon are fixed here.
 */
namespace MartialClub.Game;

public sealed partial class TaskStoryForm
{
    private readonly Text m_TitleText;
    private readonly Text m_DescText;
    private readonly Text m_TipText;
    private readonly Text m_RewardText;
    private readonly Image m_Icon;

    public TaskStoryForm() =>
        Add(
            Kit.Popup(
                "StoryTask_Title",
                Kit.Column(
                    gap: 18,
                    m_TitleText = Kit.Label(null, Styles.Heading.Sized(52), 820),
                    m_Icon = Kit.Picture(null, 560, 400),
                    m_DescText = Kit.Label(null, Styles.Body, 820, 150),
                    Kit.Card(Kit.ContentWidth, 150)
                        .With(
                            TargetText = Kit.Label(null, Styles.Body.Left, 580, 110).At(Anchor.Left, 32, 4),
                            Kit.Amount("U_Jade", m_RewardText = Kit.Inline(null, Styles.Heading))
                                .At(Anchor.Right, -36, 4)
                        ),
                    m_TipText = Kit.Label(null, Styles.Soft.Sized(32), 820, 80),
                    RewardButton = Kit.Button(null, width: 440)
                )
            )
        );

    /// <summary>
    /// Made with no caption, because its label and tone depend on whether the level is reached when
    /// the form opens.
    /// </summary>
    public TextButton RewardButton { get; }

    /// <summary>The rank that the task asks for, and the curator's.</summary>
    public Text TargetText { get; }
}
