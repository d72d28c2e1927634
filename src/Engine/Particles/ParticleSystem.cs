using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Particles;

/// <summary>Whether particles move with their system, or stay where they were born.</summary>
public enum SimulationSpace
{
    Local,
    World,
}

/// <summary>
/// Emits and ages particles in the XY plane. A pair of numbers is the range that each particle draws its value from.
/// </summary>
[Requires(typeof(ParticleRenderer))]
public sealed class ParticleSystem : Behaviour
{
    private readonly List<Particle> particles = [];
    private float cycleTime;
    private float owed;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds that one cycle emits for.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set => field = Math.Clamp(value, 0, 100_000); } = 1000;

    public SimulationSpace SimulationSpace { get; set; }

    /// <summary>Particles are born within this distance of the object.</summary>
    public float Radius { get; set; }

    /// <summary>Degrees from the x axis.</summary>
    public Vector2 Direction { get; set; } = new(0, 360);

    public Vector2 Speed { get; set; } = Vector2.One;

    public Vector2 Lifetime { get; set; } = Vector2.One;

    public Vector2 Size { get; set; } = new(0.2f);

    public Vector2 Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>Downward acceleration, in units a second squared.</summary>
    public float Gravity { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Multiplies the size; it runs from 0 at birth to 1 at death.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A sheet of one atlas, shown in turn over a particle's life. Without one, the material's texture shows.</summary>
    public Sprite?[] Sprites { get; set => field = value ?? []; } = [];

    /// <summary>Seconds of its flight that each particle leaves behind as a trail; 0 for none.</summary>
    public float TrailSeconds { get; set; }

    /// <summary>A trail's width at its head, as a share of the particle's size.</summary>
    public float TrailWidth { get; set; } = 0.5f;

    public bool HasTrails => TrailSeconds > 0;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts a cycle, here and in the systems below, unless one is running.</summary>
    public void Play() => ForTree(system => system.BeginCycle());

    /// <summary>Stops emitting, here and in the systems below. Living particles fly on unless cleared.</summary>
    public void Stop(bool clear = false) => ForTree(system => system.End(clear));

    public void Emit(int count)
    {
        var toSpace = SimulationSpace == SimulationSpace.World ? Transform.LocalToWorld : Matrix4x4.Identity;
        for (count = Math.Min(count, MaxParticles - particles.Count); count > 0; count--)
        {
            var origin = Heading(Draw(new(0, 360))) * Radius * MathF.Sqrt(Random.Shared.NextSingle());
            particles.Add(new Particle(
                Vector3.Transform(origin, toSpace), Vector3.TransformNormal(Heading(Draw(Direction)) * Draw(Speed), toSpace),
                Draw(Size) * toSpace.X.Length(), Draw(Rotation), Draw(Spin), Math.Max(Draw(Lifetime), 0.001f)));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            BeginCycle();
    }

    protected override void OnDisable() => End(clear: true);

    // Late, so that particles are born where their emitter has moved to in this frame.
    protected internal override void LateUpdate()
    {
        var elapsed = Time.DeltaTime;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Age += elapsed;
        particles.RemoveAll(static particle => !(particle.Age < particle.Lifetime));
        if (!IsEmitting)
            return;

        owed += Rate * Math.Min(elapsed, Loop ? elapsed : Duration - cycleTime);
        Emit((int)owed);
        owed %= 1;
        if ((cycleTime += elapsed) < Duration)
            return;
        IsEmitting = false;
        if (Loop)
            BeginCycle();
    }

    private static float Draw(Vector2 range) => float.Lerp(range.X, range.Y, Random.Shared.NextSingle());

    private static Vector3 Heading(float degrees) =>
        new(MathF.Cos(degrees * MathUtil.Deg2Rad), MathF.Sin(degrees * MathUtil.Deg2Rad), 0);

    private void ForTree(Action<ParticleSystem> action) => Array.ForEach(GetComponentsInChildren<ParticleSystem>(), action);

    private void BeginCycle()
    {
        if (IsEmitting)
            return;
        (IsEmitting, cycleTime) = (true, 0);
        owed += Burst;
    }

    private void End(bool clear)
    {
        (IsEmitting, owed) = (false, 0);
        if (clear)
            particles.Clear();
    }
}
