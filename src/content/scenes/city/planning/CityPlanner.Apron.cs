namespace Thornwake.Content;

sealed partial class CityPlanner
{
    const float StandLine = 0.3f;

    /// <summary>
    /// In front of a hangar: a painted stand round the jet, a stop bar and the way out to the strip, with the ground
    /// crew's forklift, crates and drums to one side, clear of the jet's way straight ahead.
    /// </summary>
    void DressHangarFront(float x)
    {
        var stand = new Spot(x + 10, 256);
        foreach (var side in Circle(stand, 8, 2, 90))
            Paint(side, 20, StandLine, RoadYellow, layer: 2, fine: true);
        foreach (var end in Circle(stand, 10, 2))
            Paint(end, 16, StandLine, RoadYellow, layer: 2, fine: true);
        Paint(stand.Moved(0, 5), 6, 0.6f, RoadWhite, layer: 2);
        foreach (float along in PlanGeometry.Spread(24, 4))
            Paint(stand.Moved(0, 24 + along), StandLine, 2, RoadYellow, layer: 2, fine: true);
        foreach (float across in PlanGeometry.Spread(40, 2.5f))
            Paint(new Spot(x + 24 + across, 240.5f, 45), 0.5f, 2.2f, Hazard.WithAlpha(0.8f), layer: 2);

        PutIfRoom(YardModels.Forklift, new(x + 40, 250, -100), 2);
        foreach (var spot in Circle(new(x + 44, 258), 1.3f, 4, 45))
            PutIfRoom(rng.Chance(0.5f) ? YardModels.Crate : YardModels.AmmoCrate, spot, 0.8f);
        foreach (var spot in Circle(new(x + 36, 243), 1, 3))
            PutIfRoom(YardModels.RedBarrel, spot, 0.5f);
        PutIfRoom(YardModels.Barrier, new(x + 46, 266, 90), 1);
        // Beside the stand, the bowser that fuels it.
        PutIfRoom(YardModels.FuelTank, new(x + 54, 249, 90), 1);
        PutIfRoom(YardModels.FuelPump, new(x + 51, 259, -90), 0.5f);
        foreach (var spot in Circle(new(x + 55, 261), 1.2f, 3, 30))
            PutIfRoom(YardModels.RedBarrel, spot, 0.5f);
    }

    static readonly Colour Hazard = Colour.Hex(0xE2B23A);
}
