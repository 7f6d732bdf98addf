/*
 * Holds three templates that the hero's punch spawns, each of which removes itself. Dust leaves
 * through AutoDestruct, Cracks after four seconds that match its closing clip, and Shock through
 * an event at the end of its own clip. Shock also carries the trigger that gives the punch its
 * reach. The split ground is one mesh, generated once and shared by the cracks.
 */
namespace Thornwake.Content;

/// <summary>What the power punch leaves: a ring of dust, split ground, and the shock that wrecks vans.</summary>
static class PunchEffects
{
    const float ShockRadius = 14;
    const int Rifts = 9;

    static readonly Material Rift = new()
    {
        Name = "Rift",
        Lit = false,
        Decal = true,
    };
    static readonly Mesh RiftMesh = SplitGround();

    public static readonly Template Dust = new("PunchDust", root =>
    {
        var ring = Particles.Puffs(HeroEffects.Dust, 70, 0.6f) with
        {
            Spread = (84, 89),
            Radius = 1.4f,
            Speed = (17, 21),
            Life = (0.5f, 0.9f),
        };
        root.AddParticles("Ring", ring);
        root.Add<AutoDestruct>();
    });

    public static readonly Template Cracks = new("PunchCracks", root =>
    {
        root.Add<MeshRenderer>(shown => (shown.Mesh, shown.Material, shown.CastsShadow) = (RiftMesh, Rift, false));
        root.Add<Animator>(animator => animator.Machine = Closing);
        root.Add<AutoDestruct>(end => end.time = 4);
    });

    public static readonly Template Shock = new("PunchShock", root =>
    {
        // The wave is given twice the radius of the trigger below, 28 for 14, so the ring that is
        // seen and the reach that counts change together.
        root.AddParticles("Wave", Particles.ShockRing(Palette.Teal, ShockRadius * 2) with { Life = 0.6f });
        root.AddParticles("Core", Particles.ShockRing(Palette.Amber, 9));
        root.AddParticles("Flash", Particles.Flash(Palette.Amber, 4));
        root.AddParticles("Sparks", Particles.Sparks(Palette.Teal, 40, 14) with { Spread = (10, 75) });
        root.AddParticles("Rubble", Particles.Chips(Palette.Slate, 22, 0.3f, 10) with { Spread = (20, 60) });
        root.Add<SphereCollider>(reach => (reach.Radius, reach.IsTrigger) = (ShockRadius, true));
        root.Add<ExtraPowerHandler>();
        root.Add<Animator>(animator => animator.Machine = Passing);
    });

    /// <summary>
    /// The clip shows nothing: it is a timer of 1.2 seconds whose event calls DestroyIt on the
    /// handler added to the same root.
    /// </summary>
    static readonly StateMachine Passing = StateMachine.Playing(
        new AnimationClip("Shock", 1.2f) { Events = [new(1.2f, nameof(ExtraPowerHandler.DestroyIt))] }
    );

    /// <summary>
    /// The cracks burst open in 0.1 seconds, hold until 3.4 and shrink to almost nothing at 4. The
    /// length of the clip and the time of AutoDestruct are 4 as well, and have to follow if this
    /// changes.
    /// </summary>
    static readonly Curve RiftReach = new((0, 0.3f), (0.1f, 1), (3.4f, 1), (4, 0.01f));

    static readonly StateMachine Closing = StateMachine.Playing(
        new AnimationClip("Cracks", 4) { Drive = (cracks, time) => cracks.LocalScale = new(RiftReach.At(time)) }
    );

    static Mesh SplitGround()
    {
        // The fixed seed gives the same cracks in each run.
        var (ground, rng) = (new MeshBuilder(), new Rng(4));
        ground.Paint(point => Maths.Lerp(Palette.Teal, Palette.Charcoal, point.Length() / 1.3f));
        for (int rift = 0; rift < Rifts; rift++)
        {
            var (tip, stretches) = (Vector3.Zero, rng.Range(4, 7));
            for (int i = 0; i < stretches; i++)
            {
                // Each stretch turns from the rift's own heading, not from the last stretch, so a
                // rift zigzags but cannot curl back. Rift 3 heads for 120 degrees, and its
                // stretches keep between 82 and 158.
                var turn = Quaternion.FromEuler(0, rift * 360f / Rifts + rng.Range(-38f, 38f), 0);
                var next = tip + turn * Vector3.Forward * rng.Range(0.35f, 0.7f);
                // The width tapers to the tip: with four stretches it is 0.16, 0.12, 0.08 and
                // 0.04.
                ground.Beam(tip, next, 0.16f * (stretches - i) / stretches, 0.01f, caps: false);
                tip = next;
            }
        }
        return ground.Build("Rifts");
    }
}
