namespace Thornwake.Engine;

/// <summary>The live particles of one emitter, in the world's space or, when attached, in the emitter's.</summary>
sealed class ParticleCloud(int seed)
{
    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }

    const float NearestSurface = 0.4f;
    const float NearFade = 2.4f;

    // Its own source, so that how much is shown never changes the luck of the game.
    Rng? rng;
    Particle[] particles = [];

    public int Count { get; private set; }
    public Bounds Bounds { get; private set; }

    public void Clear() => Count = 0;

    public void Add(ParticleStyle style, Vector3 origin, Quaternion heading, float scale)
    {
        if (Count >= style.Limit)
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Min(style.Limit, Math.Max(16, Count * 2)));
        rng ??= new(seed);

        // Even over the cone's cap; picking the angle itself would crowd the middle.
        var forward = rng.Range(
            MathF.Cos(style.Spread.Min * Maths.ToRadians),
            MathF.Cos(style.Spread.Max * Maths.ToRadians)
        );
        var direction =
            heading * new Vector3(rng.OnCircle * MathF.Sqrt(MathF.Max(0f, 1f - forward * forward)), forward);
        var inArea = heading * (style.Area * (new Vector3(rng.Value, rng.Value, rng.Value) - new Vector3(0.5f)));
        var particle = particles[Count++] = new()
        {
            Position = origin + (inArea + direction * style.Radius.Pick(rng)) * scale,
            Velocity = direction * style.Speed.Pick(rng) * scale,
            Axis = style.Shape is null ? heading * Vector3.Forward : rng.OnSphere,
            Life = style.Life.Pick(rng),
            Size = style.Size.Pick(rng) * scale,
            Angle = style.Angle.Pick(rng),
            Spin = style.Spin.Pick(rng),
        };
        Cover(particle, first: Count == 1, style);
    }

    public void Advance(ParticleStyle style, float seconds)
    {
        var keptSpeed = MathF.Exp(-style.Drag * seconds);
        var alive = 0;
        // Compacted in order: swapping would make blended particles jump in front of each other.
        for (var i = 0; i < Count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity = (particle.Velocity + Vector3.Down * style.Gravity * seconds) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            Cover(particle, first: alive == 0, style);
            particles[alive++] = particle;
        }
        Count = alive;
    }

    /// <summary>Adds the particles as seen from a place and rotation given in the cloud's own space.</summary>
    public void Fill(EffectMesh mesh, ParticleStyle style, Vector3 viewer, Quaternion view)
    {
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var t = particle.Age / particle.Life;
            var size = particle.Size * style.SizeOverLife.At(t);
            size *= NearViewer(size, Vector3.Distance(particle.Position, viewer));
            if (size <= 0f)
                continue;
            var colour = style.ColourOverLife.At(t);
            if (style.Shape is { } shape)
            {
                mesh.AddSolid(shape, particle.Position, Quaternion.Around(particle.Axis, particle.Angle), size, colour);
            }
            else if (style.Facing == ParticleFacing.Streak)
            {
                var along = particle.Velocity.Normalized;
                var across = Vector3.Cross((particle.Position - viewer).Normalized, along).Normalized;
                var length = particle.Velocity * style.StreakSeconds + along * size;
                mesh.AddQuad(particle.Position, length / 2f, across * size / 2f, colour);
            }
            else
            {
                var plane = style.Facing == ParticleFacing.Flat ? Quaternion.Facing(-particle.Axis) : view;
                plane *= Quaternion.Around(Vector3.Forward, particle.Angle);
                mesh.AddQuad(
                    particle.Position,
                    plane * Vector3.Right * size / 2f,
                    plane * Vector3.Up * size / 2f,
                    colour
                );
            }
        }
    }

    /// <summary>
    /// How much of its size is left to a particle that comes close to the eye: a chip or a puff that flies past
    /// the lens would otherwise cover half the picture.
    /// </summary>
    public static float NearViewer(float size, float distance) =>
        Maths.SmoothStep(0f, 1f, (distance - size * 0.5f - NearestSurface) / NearFade);

    void Cover(in Particle particle, bool first, ParticleStyle style)
    {
        var reach = particle.Size * MathF.Max(1f, style.SizeOverLife.At(particle.Age / particle.Life)) * 1.5f;
        var box = Bounds.Around(particle.Position, new(reach));
        Bounds = first ? box : Bounds.Including(box);
    }
}
