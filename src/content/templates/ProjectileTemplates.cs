/*
 * Registers bullets, shells, rockets, bombs and the grenade as templates with a single mesh each.
 * Tracer and Finned shape most of them from a radius and a length, and Grenade is modelled on its
 * own. Bullets and the tank shell use a burning material and the rest a painted one. The local Add
 * builds the mesh and attaches the renderer, then any extras.
 */
namespace Thornwake.Content;

/// <summary>What flies. Each lies along +Y with its nose at the origin, and is drawn larger than life to be seen.</summary>
sealed class ProjectileTemplates : IContentPack
{
    static readonly Material Painted = new() { Name = "Ordnance", Rim = 0.5f };

    public void Register(AssetCatalog catalog)
    {
        Add("DefaultBullet", EffectLooks.Burning, () => Tracer(Fire.Yellow, Fire.Orange, 0.06f, 2.2f));
        Add("HeavyBullet", EffectLooks.Burning, () => Tracer(Fire.Yellow, Fire.Orange, 0.12f, 4f));
        Add("EnemyBullet", EffectLooks.Burning, () => Tracer(Colour.Hex(0xFF8A70), Colour.Hex(0xFF2030), 0.055f, 1.4f));
        Add("TankShell", EffectLooks.Burning, () => Tracer(Fire.Core, Fire.Orange, 0.22f, 2f));
        Add("RpgRocket", Painted, () => Finned(Palette.Olive, Palette.Red, 0.085f, 0.7f));
        Add("ApacheRocket", Painted, () => Finned(Palette.Gunmetal, Palette.Amber, 0.1f, 1.1f));
        Add("Missile", Painted, () => Finned(Palette.White, Palette.Red, 0.14f, 1.5f));
        Add("Bomb", Painted, () => Finned(Palette.Olive, Palette.Amber, 0.32f, 1.6f));
        Add("Shell", Painted, () => Finned(Palette.Gunmetal, Palette.Red, 0.2f, 0.75f));
        Add("Grenade", Painted, Grenade, grenade => grenade.AddParticles("Fuse", TrailEffects.Fuse));

        // Extras run after the renderer is in place, on each new object; only the grenade has any,
        // for its fuse.
        void Add(string name, Material material, Func<MeshBuilder> shape, Action<SceneObject>? extras = null) =>
            catalog.Add<Template>($"Prefabs/Projectiles/{name}_Prefab", () =>
            {
                // Built once for the template and shared by the projectiles made from it, so
                // firing does not build geometry again.
                var mesh = shape().Build(name);
                return new(name + "_Prefab", root =>
                {
                    root.Add<MeshRenderer>(renderer =>
                        (renderer.Mesh, renderer.Material, renderer.CastsShadow) = (mesh, material, false)
                    );
                    extras?.Invoke(root);
                });
            });
    }

    /// <summary>
    /// A four-sided sliver, pointed at both ends and widest 85% of the way to the nose. At length
    /// 2.2 the widest ring is 0.33 behind the tip, and the colour blends from the tail up to 0.44
    /// behind it, where the head's colour takes over.
    /// </summary>
    static MeshBuilder Tracer(Colour head, Colour tail, float radius, float length) =>
        new MeshBuilder()
            .Gradient(tail, head, -length, -length * 0.2f)
            .Turned(Vector3.Down * length, Vector3.Zero, [new(0, 0), new(radius, length * 0.85f), new(0, length)], 4);

    /// <summary>
    /// The body and nose are separate turned shapes that share a ring of full radius at 70% of the
    /// length, so the colour changes there without a gap. Changing one ring means changing the
    /// other.
    /// </summary>
    static MeshBuilder Finned(Colour body, Colour nose, float radius, float length)
    {
        var tail = Vector3.Down * length;
        // The inner edge lies on the axis, buried in the body, and the outer at 2.1 radii. For the
        // RPG rocket, 0.7 long, the fin tips trail to -0.735, slightly past the tail.
        Vector2[] fin =
        [
            new(0, -length),
            new(radius * 2.1f, -length * 1.05f),
            new(radius * 2.1f, -length * 0.9f),
            new(0, -length * 0.65f),
        ];
        // Paint holds until it is changed, so the four fins take the nose's colour.
        return new MeshBuilder()
            .Paint(body)
            .Turned(
                tail,
                Vector3.Zero,
                [new(radius * 0.55f, 0), new(radius, length * 0.35f), new(radius, length * 0.7f)],
                8
            )
            .Paint(nose)
            .Turned(
                tail,
                Vector3.Zero,
                [new(radius, length * 0.7f), new(radius * 0.7f, length * 0.88f), new(0, length)],
                8
            )
            .Around(4, m => m.Extrude(fin, radius * 0.15f));
    }

    /// <summary>
    /// Centred on the origin, unlike the others. The amber band's radius of 0.128 just exceeds the
    /// body's 0.12, so it stands out, and the cap starts at 0.12, below the body's top at 0.14, so
    /// no gap shows.
    /// </summary>
    static MeshBuilder Grenade() =>
        new MeshBuilder()
            .Paint(Palette.Charcoal)
            .Sphere(Vector3.Zero, new Vector3(0.12f, 0.14f, 0.12f), 8)
            .Paint(Palette.Amber)
            .Cylinder(new(0, -0.025f, 0), new(0, 0.025f, 0), 0.128f, 8)
            .Paint(Palette.Teal)
            .Cylinder(new(0, 0.12f, 0), new(0, 0.19f, 0), 0.045f, 6);
}
