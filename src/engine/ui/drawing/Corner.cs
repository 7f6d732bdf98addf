namespace Thornwake.Engine;

/// <summary>A polygon's corner on its way to the draw list.</summary>
internal record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Colour)
{
    public static Corner Between(Corner a, Corner b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector4.Lerp(a.Colour, b.Colour, t));
}
