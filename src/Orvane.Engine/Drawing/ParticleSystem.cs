namespace Orvane.Engine;

/// <summary>A value that each particle draws for itself between two bounds.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>Small sprites thrown from the node, in its own space and units. Once playing it allocates nothing.</summary>
public sealed class ParticleSystem : Renderer
{
    private readonly SpriteBatch batch = new();
    private Particle[] particles = [];
    private float owed;

    public Sprite? Sprite { get; set; }
    public int MaxParticles { get; set; } = 32;

    /// <summary>Thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Thrown every second from <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    /// <summary>Played along with this one, for an effect made of several kinds of particle.</summary>
    public ParticleSystem? Companion { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Starts as if it had been playing for a lifetime.</summary>
    public bool Prewarms { get; set; }

    public bool UsesRealTime { get; set; }
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>The size of the box about the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>In degrees counter-clockwise from the right.</summary>
    public Between Direction { get; set; } = (0, 360);

    public Between StartSpeed { get; set; } = 100;
    public Between Lifetime { get; set; } = 1;

    /// <summary>A particle's width at birth.</summary>
    public Between StartSize { get; set; } = 32;

    /// <summary>Degrees a second. A particle that spins is also born at a random angle.</summary>
    public Between Spin { get; set; }

    /// <summary>Each particle is born somewhere between these two colours.</summary>
    public (Color Low, Color High) StartColor { get; set; } = (Color.White, Color.White);

    /// <summary>Multiplies a particle's colour as it ages; a fade to nothing unless set.</summary>
    public Gradient ColorOverLife { get; set; } = new(Color.White, Color.White.WithAlpha(0));

    /// <summary>A particle's size at its death, over that at its birth.</summary>
    public float EndScale { get; set; } = 1;

    public Vector2 Gravity { get; set; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; set; }

    public bool IsEmitting { get; private set; }
    public int Count { get; private set; }

    private Vector2 RasterSize => Sprite!.Size * (StartSize.Max * MathF.Max(EndScale, 1) / Sprite.Size.X);

    public void Play()
    {
        IsEmitting = Rate > 0;
        Emit(Burst);
        Companion?.Play();

        const float prewarmStep = 0.1f;
        for (float time = 0; Prewarms && time < Lifetime.Max; time += prewarmStep)
            Simulate(prewarmStep);
    }

    /// <summary>Throws no more; the living particles play out.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => Count = 0;

    public override void Prepare()
    {
        Array.Resize(ref particles, Math.Max(MaxParticles, particles.Length));
        Sprite?.Prepare(RasterSize);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void Update()
    {
        if (IsEmitting || Count > 0)
            Simulate((UsesRealTime ? Time.RealDelta : Time.Delta) * SimulationSpeed);
    }

    protected internal override void Draw(Painter painter, Rect rect, Color tint)
    {
        if (Sprite == null || Count == 0)
            return;

        var image = Sprite.Rasterise(RasterSize, painter.PixelScale);
        batch.Begin(image, particles.Length);
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            float age = particle.Age / particle.Lifetime;
            float width = particle.Size * float.Lerp(1, EndScale, age);
            batch.Add(particle.Position, width, particle.Angle, tint * particle.Color * ColorOverLife.Evaluate(age));
        }

        batch.Draw(painter, Additive);
    }

    private void Emit(int count)
    {
        if (particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);

        // Decoration has its own numbers, so that it cannot change what the game draws from a seed.
        var random = Random.Shared;
        for (; count > 0 && Count < MaxParticles; count--)
        {
            particles[Count++] = new Particle
            {
                Position = Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
                Velocity = Maths.Direction(Direction.Pick(random)) * StartSpeed.Pick(random),
                Angle = Spin == default ? 0 : random.NextSingle() * 360,
                Spin = Spin.Pick(random),
                Size = StartSize.Pick(random),
                Lifetime = Lifetime.Pick(random),
                Color = Color.Lerp(StartColor.Low, StartColor.High, random.NextSingle()),
            };
        }
    }

    private void Simulate(float deltaTime)
    {
        if (IsEmitting)
        {
            owed += Rate * deltaTime;
            Emit((int)owed);
            owed %= 1;
        }

        float kept = 1 - Maths.Damp(Drag, deltaTime);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += deltaTime;
            particle.Velocity = particle.Velocity * kept + Gravity * deltaTime;
            particle.Position += particle.Velocity * deltaTime;
            particle.Angle += particle.Spin * deltaTime;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];
        }
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Angle, Spin, Size, Age, Lifetime;
        public Color Color;
    }
}
