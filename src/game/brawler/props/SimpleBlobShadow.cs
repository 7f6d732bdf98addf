/*
 * Casts a ray down from FollowBone each frame, as far as rayDist and only against GroundLayerMask.
 * A hit places, scales and tilts the mesh; a miss hides it until ground is found again.
 */
namespace Thornwake.Game;

/// <summary>Lays its mesh on the ground below a bone, wider the higher the bone is.</summary>
public sealed class SimpleBlobShadow : Component
{
    public SceneObject? FollowBone;
    public float BlobShadowSize = 1f;
    public float DistanceScale = 2f;
    public float Yoffset;
    public int GroundLayerMask;
    public bool followTerrainRotation = true;
    public float rayDist = 10f;

    protected override void OnFrame()
    {
        if (!FollowBone.Exists())
            return;
        var blob = Owner.Require<MeshRenderer>();
        blob.Enabled = Physics.CastRay(FollowBone.Position, Vector3.Down, out var hit, rayDist, GroundLayerMask);
        if (!blob.Enabled)
            return;
        Owner.Position = hit.Point + Vector3.Up * Yoffset;
        // With the default size of 1 and DistanceScale of 2, a bone 3 above the ground gives a
        // scale of 2.5.
        Owner.LocalScale = new(BlobShadowSize + hit.Distance / DistanceScale);
        if (followTerrainRotation)
            Owner.Rotation = Quaternion.Between(Vector3.Up, hit.Normal);
    }
}
