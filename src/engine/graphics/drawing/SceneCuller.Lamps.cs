/*
 * Picks the point lights that matter most to a view, strongest first and at most MaxLamps, and
 * tells whether a box is near any of them. Reach is taken as a cube around the lamp, so a box near
 * a corner may count though it lies beyond the range.
 */
namespace Thornwake.Engine;

public sealed partial class SceneCuller
{
    void ChooseLamps(in CameraView view, List<Light> chosen)
    {
        foreach (var light in graphics.Lights)
        {
            if (
                light is not { Kind: LightKind.Point, Intensity: > 0f, Range: > 0f }
                || !view.Frustum.Touches(ReachOf(light))
            )
                continue;
            var rank = 0;
            // On equal weight the earlier light stays ahead. The list must arrive empty or already
            // ranked.
            while (rank < chosen.Count && Weight(chosen[rank], view) >= Weight(light, view))
                rank++;
            chosen.Insert(rank, light);
            if (chosen.Count > DrawList.MaxLamps)
                chosen.RemoveAt(DrawList.MaxLamps);
        }
    }

    static bool IsNearAny(List<Light> lamps, in Bounds bounds)
    {
        foreach (var lamp in lamps)
            if (ReachOf(lamp).Overlaps(bounds))
                return true;
        return false;
    }

    static Bounds ReachOf(Light lamp) => Bounds.Around(lamp.Owner.Position, new(lamp.Range * 2f));

    /// <summary>
    /// A lamp at the camera counts in full, and one its own range away counts half.
    /// </summary>
    static float Weight(Light lamp, in CameraView view) =>
        lamp.Intensity * lamp.Range / (lamp.Range + Vector3.Distance(view.Position, lamp.Owner.Position));
}
