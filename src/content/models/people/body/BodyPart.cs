namespace Thornwake.Content;

/// <summary>A part of the standard figure that shapes can be fixed to. A limb's are given about its own upright axis.</summary>
public class BodyPart
{
    readonly BodyRegion region;

    internal BodyPart(Tailor tailor, BodyRegion region) => (Tailor, this.region) = (tailor, region);

    protected Tailor Tailor { get; }

    protected bool Paired => region is BodyRegion.Arm or BodyRegion.Hand or BodyRegion.Leg or BodyRegion.Foot;

    /// <summary>Adds shapes. On a limb they are described for the right, and go on both unless a side is given.</summary>
    public void Add(Action<MeshBuilder> shapes, Side? only = null)
    {
        if (only != Side.Left)
            Tailor.Sew(region, Side.Right, shapes);
        if (Paired && only != Side.Right || only == Side.Left)
            Tailor.Sew(region, Side.Left, shapes);
    }

    /// <summary>Adds shapes too small to be seen on the far model.</summary>
    public void AddDetail(Action<MeshBuilder> shapes, Side? only = null)
    {
        if (Tailor.Near)
            Add(shapes, only);
    }
}
