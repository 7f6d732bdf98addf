/*
 * Ties one Jitter2 body to the colliders it stands for. Attach and Detach change the body's shapes
 * and the shared shapeOwners dictionary together, and Remove clears both. The body's Tag leads
 * from a contact back to its proxy.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Thornwake.Engine;

/// <summary>Something's double inside the solver.</summary>
abstract class SolverProxy
{
    readonly Dictionary<ulong, ColliderEntry> shapeOwners;

    protected SolverProxy(Jitter2.World world, Dictionary<ulong, ColliderEntry> shapeOwners)
    {
        this.shapeOwners = shapeOwners;
        Native = world.CreateRigidBody();
        // Bodies work out gravity and drag themselves, so that both stay right when the step changes length.
        (Native.AffectedByGravity, Native.Damping, Native.Tag) = (false, (0f, 0f), this);
    }

    protected Jitter2.Dynamics.RigidBody Native { get; }

    public void Remove()
    {
        // Goes first, since the contacts that name the neighbours are gone once the body has left
        // the world.
        WakeNeighbours();
        foreach (var shape in Native.Shapes)
            shapeOwners.Remove(shape.ShapeId);
        Native.World.Remove(Native);
    }

    public void WakeNeighbours()
    {
        foreach (var contact in Native.Contacts)
            ((contact.Body1 == Native ? contact.Body2 : contact.Body1).Tag as SolverBody)?.Body.Wake();
    }

    protected void Attach(RigidBodyShape shape, ColliderEntry owner)
    {
        // Entered before the shape is added, so that the filters find an owner whenever the solver
        // asks.
        shapeOwners[shape.ShapeId] = owner;
        Native.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    protected void Detach(RigidBodyShape shape)
    {
        WakeNeighbours();
        shapeOwners.Remove(shape.ShapeId);
        Native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
    }

    protected ColliderEntry OwnerOf(RigidBodyShape shape) => shapeOwners[shape.ShapeId];

    /// <summary>Call after editing the shapes in place.</summary>
    protected void RefreshShapes()
    {
        // The tree still holds the boxes from before the edit, and cached contacts describe the
        // old surfaces.
        foreach (var shape in Native.Shapes)
            Native.World.DynamicTree.Update(shape);
        Native.ClearContactCache();
    }
}
