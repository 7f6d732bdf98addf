/*
 * Defines the furniture of the streets as static models, each a shape recipe followed by a box
 * collider. The Furniture helper gives the breakable role to all but Dumpster, which is made
 * directly because its role is Loose. None has a far recipe, so they are drawn only nearby.
 * Recipes run when a mesh is first read, and within one a material call holds for the shapes after
 * it. Pictures and markings float about 0.01 off the surface behind them, so resizing a body means
 * moving them too.
 */
namespace Thornwake.Content;

/// <summary>Street furniture. Each faces the road.</summary>
public static class StreetModels
{
    static readonly Colour Iron = Colour.Hex(0x2F3D42);
    static readonly Colour Bulb = Colour.Hex(0xFFF3D6);

    /// <summary>
    /// The tube starts at 1, inside the base that ends at 1.1, which hides the joint. The glowing
    /// box reaches up to 7.68 and the hood down to 7.67, so no gap shows between them. The collider
    /// covers the post alone, not the arm that reaches out along +Z.
    /// </summary>
    public static readonly PropModel LampPost = Furniture("LampPost", m =>
            m.Matt(Palette.Gunmetal)
                .Cone(Vector3.Zero, new(0, 1.1f, 0), 0.2f, 0.13f, 6)
                .Matt(Palette.Slate)
                .Tube(
                    [new(0, 1, 0), new(0, 6.6f, 0), new(0, 7.5f, 0.6f), new(0, 7.7f, 2)],
                    0.11f,
                    4,
                    0.07f,
                    caps: false
                )
                .TaperedBox(new(0, 7.75f, 2.4f), new(0.5f, 0.16f, 1.2f), new(0.3f, 1))
                .Glowing(Bulb)
                .Box(new(0, 7.6f, 2.45f), new(0.4f, 0.16f, 0.95f))
                .Matt(Colour.Hex(0x3E6FA3))
                .TwoSided(flag => flag.Panel(new(0, 5.2f, 0.5f), new(0.7f, 1.7f), Vector3.Right))
        )
        .Solid(0.3f, 7, 0.3f);

    /// <summary>
    /// Shares its name with LampPost and so counts as the same breakable kind. The glowing part
    /// widens from the stem at 4.2 to the roof at 4.85, so those heights must agree across the
    /// three shapes.
    /// </summary>
    public static readonly PropModel Lantern = Furniture("LampPost", m =>
            m.Matt(Iron)
                .Lathe([new(0.22f, 0), new(0.17f, 0.8f), new(0.08f, 1), new(0.06f, 4), new(0.2f, 4.2f)], 5, caps: false)
                .Cone(new(0, 4.85f, 0), new(0, 5.25f, 0), 0.5f, sides: 4)
                .Glowing(Bulb)
                .Lathe([new(0.22f, 4.2f), new(0.38f, 4.85f)], 4)
        )
        .Solid(0.3f, 5, 0.3f);

    /// <summary>
    /// The arm carries the signal out to z = 4.6, and mirroring puts lenses on both of its sides.
    /// From the centre outwards come the housing's face at 0.18, the dark backing at 0.19 and the
    /// lenses at 0.2, and this order has to be kept for each to show. Amber alone glows, while red
    /// and green are matt and darkened. Each side sets white first, since a side ends with the
    /// colour of its lowest lens. The collider covers the mast only.
    /// </summary>
    public static readonly PropModel TrafficLight = Furniture("TrafficLight", m =>
            m.Matt(Iron)
                .Tube(
                    [Vector3.Zero, new(0, 5.6f, 0), new(0, 6.2f, 0.7f), new(0, 6.3f, 5)],
                    0.14f,
                    4,
                    0.08f,
                    caps: false
                )
                .Matt(Palette.Gold)
                .Box(new(0, 5.9f, 4.6f), new(0.36f, 1.3f, 0.5f))
                .Matt(Colour.Hex(0x2B7F70))
                .Box(new(0, 5.95f, 2.4f), new(0.05f, 0.42f, 1.7f))
                .Mirrored(side =>
                    side.Matt(Palette.White)
                        .Panel(new(0.04f, 5.95f, 2.4f), new(1.3f, 0.12f), Vector3.Right)
                        .Matt(Palette.Charcoal)
                        .Panel(new(0.19f, 5.9f, 4.6f), new(0.4f, 1.2f), Vector3.Right)
                        .Matt(Palette.Red.Shaded(0.6f))
                        .Polygon(Lens(6.28f))
                        .Glowing(Palette.Amber)
                        .Polygon(Lens(5.9f))
                        .Matt(Palette.Leaf.Shaded(0.7f))
                        .Polygon(Lens(5.52f))
                )
        )
        .Solid(0.3f, 6, 0.3f);

    /// <summary>
    /// The profile lists radius and height from the ground up and ends at radius 0, which closes
    /// the top. The cross cylinder reaches 0.27 either way, past the widest part of the upper body
    /// at 0.22, so its ends stick out.
    /// </summary>
    public static readonly PropModel Hydrant = Furniture("Hydrant", m =>
            m.Matt(Colour.Hex(0xC9483C))
                .Lathe(
                    [
                        new(0.24f, 0),
                        new(0.16f, 0.1f),
                        new(0.16f, 0.62f),
                        new(0.22f, 0.66f),
                        new(0.13f, 0.84f),
                        new(0, 0.92f),
                    ],
                    6
                )
                .Matt(Palette.Cream)
                .Cylinder(new(-0.27f, 0.5f, 0), new(0.27f, 0.5f, 0), 0.08f, 5)
        )
        .Solid(0.45f, 0.9f, 0.45f);

    /// <summary>
    /// The body needs no caps because the lid starts at the same height, 0.85, and is wider, 0.4
    /// against 0.36.
    /// </summary>
    public static readonly PropModel Bin = Furniture("Bin", m =>
            m.Matt(Colour.Hex(0x3C6B58))
                .Lathe([new(0.28f, 0), new(0.36f, 0.85f)], 8, caps: false)
                .Matt(Iron)
                .Lathe([new(0.4f, 0.85f), new(0.36f, 1), new(0.15f, 1.08f)], 8)
        )
        .Solid(0.7f, 1.05f, 0.7f);

    /// <summary>
    /// The dark box is 0.02 deeper than the body, so it comes through by 0.01 at front and back and
    /// gives a slot on both.
    /// </summary>
    public static readonly PropModel Postbox = Furniture("Postbox", m =>
            m.Matt(Iron)
                .BoxOn(Vector3.Zero, new(0.25f, 0.6f, 0.25f))
                .Matt(Colour.Hex(0xD98A36))
                .BoxOn(new(0, 0.6f, 0), new(0.7f, 0.85f, 0.55f), 0.1f)
                .Matt(Palette.Charcoal)
                .Box(new(0, 1.2f, 0), new(0.42f, 0.07f, 0.57f))
        )
        .Solid(0.7f, 1.45f, 0.55f);

    /// <summary>
    /// The disc's axis runs along x, so its faces look along the road and not across it. The arrow
    /// is 0.12 thick against the disc's 0.1 and therefore shows on both faces. Only one half of its
    /// outline is listed, from the tip down to the foot of the shaft.
    /// </summary>
    public static readonly PropModel RoadSign = Furniture("RoadSign", m =>
            m.Matt(Palette.Steel)
                .Beam(Vector3.Zero, new(0, 2.6f, 0), 0.08f)
                .Matt(Colour.Hex(0x2F66B0))
                .Cylinder(new(-0.05f, 2.8f, 0), new(0.05f, 2.8f, 0), 0.45f)
                .Matt(Palette.White)
                .At(new(0, 2.8f, 0), sign =>
                    sign.ExtrudeSide(
                        Outline.Symmetric(new(0, 0.32f), new(0.22f, 0.04f), new(0.07f, 0.04f), new(0.07f, -0.3f)),
                        0.12f
                    )
                )
        )
        .Solid(0.2f, 3.2f, 0.2f);

    /// <summary>
    /// The slats lie at heights 0.68 and 0.88, the upper one 0.03 further back. This follows the
    /// lean of the uprights, which pass about 0.05 behind each slat.
    /// </summary>
    public static readonly PropModel Bench = Furniture("Bench", m =>
            m.Matt(Palette.Wood)
                .Box(new(0, 0.47f, 0.05f), new(2, 0.07f, 0.5f))
                .Repeat(2, new(0, 0.2f, -0.03f), slat => slat.Box(new(0, 0.68f, -0.22f), new(2, 0.15f, 0.05f)))
                .Matt(Iron)
                .Mirrored(side =>
                    side.BoxOn(new(0.8f, 0, 0.05f), new(0.08f, 0.44f, 0.44f))
                        .Beam(new(0.8f, 0, -0.18f), new(0.8f, 0.95f, -0.31f), 0.07f)
                )
        )
        .Solid(2, 0.9f, 0.6f);

    /// <summary>
    /// The advertising panel stands at one end only. It spans x = 1.79 to 1.91, and the posters sit
    /// 0.01 outside, facing away from each other. A single box fills the whole shelter, so the
    /// space under the roof is solid too.
    /// </summary>
    public static readonly PropModel BusStop = Furniture("BusStop", m =>
            m.Matt(Iron)
                .Mirrored(side => side.BoxOn(new(1.8f, 0, -0.6f), new(0.1f, 2.6f, 0.1f)))
                .Box(new(1.85f, 1.3f, 0), new(0.12f, 2.6f, 1.3f))
                .Matt(Colour.Hex(0xC9583F))
                .Box(new(0, 2.65f, 0.1f), new(4.1f, 0.18f, 1.8f))
                .Matt(Palette.Wood)
                .Box(new(0, 0.5f, -0.35f), new(2.6f, 0.08f, 0.4f))
                .Glazed(Palette.GlassBlue)
                .Box(new(0, 1.45f, -0.6f), new(3.5f, 1.9f, 0.04f))
                .Matt(Colour.White)
                .Picture(new(1.92f, 1.45f, 0), new(1.15f, 1.9f), Vector3.Right, PropAtlas.Poster)
                .Picture(new(1.78f, 1.45f, 0), new(1.15f, 1.9f), Vector3.Left, PropAtlas.Poster)
        )
        .Solid(3.9f, 2.7f, 1.3f);

    /// <summary>
    /// Front and back carry the same picture, each 0.01 off the body, whose faces lie at 0.425.
    /// </summary>
    public static readonly PropModel BeverageMachine = Furniture("BeverageMachine", m =>
            m.Matt(Colour.Hex(0x6A3D8F))
                .BoxOn(Vector3.Zero, new(1.15f, 2.1f, 0.85f), 0.05f)
                .Matt(Colour.White)
                .Picture(new(0, 1.05f, 0.435f), new(1.04f, 2), Vector3.Forward, PropAtlas.DrinksMachine)
                .Picture(new(0, 1.05f, -0.435f), new(1.04f, 2), Vector3.Back, PropAtlas.DrinksMachine)
        )
        .Solid(1.15f, 2.1f, 0.85f);

    /// <summary>
    /// The posters hang at 0.61, just off the faces at 0.6. The collider ends at 2.8, a little
    /// above the body, while the roof's tip reaches 3.6.
    /// </summary>
    public static readonly PropModel PosterColumn = Furniture("PosterColumn", m =>
            m.Matt(Colour.Hex(0x3C6B58))
                .BoxOn(Vector3.Zero, new(1.2f, 2.6f, 1.2f))
                .Lathe([new(1.1f, 2.6f), new(0.4f, 3), new(0, 3.6f)], 4)
                .Matt(Colour.White)
                .Around(4, side =>
                    side.Picture(new(0, 1.55f, 0.61f), new(1.05f, 1.75f), Vector3.Forward, PropAtlas.Poster)
                )
        )
        .Solid(1.2f, 2.8f, 1.2f);

    /// <summary>
    /// The lid's top is 0.6 deep and shifted back by 0.3, so it spans z = -0.6 to 0 and the lid
    /// slopes down towards the front. Lid, body and skids overlap by 0.02 to 0.03, which leaves no
    /// gaps.
    /// </summary>
    public static readonly PropModel Dumpster = new PropModel("Dumpster", PropRole.Loose, m =>
        m.Matt(Colour.Hex(0x3F7360))
            .TaperedBox(new(0, 0.72f, 0), new(2, 1.1f, 1), new(2.2f, 1.25f), bevel: 0.05f)
            .Matt(Palette.Gunmetal)
            .TaperedBox(new(0, 1.35f, 0), new(2.25f, 0.2f, 1.3f), new(2.1f, 0.6f), new(0, -0.3f))
            .Mirrored(side => side.BoxOn(new(0.75f, 0, 0), new(0.15f, 0.2f, 0.8f)))
    ).Solid(2.2f, 1.4f, 1.25f);

    /// <summary>
    /// Passes no far recipe and adds no collider, so the caller has to chain Solid itself.
    /// </summary>
    static PropModel Furniture(string name, Action<MeshBuilder> shape) => new(name, PropRole.Furniture, shape);

    /// <summary>
    /// Six points around a centre at x = 0.2, in the upright plane that faces sideways. Only the
    /// height varies; x and z are fixed to suit TrafficLight's housing and must move with it.
    /// </summary>
    static Vector3[] Lens(float y) =>
        Ring.On(new(0.2f, y, 4.6f), Vector3.Up, Vector3.Forward, Outline.Circle(0.15f, 6));
}
