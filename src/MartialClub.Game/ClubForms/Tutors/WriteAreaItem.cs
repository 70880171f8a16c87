/*
 * Builds a writing desk with an open book, a lock and an icon bubble, each hidden until a caller
 * switches its node on. StartWrite only hands the desk to the tutor and keeps no record of who
 * writes.
 */
namespace MartialClub.Game;

/// <summary>One desk. The tutor who writes there hangs under it, and sits behind it.</summary>
public sealed class WriteAreaItem : GameNode
{
    private readonly Node m_Desk;

    public WriteAreaItem() =>
        Add(
            m_Desk = new SpriteRenderer(Sprites.Scene("Club_WriteDesk")).With(
                BookOpen = new SpriteRenderer(Sprites.Scene("Club_BookOpen")).At(0, 0.58f).Hidden(),
                LockObject = new SpriteRenderer(Sprites.Scene("Club_Lock")).At(0, 0.8f).Hidden()
            ),
            Bubble = new SpriteRenderer(Sprites.Scene("Club_BookBubble"))
                .At(0, 0.7f)
                .Sorted(DrawOrder.Sign)
                .Hidden()
                .With(BookIcon = new Image().Sized(0.8f, 0.8f).At(0, 0.65f))
        );

    public Node LockObject { get; }
    public Node BookOpen { get; }
    public Node Bubble { get; }
    public Image BookIcon { get; }

    public void StartWrite(Tutor tutor) => tutor.GotoWritePlace(this);

    /// <summary>
    /// One above the item's own order, which has to be set before this runs.
    /// </summary>
    protected override void OnAwake() => m_Desk.SortingOrder = SortingOrder + 1;
}
