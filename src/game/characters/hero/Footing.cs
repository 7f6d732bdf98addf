namespace Thornwake.Game;

/// <summary>Finds room for the hero where a crawl or a swing sets him down.</summary>
public static class Footing
{
    /// <summary>What he can never be inside of, and what never moves out of his way.</summary>
    public const int Walls = 1 << GameLayers.Default | 1 << GameLayers.Buildings | 1 << GameLayers.Rim;

    const int Solids = Walls | 1 << GameLayers.Destructibles | 1 << GameLayers.Vehicles;
    const float Radius = 0.3f;
    const float SearchStep = 0.5f;
    const int SearchRings = 14;
    const int Directions = 12;

    public static bool HasRoom(Vector3 feet) =>
        !Physics.AnyInCapsule(feet + Vector3.Up * (Radius + 0.05f), feet + Vector3.Up * 1.6f, Radius, Solids);

    /// <summary>The nearest spot with room at the same height; above <paramref name="roof"/>, if one is given.</summary>
    public static Vector3? Near(Vector3 feet, Bounds? roof = null)
    {
        for (int ring = 0; ring <= SearchRings; ring++)
        for (int turn = 0; turn < (ring == 0 ? 1 : Directions); turn++)
        {
            var spot =
                feet + Quaternion.FromEuler(0f, turn * 360f / Directions, 0f) * Vector3.Forward * ring * SearchStep;
            if ((roof is not { } below || IsOver(below, spot)) && HasRoom(spot))
                return spot;
        }
        return null;
    }

    static bool IsOver(Bounds roof, Vector3 spot) => roof.Grown(-Radius).Contains(spot with { Y = roof.Centre.Y });
}
