namespace Thornwake.Engine;

/// <summary>
/// A switch that shows one change a frame, so that a press and its release between two frames are both seen.
/// </summary>
internal struct Latch
{
    // Enough for a quick spin of the wheel, and too few for a stall to replay a burst of presses.
    const int LongestQueue = 8;

    bool wanted;
    int queued;

    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    public void Set(bool down)
    {
        if (down == wanted)
            return;
        wanted = down;
        queued += queued < LongestQueue ? 1 : -1;
    }

    /// <summary>Lets go and forgets the presses that no frame has seen.</summary>
    public void Drop()
    {
        wanted = false;
        queued = Held ? 1 : 0;
    }

    public void Advance()
    {
        bool changes = queued > 0;
        if (changes)
        {
            queued--;
            Held = !Held;
        }
        Pressed = changes && Held;
        Released = changes && !Held;
    }
}
