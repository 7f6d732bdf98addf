/*
 * Pairs a position with a rotation; Matrix rotates first, then moves.
 */
namespace Thornwake.Engine;

/// <summary>Where a bone stands within its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public readonly Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalises its result.
    /// </summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Lerp(from.Rotation, to.Rotation, amount));
}
