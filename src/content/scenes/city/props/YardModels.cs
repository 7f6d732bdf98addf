/*
 * Defines ready-made props as static fields, each a recipe that draws on a MeshBuilder, followed
 * in all but Sandbags and RunwayLight by Solid boxes. A recipe sets a material with Matt, Glowing
 * or Gradient and the shapes after it take that material, so the order of calls in a chain
 * matters. Loose and Fixture cover the common cases, and models that need another mix of role and
 * distance handling call PropModel directly. The boxes are written by hand and not worked out from
 * the mesh, so a change of size has to be made in both places.
 */
namespace Thornwake.Content;

/// <summary>What lies about in back yards, on the docks and at the airfield.</summary>
public static class YardModels
{
    /// <summary>
    /// Stands above the models because static fields are set in the order they are written, and a
    /// recipe run during that setup would otherwise read it while still unset.
    /// </summary>
    static readonly Colour Hazard = Colour.Hex(0xD1403A);

    /// <summary>
    /// Each layer is slightly wider than the one under it, 0.42 for the barrel, 0.43 for the band
    /// and 0.44 for the hoops, so their surfaces do not coincide. The band and hoops need no caps
    /// since the barrel fills them.
    /// </summary>
    public static readonly PropModel RedBarrel = Loose("RedBarrel", m =>
            m.Smooth()
                .Matt(Hazard)
                .Cylinder(Vector3.Zero, new(0, 1.2f, 0), 0.42f)
                .Matt(Palette.Cream)
                .Lathe([new(0.43f, 0.48f), new(0.43f, 0.72f)], 10, caps: false)
                .Matt(Hazard.Shaded(0.6f))
                .Repeat(2, new(0, 0.74f, 0), hoop => hoop.Lathe([new(0.44f, 0.2f), new(0.44f, 0.26f)], 10, caps: false))
        )
        .Solid(0.8f, 1.2f, 0.8f);

    public static readonly PropModel Crate = Case("Crate", Palette.Wood.Shaded(1.15f));
    public static readonly PropModel AmmoCrate = Case("Crate", Palette.Olive.Shaded(1.15f));

    public static readonly PropModel Safe = Loose("Safe", m =>
            m.Matt(Palette.Gunmetal)
                .BoxOn(Vector3.Zero, new(1.1f, 1.3f, 1), 0.08f)
                .Matt(Palette.Slate)
                .Box(new(0, 0.65f, 0.5f), new(0.8f, 1, 0.06f))
                .Matt(Palette.Gold)
                .Torus(new(0, 0.7f, 0.57f), Vector3.Forward, 0.18f, 0.04f, 8, 3)
        )
        .Solid(1.1f, 1.3f, 1);

    /// <summary>
    /// The gold bands are 0.36 deep where the slanting concrete is at most about 0.33, so they show
    /// on both faces. Repeat places them at x -1.2, 0 and 1.2.
    /// </summary>
    public static readonly PropModel Barrier = Loose("Barrier", m =>
            m.Matt(Palette.Concrete)
                .ExtrudeSide(Outline.Symmetric(new(0.14f, 1), new(0.18f, 0.35f), new(0.4f, 0.15f), new(0.4f, 0)), 3.6f)
                .Matt(Palette.Gold)
                .Repeat(3, new(1.2f, 0, 0), band => band.Box(new(-1.2f, 0.75f, 0), new(0.6f, 0.35f, 0.36f)))
        )
        .Solid(3.6f, 1, 0.7f);

    public static readonly PropModel FuelPump = Loose("FuelPump", m =>
            m.Matt(Hazard)
                .BoxOn(Vector3.Zero, new(1, 1.9f, 0.6f), 0.08f)
                .Glowing(Palette.Cream)
                .Box(new(0, 1.4f, 0), new(0.7f, 0.45f, 0.62f))
                .Matt(Palette.Rubber)
                .Tube([new(0.5f, 1.6f, 0), new(0.8f, 1, 0), new(0.7f, 0.4f, 0), new(0.52f, 1, 0)], 0.04f, 3)
        )
        .Solid(1, 1.9f, 0.6f);

    /// <summary>
    /// Calls SeenFromAfar itself because the Loose helper does not. The capsule's axis at height 2
    /// plus its radius of 1.5 gives the solid its height of 3.5. With its round ends it is 9 long,
    /// and the box stops short of the tips at 8.4.
    /// </summary>
    public static readonly PropModel FuelTank = PropModel
        .SeenFromAfar("FuelTank", PropRole.Loose, m =>
            m.Matt(Palette.Gunmetal)
                .Mirrored(side => side.BoxOn(new(2.2f, 0, 0), new(0.5f, 1, 2.2f)))
                .Smooth()
                .Matt(Palette.White)
                .Capsule(new(-3, 2, 0), new(3, 2, 0), 1.5f, sides: 10)
                .Matt(Hazard)
                .Cylinder(new(-0.6f, 2, 0), new(0.6f, 2, 0), 1.54f)
        )
        .Solid(8.4f, 3.5f, 3);

    public static readonly PropModel Tent = PropModel
        .SeenFromAfar("Tent", PropRole.Loose, m =>
            m.Gradient(Palette.Olive, Palette.Khaki, 0, 5)
                .Extrude(Outline.Symmetric(new(0, 4), new(3.6f, 2.1f), new(4, 0)), 10)
                .Matt(Palette.Charcoal)
                .Triangle(new(1.2f, 0, 5.03f), new(0, 2.8f, 5.03f), new(-1.2f, 0, 5.03f))
        )
        .Solid(7.6f, 2.8f, 10);

    /// <summary>
    /// Around turns one leg and its brace to the four corners. The brace ends at 1.6 because a leg
    /// leaning from 2 to 1.5 over a height of 11 is at about 1.64 by height 8, so a change of lean
    /// means moving that end too.
    /// </summary>
    public static readonly PropModel Watchtower = PropModel
        .SeenFromAfar("Watchtower", PropRole.Loose, m =>
            m.Matt(Palette.Gunmetal)
                .Around(4, leg =>
                    leg.Beam(new(2, 0, 2), new(1.5f, 11, 1.5f), 0.25f, caps: false)
                        .Beam(new(2, 0.5f, 2), new(-1.6f, 8, 1.6f), 0.14f, caps: false)
                )
                .Matt(Palette.Olive)
                .BoxOn(new(0, 8, 0), new(4.2f, 1.4f, 4.2f))
                .Lathe([new(3.6f, 11), new(0, 12.3f)], 4)
                .Glowing(Palette.Cream)
                .Box(new(0, 10.7f, 0), new(0.8f, 0.5f, 0.8f))
        )
        .Solid(3.8f, 11.4f, 3.8f);

    /// <summary>
    /// Uses the constructor since the Fixture helper would go through SeenFromAfar. The solid
    /// covers z -1.5 to 1.1, which takes in the body and mast, while the forks reach on to 2.25
    /// outside it.
    /// </summary>
    public static readonly PropModel Forklift = new PropModel("Forklift", PropRole.Fixture, m =>
        m.Matt(Palette.Gold)
            .BoxOn(new(0, 0.3f, -0.3f), new(1.4f, 0.95f, 2.3f), 0.12f)
            .Box(new(0, 2.4f, -0.1f), new(1.4f, 0.1f, 1.5f))
            .Matt(Palette.Gunmetal)
            .BoxOn(new(0, 1.2f, -0.5f), new(0.7f, 0.6f, 0.25f))
            .Mirrored(side =>
                side.Beam(new(0.6f, 1.2f, -0.75f), new(0.6f, 2.4f, -0.75f), 0.08f)
                    .Beam(new(0.6f, 1.2f, 0.7f), new(0.6f, 2.4f, 0.5f), 0.08f)
                    .BoxOn(new(0.4f, 0.1f, 1), new(0.14f, 3, 0.14f))
                    .BoxOn(new(0.4f, 0.15f, 1.65f), new(0.14f, 0.06f, 1.2f))
                    .Matt(Palette.Rubber)
                    .Repeat(2, new(0, 0, -1.4f), axle =>
                        axle.Cylinder(new(0.5f, 0.38f, 0.45f), new(0.78f, 0.38f, 0.45f), 0.38f, 8)
                    )
            )
    ).Solid(1.5f, 2.4f, 2.6f, new(0, 0, -0.2f));

    /// <summary>
    /// The profile gives radius and distance along the tilted axis: out along the back to the rim
    /// at 3.2, in again along the front, then up a thin rod to 3. Only the base is solid.
    /// </summary>
    public static readonly PropModel Dish = PropModel
        .SeenFromAfar("Dish", PropRole.Fixture, m =>
            m.Matt(Palette.Olive)
                .TaperedBox(new(0, 2, 0), new(2.4f, 4, 2.4f), new(0.9f, 0.9f))
                .Matt(Palette.White)
                .Turned(
                    new(0, 4, 0),
                    new(0, 5, 1),
                    [new(0.4f, 0), new(2.2f, 0.6f), new(3.2f, 1.6f), new(2, 0.8f), new(0.1f, 0.4f), new(0.1f, 3)]
                )
        )
        .Solid(2, 4, 2);

    /// <summary>
    /// Three boxes, two posts and a roof, leave the way between the posts open. Around gives the
    /// sign a half turn for the back, which keeps its lettering readable. At 12.6 by 1.4 it has the
    /// same 9 to 1 shape as PropAtlas.FuelSign, so the text is not stretched.
    /// </summary>
    public static readonly PropModel FuelStation = Fixture("FuelStation", m =>
            m.Matt(Palette.White)
                .Mirrored(side => side.BoxOn(new(5.5f, 0, 0), new(0.5f, 5, 0.5f)))
                .Matt(Colour.Hex(0x2B7F70))
                .BoxOn(new(0, 5, 0), new(15, 1.5f, 9))
                .Glowing(Palette.Cream)
                .Panel(new(0, 4.97f, 0), new(12, 6), Vector3.Down)
                .Matt(Colour.White)
                .Around(2, side =>
                    side.Picture(new(0, 5.75f, 4.53f), new(12.6f, 1.4f), Vector3.Forward, PropAtlas.FuelSign)
                )
        )
        .Solid(0.5f, 5, 0.5f, new(5.5f, 0, 0))
        .Solid(0.5f, 5, 0.5f, new(-5.5f, 0, 0))
        .Solid(15, 1.5f, 9, new(0, 5, 0));

    /// <summary>
    /// Three crossed boxes approximate a circle of radius 7. The outermost faces lie at 6.7, a
    /// little inside it, and the corners of all three at about 7.35, a little outside.
    /// </summary>
    public static readonly PropModel Silo = PropModel
        .SeenFromAfar("Silo", PropRole.Landmark, m =>
            m.Smooth()
                .Gradient(Palette.Concrete, Palette.White, 0, 8)
                .Lathe([new(7, 0), new(7, 11), new(7, 11), new(0, 13)], 16)
                .Matt(Palette.Olive)
                .Lathe([new(7.06f, 7.5f), new(7.06f, 9)], 16, caps: false)
        )
        .Solid(13.4f, 11.8f, 6)
        .Solid(6, 11.8f, 13.4f)
        .Solid(10.4f, 11.8f, 10.4f);

    public static readonly PropModel Floodlight = PropModel
        .SeenFromAfar("Floodlight", PropRole.Landmark, m =>
            m.Matt(Palette.Steel)
                .Cone(Vector3.Zero, new(0, 22, 0), 0.5f, 0.25f, 5)
                .Matt(Palette.Gunmetal)
                .Box(new(0, 22, 0), new(4.4f, 2, 0.5f))
                .Glowing(Palette.Cream)
                .Repeat(3, new(1.4f, 0, 0), lamp => lamp.Box(new(-1.4f, 22, 0.2f), new(1.1f, 1.5f, 0.4f)))
        )
        .Solid(0.9f, 23, 0.9f);

    /// <summary>
    /// The second recipe is the bare panel without post or rail, and both go through WallPanel, so
    /// they keep the same size. Only one end has a post, so walls set end to end do not double it
    /// at the joint.
    /// </summary>
    public static readonly PropModel Wall = new PropModel(
        "Wall",
        PropRole.Fixture,
        m =>
            WallPanel(m)
                .Matt(Palette.Olive)
                .BoxOn(new(3.3f, 0, 0), new(0.6f, 2.7f, 0.6f))
                .Box(new(0, 1.8f, 0), new(7, 0.3f, 0.4f)),
        m => WallPanel(m)
    ).Solid(7.05f, 2.4f, 0.4f);

    public static readonly PropModel Gateway = Fixture("Gateway", m =>
            m.Matt(Palette.Concrete)
                .Mirrored(side =>
                    side.BoxOn(new(11, 0, 0), new(5, 3.4f, 3.4f)).BoxOn(new(9, 0, 0), new(1.2f, 8.6f, 1.2f))
                )
                .Glowing(Palette.GlassBlue)
                .Mirrored(side => side.Box(new(11.6f, 2.1f, 0), new(2.8f, 1, 3.5f)))
                .Matt(Palette.Olive)
                .Box(new(0, 7.5f, 0), new(17, 2, 0.6f))
                .Matt(Colour.White)
                .Around(2, side =>
                    side.Picture(new(0, 7.5f, 0.33f), new(16, 1.8f), Vector3.Forward, PropAtlas.YardSign)
                )
        )
        .Solid(5.2f, 3.4f, 3.4f, new(11, 0, 0))
        .Solid(5.2f, 3.4f, 3.4f, new(-11, 0, 0));

    public static readonly PropModel Sandbags = new("Sandbags", PropRole.Fixture, m =>
    {
        // The bags run from -104 to 104 degrees in steps of 13 around the origin at radius 4,
        // which leaves the back open. Odd bags sit 0.32 higher than even ones, so one loop makes
        // two courses.
        for (int bag = 0; bag < 17; bag++)
            m.Matt(Palette.Khaki.Shaded(0.9f + bag % 3 * 0.06f))
                .At(Vector3.Zero, new(0, (bag - 8) * 13, 0), spot =>
                    spot.Sphere(new(0, 0.2f + bag % 2 * 0.32f, 4), new Vector3(1, 0.28f, 0.45f), 5)
                );
    });

    public static readonly PropModel RunwayLight = Fixture("RunwayLight", m =>
        m.Glowing(Palette.Gold).Lathe([new(0.45f, 0), new(0, 0.5f)], 4, caps: false)
    );

    public static readonly PropModel Windsock = new PropModel("Windsock", PropRole.Furniture, m =>
    {
        m.Matt(Palette.White).Cone(Vector3.Zero, new(0, 7, 0), 0.12f, 0.07f, 4);
        // Each band starts where the last one ended: band 0 narrows from 0.5 to 0.42 while
        // dropping from 6.7 to 6.58, and band 1 begins with those same numbers. A new step has to
        // go into both ends.
        for (int band = 0; band < 4; band++)
            m.Matt(band % 2 == 0 ? Colour.Hex(0xE8702E) : Palette.White)
                .Cone(
                    new(band * 0.8f, 6.7f - band * 0.12f, 0),
                    new(band * 0.8f + 0.8f, 6.58f - band * 0.12f, 0),
                    0.5f - band * 0.08f,
                    0.42f - band * 0.08f,
                    6
                );
    }).Solid(0.3f, 7, 0.3f);

    static PropModel Loose(string name, Action<MeshBuilder> shape) => new(name, PropRole.Loose, shape);

    static PropModel Fixture(string name, Action<MeshBuilder> shape) =>
        PropModel.SeenFromAfar(name, PropRole.Fixture, shape);

    static MeshBuilder WallPanel(MeshBuilder m) =>
        m.Gradient(Palette.Concrete.Shaded(0.8f), Palette.Concrete.Shaded(1.05f), 0, 2)
            .Beam(new(-3.52f, 1.2f, 0), new(3.52f, 1.2f, 0), 0.35f, 2.4f);

    /// <summary>
    /// The rims are 1.3 wide around a 1.2 body, so they set the width of the solid. The diagonal
    /// braces lie at 0.61, just off the face at 0.6, and are turned to the four sides.
    /// </summary>
    static PropModel Case(string name, Colour colour) =>
        Loose(name, m =>
                m.Matt(colour)
                    .BoxOn(Vector3.Zero, new(1.2f, 1.25f, 1.2f))
                    .Matt(colour.Shaded(0.72f))
                    .Repeat(2, new(0, 1.08f, 0), rim => rim.BoxOn(Vector3.Zero, new(1.3f, 0.15f, 1.3f)))
                    .Around(4, side =>
                        side.Beam(new(-0.55f, 0.12f, 0.61f), new(0.55f, 1.1f, 0.61f), 0.06f, 0.15f, caps: false)
                    )
            )
            .Solid(1.3f, 1.25f, 1.3f);
}
