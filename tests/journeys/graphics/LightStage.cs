/*
 * Builds a scene whose parts each put a different side of the renderer to work: water, merged
 * towers, blended and dissolving materials, a skinned post, a very large mesh and cameras that
 * draw to a texture or a corner. Build calls the Add methods in turn, and most of them place their
 * meshes through Show. LightAndMaterialsJourney later finds the sun, lamp and inset by name and
 * switches on what starts disabled here.
 */
namespace Thornwake.Journeys;

/// <summary>A waterside street with one of everything that the renderer can draw.</summary>
static class LightStage
{
    public static void Build()
    {
        var camera = new SceneObject("Camera")
        {
            Tag = Camera.MainTag,
            Position = new(3f, 2.6f, -9f),
            Euler = new(-3f, -8f, 0f),
        };
        camera.Add<Camera>();
        camera.Add<ColourGrade>(grade => grade.Enabled = false);
        camera.Add<DepthOfField>(focus => focus.Enabled = false);
        new SceneObject("Sun") { Euler = new(42f, -62f, 0f) }.Add<Light>();
        new SceneObject("Lamp") { Position = new(0f, 1.5f, -1.5f), Active = false }.Add<Light>(lamp =>
            (lamp.Kind, lamp.Colour, lamp.Intensity, lamp.Range) = (LightKind.Point, Colour.Hex(0xFF8A30), 1.6f, 7f)
        );
        AddGround();
        AddTowers();
        AddSamples();
        AddBentPost();
        AddGlobe();
        AddMonitor();
    }

    static void AddGround()
    {
        // Boxes are given by centre and size. The street spans x from -192 to 8 with its top at y
        // = 0, and the two lighter strips rise 0.15 above it. The 40 markings stand out by 0.015,
        // so they do not share a plane with the street and flicker.
        var street = new MeshBuilder()
            .Paint(Colour.Hex(0x5E626C))
            .Box(new(-92f, -1f, 200f), new(200f, 2f, 460f))
            .Paint(Colour.Hex(0xC9BFAD))
            .Box(new(9.5f, -0.9f, 200f), new(3f, 2.1f, 460f))
            .Box(new(-10f, 0f, 200f), new(8f, 0.3f, 460f))
            .Paint(Colour.Hex(0xF2EBD8))
            .Repeat(40, new(0f, 0f, 8f), m => m.Box(new(1f, 0f, -4f), new(0.2f, 0.03f, 3f)));
        var ground = Show("Street", street, new(), default);
        ground.CastsShadow = false;
        // Its top lies at y = 0, level with the street, but it covers only 40 by 40 around the
        // origin.
        ground.Owner.Add<BoxCollider>(box => (box.Centre, box.Size) = (Vector3.Down, new(40f, 2f, 40f)));
        // The surface lies at y = -1.5, below the street, so it shows only past the land's edges,
        // such as beyond x = 11.
        var sea = new MeshBuilder().Paint(Colour.Hex(0x1F7A9B)).Box(new(0f, -2f, 0f), new(6000f, 1f, 6000f));
        Show("Sea", sea, new() { Finish = Finish.Water }, default).CastsShadow = false;
    }

    static void AddTowers()
    {
        // The fixed seed gives the same street on each run. Facade draws from the same generator
        // before the towers do, so a change in its number of draws also alters their heights and
        // paints.
        var (random, towers) = (new Rng(3), new SceneObject("Towers"));
        var facade = new Material { Texture = Facade(random), Finish = Finish.Windows };
        uint[] paints = [0xE0C9A0, 0xB5674D, 0x8796A8, 0xEDE6D8];
        for (var i = 0; i < 60; i++)
        {
            // The upper bound grows with i, so towers tend to be taller further down the street.
            // Heights are whole multiples of 3, the height of one window cell.
            var height = random.Range(4, 10 + i) * 3f;
            var tower = new MeshBuilder()
                .Paint(Colour.Hex(random.Pick(paints)))
                .Box(new(0f, height / 2f, 0f), new(18f, height, 18f));
            // Four towers to a row by integer division: i = 5 stands at x = -22 - 34 = -56 and z =
            // 14 + 27 = 41.
            var shown = Show("Tower", tower, facade, new(-22f - i % 4 * 34f, 0f, 14f + i / 4 * 27f));
            // The sum x + z changes along every wall, whichever axis it follows, so one formula
            // serves all four sides. The texture's 8 cells span 24 units, which makes each window
            // cell 3 wide and 3 high.
            shown.Mesh!.Uvs = [.. shown.Mesh.Positions.Select(at => new Vector2(at.X + at.Z, -at.Y) / 24f)];
            shown.Owner.Parent = towers;
        }
        // Merging comes last, once all towers have their texture coordinates and their parent.
        StaticMerger.Merge(towers);
    }

    static Texture Facade(Rng random)
    {
        const int Cell = 32;
        var texture = new Texture(Cell * 8, Cell * 8);
        // One value for each of the 8 × 8 cells: about half the windows are dim at 0.25, the rest
        // between 0.8 and 1.
        var lights = Enumerable
            .Range(0, 64)
            .Select(_ => random.Chance(0.5f) ? 0.25f : random.Range(0.8f, 1f))
            .ToArray();
        // Views the texture's bytes as 32-bit pixels, so each assignment writes four bytes at
        // once.
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            // DivRem gives the quotient first, hence y before x. Pixel 2600 is y = 10, x = 40: in
            // its cell that is (8, 10), which is glass, and it takes lights[1]. Glass has an alpha
            // above 0 and wall has 0, which keeps the two apart.
            var (y, x) = Math.DivRem(i, texture.Width);
            var glass = x % Cell is > 6 and < 26 && y % Cell is > 5 and < 23;
            pixels[i] = (
                glass ? Colour.Hex(0x4A6A8C, lights[y / Cell * 8 + x / Cell]) : Colour.White.WithAlpha(0f)
            ).Packed;
        }
        return texture;
    }

    static void AddSamples()
    {
        var ball = new MeshBuilder().Smooth().Paint(Colour.White).Sphere(Vector3.Up * 0.7f, 0.7f, 20);
        Material[] materials =
        [
            new() { Colour = Colour.White },
            new() { Colour = Palette.Teal, Rim = 0.6f },
            new()
            {
                Colour = Palette.Red,
                Finish = Finish.Glossy,
                Gloss = 0.9f,
            },
            new()
            {
                Colour = Palette.Charcoal,
                Dissolve = 0.45f,
                TwoSided = true,
            },
            new() { Colour = Palette.Teal.WithAlpha(0.5f), Blending = Blending.Alpha },
            new()
            {
                Colour = Palette.Amber,
                Blending = Blending.Additive,
                Lit = false,
            },
        ];
        for (var i = 0; i < materials.Length; i++)
            Show("Ball", ball, materials[i], new(-4f + i * 1.9f, 0f, 0f)).HasBlobShadow = true;
        var tree = new MeshBuilder()
            .Paint(Colour.Hex(0x7A5A40))
            .Cylinder(default, Vector3.Up * 3f, 0.18f)
            .Paint(Colour.Hex(0x5FA04E))
            .Lump(Vector3.Up * 4.2f, new(1.8f), seed: 2);
        // The factor i % 2 * 2 - 1 is -1 for even trees and 1 for odd ones. Every other tree is
        // thus mirrored, which reverses the winding of its triangles.
        for (var i = 0; i < 12; i++)
            Show("Tree", tree, new(), new(9f, 0f, 2f + i * 11f)).Owner.LocalScale = new(i % 2 * 2 - 1, 1f, 1f);
    }

    static void AddBentPost()
    {
        var post = new SceneObject("Post") { Position = new(3f, 0f, -3f) };
        // Eleven rings, 0.15 apart up to a height of 1.5, give the post enough vertices along its
        // length to bend smoothly.
        var shape = new MeshBuilder()
            .Smooth()
            .Paint(Palette.Amber)
            .Lathe([.. Enumerable.Range(0, 11).Select(i => new Vector2(0.12f, i * 0.15f))]);
        var mesh = shape.Build("Post");
        // The share of the second bone grows from 0 at a height of 0.5 to 1 at a height of 1, and
        // is 0.5 at the knee itself, at 0.75. This spreads the bend instead of creasing it.
        mesh.Weights = [.. mesh.Positions.Select(at => new BoneWeight(0, 1, Maths.InverseLerp(0.5f, 1f, at.Y)))];
        post.Add<SkinnedRenderer>().Mesh = mesh;
        Bone[] bones =
        [
            new("Foot", -1, new(default, Quaternion.Identity)),
            new("Knee", 0, new(Vector3.Up * 0.75f, Quaternion.Identity)),
        ];
        // The knee is turned on the built rig and not in the skeleton's definition, so the rest
        // pose stays straight and the mesh deforms.
        Rig.Build(post, new(bones)).Bones[1].LocalEuler = new(0f, 0f, -60f);
    }

    /// <summary>Full of cut-out holes, and of more vertices than 16 bits can number.</summary>
    static void AddGlobe()
    {
        var globe = new MeshBuilder().Paint(Palette.Teal).Sphere(default, 1.5f, 200);
        // One solid and one clear texel. Mipmaps are off because averaging the two would blur the
        // holes away at a distance.
        var sieve = new Texture(2, 1, [255, 255, 255, 255, 255, 255, 255, 0]) { Mipmaps = false };
        var material = new Material
        {
            Texture = sieve,
            Blending = Blending.Cutout,
            TwoSided = true,
        };
        var mesh = Show("Globe", globe, material, new(3f, 4.5f, 8f)).Mesh!;
        // The pattern repeats every 0.5 of height, so a globe 3 high gets six solid and six open
        // bands.
        mesh.Uvs = [.. mesh.Positions.Select(at => new Vector2(at.Y * 2f, 0f))];
        // Stops the build if the globe ever has 65,535 vertices or fewer, since it would then no
        // longer call for wider indices.
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(mesh.VertexCount, ushort.MaxValue);
    }

    /// <summary>A second camera's picture, both on a board in the street and inset in a corner.</summary>
    static void AddMonitor()
    {
        var picture = new RenderTexture(256, 256) { SmoothEdges = true };
        // Mask 1 admits layer 0 alone, and the board is on layer 1. The camera thus leaves out the
        // board that displays its picture, and the texture is not read while it is being drawn.
        var filming = new SceneObject("Filming") { Position = new(-1f, 1.5f, -5f) }.Add<Camera>();
        (filming.Target, filming.LayerMask) = (picture, 1);
        var board = new SceneObject("Board") { Position = new(-6.5f, 1f, 3f), Layer = 1 }.Add<MeshRenderer>();
        board.Material = new() { Texture = picture, Lit = false };
        // The texture's v runs downwards, so the upper corners at y = 3 get 0 and the lower ones
        // 1.
        board.Mesh = new()
        {
            Positions = [new(0, 3, 0), new(3, 3, 0), new(3, 0, 0), new(0, 0, 0)],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        // Looks straight down from a height of 50. Its viewport ends at 0.98 across and 0.96 up,
        // leaving a small margin in the corner.
        var inset = new SceneObject("Inset")
        {
            Position = new(0f, 50f, 0f),
            Euler = new(90f, 0f, 0f),
            Active = false,
        }.Add<Camera>();
        (inset.Orthographic, inset.OrthographicSize, inset.Depth, inset.Viewport) = (
            true,
            12f,
            1f,
            new(0.78f, 0.6f, 0.2f, 0.36f)
        );
    }

    /// <summary>
    /// Returns the renderer so that callers can go on to set shadows, texture coordinates, parent
    /// or scale.
    /// </summary>
    static MeshRenderer Show(string name, MeshBuilder shape, Material material, Vector3 position) =>
        new SceneObject(name) { Position = position }.Add<MeshRenderer>(shown =>
            (shown.Mesh, shown.Material) = (shape.Build(name), material)
        );
}
