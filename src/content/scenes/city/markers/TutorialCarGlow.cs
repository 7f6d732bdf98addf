namespace Thornwake.Content;

/// <summary>
/// A teal ring of light round the car that the city's first lesson sends the newcomer to. It goes out when he reaches
/// the car, and stays out once the lesson has been played.
/// </summary>
static class TutorialCarGlow
{
    const float Spread = 1.9f;
    const float Stature = 0.45f;

    public static void Add(GamePanel panel)
    {
        if (ParkedCars.TutorialCar() is not { } car)
            return;
        var (beam, ring) = MarkerPillars.Look(Palette.Teal, "TutorialCar");
        var glow = new SceneObject("CarParticalObj")
        {
            Position = car.Position,
            LocalScale = new(Spread, Stature, Spread),
        };
        glow.Add<MeshRenderer>(shown =>
            (shown.Mesh, shown.Material, shown.CastsShadow) = (beam, EffectLooks.Beam, false)
        );
        glow.AddChild("Ring")
            .Add<MeshRenderer>(shown =>
                (shown.Mesh, shown.Material, shown.CastsShadow) = (ring, EffectLooks.Ring, false)
            );
        glow.Add<CarPartical>();
        panel.CarParticalObj = glow;
    }
}
