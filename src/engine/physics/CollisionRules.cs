/*
 * Combines layer masks, shared bodies and ignored pairs into one answer.
 */
namespace Thornwake.Engine;

/// <summary>Which colliders may touch, for contacts, triggers and controllers alike.</summary>
sealed class CollisionRules
{
    /// <summary>
    /// A set bit means the layers pass through each other, so the initial zeros let all layers
    /// collide.
    /// </summary>
    readonly int[] passesThrough = new int[Layers.Count];

    public bool LayersCollide(int first, int second) => !Layers.InMask(second, passesThrough[first]);

    public void SetLayersCollide(int first, int second, bool collide)
    {
        // Both rows change together, keeping the answer the same in either order.
        passesThrough[first] = collide ? passesThrough[first] & ~(1 << second) : passesThrough[first] | 1 << second;
        passesThrough[second] = collide ? passesThrough[second] & ~(1 << first) : passesThrough[second] | 1 << first;
    }

    /// <summary>
    /// Reading one side's Ignored is enough because Physics.IgnorePair writes both.
    /// </summary>
    public bool Allow(ColliderEntry a, ColliderEntry b) =>
        a != b
        && (a.Body is null || a.Body != b.Body)
        && LayersCollide(a.Layer, b.Layer)
        && a.Ignored?.Contains(b) != true;
}
