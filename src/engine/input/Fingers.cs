/*
 * Keeps a record for each finger from landing to lifting, and turns the records into one touch per
 * finger id each frame. Place and Lift only note what was reported; Advance then builds the
 * frame's touches and forgets the fingers that have ended.
 */
using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>Turns reports of fingers into each frame's touches. Every touch has a frame that begins it and one that ends it.</summary>
internal sealed class Fingers
{
    sealed class Finger(int id, Vector2 landing)
    {
        public readonly int Id = id;
        public Vector2 Reported = landing;
        /// <summary>
        /// Where the last touch put it. The gap to Reported is the next delta.
        /// </summary>
        public Vector2 Shown = landing;
        public bool Begun;
        public bool Lifted;
        public bool Ended;
    }

    readonly List<Finger> fingers = [];
    readonly List<Touch> touches = [];

    /// <summary>
    /// A view of the list itself, so it must not be kept past the next Advance.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public void Place(int id, Vector2 position)
    {
        if (Down(id) is { } finger)
            finger.Reported = position;
        else
            fingers.Add(new Finger(id, position));
    }

    public void Lift(int id) => Down(id)?.Lifted = true;

    public void LiftAll()
    {
        foreach (var finger in fingers)
            finger.Lifted = true;
    }

    public void Advance()
    {
        touches.Clear();
        foreach (var finger in fingers)
            if (!IsShown(finger.Id))
                touches.Add(Advance(finger));
        fingers.RemoveAll(static finger => finger.Ended);
    }

    static Touch Advance(Finger finger)
    {
        // The first touch shows the landing place, even if the finger has moved or lifted since.
        // Landing at (10, 10) and moving to (14, 10) within a frame gives Began at (10, 10), then
        // Moved by (4, 0).
        if (!finger.Begun)
        {
            finger.Begun = true;
            return new Touch(finger.Id, finger.Shown, Vector2.Zero, TouchPhase.Began);
        }
        var delta = finger.Reported - finger.Shown;
        finger.Shown = finger.Reported;
        finger.Ended = finger.Lifted;
        var phase =
            finger.Ended ? TouchPhase.Ended
            : delta == Vector2.Zero ? TouchPhase.Resting
            : TouchPhase.Moved;
        return new Touch(finger.Id, finger.Shown, delta, phase);
    }

    // A finger that lands again before its last touch has ended waits its turn.
    bool IsShown(int id)
    {
        foreach (var touch in touches)
            if (touch.Id == id)
                return true;
        return false;
    }

    /// <summary>
    /// Skips lifted fingers, so a report after a lift starts a new record under the same id.
    /// </summary>
    Finger? Down(int id)
    {
        foreach (var finger in fingers)
            if (finger.Id == id && !finger.Lifted)
                return finger;
        return null;
    }
}
