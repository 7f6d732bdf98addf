/*
 * Flies and strikes just as Missile does, under its own type name.
 */
namespace Thornwake.Game;

public sealed class F22Missile : Missile;
