/*
 * Runs a clip player and a particle system on the base class's bare stage, where each frame lasts
 * 0.1 s. The expected values come from counting frames, so a change to the step or to a frame
 * count shifts them. Handlers write to the inherited trace, whose length tells how often they
 * fired.
 */
namespace MartialClub.Tests;

public sealed class ClipTests : EngineTest
{
    /// <summary>
    /// Key and event times are fractions of the clip's length, and keyed turns and offsets add to
    /// the part's own: halfway through Swing, at 0.2 s, the arm stands at 10 + 90 = 100.
    /// </summary>
    private static readonly ClipSet s_Clips = new(
        new Clip("Swing", 0.4f)
            .Key("Arm", Channel.Rotation, (0, 0), (0.5f, 90), (1, 0))
            .Set("Sword", Channel.Visible, 1)
            .Event(0.4f, "Hit"),
        new Clip("Bow", 0.2f, loop: false).Key("Arm", Channel.Y, (0, 0), (1, -1))
    );

    [Fact]
    public void Events_fire_on_each_loop_and_the_next_clip_puts_unkeyed_parts_back()
    {
        var (arm, sword) = (new Node("Arm").At(0, 3).Rotated(10), new Node("Sword") { Visible = false });
        var player = OnScreen(new Node().With(new ClipPlayer(s_Clips), arm, sword)).Clips!;
        player.EventFired += Trace.Add;

        player.Play("Swing");
        Frames(2);
        player.Play("Swing");
        Assert.Equal(100, arm.Rotation, 0.1);
        Assert.True(sword.Visible);
        // Hits fall at 0.16, 0.56 and 0.96 s, and four frames at double speed carry the clip from
        // 0.2 to 1.0 s.
        player.SetSpeed("Swing", 2);
        Frames(4);
        Assert.Equal(3, Trace.Count);

        player.CrossFade("Bow", 0.1f);
        Frames(3);
        Assert.Equal((10f, 2f, false, false), (arm.Rotation, arm.Y, sword.Visible, player.IsPlaying("Bow")));
    }

    [Fact]
    public void A_finite_burst_reports_its_stop_once_and_leaves_world_particles_behind()
    {
        var burst = OnScreen(
            new ParticleSystem([null])
            {
                Burst = 5,
                Lifetime = (0.25f, 0.25f),
                WorldSpace = true,
            }
        );
        burst.Stopped += () => Trace.Add("stopped");
        burst.Play();
        // Moved after Play, so particles that followed their system would be 100 off the centre.
        burst.X += 100;
        Frames(2);
        Assert.Equal((5, Screen.Rect.Center), (burst.Particles.Length, burst.Particles[0].Position));
        Frames(5);
        Assert.False(burst.IsAlive);
        Assert.Single(Trace);
    }
}
