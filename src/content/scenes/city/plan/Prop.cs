namespace Thornwake.Content;

public sealed record Prop(PropModel Model, Spot Spot)
{
    /// <summary>Its colliders, as boxes along the world's axes.</summary>
    public Bounds[] Solids { get; } = [.. Model.Solids.Select(solid => solid.Transformed(Spot.Matrix))];
}
