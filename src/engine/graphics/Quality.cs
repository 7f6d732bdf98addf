namespace Thornwake.Engine;

/// <summary>What the picture may cost.</summary>
public sealed record Quality(string Name)
{
    public static readonly Quality Fastest = new("Fastest") { DetailReach = 0.7f };

    public static readonly Quality Simple = new("Simple")
    {
        NearShadows = new(1024, 56f),
        FarShadows = new(3072, 1000f),
        Lamps = true,
    };

    public static readonly Quality Fantastic = new("Fantastic")
    {
        NearShadows = new(1536, 72f),
        FarShadows = new(4096, 1100f),
        SoftShadows = true,
        SmoothEdges = true,
        Lamps = true,
        DetailReach = 1.3f,
    };

    public static IReadOnlyList<Quality> Levels { get; } = [Fastest, Simple, Fantastic];

    public static Quality Current
    {
        get => World.Current.Graphics.Quality;
        set => World.Current.Graphics.Quality = value;
    }

    /// <summary>Around the camera, of everything, drawn each frame.</summary>
    public ShadowMapSize NearShadows { get; init; }

    /// <summary>Beyond that, of large things that stand still, drawn only when they change.</summary>
    public ShadowMapSize FarShadows { get; init; }

    /// <summary>Without shadow maps, the only shadows are the soft blobs under figures and vehicles.</summary>
    public bool HasShadowMaps => NearShadows.Texels > 0;
    public bool SoftShadows { get; init; }
    public bool SmoothEdges { get; init; }

    /// <summary>Whether point lights shine.</summary>
    public bool Lamps { get; init; }

    /// <summary>Scales the distances at which coarser meshes take over.</summary>
    public float DetailReach { get; init; } = 1f;

    /// <summary>One bit, the same for levels that draw with the same shaders.</summary>
    internal int ShaderSet => 1 << (HasShadowMaps ? 1 : 0) + (SoftShadows ? 2 : 0) + (Lamps ? 4 : 0);

    public static Quality? Named(string name) => Levels.FirstOrDefault(level => level.Name == name);
}

/// <summary>A square shadow map, by the length of its side.</summary>
public readonly record struct ShadowMapSize(int Texels, float Metres);
