namespace MartialClub.Game;

/// <summary>One desk. The tutor who writes there hangs under it, and sits behind it.</summary>
public sealed class WriteAreaItem : GameNode
{
    private const float SaveSeconds = 2;

    private readonly Node m_Desk;
    private int m_Position;
    private float m_SaveInterval;

    /// <summary>Seconds that the speed-up has gained since the start time was last saved.</summary>
    private double m_Gained;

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
                .With(BookIcon = new Image().Sized(0.8f, 0.8f).At(0, 0.65f), Kit.Pulse())
        );

    public Node LockObject { get; }
    public Node BookOpen { get; }
    public Node Bubble { get; }
    public Image BookIcon { get; }
    public DeskState State { get; private set; }
    public Tutor? Tutor { get; private set; }

    public void OnShow(int position)
    {
        m_Position = position;
        LockObject.Active = !Writing.OwnBook(position).IsUnlockBattleWon;
        Refresh();
    }

    public void OnUpdate(float elapseSeconds)
    {
        if (State != DeskState.Writing)
            return;
        m_Gained += (Utilities.WriteSpeedFac - 1) * elapseSeconds;
        (double passTime, int duration) = (Writing.Elapsed(m_Position) + m_Gained, Writing.Duration(m_Position));
        // A copy that ends under the speed-up is saved as ended, since the desk reads its state from the saved start.
        if ((m_SaveInterval += elapseSeconds) > SaveSeconds || passTime >= duration)
            SaveGain();
        // The frame that ends the copy still tells the cells, with a time past the duration.
        Fire(WriteItemTickArgs.Fill(m_Position, passTime));
        Tutor?.UpdateProgress((float)(passTime / duration));
        if (Writing.StateOf(m_Position) != DeskState.Writing)
            Refresh();
    }

    public void OnHide() => (Tutor, m_Gained) = (null, 0);

    public void StartWrite(Tutor tutor)
    {
        if (State == DeskState.Writing)
            (Tutor = tutor).GotoWritePlace(this);
    }

    /// <summary>Follows the saved state, and lets the writer go once there is nothing left to write.</summary>
    public void Refresh()
    {
        State = Writing.StateOf(m_Position);
        (BookOpen.Active, Bubble.Active) = (State == DeskState.Writing, State == DeskState.Finished);
        // The book that the claim gives, the first one where none was saved, rather than what the bubble last showed.
        BookIcon.Sprite = Sprites.UI(Writing.RewardAt(m_Position).Icon);
        if (State == DeskState.Writing)
            return;
        Writing.ReleaseTutor(m_Position);
        if (Tutor?.Node.Parent == this)
            Tutor.BackToInner();
        (Tutor, m_Gained) = (null, 0);
    }

    protected override void OnAwake() => m_Desk.SortingOrder = SortingOrder + 1;

    private void SaveGain()
    {
        if (m_Gained > 0)
            Writing.Advance(m_Position, m_Gained);
        (m_Gained, m_SaveInterval) = (0, 0);
    }
}
