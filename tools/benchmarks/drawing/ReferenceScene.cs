namespace Thornwake.Benchmarks;

/// <summary>A street of 400 textured boxes with 50 bodies in it. Every frame budget is a multiple of it: leave it as it is.</summary>
static class ReferenceScene
{
    public const float FieldOfView = 60f;
    public const float FogDensity = 0.003f;
    public const int TextureSide = 256;

    /// <summary>Rings and slices of a body: 1,152 triangles.</summary>
    public const int BodyDivisions = 24;

    public static readonly Resolution Size = new(1280, 720);
    public static readonly Vector3 Eye = new(0f, 4f, -8f);
    public static readonly Vector3 Focus = new(0f, 4f, 20f);

    /// <summary>Near to far, and the ground last.</summary>
    public static IReadOnlyList<Piece> Pieces { get; } = Lay();

    public readonly record struct Piece(bool IsBody, Vector3 Centre, Vector3 Size);

    static Piece[] Lay()
    {
        var random = new Rng(1);
        var boxes = Enumerable
            .Range(0, 400)
            .Select(i =>
            {
                var (row, column) = Math.DivRem(i, 10);
                var size = new Vector3(16f, random.Range(15f, 60f), 16f);
                return new Piece(
                    false,
                    new((column - 4.5f) * 22f + MathF.Sign(column - 4.5f) * 8f, size.Y / 2f, row * 22f),
                    size
                );
            });
        var bodies = Enumerable
            .Range(0, 50)
            .Select(i => new Piece(true, new(random.Range(-8f, 8f), 0.9f, 2f + i * 1.5f), new(0.8f, 1.8f, 0.8f)));
        var ground = new Piece(false, new(0f, -0.5f, 400f), new(300f, 1f, 900f));
        return [.. boxes.Concat(bodies).OrderBy(piece => Vector3.Distance(piece.Centre, Eye)), ground];
    }
}
