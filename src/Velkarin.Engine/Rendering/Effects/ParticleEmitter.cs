namespace Velkarin.Engine;

/// <summary>The bounds of a value that each particle draws for itself.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);
}

public struct Particle
{
    public Vector3 Position,
        Velocity;
    public float Age,
        Life,
        Size,
        Angle,
        Spin;

    /// <summary>Multiplies the alpha that the emitter's colours give it.</summary>
    public float Opacity;
}

/// <summary>Emits small pictures while it plays, which it starts to do whenever it is enabled. Lengths follow its object's scale.</summary>
public sealed class ParticleEmitter : FlatRenderer
{
    const int MaxParticles = 1024;
    const float FadeIn = .12f,
        FadeOut = .35f,
        WarmUpStep = .1f;

    // Particles are only for show, so they leave the game's random source alone. Each run starts them afresh.
    const uint FirstSeed = 0x9E3779B9;
    static uint seed = FirstSeed;

    static ParticleEmitter() => World.OnReset(() => seed = FirstSeed);

    [NotCopied]
    Particle[] particles = [];

    [NotCopied]
    int count;
    float clock,
        owed;
    bool emitting,
        burstDue;

    public ParticleEmitter() => Cover = 0;

    /// <summary>How many appear at once, at the start and on every loop.</summary>
    public int Burst { get; set; }

    /// <summary>How many appear each second of the <see cref="Duration"/>.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public bool Loop { get; set; }

    /// <summary>Starts a looping emitter as if it had been running for a while.</summary>
    public bool Prewarm { get; set; }
    public bool UnscaledTime { get; set; }
    public bool DestroyWhenDone { get; set; }

    /// <summary>Leaves particles behind when the object moves.</summary>
    public bool InWorld { get; set; }
    public Interval Life { get; set; } = 1;
    public Interval Speed { get; set; }
    public Interval Size { get; set; } = 1;

    /// <summary>The factor that the size reaches at the end of a life.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The colour at the end of a life; null keeps the first one. Either way a particle fades out last.</summary>
    public Color? EndColor { get; set; }
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from the direction.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>The half extents of the box that particles start in.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Starts particles at the four corners of the area's face, as glints on a frame, rather than inside it.</summary>
    public bool AtCorners { get; set; }

    /// <summary>
    /// The corners that <see cref="AtCorners"/> uses, a bit each: bit 0 for −x −y, 1 for +x −y, 2 for −x +y, 3 for +x +y.
    /// With none, no particle starts.
    /// </summary>
    public int Corners { get; set; } = 0b1111;

    /// <summary>The radius of the level ring that particles start on.</summary>
    public float Radius { get; set; }
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>How many times longer than wide a particle is.</summary>
    public float Stretch { get; set; } = 1;

    public bool IsPlaying => emitting || count > 0;
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        (clock, owed, emitting, burstDue) = (-Delay, 0, true, true);
        if (Prewarm && Loop)
            for (float time = 0; time < Life.Max; time += WarmUpStep)
                Advance(WarmUpStep);
    }

    /// <summary>Emits no more; the particles that are out live on.</summary>
    public void Stop() => emitting = false;

    public void Clear() => count = 0;

    public void Emit(int amount)
    {
        amount = Math.Min(amount, MaxParticles - count);
        if (amount <= 0 || AtCorners && (Corners & 0b1111) == 0)
            return;
        if (count + amount > particles.Length)
            Array.Resize(
                ref particles,
                Math.Min(MaxParticles, Math.Max(2 * count + amount, Burst + (int)(Rate * Life.Max) + 1))
            );
        var space = InWorld ? Object.WorldMatrix : Matrix4x4.Identity;
        for (int i = 0; i < amount; i++)
            particles[count++] = NewParticle(space);
    }

    protected internal override void Draw(DrawList list)
    {
        var world = Object.WorldMatrix;
        var space = InWorld ? Matrix4x4.Identity : world;
        float scale = ScaleOf(world);
        foreach (ref var particle in Particles)
        {
            float age = particle.Age / particle.Life;
            float size = particle.Size * scale * float.Lerp(1, EndSize, age);
            var color = Color.Lerp(Color, EndColor ?? Color, age);
            float fade = Math.Min(1, Math.Min((1 - age) / FadeOut, Burst > 0 ? 1 : age / FadeIn));
            var heading = Vector3.TransformNormal(particle.Velocity, space);
            DrawFlat(
                list,
                world,
                Vector3.Transform(particle.Position, space),
                new(size * Stretch, size),
                particle.Angle,
                heading,
                color with
                {
                    A = color.A * fade * particle.Opacity,
                }
            );
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
        Play();
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        Advance(UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        if (DestroyWhenDone && !IsPlaying)
            Object.Destroy();
    }

    static float Between(float min, float max)
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        return float.Lerp(min, max, (seed >> 8) / (float)(1 << 24));
    }

    static float Pick(Interval interval) => Between(interval.Min, interval.Max);

    void Advance(float step)
    {
        float kept = Math.Max(0, 1 - Drag * step);
        float fall = Gravity * step * (InWorld && count > 0 ? ScaleOf(Object.WorldMatrix) : 1);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += step;
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * fall;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            if (particle.Age >= particle.Life)
                particle = particles[--count];
        }
        if (emitting)
            EmitDue(step);
    }

    void EmitDue(float step)
    {
        clock += step;
        if (clock < 0)
            return;
        owed += Rate * step;
        Emit((burstDue ? Burst : 0) + (int)owed);
        (owed, burstDue) = (owed % 1, false);
        if (Loop && clock >= Duration)
            (clock, burstDue) = (0, true);
        else if (!Loop && (clock >= Duration || Rate == 0))
            emitting = false;
    }

    Particle NewParticle(in Matrix4x4 space)
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        var at = StartInArea() * Area + new Vector3(cos, 0, sin) * Radius;
        bool tumbles = Spin != 0 && Facing != Facing.Motion;
        return new()
        {
            Position = Vector3.Transform(at, space),
            Velocity = Vector3.TransformNormal(Heading() * Pick(Speed), space),
            Life = Math.Max(Pick(Life), .01f),
            Size = Pick(Size),
            Angle = tumbles ? Between(0, 360) : 0,
            Spin = tumbles ? Between(-Spin, Spin) : 0,
            Opacity = 1,
        };
    }

    Vector3 StartInArea() => AtCorners ? Corner(PickCorner()) : new(Between(-1, 1), Between(-1, 1), Between(-1, 1));

    public static Vector3 Corner(int index) => new((index & 1) == 0 ? -1 : 1, (index & 2) == 0 ? -1 : 1, 0);

    int PickCorner()
    {
        int allowed = Corners & 0b1111;
        int skip = (int)Between(0, int.PopCount(allowed) - .001f);
        for (int index = 0; index < 4; index++)
            if ((allowed & 1 << index) != 0 && skip-- == 0)
                return index;
        return 0;
    }

    // Even over the cap of the sphere that the spread cuts out.
    Vector3 Heading()
    {
        var axis = Direction == default ? Vector3.UnitY : Vector3.Normalize(Direction);
        var side = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.Y) < .9f ? Vector3.UnitY : Vector3.UnitX));
        float along = Between(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return axis * along
            + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(Math.Max(0, 1 - along * along));
    }
}
