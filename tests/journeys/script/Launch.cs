namespace Thornwake.Journeys;

/// <summary>One start of the game, in a process of its own. A journey's launches share their private folder.</summary>
public sealed record Launch
{
    /// <summary>The steps of a later launch; left out, the journey's own.</summary>
    public Func<IEnumerable<Step>>? Steps { get; init; }

    public string Scene { get; init; } = GameContent.FirstScene;

    /// <summary>Builds a scene of the journey's own, in place of <see cref="Scene"/>.</summary>
    public Action? Build { get; init; }

    /// <summary>Runs before the first scene: the place to prepare stored settings and private files.</summary>
    public Action? Prepare { get; init; }

    public Resolution Size { get; init; } = new(1280, 720);

    /// <summary>The screen that the window stands on; left out, one that holds any size.</summary>
    public Resolution? Monitor { get; init; }
    public int Seed { get; init; } = 1;
    public INetwork Network { get; init; } = new NoNetwork();

    /// <summary>The advertising settings beside the executable; left out, the ones that the game ships with.</summary>
    public string? Advertising { get; init; }

    /// <summary>The date at which the game's calendar starts.</summary>
    public DateTime Date { get; init; } = new Host().UtcNow();

    /// <summary>Ends without shutting the game down, as if the power had gone.</summary>
    public bool EndsAbruptly { get; init; }
}
