/*
 * Draws a city skyline from plates, with a record that holds five colours and ready sets of them
 * for different times of day. AddTo lays down the sky and the sun, then calls AddRow from the
 * farthest row to the nearest, so that nearer buildings cover those behind. AddRow gives each
 * building a roof and, in the nearer rows, windows. One Rng, seeded with the building count,
 * passes through all of them, so adding or reordering a draw changes everything drawn after it.
 */
namespace Thornwake.Content;

/// <summary>A flat picture of the city in three rows of rooftops, made of plates so that it fits any shape.</summary>
sealed record Skyline(Colour Zenith, Colour Horizon, Colour Sun, Colour Near, Colour Windows)
{
    public static readonly Skyline Dusk = new(
        Colour.Hex(0x151C44),
        Colour.Hex(0xF08E5C),
        Colour.Hex(0xFFE0A0),
        Colour.Hex(0x10151F),
        Palette.Amber
    );
    public static readonly Skyline Morning = new(
        Colour.Hex(0x1F78C8),
        Colour.Hex(0xBFF2E6),
        Colour.White,
        Colour.Hex(0x123746),
        Colour.Hex(0x63F2DF)
    );

    public static readonly Skyline Dawn = new(
        Colour.Hex(0x5A4B8C),
        Colour.Hex(0xF6C7B4),
        Colour.Hex(0xFFF1D6),
        Colour.Hex(0x2A2438),
        Colour.Hex(0xFFB020)
    );

    /// <summary>Under a moon, with the signs of the streets where the fights are.</summary>
    public static readonly Skyline Night = new(
        Colour.Hex(0x090B1E),
        Colour.Hex(0x7A2A5C),
        Colour.Hex(0xF2E9C9),
        Colour.Hex(0x0B0D16),
        Colour.Hex(0xFF4F6A)
    );

    const int Rows = 3;

    static readonly Sprite Glow = Sketch.Sprite(
        "SunGlow",
        128,
        128,
        s => s.RadialInk(Colour.White.WithAlpha(0.5f), Colour.White.WithAlpha(0), new(64), 14, 64).Disc(64, 64, 64),
        soft: true
    );

    /// <summary>Fills the parent, with so many buildings side by side in the nearest row.</summary>
    public SceneObject AddTo(SceneObject parent, int buildings, float sunSize)
    {
        var picture = parent.AddPlate("Skyline", Colour.White, gradient: new(Zenith, Horizon)).With<Mask>();
        // Equal anchors shrink this part to a point, so the sun keeps its size and round shape
        // whatever the shape of the picture.
        var sun = Span(picture.AddChild("Sun"), new(0.76f, 0.36f), new(0.76f, 0.36f));
        sun.AddIcon("Glow", Glow, sunSize * 3.4f, Sun);
        sun.AddPlate("Disc", Sun, Plate.Round).Sized(sunSize, sunSize);
        var dice = new Rng(buildings);
        // Nearness runs 1/3, 2/3, 1, and the usual width grows with it. With 10 buildings the
        // widths are 0.05, 0.067 and 0.1 of the picture.
        for (var row = 1; row <= Rows; row++)
            AddRow(picture, dice, (float)row / Rows, 1f / (buildings * (1 + 0.5f * (Rows - row))));
        return picture;
    }

    /// <summary>
    /// Places a part by fractions of its parent; values below 0 or above 1 reach outside it.
    /// </summary>
    static SceneObject Span(SceneObject part, Vector2 from, Vector2 to) =>
        part.Stretch().With<Widget>(widget => (widget.AnchorMin, widget.AnchorMax) = (from, to));

    void AddRow(SceneObject picture, Rng dice, float nearness, float usualWidth)
    {
        var haze = Maths.Lerp(Horizon, Zenith, 0.4f);
        // Squaring keeps the far rows near the haze: the weights are 0.11, 0.44 and 1.
        var wall = Maths.Lerp(haze, Near, nearness * nearness);
        var foot = new Gradient(wall, Maths.Lerp(wall, Horizon, 0.7f * (1 - nearness)));
        // Starts a little outside the left edge and ends past the right one, so no sky shows at
        // the sides; the mask in AddTo cuts off the excess.
        for (var left = -0.01f; left < 1; )
        {
            float width = usualWidth * dice.Range(0.7f, 1.3f);
            // Far rows are taller so that they show above the near ones: about 0.30 to 0.52 at the
            // back, 0.20 to 0.35 in front.
            float height = Maths.Lerp(0.56f, 0.32f, nearness) * dice.Range(0.62f, 1.08f);
            var building = Span(
                picture.AddPlate("Building", Colour.White, gradient: foot),
                new(left, 0),
                new(left + width + 0.002f, height)
            );
            AddRoof(building, dice, wall);
            if (nearness > 0.5f)
                AddWindows(building, dice, (int)(height * 30), Windows.WithAlpha(nearness * 0.8f));
            left += width;
        }
    }

    /// <summary>
    /// Kind 0 is a flat roof, 1 a narrow setback, 2 a wide one, and above that a mast stands on the
    /// wide one. The setback starts at 0.99 to leave no seam.
    /// </summary>
    static void AddRoof(SceneObject building, Rng dice, Colour wall)
    {
        int kind = dice.Range(0, 4);
        if (kind > 0)
            Span(building.AddPlate("Setback", wall), new(kind == 1 ? 0.55f : 0.2f, 0.99f), new(0.8f, 1.06f));
        if (kind > 2)
            Span(building.AddPlate("Mast", wall), new(0.475f, 1), new(0.525f, 1.2f));
    }

    /// <summary>
    /// Lights only the upper half, since nearer rows may hide the rest: 9 floors use 4 to 8.
    /// Dividing by one more than the count leaves a margin at the edges.
    /// </summary>
    static void AddWindows(SceneObject building, Rng dice, int floors, Colour light)
    {
        const int Bays = 4;
        var cell = new Vector2(1f / (Bays + 1), 1f / (floors + 1));
        for (var floor = floors / 2; floor < floors; floor++)
        for (var bay = 0; bay < Bays; bay++)
            if (dice.Range(0, 10) < 3)
                Span(
                    building.AddPlate("Window", light),
                    cell * new Vector2(bay + 0.78f, floor + 0.1f),
                    cell * new Vector2(bay + 1.22f, floor + 0.55f)
                );
    }
}
