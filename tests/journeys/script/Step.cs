namespace Thornwake.Journeys;

/// <summary>Does something and waits for its outcome, for at most <paramref name="Within"/> seconds of play.</summary>
public sealed record Step(string Name, Act Act, Func<bool>? Until, float Within, bool Pictured)
{
    /// <summary>The source text of the condition, for the message when it is never met.</summary>
    public string Condition { get; init; } = "";
}
