namespace Thornwake.Journeys;

/// <summary>Crawls up every tier of every building, from some side, and has to end on top of it.</summary>
sealed class EveryRoofJourney : Journey
{
    readonly Rng rng = new(3);

    public override Launch[] Launches => [HeroSave.FreeMode()];

    public override IEnumerable<Step> Play()
    {
        yield return Step("start", until: () => InLevel && HeroStands, pictured: false);
        var tiers = CityPlan.Thornwake.Buildings.SelectMany(building => building.Tiers).ToList();
        int climbed = 0;
        foreach (var tier in tiers)
        {
            if (FootOf(tier) is not { } foot)
                continue;
            yield return Step(
                $"crawl up from {foot.Position}",
                PlaceHero(foot).Then(Hold(Key.W).Until(() => Hero.Crawl.Enabled)).Then(WaitUntil(() => HeroStands)),
                pictured: false
            );
            Check(HeroAt.Y > tier.Top - 0.1f && Footing.HasRoom(HeroAt), $"{HeroAt} after {tier}");
            climbed++;
        }
        Check(climbed > tiers.Count * 0.9f, $"{climbed} of {tiers.Count}");
    }

    /// <summary>A spot right in front of one of its walls, facing it.</summary>
    Spot? FootOf(Tier tier)
    {
        for (int attempt = 0; attempt < 12; attempt++)
        {
            var side = rng.Pick([.. tier.Area.Sides(0)]);
            var spot = side.Middle.Moved(rng.Range(-0.48f, 0.48f) * side.Length, 0.6f, tier.Bottom + 0.2f).Turned(180);
            if (Footing.HasRoom(spot.Position) && Physics.CastRay(spot.Position, Vector3.Down, out _, 0.5f))
                return spot;
        }
        return null;
    }
}
