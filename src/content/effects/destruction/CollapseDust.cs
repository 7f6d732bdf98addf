/*
 * Plays the collapse of a building and leaves a heap behind. The first frame finds the building
 * nearest on the plan, sets dust and falling masonry along the four sides, and lays the rubble
 * below ground. Each frame then lifts the rubble into place. The rubble belongs to the debris
 * holder, not to this object, so it stays when this is destroyed, and OnDestroy only lets its
 * smoke die out.
 */
namespace Thornwake.Content;

/// <summary>The roar and the dust round a sinking building, whose footprint is this object's scale. It leaves the rubble.</summary>
sealed class CollapseDust : Component
{
    const float Margin = 3.5f;
    const float RiseSeconds = 2f;
    const float RubbleDepth = 5.5f;

    static readonly Colour Dust = Colour.Hex(0xEBDDC6);

    static readonly ParticleStyle Billows = Particles.Puffs(
        new(Dust.Shaded(0.8f), Dust, Dust.Shaded(1.1f)),
        0,
        10f
    ) with
    {
        Shape = Fire.Billow,
        Looping = true,
        Duration = 1f,
        PerSecond = 9,
        Life = (0.9f, 1.2f),
        Speed = (6f, 19f),
        Spread = (0f, 45f),
        Gravity = -14f,
        Drag = 2f,
        Spin = (-40f, 40f),
    };

    /// <summary>
    /// A base only: LayRubble replaces the Area and the Duration.
    /// </summary>
    static readonly ParticleStyle Smoulder = Fire.Wisps(Dust.WithAlpha(0.7f), 0, 12f) with
    {
        Looping = true,
        Duration = 1f,
        PerSecond = 2.5f,
        Life = (2.5f, 3.5f),
        Speed = (1f, 3f),
        Spread = (0f, 25f),
        Drag = 0.6f,
    };

    SceneObject rubble = null!;
    ParticleEmitter smoke = null!;
    float age;

    protected override void OnFirstFrame()
    {
        var size = Owner.LocalScale;
        // The nearest lot is taken to be the one collapsing, so this object must stand on or close
        // to it, and the plan must hold at least one building.
        var building = CityPlan.Thornwake.Buildings.MinBy(each => each.Lot.DistanceTo(Owner.Position.OnPlan))!;
        var colour = Maths.Lerp(building.Facade.Wall * building.Tint, Palette.Cream, 0.45f);
        var masonry = Particles.Chips(colour, 0, 1.5f, 19f) with
        {
            Looping = true,
            Duration = 1f,
            PerSecond = 14,
            Spread = (0f, 40f),
            Spin = (-300f, 300f),
        };

        // Cancels the footprint scale, so that the emitters below work in plain metres. No side of
        // the scale may be zero.
        var unscaled = Owner.AddChild("Unscaled");
        unscaled.LocalScale = Vector3.One / size;
        foreach (var outwards in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            // On a footprint 20 by 30, the wall to the right stands at (20 - 3.5) / 2 = 8.25,
            // which is 1.75 inside the edge. It runs along Z, so its length is 30 and it billows
            // at 30 * 0.4 = 12 a second. The length goes in X because the emitter is turned to
            // face outwards.
            var wall = unscaled.AddChild("Wall", outwards * (size - new Vector3(Margin)) / 2 + Vector3.Up);
            var along = new Vector3(outwards.X == 0 ? size.X : size.Z, 0, 0);
            wall.AddParticles(
                "Billows",
                Billows with
                {
                    Area = along,
                    PerSecond = along.X * 0.4f,
                },
                outwards + Vector3.Up * 0.4f
            );
            wall.AddParticles("Masonry", masonry with { Area = along }, outwards + Vector3.Up * 1.5f);
        }
        // Comes before the sound, which needs the rubble that this sets.
        LayRubble(building.Lot, colour);
        // Bound to the rubble, which outlasts this.
        Scripts.audioManager.PlaySFX3D("Effects/Collapse", rubble, "Collapse");
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        // The height is absolute, from -5.5 towards the kerb over two seconds, while X and Z are
        // this object's.
        rubble.Position = Owner.Position with { Y = Maths.Lerp(-RubbleDepth, CityPlan.KerbHeight, age / RiseSeconds) };
    }

    protected override void OnDestroy()
    {
        if (!smoke.Exists())
            return;
        // The loop under way may last 12 seconds and its last wisps 3.5 more, so 16 outlives them.
        // Only the smoke's own child object is destroyed.
        smoke.Looping = false;
        smoke.Owner.Destroy(16f);
    }

    /// <summary>
    /// The collider is built to the lot's size, but the visible heap is one shared mesh, stretched
    /// from its 24-metre square: a lot of 36 by 18 scales it by 1.5 and 0.75. Height is not scaled.
    /// </summary>
    void LayRubble(Rect lot, Colour colour)
    {
        rubble = new("Rubble", DestructibleManager.debrisHolder)
        {
            Position = Owner.Position + Vector3.Down * RubbleDepth,
        };
        rubble.Add<MeshCollider>(mound => (mound.Mesh, mound.IsConvex) = (RubbleModel.Mound(lot.Size), true));
        var heap = rubble.AddChild("Heap");
        heap.LocalScale = new(lot.Size.X / RubbleModel.Width, 1, lot.Size.Y / RubbleModel.Width);
        heap.Add<MeshRenderer>(shown =>
            (shown.Mesh, shown.Material) = (Assets.Require<Mesh>(RubbleModel.Path), new() { Colour = colour })
        );
        var style = Smoulder with { Area = new(lot.Size.X * 0.7f, lot.Size.Y * 0.7f, 0), Duration = 12f };
        smoke = rubble.AddParticles("Smoke", style).Require<ParticleEmitter>();
    }
}
