namespace Thornwake.Engine;

public class MeshRenderer : Renderer
{
    (float From, Mesh Mesh)[] details = [];
    (int Transform, Mesh? Mesh, int Version) measured;
    Bounds? givenBounds;
    Bounds bounds;

    public Mesh? Mesh { get; set; }

    /// <summary>See-through materials cast none either way.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Whether a soft blob lies on the ground under it: for figures and vehicles.</summary>
    public bool HasBlobShadow { get; set; }

    /// <summary>Its mesh's, unless set.</summary>
    public Bounds LocalBounds
    {
        get => givenBounds ?? Mesh?.Bounds ?? default;
        set => (givenBounds, measured) = (value, default);
    }

    public override Bounds Bounds
    {
        get
        {
            var now = (Owner.TransformVersion, Mesh, Mesh?.Version ?? 0);
            if (measured != now)
                (measured, bounds) = (now, LocalBounds.Transformed(Owner.Matrix));
            return bounds;
        }
    }

    internal ReadOnlySpan<(float From, Mesh Mesh)> Details => details;

    /// <summary>Its object's transform version when it was first drawn.</summary>
    internal int FirstPlace { get; set; }

    /// <summary>Shows a coarser mesh from that distance on, measured to the nearest point of its bounds.</summary>
    public MeshRenderer AddDetail(float fromDistance, Mesh coarser)
    {
        details = [.. details.Append((From: fromDistance, Mesh: coarser)).OrderBy(detail => detail.From)];
        return this;
    }

    public Mesh? MeshAt(float distance)
    {
        var mesh = Mesh;
        foreach (var detail in details)
            if (distance >= detail.From)
                mesh = detail.Mesh;
        return mesh;
    }

    protected internal override Mesh? MeshFor(in CameraView view) =>
        details.Length == 0 ? Mesh : MeshAt(view.DistanceTo(Bounds) / World.Graphics.Quality.DetailReach);
}
