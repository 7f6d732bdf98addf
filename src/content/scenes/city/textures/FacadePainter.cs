/*
 * Paints one facade's texture in two layers, colour in picture and light in mask, and builds them
 * into a single Texture. The static Paint makes a painter, runs it once and disposes of it. The
 * work goes from back to front: masonry, the bays of each floor, the ground-floor fronts, then the
 * swatches. The random choices come from one generator seeded with the facade's place in
 * Facade.All, so they repeat from run to run, but adding or removing a draw changes the choices
 * that come after it.
 */
namespace Thornwake.Content;

/// <summary>Paints a facade's texture: six floors of eight bays, which repeat sideways, above two rows of shop fronts.</summary>
sealed partial class FacadePainter : IDisposable
{
    public const int Floors = 6;
    public const int Bays = 8;
    /// <summary>
    /// Several bay painters use fixed offsets centred on x + 64 and reaching as far as x + 116, so
    /// a change to Size or Bays means reworking them.
    /// </summary>
    public const int BayPixels = Size / Bays;
    public const int FloorPixels = 112;

    const int Size = Swatches.TextureSize;

    static readonly Colour Shadow = Colour.Hex(0x141826, 0.3f);

    readonly Facade facade;
    readonly Rng rng;
    readonly TexturePainter picture;
    readonly TexturePainter mask = new(Size, Size);

    FacadePainter(Facade facade)
    {
        this.facade = facade;
        rng = new(Array.IndexOf(Facade.All, facade));
        picture = new(Size, Size, facade.Wall);
    }

    public static Texture Paint(Facade facade)
    {
        using var painter = new FacadePainter(facade);
        return painter.Paint();
    }

    public void Dispose()
    {
        picture.Dispose();
        mask.Dispose();
    }

    Texture Paint()
    {
        Action<float, float, bool> bay = facade.Walling switch
        {
            Walling.Brick => SashWindow,
            Walling.Stone => WindowBetweenPiers,
            Walling.Ribbon => RibbonWindow,
            Walling.Glass => CurtainWall,
            Walling.Stucco => ShutteredWindow,
            _ => HighWindow,
        };
        PaintMasonry();
        for (int floor = 0; floor < Floors; floor++)
        {
            // Carried from bay to bay: on glass and ribbon walls a bay draws anew with a chance of
            // 0.55 and otherwise keeps its neighbour's state. Column 0 always draws, so a run does
            // not pass from one floor to the next.
            bool lit = false;
            for (int column = 0; column < Bays; column++)
            {
                // Offices light up in runs along a floor, homes one by one.
                if (column == 0 || rng.Chance(facade.Walling is Walling.Glass or Walling.Ribbon ? 0.55f : 1))
                    lit = rng.Chance(0.38f);
                bay(column * BayPixels, floor * FloorPixels, lit);
            }
        }
        for (int front = 0; front < Fronts; front++)
            PaintFront(front);
        Swatches.Paint(picture, mask);
        return picture.Build("Facade" + facade.Name, mask);
    }

    void PaintMasonry()
    {
        if (facade.Walling is Walling.Sheet)
            for (int x = 0; x < Size; x += 16)
                picture.Box(x, 0, 5, Size, facade.Wall.Shaded(0.84f));
        if (facade.Walling is not (Walling.Brick or Walling.Stone))
            return;

        var (width, height, spread) = facade.Walling is Walling.Brick ? (16, 7, 0.1f) : (32, 16, 0.035f);
        // This darker fill becomes the mortar, which shows through the one-pixel gap that each
        // brick or stone leaves.
        picture.Box(0, 0, Size, Size, facade.Wall.Shaded(0.92f));
        // Odd rows start half a unit to the left, at -8 for bricks 16 wide, which staggers the
        // joints and leaves no gap at the edge.
        for (int y = 0; y < Size; y += height)
        for (int x = y / height % 2 * -width / 2; x < Size; x += width)
            picture.Box(x, y, width - 1, height - 1, facade.Wall.Shaded(1 + rng.Range(-spread, spread)));
    }

    void SashWindow(float x, float y, bool lit)
    {
        picture.Box(x + 31, y + 12, 66, 11, facade.Trim).Box(x + 58, y + 9, 12, 14, facade.Trim.Shaded(1.05f));
        picture.Box(x + 36, y + 23, 56, 64, facade.Trim.Shaded(0.9f));
        Panes(x + 39, y + 25, 50, 60, 2, 2, lit);
        Blind(x + 39, y + 25, 50);
        Sill(x + 31, y + 87, 66);
        if (rng.Chance(0.12f))
            FlowerBox(x + 38, y + 80, 52);
    }

    void WindowBetweenPiers(float x, float y, bool lit)
    {
        picture.Box(x + 22, y, 84, FloorPixels, facade.Trim).Box(x + 28, y + 86, 72, 18, facade.Trim.Shaded(0.86f));
        Panes(x + 25, y + 6, 78, 72, 2, 1, lit);
        Blind(x + 25, y + 6, 78);
        picture.Box(x + 22, y, 5, FloorPixels, Shadow).Box(x + 106, y, 4, FloorPixels, facade.Wall.Shaded(1.08f));
    }

    void RibbonWindow(float x, float y, bool lit)
    {
        picture.Box(x, y + 16, BayPixels, 62, facade.Trim);
        // The 1.5 left at each side joins the next bay's to make 3, the width of the bars inside
        // Panes, so the strip of glass runs on evenly.
        Panes(x + 1.5f, y + 19, BayPixels - 3, 56, 3, 1, lit);
        picture.Box(x, y + 16, BayPixels, 9, Shadow).Box(x, y + 100, BayPixels, 2, facade.Wall.Shaded(0.88f));
    }

    void CurtainWall(float x, float y, bool lit)
    {
        Panes(x + 4, y + 2, BayPixels - 6, 80, 2, 1, lit);
        picture.Box(x, y + 84, BayPixels, 26, Maths.Lerp(facade.Wall, facade.Glass, 0.22f));
        mask.Box(x, y + 84, BayPixels, 26, Colour.White.WithAlpha(Swatches.UnlitGlass));
        // Every second bay gets the thick post. Bays is even, so the pattern still fits where the
        // texture repeats.
        picture.Box(x, y, x % (2 * BayPixels) == 0 ? 6 : 2, FloorPixels, facade.Trim);
    }

    void ShutteredWindow(float x, float y, bool lit)
    {
        // The colour changes every two bays: columns 0, 1, 4 and 5 have the first, and 2, 3, 6 and
        // 7 the second.
        var shutter = Colour.Hex(x % (4 * BayPixels) < 2 * BayPixels ? 0x4F8E96u : 0x5E83A8u);
        picture.Box(x, y + 106, BayPixels, 4, facade.Trim).Box(x, y + 110, BayPixels, 2, Shadow.WithAlpha(0.15f));
        picture.Box(x + 39, y + 17, 50, 72, facade.Trim);
        Panes(x + 43, y + 21, 42, 66, 2, 2, lit);
        Blind(x + 43, y + 21, 42);
        foreach (float left in (float[])[x + 22, x + 89])
        {
            picture.Box(left, y + 20, 17, 68, shutter);
            for (int slat = 24; slat < 84; slat += 6)
                picture.Box(left + 3, y + slat, 11, 2, shutter.Shaded(0.75f));
        }
        Sill(x + 36, y + 89, 56);
        if (rng.Chance(0.3f))
            FlowerBox(x + 40, y + 82, 48);
    }

    void HighWindow(float x, float y, bool lit)
    {
        picture.Box(x, y + 106, BayPixels, 6, facade.Trim);
        // Only floors 0, 2 and 4 get windows, and the others keep just the band at their foot.
        if (y % (2 * FloorPixels) != 0)
            return;
        picture.Box(x + 12, y + 30, 104, 46, facade.Trim);
        Panes(x + 15, y + 33, 98, 40, 4, 2, lit);
    }

    /// <summary>
    /// Paints the glass alone. The bars are whatever lies beneath showing through, so the caller
    /// must paint the frame first.
    /// </summary>
    void Panes(float x, float y, float width, float height, int across, int down, bool lit)
    {
        const float Bar = 3;
        var glass = facade.Glass.Shaded(rng.Range(0.9f, 1.1f));
        var glow = Colour.White.WithAlpha(lit ? rng.Range(0.72f, 1f) : Swatches.UnlitGlass);
        // One bar's width is added because there is one bar fewer than there are panes. For a
        // width of 50 with 2 across, the step is 26.5 and a pane 23.5, and 23.5 + 3 + 23.5 fills
        // the 50.
        var (stepX, stepY) = ((width + Bar) / across, (height + Bar) / down);
        // Lets each row begin at the brightness where the one above ended: with two rows, 0.82 to
        // 1.03 and then 1.03 to 1.24.
        Colour At(int row) => glass.Shaded(0.82f + 0.42f * row / down);

        for (int row = 0; row < down; row++)
        for (int column = 0; column < across; column++)
        {
            picture.Gradient(x + column * stepX, y + row * stepY, stepX - Bar, stepY - Bar, At(row), At(row + 1));
            mask.Box(x + column * stepX, y + row * stepY, stepX - Bar, stepY - Bar, glow);
        }
    }

    /// <summary>A blind in some windows, and in all the shadow that makes them look set into the wall.</summary>
    void Blind(float x, float y, float width)
    {
        // Touches only picture, so the mask keeps a lit window's glow behind the blind.
        if (rng.Chance(0.35f))
            picture.Box(x, y, width, rng.Range(12, 34), Palette.Cream.WithAlpha(0.7f));
        picture.Box(x, y, width, 7, Shadow).Box(x, y + 7, 4, 52, Shadow.WithAlpha(0.2f));
    }

    void Sill(float x, float y, float width) =>
        picture.Box(x, y, width, 5, facade.Trim).Gradient(x + 2, y + 5, width - 4, 9, Shadow, Shadow.WithAlpha(0));

    void FlowerBox(float x, float y, float width)
    {
        var bloom = Colour.Hex(rng.Pick([0xE8708Au, 0xF2C14Eu, 0xF4F0E8u]));
        // The leaves go on before the box so that it hides their lower part.
        for (float along = 4; along < width; along += 7)
            picture
                .Disc(x + along, y, 5, Palette.Leaf)
                .Disc(x + along + rng.Range(-2, 3), y - rng.Range(0, 4), 2.2f, bloom);
        picture.Box(x, y + 2, width, 8, Palette.Rust);
    }
}
