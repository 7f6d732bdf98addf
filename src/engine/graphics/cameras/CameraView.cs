/*
 * Fixes a camera's position, rotation and projection when constructed, so later moves of the
 * camera do not change them. The matrix is built first, because the frustum takes its planes from
 * it. Layer mask and layer distances are not copied: Reaches reads them from the camera at each
 * call.
 */
namespace Thornwake.Engine;

/// <summary>A camera's place and volume at one moment.</summary>
public readonly struct CameraView
{
    public CameraView(Camera camera, float aspect)
    {
        Camera = camera;
        (Position, Rotation) = (camera.Owner.Position, camera.Owner.Rotation);
        var (near, far) = (camera.NearClip, camera.FarClip);
        // Brings the picture's edge to 1. With a 90 degree field and an aspect of 2, the half size
        // one metre ahead is (2, 1), so zoom is (0.5, 1).
        var zoom = Vector2.One / camera.HalfSizeAt(1f, aspect);
        var projection = Matrix4x4.CreateScale(zoom.X, zoom.Y, 1f);
        // Both forms take the near plane to -1 and the far plane to 1; the perspective one does so
        // after the division by w, which it sets to the distance ahead.
        if (camera.Orthographic)
            (projection.M33, projection.M43) = (2f / (far - near), -(far + near) / (far - near));
        else
            (projection.M33, projection.M43, projection.M34, projection.M44) = (
                (far + near) / (far - near),
                -2f * far * near / (far - near),
                1f,
                0f
            );
        // Points are row vectors, so the leftmost step acts first: move the camera to the origin,
        // undo its turn, then project.
        ViewProjection =
            Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * projection;
        Frustum = new(ViewProjection);
    }

    public Camera Camera { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>From the left-handed world straight to the device's cube of -1..1, so nothing is ever mirrored.</summary>
    public Matrix4x4 ViewProjection { get; }
    public readonly Frustum Frustum;

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Position, bounds.ClosestPoint(Position));

    /// <summary>Whether something on that layer is one that the camera draws, and near enough.</summary>
    internal bool Reaches(in Bounds bounds, int layer, float drawDistance)
    {
        if (!Layers.InMask(layer, Camera.LayerMask))
            return false;
        var limit = Camera.LayerDistances[layer] is > 0f and var forLayer
            ? MathF.Min(forLayer, drawDistance)
            : drawDistance;
        // Measured to the box's nearest point, so a large object stays while any part of it is
        // within the limit.
        return Vector3.DistanceSquared(Position, bounds.ClosestPoint(Position)) <= limit * limit;
    }
}
