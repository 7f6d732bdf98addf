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

    public static Rect FrontPixels(int front) =>
        new(front % 4 * FrontWidth, Floors * FloorPixels + front / 4 * FrontHeight + 1, FrontWidth, FrontHeight - 2);

    /// <summary>The colour of a shop's woodwork, for its awning to match.</summary>
    public static Colour ShopPaint(Facade facade, int front) =>
        ShopPaints[(front + Array.IndexOf(Facade.All, facade) * 3) % ShopPaints.Length];

    void PaintFront(int front)
    {
        var (x, y) = (FrontPixels(front).X, FrontPixels(front).Y - 1);
        if (facade.Walling is Walling.Sheet)
            LoadingDoor(x, y, front);
        else if (facade.Walling is Walling.Glass or Walling.Ribbon)
            Lobby(x, y, front);
        else
            Shop(x, y, front);
    }

    void Shop(float x, float y, int front)
    {
        var paint = ShopPaint(facade, front);
        picture.Box(x, y + 144, FrontWidth, 16, facade.Wall.Shaded(0.7f));
        picture.Box(x + 12, y + 14, 232, 146, paint).Box(x + 16, y + 18, 224, 30, paint.Shaded(0.72f), 3);
        Sign(
            Trades[(front + Array.IndexOf(Facade.All, facade) * Fronts) % Trades.Length],
            x + 128,
            y + 33,
            Palette.Cream
        );

        var (door, window) = front % 2 == 0 ? (x + 194, x + 22) : (x + 22, x + 72);
        ShopWindow(window, y + 60, 162, 72);
        for (float along = 8; along < 148; along += rng.Range(14, 22))
        {
            float tall = rng.Range(9, 24);
            var goods = Maths.Lerp(rng.Pick(ShopPaints), Palette.Cream, 0.4f);
            picture
                .Box(window + along, y + 130 - tall, 11, tall, goods, 2)
                .Box(window + along + 2, y + 90, 8, 10, goods.Shaded(0.8f), 2);
        }
        picture
            .Box(window, y + 100, 162, 2, Palette.Wood)
            .Box(window + 79, y + 60, 4, 72, paint)
            .Box(window, y + 138, 162, 12, paint.Shaded(0.8f));
        picture.Box(door - 2, y + 58, 44, 102, paint.Shaded(0.6f));
        ShopWindow(door + 4, y + 62, 32, 14);
        ShopWindow(door + 4, y + 82, 32, 50);
        picture.Box(door + 31, y + 116, 3, 12, Palette.Gold);
    }

    void Lobby(float x, float y, int front)
    {
        picture
            .Box(x, y, FrontWidth, FrontHeight, facade.Trim.Shaded(0.92f))
            .Box(x + 14, y + 12, 228, 148, Palette.Gunmetal);
        if (front % 3 != 2)
            Sign(Tenants[(front + Array.IndexOf(Facade.All, facade)) % Tenants.Length], x + 128, y + 31, Palette.White);
        for (int pane = 0; pane < 4; pane++)
            ShopWindow(x + 18 + pane * 56, y + 52, 52, 98);
        picture.Box(x + 14, y + 76, 228, 3, Palette.Gunmetal);
        if (front % 2 == 0)
            picture.Box(x + 120, y + 108, 3, 22, Palette.Steel).Box(x + 133, y + 108, 3, 22, Palette.Steel);
        else
            foreach (float pot in (float[])[x + 44, x + 212])
                picture
                    .Disc(pot, y + 120, 13, Palette.Leaf.Shaded(0.8f))
                    .Box(pot - 8, y + 132, 16, 18, Palette.Cream.Shaded(0.8f));
    }

    void LoadingDoor(float x, float y, int front)
    {
        picture.Box(x, y + 128, FrontWidth, 32, Palette.Concrete.Shaded(0.9f));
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
        mask.Gradient(x, y, width, height, Colour.White.WithAlpha(0.92f), Colour.White.WithAlpha(0.55f));
    }

    void Sign(string text, float x, float y, Colour colour)
    {
        picture.Text(text, x, y, 28, colour);
        mask.Text(text, x, y, 28, Colour.White);
    }
}
