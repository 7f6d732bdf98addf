/*
 * Draws the shop's item icons and three loose sprites, Token, Round and Rays, from shapes on a
 * 64-unit square. Register gives the catalog a factory that turns each drawing in Items into an
 * icon and puts them all in one sheet. The drawings share the helpers Lit, Corner and Cartridge. A
 * sketch holds one ink at a time and later shapes cover earlier ones, so the order of calls sets
 * both colour and depth.
 */
namespace Thornwake.Content;

/// <summary>The pictures of the shop's items, in the order of their numbers, and the workshop's token.</summary>
sealed class ShopIcons : IContentPack
{
    static readonly Colour Ink = Colour.Hex(0x11161D);
    static readonly Colour Pale = Colour.Hex(0xEAF1F7);
    static readonly Colour Steel = Colour.Hex(0x93A3B5);
    static readonly Colour Gold = Colour.Hex(0xFFD24D);
    static readonly Colour Brass = Colour.Hex(0xE08E12);
    static readonly Colour Pink = Colour.Hex(0xFF5FA8);
    static readonly Colour Blue = Colour.Hex(0x2F8BE6);

    /// <summary>
    /// The eight boxes reach up to y 1 and the disc only to y 6, so each stands out by 5 units as a
    /// tooth of the rim.
    /// </summary>
    public static readonly Sprite Token = Sketch.Icon("Token", s =>
        s.Ink(Colour.Hex(0x5B3FC4))
            .Around(8, s => s.Box(25, 1, 14, 14, 3))
            .Disc(32, 32, 26)
            .Ink(Colour.Hex(0xB9A4FF))
            .Disc(32, 32, 19)
            .Ink(Colour.White)
            .Stamp(Icons.Bolt, 32, 32, 26)
    );

    public static readonly Sprite Round = Sketch.Icon("Round", s => Cartridge(s, 32, 2, 24, 60));

    /// <summary>
    /// Each wedge is about 16 degrees wide and repeats every 30, which leaves gaps of about 14. The
    /// ink is fully clear from radius 31, so the wedge's straight end at 32 doesn't show.
    /// </summary>
    public static readonly Sprite Rays = Sketch.Icon("Rays", s =>
        s.RadialInk(Colour.White.WithAlpha(0.55f), Colour.White.WithAlpha(0), new(32, 32), 6, 31)
            .Around(12, s => s.Fill("M32 32 L27.5 0 H36.5 Z"))
    );

    /// <summary>
    /// The place in this list makes the sprite's name: Jetpack is ShopItem1 and Crate is
    /// ShopItem12. Inserting or moving an entry renames those after it, so add new ones at the end.
    /// </summary>
    static readonly Action<Sketch>[] Items =
    [
        Jetpack,
        EndlessRounds,
        EndlessGrenades,
        Shield,
        Builder,
        NeonSign,
        Parking,
        Safe,
        Gem,
        Seedling,
        Drink,
        Crate,
    ];

    public void Register(AssetCatalog catalog) =>
        catalog.Add(AtlasManager.ShopItemsPath, () =>
            new SpriteSheet([.. Items.Select((draw, index) => Sketch.Icon($"ShopItem{index + 1}", draw))])
        );

    /// <summary>An ink that is lit from the left, between two uprights.</summary>
    static Sketch Lit(Sketch s, Colour colour, float left, float right) =>
        s.Ink(Maths.Lerp(colour, Colour.White, 0.3f), colour.Shaded(0.72f), new(left, 0), new(right, 0));

    /// <summary>
    /// A badge whose dark rim reaches 63 on both axes, just inside the icon. Call it last and
    /// outside any Turned, so that it covers the item and stays upright.
    /// </summary>
    static void Corner(Sketch s, Sprite glyph, Colour colour) =>
        s.Ink(Ink).Disc(49, 49, 14).Ink(colour).Disc(49, 49, 12).Ink(Colour.White).Stamp(glyph, 49, 49, 17);

    /// <summary>
    /// Sizes are shares of the width and height, and x is the middle. For Round (32, 2, 24, 60) the
    /// left edge is 20, the bullet runs from y 2 to 38 and the case from 21.2 to 62.
    /// </summary>
    static void Cartridge(Sketch s, float x, float top, float width, float height)
    {
        float left = x - width / 2;
        // The corner radius is half the bullet's width (0.38 of 0.76), which rounds its tip. The
        // rounded lower end is hidden by the case drawn next.
        Lit(s, Colour.Hex(0xE2683C), left, left + width)
            .Box(left + width * 0.12f, top, width * 0.76f, height * 0.6f, width * 0.38f);
        s.Ink(Gold, Brass, new(left, 0), new(left + width, 0))
            .Box(left, top + height * 0.32f, width, height * 0.68f, 1.5f);
        s.Ink(Ink.WithAlpha(0.45f)).Box(left, top + height * 0.88f, width, 1.5f);
    }

    static void Jetpack(Sketch s) => s.Turned(14, s =>
        {
            // The callback runs twice, for the tank at x 11 to 29 and its twin at 35 to 53, so it
            // must set its own inks. The shading is mirrored too, which lights both tanks on their
            // outer sides.
            s.Mirrored(s =>
            {
                s.Ink(Gold, Palette.Red, new(0, 44), new(0, 62)).Fill("M14 43 H26 Q28 53 20 63 Q12 53 14 43 Z");
                s.Ink(Colour.White).Fill("M17 43 H23 Q23 50 20 54 Q17 50 17 43 Z");
                s.Ink(Steel).Fill("M15 36 H25 L27.5 44 H12.5 Z").Ink(Palette.Amber).Fill("M12 20 L3 34 V39 L12 34 Z");
                Lit(s, Palette.Teal, 11, 29).Fill("M11 38 V14 Q11 3 20 3 Q29 3 29 14 V38 Z");
                s.Ink(Pale).Box(11, 15, 18, 3.5f);
            });
            // Drawn after both tanks, to bridge the gap between them and overlap each by 3 units.
            s.Ink(Palette.Gunmetal).Box(26, 13, 12, 22, 3).Ink(Gold).Disc(32, 22, 3.4f);
        });

    static void EndlessRounds(Sketch s)
    {
        Cartridge(s, 13, 14, 13, 42);
        Cartridge(s, 45, 14, 13, 42);
        Cartridge(s, 29, 4, 15, 54);
        Corner(s, Icons.Endless, Palette.Teal);
    }

    static void EndlessGrenades(Sketch s)
    {
        s.Ink(Steel).Box(22, 6, 13, 13, 2).Line("M33 8 Q48 10 50 28", 4).Ink(Gold).Ring(16, 11, 6, 2.4f);
        // The body comes after the neck and hides its lower end, from y 16 down.
        Lit(s, Colour.Hex(0x74A83E), 10, 47).Box(10, 16, 37, 44, 18);
        s.Ink(Ink.WithAlpha(0.4f)).Line("M12 31 H45 M12 45 H45 M23 18 Q18 38 23 58 M34 18 Q39 38 34 58", 1.8f);
        Corner(s, Icons.Endless, Palette.Teal);
    }

    /// <summary>
    /// Three layers: a brass edge, a teal face, and a faint white over the left half only. The ink
    /// returns to solid white before the heart, since Stamp takes its tint and its opacity from the
    /// current ink.
    /// </summary>
    static void Shield(Sketch s) =>
        s.Ink(Gold, Brass, new(10, 4), new(54, 56))
            .Fill("M32 3 Q44 10 56 10 V30 Q56 51 32 61 Q8 51 8 30 V10 Q20 10 32 3 Z", 1)
            .Ink(Palette.Teal, Palette.Teal.Shaded(0.55f), new(0, 10), new(0, 56))
            .Fill("M32 9 Q41 14 51 14.5 V30 Q51 47 32 55.5 Q13 47 13 30 V14.5 Q23 14 32 9 Z")
            .Ink(Colour.White.WithAlpha(0.16f))
            .Fill("M32 9 V55.5 Q13 47 13 30 V14.5 Q23 14 32 9 Z")
            .Ink(Colour.White)
            .Stamp(Icons.Heart, 32, 32, 25);

    static void Builder(Sketch s)
    {
        s.Ink(Blue, Blue.Shaded(0.6f), new(0, 8), new(0, 52)).Box(3, 8, 58, 44, 4);
        s.Ink(Colour.White.WithAlpha(0.2f))
            .Line("M15 9 V51 M26 9 V51 M38 9 V51 M49 9 V51 M4 19 H60 M4 30 H60 M4 41 H60", 0.7f);
        s.Ink(Colour.White).Box(9, 33, 40, 11, 5.5f).Fill("M15 31 L19 20 H33 L39 31 Z").Line("M33 24 L54 19", 3.2f);
        // The wheels are painted in dark blue rather than erased, so the sheet behind stays whole.
        // A fourth, at x 42, would lie mostly under the corner badge.
        s.Ink(Blue.Shaded(0.7f)).Disc(15, 38.5f, 2.8f).Disc(24, 38.5f, 2.8f).Disc(33, 38.5f, 2.8f);
        Corner(s, Icons.Plus, Brass);
    }

    static void NeonSign(Sketch s)
    {
        const string Hanger = "M28 17 Q28 12 32 12 Q37 13 35 18 L32 21 V23 L48 35 H16 L32 23";
        s.Ink(Steel).Box(29, 44, 6, 16).Box(20, 58, 24, 4, 2).Ink(Colour.Hex(0x2A1840)).Box(5, 4, 54, 41, 8);
        s.Ink(Pink).Line("M13 5 H51 Q58 5 58 12 V37 Q58 44 51 44 H13 Q6 44 6 37 V12 Q6 5 13 5 Z", 2.6f);
        // The same path is drawn twice, wide and half clear for the glow, then thin and bright for
        // the tube.
        s.Ink(Palette.Teal.WithAlpha(0.5f)).Line(Hanger, 6).Ink(Colour.Hex(0xD6FFF9)).Line(Hanger, 2.4f);
    }

    static void Parking(Sketch s)
    {
        // The post goes first, so that the sign covers its top and the car its foot.
        s.Ink(Steel).Box(15, 26, 4, 16).Ink(Pale).Box(3, 2, 28, 28, 6).Ink(Blue).Box(5, 4, 24, 24, 4);
        s.Ink(Colour.White).Letters("P", 17, 16, 22);
        s.Ink(Colour.Hex(0xFF6B5E), Palette.Red.Shaded(0.8f), new(0, 32), new(0, 54))
            .Fill("M4 53 V45 L15 42 L24 32 H41 L50 42 L60 45 V53 Z", 1.5f);
        s.Ink(Colour.Hex(0xBFE6FF))
            .Fill("M19 42 L25.5 34.5 H31 V42 Z M34 42 V34.5 H39.5 L46 42 Z")
            .Ink(Gold)
            .Box(56, 45.5f, 5, 3, 1);
        // Mirroring about x 32 puts the second wheel at 47. The lamp above is on one side only, so
        // it stays out of this call.
        s.Mirrored(s => s.Ink(Ink).Disc(17, 54, 7.5f).Ink(Pale).Disc(17, 54, 3.8f));
    }

    static void Safe(Sketch s)
    {
        s.Ink(Steel.Shaded(0.6f)).Box(11, 52, 8, 6, 1).Box(41, 52, 8, 6, 1);
        Lit(s, Steel, 5, 55).Box(5, 6, 50, 48, 5);
        s.Ink(Palette.Gunmetal).Box(10, 11, 40, 38, 3).Ink(Pale).Box(8, 17, 4, 7, 1).Box(8, 36, 4, 7, 1);
        // Each line crosses the whole wheel, so three turns of 120 degrees give six spokes. The
        // centre 30, 29 is passed because the door isn't in the icon's middle.
        s.Ink(Gold).Ring(30, 29, 9, 3).Around(3, s => s.Line("M30 16 V42", 2.4f), 30, 29).Ink(Brass).Disc(30, 29, 4);
        Corner(s, Icons.Marker, Palette.Red);
    }

    static void Gem(Sketch s)
    {
        // The whole stone is laid down first, and shows through as the three facets that the later
        // fills leave open.
        s.Ink(Colour.Hex(0x35B6F0)).Fill("M15 9 H45 L58 24 L30 58 L2 24 Z", 0.6f);
        s.Ink(Colour.Hex(0xB5F0FF))
            .Fill("M15 9 L19 24 H2 Z M30 9 L41 24 H19 Z")
            .Ink(Colour.Hex(0x72D6FF))
            .Fill("M19 24 H41 L30 58 Z M45 9 L58 24 H41 Z");
        s.Ink(Colour.Hex(0x1C7FC9))
            .Fill("M41 24 H58 L30 58 Z")
            .Ink(Colour.White)
            .Fill("M52 1 L54 7 L60 9 L54 11 L52 17 L50 11 L44 9 L50 7 Z");
        // Corner takes a sprite, so the letters become an icon of their own. They are drawn in the
        // starting white, which lets the stamp's ink colour them.
        Corner(s, Sketch.Icon("Twice", s => s.Letters("×2", 32, 32, 62)), Brass);
    }

    static void Seedling(Sketch s)
    {
        s.Ink(Palette.Teal)
            .Line("M32 42 Q27 30 33 18", 3.4f)
            .Fill("M30 33 Q16 35 11 23 Q25 20 30 33 Z M32 29 Q36 19 52 21 Q47 33 32 29 Z");
        s.Ink(Pink).Around(5, s => s.Disc(34, 7, 4.8f), 34, 12.5f).Ink(Gold).Disc(34, 12.5f, 3.6f);
        // The pot follows the plant to hide the stem's foot. Pot and rim are lit between the same
        // uprights, so their shading lines up.
        Lit(s, Colour.Hex(0xD9743F), 16, 48).Fill("M19 45 H45 L41 61 H23 Z", 1);
        Lit(s, Colour.Hex(0xEE8C52), 16, 48).Box(15, 39, 34, 8, 2);
    }

    static void Drink(Sketch s)
    {
        s.Turned(-10, s =>
        {
            Lit(s, Steel, 15, 43).Box(16, 4, 26, 56, 4);
            // The green label is 5 units shorter than the steel at either end, which leaves the
            // can's rims showing.
            Lit(s, Colour.Hex(0x27C07D), 13, 45).Box(13, 9, 32, 46, 5);
            s.Ink(Colour.White)
                .Around(
                    3,
                    s => s.Line("M29 21 V43 M25.5 22.5 L29 26 L32.5 22.5 M25.5 41.5 L29 38 L32.5 41.5", 1.8f),
                    29,
                    32
                );
        });
        Corner(s, Icons.Marker, Palette.Red);
    }

    static void Crate(Sketch s)
    {
        // The rifle sprite is twice as wide as tall, so 56 wide makes it 28 high. It comes before
        // the crate, whose front hides its lower part.
        s.Ink(Pale).Turned(-32, s => s.Stamp(GearIcons.Rifle, 34, 22, 56), 34, 22);
        Lit(s, Colour.Hex(0x7C8C45), 6, 58).Box(7, 33, 50, 26, 2);
        s.Ink(Colour.Hex(0xA3B562))
            .Box(4, 30, 56, 7, 2)
            .Ink(Ink.WithAlpha(0.35f))
            .Box(13, 37, 4, 22)
            .Box(47, 37, 4, 22);
        s.Ink(Gold).Stamp(Icons.Star, 32, 48, 17);
    }
}
