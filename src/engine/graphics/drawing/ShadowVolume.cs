namespace Thornwake.Engine;

/// <summary>The box, along the sun's rays, that one shadow map covers. Casters may stand any way up the rays.</summary>
public readonly struct ShadowVolume
{
    public ShadowVolume(Vector3 centre, Vector3 sunDirection, ShadowMapSize size)
    {
        MetresPerTexel = size.Metres / size.Texels;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(sunDirection).Inverted);
        // Moving in whole texels keeps the edges of shadows from crawling.
        var middle = Vector3.Round(Vector3.Transform(centre, toSunSpace) / MetresPerTexel) * MetresPerTexel;
        ViewProjection =
            toSunSpace
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(new Vector3(2f, 2f, 1f) / size.Metres);
        Frustum = new(ViewProjection, openAtNearEnd: true);
    }

    public Matrix4x4 ViewProjection { get; }
    public float MetresPerTexel { get; }
    public readonly Frustum Frustum;
}
