/*
 * Feeds queued pointer and keyboard input to the stage and checks which node answers. Tests queue
 * events first and then run frames, and handlers write to the inherited trace, so its contents and
 * order are the result. Positions are screen points measured from a corner, with y growing upward,
 * while nodes are placed relative to the middle. Traced, Holed and Cell are small nodes that
 * report clicks or let the pointer through.
 */
namespace MartialClub.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 s_Middle = Screen.Rect.Center;

    [Theory]
    [InlineData(540, 960, 270, 480)]
    [InlineData(1900, 700, 950, 350)]
    [InlineData(300, 1400, 150, 700)]
    public void No_instant_click_is_lost_at_any_window_size(int width, int height, int x, int y)
    {
        // Each window point given is the middle of its window, so all must land on this button,
        // within 6 units either way.
        OnScreen(Traced("hit").Sized(12, 12));
        var point = Renderer.ToScreen(new Vector2(x, y), width, height);
        for (int i = 0; i < 3; i++)
        {
            Input.QueuePress(point);
            Input.QueueRelease(point);
        }

        // Three clicks are six events, and all were queued before the first frame.
        Frames(6);
        Assert.Equal(3, Trace.Count);
    }

    [Fact]
    public void Hits_go_by_drawing_order_with_forms_before_the_world()
    {
        var collider = new Collider(2, 2).Sorted(9999);
        collider.Tapped += () => Trace.Add("world");
        Stage.World.Add(collider);
        var (lifted, later, earlier) = (Traced("lifted").Sorted(1), Traced("later"), Traced("earlier"));
        // A higher sorting order comes first, then the later sibling, so the front runs lifted,
        // later, earlier. The box lies over them all but does not take the pointer.
        OnScreen(new Node().With(lifted, earlier, later, new Box(Color.White).Sized(99, 99).Sorted(5)));

        lifted.Interactable = false;
        // This click leaves no trace: the disabled button still takes it, and nothing behind it is
        // hit.
        Click(s_Middle);
        lifted.Interactable = true;
        foreach (var front in (Node[])[lifted, later, earlier, collider])
        {
            Click(s_Middle);
            // Switching off the one just hit uncovers the next for the following click.
            front.Active = false;
        }

        Assert.Equal(["lifted", "later", "earlier", "world"], Trace);
    }

    [Fact]
    public void A_filter_lets_the_pointer_through_its_hole_only()
    {
        OnScreen(Traced("below").Stretched());
        OnScreen(new Holed().Stretched().Blocking());
        Click(s_Middle + new Vector2(200, 0));
        Click(s_Middle);
        Assert.Single(Trace);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("left")]
    public void A_hold_repeats_until_the_button_is(string ended)
    {
        var button = OnScreen(new Button().Sized(100, 100));
        new LongPressButton(button).LongPress += () => Trace.Add("fired");
        Input.QueuePress(s_Middle);
        Frames(12);
        // Counted before the hold is broken, so the very frame that breaks it may not fire either.
        int fired = Trace.Count;
        Assert.True(fired > 3);

        button.Interactable = ended != "disabled";
        var cover = OnScreen(new Node { BlocksPointer = ended == "covered" }.Stretched());
        Input.QueueMove(ended == "left" ? Vector2.Zero : s_Middle);
        Frames();
        (button.Interactable, cover.Active) = (true, false);
        Input.QueueMove(s_Middle);
        Frames(9);
        Assert.Equal(fired, Trace.Count);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_reusing_its_cells_and_a_drag_is_no_click()
    {
        var list = OnScreen(
            new RecyclingList<Cell>(() => new Cell(Trace).Sized(100, 100), new Vector2(100), gap: 0).Sized(100, 300)
        );
        list.Reload(1000);
        Input.QueuePress(s_Middle);
        Input.QueueMove(s_Middle + new Vector2(0, 40));
        Input.QueueRelease(s_Middle + new Vector2(0, 40));
        Frames(3);
        Assert.True(list.Offset >= 40);

        // Far more than the list's length, so it stops at the end, at 100,000 - 300 = 99,700. The
        // middle is then at 99,850, in cell 998.
        Input.QueueWheel(-10000);
        Frames();
        Click(s_Middle);
        // The list reaches only 150 above its middle, so this click must miss any spare cell kept
        // beyond the edge.
        Click(s_Middle + new Vector2(0, 170));
        Assert.Equal(["998"], Trace);
        Assert.True(list.Content.Children.Count <= 5);
    }

    [Fact]
    public void Fields_edit_at_the_caret_pass_the_focus_and_keep_a_password_off_the_clipboard()
    {
        var name = OnScreen(new TextField(Styles.Body) { MaxLength = 6 }.Sized(400, 80));
        var secret = OnScreen(
            new TextField(Styles.Body) { Masked = true }
                .Sized(400, 80)
                .At(0, -200)
        );
        secret.Submitted += () => Trace.Add("submitted");
        (Keyboard.ReadClipboard, Keyboard.WriteClipboard) = (() => "白\n鹤\u200b亮翅拳", Trace.Add);

        Click(s_Middle);
        Keyboard.QueueText("abcd");
        Keyboard.QueueKey(Key.Backspace);
        Keyboard.QueueKey(Key.Left);
        Keyboard.QueueKey(Key.Left, shift: true);
        // The text is now "abc" with "b" selected. Pasting replaces the "b", drops the line break
        // and the zero-width space, and has room for four characters beside "a" and "c", so the
        // last one is cut.
        Keyboard.QueueKey(Key.Paste);
        Keyboard.QueueKey(Key.Tab);
        // Text still being composed is no part of the value; only what is committed next is.
        Keyboard.QueueComposition("m");
        Keyboard.QueueText("密");
        Array.ForEach([Key.SelectAll, Key.Copy, Key.Enter], key => Keyboard.QueueKey(key));
        Frames();
        Assert.Equal(("a白鹤亮翅c", "密"), (name.Value, secret.Value));
        Assert.Equal(["submitted"], Trace);
    }

    [Fact]
    public void Keys_and_clicks_keep_the_order_in_which_they_came_even_within_one_frame()
    {
        var name = OnScreen(new TextField(Styles.Body).Sized(400, 80));
        var other = OnScreen(new TextField(Styles.Body).Sized(400, 80).At(0, -200));
        var send = OnScreen(Traced("sent").At(0, 300));
        // Runs after the handler from Traced, hence "sent" before the value. The value shows what
        // had been typed by the time of the click.
        send.Clicked += () => Trace.Add(name.Value);

        Input.QueuePress(s_Middle);
        Input.QueueRelease(s_Middle);
        Keyboard.QueueText("plum");
        Input.QueuePress(s_Middle + new Vector2(0, 300));
        Input.QueueRelease(s_Middle + new Vector2(0, 300));
        Input.QueuePress(s_Middle + new Vector2(0, -200));
        // Queued between press and release: the press alone must already have moved the focus to
        // the other field.
        Keyboard.QueueText("blossom");
        Input.QueueRelease(s_Middle + new Vector2(0, -200));
        Frames(6);

        Assert.Equal(["sent", "plum"], Trace);
        Assert.Equal(("plum", "blossom"), (name.Value, other.Value));
    }

    private Button Traced(string name)
    {
        var button = new Button().Sized(100, 100);
        button.Clicked += () => Trace.Add(name);
        return button;
    }

    private sealed class Holed : Node, IRaycastFilter
    {
        /// <summary>
        /// True means that this node takes the pointer. At 200 from the middle it does; within 50
        /// the click falls through to what lies below.
        /// </summary>
        public bool IsRaycastLocationValid(Vector2 screenPoint) => Vector2.Distance(screenPoint, s_Middle) > 50;
    }

    private sealed class Cell(List<string> trace) : Button, IListCell
    {
        /// <summary>
        /// Cells are reused, so the name is set anew at each binding and a click reports the index
        /// shown now.
        /// </summary>
        public void OnBind(int index) => Name = $"{index}";

        protected override void OnClick() => trace.Add(Name);
    }
}
