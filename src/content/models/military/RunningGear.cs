/*
 * Makes the moving and fixed parts of a tank's tracks from four measurements. Parts returns the
 * two belts and eight wheels as separate objects, with Belt and Wheel drawing their meshes, while
 * Frame adds the fixed pieces to the hull's own mesh. Tread paints the repeating link pattern that
 * Belt's texture coordinates are laid out for. The ground is y = 0 and the front is +Z.
 */
using static Thornwake.Content.Livery;

namespace Thornwake.Content;

/// <summary>A tank's two tracks and the eight wheels that carry it.</summary>
/// <param name="Across">From the middle of the tank to the middle of a track.</param>
sealed record RunningGear(float Across, float Width, float Length, float Height)
{
    /// <summary>
    /// Repeats of the tread texture for each unit of belt length, one repeat being one link.
    /// </summary>
    const float LinksPerMetre = 1.8f;
    const float Thickness = 0.11f;

    public static Material Tread(string name) =>
        new()
        {
            Name = name,
            TwoSided = true,
            Texture = TexturePainter.Compute(name, 32, 32, uv =>
            {
                // Shifts the stripes by up to 0.175 at the edges, which bends them into a V. At v
                // = 0.2 the middle falls in the dark band, while the edge reaches 0.375 and is
                // bright. The remainder lets the pattern repeat along v.
                float along = (uv.Y + 0.35f * MathF.Abs(uv.X - 0.5f)) % 1f;
                return Colour
                    .Hex(0x6A6E72)
                    .Shaded(
                        along < 0.3f ? 0.35f
                        : along < 0.45f ? 1.25f
                        : 0.8f
                    );
            }),
        };

    public MachinePart[] Parts(string tank, string leftTrack, string rightTrack, Colour hubs)
    {
        var tread = Assets.Require<Material>($"Materials/Vehicles/{tank}Track_Material");
        // The belt is drawn about its own middle, so the right track can be a copy with another
        // name and place, sharing one mesh.
        var track = new MachinePart(tank + leftTrack, new(-Across, 0, 0)) { Material = tread }.Shaped(Belt);
        // Also used as the wheels' height, so that they touch the ground: a Height of 1.05 gives
        // about 0.45.
        float radius = Height * 0.43f;
        var wheel = new MachinePart("Wheel").Shaped(m => Wheel(m, radius, hubs)).SeenWithin(55);
        string[] axles = ["F", "B1", "B2", "B3"];
        return
        [
            track,
            track with
            {
                Name = tank + rightTrack,
                Place = new(Across, 0, 0),
            },
            .. axles.SelectMany(
                (axle, index) =>
                {
                    // Spreads the axles evenly from front to back. The 1.5 and 3 hold for four
                    // axles: the Tank's stand at about 2.0, 0.67, -0.67 and -2.0.
                    float z = (1.5f - index) * (Length - 2.1f * Height) / 3;
                    return (MachinePart[])
                        [
                            wheel with
                            {
                                Name = $"{tank}WheelL{axle}",
                                Place = new(-Across, radius, z),
                            },
                            wheel with
                            {
                                Name = $"{tank}WheelR{axle}",
                                Place = new(Across, radius, z),
                            },
                        ];
                }
            ),
        ];
    }

    /// <summary>The dark behind the wheels, and the sprockets at the ends: part of the hull.</summary>
    public void Frame(MeshBuilder m) =>
        m.Paint(Soot)
            .Mirrored(side =>
            {
                side.Box(
                    new(Across - 0.1f, Height * 0.55f, 0),
                    new(Width * 0.6f, Height * 0.75f, Length - 1.3f * Height)
                );
                foreach (float end in (float[])[-1, 1])
                {
                    // The sprocket ends 0.1 of Height short of the belt's outer end, which for the
                    // Tank is about the belt's thickness, so it meets the inner face.
                    var hub = new Vector3(Across, Height * 0.68f, end * (Length / 2 - Height * 0.34f));
                    side.Paint(Iron)
                        .Cylinder(
                            hub + Vector3.Left * (Width * 0.4f),
                            hub + Vector3.Right * (Width * 0.4f),
                            Height * 0.24f,
                            6
                        );
                }
            });

    /// <summary>
    /// Tyre, hub and crossbar reach 0.4, 0.44 and 0.48 of Width from the middle, so each shows
    /// beyond the one before.
    /// </summary>
    void Wheel(MeshBuilder m, float radius, Colour hub)
    {
        var axle = Vector3.Right * (Width * 0.4f);
        m.Paint(Palette.Rubber).Cylinder(-axle, axle, radius, 12);
        m.Paint(hub).Cylinder(-axle * 1.1f, axle * 1.1f, radius * 0.72f, 8);
        m.Paint(Iron).Box(Vector3.Zero, new(Width * 0.96f, radius * 0.95f, radius * 0.26f));
    }

    void Belt(MeshBuilder m)
    {
        // The outline is a side view: x runs along the tank and y is up.
        Vector2[] outer = Outline.Clockwise(
            Outline.Symmetric(
                new(Length / 2 - Height * 0.3f, Height),
                new(Length / 2, Height * 0.82f),
                new(Length / 2, Height * 0.55f),
                new(Length / 2 - Height * 0.85f, 0)
            )
        );
        var inner = Outline.Inset(outer, Thickness);
        float links = 0;
        for (int i = 0; i < outer.Length; i++)
        {
            int next = (i + 1) % outer.Length;
            // Texture distance builds up round the loop, so the links keep one size on long and
            // short edges: an edge of 1 takes 1.8 links.
            float end = links + Vector2.Distance(outer[i], outer[next]) * LinksPerMetre;
            Band(At(-1, inner[i]), At(-1, inner[next]), At(-1, outer[next]), At(-1, outer[i]), 0.05f);
            Band(At(-1, outer[i]), At(-1, outer[next]), At(1, outer[next]), At(1, outer[i]), 1f);
            Band(At(1, outer[i]), At(1, outer[next]), At(1, inner[next]), At(1, inner[i]), 0.05f);
            // Must follow the three bands, because Band reads links when it is called.
            links = end;

            void Band(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float wide) =>
                m.Quad(a, b, c, d, new(0, end), new(wide, links));
        }

        Vector3 At(float side, Vector2 point) => new(side * Width / 2, point.Y, point.X);
    }
}
