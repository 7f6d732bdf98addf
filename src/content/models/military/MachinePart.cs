/*
 * Describes an object and its children as an immutable tree, then turns it into scene objects.
 * Shaped, SolidAs, SeenWithin and Carrying each return a changed copy that shares the meshes
 * already built. AddTo walks the tree from parent to child, so each Place is relative to the
 * carrying part.
 */
namespace Thornwake.Content;

/// <summary>One object of a machine, with those that it carries. Its meshes are built once and shared by every copy.</summary>
sealed record MachinePart(string Name, Vector3 Place = default)
{
    const float DetailWithin = 60f;

    public Mesh? Near { get; init; }
    public Mesh? Far { get; init; }

    /// <summary>What is solid: the hull round this mesh.</summary>
    public Mesh? Solid { get; init; }
    public Material Material { get; init; } = Livery.Paintwork;
    public float DrawDistance { get; init; } = float.PositiveInfinity;
    public bool StartsHidden { get; init; }
    public MachinePart[] Parts { get; init; } = [];

    /// <summary>The outline is seen from any distance, the details only from near by.</summary>
    public MachinePart Shaped(Action<MeshBuilder> outline, Action<MeshBuilder>? details = null)
    {
        var builder = new MeshBuilder();
        outline(builder);
        var far = builder.Build(Name);
        if (details is null)
            return this with { Near = far };
        // The details go into the same builder after the far mesh is built, so the outline is
        // drawn only once.
        details(builder);
        return this with { Near = builder.Build(Name), Far = far };
    }

    public MachinePart SolidAs(Action<MeshBuilder> shapes)
    {
        var builder = new MeshBuilder();
        shapes(builder);
        return this with { Solid = builder.Build(Name + "Solid") };
    }

    public MachinePart SeenWithin(float metres) => this with { DrawDistance = metres };

    /// <summary>
    /// Adds to the parts already carried, so repeated calls build up.
    /// </summary>
    public MachinePart Carrying(params MachinePart[] parts) => this with { Parts = [.. Parts, .. parts] };

    public void AddTo(SceneObject parent)
    {
        var part = parent.AddChild(Name, Place);
        // A part without a mesh becomes a bare named point, as the muzzle flashes are.
        if (Near is not null)
            part.Add<MeshRenderer>(shown =>
            {
                (shown.Mesh, shown.Material, shown.DrawDistance) = (Near, Material, DrawDistance);
                (shown.CastsShadow, shown.HasBlobShadow) = (!Material.IsSeeThrough, Solid is not null);
                if (Far is not null)
                    shown.AddDetail(DetailWithin, Far);
            });
        // The collider is convex, so hollows between the solid shapes are filled in.
        if (Solid is not null)
            part.Add<MeshCollider>(collider => (collider.Mesh, collider.IsConvex) = (Solid, true));
        foreach (var carried in Parts)
            carried.AddTo(part);
        part.Active = !StartsHidden;
    }
}
