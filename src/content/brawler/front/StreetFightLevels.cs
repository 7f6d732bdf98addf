namespace Thornwake.Content;

/// <summary>The streets of the street fights mode, each with a painted view of its own for the level selection.</summary>
public static class StreetFightLevels
{
    const float Width = 240;
    const float Height = 150;

    /// <summary>In the order of the scenes. The title is a text key, which the level item translates.</summary>
    public static LevelData[] All =>
        [
            Level(0, Colour.Hex(0xF08A4B), Colour.Hex(0x5B2C59), Palette.Brick.Shaded(0.55f), Palette.Amber, Alley),
            Level(1, Colour.Hex(0x2B4E78), Colour.Hex(0x9FC3D6), Palette.Slate.Shaded(0.6f), Palette.Cream, Docks),
            Level(2, Colour.Hex(0x0D0F24), Colour.Hex(0x3A1E5C), Colour.Hex(0x1C1F33), Colour.Hex(0xFF4FA3), Market),
        ];

    static LevelData Level(int index, Colour zenith, Colour horizon, Colour walls, Colour lamps, Action<Sketch> extra)
    {
        string scene = StreetFights.Levels[index];
        return new LevelData
        {
            levelTitle = scene + "Text",
            sceneToLoad = scene,
            levelSprite = Views.GetOrAdd(scene, _ =>
                Sketch.Sprite(scene + "View", Width, Height, s => Paint(s, zenith, horizon, walls, lamps, extra))
            ),
        };
    }

    /// <summary>Painted once, and kept for the run like every other sprite.</summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Sprite> Views = [];

    static void Paint(Sketch s, Colour zenith, Colour horizon, Colour walls, Colour lamps, Action<Sketch> extra)
    {
        s.Ink(zenith, horizon, new(0, 0), new(0, 110)).Box(0, 0, Width, Height);
        // Two rows of blocks, the far one paler, with lit windows on the near one.
        s.Ink(Maths.Lerp(walls, horizon, 0.45f));
        foreach (var (x, top) in (ReadOnlySpan<(float, float)>)[(0, 46), (38, 30), (70, 58), (150, 36), (196, 52)])
            s.Box(x, top, 46, Height - top);
        extra(s);
        s.Ink(walls);
        foreach (var (x, top, w) in (ReadOnlySpan<(float, float, float)>)[(-4, 62, 64), (84, 74, 58), (172, 56, 72)])
        {
            s.Ink(walls).Box(x, top, w, Height - top).Ink(lamps.WithAlpha(0.85f));
            for (float wy = top + 10; wy < 108; wy += 16)
            for (float wx = x + 10; wx < x + w - 10; wx += 14)
                if (((int)(wx * 7 + wy * 3) & 3) != 0)
                    s.Box(wx, wy, 6, 8, 1);
        }
        s.Ink(Colour.Hex(0x23262E)).Box(0, 116, Width, 34);
        s.Ink(Colour.Hex(0x3A3F4A)).Box(0, 114, Width, 5);
        s.Ink(lamps.WithAlpha(0.5f)).Box(20, 132, 34, 3, 1.5f).Box(104, 132, 34, 3, 1.5f).Box(188, 132, 34, 3, 1.5f);
    }

    /// <summary>A fire escape and a low sun.</summary>
    static void Alley(Sketch s) =>
        s.Ink(Colour.Hex(0xFFD27A))
            .Disc(120, 70, 22)
            .Ink(Colour.Hex(0x2A1A22))
            .Line("M64 60 V114 M58 76 H70 M58 94 H70", 3);

    /// <summary>A crane over the water.</summary>
    static void Docks(Sketch s) =>
        s.Ink(Colour.Hex(0x1E3046))
            .Line("M130 112 V28 M112 30 H214 M200 30 V62 M130 30 L150 12", 4)
            .Box(194, 62, 12, 10);

    /// <summary>A moon and strings of lanterns.</summary>
    static void Market(Sketch s) =>
        s.Ink(Colour.Hex(0xF2E9C9))
            .Disc(58, 28, 12)
            .Ink(Colour.Hex(0xFFB020))
            .Line("M0 84 Q60 100 120 84 Q180 100 240 84", 1.5f)
            .Disc(30, 91, 3)
            .Disc(60, 95, 3)
            .Disc(90, 91, 3)
            .Disc(150, 91, 3)
            .Disc(180, 95, 3)
            .Disc(210, 91, 3);
}
