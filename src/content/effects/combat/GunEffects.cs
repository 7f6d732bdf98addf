/*
 * Registers the particle effects for muzzle flashes and ejected cases under their catalogue names.
 * Register hands over factories, so no layers are made until the catalogue runs one. Flash builds
 * four layers from a single length, Smoke adds one for the shotgun, rocket and cannon, and Shell
 * makes the cases. Each layer has PlaysOnEnable turned off, in Forward or in Shell itself, so a
 * spawned copy stays idle until something plays it.
 */
namespace Thornwake.Content;

/// <summary>Muzzle flashes, which fire along +Z, and spent shells. All wait to be played.</summary>
sealed class GunEffects : IContentPack
{
    static readonly Colour Plasma = Colour.Hex(0xE060FF);

    /// <summary>A tongue of flame a metre long, with a collar of shorter ones.</summary>
    static readonly Mesh Tongue = new MeshBuilder()
        .Paint(Colour.White)
        .Turned(Vector3.Zero, Vector3.Forward, [new(0.02f, 0), new(0.13f, 0.3f), new(0, 1f)], 5)
        .Paint(new Colour(1f, 0.78f, 0.4f))
        .Around(
            5,
            m => m.Turned(Vector3.Zero, new(0, 1f, 0.8f), [new(0.01f, 0), new(0.06f, 0.17f), new(0, 0.5f)], 3),
            Vector3.Forward
        )
        .Build("Tongue");

    /// <summary>
    /// One unit long and centred on the origin, so that a particle's Size is the length of the
    /// case, such as 0.05 for a pistol. White lets the shell's colour through unchanged.
    /// </summary>
    static readonly Mesh Casing = new MeshBuilder()
        .Paint(Colour.White)
        .Cylinder(Vector3.Down / 2f, Vector3.Up / 2f, 0.2f, 5)
        .Build("Casing");

    public void Register(AssetCatalog catalog)
    {
        catalog.AddEffect("PistolMuzzleFlash", () => Flash(0.5f, Fire.Yellow, sparks: 3));
        catalog.AddEffect("RifleMuzzleFlash", () => Flash(0.75f, Fire.Yellow, sparks: 4));
        catalog.AddEffect("PlasmaMuzzleFlash", () => Flash(0.8f, Plasma, sparks: 8));
        catalog.AddEffect("HeavyMuzzleFlash", () => Flash(1.6f, Fire.Yellow, sparks: 5));
        catalog.AddEffect("ShotgunMuzzleFlash", () =>
            [.. Flash(0.95f, Fire.Yellow, sparks: 14), Smoke(4, 0.16f, (0f, 25f))]
        );
        // The spread starts at 50 rather than 0, which throws the smoke out sideways round the
        // muzzle. The shotgun's, from 0 to 25, goes forwards with the shot.
        catalog.AddEffect("RocketMuzzleFlash", () =>
            [.. Flash(1.1f, Fire.Yellow, sparks: 10), Smoke(7, 0.28f, (50f, 85f))]
        );
        catalog.AddEffect("CannonMuzzleFlash", () =>
            [.. Flash(4f, Fire.Yellow, sparks: 18), Smoke(12, 1.1f, (30f, 85f))]
        );
        catalog.AddEffect("PistolShell", () => [Shell(Palette.Gold, 0.05f)]);
        catalog.AddEffect("RifleShell", () => [Shell(Palette.Gold, 0.065f)]);
        catalog.AddEffect("ShotgunShell", () => [Shell(Palette.Red, 0.09f)]);
    }

    /// <summary>
    /// Almost everything scales with the length, so one number sizes a gun. The pistol's 0.5 gives
    /// a flame of 0.4 to 0.55, a star of 0.85 and sparks of size 0.03 with a top speed of 14 + 4 =
    /// 18. Flame, star and glow are attached, to stay with a moving barrel, while the sparks fly
    /// free.
    /// </summary>
    static EffectLayer[] Flash(float length, Colour colour, int sparks) =>
        [
            Forward(
                "Flame",
                new()
                {
                    Material = EffectLooks.Burning,
                    Shape = Tongue,
                    Attached = true,
                    Burst = 1,
                    Limit = 2,
                    Angle = 0f,
                    Life = 0.06f,
                    Size = (length * 0.8f, length * 1.1f),
                    SizeOverLife = new((0f, 0.85f), (0.4f, 1f), (1f, 0.5f)),
                    ColourOverLife = new(Fire.Core, colour, colour),
                }
            ),
            // For the shooter, who sees the flame end on.
            Forward(
                "Star",
                Particles.Flash(colour, length * 1.7f) with
                {
                    Attached = true,
                    Limit = 2,
                    Life = 0.06f,
                    Spread = 0f,
                    Radius = length * 0.3f,
                }
            ),
            Forward(
                "Glow",
                Fire.Glow(colour * new Colour(1f, 0.7f, 0.7f), length * 1.8f, 0.07f) with
                {
                    Attached = true,
                    Limit = 2,
                    Spread = 0f,
                    Radius = length * 0.25f,
                }
            ),
            Forward(
                "Sparks",
                Particles.Sparks(colour, sparks, 14f + length * 8f) with
                {
                    Spread = (0f, 18f),
                    Life = (0.06f, 0.16f),
                    Size = 0.06f * length,
                    StreakSeconds = 0.015f,
                    Limit = 24,
                }
            ),
        ];

    /// <summary>
    /// Reach and speed follow the size: the shotgun's 0.16 asks for wisps of 0.4 that leave at 0.96
    /// to 2.24. The high drag stops them soon after, so the smoke hangs near the muzzle.
    /// </summary>
    static EffectLayer Smoke(int count, float size, Vary spread) =>
        Forward(
            "Smoke",
            Fire.Wisps(Palette.White.WithAlpha(0.55f), count, size * 2.5f) with
            {
                Spread = spread,
                Radius = size,
                Speed = (size * 6f, size * 14f),
                Drag = 7f,
                Life = (0.25f, 0.5f),
                Limit = 24,
            }
        );

    /// <summary>
    /// The count is 0, so there is no burst, and how many cases fly is left to whoever emits them.
    /// A single Size replaces the half-to-full range that Chips sets, as cases from one gun must
    /// match. The aim is to the +X side, up and slightly back from a barrel along +Z.
    /// </summary>
    static EffectLayer Shell(Colour colour, float size) =>
        new(
            "Casing",
            Particles.Chips(colour, 0, size, 3.5f) with
            {
                Shape = Casing,
                Size = size,
                Spread = (0f, 15f),
                Life = 0.65f,
                PlaysOnEnable = false,
            },
            new(1f, 1f, -0.1f)
        );

    /// <summary>
    /// Works on a copy, so the style passed in keeps its own setting. The aim has to be given,
    /// since AddParticles would otherwise point the layer upwards.
    /// </summary>
    static EffectLayer Forward(string name, ParticleStyle style) =>
        new(name, style with { PlaysOnEnable = false }, Vector3.Forward);
}
