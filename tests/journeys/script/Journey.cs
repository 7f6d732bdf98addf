using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Thornwake.Journeys;

/// <summary>
/// Plays the real game through a player's devices, in named steps. A subclass is found by itself:
/// <c>ShopVisitJourney</c> is run as <c>shop-visit</c>.
/// </summary>
public abstract partial class Journey
{
    public string Name => Slug.Of(GetType().Name.Replace(nameof(Journey), ""));

    /// <summary>How the game is started. Each further entry starts it again on the same private folder.</summary>
    public virtual Launch[] Launches => [new()];

    internal Playthrough Run { get; set; } = null!;

    /// <summary>What one launch wants a later one to know.</summary>
    protected Dictionary<string, string> Notes => Run.Notes;

    /// <summary>The private folder, which can be made to fail.</summary>
    protected FaultyFolder Disk => Run.Disk;

    /// <summary>The window as the game sees it: its size, the links it opened and the clipboard.</summary>
    protected VirtualWindow Window => Run.Window;

    protected bool HasQuit => Run.World.Platform.QuitRequested;

    public abstract IEnumerable<Step> Play();

    /// <summary>Carries out the act, then waits for the condition. A tour takes a picture when it is met.</summary>
    protected static Step Step(
        string name,
        Act? act = null,
        Func<bool>? until = null,
        float within = 15,
        bool pictured = true,
        [CallerArgumentExpression(nameof(until))] string condition = ""
    ) => new(name, act ?? [], until, within, pictured) { Condition = condition };

    /// <summary>Fails the journey unless the claim holds.</summary>
    protected static void Check(
        [DoesNotReturnIf(false)] bool claim,
        string detail = "",
        [CallerArgumentExpression(nameof(claim))] string text = ""
    )
    {
        if (!claim)
            throw new JourneyFailure($"not true: {text}{(detail == "" ? "" : $" ({detail})")}");
    }

    /// <summary>From now on, logged errors with this in them are allowed, and at least one must come.</summary>
    protected void ExpectError(string fragment) => Run.Faults.Expect(fragment);

    /// <summary>Whether a line with this in it has been logged in this launch.</summary>
    protected bool Logged(string fragment) => Run.Faults.Saw(fragment);
}
