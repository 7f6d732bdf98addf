namespace Thornwake.Content;

/// <summary>The pillars of light that mark where the city's levels start, seen from afar.</summary>
static class MarkerPillars
{
    const float Radius = 0.9f;
    const float Height = 5;

    /// <summary>
    /// On the pavement to the right of a road, as near the wanted distance along it as is clear: by default a third of
    /// the way, or some way past a point on the road.
    /// </summary>
    public static Vector3 Beside(CityPlan plan, Road road, Vector2? after = null, float past = 40)
    {
        var along = Vector2.Normalize(road.To - road.From);
        var side = new Vector2(along.Y, -along.X) * (Road.Width / 2 + CityPlan.PavementWidth / 2);
        var from = after is { } point
            ? Vector2.Dot(point - road.From, along) + past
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

    /// <summary>
    /// A marker, off until the city lights it, whose pillar is its first child and carries the level. Its foot gives
    /// off a burst of <paramref name="glow"/> sparks at a steady beat, to catch the eye down the street.
    /// </summary>
    public static (SceneObject Marker, LevelCOntroller Level) Add(
        SceneObject holder,
        string name,
        Vector3 foot,
        (Mesh Beam, Mesh Ring) look,
        LevelCOntroller.LevelType type,
        Sprite sprite,
        string glow
    )
    {
        var marker = holder.AddChild(name, foot);
        marker.Active = false;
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
        var pulse = marker.AddChild("Pulse", Vector3.Up * 0.5f).Hidden();
        pulse.Add<EffectOnEnable>(burst => burst.effect = $"Sparkle{glow}_PS");
        marker.Add<recursive_call>(beat => beat.Object = [pulse]);
        var level = pillar.Add<LevelCOntroller>(level =>
        {
            (level._LevelType, level.MapIcon) = (type, Assets.Require<Template>("Prefabs/2D/MapIconTarget_Prefab"));
            level.SpriteForMinimap = sprite;
        });
        return (marker, level);
    }

    public static (Mesh, Mesh) Look(Colour colour, string name) =>
        (
            // Crossed panels, bright down their middles, read as a shaft from any side.
            new MeshBuilder()
                .Paint(colour.WithAlpha(0.8f))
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
                .Build(name + "Pillar"),
            new MeshBuilder()
                .Paint(colour)
                .Panel(Vector3.Up * 0.05f, new(Radius * 4), Vector3.Up, Vector2.Zero, Vector2.One)
                .Build(name + "Ring")
        );
}
