namespace Thornwake.Engine;

// Trigger and contact callbacks go to both colliders' objects and to their bodies' objects, after each step. A collider
// that is switched off or destroyed drops out without an end callback, and begins anew if it comes back.
public abstract partial class Component
{
    /// <summary>One of the two is a trigger, and at least one has a body or is a capsule controller.</summary>
    protected virtual void OnTriggerBegin(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerEnd(Collider other) { }

    /// <summary>At least one of the two belongs to a body that is not kinematic.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>Each later step of the contact, unless both sides are at rest.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>For each thing that a move of this object's capsule controller ran into, once the move is over.</summary>
    protected virtual void OnControllerHit(ControllerHit hit) { }

    internal static void Deliver(Component to, (PairPhase Phase, Collider Other) trigger)
    {
        if (trigger.Phase == PairPhase.Begin)
            to.OnTriggerBegin(trigger.Other);
        else if (trigger.Phase == PairPhase.Stay)
            to.OnTriggerStay(trigger.Other);
        else
            to.OnTriggerEnd(trigger.Other);
    }

    internal static void Deliver(Component to, (PairPhase Phase, Contact Contact) touch)
    {
        if (touch.Phase == PairPhase.Begin)
            to.OnContactBegin(touch.Contact);
        else if (touch.Phase == PairPhase.Stay)
            to.OnContactStay(touch.Contact);
        else
            to.OnContactEnd(touch.Contact);
    }

    internal static void Deliver(Component to, ControllerHit hit) => to.OnControllerHit(hit);
}
