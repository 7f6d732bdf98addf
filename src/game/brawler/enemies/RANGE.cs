/*
 * Names the distance bands for EnemyActions.range, which starts as ATTACKRANGE.
 */
namespace Thornwake.Game;

public enum RANGE
{
    ATTACKRANGE,
    CLOSERANGE,
    MIDRANGE,
    FARRANGE,
    MOVEBACK,
}
