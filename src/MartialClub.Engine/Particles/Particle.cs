/*
 * Holds one particle's state, which ParticleSystem changes by reference until Age reaches
 * Lifetime.
 */
namespace MartialClub.Engine;

public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Scale;
    public float Rotation;
    public float Spin;
    public Color Color;
    public Sprite? Sprite;
}
