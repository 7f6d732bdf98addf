namespace Thornwake.Game;

/// <summary>The room that aircraft have: inside the island's rim, and under a ceiling.</summary>
static class Airspace
{
    public const float Ceiling = 320f;

    public static bool RimAhead(Vector3 from, Vector3 way, float distance, out RayHit hit) =>
        Physics.CastRay(from, way.Flat.Normalized, out hit, distance, 1 << GameLayers.Rim);
}
