/*
 * Checks the event, entity and form components together on one shared resource component. Requests
 * to show or open only queue a load; the Update override, run by Frames, finishes the loads and
 * then drains the events, so one frame carries a request through to its success event. The entity
 * tests go through Show, which hands Thing the test's Trace and a callback to run when it is
 * shown. Thing then logs each step, and the tests compare the order.
 */
namespace MartialClub.Tests;

public sealed class ManagerTests : EngineTest
{
    private const string Group = "Group";

    private readonly ResourceComponent m_Resources = new();
    private readonly EventComponent m_Events = new();
    private readonly EntityComponent m_Entities;
    private readonly UIComponent m_Forms;

    public ManagerTests()
    {
        m_Entities = new EntityComponent(m_Resources, m_Events, Group);
        m_Forms = new UIComponent(m_Resources, m_Events, "Low", "Middle", "High");
        // The position and the child named Hook matter: one is what a reused entity must return
        // to, the other is where children are attached.
        m_Resources.Register("Thing", () => new Node().At(1, 1).With(new Node("Hook")));
        m_Resources.Register("Form", () => new Form());
    }

    [Fact]
    public void Events_drain_in_order_while_handlers_come_go_and_fail()
    {
        void Dropped(object? sender, ProgressEventArgs e) => Trace.Add("dropped");
        m_Events.Subscribe<ProgressEventArgs>(
            (_, e) =>
            {
                Trace.Add($"{e.Current}");
                // This handler was subscribed first, so Dropped is removed while event 1 is still
                // being passed round and must not be called even for that one. Removing it again
                // for events 2 and 3 has to be harmless.
                m_Events.Unsubscribe<ProgressEventArgs>(Dropped);
                if (e.Current != 1)
                    return;
                // An event fired during the drain joins the same drain, and the exception after it
                // must not stop events 2 and 3.
                m_Events.Fire(this, ProgressEventArgs.Fill(3, 0));
                throw new InvalidOperationException();
            }
        );
        m_Events.Subscribe<ProgressEventArgs>(Dropped);
        m_Events.Fire(this, ProgressEventArgs.Fill(1, 0));
        m_Events.Fire(this, ProgressEventArgs.Fill(2, 0));
        Assert.Empty(Trace);
        Frames();
        Assert.Equal(["1", "2", "3"], Trace);
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void Children_asked_for_during_a_show_attach_in_that_frame_and_are_hidden_first()
    {
        m_Events.Subscribe<ShowEntitySuccessEventArgs>((_, e) => Trace.Add($"success {e.Entity.Id}"));
        // Entity 2 is asked for while entity 1 is being shown, and its own callback attaches it to
        // the Hook of entity 1.
        Show(1, _ => Show(2, child => m_Entities.AttachEntity(child, 1, "Hook")));
        Assert.True(m_Entities.IsLoadingEntity(1));
        Frames();
        Assert.Equal("Hook", m_Entities.GetEntity(2)!.Node.Parent!.Name);

        m_Entities.HideEntity(1);
        // The second call must do nothing: the trace has "hide 1" once, after its child.
        m_Entities.HideEntity(1);
        Assert.Equal(
            ["init", "show 1", "init", "show 2", "1 has 2", "success 1", "success 2", "hide 2", "hide 1"],
            Trace
        );
    }

    [Fact]
    public void A_pooled_entity_gets_its_transform_back_and_cancelled_or_orphaned_ones_never_stay()
    {
        Show(1, entity => entity.Node.At(9, 9));
        Frames();
        m_Entities.HideEntity(1);
        Show(2);
        Show(3);
        // Entity 3 is hidden while it is still loading, so it leaves no trace at all.
        m_Entities.HideEntity(3);
        Frames();
        // The trace has a single "init", so entity 2 is the object that was entity 1, moved back
        // from (9, 9).
        Assert.Equal(new Vector2(1, 1), m_Entities.GetEntity(2)!.Node.Position);
        Assert.Equal(["init", "show 1", "hide 1", "show 2"], Trace);

        Show(4, child => m_Entities.AttachEntity(child, 2));
        // The parent goes before entity 4 has loaded, so the attach finds no parent and the child
        // must not stay.
        m_Entities.HideEntity(2);
        Frames();
        Assert.Equal(0, m_Entities.EntityCount);
    }

    [Fact]
    public void Forms_sort_by_group_and_place_and_are_reused()
    {
        int[] serials = [.. Enumerable.Range(0, 3).Select(_ => m_Forms.OpenUIForm("Form", "High", false, null))];
        Assert.False(m_Forms.HasUIForm("Form"));
        Frames();
        var (first, last) = (m_Forms.GetUIForm(serials[0])!, m_Forms.GetUIForm(serials[2])!);
        // High is the third group and gives 2000, the third place in it adds 300, and the child
        // adds its own 2. In Low, the first place gives 100.
        Assert.Equal((2300, 2302), (last.SortingOrder!.Value, last.Children[0].SortingOrder!.Value));

        // Closing twice must move the last form down by one place only, from 2300 to 2200.
        m_Forms.CloseUIForm(first);
        m_Forms.CloseUIForm(first);
        Assert.Equal(2200, last.SortingOrder);
        int again = m_Forms.OpenUIForm("Form", "Low", false, null);
        Frames();
        Assert.Same(first, m_Forms.GetUIForm(again));
        Assert.Equal(100, first.SortingOrder);
    }

    [Fact]
    public void Closing_a_group_closes_and_stops_its_forms_but_the_kept_ones_and_leaves_other_groups()
    {
        m_Resources.Register("Kept", () => new Form());
        int[] open = [m_Forms.OpenUIForm("Form", "Low", false, null), m_Forms.OpenUIForm("Kept", "Low", false, null)];
        int other = m_Forms.OpenUIForm("Form", "High", false, null);
        Frames();
        // No frame passes before the group is closed, so this form is still loading and has to be
        // cancelled rather than closed.
        int loading = m_Forms.OpenUIForm("Form", "Low", false, null);

        m_Forms.CloseGroup("Low", asset => asset == "Kept");
        Frames();
        Assert.Null(m_Forms.GetUIForm(open[0]));
        Assert.NotNull(m_Forms.GetUIForm(open[1]));
        Assert.NotNull(m_Forms.GetUIForm(other));
        Assert.False(m_Forms.IsLoadingUIForm(loading));
        Assert.Null(m_Forms.GetUIForm(loading));
    }

    protected override void Update()
    {
        // Loads come first, so the events they fire are delivered in the same frame.
        m_Resources.Update();
        m_Events.Update();
    }

    private void Show(int id, Action<EntityLogic>? shown = null) =>
        m_Entities.ShowEntity<Thing>(id, "Thing", Group, (Trace, shown));

    private sealed class Form : VellumForm
    {
        public Form() => Add(new Node().Sorted(2));
    }

    private sealed class Thing : EntityLogic
    {
        /// <summary>
        /// A new object logs into its own list until its first show, which copies "init" over to
        /// the test's trace. A reused one already holds that trace, so "init" appears once for each
        /// object made.
        /// </summary>
        private List<string> m_Trace = ["init"];

        protected override void OnShow(object? userData)
        {
            var (trace, shown) = ((List<string>, Action<EntityLogic>?))userData!;
            if (m_Trace != trace)
                trace.AddRange(m_Trace);
            (m_Trace = trace).Add($"show {Id}");
            shown?.Invoke(this);
        }

        protected override void OnAttached(EntityLogic child, Node parentNode, object? userData) =>
            m_Trace.Add($"{Id} has {child.Id}");

        protected override void OnHide(bool isShutdown) => m_Trace.Add($"hide {Id}");
    }
}
