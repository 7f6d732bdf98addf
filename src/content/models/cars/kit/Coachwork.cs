/*
 * Turns a CarDesign into a body mesh and a right door mesh. Cuts picks the places along the hull
 * where its shape changes, Section gives the cross-section at each, and AddSkin joins neighbouring
 * sections with bands of quads. The fine skin has wheel arches and leaves the door to RightDoor;
 * the coarse one has neither, so its Body is already closed. Each call starts a new builder, and
 * the design is only read.
 */
namespace Thornwake.Content;

/// <summary>Skins a design: the right half is described, and reflected. A fine skin leaves its doorways open.</summary>
sealed partial class Coachwork(CarDesign car, Colour paint, bool fine)
{
    /// <summary>
    /// The skin turns in by this much at the top of the flank. Foot uses the same figure, so the
    /// panes stand exactly on that edge.
    /// </summary>
    const float Shoulder = 0.09f;
    const int FlankBands = 4;
    const int ArchSteps = 6;

    readonly Hull hull = car.Hull;
    readonly Cabin cabin = car.Cabin;
    readonly Axles axles = car.Axles;

    /// <summary>
    /// Axles behind the hull, as under a lorry's load, have no flank to cut into.
    /// </summary>
    IEnumerable<float> ArchedAxles => fine ? axles.Places.Where(z => z > hull.Back) : [];

    public Mesh Body()
    {
        var m = new MeshBuilder();
        m.Mirrored(m =>
        {
            AddSkin(m, door: false);
            // Panel 0 belongs to the door, so a fine body starts at 1.
            for (int panel = fine ? 1 : 0; panel <= cabin.Pillars.Length; panel++)
                AddSidePanel(m, panel);
            if (fine)
                AddFlankTrim(m);
        });
        // A section runs clockwise as seen from the front; the back end needs it reversed to face
        // outwards.
        m.Paint(paint.Shaded(0.92f)).Polygon(Outline(hull.Front)).Polygon([.. Enumerable.Reverse(Outline(hull.Back))]);
        AddScreensAndRoof(m);
        AddUnderside(m);
        AddEnds(m);
        m.At(Vector3.Zero, m => car.Load?.Invoke(m, paint));
        if (fine)
            car.Details?.Invoke(m, paint);
        return m.Build(car.Name);
    }

    /// <summary>About its hinge.</summary>
    public Mesh RightDoor() =>
        new MeshBuilder()
            .At(-car.Hinge, m =>
            {
                // The hinge is moved to the origin, about which the door can turn. Doors that open
                // need a skin visible from inside as well.
                if (car.Handling is null)
                    AddDoorSkin(m);
                else
                    m.TwoSided(AddDoorSkin);
                AddDoorFittings(m);
            })
            .Build("Door");

    void AddDoorSkin(MeshBuilder m)
    {
        AddSkin(m, door: true);
        AddSidePanel(m, 0);
    }

    void AddSkin(MeshBuilder m, bool door)
    {
        float[] cuts = Cuts();
        // From the sill up: seven section points make six bands. Under the cabin the last two, the
        // deck, are left out.
        Colour[] bands = [CarParts.Trim, car.Skirt ?? paint, car.Stripe ?? paint, paint, paint, paint];
        foreach (var (back, front) in cuts.Zip(cuts.Skip(1)))
        {
            var (from, to, middle) = (Section(back), Section(front), (back + front) / 2);
            bool underCabin = middle > cabin.BackFoot && middle < cabin.FrontFoot;
            for (int band = 0; band < (underCabin ? FlankBands : bands.Length); band++)
            {
                // Body and door ask the same question with opposite flags, so each quad lands in
                // exactly one of them. The sill band stays on the body, and a coarse skin has no
                // door quads.
                if (door == (fine && underCabin && middle > cabin.DoorBack && band > 0))
                    m.Paint(bands[band]).Quad(from[band], from[band + 1], to[band + 1], to[band]);
            }
        }
    }

    /// <summary>
    /// Sorted and without repeats, since AddSkin pairs each cut with the next. Cuts at the door and
    /// cabin ends keep a quad from straddling them. The extra cut 0.01 outside each arch lets the
    /// sill drop there almost upright instead of sloping to the next station.
    /// </summary>
    float[] Cuts() =>
        [
            .. hull
                .Stations.Select(station => station.Z)
                .Concat([cabin.BackFoot, cabin.FrontFoot])
                .Concat(fine ? [cabin.DoorBack] : [])
                .Concat(
                    ArchedAxles.SelectMany(z =>
                        Arch(z, axles.Arch)
                            .Select(point => point.X)
                            .Concat([z - axles.Arch - 0.01f, z + axles.Arch + 0.01f])
                    )
                )
                .Where(z => z >= hull.Back && z <= hull.Front)
                .Distinct()
                .Order(),
        ];

    /// <summary>(z, y) points over a wheel, from its front to its back.</summary>
    Vector2[] Arch(float axle, float radius) => Content.Outline.Arc(new(axle, axles.Radius), radius, 0, 180, ArchSteps);

    /// <summary>From the sill up the flank, and across to the middle of the deck.</summary>
    Vector3[] Section(float z)
    {
        var (top, x) = hull.At(z);
        float sill = hull.Floor;
        foreach (float axle in ArchedAxles)
        {
            // Circle height above the axle: with an arch of 0.43 the sill is at 0.79 over the axle
            // and 0.36 at the arch's ends. The small tolerance keeps those ends in when rounding
            // makes the square slightly negative.
            float square = axles.Arch * axles.Arch - (z - axle) * (z - axle);
            if (square > -0.001f)
                sill = MathF.Max(sill, axles.Radius + MathF.Sqrt(MathF.Max(0, square)));
        }
        float stripe = MathF.Max(0.16f, (top - hull.Floor) * 0.2f);
        // Points below the arch are lifted onto it, so the bands there shrink to nothing and the
        // count of points stays the same.
        Vector3 Flank(float y) => new(x, MathF.Max(sill, y), z);
        return
        [
            new(x - 0.04f, sill, z),
            Flank(hull.Floor + 0.09f),
            Flank(MathF.Max(hull.Floor + 0.09f, top - 0.14f - stripe)),
            Flank(top - 0.14f),
            new(x - Shoulder, top, z),
            new(x * 0.5f, top + 0.04f, z),
            new(0, top + 0.05f, z),
        ];
    }

    Vector3[] Outline(float z)
    {
        var half = Section(z);
        // The middle point is skipped once, or it would appear twice: 13 corners in all.
        return [.. half, .. Enumerable.Reverse(half).Skip(1).Select(point => point with { X = -point.X })];
    }

    void AddUnderside(MeshBuilder m)
    {
        // The height of the arches' tops. The dark box ends 0.06 below it and fits between the
        // tyres; panels facing down close each arch above its wheel.
        float top = axles.Radius + axles.Arch;
        float width = 2 * (hull.HalfWidth - axles.TyreWidth - 0.04f);
        m.Paint(CarParts.Shadow);
        // In two lengths, which leaves the footwells of a car with doors open.
        (float Back, float Front)[] lengths =
            car.Handling is null || !fine
                ? [(car.Tail + 0.2f, hull.Front - 0.3f)]
                : [(car.Tail + 0.2f, cabin.DoorBack), (cabin.FrontFoot, hull.Front - 0.45f)];
        foreach (var (back, front) in lengths)
            m.Box(
                new(0, (hull.Floor + top - 0.06f) / 2, (back + front) / 2),
                new(width, top - 0.06f - hull.Floor, front - back)
            );
        foreach (float z in ArchedAxles)
            m.Panel(new(0, top, z), new(2 * hull.HalfWidth - 0.1f, 2 * axles.Arch), Vector3.Down);
    }
}
