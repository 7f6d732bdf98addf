namespace Thornwake.Benchmarks;

/// <summary>Whole frames of the jet at the lowest quality, over each part of the city in turn, against the reference frame.</summary>
sealed class FlightFrames : Benchmark
{
    const float Height = 150;
    const float LegsFrom = 270;
    const int RoundsPerLeg = 40;

    public override string[] Names => ["flight_frame"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(ReferenceScene.Size);
        using var reference = new ReferenceFrame(window);
        using var run = new Playthrough(new FlightJourney(), window);
        Data.quality = "Fastest";
        Options.SetVisuals();
        run.Play(FlightJourney.Airborne);
        var jet = Scripts.quorrel.vehicleData.vehicle!.Require<F22>();

        // A grid of starts over the island, each heading across the middle.
        List<double> ratios = [];
        foreach (float x in (float[])[-LegsFrom, 0, LegsFrom])
        foreach (float z in (float[])[-LegsFrom, 0, LegsFrom])
        {
            var start = new Vector3(x, Height, z);
            var heading = x == 0 && z == 0 ? Vector3.Forward : -start.Flat.Normalized;
            jet.Owner.Place(start, Quaternion.Facing(heading));
            jet.rigidBody.Velocity = heading * 65;
            ratios.Add(reference.RatioOf(() => run.Frame(draw: true), RoundsPerLeg));
        }
        return [ratios.Average()];
    }

    /// <summary>Takes the jet at the head of the runway into the air.</summary>
    sealed class FlightJourney : Journey
    {
        public const string Airborne = "airborne";

        public override Launch[] Launches => [HeroSave.FreeMode()];

        public override IEnumerable<Step> Play()
        {
            yield return Step("start", until: () => InLevel && HeroStands, pictured: false);
            var runway = CityPlan.Thornwake.Place("Airstrip").Centre - new Vector3(225, 0, 0);
            var jet = ParkedNear("F22", runway);
            yield return Step("board", PlaceHero(new(jet.Owner.Position + new Vector3(0, 0, -10))).Then(GetInto(jet)));
            yield return Step(Airborne, Hold(Key.Space), until: () => jet.Owner.Position.Y > 60, within: 20);
        }
    }
}
