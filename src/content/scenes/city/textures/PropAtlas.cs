/*
 * Lays out and paints one shared texture, with the public rectangles as the map by which other
 * code picks its part. Paint fills those same rectangles, so picture and map move together, but
 * areas have to be kept clear of each other by hand. Advertisements take the top 600 rows in cells
 * of 512 by 200, and the other pictures lie below, from row 604. Colour goes to picture and light
 * to mask, and text drawn through the local Letter goes to both, so it glows.
 */
namespace Thornwake.Content;

/// <summary>The one texture that all props and scenery share: advertisements, signs and container sides.</summary>
static class PropAtlas
{
    /// <summary>
    /// Paired by position with ShippingLines through Zip, which stops at the shorter list, so a new
    /// side needs a new name or it stays unpainted.
    /// </summary>
    public static readonly Rect[] ContainerSides =
    [
        new(4, 604, 504, 112),
        new(4, 884, 504, 100),
        new(520, 884, 496, 100),
    ];
    public static readonly Rect ContainerDoors = new(520, 604, 112, 112);
    public static readonly Rect ContainerEnd = new(520, 820, 112, 56);

    /// <summary>Across the doors, in metres from their middle, where the locking bars are painted and stand.</summary>
    public static readonly float[] ContainerDoorBars = [-0.89f, -0.4f, 0.4f, 0.89f];

    static readonly string[] ShippingLines = ["TIDEWAY", "SALTREACH", "CORMORANT"];
    public static readonly Rect DrinksMachine = new(648, 604, 104, 200);
    public static readonly Rect FuelSign = new(4, 740, 504, 56);
    public static readonly Rect YardSign = new(4, 820, 504, 56);
    public static readonly Rect Poster = new(772, 604, 120, 200);

    /// <summary>
    /// Position matters: it sets the cell, the emblem and, for the first five, the colours of the
    /// cans in the drinks machine. Six fill the space, as a seventh would start at row 606, on top
    /// of a container side.
    /// </summary>
    static readonly (string Name, string Slogan, uint Ground, uint Accent)[] Advertisements =
    [
        ("PLUMFIZZ", "THE TASTE OF UP", 0x6A3D8F, 0xF58FB8),
        ("TIDEWAY", "FERRIES ON THE HOUR", 0x1F6796, 0x9FE0EA),
        ("RADIO THORN", "91.7 ALL NIGHT", 0x262C45, 0xF6C453),
        ("MOONLOAF", "BAKED BEFORE DAWN", 0xD9772F, 0xFFE9B8),
        ("THORNWAKE", "A CITY TO LOOK UP TO", 0x2B7F70, 0xF3E3A8),
        ("BRAMBLEFOOT", "BOOTS FOR ANY WALL", 0xB23F48, 0xFFD9B0),
    ];

    public static int AdvertisementCount => Advertisements.Length;

    /// <summary>
    /// Index 3 is column 1 of row 1, which starts at 518, 206. The 6 pixels left around the area
    /// are painted with the same background, as a margin.
    /// </summary>
    public static Rect Advertisement(int index) => new(index % 2 * 512 + 6, index / 2 * 200 + 6, 500, 188);

    public static Texture Paint()
    {
        using var picture = new TexturePainter(Swatches.TextureSize, Swatches.TextureSize, Palette.Steel);
        using var mask = new TexturePainter(Swatches.TextureSize, Swatches.TextureSize);

        void Letter(
            string text,
            Vector2 centre,
            float size,
            Colour colour,
            float width,
            Typeface face = Typeface.Headline
        )
        {
            picture.Text(text, centre.X, centre.Y, size, colour, face, width);
            mask.Text(text, centre.X, centre.Y, size, Colour.White, face, width);
        }

        foreach (var (index, (name, slogan, ground, accent)) in Advertisements.Index())
        {
            var area = Advertisement(index);
            picture.Gradient(
                area.X - 6,
                area.Y - 6,
                512,
                200,
                Colour.Hex(ground).Shaded(1.2f),
                Colour.Hex(ground).Shaded(0.85f)
            );
            Emblem(picture, index, area.Min + new Vector2(88, 94), Colour.Hex(accent), Colour.Hex(ground));
            Letter(name, area.Min + new Vector2(330, 74), 78, Palette.White, 300);
            Letter(slogan, area.Min + new Vector2(330, 136), 30, Colour.Hex(accent), 300, Typeface.Strong);
        }

        // The names go on with picture.Text and not Letter, so they get no light in the mask.
        foreach (var (side, line) in ContainerSides.Zip(ShippingLines))
        {
            Ribbed(picture, side);
            picture.Text(line, side.Centre.X, side.Centre.Y, side.Height * 0.52f, Colour.White, Typeface.Headline);
        }
        Ribbed(picture, ContainerEnd);
        Ribbed(picture, ContainerDoors);
        picture.Box(
            ContainerDoors.Centre.X - 1.5f,
            ContainerDoors.Y + 4,
            3,
            ContainerDoors.Height - 8,
            Palette.Gunmetal
        );
        // Dividing by 2.5 turns metres into a share of the doors' width: -0.89 lands about 40 of
        // the 112 pixels left of the middle. Taking off 1.5 centres a bar 3 wide on its place.
        foreach (float bar in ContainerDoorBars)
            picture.Box(
                ContainerDoors.Centre.X + bar / 2.5f * ContainerDoors.Width - 1.5f,
                ContainerDoors.Y + 8,
                3,
                ContainerDoors.Height - 16,
                Colour.White
            );

        var (x, y) = (DrinksMachine.X, DrinksMachine.Y);
        Fill(picture, DrinksMachine, Colour.Hex(0x6A3D8F))
            .Box(x + 8, y + 42, 66, 112, Palette.Cream)
            .Box(x + 8, y + 166, 66, 18, Palette.Charcoal);
        picture.Box(x + 82, y + 60, 14, 50, Palette.Charcoal);
        // Four columns by four rows, so can 6 is column 2 of row 1. The colours repeat every five,
        // which shifts them by one place from row to row and keeps cans side by side or one above
        // the other different.
        for (int can = 0; can < 16; can++)
            picture.Box(
                x + 13 + can % 4 * 15,
                y + 48 + can / 4 * 27,
                10,
                18,
                Colour.Hex(Advertisements[can % 5].Ground).Shaded(1.3f),
                2
            );
        mask.Box(x + 8, y + 42, 66, 112, Colour.White.WithAlpha(0.7f));
        Letter("PLUMFIZZ", new(x + 52, y + 22), 24, Palette.White, 92);

        Fill(picture, Poster, Colour.Hex(0x262C45));
        Emblem(picture, 2, Poster.Min + new Vector2(60, 70), Palette.Gold, Colour.Hex(0x262C45), 48);
        Letter("LIVE", Poster.Min + new Vector2(60, 146), 46, Palette.White, 100);
        Letter("AT THE BANDSTAND", Poster.Min + new Vector2(60, 180), 16, Palette.Gold, 106, Typeface.Strong);
        Fill(picture, FuelSign, Colour.Hex(0x2B7F70));
        Letter("LAST DROP FUEL", FuelSign.Centre, 48, Palette.White, 460);
        Fill(picture, YardSign, Palette.Olive.Shaded(0.7f));
        Letter("FORT BRIAR AIRFIELD", YardSign.Centre, 44, Palette.Cream, 460, Typeface.Strong);

        Swatches.Paint(picture, mask);
        return picture.Build("CityProps", mask);
    }

    static void Emblem(TexturePainter picture, int kind, Vector2 centre, Colour ink, Colour ground, float radius = 66)
    {
        // Points are in units of the radius with y upwards, while rows in the texture run
        // downwards, hence the minus: at radius 66, (0, 0.85) lands 56 pixels above the centre.
        void Shape(params Vector2[] points) =>
            picture.Polygon(ground, [.. points.Select(point => centre + point * new Vector2(radius, -radius))]);

        picture.Disc(centre.X, centre.Y, radius, ink);
        // The outline is filled in the ground colour, as if cut out of the disc, so its points
        // must lie within 1 of the centre to stay on it. Kind 3 joins two arcs into a crescent
        // whose tips meet near (0.36, 0.62) and (0.36, -0.62). Any kind not listed gets the last
        // shape, which serves the sixth advertisement.
        Vector2[] outline = kind switch
        {
            0 => Outline.Symmetric(new(0.1f, 0.8f), new(0.1f, 0.4f), new(0.28f, 0.1f), new(0.28f, -0.75f)),
            1 =>
            [
                new(-0.7f, -0.2f),
                new(-0.4f, -0.2f),
                new(-0.35f, 0.15f),
                new(-0.1f, 0.15f),
                new(-0.15f, 0.5f),
                new(0.1f, 0.5f),
                new(0.15f, 0.15f),
                new(0.4f, -0.2f),
                new(0.8f, -0.15f),
                new(0.5f, -0.55f),
                new(-0.6f, -0.55f),
            ],
            2 => Outline.Star(0.8f, 0.34f),
            3 => [.. Outline.Arc(Vector2.Zero, 0.72f, 60, 300, 14), .. Outline.Arc(new(0.4f, 0), 0.62f, 266, 94, 12)],
            4 => Outline.Symmetric(
                new(0, 0.85f),
                new(0.15f, 0.4f),
                new(0.15f, -0.1f),
                new(0.22f, -0.1f),
                new(0.22f, 0.2f),
                new(0.45f, 0.2f),
                new(0.45f, -0.2f),
                new(0.68f, -0.2f),
                new(0.68f, -0.6f)
            ),
            _ =>
            [
                new(-0.55f, 0.55f),
                new(0.1f, 0.65f),
                new(0.05f, 0.05f),
                new(0.3f, -0.12f),
                new(0.6f, -0.18f),
                new(0.72f, -0.35f),
                new(0.68f, -0.52f),
                new(0.1f, -0.55f),
                new(-0.15f, -0.42f),
                new(-0.17f, -0.58f),
                new(-0.52f, -0.58f),
                new(-0.55f, -0.2f),
                new(-0.45f, 0.05f),
            ],
        };
        Shape(outline);
    }

    // Each rib has a face to the sky's light and one in its own shade, which reads as corrugation from any side.
    static void Ribbed(TexturePainter picture, Rect area)
    {
        Fill(picture, area, new(0.58f, 0.58f, 0.58f))
            .Box(area.X + 4, area.Y + 4, area.Width - 8, area.Height - 8, new(0.8f, 0.8f, 0.8f));
        // Ribs repeat every 12 pixels, a light strip 3 wide and a dark one that starts 6 further
        // on. Stopping 10 short of the edge keeps the dark strip, which ends at x + 9, inside the
        // area.
        for (float x = area.X + 8; x < area.Max.X - 10; x += 12)
            picture
                .Box(x, area.Y + 4, 3, area.Height - 8, new(0.93f, 0.93f, 0.93f))
                .Box(x + 6, area.Y + 4, 3, area.Height - 8, new(0.64f, 0.64f, 0.64f));
    }

    // With a margin, or the neighbouring pixels would creep in from afar.
    static TexturePainter Fill(TexturePainter picture, Rect area, Colour colour) =>
        picture.Box(area.X - 4, area.Y - 4, area.Width + 8, area.Height + 8, colour);
}
