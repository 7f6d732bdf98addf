/*
 * Contract for whatever can take a hit described by a T.
 */
namespace Thornwake.Game;

public interface IDamagable<in T>
{
    void Hit(T d);
}
