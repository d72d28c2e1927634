namespace Engine.Particles;

/// <summary>A particle as it was born. Its flight is a parabola, so its place at any age follows from this.</summary>
internal record struct Particle(Vector3 Origin, Vector3 Velocity, float Size, float Rotation, float Spin, float Lifetime)
{
    public float Age;

    public readonly float Progress => Age / Lifetime;

    public readonly Vector3 PositionAt(float age, float gravity) =>
        Origin + Velocity * age - Vector3.UnitY * (gravity * age * age / 2);
}
