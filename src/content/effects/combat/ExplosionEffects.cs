/*
 * Registers four explosions that share one recipe, in which radius scales sizes and distances and
 * richness scales the number of particles. InTheAir lists the layers of the blast itself. The
 * layers of OnTheSurface and the trail of StreamerTrail do not play on being enabled; they are
 * added under the root together with the components SurfaceEffect and Streamers. The catalog also
 * receives a plain ball and its material for showing an area of damage.
 */
namespace Thornwake.Content;

/// <summary>One explosion in four sizes: a flash, a fireball that cools to smoke, debris, and a mark where it touched.</summary>
sealed class ExplosionEffects : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        Add("ExplosionSmall", radius: 2.2f, richness: 0.6f);
        Add("ExplosionDefault", radius: 3f, richness: 0.8f);
        Add("ExplosionDeluxe", radius: 3.9f, richness: 1f);
        Add("ExplosionHuge", radius: 7.5f, richness: 1.3f);

        catalog.Add("Materials/Effects/AreaDamageDebug_Material", () =>
            new Material { Blending = Blending.Alpha, Lit = false }
        );
        catalog.AddTemplate("Prefabs/Effects/AreaDamageDebug_Prefab", root => root.Add<MeshRenderer>(ball =>
            {
                // The ball has radius 1, so the scale of its object is the radius that it shows.
                ball.Mesh = new MeshBuilder().Paint(Colour.White).Sphere(Vector3.Zero, 1f).Build("Reach");
                // The loader's path leaves out the leading Materials folder of the catalog path
                // registered above.
                ball.Material = Loader.LoadMaterial("Effects/AreaDamageDebug_Material")!;
            }));

        void Add(string name, float radius, float richness)
        {
            // Lazy builds the layers when an explosion of this size first asks for them, then
            // gives the same array to later ones, so a change made for one explosion would show in
            // the rest.
            var onTheSurface = new Lazy<EffectLayer[]>(() => OnTheSurface(radius, richness));
            var streamerTrail = new Lazy<ParticleStyle>(() => StreamerTrail(radius));
            catalog.AddEffect(
                name,
                () => InTheAir(radius, richness),
                root =>
                {
                    var surface = root.AddChild("Surface");
                    surface.AddLayers(onTheSurface.Value);
                    surface.Add<SurfaceEffect>(effect => effect.Reach = radius * 0.7f);
                    // The cast drops the fraction: 7 times richness gives 4, 5, 7 and 9 streamers,
                    // from the smallest explosion to the largest.
                    root.AddParticles("Streamers", streamerTrail.Value)
                        .Add<Streamers>(streamers =>
                            (streamers.Count, streamers.Reach) = ((int)(7 * richness), radius * 3.3f)
                        );
                    root.AddChild("Light", Vector3.Up * radius * 0.6f)
                        .Add<LightFlash>(flash => flash.Range = radius * 4f);
                }
            );
        }
    }

    static EffectLayer[] InTheAir(float radius, float richness)
    {
        // Rounds down: 16 chips become 9 at richness 0.6 and 20 at 1.3. A full count of 1 would
        // come to 0 in the two smaller explosions.
        int Count(int full) => (int)(full * richness);
        // The layers overlap in time, so that no gap shows between fire and smoke. The flash is
        // gone after 0.1 seconds and the fireball after 1.15 at most; smoke starts at 0.3, while
        // the fire still burns, and the pall starts at 0.45 and is gone by 3.25. Negative gravity
        // lifts fire and smoke in proportion to the radius, while debris falls at a fixed 22.
        return
        [
            new(
                "Flash",
                Particles.Flash(Fire.Yellow, radius * 5f) with
                {
                    Life = 0.1f,
                    Spread = 0f,
                    Radius = radius * 0.3f,
                }
            ),
            new("Glow", Fire.Glow(Fire.Orange, radius * 4.5f, 0.5f) with { Spread = 0f, Radius = radius * 0.6f }),
            new(
                "Rays",
                Particles.Sparks(Fire.Yellow, Count(12), radius * 26f) with
                {
                    Size = (radius * 0.15f, radius * 0.3f),
                    Life = (0.1f, 0.2f),
                    Radius = radius * 0.6f,
                    Spread = (0f, 88f),
                    Drag = 7f,
                    StreakSeconds = 0.08f,
                }
            ),
            new(
                "Heart",
                Fire.Flames(Count(5), radius * 1.25f) with
                {
                    Life = (0.5f, 0.75f),
                    Speed = (radius, radius * 3.5f),
                    Spread = (0f, 70f),
                    Gravity = -radius * 3f,
                    SizeOverLife = new((0f, 0.3f), (0.12f, 1f), (0.7f, 1.1f), (1f, 0f)),
                    ColourOverLife = new(Colour.White, Fire.Core, Fire.Yellow, Fire.Yellow, Fire.Orange),
                }
            ),
            new(
                "Fireball",
                Fire.Flames(Count(15), radius * 0.85f) with
                {
                    Life = (0.55f, 1.15f),
                    Speed = (radius * 4f, radius * 8.5f),
                    Spread = (0f, 100f),
                    Drag = 7.5f,
                    Gravity = -radius * 5f,
                    SizeOverLife = new((0f, 0.25f), (0.12f, 0.85f), (0.6f, 1f), (0.85f, 0.6f), (1f, 0f)),
                }
            ),
            new(
                "Smoke",
                Particles.Puffs(new(Fire.Soot, Fire.Soot, Fire.Ash), Count(9), radius * 1.05f) with
                {
                    Shape = Fire.Billow,
                    Delay = 0.3f,
                    Life = (1f, 2f),
                    Radius = (radius * 0.5f, radius * 1.1f),
                    Speed = (radius * 0.6f, radius * 2f),
                    Spread = (0f, 45f),
                    Drag = 2.2f,
                    Gravity = -radius * 1.3f,
                    Spin = (-35f, 35f),
                }
            ),
            new(
                "Pall",
                Fire.Wisps(Fire.Soot.WithAlpha(0.85f), Count(6), radius * 1.5f) with
                {
                    Delay = 0.45f,
                    Life = (1.8f, 2.8f),
                    Radius = (radius * 0.2f, radius * 1.3f),
                    Speed = (radius * 0.2f, radius * 1.2f),
                    Spread = (0f, 40f),
                    Drag = 2f,
                    Gravity = -radius * 0.8f,
                }
            ),
            new(
                "Sparks",
                Particles.Sparks(Fire.Orange, Count(50), radius * 9f) with
                {
                    Size = (0.06f * radius, 0.1f * radius),
                    Life = (0.5f, 1.5f),
                    Spread = (0f, 100f),
                }
            ),
            new(
                "Debris",
                Particles.Chips(Fire.Soot, Count(16), radius * 0.16f, 13f + radius * 2f) with
                {
                    Spread = (0f, 70f),
                    Life = (1f, 1.7f),
                    Gravity = 22f,
                }
            ),
        ];
    }

    /// <summary>
    /// Register puts these on a child whose SurfaceEffect has a reach of 0.7 of the radius, and
    /// PlaysOnEnable is off so that they do not start with the blast in the air. Dust leaves at 80
    /// to 85 degrees from the emitter's axis, so it runs out nearly flat along the surface. The
    /// scorch stays for 7 seconds, the dust for 1.1 at most.
    /// </summary>
    static EffectLayer[] OnTheSurface(float radius, float richness) =>
        [
            new("Scorch", Fire.Scorch(radius * 2.3f, 7f) with { PlaysOnEnable = false }),
            new(
                "Ring",
                Particles.ShockRing(Fire.Yellow, radius * 5.5f) with
                {
                    PlaysOnEnable = false,
                    Spread = 0f,
                    Radius = 0.25f,
                }
            ),
            new(
                "Dust",
                Fire.Wisps(Palette.Sand.WithAlpha(0.6f), (int)(18 * richness), radius * 0.6f) with
                {
                    PlaysOnEnable = false,
                    Spread = (80f, 85f),
                    Radius = radius * 0.9f,
                    Speed = (radius * 4f, radius * 6f),
                    Life = (0.6f, 1.1f),
                }
            ),
        ];

    /// <summary>
    /// Sets the shape itself because Fire.Flames picks one by size: 0.28 of the radius is about
    /// 0.62 for the smallest explosion but 2.1 for the largest, which would otherwise get the Blaze
    /// mesh. The size curve ends at 0, so the pieces shrink away instead of vanishing at full size.
    /// </summary>
    static ParticleStyle StreamerTrail(float radius) =>
        Fire.Flames(0, radius * 0.28f) with
        {
            Shape = EffectLooks.Puff,
            PlaysOnEnable = false,
            Life = (0.5f, 0.56f),
            Speed = (0f, radius * 0.9f),
            SizeOverLife = new((0f, 0.7f), (0.3f, 1f), (1f, 0f)),
            ColourOverLife = new(Fire.Yellow, Fire.Yellow, Fire.Orange, Fire.Ember, Fire.Soot, Fire.Soot),
        };
}
