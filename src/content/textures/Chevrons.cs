namespace Thornwake.Content;

/// <summary>Arrows in a row, for a strip that scrolls to show which way things go.</summary>
static class Chevrons
{
    public static Texture Make(string name, Colour arrow, Colour ground) =>
        TexturePainter.Compute(name, 64, 32, uv => (uv.X + MathF.Abs(uv.Y - 0.5f)) % 0.5f < 0.22f ? arrow : ground);

    /// <summary>A strip of arrows along the X axis, its texture laid on once per height.</summary>
    public static Mesh Strip(string name, float width, float height) =>
        new MeshBuilder()
            .Paint(Colour.White)
            .Panel(Vector3.Zero, new(width, height), -Vector3.Forward, Vector2.Zero, new(width / height / 2, 1))
            .Build(name);
}
