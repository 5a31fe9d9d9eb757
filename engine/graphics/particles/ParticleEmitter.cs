namespace Vaultplay.Engine;

/// <summary>Throws out small pictures that face the camera: a burst when played, then a stream if it has a rate.</summary>
public sealed class ParticleEmitter : Renderer
{
    private static int emittersMade;

    private readonly RandomSource random = new(++emittersMade);
    private Particle[] particles = [];
    private int count;
    private bool emitting;
    private float emittingFor;
    private float owed;

    public Texture Shape { get; set; } = ParticleShapes.Disc;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>How many come out at once on <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many come out each second after that.</summary>
    public float Rate { get; set; }

    /// <summary>For how many seconds the stream runs; until <see cref="Stop"/> unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>The width of a new particle, in world units.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>What its size is multiplied by at the end of its life.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The last fraction of its life over which it fades away.</summary>
    public float Fade { get; init; } = 0.4f;

    /// <summary>The middle of the spray, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from the direction; 180 sprays every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The size of the box round the object in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The downward acceleration; negative lets smoke rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest a particle turns, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Flips over as it spins, like a scrap of paper.</summary>
    public bool Flutters { get; init; }

    /// <summary>Whether it still emits, or any particle is still alive.</summary>
    public bool IsPlaying => emitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = Bounds.Around(Transform.Position, Vector3.Zero);
            foreach (Particle particle in Particles)
            {
                bounds = bounds.Including(particle.Position);
            }

            return bounds.Grown(Size.Max * MathF.Max(1, EndScale));
        }
    }

    public void Play()
    {
        emitting = Rate > 0;
        emittingFor = 0;
        Emit(Burst);
    }

    /// <summary>Ends the stream. The particles in the air live out their time.</summary>
    public void Stop() => emitting = false;

    public void Clear() => count = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.DeltaTime;
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity.Y -= Gravity * seconds;
            particle.Velocity *= MathF.Max(0, 1 - Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = particles[--count];
            }
        }

        if (emitting)
        {
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            emittingFor += seconds;
            emitting = emittingFor < Duration;
        }
    }

    private void Emit(int amount)
    {
        if (count + amount > particles.Length)
        {
            Array.Resize(ref particles, 2 * (count + amount));
        }

        for (int i = 0; i < amount; i++)
        {
            Vector3 inArea = new(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
            particles[count++] = new Particle
            {
                Position = Transform.TransformPoint(inArea * Area),
                Velocity = NextHeading() * random.Range(Speed.Min, Speed.Max),
                Color = random.Pick(Colors),
                Size = random.Range(Size.Min, Size.Max),
                Angle = Spin == 0 ? 0 : random.Range(0, 360),
                Spin = random.Range(-Spin, Spin),
                Lifetime = random.Range(Lifetime.Min, Lifetime.Max),
            };
        }
    }

    /// <summary>A direction spread evenly over the cone of the spray.</summary>
    private Vector3 NextHeading()
    {
        Vector3 axis = Transform.TransformDirection(Direction).Normalized;
        Vector3 across = Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).Normalized;
        float ahead = random.Range(MathF.Cos(Spread * Maths.Deg2Rad), 1);
        (float sin, float cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        return axis * ahead + (across * cos + Vector3.Cross(axis, across) * sin) * MathF.Sqrt(1 - ahead * ahead);
    }
}
