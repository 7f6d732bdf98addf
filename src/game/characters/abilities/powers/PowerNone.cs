/*
 * Fills the power slot when none is chosen, with inherited methods that do nothing.
 */
namespace Thornwake.Game;

public sealed class PowerNone : Power;
