namespace Thornwake.Content;

// The ramp: a kicker on a straight, and the zone over it that floats the player's car.
static partial class RaceStunts
{
    const float RampLength = 8f;
    const float RampHeight = 0.8f;
    const float RampWidth = 7f;

    /// <summary>
    /// A kicker in the middle of the road, narrower than it so that it can be passed by. Its zone covers the slope:
    /// a player's car that comes to it fast enough floats off the lip.
    /// </summary>
    static void Ramp(SceneObject root, TrackPath path, float along)
    {
        var ramp = OnRoad(root, "Ramp", path, along);
        // Pitched with the road at its foot, and turned to the road where the car comes down, which a bend takes
        // away from straight ahead.
        var (slope, aim) = (path.Slope(along), (path.At(along + Landing) - path.At(along)).Flat.Normalized);
        ramp.Rotation = Quaternion.Facing(aim * slope.Flat.Length() + Vector3.Up * slope.Y);
        ramp.Add<MeshRenderer>(look => (look.Mesh, look.Material) = (RampMesh, StuntPaint));
        ramp.Add<MeshCollider>(solid => solid.Mesh = RampMesh);
        var zone = ramp.AddChild("RampZone", new(0, RampHeight / 2 + 1, RampLength / 2 + 0.5f));
        zone.Tag = RaceTags.Ramp;
        zone.Add<BoxCollider>(box =>
            (box.Size, box.IsTrigger) = (new(RampWidth, RampHeight + 2, RampLength + 1), true)
        );
    }

    static Mesh RampMesh { get; } = BuildRamp();

    // The slope is striped across in amber and charcoal, for a driver to read from afar, and the lip is teal.
    static Mesh BuildRamp()
    {
        const float w = RampWidth / 2;
        const int stripes = 6;
        var mesh = new MeshBuilder();
        for (int i = 0; i < stripes; i++)
        {
            var (from, to) = (i / (float)stripes, (i + 1) / (float)stripes);
            mesh.Paint(
                    i == stripes - 1 ? Palette.Teal
                    : i % 2 == 0 ? Palette.Amber
                    : Palette.Charcoal
                )
                .Quad(
                    new(-w, RampHeight * from, RampLength * from),
                    new(-w, RampHeight * to, RampLength * to),
                    new(w, RampHeight * to, RampLength * to),
                    new(w, RampHeight * from, RampLength * from)
                );
        }
        return mesh.Paint(Palette.Slate)
            .Triangle(new(-w, 0, 0), new(-w, 0, RampLength), new(-w, RampHeight, RampLength))
            .Triangle(new(w, 0, 0), new(w, RampHeight, RampLength), new(w, 0, RampLength))
            .Quad(
                new(w, 0, RampLength),
                new(w, RampHeight, RampLength),
                new(-w, RampHeight, RampLength),
                new(-w, 0, RampLength)
            )
            .Build("Ramp");
    }
}
