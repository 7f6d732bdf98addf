namespace Thornwake.Engine;

/// <summary>Where a shape comes nearest to a segment.</summary>
/// <param name="Distance">Negative when the segment reaches into the shape.</param>
/// <param name="Point">On the shape's surface.</param>
/// <param name="Normal">From the shape towards the segment.</param>
/// <param name="Face">The normal of the face at the point; on an edge, of the face there that looks up the most.</param>
readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal, Vector3 Face)
{
    public bool OnEdge => Vector3.Dot(Normal, Face) < 0.9999f;
}
