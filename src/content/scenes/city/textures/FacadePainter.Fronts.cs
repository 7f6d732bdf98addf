/*
 * Paints the eight ground-floor fronts, in two rows of four below the upper floors of a facade's
 * texture. PaintFront is called once for each front and picks a loading door, a lobby or a shop
 * from the facade's walling and the front's number. Colour goes to picture and light to mask, so
 * glass, silhouettes and signs are drawn on both. The static methods draw no random numbers, so
 * other code can ask where a front lies, what paint it has and whether it is a lobby, and get the
 * answers the painter used.
 */
namespace Thornwake.Content;

// The ground floors.
sealed partial class FacadePainter
{
    public const int Fronts = 8;

    const int FrontWidth = 256;
    const int FrontHeight = 160;

    static readonly string[] Trades =
    [
        "BAKERY",
        "BOOKS",
        "NOODLES",
        "BARBER",
        "FLOWERS",
        "RECORDS",
        "DINER",
        "TAILOR",
        "GROCER",
        "CYCLES",
        "CHEMIST",
        "LAUNDRY",
        "COFFEE",
        "CAMERAS",
        "PIZZA",
        "HARDWARE",
        "ICE CREAM",
        "GALLERY",
        "SHOES",
        "TOYS",
        "TEA ROOM",
        "OPTICIAN",
        "ARCADE",
    ];

    static readonly string[] Tenants = ["HOTEL", "BANK", "GALLERY", "EXCHANGE", "ESPRESSO", "STUDIOS", "TRAVEL"];

    static readonly Colour[] ShopPaints =
    [
        Colour.Hex(0x2F6B55),
        Colour.Hex(0x9C3B3B),
        Colour.Hex(0x2E4F7C),
        Colour.Hex(0xC98A2E),
        Colour.Hex(0x5A3D63),
        Colour.Hex(0x2E7782),
        Colour.Hex(0xB85F38),
    ];

    /// <summary>
    /// Front 5 is column 1 of row 1, so its area starts at 256, 833. One pixel is left off at the
    /// top and at the bottom, or smoothing could pull in colour from the row next to it.
    /// </summary>
    public static Rect FrontPixels(int front) =>
        new(front % 4 * FrontWidth, Floors * FloorPixels + front / 4 * FrontHeight + 1, FrontWidth, FrontHeight - 2);

    /// <summary>The colour of a shop's woodwork, for its awning to match.</summary>
    public static Colour ShopPaint(Facade facade, int front) =>
        ShopPaints[(front + Array.IndexOf(Facade.All, facade) * 3) % ShopPaints.Length];

    /// <summary>
    /// The "or" belongs to the pattern, so the test on the number holds for glass and ribbon walls
    /// alike: fronts 1, 4 and 7 are shops there. Sheet walls give false too, though PaintFront
    /// makes them loading doors.
    /// </summary>
    public static bool IsLobby(Facade facade, int front) =>
        facade.Walling is Walling.Glass or Walling.Ribbon && front % 3 != 1;

    void PaintFront(int front)
    {
        // Takes back the pixel that FrontPixels leaves off, so the painting covers all 160 rows.
        var (x, y) = (FrontPixels(front).X, FrontPixels(front).Y - 1);
        if (facade.Walling is Walling.Sheet)
            LoadingDoor(x, y, front);
        else if (IsLobby(facade, front))
            Lobby(x, y, front);
        else
            Shop(x, y, front);
    }

    void Shop(float x, float y, int front)
    {
        // The facade must be in Facade.All, since IndexOf otherwise gives -1 and front 0 would ask
        // for paint -3 and throw. For the facade at index 2, front 3 gets (3 + 6) % 7, which is
        // paint 2.
        var paint = ShopPaint(facade, front);
        if (facade.Walling is Walling.Glass)
            picture.Box(x, y, FrontWidth, FrontHeight, facade.Trim.Shaded(0.92f));
        picture.Box(x, y + 144, FrontWidth, 16, facade.Wall.Shaded(0.7f));
        picture.Box(x + 12, y + 14, 232, 146, paint).Box(x + 16, y + 18, 224, 30, paint.Shaded(0.72f), 3);
        Sign(
            Trades[(front + Array.IndexOf(Facade.All, facade) * Fronts) % Trades.Length],
            x + 128,
            y + 33,
            Palette.Cream
        );

        // Even fronts have the door on the right and odd ones on the left. Either way door and
        // window stay within the painted panel, from x + 12 to x + 244.
        var (door, window) = front % 2 == 0 ? (x + 194, x + 22) : (x + 22, x + 72);
        ShopWindow(window, y + 60, 162, 72);
        // Steps of at least 14 keep goods 11 wide apart, and the limit of 148 keeps the last of
        // them within the 162 of glass. The tallest reach up to y + 106, just below the shelf at y
        // + 100.
        for (float along = 8; along < 148; along += rng.Range(14, 22))
        {
            float tall = rng.Range(9, 24);
            var goods = Maths.Lerp(rng.Pick(ShopPaints), Palette.Cream, 0.4f);
            Silhouette(window + along, y + 130 - tall, 11, tall, goods);
            Silhouette(window + along + 2, y + 90, 8, 10, goods.Shaded(0.8f));
        }
        Reflection(window, y + 60, 162, 72);
        Silhouette(window, y + 100, 162, 2, Palette.Wood, 0);
        Silhouette(window + 79, y + 60, 4, 72, paint, 0);
        picture.Box(window, y + 138, 162, 12, paint.Shaded(0.8f));
        picture.Box(door - 2, y + 58, 44, 102, paint.Shaded(0.6f));
        ShopWindow(door + 4, y + 62, 32, 14);
        ShopWindow(door + 4, y + 82, 32, 50);
        picture.Box(door + 31, y + 116, 3, 12, Palette.Gold);
    }

    void Lobby(float x, float y, int front)
    {
        var frame = facade.Walling is Walling.Glass ? facade.Wall.Shaded(0.8f) : facade.Trim.Shaded(0.7f);
        picture.Box(x, y, FrontWidth, FrontHeight, facade.Trim.Shaded(0.92f)).Box(x + 14, y + 12, 228, 148, frame);
        Sign(Tenants[(front + 2 * Array.IndexOf(Facade.All, facade)) % Tenants.Length], x + 128, y + 31, Palette.White);

        // A hall behind the glass: a panelled wall, hanging lamps, a picture, and a desk or seats.
        ShopWindow(x + 18, y + 52, 220, 102);
        // Covers the glass colour that ShopWindow has just painted but leaves its light in the
        // mask, so that call has to come first.
        picture
            .Gradient(x + 18, y + 52, 220, 84, Colour.Hex(0x5A5560), Colour.Hex(0xC2A684))
            .Box(x + 18, y + 136, 220, 18, Colour.Hex(0x9AA3A8));
        for (float lamp = x + 45; lamp < x + 230; lamp += 55)
            picture.Box(lamp - 1, y + 52, 2, 14, Palette.Charcoal).Disc(lamp, y + 69, 5, Palette.Cream);
        float seats = x + (front % 2 == 0 ? 30 : 150);
        Silhouette(seats + 14, y + 88, 44, 24, Maths.Lerp(rng.Pick(ShopPaints), Palette.Cream, 0.2f));
        Silhouette(seats, y + 122, 74, 20, rng.Pick(ShopPaints));
        float plant = x + (front % 2 == 0 ? 208 : 44);
        Silhouette(plant - 10, y + 100, 20, 28, Palette.Leaf.Shaded(0.8f), 10);
        Silhouette(plant - 7, y + 128, 14, 16, Palette.Cream);
        Reflection(x + 18, y + 52, 220, 102);
        for (int bar = 1; bar < 4; bar++)
            Silhouette(x + 16 + bar * 55, y + 52, 4, 102, frame, 0);
        Silhouette(x + 18, y + 78, 220, 3, frame, 0);
    }

    void LoadingDoor(float x, float y, int front)
    {
        picture.Box(x, y + 128, FrontWidth, 32, Palette.Concrete.Shaded(0.9f));
        // Odd fronts are a small door with a number above it: 1, 3, 5 and 7 give 01, 02, 03 and
        // 04.
        if (front % 2 == 1)
        {
            picture
                .Box(x + 104, y + 78, 42, 82, Palette.Slate)
                .Text($"{front / 2 + 1:00}", x + 125, y + 44, 46, Palette.Gunmetal);
            return;
        }
        picture.Box(x + 26, y + 14, 204, 146, Palette.Gunmetal);
        for (int slat = 22; slat < 156; slat += 12)
            picture.Box(x + 40, y + slat, 176, 10, Palette.Steel);
        for (int stripe = 60; stripe < 156; stripe += 20)
            picture.Box(x + 26, y + stripe, 10, 10, Palette.Gold).Box(x + 220, y + stripe, 10, 10, Palette.Gold);
        mask.Box(x + 108, y + 15, 40, 6, Colour.White);
    }

    void ShopWindow(float x, float y, float width, float height)
    {
        picture.Gradient(x, y, width, height, Colour.Hex(0x2B3C4C), Colour.Hex(0x62808F));
        mask.Gradient(x, y, width, height, Colour.White.WithAlpha(0.72f), Colour.White.WithAlpha(0.92f));
    }

    /// <summary>Something in a window, which stands dark against the light at dusk.</summary>
    void Silhouette(float x, float y, float width, float height, Colour colour, float radius = 2)
    {
        picture.Box(x, y, width, height, colour, radius);
        // Replace sets the light to 0.35 outright, where drawing over it would not dim the 0.72 or
        // more that the glass already has.
        mask.Replace(x, y, width, height, Colour.White.WithAlpha(0.35f), radius);
    }

    void Reflection(float x, float y, float width, float height)
    {
        // The bands lean 36 to the left and reach 39 to the right of this point, so they stay
        // within glass that is at least 120 wide. At 162 their extremes are 12.6 and 144.3.
        float from = x + width * rng.Range(0.3f, 0.65f);
        foreach (var (offset, breadth) in ((float, float)[])[(0, 24), (31, 8)])
            picture.Polygon(
                Colour.White.WithAlpha(0.14f),
                new(from + offset, y),
                new(from + offset + breadth, y),
                new(from + offset + breadth - 36, y + height),
                new(from + offset - 36, y + height)
            );
    }

    void Sign(string text, float x, float y, Colour colour)
    {
        picture.Text(text, x, y, 28, colour);
        mask.Text(text, x, y, 28, Colour.White);
    }
}
