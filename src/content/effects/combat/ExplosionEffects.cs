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
                ball.Mesh = new MeshBuilder().Paint(Colour.White).Sphere(Vector3.Zero, 1f).Build("Reach");
                ball.Material = Loader.LoadMaterial("Effects/AreaDamageDebug_Material")!;
            }));

        void Add(string name, float radius, float richness) =>
            catalog.AddEffect(
                name,
                () => InTheAir(radius, richness),
                root =>
                {
                    var surface = root.AddChild("Surface");
                    surface.AddLayers(OnTheSurface(radius, richness));
                    surface.Add<SurfaceEffect>(effect => effect.Reach = radius * 0.7f);
                    root.AddChild("Light", Vector3.Up * radius * 0.6f)
                        .Add<LightFlash>(flash => flash.Range = radius * 4.5f);
                }
            );
    }

    static EffectLayer[] InTheAir(float radius, float richness)
    {
        int Count(int full) => (int)(full * richness);
        return
        [
            new("Flash", Particles.Flash(Fire.Yellow, radius * 4.5f) with { Life = 0.1f }),
            new("Glow", Fire.Glow(Fire.Orange, radius * 4.5f, 0.35f) with { Spread = 0f, Radius = radius * 0.4f }),
            new(
                "Heart",
                Fire.Flames(Count(6), radius * 1.05f) with
                {
                    Life = (0.35f, 0.55f),
                    Speed = (radius, radius * 2.5f),
                    Spread = (0f, 90f),
                    SizeOverLife = new((0f, 0.4f), (0.15f, 1.1f), (0.6f, 1f), (1f, 0f)),
                    ColourOverLife = new(Colour.White, Fire.Core, Fire.Yellow, Fire.Orange),
                }
            ),
            new(
                "Fireball",
                Fire.Flames(Count(20), radius * 0.8f) with
                {
                    Life = (0.5f, 1f),
                    Speed = (radius * 3.5f, radius * 7.5f),
                    Spread = (0f, 105f),
                    Drag = 7f,
                    Gravity = -radius * 4f,
                    SizeOverLife = new((0f, 0.3f), (0.15f, 0.9f), (0.6f, 1f), (0.85f, 0.6f), (1f, 0f)),
                }
            ),
            new(
                "Spikes",
                Fire.Flames(Count(26), radius * 0.22f) with
                {
                    Life = (0.35f, 0.9f),
                    Speed = (radius * 5f, radius * 10f),
                    Spread = (0f, 80f),
                    Drag = 3.5f,
                    Gravity = 10f,
                    SizeOverLife = new((0f, 1f), (1f, 0f)),
                    ColourOverLife = new(Fire.Core, Fire.Yellow, Fire.Orange, Fire.Ember),
                }
            ),
            new(
                "Smoke",
                Particles.Puffs(
                    new(Fire.Ember, Fire.Soot, Fire.Soot, Fire.Ash, Fire.Ash),
                    Count(13),
                    radius * 0.9f
                ) with
                {
                    Shape = Fire.Billow,
                    Delay = 0.2f,
                    Life = (1.1f, 2.3f),
                    Radius = (radius * 0.3f, radius * 0.8f),
                    Speed = (radius * 0.5f, radius * 2.4f),
                    Spread = (0f, 70f),
                    Drag = 2.2f,
                    Gravity = -radius * 1.3f,
                    Spin = (-35f, 35f),
                }
            ),
            new(
                "Sparks",
                Particles.Sparks(Fire.Orange, Count(44), radius * 9f) with
                {
                    Size = (0.05f * radius, 0.09f * radius),
                    Life = (0.4f, 1.3f),
                    Spread = (0f, 100f),
                }
            ),
            new(
                "Debris",
                Particles.Chips(Fire.Soot, Count(16), radius * 0.15f, 11f + radius * 2f) with
                {
                    Spread = (0f, 70f),
                    Life = (1f, 1.7f),
                    Gravity = 22f,
                }
            ),
        ];
    }

    static EffectLayer[] OnTheSurface(float radius, float richness) =>
        [
            new("Scorch", Fire.Scorch(radius * 2f, 7f) with { PlaysOnEnable = false }),
            new(
                "Ring",
                Particles.ShockRing(Fire.Yellow, radius * 5f) with
                {
                    PlaysOnEnable = false,
                    Spread = 0f,
                    Radius = 0.25f,
                }
            ),
            new(
                "Dust",
                Particles.Puffs(new(Palette.Cream, Palette.Concrete), (int)(22 * richness), radius * 0.34f) with
                {
                    PlaysOnEnable = false,
                    Spread = (84f, 89f),
                    Radius = radius * 0.5f,
                    Speed = (radius * 5f, radius * 6.5f),
                    Life = (0.5f, 0.9f),
                }
            ),
        ];
}
