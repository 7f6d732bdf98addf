/*
 * Begin marks a new pair, Stay one that FinishStep carried over, End one that FinishStep will
 * drop.
 */
namespace Thornwake.Engine;

enum PairPhase
{
    Begin,
    Stay,
    End,
}
