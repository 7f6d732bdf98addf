/*
 * Ties a name to a circle of ground, for CityPlan.Place to find.
 */
namespace Thornwake.Content;

public sealed record Place(string Name, District District, Vector3 Centre, float Radius);
