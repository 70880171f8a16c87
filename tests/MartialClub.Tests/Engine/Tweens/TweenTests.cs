/*
 * Checks how tweens restart, chain, loop and end with their nodes. Each test hangs tweens on
 * nodes, starts them with Restart or Play, steps time with Frames and reads the node or the tween.
 * A frame is 0.1 seconds, so a tween of 0.2 is halfway after one frame. Tests that play twice do
 * so to show that the second run begins where the first did.
 */
namespace MartialClub.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void Outlives_completion_and_restarts_from_its_first_start_with_the_delay()
    {
        var tween = Tween.MoveX(10, 0.2f).Relative().Eased(Ease.Linear).Delayed(0.1f).Named("Move");
        var node = new Node().At(5, 0).With(tween).Hidden();
        // The tween sits on the child but is looked up from the parent, so GetTween must search
        // below its node.
        Assert.Same(tween, OnScreen(new Node().With(node)).GetTween("Move"));
        Assert.False(tween.IsComplete);

        for (int run = 0; run < 2; run++)
        {
            tween.Restart();
            Assert.Equal((5f, false), (node.X, tween.IsComplete));
            Frames(2);
            // Two frames are 0.2 seconds, of which the delay takes 0.1, so the move is half done:
            // 5 + 10 / 2 = 10.
            Assert.Equal(10, node.X, 0.01);
            Frames();
            Assert.Equal((15f, true), (node.X, tween.IsComplete));
        }
    }

    [Fact]
    public void The_chain_survives_a_replaced_callback_and_fires_only_by_playing_to_the_end()
    {
        // The link names its target, which sits on a sibling node, so it has to be found by name
        // in the tree.
        var (first, second) = (Tween.Fade(0, 0.1f).Then("Second"), Tween.Scale(2, 0.1f).Named("Second"));
        OnScreen(new Node().With(new Node().With(first), new Node().With(second)));
        first.OnComplete = () => Trace.Add("old");
        first.OnComplete = () => Trace.Add("new");

        first.Restart();
        // Complete jumps to the end without running the callback or starting the next link.
        first.Complete();
        Frames(3);
        Assert.False(second.HasStarted);

        first.Restart();
        Frames(2);
        Assert.True(second.IsComplete);
        Assert.Equal(["new"], Trace);

        // Whoever waits for the second link now means this run.
        first.Restart();
        Assert.False(second.IsComplete);
    }

    [Fact]
    public void A_sequence_hands_each_part_the_end_of_the_last_and_rewinds_to_the_first_start()
    {
        var sequence = Tween.Sequence(
            Tween.MoveX(10, 0.2f),
            Tween.Interval(0.1f),
            Tween.MoveX(30, 0.2f).Eased(Ease.Linear)
        );
        var node = OnScreen(new Node().At(2, 0).With(sequence));
        for (int run = 0; run < 2; run++)
        {
            sequence.Restart();
            Assert.Equal(2, node.X);
            Frames(4);
            // After 0.4 seconds the first move and the pause have used 0.3, so the last move is
            // halfway from 10 to 30.
            Assert.Equal(20, node.X, 0.01);
            Frames();
            Assert.Equal((30f, true), (node.X, sequence.IsComplete));
        }
    }

    [Fact]
    public void A_yoyo_comes_back_and_an_endless_tween_rests_with_its_node()
    {
        var node = OnScreen(new Node().With(Kit.Pulse()));
        node.Play(Tween.MoveY(8, 0.2f).Looping(2, yoyo: true));
        Frames(2);
        Assert.Equal(8, node.Y, 0.01);
        Frames(2);
        // The finished yoyo has left the list; the tween from Kit.Pulse is the one that remains.
        Assert.Equal((0f, 1), (node.Y, node.Tweens.Count));

        node.Active = false;
        Frames();
        Assert.Equal(0, Tween.PlayingCount);
        node.Active = true;
        Assert.Equal(1, Tween.PlayingCount);
    }

    [Fact]
    public void A_pause_in_a_chain_plays_on_the_chains_node_and_a_tween_on_another_node_dies_with_its_list()
    {
        var other = OnScreen(new Node());
        // The pause is given no node of its own and has to run on that of the fade before it.
        var first = Tween.Fade(0, 0.1f).Then(Tween.Interval(0.1f).Then(() => Trace.Add("after the pause")));
        var host = OnScreen(new Node().With(first, Tween.MoveX(5, 0.1f).On(other).Named("Elsewhere")));

        first.Restart();
        Frames(3);
        Assert.Equal(["after the pause"], Trace);

        var elsewhere = host.GetTween("Elsewhere");
        host.Destroy();
        // The tween moves a node that is still on stage, but the destroyed host's list owned it.
        Assert.True(elsewhere.IsKilled);
    }
}
