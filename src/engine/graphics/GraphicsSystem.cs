namespace Thornwake.Engine;

/// <summary>All that there is to draw. It does no work of its own: a host that draws asks a <see cref="SceneCuller"/>.</summary>
public sealed class GraphicsSystem
{
    internal List<Renderer> Renderers { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<Light> Lights { get; } = [];
    internal List<Occluder> Occluders { get; } = [];

    internal long PicturesBegun { get; set; }

    /// <summary>Materials rehearsed at each quality level as soon as pictures are drawn, whatever is in the scene.</summary>
    internal Dictionary<Material, Mesh> Standing { get; } = [];
    internal Quality Quality { get; set; } = Quality.Simple;
    internal Sky Sky { get; set; } = Sky.Day;
    internal bool Fog { get; set; } = true;
    internal float FogDensity { get; set; } = Lighting.UsualFogDensity;

    /// <summary>
    /// Has the material's shaders ready before anything first shows it, such as a blast. Unlike a renderer placed out of
    /// sight, this waits for the first picture however long no picture is drawn.
    /// </summary>
    public void Rehearse(Material material, Mesh mesh) => Standing.TryAdd(material, mesh);

    /// <summary>Sky and fog belong to a scene; the quality level outlives it.</summary>
    internal void ForgetScene() => (Sky, Fog, FogDensity) = (Sky.Day, true, Lighting.UsualFogDensity);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[last.Slot = renderer.Slot] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
    }
}
