namespace Thornwake.Engine;

/// <summary>Makes, moves and shows particles, which leave along its object's forward axis.</summary>
public sealed class ParticleEmitter : Renderer
{
    readonly ParticleCloud cloud;
    EffectMesh? mesh;
    ParticleStyle? style;
    Vector3 lastPosition;
    float time;
    float owed;
    bool burstDue;
    bool justStarted;

    public ParticleEmitter() => cloud = new(Id);

    public ParticleStyle Style
    {
        get => style ?? throw new InvalidOperationException($"{this} has no style.");
        set => (style, Material, Looping) = (value, value.Material, value.Looping);
    }

    public bool Looping { get; set; }

    /// <summary>While off, it goes on playing but makes nothing new.</summary>
    public bool Emitting { get; set; } = true;
    public bool IsPlaying { get; private set; }
    public int Count => cloud.Count;
    public bool IsAlive => IsPlaying || Count > 0;

    public override Bounds Bounds =>
        Count == 0 ? new(Owner.Position, Owner.Position)
        : InWorldSpace ? cloud.Bounds
        : cloud.Bounds.Transformed(Owner.Matrix);

    protected internal override bool InWorldSpace => style is not { Attached: true };

    /// <summary>Starts a pass from its beginning. Particles that are already out stay.</summary>
    public void Play() => (IsPlaying, burstDue, justStarted, time, owed) = (true, true, true, -Style.Delay, 0f);

    /// <summary>Lets the particles that are out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => cloud.Clear();

    /// <summary>Makes particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            EmitAt(Owner.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (style is { PlaysOnEnable: true })
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    // Late, so that an effect which is taken from a pool and then placed bursts where it was put.
    protected override void OnLateFrame()
    {
        if (Count > 0)
            cloud.Advance(Style, Clock.Delta);
        if (IsPlaying)
            AdvancePass(Clock.Delta);
    }

    protected internal override Mesh? MeshFor(in CameraView view)
    {
        if (Count == 0)
            return null;
        mesh ??= new();
        mesh.Begin();
        if (InWorldSpace)
            cloud.Fill(mesh, Style, view.Position, view.Rotation);
        else
            cloud.Fill(mesh, Style, Owner.PointToLocal(view.Position), Owner.Rotation.Inverted * view.Rotation);
        return mesh.End();
    }

    void AdvancePass(float seconds)
    {
        var position = Owner.Position;
        var from = justStarted ? position : lastPosition;
        (lastPosition, justStarted) = (position, false);
        time += seconds;
        if (time < 0f)
            return;
        if (Emitting)
        {
            Emit(burstDue ? Style.Burst : 0);
            owed += Style.PerSecond * seconds + Style.PerMetre * Vector3.Distance(from, position);
            var due = Math.Min((int)owed, Style.Limit);
            // Spread along the way, or a fast rocket would leave its smoke in clumps.
            for (var i = 1; i <= due; i++)
                EmitAt(Maths.Lerp(from, position, (float)i / due));
            owed %= 1f;
        }
        burstDue = time >= Style.Duration;
        if (burstDue)
            (time, IsPlaying) = (0f, Looping);
    }

    void EmitAt(Vector3 position)
    {
        if (InWorldSpace)
            cloud.Add(Style, position, Owner.Rotation, MathF.Abs(Owner.Scale.X));
        else
            cloud.Add(Style, Vector3.Zero, Quaternion.Identity, 1f);
    }
}
