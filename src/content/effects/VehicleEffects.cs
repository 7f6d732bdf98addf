/*
 * Registers the materials and particle effects of vehicles. The styles are built in layers: Fire
 * supplies a look with a count of 0, Steady turns it into a constant stream, and TyreSmoke, Smoke
 * and Flames then override what they need. Register may override once more, as the wreck's effect
 * does. The order matters, because the last value set is the one that holds.
 */
namespace Thornwake.Content;

/// <summary>What vehicles leave behind them: tyre marks, smoke, fire and charred metal.</summary>
sealed class VehicleEffects : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add<Material>("Materials/Effects/Debris_Material", () => new()
            {
                Name = "Charred",
                Colour = Colour.Hex(0x484644),
                Emission = new(0.085f, 0.075f, 0.068f),
            });
        catalog.Add<Material>("Materials/Effects/Skidmarks_Material", Rubber);
        catalog.Add<PhysicsMaterial>("PhysicMaterials/ObjectPhysics_Material", () =>
            new() { Name = "Object", Bounciness = 0.25f }
        );

        catalog.AddEffect("CarDriftSmoke", () => [new("Smoke", TyreSmoke)]);
        // Both streams are made finite here. The flames stop after 7 seconds and the smoke after
        // 14, with its last puffs living up to 2.3 seconds more, so a wreck burns first and then
        // smoulders.
        catalog.AddEffect("WreckSmoke", () =>
            [
                new(
                    "Smoke",
                    Smoke(Fire.Soot, 1.7f, perSecond: 7) with
                    {
                        Looping = false,
                        Duration = 14,
                        Radius = (0, 0.7f),
                    }
                ),
                new("Flames", Flames(1f) with { Looping = false, Duration = 7, Radius = (0.2f, 1f) }),
            ]
        );
        catalog.AddTemplate("Prefabs/Effects/VehicleSmoke_prefab", root =>
            root.AddParticles("Smoke", Smoke(Fire.Ash, 1f, perSecond: 12))
        );
        catalog.AddTemplate("Prefabs/Effects/VehicleFire_prefab", root => root.AddParticles("Flames", Flames(0.8f)));
    }

    /// <summary>
    /// Smoke comes with distance as well as time: at 10 metres a second, PerMetre gives 11 puffs a
    /// second on top of the steady 6.
    /// </summary>
    static ParticleStyle TyreSmoke =>
        Steady(Fire.Wisps(Colour.Hex(0xF2EFEA, 0.6f), 0, 1.3f), perSecond: 6) with
        {
            PerMetre = 1.1f,
            Life = (0.35f, 0.55f),
            Speed = (1.5f, 4f),
            Spread = (0, 60),
            SizeOverLife = new((0, 0.55f), (0.15f, 1), (1, 1.4f)),
        };

    static ParticleStyle Smoke(Colour colour, float size, float perSecond) =>
        Steady(Fire.Wisps(colour.WithAlpha(0.85f), 0, size), perSecond) with
        {
            Life = (1.5f, 2.3f),
            Speed = (1.5f, 2.5f),
            Gravity = -2f,
            Drag = 0.8f,
        };

    static ParticleStyle Flames(float size) =>
        Steady(Fire.Flames(0, size), perSecond: 24) with
        {
            Life = (0.4f, 0.7f),
            Speed = (1.5f, 3f),
            Radius = (0, 0.35f),
            Gravity = -5f,
            Drag = 1.5f,
        };

    /// <summary>
    /// Apply it before a caller's own changes, since it resets Looping, Duration and Spread.
    /// </summary>
    static ParticleStyle Steady(ParticleStyle style, float perSecond) =>
        style with
        {
            Looping = true,
            Duration = 1,
            PerSecond = perSecond,
            Spread = (0, 18),
        };

    // A mark takes the first quarter of the texture, and is wider than a tyre.
    static Material Rubber() =>
        new()
        {
            Name = "Skidmarks",
            Texture = TexturePainter.Compute("Skidmarks", 128, 2, uv =>
                Colour.White.WithAlpha(TreadAt(uv.X * 8f - 1f))
            ),
            // Marks are laid faint at town speeds.
            Colour = Colour.White.WithAlpha(2.8f),
            Blending = Blending.Alpha,
            Lit = false,
            TwoSided = true,
            Decal = true,
        };

    /// <summary>
    /// Opacity across a mark whose middle is 0: full at 0.45 from the middle, half at 0.535 and
    /// none at 0.62. The cosine varies it between 0.6 and 1, which leaves ribs along the mark. The
    /// caller's uv.X * 8 - 1 spreads the first quarter of the texture over -1 to 1, with the middle
    /// at 0.125.
    /// </summary>
    static float TreadAt(float across) =>
        Maths.InverseLerp(0.62f, 0.45f, MathF.Abs(across)) * (0.8f + 0.2f * MathF.Cos(across * 18f));
}
