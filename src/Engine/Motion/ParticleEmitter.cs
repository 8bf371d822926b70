namespace Engine;

/// <summary>Sends out copies of a sprite from anywhere in its object's rectangle, as a burst, a steady stream or both.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const float kSwayRadiansPerSecond = 1.4f;

    private readonly List<Particle> m_particles = [];
    private bool m_isStreaming;
    private float m_owed;

    public Sprite? Sprite { get; set; }

    /// <summary>How many particles <see cref="Play"/> sends out at once.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    public Spread LifeSeconds { get; init; } = 1;

    public Spread Size { get; init; } = 32;

    /// <summary>The size at the end of a particle's life, as a share of its first.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>In degrees: 0 is right and 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Degrees per second. A particle that spins starts at a random angle.</summary>
    public Spread Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly a particle slows down, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings to either side of its course.</summary>
    public Spread Sway { get; init; }

    /// <summary>The shares of its life in which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.3f);

    public int Count => m_particles.Count;

    public void Play(float delaySeconds = 0)
    {
        m_isStreaming = true;
        for (int i = 0; i < Burst; i++)
            Emit(age: -delaySeconds);
        m_owed = -delaySeconds * PerSecond;
    }

    /// <summary>Ends the stream; the particles that are out live on.</summary>
    public void Stop() => m_isStreaming = false;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        m_particles.Clear();
    }

    protected internal override void OnUpdate()
    {
        foreach (var particle in m_particles)
        {
            particle.Age += Time.Delta;
            float seconds = Math.Clamp(particle.Age, 0, Time.Delta);
            particle.Velocity = (particle.Velocity + Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        m_particles.RemoveAll(static particle => particle.Age >= particle.Life);
        for (m_owed += m_isStreaming ? PerSecond * Time.Delta : 0; m_owed >= 1; m_owed--)
            Emit(age: 0);
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite == null)
            return;
        foreach (var particle in m_particles)
        {
            if (particle.Age <= 0)
                continue;
            float lived = particle.Age / particle.Life;
            float alpha = Math.Min(1, Math.Min(lived / Fade.In, (1 - lived) / Fade.Out));
            var sway = new Vector2(particle.Sway * MathF.Sin(particle.Phase + particle.Age * kSwayRadiansPerSecond), 0);
            var size = Sprite.Size / Sprite.Size.X * particle.Size * float.Lerp(1, EndScale, lived);
            float degrees = particle.Spin == 0 ? 0 : float.RadiansToDegrees(particle.Phase) + particle.Spin * particle.Age;
            painter.DrawSprite(Sprite, Rect.Around(particle.Position + sway, size), Color.WithAlpha(Alpha * alpha), degrees);
        }
    }

    private void Emit(float age)
    {
        var area = GameObject.Rect;
        var (sin, cos) = float.SinCosPi(Direction.Draw() / 180);
        m_particles.Add(new Particle(LifeSeconds.Draw(), Size.Draw(), Spin.Draw(), Sway.Draw(), Rng.Range(0, MathF.Tau))
        {
            Age = age,
            Position = area.Min + area.Size * new Vector2(Rng.Value, Rng.Value),
            Velocity = new Vector2(cos, sin) * Speed.Draw(),
        });
    }

    private sealed record Particle(float Life, float Size, float Spin, float Sway, float Phase)
    {
        /// <summary>Below 0 while the particle waits for its start.</summary>
        public float Age { get; set; }

        public Vector2 Position { get; set; }

        public Vector2 Velocity { get; set; }
    }
}
