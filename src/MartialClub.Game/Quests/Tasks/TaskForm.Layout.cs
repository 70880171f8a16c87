/*
 * Builds the popup with the reward box above and the task list below. The wiggle and the flying
 * jade are children of the chest button, and are kept in fields so that the other half of the
 * class can run them as the box becomes claimable and is claimed.
 */
namespace MartialClub.Game;

public sealed partial class TaskForm
{
    private readonly Bar m_BoxProgress;
    private readonly Tween m_BoxWiggle;
    private readonly ParticlesMove m_Jade;

    /// <summary>
    /// The list is three cells high with 16 added to each: 3 * (240 + 16) = 768. It follows
    /// TaskItem.CellSize if that changes.
    /// </summary>
    public TaskForm() =>
        Add(
            Kit.Popup(
                "Task_ListTitle",
                Kit.Column(
                    gap: 20,
                    Kit.Panel(Kit.ContentWidth, 200)
                        .With(
                            Kit.Label("Task_Box", Styles.Soft.Left, 600, 90).At(Anchor.Left, 36, 42),
                            m_BoxProgress = Kit.Bar(600).At(Anchor.Left, 36, -42),
                            BtnClaim = Kit.IconButton("Hud_Chest", 170)
                                .At(Anchor.Right, -26, 0)
                                .With(
                                    m_BoxWiggle = Tween.Scale(1.12f, 0.3f).From(1).Looping(yoyo: true),
                                    m_Jade = Kit.FlyingReward(Currency.JadeCoin).Sorted(1)
                                )
                        ),
                    List = Kit.List(() => new TaskItem(), TaskItem.CellSize, 3 * (TaskItem.CellSize.Y + 16))
                )
            )
        );

    public Button BtnClaim { get; }

    public RecyclingList<TaskItem> List { get; }
}
