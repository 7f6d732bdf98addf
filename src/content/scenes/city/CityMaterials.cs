namespace Thornwake.Content;

sealed class CityMaterials
{
    /// <summary>Less than the full fog, so that the far side of the island can still be steered by.</summary>
    const float Haze = 0.68f;

    public CityMaterials()
    {
        Func<Texture>[] painters =
        [
            PropAtlas.Paint,
            GroundTextures.Slabs,
            GroundTextures.Grit,
            .. Facade.All.Select(facade => (Func<Texture>)(() => FacadePainter.Paint(facade))),
        ];
        // A few painters at a time: each holds a picture and a mask while it works, and all at once made the memory peak.
        var textures = painters
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(4)
            .Select(Texture.Repaintable)
            .ToArray();

        Props = Windowed(textures[0]);
        Paving = new()
        {
            Name = "Paving",
            Texture = textures[1],
            Fog = Haze,
        };
        Rough = new()
        {
            Name = "RoughGround",
            Texture = textures[2],
            Fog = Haze,
        };
        // Blended, so that layers of paint cover each other by their order and never fight over depth.
        Patches = new()
        {
            Name = "Patches",
            Texture = textures[2],
            Blending = Blending.Alpha,
            Decal = true,
            Fog = Haze,
        };
        Facades = Facade.All.Zip(textures[3..].Select(Windowed)).ToDictionary();
    }

    public Material Props { get; }
    public Material Paving { get; }
    public Material Rough { get; }
    public Material Patches { get; }
    public Material Sea { get; } =
        new()
        {
            Name = "Sea",
            Finish = Finish.Water,
            Fog = 0.55f,
        };
    public Material Hills { get; } = new() { Name = "Hills", Fog = 0.38f };
    public Dictionary<Facade, Material> Facades { get; }

    static Material Windowed(Texture texture) =>
        new()
        {
            Name = texture.Name,
            Texture = texture,
            Finish = Finish.Windows,
            Colour = Colour.White.Shaded(1.08f),
            Fog = Haze,
        };
}
