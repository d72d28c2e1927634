/*
 * Turns each living particle of the ParticleSystem on the same object into vertices: one quad for
 * the particle and, if trails are on, a ribbon of quads behind it. Draw has the batcher make room
 * and Bake sizes a reused list; both then hand that span and a matrix to WriteParticles or
 * WriteTrails, which fill it in particle order. Nothing is stored per particle here, since place,
 * size and colour are worked out anew from its age. The room reserved must match what the writers
 * fill, four vertices a quad.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>Draws the particles of the system on its object, or bakes them into a mesh for something else to draw.</summary>
public sealed class ParticleRenderer : Renderer
{
    /// <summary>
    /// Each trail takes this many quads however short it is, so 24 vertices. Draw and Bake reserve
    /// by this number and WriteTrails steps by it.
    /// </summary>
    private const int TrailSegments = 6;

    /// <summary>
    /// Kept between bakes so that its memory is reused; its contents matter only during one Bake.
    /// </summary>
    private readonly List<Vertex> baked = [];

    /// <summary>None draws plain ribbons.</summary>
    public Material? TrailMaterial { get; set; }

    public override Bounds Bounds
    {
        get
        {
            // The limits start crossed, so the first particle sets both.
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (ref readonly var particle in System is { } system ? system.Particles : [])
            {
                // The reach is the whole size, not half, which leaves room for the corners of a
                // square that has turned.
                var (head, reach) = (particle.PositionAt(particle.Age, System!.Gravity), new Vector3(SizeOf(particle)));
                var tail = particle.PositionAt(Math.Max(0, particle.Age - System.TrailSeconds), System.Gravity);
                (min, max) =
                    (Vector3.Min(min, Vector3.Min(head, tail) - reach), Vector3.Max(max, Vector3.Max(head, tail) + reach));
            }
            return HasContent ? Bounds.FromCorners(min, max).Transformed(ToWorld) : new Bounds(Transform.Position, default);
        }
    }

    protected override bool HasContent => System?.ParticleCount > 0;

    /// <summary>
    /// A missing system is not remembered: the lookup is repeated at each read until it finds one.
    /// </summary>
    private ParticleSystem? System => field = field.OrNull() ?? GetComponent<ParticleSystem>();

    /// <summary>
    /// Particles simulated in world space were already transformed when they were emitted, so
    /// transforming them again would move them twice.
    /// </summary>
    private Matrix4x4 ToWorld => System?.SimulationSpace == SimulationSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>
    /// Replaces the mesh with the particles, in the space they are simulated in; with <paramref name="useTransform"/>,
    /// rotated and scaled as the object is.
    /// </summary>
    public void BakeMesh(Mesh mesh, bool useTransform = false) => Bake(mesh, useTransform, trails: false);

    /// <summary>Like <see cref="BakeMesh"/>, for the trails.</summary>
    public void BakeTrailsMesh(Mesh mesh, bool useTransform = false) => Bake(mesh, useTransform, trails: true);

    protected override void Draw(Batcher batcher)
    {
        var (system, toWorld) = (System!, ToWorld);
        if (system.HasTrails)
            WriteTrails(batcher.AddQuads(system.ParticleCount * TrailSegments, TrailMaterial.OrNull(), null), toWorld);
        // With no sprites, null is passed as the texture. If there are sprites but the first is
        // null or has no texture, the particles are left out, though trails are still drawn.
        var texture = system.Sprites is [{ } first, ..] ? first.Texture : null;
        if (texture is not null || system.Sprites is [])
            WriteParticles(batcher.AddQuads(system.ParticleCount, SharedMaterial, texture), toWorld);
    }

    private void Bake(Mesh mesh, bool useTransform, bool trails)
    {
        // Without a system the count is 0, which also keeps the writers, which need one, from
        // being called. The mesh then receives an empty span.
        var quads = (System?.ParticleCount ?? 0) * (!trails ? 1 : System?.HasTrails == true ? TrailSegments : 0);
        var matrix = useTransform ? Transform.LocalToWorld with { Translation = default } : Matrix4x4.Identity;
        // The list's old vertices are not cleared, so the writers must fill the whole span.
        CollectionsMarshal.SetCount(baked, quads * 4);
        var corners = CollectionsMarshal.AsSpan(baked);
        if (quads > 0 && trails)
            WriteTrails(corners, matrix);
        else if (quads > 0)
            WriteParticles(corners, matrix);
        mesh.SetQuads(corners);
    }

    private float SizeOf(in Particle particle) => particle.Size * (System!.SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    private Color ColorOf(in Particle particle) => Color.Lerp(System!.StartColor, System.EndColor, particle.Progress);

    private void WriteParticles(Span<Vertex> corners, in Matrix4x4 matrix)
    {
        var (sprites, gravity) = (System!.Sprites, System.Gravity);
        foreach (ref readonly var particle in System.Particles)
        {
            // Progress picks the sprite: with 4 sprites, 0.5 gives index 2. The upper limit keeps
            // a progress of 1 on the last one.
            var sprite = sprites is [] ? null : sprites[Math.Min((int)(particle.Progress * sprites.Length), sprites.Length - 1)];
            var (sin, cos) = MathF.SinCos((particle.Rotation + particle.Spin * particle.Age) * MathUtil.Deg2Rad);
            // Size is the width, and the height follows the sprite's shape: a rectangle 32 wide
            // and 64 tall gives a tallness of 2.
            var (half, tallness) = (SizeOf(particle) / 2, sprite is null ? 1 : sprite.Rect.Height / sprite.Rect.Width);
            SpriteQuad.Write(
                corners, Vector3.Transform(particle.PositionAt(particle.Age, gravity), matrix),
                Vector3.TransformNormal(new Vector3(cos, sin, 0) * half, matrix),
                Vector3.TransformNormal(new Vector3(-sin, cos, 0) * half * tallness, matrix),
                sprite?.OuterUv ?? new Vector4(0, 0, 1, 1), ColorOf(particle));
            // Moves on to the next particle's four vertices.
            corners = corners[4..];
        }
    }

    // A ribbon back along the flight, narrowing and fading towards its end.
    private void WriteTrails(Span<Vertex> corners, in Matrix4x4 matrix)
    {
        var system = System!;
        foreach (ref readonly var particle in system.Particles)
        {
            var (width, color) = (SizeOf(particle) * system.TrailWidth, ColorOf(particle));
            for (var i = 0; i <= TrailSegments; i++)
            {
                var along = (float)i / TrailSegments;
                // Steps back from the present age, but not past birth: at age 0.2 with 0.5 trail
                // seconds, the last point lies at age 0.
                var age = particle.Age - Math.Min(particle.Age, system.TrailSeconds) * along;
                // The heading is the velocity at that age, the slope of the parabola that
                // PositionAt follows.
                var (point, heading) =
                    (particle.PositionAt(age, system.Gravity), particle.Velocity - Vector3.UnitY * system.Gravity * age);
                // A quarter turn of the heading, half the width long. A particle that is almost
                // still has no direction, so its ribbon has no width there.
                var side = new Vector3(-heading.Y, heading.X, 0).Normalized() * width * (1 - along) / 2;
                Color32 faded = color with { A = color.A * (1 - along) };
                var right = new Vertex(Vector3.Transform(point - side, matrix), faded, new(along, 0));
                var left = new Vertex(Vector3.Transform(point + side, matrix), faded, new(along, 1));
                // Each inner point is shared by two quads: it ends the one before and starts the
                // next. Point 1 fills vertices 2 and 3, then 4 and 5; the first point only starts
                // a quad and the last only ends one.
                if (i > 0)
                    (corners[i * 4 - 2], corners[i * 4 - 1]) = (left, right);
                if (i < TrailSegments)
                    (corners[i * 4], corners[i * 4 + 1]) = (right, left);
            }
            corners = corners[(TrailSegments * 4)..];
        }
    }
}
