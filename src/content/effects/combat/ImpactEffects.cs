/*
 * Registers what bullets, blows and collisions throw up, each as a list of layers from a few small
 * builders. Flash, Sparks, Dust and Chips take a colour, an amount and a size or speed, and a
 * surface differs from another only in which of them it uses and with what numbers. BodyHit
 * combines its own shards with a flash and sparks, scaled by one size. No layer sets an aim, so
 * all spray along +Y, and the spawner must turn the effect to the surface.
 */
namespace Thornwake.Content;

/// <summary>What a hit throws up from a surface, whose normal is +Y. Bodies give off sparks only.</summary>
sealed class ImpactEffects : IContentPack
{
    /// <summary>
    /// Measured from the normal. Stopping short of 90 keeps sparks and chips from being thrown into
    /// the surface.
    /// </summary>
    static readonly Vary Outwards = (0f, 65f);

    public void Register(AssetCatalog catalog)
    {
        catalog.AddEffect("Ricochet", () =>
            [
                Flash(Fire.Yellow, 1f),
                Sparks(Fire.Orange, 7, 9f),
                Dust(Palette.Cream, 4, 0.34f),
                Chips(Palette.Concrete, 4, 0.11f),
                new("Mark", Fire.Scorch(0.3f, 2.5f)),
            ]
        );
        catalog.AddEffect("RicochetMetal", () =>
            [Flash(Fire.Yellow, 1.3f), Sparks(Fire.Orange, 16, 13f), Dust(Fire.Ash, 1, 0.25f)]
        );
        catalog.AddEffect("RicochetWood", () =>
            [Flash(Fire.Yellow, 0.8f), Dust(Palette.Sand, 3, 0.3f), Chips(Palette.Wood, 8, 0.2f)]
        );
        catalog.AddEffect("RicochetGlass", () =>
            [Flash(Palette.GlassBlue, 1.2f), Sparks(Palette.GlassBlue, 8, 7f), Chips(Colour.Hex(0xC8ECFF), 8, 0.15f)]
        );
        catalog.AddEffect("BloodSplatsLQ", () => BodyHit(1f));
        catalog.AddEffect("BodyHitLarge", () => BodyHit(1.5f));
        // The ring turns to the camera, where ShockRing would lay it flat, so it reads as a circle
        // from any side.
        catalog.AddEffect("Knockout", () =>
            [
                .. BodyHit(1.9f),
                new(
                    "Ring",
                    Particles.ShockRing(Palette.Amber, 2.6f) with
                    {
                        Facing = ParticleFacing.Camera,
                        Life = 0.28f,
                    }
                ),
            ]
        );
        catalog.AddEffect("VehicleCollision", () =>
            [
                Flash(Fire.Yellow, 2.6f),
                Sparks(Fire.Orange, 34, 16f),
                Dust(Palette.Concrete, 6, 0.7f),
                Chips(Palette.Steel, 9, 0.22f),
            ]
        );
    }

    /// <summary>
    /// The casts drop the fraction: size 1 gives 7 shards and 8 sparks, 1.5 gives 10 and 12, and
    /// 1.9 gives 13 and 15. The sparks' speed stays at 10 for all sizes. The shards burn out within
    /// a third of a second, with far less gravity than ordinary chips.
    /// </summary>
    static EffectLayer[] BodyHit(float size) =>
        [
            Flash(Palette.Amber, 1.2f * size),
            new(
                "Shards",
                Particles.Chips(Palette.Amber, (int)(7 * size), 0.13f * size, 7f * size) with
                {
                    Material = EffectLooks.Burning,
                    Life = (0.16f, 0.32f),
                    Drag = 6f,
                    Gravity = 4f,
                    ColourOverLife = new(Fire.Core, Palette.Amber, Fire.Orange),
                }
            ),
            new("Sparks", Particles.Sparks(Palette.Amber, (int)(8 * size), 10f) with { Life = (0.12f, 0.3f) }),
        ];

    // Off the surface, or half of it would be hidden inside.
    static EffectLayer Flash(Colour colour, float size) =>
        new("Flash", Particles.Flash(colour, size) with { Spread = 0f, Radius = size * 0.2f });

    static EffectLayer Sparks(Colour colour, int count, float speed) =>
        new("Sparks", Particles.Sparks(colour, count, speed) with { Spread = Outwards, Life = (0.15f, 0.45f) });

    /// <summary>
    /// Speed grows with size, so big clouds also spread further: 0.7 for a vehicle gives 2.1 to
    /// 7.7, against 1.02 to 3.74 for the 0.34 of a ricochet.
    /// </summary>
    static EffectLayer Dust(Colour colour, int count, float size) =>
        new(
            "Dust",
            Fire.Wisps(colour.WithAlpha(0.8f), count, size * 2.2f) with
            {
                Spread = (0f, 35f),
                Speed = (size * 3f, size * 11f),
                Life = (0.4f, 0.8f),
            }
        );

    static EffectLayer Chips(Colour colour, int count, float size) =>
        new("Chips", Particles.Chips(colour, count, size, 6f) with { Spread = Outwards, Life = (0.4f, 0.7f) });
}
