/*
 * Builds a practice target in two layers: a solid body that blows can shove, and below it a post
 * that carries the looks and the rocking. Add puts these together and hands the straw's emitter to
 * the TrainingDummy component. The state machine and the mesh are made once and shared by all
 * dummies.
 */
namespace Thornwake.Content;

/// <summary>A straw man on a post at the start of the first street, to try the moves on before anyone comes.</summary>
static class FightDummy
{
    const float Rock = 0.45f;

    /// <summary>
    /// Static fields are set in the order they are written, so BuildMachine runs before Model
    /// exists and must not use it.
    /// </summary>
    static readonly StateMachine Machine = BuildMachine();

    public static void Add(SceneObject parent, Vector3 foot)
    {
        var dummy = parent.AddChild("TrainingDummy", foot);
        dummy.Layer = GameLayers.DestroyableObject;
        dummy.Add<BoxCollider>(box => (box.Centre, box.Size) = (new(0, 1, 0), new(0.6f, 2, 0.5f)));
        // Heavy and damped: a blow shoves it a step, not across the street.
        dummy.Add<RigidBody>(body => (body.Mass, body.Drag, body.Frozen) = (40, 6, FrozenAxes.Rotation));
        // The animation turns this child only, so the collider and the body on the parent stay
        // upright while the post rocks.
        var post = dummy.AddChild("Post");
        post.Add<MeshRenderer>(shown =>
            (shown.Mesh, shown.Material) = (Model, Assets.Require<CityMaterials>(CityAssets.MaterialsPath).Props)
        );
        post.Add<Animator>(animator => animator.Machine = Machine);
        post.Add<anim>();
        var straw = post.AddParticles(
            "Straw",
            Particles.Sparks(Palette.Sand, 12, 4f) with
            {
                PlaysOnEnable = false,
                Life = (0.2f, 0.45f),
            }
        );
        // At the height of the red mark on the chest, so the straw flies from there.
        straw.LocalPosition = new(0, 1.3f, 0);
        dummy.Add<TrainingDummy>(target =>
            (target.HitSound, target.Particles) = ("PunchHit", [straw.Require<ParticleEmitter>()])
        );
    }

    static readonly Mesh Model = Swatches
        .NewMesh()
        .Paint(Palette.Wood.Shaded(0.7f))
        .Box(new(0, 0.05f, 0), new(0.7f, 0.1f, 0.7f))
        .Box(new(0, 0.9f, 0), new(0.12f, 1.8f, 0.12f))
        .Box(new(0, 1.45f, 0), new(0.9f, 0.1f, 0.1f))
        .Paint(Palette.Sand)
        .Box(new(0, 1.25f, 0), new(0.5f, 0.8f, 0.35f), 0.08f)
        .Box(new(0, 1.85f, 0), new(0.3f, 0.32f, 0.3f), 0.08f)
        .Paint(Palette.Red)
        .Box(new(0, 1.3f, 0.18f), new(0.22f, 0.22f, 0.02f))
        .Build("TrainingDummy");

    static StateMachine BuildMachine()
    {
        var machine = new StateMachine("TrainingDummy");
        var layer = machine.AddLayer();
        layer.Add("Still");
        // Reached from any state, and nothing leads back to Still: the clip itself ends upright,
        // at an angle of zero.
        layer.AnyTo(layer.Add(Wobble()), 0, When.Fired("Hit"));
        return machine;
    }

    // Rocks back on its post and settles, smaller each swing.
    static AnimationClip Wobble() =>
        new("Wobble", Rock * 2)
        {
            Drive = (post, time) =>
                post.LocalEuler = new(0, 0, 14 * MathF.Sin(time / Rock * MathF.Tau) * (1 - time / (Rock * 2))),
        };
}
