namespace Thornwake.Content;

/// <summary>Paint, gravel or grass laid on the ground. A higher <paramref name="Layer"/> covers a lower one.</summary>
/// <param name="Fine">Too small to matter from afar or on the map.</param>
/// <param name="Soft">Fades out from its middle to its edge.</param>
public sealed record GroundPatch(
    Vector2[] Corners,
    float Height,
    Colour Colour,
    int Layer = 1,
    bool Fine = false,
    bool Soft = false
);
