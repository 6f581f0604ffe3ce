namespace Kestrune.Engine.Rendering;

/// <summary>Throws out sparks, smoke or debris, in a burst or a stream. Its object's scale scales the effect.</summary>
/// <remarks>A particle's flight is a formula of its age, so only drawing pays for it.</remarks>
public sealed class ParticleSystem : Component
{
    const int MostReserved = 4096;

    readonly Queue<Particle> particles = new();
    float clock;
    float emitUntil;
    float owed;

    /// <summary>How many it throws at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many it throws each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds for which the stream runs.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;
    public bool PlayOnEnable { get; set; } = true;
    public bool UsesRealTime { get; set; }

    /// <summary>Makes thrown particles move with the object, in place of staying behind.</summary>
    public bool Follows { get; set; }

    public Between Life { get; set; } = 0.5f;
    public Between Speed { get; set; }

    /// <summary>The middle of the spray, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>The most degrees by which a particle strays from the direction; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>The fewest such degrees. With both at 90 the spray is a flat ring.</summary>
    public float MinSpread { get; set; }

    /// <summary>The half size of the box in which particles appear.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far along its own direction a particle appears.</summary>
    public float Radius { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>The height at which falling particles come to lie, if any.</summary>
    public float? Floor { get; set; }

    public Between Size { get; set; } = 0.3f;

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float EndSize { get; set; }

    /// <summary>In degrees a second, either way round.</summary>
    public Between Spin { get; set; }

    /// <summary>Draws a particle as long as its flight of this many seconds, for sparks and rain.</summary>
    public float Stretch { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at death; by default a particle keeps its colour and fades late.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }
    public bool Additive { get; set; }
    public QuadShape Shape { get; set; } = QuadShape.Glow;

    /// <summary>Lays particles flat on the floor, for shock waves and ripples.</summary>
    public bool Flat { get; set; }
    public Sprite? Sprite { get; set; }

    /// <summary>Makes each particle a lit, tumbling copy of this, scaled by its size.</summary>
    public Mesh? Mesh { get; set; }

    public bool IsEmitting => Rate > 0 && clock < emitUntil;

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public void Play()
    {
        emitUntil = clock + Duration;

        // Room for as many as can live at once, so that a stream does not grow its queue in the frames after it starts.
        float living = Rate * MathF.Min(Life.Max, Duration);
        particles.EnsureCapacity(Burst + (living is > 0 and < MostReserved ? (int)MathF.Ceiling(living) : 0) + 1);
        Emit(Burst);
    }

    /// <summary>Ends the stream; what is in the air lives on.</summary>
    public void Stop() => emitUntil = 0;

    public void Clear() => particles.Clear();

    public void Emit(int count) => Emit(count, Position);

    public void Emit(int count, Vector3 position)
    {
        if (!IsActiveAndEnabled)
            return;
        var origin = Follows ? position - Position : position;
        for (int index = 0; index < count; index++)
            particles.Enqueue(NewParticle(Rng.Cosmetic, origin));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
        (clock, owed) = (0, 0);
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;

        float delta = UsesRealTime ? Time.RealDelta : Time.Delta;
        clock += delta;
        while (particles.TryPeek(out var oldest) && clock >= oldest.Born + oldest.Life)
            particles.Dequeue();

        if (IsEmitting && (owed += Rate * delta) >= 1)
        {
            Emit((int)owed);
            owed %= 1;
        }
    }

    protected override void Draw(DrawList list)
    {
        var anchor = Follows ? GameObject.DrawPosition : Vector3.Zero;
        foreach (var particle in particles)
            if (clock - particle.Born < particle.Life)
                Draw(list, particle, anchor);
    }

    Particle NewParticle(Random random, Vector3 origin)
    {
        float scale = GameObject.WorldScale.X;
        var direction = Rotation * PickDirection(random);
        var scatter = Area * new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));
        float spin = Spin.Pick(random) * (random.Next(2) * 2 - 1);
        return new(
            origin + (Rotation * scatter + direction * Radius) * scale,
            direction * Speed.Pick(random) * scale,
            clock,
            Life.Pick(random),
            Size.Pick(random) * scale,
            spin == 0 ? 0 : random.Range(0, 360),
            spin
        );
    }

    Vector3 PickDirection(Random random)
    {
        float cos = random.Range(MathF.Cos(Spread * Mathf.DegToRad), MathF.Cos(MinSpread * Mathf.DegToRad));
        var axis = Direction.Normalized;
        var side = Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.Right : Vector3.Up).Normalized;
        var (aroundSin, aroundCos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var outward = side * aroundCos + Vector3.Cross(axis, side) * aroundSin;
        return axis * cos + outward * MathF.Sqrt(MathF.Max(0, 1 - cos * cos));
    }

    void Draw(DrawList list, in Particle particle, Vector3 anchor)
    {
        float age = clock - particle.Born;
        float progress = age / particle.Life;
        float slowing = MathF.Exp(-Drag * age);
        float travel = Drag > 0 ? (1 - slowing) / Drag : age;
        var position = anchor + particle.Origin + particle.Velocity * travel + Vector3.Down * (Gravity * age * age / 2);
        position.Y = MathF.Max(position.Y, Floor ?? float.MinValue);

        // Growth is quick at first and shrinking is late, which is how both look lively.
        float resized = EndSize > 1 ? 1 - (1 - progress) * (1 - progress) : progress * progress;
        float size = particle.Size * float.Lerp(1, EndSize, resized);
        float turn = particle.Turn + particle.Spin * age;

        if (Mesh is not null)
        {
            var tumble = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn, particle.Turn, turn / 2));
            var world = (Matrix4x4.CreateScale(size) * tumble) with { Translation = position };
            var tint = Color.Lerp(Color, EndColor ?? Color, progress);
            list.Meshes.Add(new(Mesh, world, GameObject.Layer, tint, Color.Clear, null, 0));
            return;
        }

        var streak = (particle.Velocity * slowing + Vector3.Down * (Gravity * age)) * Stretch;
        list.Quads.Add(
            new(position, new(size, size + streak.Length()), ColorAt(progress), Shape, GameObject.Layer)
            {
                Axis = Flat ? Vector3.Forward : streak.Normalized,
                Normal = Flat ? Vector3.Up : Vector3.Zero,
                Spin = turn,
                Additive = Additive,
                Sprite = Sprite,
            }
        );
    }

    Color ColorAt(float progress)
    {
        var color = EndColor is { } end
            ? Color.Lerp(Color, end, progress)
            : Color.Faded(1 - progress * progress * progress);
        return progress < FadeIn ? color.Faded(progress / FadeIn) : color;
    }

    readonly record struct Particle(
        Vector3 Origin,
        Vector3 Velocity,
        float Born,
        float Life,
        float Size,
        float Turn,
        float Spin
    );
}
