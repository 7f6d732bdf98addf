/*
 * Holds the colours and default material of the military machines, and adds to MeshBuilder the
 * shapes they draw with. MachinePart falls back on Paintwork, while the model classes choose
 * colours and chain the shapes. Lengths run along Z with the front at +Z, so a barrel, missile or
 * fuselage needs no turning to face forward.
 */
namespace Thornwake.Content;

/// <summary>The colours of the island's garrison, and the shapes that its machines have in common.</summary>
static class Livery
{
    /// <summary>
    /// Moss and Pine paint the Tank, Storm and Thunder the MammothTank and the jet. Lighter and
    /// darker tones are made with Shaded where they are used, so they follow a change here.
    /// </summary>
    public static readonly Colour Moss = Colour.Hex(0x6B7C48);
    public static readonly Colour Pine = Colour.Hex(0x46563A);
    public static readonly Colour Dune = Colour.Hex(0xC9B47C);
    public static readonly Colour Storm = Colour.Hex(0x74859A);
    public static readonly Colour Thunder = Colour.Hex(0x46536A);
    public static readonly Colour Iron = Colour.Hex(0x3A424C);
    public static readonly Colour Soot = Colour.Hex(0x1C2026);
    public static readonly Colour Flare = Colour.Hex(0xE8542E);
    public static readonly Colour Canopy = Colour.Hex(0x2F6F8F);
    public static readonly Colour GoldCanopy = Colour.Hex(0xF0A830);
    public static readonly Colour Lamp = Colour.Hex(0xFFF2C4);

    /// <summary>
    /// One instance serves each part that sets no material of its own, so an edit shows on all of
    /// them.
    /// </summary>
    public static readonly Material Paintwork = new()
    {
        Name = "Garrison",
        Finish = Finish.Glossy,
        Gloss = 0.22f,
        Rim = 0.3f,
        Emission = new(0.04f, 0.04f, 0.04f),
    };

    /// <summary>
    /// Fuselage and Wing use whatever paint the caller set last; the other shapes choose their own,
    /// so set the paint again after them. Fuselage cuts its corners by 30% of the smaller side: a
    /// section of 0.7 by 0.5 loses 0.15.
    /// </summary>
    extension(MeshBuilder m)
    {
        /// <summary>A faceted body through sections along its length, each with the height of its middle.</summary>
        public MeshBuilder Fuselage(params (float Z, float Width, float Height, float Y)[] sections) =>
            m.Loft([
                .. sections.Select(at =>
                    Ring.Upright(
                        at.Z,
                        Outline.Chamfered(at.Width, at.Height, 0.3f * MathF.Min(at.Width, at.Height)),
                        new(0, at.Y)
                    )
                ),
            ]);

        /// <summary>A thin plate from one chord to another. Each is given by its leading point and its length.</summary>
        public MeshBuilder Wing(Vector3 root, float rootChord, Vector3 tip, float tipChord, float thickness)
        {
            // The direction of the plate's thickness, square to both Z and the span. A level wing
            // reaching right gives straight up. The tip must lie sideways or above or below the
            // root, since a span along Z gives a zero cross product.
            var across = Vector3.Cross(Vector3.Forward, tip - root).Normalized;
            return m.Loft(Section(root, rootChord, thickness), Section(tip, tipChord, thickness * 0.55f));

            // A flat diamond, thickest at 35% of the chord. With a chord of 2 and a thickness of
            // 0.2, the ridges lie 0.7 behind the leading point, 0.1 to either side.
            Vector3[] Section(Vector3 lead, float chord, float thick) =>
                [
                    lead,
                    lead + Vector3.Back * (chord * 0.35f) + across * (thick / 2),
                    lead + Vector3.Back * chord,
                    lead + Vector3.Back * (chord * 0.35f) - across * (thick / 2),
                ];
        }

        /// <summary>The garrison's mark, two chevrons, lying on a surface that faces up.</summary>
        public MeshBuilder Chevrons(Vector3 centre, float size, Vector3 euler = default) =>
            m.At(centre, euler, new(size), mark =>
            {
                // Each arm is 0.25 deep and the two marks are 0.4 apart, which leaves a gap of
                // 0.15 between them, all multiplied by size.
                Vector2[] chevron = Outline.Symmetric(new(0, 0.3f), new(0.5f, -0.05f), new(0.5f, -0.3f), new(0, 0.05f));
                mark.Paint(Flare).At(new(0, 0, 0.2f), m => m.ExtrudeUp(chevron, 0, 0.03f));
                mark.Paint(Palette.Cream).At(new(0, 0, -0.2f), m => m.ExtrudeUp(chevron, 0, 0.03f));
            });

        /// <summary>A barrel along Z with a sleeve at its root and a brake at its mouth.</summary>
        public MeshBuilder GunBarrel(Vector3 root, float length, float radius, Colour sleeve) =>
            m.At(root, gun =>
                gun.Paint(sleeve)
                    .Cone(Vector3.Zero, new(0, 0, length * 0.42f), radius * 1.7f, radius * 1.35f, 8)
                    .Paint(Iron)
                    .Cylinder(new(0, 0, length * 0.42f), new(0, 0, length), radius, 6)
                    .Paint(Soot)
                    .Box(new(0, 0, length - radius * 2), new(radius * 3.2f, radius * 2.3f, radius * 4.4f))
            );

        /// <summary>A missile along Z, about its middle.</summary>
        public MeshBuilder Dart(Vector3 centre, float length, float radius) =>
            m.At(centre, dart =>
                dart.Paint(Palette.White)
                    .Cylinder(new(0, 0, -length / 2), new(0, 0, length * 0.3f), radius, 6)
                    .Paint(Flare)
                    .Cone(new(0, 0, length * 0.3f), new(0, 0, length / 2), radius, 0, 6)
                    .Paint(Iron)
                    .Box(new(0, 0, -length * 0.42f), new(radius * 4.5f, 0.03f, length * 0.14f))
                    .Box(new(0, 0, -length * 0.42f), new(0.03f, radius * 4.5f, length * 0.14f))
            );

        // The axle runs along X. The steel is 1.12 times as wide as the rubber, so its faces show:
        // at a width of 0.24 it reaches 0.134 from the middle against 0.12.
        public MeshBuilder Tyre(Vector3 hub, float radius, float width) =>
            m.At(hub, wheel =>
                wheel
                    .Paint(Palette.Rubber)
                    .Cylinder(Vector3.Left * (width / 2), Vector3.Right * (width / 2), radius, 10)
                    .Paint(Palette.Steel)
                    .Cylinder(Vector3.Left * (width * 0.56f), Vector3.Right * (width * 0.56f), radius * 0.5f, 5)
            );
    }
}
