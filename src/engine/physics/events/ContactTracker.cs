namespace Thornwake.Engine;

/// <summary>Turns the solver's contact points into begin, stay and end callbacks for each pair of colliders.</summary>
sealed class ContactTracker
{
    /// <summary>After braking a fast body at a surface, the solver can lose sight of the contact for a step or two.</summary>
    const int LongestLapse = 2;

    readonly PairTable table = new();

    public List<ColliderPair> Pairs => table.Pairs;

    /// <summary>The point's normal leads from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public void Record(ColliderEntry a, ColliderEntry b, ContactPoint point, float impulse)
    {
        // The solver also holds points that might be reached; a contact begins only when one of them pushes.
        if ((table.Find(a, b) ?? (impulse > 0f ? table.Begin(a, b) : null)) is not { } pair)
            return;
        if (!pair.SeenThisStep)
        {
            pair.Points.Clear();
            (pair.SeenThisStep, pair.Impulse, pair.StepsUnseen) = (true, 0f, 0);
        }
        pair.Points.Add(pair.First == a ? point : point with { Normal = -point.Normal });
        pair.Impulse += impulse;
    }

    public void Report()
    {
        foreach (var pair in table.Pairs)
        {
            if (pair.IsVoid || (!pair.SeenThisStep && !IsAwake(pair.First) && !IsAwake(pair.Second)))
                continue;
            if (!pair.SeenThisStep && ++pair.StepsUnseen <= LongestLapse && pair.ClosingSpeed > 0f)
                continue;
            if (!pair.SeenThisStep)
                (pair.Phase, pair.Impulse) = (PairPhase.End, 0f);
            // Both are taken first: either side's callback may destroy the other.
            var (first, second) = (new Contact(pair, seenFromFirst: true), new Contact(pair, seenFromFirst: false));
            ColliderPair.Tell(first.Own, second.Body, (pair.Phase, first), Component.Deliver);
            ColliderPair.Tell(second.Own, first.Body, (pair.Phase, second), Component.Deliver);
        }
        table.FinishStep();
    }

    static bool IsAwake(ColliderEntry entry) => entry.Body?.Simulated is { IsAwake: true };
}
