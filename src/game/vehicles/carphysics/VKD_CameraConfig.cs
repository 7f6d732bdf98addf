/*
 * Measures the car's meshes on enabling to work out a camera distance and height, and hands these
 * to the active chase camera when it begins to follow the car. It also finds the entering point on
 * either side and tells whether the hero is at one.
 */
namespace Thornwake.Game;

/// <summary>How the chase camera stands behind this car, and where the car's doors are.</summary>
public sealed class VKD_CameraConfig : Component
{
    public SceneObject MyRightCollider = null!;
    public SceneObject MyLeftCollider = null!;
    public SceneObject MYLeftDoor = null!;
    public SceneObject MyRightDoor = null!;

    /// <summary>Takes the distance and height from the car's size.</summary>
    public bool automatic = true;

    /// <summary>In the car's own space.</summary>
    public Bounds combinedBounds;
    public float distance = 10f;
    public float height = 5f;

    public bool HeroAtDoor =>
        Entrance(right: false).EnetringFromLeftSide || Entrance(right: true).EnetringFromRightSide;

    public CarEnteringPoint Entrance(bool right) =>
        (right ? MyRightCollider : MyLeftCollider).Require<CarEnteringPoint>();

    public void SetCameraSettings()
    {
        // Without an active camera nothing is handed over.
        if (DrivingScene.Instance.activePlayerCamera is { } camera)
            (camera.distance, camera.height) = (distance, height);
    }

    protected override void OnEnable()
    {
        // With automatic off, or a matrix that has no inverse, the distance, height and bounds
        // stay as they were set.
        if (!automatic || !Matrix4x4.Invert(Owner.Matrix, out var toCar))
            return;
        combinedBounds = default;
        // Each part's box goes to world space and back into the car's, so the result does not
        // depend on where the car stands or faces.
        foreach (var part in Owner.GetAllInChildren<MeshRenderer>())
            combinedBounds = combinedBounds.Including(part.LocalBounds.Transformed(part.Owner.Matrix * toCar));
        var extents = combinedBounds.Extents;
        // A largest extent of 2.4 gives a distance of 6.6 and a height of 1.44; below about 1.67
        // the height stays at 1.
        float largest = MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
        (distance, height) = (largest * 2.75f, MathF.Max(1f, largest * 0.6f));
    }
}
