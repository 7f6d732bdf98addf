namespace Thornwake.Content;

/// <summary>
/// The pillars of light in the city that start the street fights, one for each level and a few beyond the last, which
/// replay one at random, on the pavements nearest to where the hero starts first. Only the one of the next is lit.
/// </summary>
static class FightMarkers
{
    public const int Count = 16;
    public const string Name = "FightMarkers";

    const float Radius = 0.9f;
    const float Height = 5;

    static readonly Colour Colour = Palette.Red;

    public static CityHandler Add()
    {
        var plan = CityPlan.Thornwake;
        var start = plan.HeroStarts[0].Position.OnPlan;
        var roads = plan.Roads.OrderBy(road => Vector2.Distance(road.Centre, start)).ToList();
        var holder = new SceneObject(Name).AddChild("Markers");
        var hub = holder.Parent!.Add<CityHandler>(hub => hub.Markers = holder);
        var look = Look();
        for (int level = 0; level < Count; level++)
        {
            // The first level's pillar is just up the street from him.
            var road = roads[level == 0 ? Count : level - 1];
            var marker = holder.AddChild($"FightLevel{level}", Beside(plan, road, level == 1 ? start : null));
            marker.Active = false;
            AddPillar(marker, look);
            hub.FightingLevels.Add(marker);
        }
        return hub;
    }

    /// <summary>On the pavement to the right of a road, as near a third of the way along as is clear.</summary>
    static Vector3 Beside(CityPlan plan, Road road, Vector2? after)
    {
        var along = Vector2.Normalize(road.To - road.From);
        var side = new Vector2(along.Y, -along.X) * (Road.Width / 2 + CityPlan.PavementWidth / 2);
        var from = after is { } point
            ? Vector2.Dot(point - road.From, along) + 40
            : Vector2.Distance(road.From, road.To) / 3;
        for (float shift = 0; shift < 40; shift += 2)
            foreach (
                var spot in (Vector2[])
                    [road.From + along * (from + shift) + side, road.From + along * (from + shift) - side]
            )
            {
                var foot = new Vector3(spot.X, plan.HeightAt(spot), spot.Y);
                if (plan.IsClear(foot, Radius + 0.6f))
                    return foot;
            }
        var centre = road.From + along * from + side;
        return new(centre.X, plan.HeightAt(centre), centre.Y);
    }

    static void AddPillar(SceneObject marker, (Mesh Beam, Mesh Ring) look)
    {
        var pillar = marker.AddChild("Pillar");
        pillar.Tag = LevelCOntroller.Tag;
        pillar.Add<CapsuleCollider>(capsule =>
            (capsule.Centre, capsule.Radius, capsule.Height) = (Vector3.Up * Height / 2, Radius, Height)
        );
        pillar.Add<MeshRenderer>(shown =>
            (shown.Mesh, shown.Material, shown.CastsShadow) = (look.Beam, EffectLooks.Beam, false)
        );
        pillar
            .AddChild("Ring")
            .Add<MeshRenderer>(shown =>
                (shown.Mesh, shown.Material, shown.CastsShadow) = (look.Ring, EffectLooks.Ring, false)
            );
        pillar.Add<LevelCOntroller>(level =>
        {
            (level._LevelType, level.MapIcon) = (
                LevelCOntroller.LevelType.BeatEmUp,
                Assets.Require<Template>("Prefabs/2D/MapIconTarget_Prefab")
            );
            level.SpriteForMinimap = GearIcons.Fist;
        });
    }

    static (Mesh, Mesh) Look() =>
        (
            // Crossed panels, bright down their middles, read as a shaft from any side.
            new MeshBuilder()
                .Paint(Colour.WithAlpha(0.8f))
                .Around(
                    3,
                    m =>
                        m.At(Vector3.Up * Height / 2, new(0, 0, 90), panel =>
                            panel.Panel(
                                Vector3.Zero,
                                new(Height, Radius * 2.4f),
                                Vector3.Forward,
                                Vector2.Zero,
                                Vector2.One
                            )
                        ),
                    Vector3.Up
                )
                .Build("FightPillar"),
            new MeshBuilder()
                .Paint(Colour)
                .Panel(Vector3.Up * 0.05f, new(Radius * 4), Vector3.Up, Vector2.Zero, Vector2.One)
                .Build("FightRing")
        );
}
