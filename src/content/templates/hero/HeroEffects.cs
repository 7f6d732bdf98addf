/*
 * Registers two bursts of dust, the jetpack's mesh and the jetpack itself under the paths by which
 * they are fetched. AddDust makes both bursts from a count and a size, while BuildJetpack fetches
 * the mesh by its path and hangs flame, glow and smoke under each tank. Nozzle ties mesh and
 * flames together: JetpackMesh builds the tank upwards from it and BuildJetpack puts the jets at
 * it, so moving it moves both. The Dust colours also serve the ring of the power punch.
 */
namespace Thornwake.Content;

/// <summary>The dust of the hero's jumps, and his jetpack.</summary>
sealed class HeroEffects : IContentPack
{
    public static readonly ColourRamp Dust = new(Colour.Hex(0xF1EADB), Colour.Hex(0xD6CDBB));

    // Of the right tank, from the point between his shoulder blades.
    static readonly Vector3 Nozzle = new(0.12f, -0.42f, -0.17f);

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Prefabs/Effects/JumpSmoke_Prefab", root => AddDust(root, 12, 0.17f));
        catalog.AddTemplate("Prefabs/Effects/LandSmoke_Prefab", root => AddDust(root, 20, 0.22f));
        // BuildJetpack asks for the mesh by this same path, so the two strings have to change
        // together.
        catalog.Add("Meshes/Jetpack", JetpackMesh);
        catalog.AddTemplate("Prefabs/Effects/Jetpack_Prefab", BuildJetpack);
    }

    /// <summary>
    /// Speed grows with the size of the puffs: at 0.17 they leave at 2.38 to 3.74, at 0.22 at 3.08
    /// to 4.84. Nothing plays when the object is enabled, so whoever uses the template has to start
    /// it.
    /// </summary>
    static void AddDust(SceneObject root, int puffs, float size) =>
        root.AddParticles(
            "Dust",
            Particles.Puffs(Dust, puffs, size) with
            {
                PlaysOnEnable = false,
                Spread = (78, 88),
                Radius = 0.2f,
                Speed = (size * 14, size * 22),
                Life = (0.3f, 0.5f),
            }
        );

    static void BuildJetpack(SceneObject root)
    {
        // It is mounted with its X axis pointing the way that he faces.
        var pack = root.AddChild("Pack");
        pack.LocalEuler = new(0, 90, 0);
        pack.Add<MeshRenderer>(shown =>
            (shown.Mesh, shown.Material) = (
                Assets.Require<Mesh>("Meshes/Jetpack"),
                new() { Name = "Jetpack", Rim = 0.4f }
            )
        );

        var flame = new ParticleStyle
        {
            Material = EffectLooks.Burning,
            Shape = EffectLooks.Puff,
            Looping = true,
            Attached = true,
            PerSecond = 240,
            Spread = (0, 2),
            Speed = (2.5f, 5),
            Life = (0.1f, 0.16f),
            Size = (0.11f, 0.14f),
            SizeOverLife = new((0, 0.7f), (0.25f, 1), (1, 0.1f)),
            ColourOverLife = new(Colour.White, Colour.Hex(0xFFD860), Palette.Amber, Colour.Hex(0xFF6A20)),
        };
        // A copy of the flame, so its life, speed and looping follow any change made there.
        var glow = flame with { Material = EffectLooks.Glow, Shape = null, PerSecond = 70, Size = (0.4f, 0.55f) };
        // The burst count is 0 because this smoke comes from PerSecond instead, as a steady
        // stream.
        var smoke = Particles.Puffs(Dust, 0, 0.3f) with
        {
            Looping = true,
            PerSecond = 26,
            Spread = (0, 14),
            Radius = 0.7f,
        };
        foreach (int side in (int[])[-1, 1])
        {
            // Only X changes sign, so the jets sit at -0.12 and 0.12 at the same height and depth.
            // The aim below leans outwards by the same sign.
            var jet = pack.AddChild("Jet", Nozzle * new Vector3(side, 1, 1));
            var aim = new Vector3(0.1f * side, -1, -0.2f);
            jet.AddParticles("Flame", flame, aim);
            jet.AddParticles("Glow", glow, aim);
            jet.AddParticles("Smoke", smoke, aim);
        }
    }

    static Mesh JetpackMesh()
    {
        // Heights count from the nozzle, 0.42 below the mount: Tank(0.1f) lies at -0.32 and
        // Tank(0.36f) at -0.06. The boxes between the tanks don't use it and would stay behind if
        // Nozzle moved.
        Vector3 Tank(float height) => Nozzle + Vector3.Up * height;
        return new MeshBuilder()
            .Paint(Palette.Charcoal)
            .Box(new(0, -0.14f, -0.11f), new(0.2f, 0.34f, 0.13f), 0.025f)
            .Paint(Palette.Amber)
            .Box(new(0, -0.1f, -0.185f), new(0.05f, 0.16f, 0.03f), 0.01f)
            .Mirrored(side =>
                side.Paint(Palette.White)
                    .Cylinder(Tank(0.1f), Tank(0.36f), 0.07f, 8)
                    .Paint(Palette.Teal)
                    .Cone(Tank(0.36f), Tank(0.47f), 0.07f, 0.025f, 8)
                    .At(Tank(0.1f), fin =>
                        fin.Extrude(
                            [new(0.06f, 0.02f), new(0.15f, -0.05f), new(0.14f, 0.06f), new(0.06f, 0.22f)],
                            0.02f
                        )
                    )
                    .Paint(Palette.Amber)
                    .Cylinder(Tank(0.14f), Tank(0.17f), 0.075f, 8)
                    .Paint(Palette.Gunmetal)
                    .Cone(Tank(0), Tank(0.1f), 0.066f, 0.04f, 8)
            )
            .Build("Jetpack");
    }
}
