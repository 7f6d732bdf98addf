namespace Thornwake.Content;

/// <summary>One kind of thing that stands in the city, on its origin and facing +Z.</summary>
/// <param name="name">For a breakable prop, also its kind in the "Destructibles" table.</param>
/// <param name="far">Its shape from afar. Without one, it is only drawn nearby.</param>
public sealed class PropModel(string name, PropRole role, Action<MeshBuilder> near, Action<MeshBuilder>? far = null)
{
    readonly Lazy<Mesh> nearMesh = new(() => Build(name, near));
    readonly Lazy<Mesh>? farMesh = far is null ? null : new(() => Build(name + "Far", far));

    /// <summary>What every prop is drawn with: the shared atlas of signs, advertisements and container sides.</summary>
    public static Material Look => Assets.Require<CityMaterials>(CityAssets.MaterialsPath).Props;

    public string Name => name;
    public PropRole Role => role;
    public Mesh Near => nearMesh.Value;
    public Mesh? Far => farMesh?.Value;
    public Bounds[] Solids { get; private set; } = [];

    /// <summary>The soft shade on the ground beneath it, which roots it there even without shadow maps.</summary>
    public float ShadeRadius { get; private set; }

    /// <summary>A model simple or large enough to look the same at any distance.</summary>
    public static PropModel SeenFromAfar(string name, PropRole role, Action<MeshBuilder> shape) =>
        new(name, role, shape, shape);

    /// <summary>Adds a box collider that stands on a point.</summary>
    public PropModel Solid(float width, float height, float depth, Vector3 foot = default)
    {
        Solids = [.. Solids, Bounds.Around(foot + new Vector3(0, height / 2, 0), new(width, height, depth))];
        return this;
    }

    public PropModel Shading(float radius)
    {
        ShadeRadius = radius;
        return this;
    }

    static Mesh Build(string name, Action<MeshBuilder> shape)
    {
        var mesh = Swatches.NewMesh();
        shape(mesh);
        return mesh.Build(name);
    }
}

public enum PropRole
{
    /// <summary>Unbreakable, and merged into the mesh of its block or building.</summary>
    Fixture,

    /// <summary>Unbreakable, an object of its own, and an anchor for the web line.</summary>
    Landmark,

    /// <summary>Breakable, under "Street".</summary>
    Furniture,

    /// <summary>Breakable, under "Misc" or on its building.</summary>
    Loose,
}
