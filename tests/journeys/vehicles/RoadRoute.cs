/*
 * Runs a shortest-path search over the city's roads, with road ends as nodes and road lengths as
 * costs, from both ends of the road nearest to one point to whichever end of the other's road
 * leaves the queue first.
 */
namespace Thornwake.Journeys;

/// <summary>Finds a way through the city's streets.</summary>
static class RoadRoute
{
    /// <summary>The junctions to pass, from the road nearest to one point to the road nearest to the other.</summary>
    public static List<Vector3> Between(Vector3 from, Vector3 to)
    {
        var roads = CityPlan.Thornwake.Roads;
        var (first, last) = (Nearest(from), Nearest(to));
        // On one and the same road there is no junction to pass, and the caller just drives
        // straight.
        if (first == last)
            return [];

        var open = new PriorityQueue<Vector2[], float>();
        foreach (var end in (Vector2[])[first.From, first.To])
            open.Enqueue([end], Vector2.Distance(from.OnPlan, end));
        HashSet<Vector2> reached = [];
        while (open.TryDequeue(out var route, out float length))
        {
            var here = route[^1];
            if (here == last.From || here == last.To)
                return [.. route.Select(junction => junction.AtHeight(0))];
            // The queue gives out the shortest route first, so the first arrival at a junction is
            // its best.
            if (!reached.Add(here))
                continue;
            foreach (var road in roads.Where(road => road.From == here || road.To == here))
                open.Enqueue([.. route, road.From == here ? road.To : road.From], length + road.Length);
        }
        throw new InvalidOperationException($"No road leads from {from} to {to}.");

        Road Nearest(Vector3 point) => roads.MinBy(road => road.Area.DistanceTo(point.OnPlan))!;
    }
}
