/*
 * Connects the solver's contact data with the colliders behind it. ApplyMaterials writes a
 * friction for each active pair from the two surfaces, and RecordContacts passes each contact
 * point in use, with its impulse, to contacts. Both look up colliders in shapeOwners by shape id,
 * so both shapes of a pair must be registered there.
 */
using Jitter2.Dynamics;

namespace Thornwake.Engine;

sealed partial class Solver
{
    const float SlidingSpeed = 0.1f;

    // Jitter2 has one surface for a whole body; ours belong to colliders.
    void ApplyMaterials()
    {
        // Taken by reference, so that the friction lands in the solver's own data and not in a
        // copy.
        foreach (ref var pair in world.RawData.ActiveContacts)
        {
            var (a, b) = (shapeOwners[pair.Key.Key1].Collider.Surface, shapeOwners[pair.Key.Key2].Collider.Surface);
            // Compares the bodies' linear velocities only; spin does not count as sliding.
            Vector3 slip = pair.Body1.Data.Velocity - pair.Body2.Data.Velocity;
            pair.Friction = a.FrictionWith(b, sliding: slip.OnPlane(pair.Contact0.Normal).Length() > SlidingSpeed);
        }
    }

    void RecordContacts(float seconds)
    {
        foreach (ref var pair in world.RawData.ActiveContacts)
        {
            // A pair has four contact slots, and its mask tells which are in use.
            if ((pair.UsageMask & ContactData.MaskContact0) != 0)
                Record(ref pair, ref pair.Contact0, seconds);
            if ((pair.UsageMask & ContactData.MaskContact1) != 0)
                Record(ref pair, ref pair.Contact1, seconds);
            if ((pair.UsageMask & ContactData.MaskContact2) != 0)
                Record(ref pair, ref pair.Contact2, seconds);
            if ((pair.UsageMask & ContactData.MaskContact3) != 0)
                Record(ref pair, ref pair.Contact3, seconds);
        }
    }

    void Record(ref ContactData pair, ref ContactData.Contact contact, float seconds)
    {
        var (a, b) = (shapeOwners[pair.Key.Key1], shapeOwners[pair.Key.Key2]);
        // Measured on the side that stands still, if one does: a swept contact is solved before the two meet.
        ref var side = ref a.IsDynamic ? ref pair.Body2.Data : ref pair.Body1.Data;
        // The body has already moved by the end of the step, so its travel is taken back: at 5
        // with a speed of 2 and a step of 0.02 it began at 4.96. The normal is negated to point
        // towards the first collider, as in CatchTunnelling.
        var offset = a.IsDynamic ? contact.RelativePosition2 : contact.RelativePosition1;
        contacts.Record(a, b, new(side.Position - side.Velocity * seconds + offset, -contact.Normal), contact.Impulse);
    }
}
