namespace Thornwake.Game;

/// <summary>The waypoints of a track, numbered in their order.</summary>
public sealed class wayPoints_Container : Component
{
    public WayPoint[] wayPoints = [];

    // The first keeps the number that the track gave it.
    protected override void OnFirstFrame()
    {
        for (int i = 1; i < wayPoints.Length; i++)
            wayPoints[i].Id = i;
    }
}
