/*
 * Finds the journeys by reflection, so a new top-level subclass of Journey with a parameterless
 * constructor is listed without being registered.
 */
namespace Thornwake.Journeys;

public static class JourneyCatalog
{
    public static IReadOnlyList<Journey> All { get; } =
    [
        .. typeof(Journey)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Journey)) && type is { IsAbstract: false, IsNested: false })
            .Select(type => (Journey)Activator.CreateInstance(type)!)
            .OrderBy(journey => journey.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Two journeys with one name make SingleOrDefault throw too.
    /// </summary>
    public static Journey Find(string name) =>
        All.SingleOrDefault(journey => journey.Name == name)
        ?? throw new ArgumentException($"There is no journey \"{name}\". --list prints their names.");
}
