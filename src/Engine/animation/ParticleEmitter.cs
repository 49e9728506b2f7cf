using System.Runtime.InteropServices;

namespace OrbitShore.Engine;

/// <summary>Throws short-lived sprites out of its node's rectangle, in the node's units and in degrees.</summary>
public sealed class ParticleEmitter(string art) : Graphic
{
    /// <summary>How far behind its node a trail is assumed to reach.</summary>
    const float LongestTrail = 2000;

    readonly List<Particle> particles = [];
    float time, owed;
    bool emitting, burstDone;
    Vector2 lastWorldPosition;

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
        public int Color;
    }

    public Sprite Sprite { get; set; } = Art.Get(art);

    /// <summary>Particles thrown at once when it begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public bool PlayOnEnable { get; init; } = true;

    public Spread Life { get; init; } = 0.6f;
    public Spread Speed { get; init; }
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>A particle's width.</summary>
    public Spread Size { get; init; } = 24;

    /// <summary>Its size at the end of its life, as a multiple of the first.</summary>
    public float EndScale { get; init; } = 1;

    public Ease ScaleEase { get; init; } = Ease.OutQuad;
    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns each particle's top toward where it is going.</summary>
    public bool FacesForward { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Shares of a life spent appearing and disappearing.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Each particle takes one of these in place of the emitter's colour.</summary>
    public Color[] Colors { get; init; } = [];

    public bool Additive { get; set; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool LeavesTrail { get; init; }

    public bool IsPlaying => emitting || particles.Count > 0;

    protected internal override Rect Bounds => particles.Count == 0
        ? new(new Vector2(1e9f), default)
        : Node.Rect.Grown(Reach + (LeavesTrail ? LongestTrail : 0));

    float Reach => Radius.Max + Size.Max * MathF.Max(1, EndScale) + (Speed.Max + MathF.Abs(Gravity) * Life.Max) * Life.Max;

    public void Play() => (time, owed, emitting, burstDone) = (-Delay, 0, true, false);

    /// <summary>Stops emitting; what is in the air lives on.</summary>
    public void Stop() => emitting = false;

    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (IsPlaying)
            Advance(Time.Delta);
    }

    protected internal override void Draw(Painter painter)
    {
        var frame = painter.Transform;
        var shape = new Vector2(1, Sprite.Size.Y / Sprite.Size.X);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var t = particle.Age / particle.Life;
            var opacity = Maths.Clamp01(MathF.Min(FadeIn > 0 ? t / FadeIn : 1, FadeOut > 0 ? (1 - t) / FadeOut : 1));
            var color = Colors.Length > 0 ? Colors[particle.Color] : Color;
            var size = particle.Size * float.Lerp(1, EndScale, ScaleEase.At(t));
            var degrees = FacesForward ? particle.Velocity.Angle() - 90 : particle.Rotation;
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            placement.Translation = particle.Position;
            painter.Transform = placement * frame;
            if (size > 0.5f)
                painter.Draw(Sprite, Rect.Around(default, shape * size), color.WithAlpha(color.A * opacity), Additive);
        }
    }

    void Advance(float seconds)
    {
        var drift = LeavesTrail && particles.Count > 0 ? Node.ToLocal(lastWorldPosition) : default;
        if (LeavesTrail)
            lastWorldPosition = Node.WorldPosition;

        var slowing = Drag > 0 ? MathF.Exp(-Drag * seconds) : 1;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds + drift;
            particle.Rotation += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        if (!emitting || (time += seconds) < 0)
            return;
        owed += Rate * seconds + (burstDone ? 0 : Burst);
        for (burstDone = true; owed >= 1; owed--)
            Emit(drift, Dice.Cosmetic);
        emitting = Rate > 0 && time < Duration;
    }

    void Emit(Vector2 wayBack, Random random)
    {
        var direction = Maths.Direction(Direction.Draw(random));
        var birthplace = Node.Rect.Min + Node.Size * new Vector2(random.NextSingle(), random.NextSingle());
        particles.Add(new()
        {
            // Strewn along the way travelled this frame, or a fast trail would come in clumps.
            Position = birthplace + direction * Radius.Draw(random) + wayBack * random.NextSingle(),
            Velocity = direction * Speed.Draw(random),
            Life = Life.Draw(random),
            Size = Size.Draw(random),
            Rotation = Rotation.Draw(random),
            Spin = Spin.Draw(random),
            Color = random.Next(Colors.Length),
        });
    }
}
