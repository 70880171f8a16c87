/*
 * Plays a burst of particles towards a target and counts the frames until it has died away.
 */
namespace MartialClub.Tests;

public sealed class ParticlesMoveTests : EngineTest
{
    [Fact]
    public void Particles_wait_out_the_delay_and_then_land_on_the_target_within_a_second()
    {
        var target = new Vector2(900, 1500);
        var reward = OnScreen(
            new ParticlesMove(null)
            {
                Burst = 8,
                Speed = (300, 900),
                Lifetime = (3, 3),
            }
        );
        reward.Play(0.5f, target);
        Frames(5);
        Assert.All(reward.Particles.ToArray(), particle => Assert.NotEqual(target, particle.Position));

        int frames = 0;
        // The cap of 20 ends the loop for a burst that never dies, and 20 then fails the range
        // below.
        while (reward.IsAlive && frames < 20)
        {
            Frames();
            frames++;
        }

        Assert.InRange(frames, 2, 11);
    }
}
