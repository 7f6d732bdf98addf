using SkiaSharp;

namespace Thornwake.Content;

/// <summary>Something worn: it paints the body and fixes shapes to it.</summary>
public delegate void Garment(Tailor body);

/// <summary>The standard figure on the workbench, being dressed: once for the near model and once for the far.</summary>
public sealed class Tailor
{
    internal const int TextureSize = 512;

    /// <summary>The strip of the texture that stays white, for shapes that carry their own colours.</summary>
    static readonly Vector2 PlainTexel = new(0.75f, 0.985f);

    readonly MeshBuilder model = new();
    readonly List<(BodyRegion Region, Side Side)> owners = [];

    internal Tailor(Colour skin, TexturePainter? painter)
    {
        (Skin, Painter) = (skin, painter);
        Trunk = new(this, BodyRegion.Trunk, Anatomy.TrunkShape, SKRect.Create(0, 0, 256, 320));
        Head = new(this, BodyRegion.Head, Anatomy.HeadShape, SKRect.Create(0, 320, 256, 192));
        Arms = new(this, BodyRegion.Arm, Anatomy.ArmShape, SKRect.Create(256, 0, 256, 208));
        Legs = new(this, BodyRegion.Leg, Anatomy.LegShape, SKRect.Create(256, 208, 256, 288));
        foreach (var surface in (BodySurface[])[Trunk, Head, Arms, Legs])
            surface.Fill(skin).Grow();
        HandColours = (skin, skin);
        FootColours = (skin, skin, skin);
    }

    public Colour Skin { get; }
    public bool Near => Painter is not null;

    public BodySurface Trunk { get; }
    public BodySurface Head { get; }
    public BodySurface Arms { get; }
    public BodySurface Legs { get; }
    public BodyPart Hands => new(this, BodyRegion.Hand);
    public BodyPart Feet => new(this, BodyRegion.Foot);

    /// <summary>Hangs from the hips and follows the thighs.</summary>
    public BodyPart Skirt => new(this, BodyRegion.Skirt);

    /// <summary>Hangs from <see cref="Anatomy.Nape"/> and streams in a pose's wind.</summary>
    public BodyPart Cloth => new(this, BodyRegion.Cloth);

    public (Colour Back, Colour Fingers) HandColours { get; set; }
    public (Colour Upper, Colour Toe, Colour Sole) FootColours { get; set; }

    internal TexturePainter? Painter { get; }

    /// <summary>A count of sides for a round shape, halved on the far model.</summary>
    public int Round(int sides) => Near ? sides : Math.Max(4, sides / 2);

    internal void Sew(BodyRegion region, Side side, Action<MeshBuilder> shapes)
    {
        model.With(Matrix4x4.CreateScale((int)side, 1, 1), pen => shapes(pen.Texel(PlainTexel)));
        owners.AddRange(Enumerable.Repeat((region, side), model.VertexCount - owners.Count));
    }

    internal Mesh Finish(string name, BodyFit fit)
    {
        Extremities.Add(this);
        var mesh = model.Build(name);
        mesh.Weights = new BoneWeight[mesh.VertexCount];
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var (region, side) = owners[i];
            var point = mesh.Positions[i];
            mesh.Weights[i] = SkinWeights.Of(region, point, side);
            mesh.Positions[i] = fit.Place(region, point with { X = point.X * (int)side }, side);
            // A little darker towards the feet, which grounds the figure.
            mesh.Colours[i] = mesh.Colours[i].Shaded(Maths.Lerp(0.84f, 1, point.Y / Anatomy.Shoulder));
        }
        return mesh;
    }
}
