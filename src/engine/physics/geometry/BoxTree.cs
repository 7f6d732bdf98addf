/*
 * Wraps Jitter's dynamic tree to find items by box or along a ray. Each leaf has two boxes:
 * Bounds, which fit the item, and Room, which the tree sorts by and which may be looser. A Search
 * walks the nodes with its own small stack, discards branches by their node boxes and checks a
 * leaf's Bounds before giving its item.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Thornwake.Engine;

/// <summary>Finds items by their bounds. Nothing may be added, moved or removed during a search.</summary>
sealed class BoxTree<T>
{
    /// <summary>Room given to an item once it has moved, so that most of its later moves leave the tree alone.</summary>
    const float Leeway = 0.3f;

    /// <summary>
    /// The filter refuses all pairs, as the tree serves only for searches here.
    /// </summary>
    readonly DynamicTree tree = new(static (_, _) => false);

    public Leaf Add(T item, Bounds bounds)
    {
        // Room starts without leeway, so an item that never moves keeps a tight box.
        var leaf = new Leaf(this, item) { Bounds = bounds, Room = bounds };
        tree.AddProxy(leaf, active: false);
        return leaf;
    }

    public Search Within(Bounds bounds) => new(tree, bounds);

    /// <summary>The items whose bounds a ray of that thickness passes through.</summary>
    public Search Along(in Ray ray, float radius, float limit) => new(tree, ray, radius) { Limit = limit };

    public sealed class Leaf(BoxTree<T> owner, T item) : IDynamicTreeProxy, IUpdatableBoundingBox
    {
        public BoxTree<T> Tree => owner;
        public T Item => item;
        public Bounds Bounds { get; set; }
        public Bounds Room { get; set; }

        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => default;
        public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);

        public void MoveTo(Bounds bounds)
        {
            // Bounds come first, because Room is rebuilt from them. They are kept exact even when
            // the tree is left alone.
            Bounds = bounds;
            if (!Room.Contains(bounds.Min) || !Room.Contains(bounds.Max))
                owner.tree.Update(this);
        }

        public void Remove() => owner.tree.RemoveProxy(this);

        /// <summary>
        /// Bounds from 1 to 2 on an axis give a Room from 0.7 to 2.3, so the item can shift by 0.3
        /// either way before the tree must be updated again.
        /// </summary>
        public void UpdateWorldBoundingBox(float dt) => Room = Bounds.Grown(Leeway);
    }

    public ref struct Search
    {
        readonly ReadOnlySpan<DynamicTree.Node> nodes;
        readonly bool isRay;
        readonly Vector3 low;
        readonly Vector3 high;
        readonly Vector3 perMetre;
        Pending pending;
        int count;

        public Search(DynamicTree tree, Bounds bounds)
        {
            nodes = tree.Nodes;
            (low, high) = bounds;
            // An empty tree leaves the stack empty, and the first MoveNext gives false.
            if (tree.Root != DynamicTree.NullNode)
                pending[count++] = tree.Root;
        }

        public Search(DynamicTree tree, in Ray ray, float radius)
            : this(tree, new Bounds(ray.Origin, ray.Origin).Grown(radius + 1e-3f))
        {
            isRay = true;
            // A direction component of zero becomes a tiny one of the same sign, which keeps the
            // division finite. Its slab then lets the ray through only if the origin already lies
            // within it.
            perMetre =
                Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(ray.Direction), new(1e-12f)), ray.Direction);
        }

        /// <summary>The length of the ray, which may be shortened as nearer hits are found.</summary>
        public float Limit { get; set; }
        public T Current { get; private set; } = default!;

        /// <summary>
        /// The enumerator is a copy. A Limit shortened on the original during a foreach has no
        /// effect on the loop; to shorten it, call MoveNext on the same variable that is being
        /// changed.
        /// </summary>
        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            while (count > 0)
            {
                ref readonly var node = ref nodes[pending[--count]];
                if (!Meets(node.ExpandedBox.Min, node.ExpandedBox.Max))
                    continue;
                if (node.Proxy is not Leaf leaf)
                {
                    pending[count++] = node.Left;
                    pending[count++] = node.Right;
                }
                else if (Meets(leaf.Bounds.Min, leaf.Bounds.Max))
                {
                    Current = leaf.Item;
                    return true;
                }
            }
            return false;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        readonly bool Meets(Vector3 min, Vector3 max)
        {
            if (!isRay)
                return Vector3.LessThanOrEqualAll(min, high) && Vector3.LessThanOrEqualAll(low, max);
            // The item's box is widened by the ray's thickness, then cut by a thin ray. With
            // origin 0, direction +X and radius 0.5, a box from 3 to 4 is entered at 2.499 and
            // left at 4.501, so a Limit of 2 rules it out.
            var (first, second) = ((min - high) * perMetre, (max - low) * perMetre);
            var (near, far) = (Vector3.MinNative(first, second), Vector3.MaxNative(first, second));
            // Starting from 0 rejects boxes that lie wholly behind the origin.
            var entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0f));
            return entry <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, Limit));
        }
    }

    /// <summary>
    /// Held inside the Search, so that searching allocates nothing. An inner node takes one entry
    /// off and puts two on, so the stack needs at most one more entry than the tree has levels
    /// below its root: 96 entries serve 95 levels.
    /// </summary>
    [InlineArray(96)]
    struct Pending
    {
        int node;
    }
}
