/*
 * Gives Projectile a type of its own and changes none of its behaviour.
 */
namespace Thornwake.Game;

public sealed class DefaultBullet : Projectile;
