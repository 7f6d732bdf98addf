using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Thornwake.Engine;

/// <summary>A convex shape in the form that the solver takes.</summary>
sealed class SolverShape : RigidBodyShape
{
    /// <summary>In the space of the solver's body.</summary>
    public Convex Convex;

    public override void SupportMap(in JVector direction, out JVector result) =>
        Convex.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Convex.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Convex.Moved(orientation, position).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}
