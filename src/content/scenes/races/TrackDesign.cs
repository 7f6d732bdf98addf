namespace Thornwake.Content;

/// <summary>What a track stands in: its ground, its trees and rocks, and where the water lies.</summary>
enum Scenery
{
    Pines,
    Palms,
    Rocks,
    Cacti,
    Blossoms,
    SnowFirs,
}

/// <summary>
/// One race: the points its road is smoothed through (x, height, z), the environment preset it is raced in, and how
/// its land looks. The pond, off the outside of a bend, is where a car that leaves the road is lost.
/// </summary>
sealed record TrackDesign(string Scene, int Preset, Vector3[] Course)
{
    public required Colour Grass { get; init; }
    public required Colour GrassFar { get; init; }
    public required Colour Verge { get; init; }
    public Colour Tarmac { get; init; } = Colour.Hex(0x4A4E55);
    public required Sky Sky { get; init; }
    public required Colour Ambient { get; init; }
    public required Scenery[] Kinds { get; init; }

    /// <summary>The point of the course beside which the pond lies, and which side: 1 right, -1 left.</summary>
    public required (int Point, int Side) Pond { get; init; }

    /// <summary>The player's car can fire rockets as well as bullets.</summary>
    public bool Rockets { get; init; }

    /// <summary>How high the land rolls away from the road.</summary>
    public float Hills { get; init; } = 6f;
    public int Seed { get; init; } = 1;
}
