/*
 * Registers the panel's sheets of gear, targets, crosshairs and feedback. Each is handed over as a
 * method, for the catalog to call when it builds the sheet. The feedback sheet is drawn here:
 * three red screen edges, from Hit1 at strength 0.8 down to Hit3 at 0.3, and five kill streak
 * medals with 6 to 16 rays.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

/// <summary>The sheets of the in-game panel.</summary>
sealed class HudSprites : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(AtlasManager.IconsPath + "/Gear", GearIcons.Sheet);
        catalog.Add(AtlasManager.TargetsPath + "/Kinds", TargetIcons.Sheet);
        catalog.Add(AtlasManager.CrosshairsPath + "/Guns", Crosshairs.Sheet);
        catalog.Add(AtlasManager.InterfacePath + "/Feedback", Feedback);
    }

    static SpriteSheet Feedback() =>
        new(
            Hit(1, 0.8f),
            Hit(2, 0.55f),
            Hit(3, 0.3f),
            Streak("DoubleKill", 6, 0x8793A3),
            Streak("TripleKill", 8, 0xFD5215),
            Streak("MultiKill", 10, 0xD42A2A),
            Streak("UltraKill", 12, 0xFF55D5),
            Streak("GodLikeKill", 16, 0xB123AC)
        );

    // Square and stretched over the screen, so that its clear middle takes the screen's shape.
    static Sprite Hit(int number, float strength) =>
        Sprite(
            "Hit" + number,
            128,
            128,
            s =>
                s.RadialInk(Colour.Hex(0xE01020, 0), Colour.Hex(0xB00010, strength), new(64, 64), 46, 86)
                    .Box(-2, -2, 132, 132),
            soft: true
        );

    /// <summary>
    /// The disc of 22 covers the rays' bases and leaves their tips out. The dark disc of 19 on top
    /// turns what remains of it into a ring 3 wide, in the streak's colour.
    /// </summary>
    static Sprite Streak(string name, int rays, uint rgb) =>
        Icon(name, s =>
            s.Ink(Colour.Hex(rgb))
                .Around(rays, s => s.Fill("M32 1 L39 15 H25 Z", 0.6f))
                .Disc(32, 32, 22)
                .Ink(Theme.Sunken)
                .Disc(32, 32, 19)
                .Ink(Colour.White)
                .Stamp(GearIcons.Skull, 32, 32, 29)
        );
}
