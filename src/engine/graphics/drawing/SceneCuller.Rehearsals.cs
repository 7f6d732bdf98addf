namespace Thornwake.Engine;

public sealed partial class SceneCuller
{
    readonly List<Renderer> unrehearsed = [];

    /// <summary>
    /// Adds an unseen draw of each material that is new at this quality level, in view or not. Shaders are then compiled
    /// as a scene opens, instead of stalling the first turn of a corner or the first explosion.
    /// </summary>
    public void AddRehearsals(in CameraView view, DrawList list)
    {
        // Rehearsed in its pass, a material would be taken as ready for the cameras that shade it otherwise.
        if (view.Camera.LayerMask == 0)
            return;
        foreach (var renderer in unrehearsed)
        {
            if (IsRehearsed(renderer.Material) || !Layers.InMask(renderer.Owner.Layer, view.Camera.LayerMask))
                continue;
            if (TryDraw(renderer, (renderer as MeshRenderer)?.Mesh, out var item))
                Add(item, list);
        }
        // Only where the window's picture is drawn: a picture kept for a screen may store its colours otherwise.
        if (view.Camera.Target is not null)
            return;
        foreach (var (material, mesh) in graphics.Standing)
            if (!IsRehearsed(material))
                Add(new(mesh, material, null, null), list);
    }

    void Add(DrawItem item, DrawList list)
    {
        item.Material.Rehearsed |= graphics.Quality.ShaderSet;
        var queue = item.Material.IsSeeThrough ? list.SeeThrough : list.Solid;
        queue.Add(item with { Rehearsal = true });
        if (item.Material.Lit && graphics.Quality.Lamps)
            queue.Add(item with { Rehearsal = true, NearLamp = true });
    }

    bool IsRehearsed(Material material) => (material.Rehearsed & graphics.Quality.ShaderSet) != 0;
}
