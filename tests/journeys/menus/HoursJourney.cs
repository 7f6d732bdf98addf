/*
 * Sets each style of the ambient table in turn on the free-mode street, and pictures it after two
 * frames.
 */
namespace Thornwake.Journeys;

/// <summary>For the eye: the street under every ambient style.</summary>
sealed class HoursJourney : Journey
{
    public override Launch[] Launches => [HeroSave.FreeMode()];

    public override IEnumerable<Step> Play()
    {
        yield return ReachLevel();
        HashSet<Sky> seen = [];
        foreach (string style in Data.Shared[AmbientManager.Table].d.Keys)
        {
            yield return Step(style, Do(() => AmbientManager.SetAmbientStyle(style)).Then(Frames(2)));
            // Add returns false for a sky that an earlier style already brought.
            Check(seen.Add(Lighting.Sky), $"{style} has the sky of another style");
        }
    }
}
