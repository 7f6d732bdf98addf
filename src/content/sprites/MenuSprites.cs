/*
 * Supplies two sprite sheets, one of option icons and one of achievement medals. Register gives
 * the catalogue a path and a factory for each, so the sheets are put together when a factory is
 * called. The medals come from one table of enamel colours and emblem drawings, which Medal turns
 * into finished badges. EmptyMedal is in neither sheet and is reached through its field.
 */
namespace Thornwake.Content;

/// <summary>The atlases of the options bar and of the medals.</summary>
sealed class MenuSprites : IContentPack
{
    /// <summary>
    /// The rim and the enamel are hexagons about the same centre, 32 32. They reach 29 and 23.5
    /// units up from it, so 5.5 of the rim shows at the top. Change them together to keep the rim
    /// even.
    /// </summary>
    const string Badge = "M32 3 L57 17.5 V46.5 L32 61 L7 46.5 V17.5 Z";
    const string Face = "M32 8.5 L52.3 20.2 V43.8 L32 55.5 L11.7 43.8 V20.2 Z";

    public static readonly Sprite EmptyMedal = Sketch.Icon("EmptyMedal", s =>
        s.Ink(Theme.Raised)
            .Fill(Badge, 1)
            .Ink(Theme.Sunken)
            .Fill(Face, 1)
            .Ink(Colour.Hex(0x566477))
            .Stamp(Icons.Lock, 32, 31, 24)
    );

    // In the order of the medals: the colour of the enamel, and what stands on it.
    static readonly (uint Enamel, Action<Sketch> Emblem)[] Medals =
    [
        (0x14A394, s => s.Fill("M12 52 C26 46 38 28 44 4 C50 24 48 42 54 52 Z").Line("M6 56 H58")),
        (0x7A5BD6, s => s.Stamp(Icons.Heart, 32, 33, 62).Erase().Line("M34 14 L26 29 L38 36 L30 58", 4.5f)),
        (0xD93B40, s => s.Box(13, 6, 38, 52, 6).Erase().Line("M10 16 H54 M10 48 H54", 3).Stamp(Icons.Bolt, 32, 32, 26)),
        (0x2F9BE0, s =>
            s.Fill("M16 20 H48 L44 60 H20 Z")
                .Line("M13 18 H51 M33 18 L37 4 H47", 5)
                .Erase()
                .Around(3, s => s.Line("M32 31 V49", 3), 32, 40)
        ),
        (0x668A3A, s =>
            s.Box(3, 37, 56, 17, 8.5f)
                .Fill("M12 34 L18 18 H36 L43 34 Z")
                .Line("M36 24 L61 19", 5)
                .Erase()
                .Disc(13, 45.5f, 4)
                .Disc(25, 45.5f, 4)
                .Disc(37, 45.5f, 4)
                .Disc(49, 45.5f, 4)
        ),
        (0xC23C7E, s => s.Stamp(Icons.Target, 32, 32, 66)),
        (0xD9692A, s =>
            s.Turned(18, Tower).Ink(Colour.White).Fill("M2 60 L12 48 L22 55 L34 46 L46 54 L54 49 L62 60 Z")
        ),
        (0x9A6A3C, s => s.Stamp(Icons.Package, 32, 32, 62)),
        (0x3459C9, s => s.Stamp(Icons.Trophy, 32, 33, 64)),
        (0x1E8A4C, s => s.Stamp(Icons.Coin, 22, 38, 44).Stamp(Icons.Coin, 40, 27, 48)),
    ];

    public void Register(AssetCatalog catalog)
    {
        // The sprites go in by position, which differs from their order in Icons: Windowed comes
        // before Fullscreen, and the qualities run from high to low.
        catalog.Add(AtlasManager.OptionsPath + "/Menus", () =>
            new SpriteSheet(
                Icons.SoundOn,
                Icons.SoundOff,
                Icons.Windowed,
                Icons.Fullscreen,
                Icons.QualityHigh,
                Icons.QualityMedium,
                Icons.QualityLow
            )
        );
        // Select passes each entry's index to Medal, which numbers the sprites from 1. An entry
        // inserted in the middle renames those after it.
        catalog.Add(AtlasManager.AchievementsPath, () => new SpriteSheet([.. Medals.Select(Medal)]));
    }

    static Sprite Medal((uint Enamel, Action<Sketch> Emblem) medal, int index)
    {
        // The emblem is drawn as a sprite of its own first, so that its erased details cut only
        // the emblem and let the enamel show through, instead of cutting holes in the badge.
        var (enamel, emblem) = (Colour.Hex(medal.Enamel), Sketch.Icon("Emblem", medal.Emblem));
        // The emblem is stamped twice, dark at y 33.2 and then white at 31.5, which leaves a
        // shadow 1.7 units below it.
        return Sketch.Icon($"Achievement{index + 1}", s =>
            s.Ink(Colour.Hex(0xFFE59A), Colour.Hex(0xD98A08), new(20, 3), new(44, 61))
                .Fill(Badge, 2)
                .Ink(enamel, enamel.Shaded(0.6f), new(32, 14), new(32, 58))
                .Fill(Face, 1)
                .Ink(Colour.Black.WithAlpha(0.35f))
                .Stamp(emblem, 32, 33.2f, 30)
                .Ink(Colour.White)
                .Stamp(emblem, 32, 31.5f, 30)
        );
    }

    /// <summary>
    /// Leaves the sketch erasing after the windows, so the caller sets an ink before it paints
    /// anything more.
    /// </summary>
    static void Tower(Sketch s)
    {
        s.Box(18, 3, 27, 42).Erase();
        for (var floor = 0; floor < 3; floor++)
            s.Box(23, 9 + 11 * floor, 6, 6).Box(34, 9 + 11 * floor, 6, 6);
    }
}
