/*
 * Registers each military vehicle as a template built from a model function, along with the tank
 * tread materials and the jet's exhaust effect. The local Add wraps a model so that every object
 * made from the template gets the machine's parts, a smoke point and, for some, a named view
 * point.
 */
namespace Thornwake.Content;

/// <summary>The garrison's aircraft, tanks and turrets.</summary>
sealed class MilitaryTemplates : IContentPack
{
    static readonly Colour Burner = Colour.Hex(0x6FB8FF);

    public void Register(AssetCatalog catalog)
    {
        Add("Helicopter", HelicopterModels.Scout);
        Add("Apache", HelicopterModels.Gunship);
        Add("Hind", HelicopterModels.Freighter, view: "CarView");
        Add("F22", JetModel.Build, view: "F22View");
        Add("Tank", TankModels.Tank);
        Add("MammothTank", TankModels.SiegeTank);
        Add("Turret", TurretModels.Gun);
        Add("MissileTurret", TurretModels.Missiles);

        // Yields "TankTrack_Material" and "MammothTankTrack_Material", each with a tread of the
        // matching name.
        foreach (string tank in (string[])["Tank", "MammothTank"])
            catalog.Add<Material>($"Materials/Vehicles/{tank}Track_Material", () => RunningGear.Tread(tank + "Track"));
        // The jet mounts these turned by a quarter.
        catalog.AddEffect("F22Trail", () =>
            [new("MuzzleFlashRear", Flame, Vector3.Right), new("Trail", Vapour, Vector3.Right)]
        );

        void Add(string name, Func<MachinePart> model, string? view = null) =>
            catalog.Add<Template>($"Prefabs/Vehicles/{name}_Prefab", () =>
            {
                // Built outside the inner function, so objects made from one template share this
                // model and only its parts are added anew.
                var body = model();
                return new(name + VehicleManager.Suffix, root =>
                {
                    // Has to come first: the next step looks up a child with the vehicle's name,
                    // which the model must therefore provide.
                    body.AddTo(root);
                    // Smoke and fire rise from the top of the hull, where they are seen.
                    var hull = root.Child(name);
                    // Takes the top centre of the hull's bounds, then converts it to the hull's
                    // own space for the child.
                    var box = hull.Require<MeshRenderer>().Bounds;
                    hull.AddChild(name + "Smoke", hull.PointToLocal(box.Centre with { Y = box.Max.Y }));
                    if (view is not null)
                        root.AddChild(view);
                });
            });
    }

    /// <summary>
    /// A short, dense jet: at 70 a second and lives of at most 0.17 seconds, about 12 particles
    /// exist at once. They shrink to 0.35 of their size and fade out as they cool from blue to
    /// orange.
    /// </summary>
    static ParticleStyle Flame =>
        new()
        {
            Material = EffectLooks.Glow,
            Looping = true,
            Attached = true,
            Duration = 1,
            PerSecond = 70,
            Spread = 0,
            Life = (0.12f, 0.17f),
            Speed = (12f, 16f),
            Size = 1.5f,
            SizeOverLife = new((0f, 1f), (1f, 0.35f)),
            ColourOverLife = new(Burner, Fire.Orange, Fire.Ember.WithAlpha(0)),
        };

    // Faint, as the chase camera flies through it.
    static ParticleStyle Vapour =>
        Fire.Wisps(Palette.White.WithAlpha(0.14f), 0, 0.9f) with
        {
            Looping = true,
            PerMetre = 0.7f,
            Limit = 70,
            Life = (0.7f, 1f),
            Speed = 0.5f,
        };
}
