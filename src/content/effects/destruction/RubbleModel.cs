namespace Thornwake.Content;

/// <summary>What a building leaves: a low bed of broken slabs, girders and the stumps of its corners. Pale, to be tinted.</summary>
static class RubbleModel
{
    public const string Path = "Effects/Rubble";

    /// <summary>The side of its square, which is stretched to the lot.</summary>
    public const float Width = 24;

    public static Mesh Build()
    {
        const float Half = Width / 2;
        var (rng, m) = (new Rng(11), new MeshBuilder());
        Vector3 Somewhere(float up) => new(rng.Range(-Half, Half) * 0.93f, up, rng.Range(-Half, Half) * 0.93f);
        Vector3 Askew(float most) => new(rng.Range(-most, most), rng.Range(0f, 360f), rng.Range(-most, most));
        Colour Shade(float low, float high) => Colour.White.Shaded(rng.Range(low, high));

        m.Paint(Colour.White.Shaded(0.42f))
            .TaperedBox(new(0, 0.12f, 0), new(Width + 1.5f, 0.24f, Width + 1.5f), new(Width));
        for (int i = 0; i < 34; i++)
            m.Paint(Shade(0.5f, 0.75f))
                .Lump(
                    Somewhere(0.1f),
                    new(rng.Range(1.8f, 3f), rng.Range(0.5f, 1.1f), rng.Range(1.8f, 3f)),
                    i,
                    6,
                    0.25f
                );
        for (int i = 0; i < 46; i++)
            m.Paint(Shade(0.8f, 1.15f))
                .At(Somewhere(0.7f), Askew(32), slab =>
                    slab.TaperedBox(default, new(rng.Range(1.2f, 3f), 0.3f, rng.Range(1f, 2f)), new(1.2f, 1f))
                );
        for (int i = 0; i < 90; i++)
            m.Paint(Shade(0.6f, 1.15f))
                .At(Somewhere(0.35f) * 1.15f, Askew(60), block =>
                    block.Box(default, new Vector3(0.8f, 0.45f, 0.5f) * rng.Range(0.6f, 1.3f))
                );
        for (int i = 0; i < 12; i++)
            m.Paint(Shade(0.2f, 0.32f))
                .At(Somewhere(0), Askew(55), girder => girder.BoxOn(default, new(0.22f, rng.Range(2f, 4f), 0.3f)));

        m.Around(4, corner =>
        {
            float top = rng.Range(2.2f, 4.2f);
            corner.Paint(Shade(0.85f, 1f)).At(new(-Half, 0, Half - 0.25f), wall => wall.Extrude(Stump(top, 1), 0.5f));
            corner.At(new(Half, 0, Half - 0.25f), wall => wall.Extrude(Stump(top * 0.7f, -1), 0.5f));
        });
        return m.Build("Rubble");
    }

    static Vector2[] Stump(float top, float way) =>
        [
            new(0, 0),
            new(3.4f * way, 0),
            new(2.8f * way, top * 0.3f),
            new(1.9f * way, top * 0.4f),
            new(1.5f * way, top * 0.75f),
            new(0.7f * way, top * 0.7f),
            new(0, top),
        ];
}
