namespace Thornwake.Engine;

/// <summary>A mesh bent by the bones of the <see cref="Rig"/> on the same object. Without one it shows as built.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    Rig? rig;
    Matrix4x4[] palette = [];
    long posedForPicture;

    public SkinnedRenderer() => HasBlobShadow = true;

    // A pose can reach well outside the mesh as built.
    internal override Bounds CullingBounds => Bounds.Grown(Bounds.Extents.Length());

    /// <summary>The bone matrices, worked out only when it is drawn and at most once a picture.</summary>
    internal Matrix4x4[]? PaletteFor(long picture)
    {
        if (!rig.Exists() && (rig = Owner.Get<Rig>()) is null)
            return null;
        if (palette.Length != rig.Bones.Length)
            palette = new Matrix4x4[rig.Bones.Length];
        if (posedForPicture != picture)
            rig.FillPalette(palette);
        posedForPicture = picture;
        return palette;
    }
}
