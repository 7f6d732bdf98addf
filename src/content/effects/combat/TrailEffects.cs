/*
 * Registers the looping trails of rockets, missiles and tank grenades, and holds the style of a
 * burning fuse for other code to use. Smoke and flame are emitted by distance flown, so a trail is
 * equally dense at any speed. Once a copy has its layers, MoveToTail shifts them back to the
 * projectile's end.
 */
namespace Thornwake.Content;

/// <summary>What a projectile that flies along +Y leaves behind.</summary>
sealed class TrailEffects : IContentPack
{
    /// <summary>
    /// The burst is 0 and PerMetre feeds it instead. Speed is left as Sparks sets it, 0.4 to 1, and
    /// without gravity the sparks linger where they were shed.
    /// </summary>
    public static readonly ParticleStyle Fuse = Particles.Sparks(Palette.Amber, 0, 1f) with
    {
        Facing = ParticleFacing.Camera,
        Looping = true,
        PerMetre = 9f,
        Gravity = 0f,
        Life = 0.35f,
        Size = (0.25f, 0.4f),
        SizeOverLife = new((0f, 1f), (1f, 0.2f)),
    };

    public void Register(AssetCatalog catalog)
    {
        catalog.AddEffect("RocketTrail", () => Exhaust(0.5f, perMetre: 3.5f), root => MoveToTail(root, 0.7f));
        catalog.AddEffect("MissileTrail", () => Exhaust(0.85f, perMetre: 2f), root => MoveToTail(root, 1.3f));
        catalog.AddEffect(
            "MammothTankGrenadeTrail",
            () => [Smoke(Fire.Ash, 0.6f, 2f, life: 0.8f)],
            root => MoveToTail(root, 0.7f)
        );
    }

    /// <summary>
    /// A size of 0.5 at 3.5 a metre gives smoke that lives up to 0.75 seconds and flames at 7 a
    /// metre.
    /// </summary>
    static EffectLayer[] Exhaust(float size, float perMetre) =>
        [
            Smoke(Palette.White, size, perMetre, life: size * 1.5f),
            new(
                "Flame",
                Fire.Flames(0, size * 0.8f) with
                {
                    Looping = true,
                    PerMetre = perMetre * 2f,
                    Life = (0.03f, 0.06f),
                    Speed = 1f,
                    SizeOverLife = new((0f, 0.8f), (0.4f, 1f), (1f, 0.3f)),
                    ColourOverLife = new(Fire.Core, Fire.Yellow, Fire.Orange),
                }
            ),
            new(
                "Glow",
                Fire.Glow(Fire.Orange, size * 4f, 0.05f) with
                {
                    Looping = true,
                    Attached = true,
                    Duration = 0.03f,
                }
            ),
        ];

    /// <summary>
    /// The limit of 140 at 3.5 a metre is enough for 40 metres of smoke.
    /// </summary>
    static EffectLayer Smoke(Colour colour, float size, float perMetre, float life) =>
        new(
            "Smoke",
            Fire.Wisps(colour.WithAlpha(0.45f), 0, size * 1.8f) with
            {
                Looping = true,
                PerMetre = perMetre,
                Limit = 140,
                Life = (life * 0.6f, life),
                Speed = (0.2f, size * 2f),
            }
        );

    /// <summary>
    /// Must run after the layers are added, as AddEffect does with its extras, or there are no
    /// children to move. The root stays put, so the trail can still be placed at the projectile's
    /// own origin.
    /// </summary>
    static void MoveToTail(SceneObject trail, float length)
    {
        foreach (var emitter in trail.Children)
            emitter.LocalPosition = Vector3.Down * length;
    }
}
