namespace Thornwake.Engine;

/// <summary>Marks a large, solid, upright thing that stands on the ground, so that what it hides is not drawn.</summary>
public sealed class Occluder : Component
{
    /// <summary>In its object's coordinates. Each counts as solid all the way down to the object's origin.</summary>
    public Bounds[] Boxes { get; set; } = [];

    protected override void OnEnable() => World.Graphics.Occluders.Add(this);

    protected override void OnDisable() => World.Graphics.Occluders.Remove(this);
}
