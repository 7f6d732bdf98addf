/*
 * Holds a fixed offset and angles per gun, looked up by prefab name and turned into a rotation on
 * demand.
 */
namespace Thornwake.Game;

/// <summary>How a gun's model sits in the hand.</summary>
public readonly record struct WeaponMount(Vector3 Position, Vector3 Euler)
{
    public Quaternion Rotation => Quaternion.FromEuler(Euler);

    /// <summary>
    /// Any other name gives default: zero position and zero angles, so that model gets no
    /// correction.
    /// </summary>
    public static WeaponMount Of(string prefab) =>
        prefab switch
        {
            nameof(Magnum) => new(new(0.00035f, 0.00006f, -0.00098f), new(11.712f, -11.687f, -98.56001f)),
            nameof(Rpg) => new(new(0.00217f, 0.0019f, 0.00122f), new(10.202f, 6.9f, -108.01f)),
            nameof(AK47) => new(new(-0.00009f, -0.0004f, -0.0005f), new(6.368f, -9.433f, -106.97f)),
            nameof(Remington) => new(new(0.00022f, 0.00044f, -0.00054f), new(12.708f, -23.312f, -99.72601f)),
            _ => default,
        };
}
