/*
 * Pairs a position with a yaw in degrees, so that things can be placed relative to one another.
 */
namespace Thornwake.Content;

/// <summary>A point to stand on, and the way to face.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float z, float yaw = 0)
        : this(new Vector3(x, CityPlan.KerbHeight, z), yaw) { }

    public Quaternion Rotation => Quaternion.FromEuler(0, Yaw, 0);
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>
    /// Steps along the spot's own axes and keeps its yaw: at yaw 90, 2 forward adds 2 to x.
    /// </summary>
    public Spot Moved(float right, float forward, float up = 0) =>
        this with
        {
            Position = Position + Rotation * new Vector3(right, up, forward),
        };

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };
}
