/*
 * Hands over a vehicle's aiming parts, muzzles and reload countdowns as one GunneryData.
 */
namespace Thornwake.Game;

public interface IArmed
{
    GunneryData Gunnery { get; }
}
